using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// The sun's shadows: a depth picture of the casters from the sun, fitted to what the camera sees, which the
/// shadowed shaders then sample. A camera that only adds to the picture (depth-only clear, as the held gun's)
/// reuses the map of the camera before it this frame.
/// </summary>
internal sealed partial class WorldRenderer
{
    private readonly ShadowMap shadowMap = new();
    private readonly LitShader depthOnly = LitShader.DepthOnly(instanced: false);
    private readonly LitShader depthInstanced = LitShader.DepthOnly(instanced: true);
    private readonly OpaqueDraws casters = new();
    private ShadowBox? frameShadow;
    private readonly HashSet<StaticCell> cellsOutside = new(ReferenceEqualityComparer.Instance);

    /// <summary>The light whose shadows this camera's picture shows, or null: none at this quality, in heat vision, or with no sun.</summary>
    private static Light? ShadowLight(Farscope.Engine.Engine engine, Camera camera)
    {
        if (!engine.graphics.shadows || camera.heatVision || camera.replacementMaterial != null) return null;
        foreach (var light in engine.index.Of<Light>())
            if (light.enabled && light.shadows && light.type == LightType.Directional && light.sceneObject.activeInHierarchy) return light;
        return null;
    }

    /// <summary>Draws the map for this camera (or keeps this frame's, for an overlay camera) and returns its box.</summary>
    private ShadowBox? PrepareShadows(Farscope.Engine.Engine engine, Camera camera, Light light, Vector3 sunDir, int width, int height, RenderTexture2D? surface)
    {
        if (camera.clearFlags == CameraClearMode.DepthOnly && frameShadow != null) return frameShadow;
        float aspect = width / (float)Math.Max(height, 1);
        var box = ShadowBox.Fit(camera.transform.position, camera.transform.rotation, camera.fieldOfView, aspect,
            camera.nearClipPlane, camera.farClipPlane, light.shadowDistance, sunDir, light.shadowMapSize);
        shadowMap.Ensure(light.shadowMapSize);
        shadowMap.Begin();
        DrawCasters(engine, camera, box);
        shadowMap.End(surface, width, height);
        frameStats.shadowMaps++;
        frameShadow = box;
        return box;
    }

    private void DrawCasters(Farscope.Engine.Engine engine, Camera camera, in ShadowBox box)
    {
        drawer.Begin(box.viewProjection, Matrix4x4.Identity);
        casters.Clear();
        var eye = camera.transform.position;
        float lodScale = engine.graphics.DetailDistance(1f, camera.fieldOfView);
        // Whole cells of scenery are turned away at once (as the main pass last grouped them), not tree by tree.
        cellsOutside.Clear();
        foreach (var cell in statics.allCells)
            if (!box.Touches(cell.bounds)) cellsOutside.Add(cell);
        foreach (var r in engine.index.Of<MeshRenderer>())
        {
            if (statics.CellOf(r) is { } cell && cellsOutside.Contains(cell)) continue;
            if (!r.castShadows || !r.isDrawable || !Layers.Contains(camera.cullingMask, r.layer)) continue;
            var world = r.transform.localToWorldMatrix;
            var bounds = r.mesh!.bounds.Transformed(world);
            if (!box.Touches(bounds)) continue;
            float distance = Vector3.Distance(bounds.center, eye);
            var mesh = r.MeshAt(distance * lodScale)!;
            // One draw for the whole mesh unless a see-through part must be left out; the material is not drawn, so all share one key.
            bool solid = true;
            for (int part = 0; part < mesh.subMeshCount && solid; part++) solid = IsSolid(camera, r.GetSharedMaterial(part));
            if (solid) { casters.Add(mesh, -1, fallback, world, distance); continue; }
            for (int part = 0; part < mesh.subMeshCount; part++)
                if (IsSolid(camera, r.GetSharedMaterial(part))) casters.Add(mesh, part, fallback, world, distance);
        }
        foreach (var d in casters.Ordered(instanced))
        {
            var range = PartOf(d.mesh, d.part);
            if (d.instances != null)
            {
                if (instanceBuffer.Length < d.instances.Count) instanceBuffer = new Matrix4x4[Math.Max(d.instances.Count, instanceBuffer.Length * 2)];
                d.instances.CopyTo(instanceBuffer);
                drawer.Bind(depthInstanced);
                drawer.DrawInstanced(cache.Get(d.mesh), instanceBuffer, d.instances.Count, range);
            }
            else
            {
                drawer.Bind(depthOnly);
                drawer.Draw(cache.Get(d.mesh), d.world, range);
            }
            frameStats.shadowDrawCalls++;
        }
        drawer.End();
    }

    private static bool IsSolid(Camera camera, Farscope.Engine.Rendering.Material? material)
    {
        var m = SurfaceOf(camera, material);
        return m.color.W >= 0.999f && !m.unlit;
    }

    private void DisposeShadows()
    {
        shadowMap.Dispose();
        depthOnly.Dispose();
        depthInstanced.Dispose();
    }
}
