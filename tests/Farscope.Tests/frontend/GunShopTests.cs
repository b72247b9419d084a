/*
 * Drives the menu's gun shop by taps and checks buying, equipping, skins and the way into a level.
 * ShopWith prepares coins and progress, then opens the shop; MenuShop gives access to the menu,
 * the shop, the guns and the host. One action button serves as buy or begin depending on the gun
 * or skin on show, so a test's taps only make sense in order. Results are checked on screen, in
 * the game data and, where they must outlast a restart, in the preference store.
 */
using Farscope.Content.Guns;
using Farscope.Content.Menu;
using Farscope.Engine.Rendering;
using Farscope.Engine.Storage;
using Farscope.Frontend;
using Farscope.Progress;

namespace Farscope.Tests.Frontend;

public class GunShopTests
{
    // A level of Prey Rescue whose required gun is 1 (the Scout Carbine).
    private const int NeedsGun1 = 3;

    /// <summary>
    /// Coins are set before the extra set-up, so that callback can still change them. The shop is
    /// opened last, since it shows what the data holds at that moment. Passing the same store to
    /// two calls imitates a restart.
    /// </summary>
    private static MenuShop ShopWith(int coins, IPrefsStore? store = null, Action<GameData>? also = null)
    {
        var m = new MenuShop(store, d =>
        {
            d.levels.totalCoins = coins;
            also?.Invoke(d);
        });
        m.menu.Open_SniperMenu();
        return m;
    }

    [Fact]
    public void Every_shop_picture_name_of_the_catalogue_resolves_and_the_shop_opens_on_the_equipped_gun_in_its_worn_skins()
    {
        // Gun 2 is both unlocked and made the gun in use, so opening on index 2 cannot be mistaken
        // for the default of 0.
        var m = ShopWith(0, also: d => { d.sniperGuns.Used(2); d.sniperGuns.SetLockedUnlocked(2); });
        var pictures = ShopPictures.Of(m.host.engine);
        foreach (var gun in m.host.data.sniperSkins.weapons)
            foreach (var skin in gun.skins)
                Assert.IsType<RenderTexture>(pictures.Find(skin.texture));

        var shop = m.shop;
        Assert.Equal(2, shop.selectedGun);
        Assert.Equal(m.guns.Get_Gun_Name(2), shop.gunName!.text);
        Assert.True(shop.pages[2].enabled && shop.equipPages[2].enabled && shop.equipText[2].enabled);
        Assert.False(shop.pages[0].enabled);
        Assert.True(m.shop.weaponsPanel!.activeSelf);
        // Each thumbnail wears its own gun's selected skin, not only the gun on show; the large
        // picture must then be the very same texture as gun 2's thumbnail.
        for (int k = 0; k < shop.gunTextures.Length; k++)
            Assert.Same(pictures.Find(m.host.data.sniperSkins.GetTexture(k, m.guns.Selected_Skin(k))), shop.gunTextures[k].texture);
        Assert.Same(shop.gunTextures[2].texture, shop.gunTexture!.texture);
    }

    [Fact]
    public void The_arrows_stop_at_the_first_and_last_gun_and_a_locked_gun_offers_buy_instead_of_begin()
    {
        var m = ShopWith(0);
        var shop = m.shop;
        // Gun 0 is already selected, so a further step back must stay at 0 rather than wrap round
        // to the last gun.
        m.Tap(GunShopUi.PreviousGunOffset);
        Assert.Equal(0, shop.selectedGun);
        Assert.True(shop.btnBegin!.activeSelf);
        m.Tap(GunShopUi.NextGunOffset);
        Assert.Equal(1, shop.selectedGun);
        Assert.False(shop.btnBegin.activeSelf);
        Assert.True(shop.btnPurchaseGun!.activeSelf);
        Assert.Equal("1500", shop.txtCoin!.text);
        Assert.False(shop.pages[0].enabled);
        Assert.True(shop.pages[1].enabled);
        int last = m.guns.weaponData.Count - 1;
        // The thumbnail offset needs the gun's index and the number of guns. The tap jumps to the
        // last gun, and the arrow after it must not move on.
        m.Tap(GunShopUi.ThumbnailOffset(last, last + 1)).Tap(GunShopUi.NextGunOffset);
        Assert.Equal(last, shop.selectedGun);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_gun_is_bought_with_exactly_its_price_and_not_with_one_coin_less(int spare, bool bought)
    {
        int price = 1500;
        var m = ShopWith(price + spare);
        // The first tap moves to gun 1 and the second presses buy. With a spare of -1 there are
        // 1499 coins and the gun stays locked.
        m.Tap(GunShopUi.NextGunOffset).Tap(GunShopUi.ActionOffset);
        Assert.Equal(!bought, m.guns.IsLocked(1));
        Assert.Equal(bought ? 0 : price - 1, m.topBar.totalCoins);
        Assert.Equal(bought, m.shop.btnBegin!.activeSelf);
        if (!bought)
        {
            // A refused purchase must not write the coins at all, so the key itself is still
            // missing.
            Assert.False(m.host.store.HasKey(ProgressKeys.Coins));
            return;
        }
        Assert.Equal(0, m.host.store.GetInt(ProgressKeys.Coins, -1));
        Assert.Equal(0, m.host.store.GetInt("Gun1isLocked", -1));
        // Buying also equips: the used mark is stored for every gun, 1 for the new one and 0 for
        // the rest. The -1 default would expose a gun whose mark was never written.
        for (int k = 0; k < m.guns.weaponData.Count; k++)
            Assert.Equal(k == 1 ? 1 : 0, m.host.store.GetInt("Gun" + k + "isUsed", -1));
    }

    [Fact]
    public void The_power_bars_divide_by_their_scales_and_label_the_value_with_a_slash()
    {
        var m = ShopWith(0, also: d => d.sniperGuns.weaponData[0].bulletCapacity = 14);
        var shop = m.shop;
        var gun = m.guns.weaponData[0];
        // Each bar is the gun's value over its own scale, so a damage of 50 would fill half of the
        // bar. The comparison holds to four decimals.
        Assert.Equal(gun.damageDisplay / 100f, shop.damage!.fillAmount, 4);
        Assert.Equal(gun.zoom / 2.5f, shop.zoom!.fillAmount, 4);
        Assert.Equal(1f, shop.Ammo!.fillAmount);
        Assert.Equal(gun.range / 90f, shop.range!.fillAmount, 4);
        Assert.Equal(gun.accuracy / 80f, shop.accuracy!.fillAmount, 4);
        Assert.Equal(gun.stability / 90f, shop.stability!.fillAmount, 4);
        Assert.Equal("14 /", shop.ammoText!.text);
        // Whole numbers are written without a decimal part, while 2.5 keeps its fraction.
        Assert.Equal(("50 /", "2.5 /"), (SniperHandler.PowerLabel(50), SniperHandler.PowerLabel(2.5f)));
    }

    [Fact]
    public void Begin_with_the_required_gun_loads_the_level_and_with_a_weaker_one_opens_the_pop_up_once_stored()
    {
        var m = ShopWith(0, also: d => d.levels.Set_Mode_Level(ModeSelected.preyRescue, 0));
        m.Tap(GunShopUi.ActionOffset);
        Assert.False(m.shop.popUpPanel!.activeSelf);
        Assert.True(m.menu.loadingScreen!.activeSelf);
        // The flag is stored only when the pop-up opens, so beginning with a sufficient gun leaves
        // no key behind.
        Assert.False(m.host.store.HasKey(ProgressKeys.ShowPopUpOnce));
        m.host.StepRealSeconds(6);
        Assert.Equal(m.levels.GetSceneName(), m.host.sceneName);

        // A fresh shop, since the first has already left for the level. This level asks for gun 1
        // while gun 0 is in hand.
        m = ShopWith(0, also: d => d.levels.Set_Mode_Level(ModeSelected.preyRescue, NeedsGun1));
        m.Tap(GunShopUi.ActionOffset);
        var shop = m.shop;
        Assert.True(shop.popUpPanel!.activeSelf);
        Assert.False(m.menu.loadingScreen!.activeSelf);
        Assert.Equal("You Need To Upgrade Gun To Play Next Level !", shop.alertText!.text);
        Assert.Equal((1, "1500", "Scout Carbine"), (shop.requiredGun, shop.gunPrice!.text, shop.gunNamePopUp!.text));
        Assert.True(shop.btnBuy!.activeSelf && shop.coinBox!.activeSelf);
        Assert.False(shop.btnUse!.activeSelf);
        // The cut scene reads this flag, so the player is not asked twice about the same gun.
        Assert.True(m.levels.showPopUpOnce);
        Assert.Equal(1, m.host.store.GetInt(ProgressKeys.ShowPopUpOnce, -1));
    }

    [Fact]
    public void In_the_pop_up_too_few_coins_offers_skip_enough_buys_and_an_owned_gun_is_equipped()
    {
        // One coin short of the 1500 price. The first tap opens the pop-up and the second presses
        // its left button, which is BUY here.
        var m = ShopWith(1499, also: d => d.levels.Set_Mode_Level(ModeSelected.preyRescue, NeedsGun1));
        m.Tap(GunShopUi.ActionOffset).Tap(GunShopPopUpUi.LeftButton);
        var shop = m.shop;
        Assert.Equal("NOT ENOUGH COINS", shop.alertText!.text);
        Assert.False(shop.btnHunt!.activeSelf || shop.btnBuy!.activeSelf);
        Assert.True(shop.btnSkip!.activeSelf);
        // The full price is kept here, not the single missing coin.
        Assert.Equal(1500, shop.requiredCoins);
        Assert.True(m.guns.IsLocked(1));

        m = ShopWith(1500, also: d => d.levels.Set_Mode_Level(ModeSelected.preyRescue, NeedsGun1));
        m.Tap(GunShopUi.ActionOffset).Tap(GunShopPopUpUi.LeftButton);
        shop = m.shop;
        Assert.Equal("PURCHASED SUCCESSFULLY", shop.alertText!.text);
        // The purchase unlocks and equips gun 1, moves the shop behind the pop-up to it and takes
        // all 1500 coins.
        Assert.Equal((false, 1, 1, 0), (m.guns.IsLocked(1), m.guns.Selected_Gun(), shop.selectedGun, m.topBar.totalCoins));
        Assert.True(shop.btnHunt!.activeSelf);
        Assert.False(shop.btnBuy!.activeSelf || shop.coinBox!.activeSelf);
        Assert.True(shop.pages[1].enabled);
        // The left button has become HUNT after the purchase, so the same point now starts
        // loading.
        m.Tap(GunShopPopUpUi.LeftButton);
        Assert.True(m.menu.loadingScreen!.activeSelf);

        // With no coins at all, an owned gun can still be equipped, so USE must not depend on the
        // balance.
        m = ShopWith(0, also: d =>
        {
            d.levels.Set_Mode_Level(ModeSelected.preyRescue, NeedsGun1);
            d.sniperGuns.SetLockedUnlocked(1);
        });
        m.Tap(GunShopUi.ActionOffset);
        Assert.True(m.shop.btnUse!.activeSelf);
        m.Tap(GunShopPopUpUi.LeftButton);
        Assert.Equal("GUN EQUIPPED", m.shop.alertText!.text);
        Assert.Equal((1, 1), (m.guns.Selected_Gun(), m.shop.selectedGun));
        Assert.False(m.shop.btnUse.activeSelf);
        Assert.True(m.shop.btnHunt!.activeSelf);
    }

    [Fact]
    public void A_skin_bought_and_worn_is_still_worn_after_a_restart_and_paints_the_held_gun()
    {
        // Shared by both shops in this test, so whatever the second one knows about skins must
        // have come through the store.
        var store = new MemoryPrefsStore();
        var m = ShopWith(400, store, d => d.levels.Set_Mode_Level(ModeSelected.preyRescue, 0));
        m.Tap(GunShopPagesUi.SkinsTabOffset);
        Assert.True(m.shop.skinsPanel!.activeSelf);
        Assert.False(m.shop.weaponsPanel!.activeSelf);
        m.Tap(GunShopPagesUi.NextSkinOffset);
        Assert.True(m.shop.btnPurchaseSkin!.activeSelf);
        Assert.False(m.shop.btnBegin!.activeSelf);
        // A locked skin is on show, so the action button buys it, spending all 400 coins and
        // bringing BEGIN back.
        m.Tap(GunShopUi.ActionOffset);
        Assert.Equal(0, m.topBar.totalCoins);
        Assert.True(m.shop.btnBegin.activeSelf);
        // The same button now begins the level, with the new skin worn.
        m.Tap(GunShopUi.ActionOffset);
        Assert.Equal("guns/farmhand_243/field_green", m.host.data.sniperSkins.weapons[0].material!.mainTexture);
        m.host.StepUntil(() => m.host.sceneName == m.levels.GetSceneName(), 2000);
        m.host.StepFrames(3);
        Assert.Equal(Farscope.Content.GameSceneList.FarmScene, m.host.sceneName);
        // Inactive guns are left out, since only the ones on view in the level need the new skin.
        var held = m.host.engine.FindObjectsByType<GunModel>().Where(g => g.sceneObject.activeInHierarchy).ToArray();
        Assert.NotEmpty(held);
        Assert.All(held, g => Assert.Equal("Field Green", g.skin));

        // The second shop begins with new data and no coins; the skin at index 1 must be owned and
        // worn again from the store alone.
        var again = ShopWith(0, store);
        Assert.Equal(1, again.guns.Selected_Skin(0));
        Assert.False(again.guns.IsSkinLocked(0, 1));
        Assert.Equal("Field Green", GunModels.WornSkin(again.guns.weaponData[0]));
        Assert.Same(ShopPictures.Of(again.host.engine).Find("shop/farmhand_243/field_green"), again.shop.gunTexture!.texture);
    }

    [Fact]
    public void A_skin_only_looked_at_is_not_put_on_when_the_level_begins()
    {
        var m = ShopWith(0, also: d => d.levels.Set_Mode_Level(ModeSelected.preyRescue, 0));
        m.Tap(GunShopPagesUi.SkinsTabOffset).Tap(GunShopPagesUi.NextSkinOffset).Tap(GunShopPagesUi.NextSkinOffset);
        Assert.Equal(2, m.shop.selectedSkin);
        // The skins tab is pressed again to go back to the gun page, because BEGIN is hidden while
        // a locked skin is on show.
        m.Tap(GunShopPagesUi.SkinsTabOffset).Tap(GunShopUi.ActionOffset);
        // selectedSkin is only the one being looked at; the worn skin stays 0 because nothing was
        // bought.
        Assert.Equal(0, m.guns.Selected_Skin(0));
        Assert.True(m.menu.loadingScreen!.activeSelf);
    }

    [Fact]
    public void Leaving_on_the_skin_page_brings_the_shop_back_on_the_gun_page_with_begin()
    {
        var m = ShopWith(0, also: d => d.levels.Set_Mode_Level(ModeSelected.preyRescue, 0));
        m.Tap(GunShopPagesUi.SkinsTabOffset).Tap(GunShopPagesUi.NextSkinOffset);
        Assert.False(m.shop.btnBegin!.activeSelf);
        // Left on purpose with a locked skin on show and BEGIN hidden, the state that must not
        // survive reopening.
        m.Tap(GunShopUi.MenuOffset);
        Assert.False(m.menu.sniperSelection!.activeSelf);

        m.menu.Open_SniperMenu();
        Assert.True(m.shop.weaponsPanel!.activeSelf);
        Assert.False(m.shop.skinsPanel!.activeSelf);
        // The recorded panel must agree with the panels on screen, so all of them are checked
        // after reopening.
        Assert.Equal(SniperHandler.SelectedPanel.weaponPanel, m.shop.selectedPanel);
        Assert.True(m.shop.btnBegin.activeSelf);
    }
}
