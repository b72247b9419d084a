namespace Farscope.Engine.Rendering;

/// <summary>
/// A picture a camera draws into instead of the screen (see <see cref="Camera.targetTexture"/>): the
/// infrared layer, or a gun or animal baked once for a menu card. The window makes the texture on the
/// graphics card the first time something draws into it or shows it, and frees it once nothing holds it.
/// A user-interface <see cref="UI.RawImage"/> or a material's main texture can show it.
/// </summary>
public sealed class RenderTexture : TextureAsset
{
    /// <summary>The largest side the window makes (a menu card or a full-screen layer is far smaller).</summary>
    public const int MaxSize = 4096;

    public RenderTexture(int width, int height, string name = "RenderTexture") : base(width, height, name)
    {
        if (width > MaxSize || height > MaxSize) throw new ArgumentOutOfRangeException(nameof(width), $"A render texture is at most {MaxSize} pixels a side, not {width}x{height}.");
    }

    /// <summary>Width over height, the aspect a camera drawing into it uses.</summary>
    public float aspect => width / (float)height;

    /// <summary>How many times the window has drawn into it (0: still empty).</summary>
    public int drawCount { get; private set; }

    /// <summary>Called by the window each time a camera has drawn into it.</summary>
    public void MarkDrawn() => drawCount++;
}
