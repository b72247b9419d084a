using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// Draws the 3D view at a fraction of the window size and stretches it over the window. On a software
/// renderer the cost of a frame follows its pixels, so this is the strongest quality lever.
/// </summary>
internal sealed class ScaledView : IDisposable
{
    private RenderTexture2D target;

    /// <summary>The texture being drawn into, while a scaled frame is open.</summary>
    public RenderTexture2D? active { get; private set; }

    /// <summary>Starts a frame; returns the size to draw at (the window's own when the scale is 1).</summary>
    /// <param name="force">Draw into the texture even at full size (a pass after this one needs the picture).</param>
    public (int width, int height) Begin(int width, int height, float scale, bool force = false)
    {
        if (scale >= 0.999f && !force) { active = null; return (width, height); }
        scale = Math.Min(scale, 1f);
        int w = Math.Max(1, (int)(width * scale)), h = Math.Max(1, (int)(height * scale));
        if (target.Id == 0 || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(target);
        active = target;
        return (w, h);
    }

    /// <summary>Ends the frame and hands over the picture instead of drawing it.</summary>
    public Texture2D Finish()
    {
        Raylib.EndTextureMode();
        active = null;
        return target.Texture;
    }

    /// <summary>Ends the frame and lays the picture over the whole window.</summary>
    public void End(int width, int height)
    {
        if (active == null) return;
        Raylib.EndTextureMode();
        active = null;
        // Render textures are stored upside down; a negative source height flips them back.
        var src = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, src, new Rectangle(0, 0, width, height), System.Numerics.Vector2.Zero, 0, Color.White);
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
    }
}
