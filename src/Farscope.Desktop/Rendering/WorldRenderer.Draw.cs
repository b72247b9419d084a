/*
 * Draws what one camera sees of terrain and meshes, opaque first and see-through later. DrawMeshes
 * has DrawStaticCells settle which scenery cells are drawn merged, then sends each remaining
 * visible mesh part to the opaque groups, drawn at once, or to the transparent list. That list
 * waits until DrawTransparent, which the caller runs after the sky. Single and instanced draws
 * both resolve their GPU mesh through the cache, go through the shared drawer and add to
 * frameStats, so they belong between the drawer's Begin and End.
 */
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
    /// <summary>
    /// Used when a renderer has no material and the camera no replacement; its alpha of 1 puts such
    /// parts among the opaque draws. The shadow pass also uses it as the one grouping key for
    /// casters.
    /// </summary>
    private static readonly EngineMaterial fallback = new("Default", Vector4.One);
    private readonly OpaqueDraws opaque = new();
    private readonly List<(float distance, EngineMesh mesh, int part, EngineMaterial material, Matrix4x4 world)> transparent = new();
    /// <summary>
    /// Shared with the shadow pass and never shrunk, so entries past the current count may be left
    /// over from an earlier draw.
    /// </summary>
    private Matrix4x4[] instanceBuffer = new Matrix4x4[256];

    private readonly List<(float distance, TerrainChunk chunk)> visibleChunks = new();
    private readonly StaticBatcher statics = new();
    /// <summary>
    /// Cells whose members DrawMeshes must draw one by one. A cell missing from this set has its
    /// members skipped, whatever the reason it was left out.
    /// </summary>
    private readonly HashSet<StaticCell> nearCells = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Far static cells draw as their merged meshes; near ones are left to draw member by member.
    /// Culled cells take their members with them.
    /// </summary>
    private void DrawStaticCells(IReadOnlyList<MeshRenderer> renderers, Camera camera, in ViewFrustum frustum, float lodScale)
    {
        // Regroups before anything reads the cells; DrawMeshes relies on the same grouping when it
        // calls CellOf afterwards.
        statics.Update(renderers);
        nearCells.Clear();
        foreach (var cell in statics.allCells)
        {
            if (!Layers.Contains(camera.cullingMask, cell.layer)) continue;
            // Comes before the bounds are read, since both culling and the distance test below
            // depend on them.
            cell.Refresh();
            var bounds = cell.bounds;
            if (bounds.size == Vector3.Zero) continue;
            // Counts one culled item for the cell, however many members it holds.
            if (!frustum.Intersects(bounds)) { frameStats.culled++; continue; }
            // With a lodScale of 0.5, a cell 100 units away compares as 50: it stays near for a
            // mergeDistance of 50 or more and is drawn merged below that.
            if (frustum.DistanceTo(bounds) * lodScale <= cell.mergeDistance) { nearCells.Add(cell); continue; }
            // The identity matrix means merged vertices must already be in world space.
            foreach (var (material, mesh) in cell.Merged()) DrawOne(mesh, SurfaceOf(camera, material), Matrix4x4.Identity);
        }
    }

    private void DrawTerrains(Farscope.Engine.Engine engine, Camera camera, in ViewFrustum frustum, float lodScale)
    {
        foreach (var terrain in engine.index.Of<Terrain>())
        {
            if (!terrain.isDrawable || !Layers.Contains(camera.cullingMask, terrain.layer)) continue;
            // Only the position is applied; a terrain's rotation and scale have no effect on its
            // drawing.
            var origin = Matrix4x4.CreateTranslation(terrain.transform.position);
            var material = SurfaceOf(camera, terrain.sharedMaterial);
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
        opaque.Clear();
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
            // The chosen level may be another mesh than r.mesh, so the part count and indices
            // below come from it.
            var mesh = r.MeshAt(distance * lodScale)!;
            // Each part with its slot's material; a single-part mesh takes the whole index range.
            for (int part = 0; part < mesh.subMeshCount; part++)
            {
                var material = SurfaceOf(camera, r.GetSharedMaterial(part));
                // Alpha of 0.999 or more counts as opaque, the same limit the shadow pass uses for
                // solid casters.
                if (material.color.W < 0.999f) { transparent.Add((distance, mesh, part, material, world)); continue; }
                opaque.Add(mesh, part, material, world, distance);
            }
        }
        // A group without an instance list is a single draw and carries its own world matrix.
        foreach (var d in opaque.Ordered(instanced))
            if (d.instances != null) DrawInstanced(d.mesh, d.material, d.instances, d.part);
            else DrawOne(d.mesh, d.material, d.world, d.part);
    }

    /// <summary>
    /// With the default limits, four copies of a 1500-triangle mesh are instanced, while three
    /// copies, or a mesh of 1501 triangles, are not. The whole mesh's triangles count, even when
    /// one part is drawn.
    /// </summary>
    private bool Instanced(EngineMesh mesh, int copies) => copies >= instanceMinimumCount && mesh.triangleCount <= instanceTriangleLimit;

    /// <summary>See-through surfaces after the sky, far to near, so nearer ones blend over farther ones.</summary>
    private void DrawTransparent()
    {
        // Distance is taken once per object, to its bounds' centre, so parts of one mesh tie, and
        // this sort promises no order between ties.
        transparent.Sort((a, b) => b.distance.CompareTo(a.distance));
        foreach (var (_, mesh, part, material, world) in transparent) DrawOne(mesh, material, world, part);
        transparent.Clear();
    }

    /// <summary>What a surface is drawn with through this camera: its replacement, else the surface's own (as heat through a heat-vision camera).</summary>
    private static EngineMaterial SurfaceOf(Camera camera, EngineMaterial? own)
    {
        var surface = camera.replacementMaterial ?? own ?? fallback;
        // A surface already marked heat or unlit passes through unchanged.
        return camera.heatVision && !surface.unlit && !surface.heat ? HeatOf(surface) : surface;
    }

    // One heat stand-in per material, so a heat-vision camera still batches what shares a material.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineMaterial, EngineMaterial> heatStandIns = new();

    private static EngineMaterial HeatOf(EngineMaterial own) => heatStandIns.GetValue(own, m =>
        new EngineMaterial(m.name + " (heat)", new Vector4(1, 1, 1, m.color.W)) { heat = true, unlit = true, fog = false });

    private uint TextureOf(EngineMaterial material) => material.mainTexture == null ? Rlgl.GetTextureIdDefault() : cache.Picture(material.mainTexture).Id;

    /// <summary>
    /// A part of -1 draws the whole mesh, as terrain chunks and merged cells do.
    /// </summary>
    private void DrawOne(EngineMesh mesh, EngineMaterial material, in Matrix4x4 world, int part = -1)
    {
        var gpuMesh = cache.Get(mesh);
        drawer.Bind(shaders.Pick(isInstanced: false, isTextured: material.mainTexture != null));
        drawer.SetMaterial(material, TextureOf(material));
        var range = PartOf(mesh, part);
        drawer.Draw(gpuMesh, world, range);
        frameStats.drawCalls++;
        frameStats.triangles += range?.triangleCount ?? mesh.triangleCount;
        // Adds the whole mesh's vertices even for one part: 300 vertices drawn as two parts add
        // 600.
        frameStats.vertices += mesh.vertexCount;
    }

    /// <summary>The index range of one part, or null (the whole mesh) for a mesh of one part.</summary>
    private static SubMesh? PartOf(EngineMesh mesh, int part) => part < 0 || mesh.subMeshCount == 1 ? null : mesh.subMeshes[part];

    private void DrawInstanced(EngineMesh mesh, EngineMaterial material, List<Matrix4x4> worlds, int part)
    {
        // Grows to at least double: from 256, a need for 300 gives 512, while a need for 600 gives
        // 600.
        if (instanceBuffer.Length < worlds.Count) instanceBuffer = new Matrix4x4[Math.Max(worlds.Count, instanceBuffer.Length * 2)];
        worlds.CopyTo(instanceBuffer);
        var gpuMesh = cache.Get(mesh);
        drawer.Bind(shaders.Pick(isInstanced: true, isTextured: material.mainTexture != null));
        drawer.SetMaterial(material, TextureOf(material));
        var range = PartOf(mesh, part);
        // Passes the count explicitly because the buffer is often longer than the list.
        drawer.DrawInstanced(gpuMesh, instanceBuffer, worlds.Count, range);
        frameStats.drawCalls++;
        frameStats.instancedCalls++;
        // Widened before multiplying, as the product can exceed an int: 200,000 × 20,000 is 4
        // billion.
        frameStats.triangles += (long)(range?.triangleCount ?? mesh.triangleCount) * worlds.Count;
        frameStats.vertices += (long)mesh.vertexCount * worlds.Count;
    }
}
