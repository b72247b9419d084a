using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;
using EngineMaterial = Farscope.Engine.Rendering.Material;

namespace Farscope.Desktop.Rendering;

/// <summary>The engine's distortion draws, drawn as heat haze over the world camera's picture.</summary>
internal sealed unsafe partial class WorldRenderer
{
    private static readonly EngineMaterial hazeMask = new("Haze mask", Vector4.One) { unlit = true, fog = false };
    private readonly PostPass post = new();

    /// <summary>The distortion geometry in white, seen by the world camera (the one drawn first), into the mask.</summary>
    private void DrawHazeMask(EffectDraws distortion, int width, int height)
    {
        post.BeginMask(width, height);
        var camera = cameras.Count == 0 ? null : cameras.MinBy(c => c.depth);
        if (camera != null)
        {
            var view = GlSpace.View(camera);
            var projection = GlSpace.Perspective(camera.fieldOfView, width / (float)Math.Max(height, 1), camera.nearClipPlane, camera.farClipPlane);
            Begin3D(view, projection);
            drawer.Begin(view, projection);
            drawer.Bind(lit);
            drawer.SetMaterial(hazeMask, Rlgl.GetTextureIdDefault());
            foreach (var (renderer, _) in distortion.draws)
                if (renderer is MeshRenderer { mesh: { } mesh } && Layers.Contains(camera.cullingMask, renderer.layer))
                    drawer.Draw(cache.Get(mesh), renderer.transform.localToWorldMatrix);
            drawer.End();
            End3D();
        }
        PostPass.EndMask();
    }
}
