using System.Numerics;
using Farscope.Engine;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;
using EngineMaterial = Farscope.Engine.Rendering.Material;
using EngineMesh = Farscope.Engine.Rendering.Mesh;

namespace Farscope.Desktop.Rendering;

internal sealed partial class WorldRenderer
{
    private static readonly EngineMaterial fallback = new("Default", Vector4.One);
    private readonly Dictionary<(EngineMesh, EngineMaterial), List<Matrix4x4>> batches = new();
    private readonly List<(float distance, EngineMesh mesh, EngineMaterial material, Matrix4x4 world)> transparent = new();
    private Matrix4x4[] instanceBuffer = new Matrix4x4[256];

    private void DrawTerrains(Farscope.Engine.Engine engine, Camera camera, in ViewFrustum frustum)
    {
        foreach (var terrain in engine.index.Of<Terrain>())
        {
            if (!terrain.isDrawable || !Layers.Contains(camera.cullingMask, terrain.layer)) continue;
            var origin = Matrix4x4.CreateTranslation(terrain.transform.position);
            var material = terrain.sharedMaterial ?? fallback;
            foreach (var chunk in terrain.GetChunks())
            {
                var bounds = chunk.bounds;
                if (!frustum.Intersects(bounds)) { frameStats.culled++; continue; }
                DrawOne(chunk.GetMesh(terrain.LodFor(frustum.DistanceTo(bounds))), material, origin);
            }
        }
    }

    private void DrawMeshes(Farscope.Engine.Engine engine, Camera camera, in ViewFrustum frustum)
    {
        foreach (var list in batches.Values) list.Clear();
        transparent.Clear();
        foreach (var r in engine.index.Of<MeshRenderer>())
        {
            if (!r.isDrawable || !Layers.Contains(camera.cullingMask, r.layer)) continue;
            var world = r.transform.localToWorldMatrix;
            var bounds = r.mesh!.bounds.Transform(world);
            if (!frustum.Intersects(bounds)) { frameStats.culled++; continue; }
            float distance = Vector3.Distance(bounds.center, frustum.position);
            var mesh = r.MeshAt(distance)!;
            var material = r.sharedMaterial ?? fallback;
            if (material.color.W < 0.999f) { transparent.Add((distance, mesh, material, world)); continue; }
            var key = (mesh, material);
            if (!batches.TryGetValue(key, out var list)) batches[key] = list = new List<Matrix4x4>();
            list.Add(world);
        }
        foreach (var ((mesh, material), worlds) in batches)
        {
            if (worlds.Count == 0) continue;
            if (worlds.Count >= instanceMinimumCount && mesh.triangleCount <= instanceTriangleLimit) DrawInstanced(mesh, material, worlds);
            else foreach (var w in worlds) DrawOne(mesh, material, w);
        }
        // Far to near, so nearer see-through surfaces blend over farther ones.
        transparent.Sort((a, b) => b.distance.CompareTo(a.distance));
        foreach (var (_, mesh, material, world) in transparent) DrawOne(mesh, material, world);
    }

    private void DrawOne(EngineMesh mesh, EngineMaterial material, in Matrix4x4 world)
    {
        lit.Use(material, material.mainTexture == null ? null : cache.Get(material.mainTexture));
        Raylib.DrawMesh(cache.Get(mesh), lit.material, GlSpace.ToRaylib(world));
        frameStats.drawCalls++;
        frameStats.triangles += mesh.triangleCount;
    }

    private void DrawInstanced(EngineMesh mesh, EngineMaterial material, List<Matrix4x4> worlds)
    {
        if (instanceBuffer.Length < worlds.Count) instanceBuffer = new Matrix4x4[Math.Max(worlds.Count, instanceBuffer.Length * 2)];
        for (int i = 0; i < worlds.Count; i++) instanceBuffer[i] = GlSpace.ToRaylib(worlds[i]);
        instancedLit.Use(material, material.mainTexture == null ? null : cache.Get(material.mainTexture));
        Raylib.DrawMeshInstanced(cache.Get(mesh), instancedLit.material, instanceBuffer, worlds.Count);
        frameStats.drawCalls++;
        frameStats.instancedCalls++;
        frameStats.triangles += (long)mesh.triangleCount * worlds.Count;
    }
}
