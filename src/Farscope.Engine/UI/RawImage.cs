using Farscope.Engine.Rendering;

namespace Farscope.Engine.UI;

/// <summary>
/// Shows a texture as it is, stretched over the element: a camera's <see cref="RenderTexture"/> (a gun
/// or animal baked for a menu card, a live view) or a painted <see cref="Texture"/>. With no texture it
/// draws nothing. The picture is multiplied by <see cref="Graphic.color"/>.
/// </summary>
public sealed class RawImage : Graphic
{
    public TextureAsset? texture;

    /// <summary>The part of the texture shown, in 0..1 coordinates with v down (the whole picture by default).</summary>
    public Rect uvRect = new(0, 0, 1, 1);
}
