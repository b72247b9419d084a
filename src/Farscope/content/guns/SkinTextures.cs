using Farscope.Engine.Rendering;
using Farscope.Progress;

namespace Farscope.Content.Guns;

/// <summary>The painted texture of each skin, once per process, by the skin's name.</summary>
public static class SkinTextures
{
    public const string Prefix = "Gun skin ";

    public static Texture For(string skinName) =>
        TextureLibrary.GetOrCreate(Prefix + skinName, () => SkinPainter.Paint(GunSkinLook.Of(skinName)));

    /// <summary>
    /// Puts each skin's texture under the gun-texture name the catalogue gives it too, so a gun
    /// material pointing at that name (a worn skin) finds the picture.
    /// </summary>
    public static void Register(WeaponsTexture table)
    {
        foreach (var gun in table.weapons)
            foreach (var skin in gun.skins)
                if (skin.gunTexture.Length > 0) TextureLibrary.Register(skin.gunTexture, For(skin.name));
    }
}
