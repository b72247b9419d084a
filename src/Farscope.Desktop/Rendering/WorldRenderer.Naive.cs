using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;
using EngineMesh = Farscope.Engine.Rendering.Mesh;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// The comparison the frame-time harness measures against: the same scene drawn the plain way,
/// one DrawModel per object at full detail with no culling, no coarse levels and no instancing.
/// </summary>
internal sealed unsafe partial class WorldRenderer
{
    private readonly Dictionary<EngineMesh, Model> naiveModels = new(ReferenceEqualityComparer.Instance);

    /// <summary>Draw the plain way instead (the harness's baseline).</summary>
    public bool naive { get; set; }

    private void DrawNaive(Farscope.Engine.Engine engine, Camera camera)
    {
        foreach (var terrain in engine.index.Of<Terrain>())
        {
            if (!terrain.isDrawable || !Layers.Contains(camera.cullingMask, terrain.layer)) continue;
            var origin = Matrix4x4.CreateTranslation(terrain.transform.position);
            foreach (var chunk in terrain.GetChunks())
                DrawModel(chunk.GetMesh(0), SurfaceOf(camera, terrain.sharedMaterial), origin);
        }
        foreach (var r in engine.index.Of<MeshRenderer>())
        {
            if (!r.isDrawable || !Layers.Contains(camera.cullingMask, r.layer)) continue;
            if (r.mesh!.subMeshCount == 1) { DrawModel(r.mesh, SurfaceOf(camera, r.sharedMaterial), r.transform.localToWorldMatrix); continue; }
            // DrawModel cannot draw part of a mesh's indices; a mesh of several parts goes part by part.
            for (int part = 0; part < r.mesh.subMeshCount; part++) DrawOne(r.mesh, SurfaceOf(camera, r.GetSharedMaterial(part)), r.transform.localToWorldMatrix, part);
            drawer.End(); // DrawModel binds its own program; the drawer must bind again next time
        }
    }

    private void DrawModel(EngineMesh mesh, Farscope.Engine.Rendering.Material material, in Matrix4x4 world)
    {
        if (!naiveModels.TryGetValue(mesh, out var model))
        {
            model = Raylib.LoadModelFromMesh(cache.Get(mesh));
            naiveModels[mesh] = model;
        }
        var shader = unshadowed.Pick(isInstanced: false, isTextured: material.mainTexture != null);
        model.Materials[0].Shader = shader.shader;
        shader.Use(material, material.mainTexture == null ? null : cache.Picture(material.mainTexture));
        model.Materials[0].Maps[(int)MaterialMapIndex.Diffuse].Color = LitShader.ToColor(material.color);
        model.Transform = GlSpace.ToRaylib(world);
        Raylib.DrawModel(model, Vector3.Zero, 1f, Color.White);
        frameStats.drawCalls++;
        frameStats.triangles += mesh.triangleCount;
        frameStats.vertices += mesh.vertexCount;
    }

    // A model holds a copy of the mesh's GPU handles; once the cache frees the mesh the model must go too.
    private void ForgetNaiveModel(EngineMesh mesh)
    {
        if (naiveModels.Remove(mesh, out var model)) FreeModelShell(model);
    }

    private void DisposeNaive()
    {
        foreach (var model in naiveModels.Values) FreeModelShell(model);
        naiveModels.Clear();
    }

    // The meshes belong to the cache; free only what LoadModelFromMesh allocated around them.
    private static void FreeModelShell(Model model)
    {
        Raylib.MemFree(model.Materials[0].Maps);
        Raylib.MemFree(model.Materials);
        Raylib.MemFree(model.Meshes);
        Raylib.MemFree(model.MeshMaterial);
    }
}
