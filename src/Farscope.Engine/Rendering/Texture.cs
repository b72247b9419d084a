namespace Farscope.Engine.Rendering;

/// <summary>
/// A picture in memory: RGBA bytes, row by row from the top. Procedural content paints into
/// <see cref="pixels"/> and calls <see cref="Apply"/>; the host uploads it again only then.
/// </summary>
public sealed class Texture : TextureAsset
{
    public Texture(int width, int height, string name = "Texture") : base(width, height, name)
    {
        pixels = new byte[width * height * 4];
    }

    public byte[] pixels { get; }
    /// <summary>Changes on every <see cref="Apply"/>.</summary>
    public int version { get; private set; }

    public void SetPixel(int x, int y, byte r, byte g, byte b, byte a = 255)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        int i = (y * width + x) * 4;
        pixels[i] = r; pixels[i + 1] = g; pixels[i + 2] = b; pixels[i + 3] = a;
    }

    public (byte r, byte g, byte b, byte a) GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        int i = (y * width + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>Marks the pixels as changed so the host uploads them.</summary>
    public void Apply() => version++;
}
