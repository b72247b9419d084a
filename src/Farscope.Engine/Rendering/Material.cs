using System.Numerics;

namespace Farscope.Engine.Rendering;

/// <summary>
/// How a surface looks: colour, an optional texture with offset and scale, lit or unlit. Renderers
/// share material instances, so changing a shared material changes every renderer that uses it.
/// </summary>
public sealed class Material
{
    public Material(string name, Vector4 color)
    {
        this.name = name;
        this.color = color;
    }

    public Material(Material source)
    {
        name = source.name + " (Instance)";
        color = source.color;
        mainTexture = source.mainTexture;
        mainTextureOffset = source.mainTextureOffset;
        mainTextureScale = source.mainTextureScale;
        unlit = source.unlit;
        fog = source.fog;
        heat = source.heat;
    }

    public string name { get; set; }
    /// <summary>RGBA 0..1, multiplied with the texture and the mesh's vertex colours.</summary>
    public Vector4 color;
    /// <summary>A painted picture, or a camera's render texture (a live screen in the world).</summary>
    public TextureAsset? mainTexture;
    /// <summary>Added to the texture coordinates (scrolling water, skins).</summary>
    public Vector2 mainTextureOffset;
    public Vector2 mainTextureScale = Vector2.One;
    /// <summary>Ignores the sun and ambient light (heat colours, glowing parts).</summary>
    public bool unlit;
    /// <summary>Whether distance fog applies.</summary>
    public bool fog = true;
    /// <summary>
    /// Shaded as body heat: deep red at the outline through orange to yellow where the surface faces the
    /// view, times <see cref="color"/>, ignoring light, fog, the picture and vertex colours (the infrared view).
    /// </summary>
    public bool heat;

    public static Material Lit(string name, float r, float g, float b, float a = 1f) => new(name, new Vector4(r, g, b, a));

    public override string ToString() => $"Material '{name}'";
}
