namespace Farscope.Engine.UI;

/// <summary>
/// A named picture. The engine never loads pixels: the window's renderer resolves <see cref="name"/> to
/// a texture (a file in the content pictures or one drawn in code) and draws it into the image's rectangle.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width = 0, int height = 0)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.name = name;
        this.width = width;
        this.height = height;
    }

    public string name { get; }

    /// <summary>The picture's size in pixels when known (0 otherwise); used to keep its aspect.</summary>
    public int width { get; }
    public int height { get; }

    public override string ToString() => $"Sprite '{name}'";
}
