/*
 * Checks the weapon catalogue: equipping and buying guns, wearing and buying skins, stepping
 * through both lists, and putting a skin's texture on a material. GunFixture supplies four guns
 * with three skins each, and the store's write log shows which keys a call saved. The weapon type
 * decides the key prefix, Gun or OtherGun, which keeps the two catalogues apart in one store.
 */
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class WeaponsDataTests
{
    /// <summary>
    /// Equipping one gun also writes 0 for the others, so no earlier gun can come back as used
    /// after a restart.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.sniper, "Gun")]
    [InlineData(WeaponType.nonSniper, "OtherGun")]
    public void Equipping_stores_every_guns_used_key(WeaponType type, string word)
    {
        var guns = GunFixture.Make(type);
        guns.Used(2);
        Assert.Equal(new[] { (word + "0isUsed", 0), (word + "1isUsed", 0), (word + "2isUsed", 1), (word + "3isUsed", 0) }, guns.Store().writes);
        Assert.Equal((2, 2), (guns.Selected_Gun(), guns.Selected_GunType()));
    }

    [Fact]
    public void Searches_take_the_lowest_match_and_fall_back_to_zero()
    {
        var guns = GunFixture.Make();
        // The fixture starts with gun 0 equipped; clearing it leaves no gun in use and exposes the
        // fallback.
        guns.weaponData[0].isUsed = false;
        Assert.Equal((0, 0), (guns.Selected_Gun(), guns.Selected_GunType()));
        guns.weaponData[1].isUsed = guns.weaponData[3].isUsed = true;
        Assert.Equal((1, 1), (guns.Selected_Gun(), guns.Selected_GunType()));

        Assert.Equal(1, guns.Get_Available_Gun());
        guns.UnlockAllGuns();
        // Get_Available_Gun returns 0 when no gun is left to buy, which is also a real index.
        // Is_Gun_Available is what tells the two apart.
        Assert.False(guns.Is_Gun_Available());
        Assert.Equal(0, guns.Get_Available_Gun());
    }

    [Fact]
    public void Buying_stores_one_key_and_stepping_stays_inside_the_list()
    {
        var guns = GunFixture.Make();
        guns.SetLockedUnlocked(3);
        Assert.False(guns.IsLocked(3));
        Assert.Equal(new[] { ("Gun3isLocked", 0) }, guns.Store().writes);
        // Stepping stops at the ends instead of wrapping: next after 3 is 3, and previous to 0 is
        // 0. Direct access with an index outside 0 to 3 throws.
        Assert.Equal((3, 3, 0, 2), (guns.Get_Next_Gun(2), guns.Get_Next_Gun(3), guns.Get_Previous_Gun(0), guns.Get_Previous_Gun(3)));
        Assert.Throws<ArgumentOutOfRangeException>(() => guns.Get_Damage(4));
        Assert.Throws<ArgumentOutOfRangeException>(() => guns.Used(-1));
    }

    /// <summary>
    /// Buying implies wearing, so the skin worn before has to be taken off and its 0 stored as
    /// well.
    /// </summary>
    [Fact]
    public void Buying_a_skin_wears_it_alone_and_stores_the_guns_skins()
    {
        var guns = GunFixture.Make(WeaponType.nonSniper);
        guns.Set_Unlocked_Skin(1, 2);

        var skins = guns.weaponData[1].skins;
        Assert.False(skins[2].isLocked);
        Assert.Equal(new[] { false, false, true }, skins.Select(s => s.isUsed));
        Assert.Equal(2, guns.Selected_Skin(1));
        Assert.Contains(("OtherGun1Skin2isLocked", 0), guns.Store().writes);
        Assert.Contains(("OtherGun1Skin2isUsed", 1), guns.Store().writes);
        Assert.Contains(("OtherGun1Skin0isUsed", 0), guns.Store().writes);
    }

    /// <summary>
    /// With gun 2 equipped, the overloads without a gun index act on it. Skin 0 is open from the
    /// start and skin 1 has just been bought, so the next one for sale is 2.
    /// </summary>
    [Fact]
    public void Skin_members_without_a_gun_work_on_the_equipped_gun()
    {
        var guns = GunFixture.Make();
        guns.Used(2);
        guns.Set_Unlocked_Skin(1);
        Assert.Equal((1, 600, true, 2), (guns.Selected_Skin(), guns.Get_Skin_Price(2), guns.Is_Skin_Available(), guns.Get_Available_Skin()));
        guns.Use_Skin(0);
        Assert.True(guns.weaponData[2].Is_Skin_Used(0));
        Assert.Equal((2, 0), (guns.Get_Next_Skin(2, 2), guns.Get_Previous_Skin(2, 0)));
    }

    /// <summary>
    /// The indexes lie just outside 0 to 2. Asking about such a skin is harmless, but wearing it
    /// throws.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void Is_Skin_Used_reads_an_index_outside_the_list_as_not_worn(int skin)
    {
        var gun = GunFixture.Make().weaponData[0];
        Assert.False(gun.Is_Skin_Used(skin));
        Assert.Throws<ArgumentOutOfRangeException>(() => gun.Use_Skin(skin));
    }

    [Fact]
    public void Textures_go_onto_the_shared_material()
    {
        var material = new WeaponMaterial("test-material");
        var textures = new WeaponsTexture
        {
            weapons =
            {
                new WeaponsTexture.Weapons
                {
                    name = "Gun 0", material = material,
                    skins = { new WeaponsTexture.Skins { texture = "shop/a", gunTexture = "gun/a" }, new WeaponsTexture.Skins { texture = "shop/b", gunTexture = "gun/b" } },
                },
            },
        };
        textures.SetMaterial(0, 1);
        // The material receives the skin's gunTexture, while GetTexture returns its separate
        // texture entry.
        Assert.Equal(("gun/b", "shop/a"), (material.mainTexture, textures.GetTexture(0, 0)));
        Assert.Throws<ArgumentOutOfRangeException>(() => textures.GetTexture(0, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => textures.SetMaterial(1, 0));
    }
}
