/*
 * Takes the player from the shop into the level, with a stop at a pop-up when the gun's index is
 * below the level's required one. Begin equips the browsed gun and its skin, then either opens
 * loading or shows the required gun for use or purchase. BeginAction sets requiredGun, which
 * UseGun and BuyGun act on, so it has to run before them. Both of those equip the required gun and
 * finish in Reselect, which brings the shop page in line.
 */
using System.Globalization;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>Begin, and the pop-up that asks for the level's required gun when the chosen one is too weak.</summary>
public sealed partial class SniperHandler
{
    public const string UpgradeText = "You Need To Upgrade Gun To Play Next Level !";
    public const string EquippedText = "GUN EQUIPPED";
    public const string PurchasedText = "PURCHASED SUCCESSFULLY";
    public const string NotEnoughText = "NOT ENOUGH COINS";

    public SceneObject? popUpPanel;
    public RawImage? gunPopUpImage;
    public SceneObject? btnUse, btnBuy, btnHunt, btnSkip, coinBox;
    public Text? alertText, gunPrice, gunNamePopUp;

    /// <summary>The required gun's price, from the pop-up's buy on (the coin video tops the balance up to it).</summary>
    public int requiredCoins { get; private set; }

    public void Begin()
    {
        audioManager?.Play("buttonClick");
        BeginAction();
    }

    /// <summary>
    /// Either interstitial result continues into the same BeginAction, so a failed advert does not
    /// hold the player back.
    /// </summary>
    public void gunBeginInterstitialSuccess() => BeginAction();
    public void gunBeginInterstitialFailure() => BeginAction();

    public void UseGun()
    {
        guns.Used(requiredGun);
        skins.SetMaterial(requiredGun, guns.Selected_Skin(requiredGun));
        SetText(alertText, EquippedText);
        coinBox?.SetActive(false);
        // Read back after Used, so hunt replaces use only when the catalogue really reports the
        // gun as equipped.
        bool used = guns.isUsed(requiredGun);
        btnUse?.SetActive(!used);
        btnHunt?.SetActive(used);
        Reselect();
    }

    public void BuyGun()
    {
        // Stored before the balance check so that a refused purchase still leaves the price for
        // the coin video. With a price of 500 and a balance of 300, requiredCoins becomes 500 and
        // nothing is spent; a balance of exactly 500 buys.
        requiredCoins = guns.GetPrice(requiredGun);
        if (balance < requiredCoins)
        {
            btnHunt?.SetActive(false);
            btnBuy?.SetActive(false);
            btnSkip?.SetActive(true);
            SetText(alertText, NotEnoughText);
            return;
        }
        Spend(requiredCoins);
        guns.SetLockedUnlocked(requiredGun);
        guns.Used(requiredGun);
        btnHunt?.SetActive(true);
        btnBuy?.SetActive(false);
        coinBox?.SetActive(false);
        SetText(alertText, PurchasedText);
        Reselect();
    }

    /// <summary>
    /// Closing leads on to loading, not back to the shop, so the player may go on with the weaker
    /// gun.
    /// </summary>
    public void Close_PopUp() => menuHandler?.Open_Loading();

    private void BeginAction()
    {
        // Chosen before Use_Skin writes to the catalogue, because SkinToWear may fall back on the
        // skin recorded there.
        int skin = SkinToWear();
        guns.Used(selectedGun);
        guns.Use_Skin(selectedGun, skin);
        skins.SetMaterial(selectedGun, skin);
        requiredGun = levels.GetRequiredGun();
        // Guns are ranked by index: with gun 3 required, gun 2 opens the pop-up, while 3 or higher
        // goes straight to loading.
        if (selectedGun >= requiredGun)
        {
            menuHandler?.Open_Loading();
            return;
        }
        OpenRequiredGunPopUp();
    }

    private void OpenRequiredGunPopUp()
    {
        if (gunPopUpImage != null) gunPopUpImage.texture = Picture(requiredGun, guns.Selected_Skin(requiredGun));
        // The lock decides the offer: buy with its coin box for a locked gun, use for an owned
        // one. Hunt stays hidden until the gun is equipped, and skip is there in both cases.
        bool locked = guns.IsLocked(requiredGun);
        btnBuy?.SetActive(locked);
        btnUse?.SetActive(!locked);
        coinBox?.SetActive(locked);
        btnHunt?.SetActive(false);
        btnSkip?.SetActive(true);
        SetText(alertText, UpgradeText);
        SetText(gunPrice, guns.GetPrice(requiredGun).ToString(CultureInfo.InvariantCulture));
        // The pop-up's own label names the gun; the page's label keeps the browsed gun.
        SetText(gunNamePopUp, guns.Get_Gun_Name(requiredGun));
        popUpPanel?.SetActive(true);
        levels.showPopUpOnce = true;
        levels.prefs.SetInt(ProgressKeys.ShowPopUpOnce, 1);
    }

    // After an equip from the pop-up the page follows the equipped gun.
    private void Reselect()
    {
        // The old gun's markers must go out before selectedGun changes, since
        // Weapon_Selection_Status only lights the new ones.
        SetGunMarkers(selectedGun, false);
        selectedGun = guns.Selected_Gun();
        Weapon_Selection_Status();
        ShowDescriptionAndPowers();
    }
}
