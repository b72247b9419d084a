/*
 * Builds the right side of the gun shop as two layers in the same place, one for guns and one for
 * skins, of which the gun layer starts out showing. Both build methods begin with SidePage, then
 * store the parts they make in the fields and arrays of the SniperHandler, so the shop can fill in
 * pictures, texts and highlights later. Only the numbers of guns and skins are read here, to size
 * those arrays; slot k in each array belongs to the k-th thumbnail. Clicks go back to the shop's
 * own methods.
 */
using System.Globalization;
using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>The gun shop's two pages: the guns (power bars and the row of every gun) and the skins.</summary>
public static class GunShopPagesUi
{
    /// <summary>
    /// The order is tied to BuildGunPage, which hands bars[0] to bars[5] to the shop's fields by
    /// position. Swapping two names here would put a caption over another power's bar, and fewer
    /// than six names would make that method index past the end.
    /// </summary>
    public static readonly string[] PowerNames = ["DAMAGE", "ZOOM", "AMMO", "RANGE", "ACCURACY", "STABILITY"];
    public static readonly Vector2 SkinsTabOffset = GunShopUi.PageTabOffset, PreviousSkinOffset = new(150, 200), NextSkinOffset = new(810, 200);
    public static readonly Vector2 SkinThumbnailSize = new(300, 120);

    /// <summary>Where skin thumbnail <paramref name="index"/> stands, from the screen's centre.</summary>
    public static Vector2 SkinThumbnailOffset(int index) => GunShopUi.SideCardOffset + new Vector2((index % 2 - 0.5f) * 380, -110 + index / 2 * 190);

    // A page of the shop's right side: a clear layer over the screen holding a titled card, shown or hidden as one.
    private static (Image page, Image card) SidePage(Panel screen, string pageName, string cardName, string title, float titleY)
    {
        // The layer covers the whole screen, so it must not be a raycast target, or it could take
        // clicks meant for what lies beneath it.
        var page = UiFactory.Image(pageName, screen, r => r.Stretch(), i => { i.color = Color.clear; i.raycastTarget = false; });
        var card = CardBox(cardName, screen, GunShopUi.SideCardSize, GunShopUi.SideCardOffset);
        // Moving the card under the page makes it show and hide with it. The false keeps its local
        // placement, which still fits because the page stretches over the same screen.
        card.transform.SetParent(page.transform, false);
        Title(card, title, titleY, 48);
        return (page, card);
    }

    public static void BuildGunPage(SniperHandler shop, Panel screen, WeaponsData guns)
    {
        var (page, card) = SidePage(screen, "Weapons Panel", "Powers Card", "POWER", -205);
        shop.weaponsPanel = page.sceneObject;
        var bars = new (Image bar, Text label)[PowerNames.Length];
        // Rows step down by 66 from -135, so the sixth stands at -135 + 5 * 66 = 195.
        for (int i = 0; i < PowerNames.Length; i++) bars[i] = PowerRow(card, PowerNames[i], -135 + i * 66);
        (shop.damage, shop.damageText) = bars[0];
        (shop.zoom, shop.zoomText) = bars[1];
        (shop.Ammo, shop.ammoText) = bars[2];
        (shop.range, shop.rangeText) = bars[3];
        (shop.accuracy, shop.accuracyText) = bars[4];
        (shop.stability, shop.stabilityText) = bars[5];

        ActionButton(page, "SKINS", SkinsTabOffset, new Vector2(340, 84), Calm, shop.OpenSkinSelection);

        // The arrays must exist before the loop, since GunThumbnail writes straight into slot k.
        int count = guns.weaponData.Count;
        shop.gunTextures = new RawImage[count];
        shop.pages = new Image[count];
        shop.equipPages = new Image[count];
        shop.equipText = new Text[count];
        for (int k = 0; k < count; k++) GunThumbnail(shop, page, k, count);
    }

    public static void BuildSkinPage(SniperHandler shop, Panel screen, WeaponsData guns)
    {
        var (page, card) = SidePage(screen, "Skins Panel", "Skins Card", "SKINS", -210);
        shop.skinsPanel = page.sceneObject;
        // The thumbnails are shared by all guns, so there are as many as the longest skin list
        // needs: lists of 2, 4 and 3 give 4 slots. A slot number can therefore lie past the end of
        // a particular gun's list. Max throws when there are no guns at all.
        int most = guns.weaponData.Max(g => g.skins.Count);
        shop.skinTextures = new RawImage[most];
        shop.pagesSkin = new Image[most];
        shop.equipPagesSkins = new Image[most];
        shop.equipPagesSkins_Text = new Text[most];
        for (int k = 0; k < most; k++) SkinThumbnail(shop, card, k);
        shop.skinName = Label(card, "Skin Name", "", new Vector2(-150, 215), new Vector2(420, 50), 34, Gold, bold: true);
        UiFactory.Image("Coin", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(40, 40), new Vector2(120, 215)),
            i => { i.sprite = Farscope.Content.LevelUi.LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        shop.skinPrice = Label(card, "Skin Price", "", new Vector2(240, 215), new Vector2(180, 50), 34, Gold, bold: true);
        // The price box starts at 240 - 90 = 150, just right of the coin's edge at 140; left
        // alignment keeps the digits beside the coin however long the price is.
        shop.skinPrice.alignment = TextAnchor.MiddleLeft;

        // These buttons hang on the page, so their offsets count from the screen's centre, unlike
        // the name and price above, which count from the card's.
        ActionButton(page, "<", PreviousSkinOffset, new Vector2(90, 84), Calm, shop.Previous_Skin);
        ActionButton(page, ">", NextSkinOffset, new Vector2(90, 84), Calm, shop.Next_Skin);
        ActionButton(page, "GUNS", SkinsTabOffset, new Vector2(340, 84), Calm, () =>
        {
            shop.OpenPanel(SniperHandler.SelectedPanel.weaponPanel);
            shop.Weapon_Selection_Status();
        });
        var buy = ActionButton(UiFactory.Image("Skin Actions", page, r => r.Stretch(), i => { i.color = Color.clear; i.raycastTarget = false; }),
            "BUY SKIN", GunShopUi.ActionOffset, GunShopUi.ActionSize, Warn, shop.Purchase_Skin);
        shop.btnPurchaseSkin = buy.sceneObject;
        buy.sceneObject.SetActive(false);
        // Both pages' cards and tab buttons share the same places, so one page has to be hidden
        // whenever the other shows.
        page.sceneObject.SetActive(false);
    }

    private static (Image, Text) PowerRow(Image card, string name, float y)
    {
        // The three columns meet edge to edge: name from -370 to -130, track to 250, value to 390.
        // Widening one means moving its neighbours.
        var label = Label(card, name + " Name", name, new Vector2(-250, y), new Vector2(240, 44), 28, Soft, bold: true);
        label.alignment = TextAnchor.MiddleLeft;
        var track = UiFactory.Image(name + " Track", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(380, 24), new Vector2(60, y)),
            i => { i.color = new Color(0.22f, 0.25f, 0.26f); i.cornerRadius = 12; i.raycastTarget = false; });
        // The bar always spans its track and shows a value by its horizontal fill, not by its
        // width.
        var bar = UiFactory.Image(name + " Bar", track, r => r.Stretch(), i =>
        {
            i.color = Gold; i.cornerRadius = 12; i.raycastTarget = false;
            i.type = ImageType.Filled; i.fillMethod = FillMethod.Horizontal;
        });
        var value = Label(card, name + " Value", "", new Vector2(320, y), new Vector2(140, 44), 28, Color.white, bold: true);
        return (bar, value);
    }

    private static void GunThumbnail(SniperHandler shop, Image page, int k, int count)
    {
        var button = UiFactory.Button("Gun " + (k + 1), page, r => r.Place(new Vector2(0.5f, 0.5f), GunShopUi.ThumbnailSize + new Vector2(12, 12), GunShopUi.ThumbnailOffset(k, count)));
        var face = button.GetComponent<Image>()!;
        face.color = new Color(0.2f, 0.24f, 0.26f);
        face.cornerRadius = 14;
        // Added before the picture so that it lies behind it: the button is 12 larger than the
        // picture, so once enabled this shows as a gold edge 6 wide.
        shop.pages[k] = UiFactory.Image("Browsed", button, r => r.Stretch(), i => { i.color = Gold; i.cornerRadius = 14; i.raycastTarget = false; i.enabled = false; });
        shop.gunTextures[k] = UiFactory.Add<RawImage>("Picture", button, r => r.Place(new Vector2(0.5f, 0.5f), GunShopUi.ThumbnailSize), p => p.raycastTarget = false);
        shop.equipPages[k] = UiFactory.Image("Browsed Bar", button, r => r.Place(new Vector2(0.5f, 0f), new Vector2(120, 8), new Vector2(0, -14)),
            i => { i.color = Gold; i.cornerRadius = 4; i.raycastTarget = false; i.enabled = false; });
        shop.equipText[k] = UiFactory.Text("Browsed Text", button, "SELECTED", r => r.Place(new Vector2(0.5f, 1f), new Vector2(200, 36), new Vector2(0, 40)),
            t => { t.fontSize = 24; t.bold = true; t.color = Gold; t.alignment = TextAnchor.MiddleCenter; t.enabled = false; });
        // Select_Weapon is given numbers from 1, while the arrays count from 0: the button of slot
        // 0 sends 1.
        int number = k + 1;
        button.onClick.AddListener(() => shop.Select_Weapon(number));
    }

    private static void SkinThumbnail(SniperHandler shop, Image card, int k)
    {
        // SkinThumbnailOffset counts from the screen's centre, but the frame sits in the card, so
        // the card's own offset is taken off again. Slot 3 lands at ((1 - 0.5) * 380, -110 + 1 *
        // 190) = (190, 80) within the card. The frame is no button; the arrows do the browsing.
        var frame = UiFactory.Image("Skin " + (k + 1), card, r => r.Place(new Vector2(0.5f, 0.5f), SkinThumbnailSize + new Vector2(14, 14), SkinThumbnailOffset(k) - GunShopUi.SideCardOffset),
            i => { i.color = new Color(0.2f, 0.24f, 0.26f); i.cornerRadius = 16; i.raycastTarget = false; });
        shop.pagesSkin[k] = UiFactory.Image("Browsed", frame, r => r.Stretch(), i => { i.color = Gold; i.cornerRadius = 16; i.raycastTarget = false; i.enabled = false; });
        shop.skinTextures[k] = UiFactory.Add<RawImage>("Picture", frame, r => r.Place(new Vector2(0.5f, 0.5f), SkinThumbnailSize), p => p.raycastTarget = false);
        shop.equipPagesSkins[k] = UiFactory.Image("Browsed Bar", frame, r => r.Place(new Vector2(0.5f, 0f), new Vector2(160, 8), new Vector2(0, -16)),
            i => { i.color = Gold; i.cornerRadius = 4; i.raycastTarget = false; i.enabled = false; });
        shop.equipPagesSkins_Text[k] = UiFactory.Text("Browsed Text", frame, "SELECTED", r => r.Place(new Vector2(0.5f, 1f), new Vector2(200, 28), new Vector2(0, 32)),
            t => { t.fontSize = 22; t.bold = true; t.color = Gold; t.alignment = TextAnchor.MiddleCenter; t.enabled = false; });
    }
}
