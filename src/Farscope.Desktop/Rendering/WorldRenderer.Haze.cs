using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;
using EngineMaterial = Farscope.Engine.Rendering.Material;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// The engine's distortion draws as heat haze. Right after the world camera (the first drawn) the
/// distortion geometry is marked in the picture's alpha, tested against that camera's depth, so the
/// world in front of a fire and everything later cameras draw (the gun) stay still; the post pass
/// then shimmers the marked pixels.
/// </summary>
internal sealed partial class WorldRenderer
{
    private static readonly EngineMaterial hazeMark = new("Haze mark", Vector4.Zero) { unlit = true, fog = false };
    private readonly PostPass post = new();

    private void MarkHaze(EffectDraws distortion, Camera camera, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, true);
        // Alpha 1 everywhere: still...
        Raylib.DrawRectangle(0, 0, width, height, Color.Black);
        Rlgl.DrawRenderBatchActive();
        // ...and 0 where a distortion's surface is the nearest thing, written as it is, not blended.
        Rlgl.DisableColorBlend();
        var view = GlSpace.View(camera);
        var projection = GlSpace.Perspective(camera.fieldOfView, width / (float)Math.Max(height, 1), camera.nearClipPlane, camera.farClipPlane);
        Begin3D(view, projection);
        // A greyed camera drew into its own texture, so its depth is not here: mark the geometry whole.
        if (camera.greyEffect) Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        drawer.Begin(view, projection);
        drawer.Bind(unshadowed.Pick(isInstanced: false, isTextured: false));
        drawer.SetMaterial(hazeMark, Rlgl.GetTextureIdDefault());
        foreach (var (renderer, _) in distortion.draws)
            if (renderer is MeshRenderer { mesh: { } mesh } && Layers.Contains(camera.cullingMask, renderer.layer))
                drawer.Draw(cache.Get(mesh), renderer.transform.localToWorldMatrix);
        drawer.End();
        End3D();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.ColorMask(true, true, true, true);
    }
}
