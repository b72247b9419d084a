/*
 * Collects the cameras that have a target texture and are either enabled or asked to render, then
 * draws them by ascending depth through DrawCamera; Render calls this before it opens the window's
 * own picture.
 */
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;

namespace Farscope.Desktop.Rendering;

/// <summary>Cameras that draw into render textures: live ones every frame, baked ones once when asked.</summary>
internal sealed partial class WorldRenderer
{
    private readonly List<Camera> toTextures = new();

    private void DrawIntoTextures(Farscope.Engine.Engine engine)
    {
        toTextures.Clear();
        foreach (var c in engine.index.Of<Camera>())
            if (c.targetTexture != null && (c.isActiveAndEnabled || c.renderRequested)) toTextures.Add(c);
        if (toTextures.Count == 0) return;
        foreach (var camera in toTextures.OrderBy(c => c.depth))
        {
            var picture = camera.targetTexture!;
            var target = cache.Get(picture);
            Raylib.BeginTextureMode(target);
            DrawCamera(engine, camera, picture.width, picture.height, target);
            Raylib.EndTextureMode();
            // Cleared after drawing, so a disabled camera renders once per request while an
            // enabled one continues every frame.
            camera.renderRequested = false;
            picture.MarkDrawn();
        }
    }
}
