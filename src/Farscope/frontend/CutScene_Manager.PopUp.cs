/*
 * Decides whether the chosen gun is good enough for the level and takes the player on from there.
 * PopUpStatus compares the guns and leaves the answer in status, which PlayButton reads: it either
 * loads the level's scene or opens the pop-up. UseGun and BuyGun change the catalogue and the
 * buttons but not status; Close_PopUp sets it and presses play again. The ways into a level end in
 * cutSceneAction, which loads whatever sceneName holds, so that must be set first.
 */
using System.Collections;
using System.Globalization;
using Farscope.Engine.Timing;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Frontend;

/// <summary>The way on: the play button, the required-gun pop-up with use, buy and skip, and home.</summary>
public sealed partial class CutScene_Manager
{
    public const string UpgradeText = "You Need To Upgrade Gun To Play Next Level !";
    public const string EquippedText = "GUN EQUIPPED";
    public const string PurchasedText = "PURCHASED SUCCESSFULLY";
    public const string NotEnoughText = "NOT ENOUGH COINS";
    public const float SkipDelay = 2f;

    private TopBar_Handler bar => topBar_Handler ?? throw new InvalidOperationException("The cut scene spends coins through its top bar, and has none.");
    /// <summary>
    /// Reads weaponsData, which PopUpStatus fills from sniperData; with neither set, the pop-up's
    /// methods throw here.
    /// </summary>
    private WeaponsData guns => weaponsData ?? throw new InvalidOperationException("The cut scene's gun pop-up needs the sniper gun catalogue.");

    /// <summary>
    /// When the one-time flag is set, this returns before touching status, requiredGun or
    /// weaponsData, so they keep the values they had.
    /// </summary>
    public void PopUpStatus()
    {
        if (levelsData.showPopUpOnce)
        {
            // The shop has just asked for this gun: the scene's own setting says what play does.
            levelsData.showPopUpOnce = false;
            levelsData.prefs.SetInt(ProgressKeys.ShowPopUpOnce, 0);
            return;
        }
        // Must come before the first use of guns, which reads weaponsData.
        weaponsData = sniperData;
        weaponsTexture = sniperTexture;
        selectedGun = guns.Selected_Gun();
        requiredGun = levelsData.GetRequiredGun();
        if (gunPopUpImage != null) gunPopUpImage.texture = Picture(requiredGun, guns.Selected_Skin(requiredGun));
        bool locked = guns.IsLocked(requiredGun);
        btnBuy?.SetActive(locked);
        coinBox?.SetActive(locked);
        btnUse?.SetActive(!locked);
        SetText(alertText, UpgradeText);
        SetText(gunPrice, guns.GetPrice(requiredGun).ToString(CultureInfo.InvariantCulture));
        SetText(gunName, guns.Get_Gun_Name(requiredGun));
        // Guns are ranked by index: with gun 2 required, gun 3 goes straight on and gun 1 brings
        // the pop-up. Owning the required gun is not enough, it has to be selected.
        status = (int)(selectedGun >= requiredGun ? Status.goToNext : Status.showPopUp);
    }

    public void FarmScene() => PlayButton();
    public void MeadowsScene() => PlayButton();
    public void HighlandsScene() => PlayButton();
    public void SnowScene() => PlayButton();

    /// <summary>As the play button, but on to the scene the selection names (its tutorial's, while one is due).</summary>
    public void DefaultScene() => PlayButton(levelsData.GetSceneName());

    private void PlayButton(string? scene = null)
    {
        audioManager?.Play("buttonClick");
        if (status == (int)Status.goToNext)
        {
            loadingScreen?.SetActive(true);
            // Without a scene from the caller, the game-play scene's name is used.
            sceneName = scene ?? levelsData.GetSceneNameGamePlay();
            cutSceneAction();
            return;
        }
        popUpPanel?.SetActive(true);
        StartRoutine(ShowSkipDelay());
    }

    public IEnumerator ShowSkipDelay()
    {
        btnSkipActual?.SetActive(false);
        yield return Wait.Seconds(SkipDelay);
        btnSkipActual?.SetActive(true);
    }

    public void UseGun()
    {
        guns.Used(requiredGun);
        weaponsTexture?.SetMaterial(requiredGun, guns.Selected_Skin(requiredGun));
        SetText(alertText, EquippedText);
        coinBox?.SetActive(false);
        // Read back after Used, so the hunt button appears only if the catalogue took the change.
        bool used = guns.isUsed(requiredGun);
        btnUse?.SetActive(!used);
        btnHunt?.SetActive(used);
    }

    public void BuyGun()
    {
        int price = guns.GetPrice(requiredGun);
        // Stored before the balance check, so the price is known to _requiredCoins even when the
        // purchase is refused.
        requiredCoins = price;
        // A balance equal to the price is enough: 500 coins buy a gun costing 500.
        if (bar.totalCoins < price)
        {
            btnHunt?.SetActive(false);
            btnBuy?.SetActive(false);
            btnSkip?.SetActive(true);
            SetText(alertText, NotEnoughText);
            return;
        }
        btnSkipActual?.SetActive(false);
        bar.UpdateCoins(price);
        guns.SetLockedUnlocked(requiredGun);
        guns.Used(requiredGun);
        bool locked = guns.IsLocked(requiredGun);
        btnHunt?.SetActive(!locked);
        btnBuy?.SetActive(locked);
        coinBox?.SetActive(false);
        SetText(alertText, PurchasedText);
    }

    public void Close_PopUp()
    {
        popUpPanel?.SetActive(false);
        // Set before the switch, because PlayButton would otherwise open the pop-up again instead
        // of loading.
        status = (int)Status.goToNext;
        switch (selectedScene)
        {
            case SelectedScene.farmScene: FarmScene(); break;
            case SelectedScene.meadowsScene: MeadowsScene(); break;
            case SelectedScene.highlandsScene: HighlandsScene(); break;
            case SelectedScene.snowScene: SnowScene(); break;
        }
    }

    /// <summary>Home: the menu, after the home button's interstitial (or at once when there is no advert service).</summary>
    public void Back()
    {
        audioManager?.Play("buttonClick");
        if (ads != null) ads.ShowInterstitial(InterstitialPlacementName.HomeButton_CutScene, cutSceneHomeInterstitialSuccess, cutSceneHomeInterstitialFailure);
        else cutSceneHomeAction();
    }

    public void cutSceneHomeInterstitialSuccess() => cutSceneHomeAction();
    /// <summary>
    /// A failed advert leads to the menu just as a shown one does, so the player is not held on
    /// this screen.
    /// </summary>
    public void cutSceneHomeInterstitialFailure() => cutSceneHomeAction();
    public void cutSceneInterstitialSuccess() => cutSceneAction();
    public void cutSceneInterstitialFailure() => cutSceneAction();
    public void loadCuteScene() => cutSceneAction();

    private void cutSceneHomeAction()
    {
        loadingScreen?.SetActive(true);
        levelLoader?.LoadLevel(MenuSceneName, false);
    }

    private void cutSceneAction() => levelLoader?.LoadLevel(sceneName, false);

    public const string MenuSceneName = "MenuScene";

    private Engine.Rendering.TextureAsset? Picture(int gun, int skin) =>
        weaponsTexture == null ? null : ShopPictures.Of(runningEngine).Find(weaponsTexture.GetTexture(gun, skin));
}
