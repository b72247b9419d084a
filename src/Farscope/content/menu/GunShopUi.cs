/*
 * Builds the gun shop as a hidden screen and wires it to a SniperHandler placed on the host
 * object. Build first registers the gun pictures, then creates the handler with its game data,
 * then lets the card, page and pop-up builders store their widgets in the handler's fields and
 * bind buttons to its methods. The handler is the shared state between those builders, so it must
 * exist before they run. The caller gets the inactive screen object and decides when to show it.
 */
using System.Numerics;
using Farscope.Content.Guns;
using Farscope.Content.LevelUi;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>
/// The gun shop screen: the browsed gun's card (picture, name, description, price) with begin or buy
/// below it, the gun page (power bars and a row of every gun) or the skin page beside it, and the
/// required-gun pop-up over it all. Offsets are from the screen's centre.
/// </summary>
public static class GunShopUi
{
    /// <summary>
    /// Positive y runs downward. The card covers y -340 to 150 and x -910 to -30, leaving a gap of
    /// 100 before the side card starts at x 70.
    /// </summary>
    public static readonly Vector2 GunCardOffset = new(-470, -95), GunCardSize = new(880, 490);
    public static readonly Vector2 SideCardOffset = new(480, -95), SideCardSize = new(820, 490);
    public static readonly Vector2 ActionOffset = new(-470, 200), ActionSize = new(400, 84);
    public static readonly Vector2 PageTabOffset = new(480, 200);
    public static readonly Vector2 MenuOffset = new(-820, LevelListPanelUi.HeaderY), BackOffset = new(-600, LevelListPanelUi.HeaderY);
    public static readonly Vector2 ThumbnailSize = new(200, 80);
    /// <summary>
    /// Kept relative to the card so the arrows follow if it moves; they come out at (-862, -180)
    /// and (-78, -180) from the screen's centre.
    /// </summary>
    public static readonly Vector2 PreviousGunOffset = GunCardOffset + new Vector2(-392, -85), NextGunOffset = GunCardOffset + new Vector2(392, -85);

    /// <summary>Where gun thumbnail <paramref name="index"/> stands, from the screen's centre.</summary>
    public static Vector2 ThumbnailOffset(int index, int count) => new((index - (count - 1) / 2f) * 226, 310);

    /// <summary>Where the BEGIN button stands on the reference screen.</summary>
    public static Vector2 BeginPoint => ScreenPoint(ActionOffset);

    public static SceneObject Build(SceneObject host, Canvas canvas, GameData data)
    {
        // Runs before the pages are built, so the picture names are already registered when
        // widgets start using them.
        RegisterPictures(data);
        var shop = host.AddComponent<SniperHandler>(s =>
        {
            s.sniperData = data.sniperGuns;
            s.sniperTexture = data.sniperSkins;
            s.levelsData = data.levels;
        });
        var screen = Screen("Gun Shop", canvas, dim: true);
        UiFactory.Text("Title", screen, "GUN SHOP", r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(900, 64), new Vector2(0, LevelListPanelUi.HeaderY)),
            t => { t.fontSize = 48; t.bold = true; t.color = Gold; t.alignment = TextAnchor.MiddleCenter; t.raycastTarget = false; t.outlineWidth = 3; t.outlineColor = new Color(0, 0, 0, 0.5f); });
        // A clear full-screen layer that only holds the buttons; with raycastTarget off it does
        // not take clicks meant for what lies under it.
        var top = UiFactory.Image("Buttons", screen, r => r.Stretch(), i => { i.color = Color.clear; i.raycastTarget = false; });
        shop.btnBackMenu = ActionButton(top, "MENU", MenuOffset, new Vector2(200, 64), Calm, shop.Back_To_Menu).sceneObject;
        // menuHandler is read at the click, not here, so it may be set after the build; while it
        // is null the button does nothing.
        shop.btnBack = ActionButton(top, "BACK", BackOffset, new Vector2(200, 64), Calm, () => shop.menuHandler?.Back_To_Stage()).sceneObject;

        BuildGunCard(shop, screen);
        GunShopPagesUi.BuildGunPage(shop, screen, data.sniperGuns);
        GunShopPagesUi.BuildSkinPage(shop, screen, data.sniperGuns);
        // Built after the cards and pages so that it lies over them.
        GunShopPopUpUi.Build(shop, screen);
        MenuHover.Brighten(screen.sceneObject);
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }

    // Every "shop/…" name of the skin table resolves to the gun of that row baked in that skin.
    private static void RegisterPictures(GameData data)
    {
        var pictures = ShopPictures.Of(Farscope.Engine.Engine.Current);
        var table = data.sniperSkins.weapons;
        // Row k of the skin table belongs to gun k, so both lists must keep the same order. The
        // loop stops at the shorter list, leaving surplus rows unregistered.
        for (int k = 0; k < table.Count && k < data.sniperGuns.weaponData.Count; k++)
        {
            var type = GunModels.TypeOf(data.sniperGuns.weaponData[k]);
            foreach (var skin in table[k].skins)
            {
                string name = skin.name;
                // Skins with an empty texture name are skipped. The registry receives a function,
                // not a finished picture, and the function keeps this row's gun type and skin
                // name.
                if (skin.texture.Length > 0) pictures.Register(skin.texture, () => GunPictures.Of(type, name));
            }
        }
    }

    private static void BuildGunCard(SniperHandler shop, Panel screen)
    {
        var card = CardBox("Gun Card", screen, GunCardSize, GunCardOffset);
        UiFactory.Image("Picture Frame", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(700, 260), new Vector2(0, -85)),
            i => { i.color = new Color(0.16f, 0.18f, 0.2f); i.cornerRadius = 22; i.raycastTarget = false; });
        shop.gunTexture = UiFactory.Add<RawImage>("Gun Picture", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(680, 242), new Vector2(0, -85)),
            p => p.raycastTarget = false);
        // The arrow offsets are measured from the screen's centre but the parent is the card, so
        // the card's offset is taken off again: (-862, -180) becomes (-392, -85), level with the
        // picture.
        ActionButton(card, "<", PreviousGunOffset - GunCardOffset, new Vector2(64, 130), Calm, shop.PreviousGun);
        ActionButton(card, ">", NextGunOffset - GunCardOffset, new Vector2(64, 130), Calm, shop.NextGun);
        shop.gunName = Label(card, "Gun Name", "", new Vector2(0, 80), new Vector2(820, 56), 46, Gold, bold: true);
        shop.gunDescription = Label(card, "Gun Description", "", new Vector2(0, 140), new Vector2(800, 70), 26, Soft);
        UiFactory.Image("Coin", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(42, 42), new Vector2(-60, 205)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        shop.txtCoin = Label(card, "Price", "", new Vector2(80, 205), new Vector2(200, 50), 40, Gold, bold: true);
        // Left alignment keeps the price beside the coin whatever its length: the box starts at x
        // -20 and the coin ends at -39.
        shop.txtCoin.alignment = TextAnchor.MiddleLeft;

        // These buttons hang on the screen, not the card, so ActionOffset is used without
        // subtracting the card's offset.
        var actions = UiFactory.Image("Actions", screen, r => r.Stretch(), i => { i.color = Color.clear; i.raycastTarget = false; });
        shop.btnBegin = ActionButton(actions, "BEGIN", ActionOffset, ActionSize, Go, shop.Begin).sceneObject;
        shop.btnPurchaseGun = ActionButton(actions, "BUY GUN", ActionOffset, ActionSize, Warn, shop.Purchase_Gun).sceneObject;
        // BEGIN and BUY GUN share one spot, so only one of them should be active at a time; BEGIN
        // is the one showing at first.
        shop.btnPurchaseGun.SetActive(false);
    }
}
