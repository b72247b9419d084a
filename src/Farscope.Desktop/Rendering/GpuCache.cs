using System.Runtime.InteropServices;
using Farscope.Engine.Diagnostics;
using Raylib_cs;
using EngineMesh = Farscope.Engine.Rendering.Mesh;
using EngineTexture = Farscope.Engine.Rendering.Texture;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// Engine meshes and textures on the GPU: each uploaded the first time it is drawn and again only when
/// its version changes. Each entry belongs to the scenes that drew it: when a scene goes, what only it
/// drew is freed once the next scene has drawn its first frame (what that frame drew is shared and
/// stays). Entries left undrawn for long are freed too.
/// </summary>
internal sealed unsafe partial class GpuCache : IDisposable
{
    private readonly Dictionary<EngineMesh, (Raylib_cs.Mesh gpu, int version)> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<EngineTexture, (Texture2D gpu, int version)> textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, int> lastUsed = new(ReferenceEqualityComparer.Instance);
    private readonly SceneOwnership<object> ownership = new();
    private object? scene;
    private bool releaseDue;
    private int frame;

    /// <summary>Told of each mesh freed, for anything built around its GPU copy.</summary>
    public event Action<EngineMesh>? meshFreed;

    /// <summary>Frames an entry may go undrawn before it is freed (scene changes leave old meshes behind).</summary>
    public int keepFrames { get; set; } = 600;

    public int meshCount => meshes.Count;
    public int textureCount => textures.Count;
    public int uploads { get; private set; }

    /// <summary>
    /// Starts a frame of <paramref name="activeScene"/>. The frame after a scene change frees what the
    /// scene that went used alone: by then the new scene's first frame, world and canvas, has claimed what
    /// it drew, and <paramref name="heldNow"/> names what its renderers hold but did not draw yet (behind
    /// a loading panel, out of view), which stays too.
    /// </summary>
    /// <returns>Whether the scene changed since the last frame.</returns>
    public bool BeginFrame(object activeScene, Func<IReadOnlySet<object>> heldNow)
    {
        if (releaseDue)
        {
            releaseDue = false;
            var released = ownership.TakeReleased();
            var held = released.Count > 0 ? heldNow() : null;
            foreach (var key in released)
                if (held!.Contains(key)) ownership.Use(key, activeScene);
                else Free(key);
        }
        if (ReferenceEquals(activeScene, scene)) return false;
        if (scene != null)
        {
            ownership.SceneGone(scene);
            releaseDue = true;
        }
        scene = activeScene;
        return true;
    }

    /// <summary>Counts frames and now and then frees what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        if (++frame % 120 != 0) return;
        FreeUnheldTargets();
        foreach (var (key, used) in lastUsed.ToArray())
            if (frame - used >= keepFrames)
            {
                ownership.Forget(key);
                Free(key);
            }
    }

    private void Free(object key)
    {
        lastUsed.Remove(key);
        if (key is EngineMesh m && meshes.Remove(m, out var me))
        {
            meshFreed?.Invoke(m);
            Raylib.UnloadMesh(me.gpu);
        }
        else if (key is EngineTexture t && textures.Remove(t, out var te)) Raylib.UnloadTexture(te.gpu);
    }

    private void Claim(object key)
    {
        lastUsed[key] = frame;
        if (scene != null) ownership.Use(key, scene);
    }

    public Raylib_cs.Mesh Get(EngineMesh mesh)
    {
        Claim(mesh);
        mesh.deformer?.Deform(mesh);
        if (meshes.TryGetValue(mesh, out var entry))
        {
            if (entry.version == mesh.version) return entry.gpu;
            if (mesh.deformer != null && entry.gpu.VertexCount == mesh.vertexCount) return Rewrite(mesh, entry.gpu);
            meshFreed?.Invoke(mesh);
            Raylib.UnloadMesh(entry.gpu);
        }
        var gpu = Upload(mesh);
        meshes[mesh] = (gpu, mesh.version);
        uploads++;
        return gpu;
    }

    public Texture2D Get(EngineTexture texture)
    {
        Claim(texture);
        if (textures.TryGetValue(texture, out var entry))
        {
            if (entry.version != texture.version)
            {
                fixed (byte* p = texture.pixels) Raylib.UpdateTexture(entry.gpu, p);
                textures[texture] = (entry.gpu, texture.version);
            }
            return entry.gpu;
        }
        Texture2D gpu;
        fixed (byte* p = texture.pixels)
        {
            var image = new Image { Data = p, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        if (texture.filterMode == Farscope.Engine.Rendering.TextureFilter.Bilinear)
        {
            Raylib.GenTextureMipmaps(ref gpu);
            Raylib.SetTextureFilter(gpu, Raylib_cs.TextureFilter.Trilinear);
        }
        else Raylib.SetTextureFilter(gpu, Raylib_cs.TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        textures[texture] = (gpu, texture.version);
        return gpu;
    }

    // A deformed mesh keeps its buffers: only positions and normals change, written over the old ones.
    private Raylib_cs.Mesh Rewrite(EngineMesh mesh, Raylib_cs.Mesh gpu)
    {
        int bytes = mesh.vertexCount * 3 * sizeof(float);
        fixed (System.Numerics.Vector3* p = mesh.vertices) Raylib.UpdateMeshBuffer(gpu, 0, p, bytes, 0);
        fixed (System.Numerics.Vector3* n = mesh.normals) Raylib.UpdateMeshBuffer(gpu, 2, n, bytes, 0);
        meshes[mesh] = (gpu, mesh.version);
        return gpu;
    }

    private static Raylib_cs.Mesh Upload(EngineMesh source)
    {
        int n = source.vertexCount;
        var mesh = new Raylib_cs.Mesh { VertexCount = n, TriangleCount = source.triangleCount };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float)));
        MemoryMarshal.Cast<System.Numerics.Vector3, float>(source.vertices).CopyTo(new Span<float>(mesh.Vertices, n * 3));
        MemoryMarshal.Cast<System.Numerics.Vector3, float>(source.normals).CopyTo(new Span<float>(mesh.Normals, n * 3));
        MemoryMarshal.Cast<System.Numerics.Vector2, float>(source.uv).CopyTo(new Span<float>(mesh.TexCoords, n * 2));
        // Always a colour stream (white when the mesh has none), so no draw depends on GL's default attribute.
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(n * 4));
        var colors = source.colors;
        for (int i = 0; i < n; i++)
        {
            var c = colors == null ? Color.White : LitShader.ToColor(colors[i]);
            mesh.Colors[i * 4] = c.R; mesh.Colors[i * 4 + 1] = c.G; mesh.Colors[i * 4 + 2] = c.B; mesh.Colors[i * 4 + 3] = c.A;
        }
        var tris = source.triangles;
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(tris.Length * sizeof(ushort)));
        for (int i = 0; i < tris.Length; i++) mesh.Indices[i] = (ushort)tris[i];
        Raylib.UploadMesh(ref mesh, source.deformer != null);
        if (mesh.VaoId == 0) Log.Warning($"Uploading {source} gave no vertex array.");
        return mesh;
    }

    public void Dispose()
    {
        DisposeTargets();
        foreach (var (gpu, _) in meshes.Values) Raylib.UnloadMesh(gpu);
        foreach (var (gpu, _) in textures.Values) Raylib.UnloadTexture(gpu);
        meshes.Clear();
        textures.Clear();
        lastUsed.Clear();
    }
}
