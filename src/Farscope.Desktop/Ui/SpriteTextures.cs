using Farscope.Desktop.Rendering;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Rendering;
using Farscope.Engine.UI;
using Raylib_cs;

namespace Farscope.Desktop.Ui;

/// <summary>
/// Finds the picture a sprite names: one drawn in code or by a camera, registered in the texture
/// library. A name with no picture draws as the image's plain colour, and the log names it once.
/// </summary>
internal sealed class SpriteTextures
{
    private readonly GpuCache cache;
    private readonly HashSet<string> missing = new();

    public SpriteTextures(GpuCache cache) { this.cache = cache; }

    /// <param name="upsideDown">A camera's picture is stored bottom row first, so it is read the other way up.</param>
    public Texture2D? Get(Sprite sprite, out bool upsideDown)
    {
        upsideDown = false;
        if (TextureLibrary.TryGet(sprite.name, out var texture))
        {
            upsideDown = texture is RenderTexture;
            return cache.Picture(texture);
        }
        if (missing.Add(sprite.name)) Log.Warning($"No picture is called '{sprite.name}'; its images draw as plain colour.");
        return null;
    }
}
