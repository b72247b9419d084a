namespace Farscope.Engine.Rendering;

public enum TextureFilter { Point, Bilinear }

/// <summary>
/// A picture a material or a user-interface image can show: either pixels painted in code
/// (<see cref="Texture"/>) or what a camera draws (<see cref="RenderTexture"/>).
/// </summary>
public abstract class TextureAsset
{
    protected TextureAsset(int width, int height, string name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}.");
        this.width = width;
        this.height = height;
        this.name = name;
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }
    public TextureFilter filterMode = TextureFilter.Bilinear;

    public override string ToString() => $"{GetType().Name} '{name}' ({width}x{height})";
}
