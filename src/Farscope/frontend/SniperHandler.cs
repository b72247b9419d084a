/*
 * Runs the gun page around one index, selectedGun, which the picture, price, power bars, markers
 * and buttons follow. Start takes it from the equipped gun; the next, previous and select actions
 * all go through BrowseTo, which moves the index and redraws. Browsing changes only the page,
 * while Purchase_Gun writes the unlock and the equipped gun to the catalogue. Coins are read
 * through balance and taken through Spend, which both prefer the top bar over the level catalogue.
 * The sniper catalogue, skin table and level catalogue must be assigned before Start.
 */
using System.Globalization;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>
/// The gun shop the player passes through after choosing a level: browse the sniper guns and their
/// skins, buy with coins, and begin, which checks the level's required gun first.
/// </summary>
public sealed partial class SniperHandler : Behaviour, IGunShopScreen
{
    public enum SelectedPanel { weaponPanel = 0, skinPanel = 1 }

    public WeaponsData? sniperData;
    public WeaponsTexture? sniperTexture;
    public LevelsData? levelsData;
    public AudioManager? audioManager;

    public SceneObject? weaponsPanel;
    public RawImage? gunTexture;
    public Text? gunName, gunDescription, txtCoin;
    public SceneObject? btnBegin, btnPurchaseGun, btnBack, btnBackMenu;
    public RawImage[] gunTextures = Array.Empty<RawImage>();
    public Image[] pages = Array.Empty<Image>();
    public Image[] equipPages = Array.Empty<Image>();
    public Text[] equipText = Array.Empty<Text>();

    public Image? damage, zoom, Ammo, range, accuracy, stability;
    public Text? damageText, zoomText, ammoText, rangeText, accuracyText, stabilityText;

    public SelectedPanel selectedPanel = SelectedPanel.weaponPanel;
    public int selectedGun;
    public int selectedSkin;
    public int requiredGun;

    public MenuHandler? menuHandler;
    public TopBar_Handler? topBar_Handler;

    /// <summary>The largest value each power bar shows; a gun above it shows a full bar.</summary>
    public const float DamageScale = 100f, ZoomScale = 2.5f, AmmoScale = 14f, RangeScale = 90f, AccuracyScale = 80f, StabilityScale = 90f;

    /// <summary>
    /// These three accessors throw a named error on first use, because Awake looks up no substitute
    /// for a missing catalogue.
    /// </summary>
    private WeaponsData guns => sniperData ?? throw new InvalidOperationException("The gun shop needs the sniper gun catalogue.");
    private WeaponsTexture skins => sniperTexture ?? throw new InvalidOperationException("The gun shop needs the sniper skin table.");
    private LevelsData levels => levelsData ?? throw new InvalidOperationException("The gun shop needs the level catalogue.");
    /// <summary>
    /// Must read from the same source Spend takes from, or a price check could pass against a
    /// different count.
    /// </summary>
    private int balance => topBar_Handler?.totalCoins ?? levels.totalCoins;

    public override void Awake()
    {
        // References already set are kept; only null ones are looked up.
        menuHandler ??= GetComponent<MenuHandler>();
        topBar_Handler ??= GetComponent<TopBar_Handler>();
        audioManager ??= Seams.InScene<AudioManager>(runningEngine);
    }

    public override void Start()
    {
        // Set first, because both calls below draw whatever selectedGun points to.
        selectedGun = guns.Selected_Gun();
        ShowDescriptionAndPowers();
        Weapon_Selection_Status();
    }

    public void NextGun() => BrowseTo(guns.Get_Next_Gun(selectedGun));
    /// <summary>
    /// Stops at the first gun: from index 0, Max(0, -1) gives 0 and the same gun is redrawn. The
    /// upper end is left to Get_Next_Gun.
    /// </summary>
    public void PreviousGun() => BrowseTo(Math.Max(0, selectedGun - 1));
    /// <summary>
    /// Weapon numbers count from 1, so number 3 selects index 2. The result is not clamped, so
    /// callers must pass a number that exists.
    /// </summary>
    public void Select_Weapon(int weaponNumber) => BrowseTo(weaponNumber - 1);

    /// <summary>
    /// Lights the current gun's markers without clearing others; a caller that changes selectedGun
    /// must first clear the old ones, as Reselect does.
    /// </summary>
    public void Weapon_Selection_Status()
    {
        ShowBrowsedGun();
        SetGunMarkers(selectedGun, true);
        OpenWeaponSelection();
    }

    public void OpenWeaponSelection()
    {
        // Slot k shows gun k in the skin it wears, so the slots must stand in catalogue order.
        for (int k = 0; k < gunTextures.Length; k++) gunTextures[k].texture = Picture(k, guns.Selected_Skin(k));
    }

    public void Purchase_Gun()
    {
        int price = guns.GetPrice(selectedGun);
        // A balance equal to the price is enough; a smaller one leaves coins, lock and buttons
        // untouched.
        if (balance < price) return;
        Spend(price);
        guns.SetLockedUnlocked(selectedGun);
        // Buying also equips the gun at once, without waiting for begin.
        guns.Used(selectedGun);
        btnBegin?.SetActive(true);
        btnPurchaseGun?.SetActive(false);
    }

    public void OpenPanel(SelectedPanel panel)
    {
        // Hiding comes before showing so that asking for the panel already open leaves it visible.
        PanelOf(selectedPanel)?.SetActive(false);
        if (panel is not (SelectedPanel.weaponPanel or SelectedPanel.skinPanel)) return;
        PanelOf(panel)?.SetActive(true);
        selectedPanel = panel;
    }

    /// <summary>
    /// The menu shows or hides the shop's panels. Leaving on the skin page closes it too, so the shop
    /// opens again on the gun page alone, with begin or buy as the browsed gun needs.
    /// </summary>
    public void WeaponsCavasesStatus(bool status)
    {
        if (!status && selectedPanel == SelectedPanel.skinPanel)
        {
            skinsPanel?.SetActive(false);
            selectedPanel = SelectedPanel.weaponPanel;
            // The skin page sets begin by the skin's lock, so the buttons are worked out again
            // here from the gun's own.
            ShowBrowsedGun();
        }
        weaponsPanel?.SetActive(status);
    }

    public void Back_To_Menu()
    {
        btnBackMenu?.SetActive(false);
        btnBack?.SetActive(true);
        menuHandler?.Open_MainManu();
    }

    private void BrowseTo(int gun)
    {
        // Markers are cleared while selectedGun still holds the old index; after the assignment
        // that index is lost.
        SetGunMarkers(selectedGun, false);
        selectedGun = gun;
        ShowBrowsedGun();
        SetGunMarkers(selectedGun, true);
        ShowDescriptionAndPowers();
    }

    // Begin shows for an owned gun, buy for a locked one, over the gun in the skin it wears.
    private void ShowBrowsedGun()
    {
        bool locked = guns.IsLocked(selectedGun);
        btnBegin?.SetActive(!locked);
        btnPurchaseGun?.SetActive(locked);
        if (gunTexture != null) gunTexture.texture = Picture(selectedGun, guns.Selected_Skin(selectedGun));
        // Despite its name, txtCoin shows the browsed gun's price, not the player's balance.
        SetText(txtCoin, Whole(guns.GetPrice(selectedGun)));
    }

    private void ShowDescriptionAndPowers()
    {
        SetText(gunName, guns.Get_Gun_Name(selectedGun));
        SetText(gunDescription, guns.Get_Gun_Description(selectedGun));
        Power(damage, damageText, guns.Get_Damage_Display(selectedGun), DamageScale);
        Power(zoom, zoomText, guns.Get_Zoom(selectedGun), ZoomScale);
        Power(Ammo, ammoText, guns.Get_Max_Ammo(selectedGun), AmmoScale);
        Power(range, rangeText, guns.Get_Range(selectedGun), RangeScale);
        Power(accuracy, accuracyText, guns.Get_Accuracy(selectedGun), AccuracyScale);
        Power(stability, stabilityText, guns.Get_Stability(selectedGun), StabilityScale);
    }

    /// <summary>A power's label: the value's shortest decimal text and " /".</summary>
    public static string PowerLabel(float value) => value.ToString(CultureInfo.InvariantCulture) + " /";

    private static void Power(Image? bar, Text? label, float value, float scale)
    {
        // The bar takes a share of the scale while the label keeps the raw value: a zoom of 2 on
        // the 2.5 scale fills 0.8 and reads "2 /".
        if (bar != null) bar.fillAmount = value / scale;
        SetText(label, PowerLabel(value));
    }

    private void SetGunMarkers(int gun, bool status)
    {
        SetAt(pages, gun, status);
        SetAt(equipPages, gun, status);
        SetAt(equipText, gun, status);
    }

    private SceneObject? PanelOf(SelectedPanel panel) => panel switch
    {
        SelectedPanel.weaponPanel => weaponsPanel,
        SelectedPanel.skinPanel => skinsPanel,
        _ => null,
    };

    /// <summary>
    /// The skin table supplies a name and ShopPictures makes or reuses the picture for it; an
    /// unregistered name gives null, which leaves the image without a texture.
    /// </summary>
    private Engine.Rendering.TextureAsset? Picture(int gun, int skin) => ShopPictures.Of(runningEngine).Find(skins.GetTexture(gun, skin));

    private void Spend(int coins)
    {
        // Takes a positive amount. UpdateCoins subtracts and AddCoins adds, hence the changed
        // sign: 200 coins go as UpdateCoins(200) or AddCoins(-200). The balance is not checked
        // here, so callers compare it first.
        if (topBar_Handler != null) topBar_Handler.UpdateCoins(coins);
        else levels.AddCoins(-coins);
    }

    private static void SetAt(Graphic[] marks, int index, bool status)
    {
        // An index outside the array is ignored, so a page may have fewer marks than there are
        // guns or skins.
        if (index >= 0 && index < marks.Length) marks[index].enabled = status;
    }

    private static void SetText(Text? label, string value)
    {
        if (label != null) label.text = value;
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
