using Farscope.Desktop.Rendering;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Rendering;
using Farscope.Engine.UI;
using Raylib_cs;

namespace Farscope.Desktop.Ui;

/// <summary>
/// Finds the picture a sprite names: one drawn in code and registered in the texture library. A
/// name with no picture draws as the image's plain colour, and the log names it once.
/// </summary>
internal sealed class SpriteTextures
{
    private readonly GpuCache cache;
    private readonly HashSet<string> missing = new();

    public SpriteTextures(GpuCache cache) { this.cache = cache; }

    public Texture2D? Get(Sprite sprite)
    {
        if (TextureLibrary.TryGet(sprite.name, out var texture)) return cache.Get(texture);
        if (missing.Add(sprite.name)) Log.Warning($"No picture is called '{sprite.name}'; its images draw as plain colour.");
        return null;
    }
}
