/*
 * Checks the skins of both gun catalogues, from the name to the painted texture and the material
 * slot that wears it. The tests share one GameData loaded for the class, and SkinTextures.For
 * supplies the painting for a name. The last test works on pixels: Differ compares two paintings,
 * while EdgeStep and InnerStep compare the colour jump at a painting's border with the jump at its
 * middle.
 */
using Farscope.Content;
using Farscope.Content.Guns;
using Farscope.Engine.Rendering;
using Farscope.Progress;

namespace Farscope.Tests.Content.Guns;

/// <summary>Every skin of both catalogues: its painting, and the slots it changes and leaves alone.</summary>
public class GunSkinTests
{
    private static readonly GameData data = GameData.Load();

    /// <summary>
    /// Yields one row per gun and skin and passes names, so the test looks the gun up again. A skin
    /// carried by two guns is tested on both.
    /// </summary>
    public static TheoryData<string, string> CatalogueSkins()
    {
        var rows = new TheoryData<string, string>();
        foreach (var gun in data.sniperGuns.weaponData.Concat(data.otherGuns.weaponData))
            foreach (var skin in gun.skins) rows.Add(gun.gunName, skin.name);
        return rows;
    }

    [Theory]
    [MemberData(nameof(CatalogueSkins))]
    public void A_catalogue_skin_paints_its_slot_and_leaves_the_others_plain(string gunName, string skin)
    {
        // Single throws if two catalogue guns have the same name, so names must be unique across
        // both catalogues.
        var row = data.sniperGuns.weaponData.Concat(data.otherGuns.weaponData).Single(g => g.gunName == gunName);
        var gun = GunTable.Of(GunModels.TypeOf(row));
        // The gun without a skin is the baseline that the unpainted slots are compared with.
        var plain = GunModels.Materials(gun, "");
        var worn = GunModels.Materials(gun, skin);
        var texture = SkinTextures.For(skin);
        Assert.Equal((SkinPainter.Size, SkinPainter.Size), (texture.width, texture.height));
        // A metal finish goes on the metal and any other skin on the furniture, so exactly one
        // slot is expected to carry the texture.
        var painted = GunSkinLook.Of(skin).isMetalFinish ? GunSlot.Metal : GunSlot.Furniture;
        for (int slot = 0; slot < GunBuilder.SlotCount; slot++)
        {
            if (slot == (int)painted) Assert.Same(texture, worn[slot].mainTexture);
            else Assert.True(worn[slot].mainTexture == plain[slot].mainTexture && worn[slot].color == plain[slot].color, $"{skin} changed slot {(GunSlot)slot}");
        }
    }

    [Fact]
    public void The_catalogues_gun_texture_names_find_their_skins_painting()
    {
        // Registration has to come first, because the lookup below goes through TextureLibrary by
        // the catalogue's texture name.
        SkinTextures.Register(data.sniperSkins);
        SkinTextures.Register(data.otherGunSkins);
        foreach (var skin in data.sniperSkins.weapons.Concat(data.otherGunSkins.weapons).SelectMany(w => w.skins))
        {
            Assert.True(TextureLibrary.TryGet(skin.gunTexture, out var texture), skin.gunTexture);
            Assert.Same(SkinTextures.For(skin.name), texture);
        }
    }

    /// <summary>
    /// The more telling word decides: Desert Camo is Desert and Forest Camo is Woodland, while
    /// plain Camo falls to Woodland. A name with no known word, such as Something New, ends as
    /// Solid.
    /// </summary>
    [Theory]
    [InlineData("Walnut", SkinPattern.Wood)]
    [InlineData("Woodland", SkinPattern.Woodland)]
    [InlineData("Forest Camo", SkinPattern.Woodland)]
    [InlineData("Desert Camo", SkinPattern.Desert)]
    [InlineData("Camo", SkinPattern.Woodland)]
    [InlineData("Arctic", SkinPattern.Snow)]
    [InlineData("Urban Grey", SkinPattern.Digital)]
    [InlineData("Gold Inlay", SkinPattern.Engraved)]
    [InlineData("Gunmetal", SkinPattern.Metal)]
    [InlineData("Barn Red", SkinPattern.Solid)]
    [InlineData("Something New", SkinPattern.Solid)]
    public void A_skin_name_picks_its_pattern(string skin, SkinPattern pattern) => Assert.Equal(pattern, GunSkinLook.Of(skin).pattern);

    [Fact]
    public void Skins_of_one_gun_look_different_and_every_painting_tiles_without_a_seam()
    {
        foreach (var gun in data.sniperGuns.weaponData.Concat(data.otherGuns.weaponData))
        {
            // Starting b after a compares each pair once: three skins give 0-1, 0-2 and 1-2.
            for (int a = 0; a < gun.skins.Count; a++)
                for (int b = a + 1; b < gun.skins.Count; b++)
                    Assert.True(Differ(SkinTextures.For(gun.skins[a].name), SkinTextures.For(gun.skins[b].name)), $"{gun.gunName}: {gun.skins[a].name} looks like {gun.skins[b].name}");
        }
        foreach (var pattern in new[] { "Walnut", "Woodland", "Desert Camo", "Arctic", "Urban Grey", "Tiger Stripe", "Dragon Scale", "Carbon", "Steel", "Engraved Silver" })
        {
            var t = SkinTextures.For(pattern);
            // The last column runs on into the first and the last row into the first, as it does on the gun.
            Assert.True(EdgeStep(t) < 3.5 * InnerStep(t) + 6, $"{pattern} has a seam");
        }
    }

    /// <summary>
    /// Two paintings differ when more than a twentieth of their pixel entries are over 30 apart.
    /// With 100 entries, five such differences are not enough and six are.
    /// </summary>
    private static bool Differ(Texture a, Texture b) => a.pixels.Zip(b.pixels).Count(p => Math.Abs(p.First - p.Second) > 30) > a.pixels.Length / 20;

    /// <summary>
    /// Adds up the red, green and blue differences and ignores alpha: (200, 100, 50) against (190,
    /// 105, 50) gives 15.
    /// </summary>
    private static double Step(Texture t, int x0, int y0, int x1, int y1)
    {
        var (r0, g0, b0, _) = t.GetPixel(x0, y0);
        var (r1, g1, b1, _) = t.GetPixel(x1, y1);
        return Math.Abs(r0 - r1) + Math.Abs(g0 - g1) + Math.Abs(b0 - b1);
    }

    /// <summary>
    /// Averages the jump from the last column to the first over the rows, then adds the same
    /// average from the last row to the first.
    /// </summary>
    private static double EdgeStep(Texture t) =>
        Enumerable.Range(0, t.height).Average(y => Step(t, t.width - 1, y, 0, y)) + Enumerable.Range(0, t.width).Average(x => Step(t, x, t.height - 1, x, 0));

    /// <summary>
    /// The same sum as EdgeStep but across the middle, which shows how much neighbouring pixels of
    /// this painting normally differ. An inner step of 10 allows an edge step below 3.5 * 10 + 6 =
    /// 41; the added 6 leaves room for nearly flat paintings, whose inner step is close to zero.
    /// </summary>
    private static double InnerStep(Texture t) =>
        Enumerable.Range(0, t.height).Average(y => Step(t, t.width / 2 - 1, y, t.width / 2, y)) + Enumerable.Range(0, t.width).Average(x => Step(t, x, t.height / 2 - 1, x, t.height / 2));
}
