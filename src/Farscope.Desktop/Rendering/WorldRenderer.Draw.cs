using Farscope.Engine.Physics;
using System.Numerics;
using Farscope.Engine;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;
using EngineMaterial = Farscope.Engine.Rendering.Material;
using EngineMesh = Farscope.Engine.Rendering.Mesh;

namespace Farscope.Desktop.Rendering;

internal sealed unsafe partial class WorldRenderer
{
    private static readonly EngineMaterial fallback = new("Default", Vector4.One);
    private readonly Dictionary<(EngineMesh, EngineMaterial), List<Matrix4x4>> batches = new();
    private readonly List<(float distance, EngineMesh mesh, EngineMaterial material, Matrix4x4 world)> transparent = new();
    private Matrix4x4[] instanceBuffer = new Matrix4x4[256];

    private readonly List<(float distance, TerrainChunk chunk)> visibleChunks = new();
    private readonly StaticBatcher statics = new();
    private readonly HashSet<StaticCell> nearCells = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Far static cells draw as their merged meshes; near ones are left to draw member by member.
    /// Culled cells take their members with them.
    /// </summary>
    private void DrawStaticCells(IReadOnlyList<MeshRenderer> renderers, Camera camera, in ViewFrustum frustum, float lodScale)
    {
        statics.Update(renderers);
        nearCells.Clear();
        foreach (var cell in statics.allCells)
        {
            if (!Layers.Contains(camera.cullingMask, cell.layer)) continue;
            cell.Refresh();
            var bounds = cell.bounds;
            if (bounds.size == Vector3.Zero) continue;
            if (!frustum.Intersects(bounds)) { frameStats.culled++; continue; }
            if (frustum.DistanceTo(bounds) * lodScale <= cell.mergeDistance) { nearCells.Add(cell); continue; }
            foreach (var (material, mesh) in cell.Merged()) DrawOne(mesh, material, Matrix4x4.Identity);
        }
    }

    private void DrawTerrains(Farscope.Engine.Engine engine, Camera camera, in ViewFrustum frustum, float lodScale)
    {
        foreach (var terrain in engine.index.Of<Terrain>())
        {
            if (!terrain.isDrawable || !Layers.Contains(camera.cullingMask, terrain.layer)) continue;
            var origin = Matrix4x4.CreateTranslation(terrain.transform.position);
            var material = terrain.sharedMaterial ?? fallback;
            visibleChunks.Clear();
            foreach (var chunk in terrain.GetChunks())
            {
                var bounds = chunk.bounds;
                if (!frustum.Intersects(bounds)) { frameStats.culled++; continue; }
                visibleChunks.Add((frustum.DistanceTo(bounds), chunk));
            }
            // Near to far: near hills hide far ones, and the depth test then skips their pixels.
            visibleChunks.Sort((a, b) => a.distance.CompareTo(b.distance));
            foreach (var (distance, chunk) in visibleChunks) DrawOne(chunk.GetMesh(terrain.LodFor(distance * lodScale)), material, origin);
        }
    }

    private void DrawMeshes(Farscope.Engine.Engine engine, Camera camera, in ViewFrustum frustum, float lodScale)
    {
        foreach (var list in batches.Values) list.Clear();
        transparent.Clear();
        var renderers = engine.index.Of<MeshRenderer>();
        DrawStaticCells(renderers, camera, frustum, lodScale);
        foreach (var r in renderers)
        {
            if (!r.isDrawable || !Layers.Contains(camera.cullingMask, r.layer)) continue;
            if (statics.CellOf(r) is { } cell && !nearCells.Contains(cell)) continue; // drawn merged, or culled with its cell
            var world = r.transform.localToWorldMatrix;
            var bounds = r.mesh!.bounds.Transformed(world);
            if (!frustum.Intersects(bounds)) { frameStats.culled++; continue; }
            float distance = Vector3.Distance(bounds.center, frustum.position);
            var mesh = r.MeshAt(distance * lodScale)!;
            var material = r.sharedMaterial ?? fallback;
            if (material.color.W < 0.999f) { transparent.Add((distance, mesh, material, world)); continue; }
            var key = (mesh, material);
            if (!batches.TryGetValue(key, out var list)) batches[key] = list = new List<Matrix4x4>();
            list.Add(world);
        }
        foreach (var ((mesh, material), worlds) in batches)
        {
            bool instanced = worlds.Count >= instanceMinimumCount && mesh.triangleCount <= instanceTriangleLimit;
            if (!instanced) foreach (var w in worlds) DrawOne(mesh, material, w);
        }
        foreach (var ((mesh, material), worlds) in batches)
            if (worlds.Count >= instanceMinimumCount && mesh.triangleCount <= instanceTriangleLimit) DrawInstanced(mesh, material, worlds);
    }

    /// <summary>See-through surfaces after the sky, far to near, so nearer ones blend over farther ones.</summary>
    private void DrawTransparent()
    {
        transparent.Sort((a, b) => b.distance.CompareTo(a.distance));
        foreach (var (_, mesh, material, world) in transparent) DrawOne(mesh, material, world);
        transparent.Clear();
    }

    private uint TextureOf(EngineMaterial material) => material.mainTexture == null ? Rlgl.GetTextureIdDefault() : cache.Get(material.mainTexture).Id;

    private void DrawOne(EngineMesh mesh, EngineMaterial material, in Matrix4x4 world)
    {
        var gpuMesh = cache.Get(mesh);
        drawer.Bind(material.mainTexture == null ? lit : litTextured);
        drawer.SetMaterial(material, TextureOf(material));
        drawer.Draw(gpuMesh, world);
        frameStats.drawCalls++;
        frameStats.triangles += mesh.triangleCount;
        frameStats.vertices += mesh.vertexCount;
    }

    private void DrawInstanced(EngineMesh mesh, EngineMaterial material, List<Matrix4x4> worlds)
    {
        if (instanceBuffer.Length < worlds.Count) instanceBuffer = new Matrix4x4[Math.Max(worlds.Count, instanceBuffer.Length * 2)];
        worlds.CopyTo(instanceBuffer);
        var gpuMesh = cache.Get(mesh);
        drawer.Bind(material.mainTexture == null ? instancedLit : instancedLitTextured);
        drawer.SetMaterial(material, TextureOf(material));
        drawer.DrawInstanced(gpuMesh, instanceBuffer, worlds.Count);
        frameStats.drawCalls++;
        frameStats.instancedCalls++;
        frameStats.triangles += (long)mesh.triangleCount * worlds.Count;
        frameStats.vertices += (long)mesh.vertexCount * worlds.Count;
    }
}
