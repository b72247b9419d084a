/*
 * Opens and closes the menu's pop-ups and sends the player to web pages. The rating pop-up works
 * in steps: Open_Rate_Us shows it, RateStar stores the choice and reveals the confirm button, and
 * RateUs acts on the stored choice and resets the stars.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Services;
using ClipPlayer = Farscope.Engine.Animation.Animation;

namespace Farscope.Frontend;

// The pop-ups over the menus and the pages the menu opens in the browser.
public sealed partial class MenuHandler
{
    public void Open_Setting()
    {
        Click();
        settingScreen?.SetActive(true);
    }

    public void Close_Setting() => settingScreen?.SetActive(false);

    public void OpenConnectivity() => connectivityAlert?.SetActive(true);

    public void Open_Quit()
    {
        ads?.ShowInterstitial(InterstitialPlacementName.Quit_Button);
        // The panel shows whether or not an advert came up.
        quitPanel?.SetActive(true);
    }

    public void YesQuit()
    {
        ads?.HideRectBanner();
        runningEngine.application.Quit();
    }

    /// <summary>
    /// Both answers hide the rectangular banner, so it does not outlast the question.
    /// </summary>
    public void NoQuit()
    {
        quitPanel?.SetActive(false);
        ads?.HideRectBanner();
    }

    public void Open_Policy_URL() => OpenPage(privacyPolicyUrl, "privacy policy");

    public void DinoUrl() => OpenPage(dinoGameUrl, "dinosaur game's store page");

    public void Open_Rate_Us()
    {
        rateUsAlert?.SetActive(true);
        SetFifthStarPulse(true);
    }

    /// <param name="starNumber">1 to 5, as the star buttons count.</param>
    public void RateStar(int starNumber)
    {
        rateUsStar = starNumber;
        // Three stars fill indexes 0 to 2 and stop the pulse; five fill 0 to 4 and keep it going.
        SetFifthStarPulse(starNumber > 4);
        for (int i = 0; i < stars.Length; i++) FilledStar(i)?.SetActive(i < starNumber);
        rateUsButton?.SetActive(true);
    }

    public void RateUs()
    {
        Click();
        // Four or five stars lead to the store page; three or fewer just hide the confirm button,
        // which RateStar shows again on the next choice.
        if (rateUsStar > 3) OpenPage(storePageUrl, "store page");
        else rateUsButton?.SetActive(false);
        // Fills the whole row again, so the next opening does not show the last choice.
        for (int i = 0; i < stars.Length; i++) FilledStar(i)?.SetActive(true);
        rateUsAlert?.SetActive(false);
        SetFifthStarPulse(false);
    }

    private void SetFifthStarPulse(bool on)
    {
        // The pulse sits on the fifth star, so a shorter row or a star without a clip player is
        // left alone.
        if (stars.Length < 5 || stars[4].GetComponent<ClipPlayer>() is not { } pulse) return;
        pulse.enabled = on;
        if (on) pulse.Play(); else pulse.Stop();
    }

    /// <summary>
    /// The filled look is a star's first child; a star without children gives null, which the
    /// callers skip.
    /// </summary>
    private Engine.Scenes.SceneObject? FilledStar(int index) =>
        stars[index].transform.childCount > 0 ? stars[index].transform.GetChild(0).sceneObject : null;

    private void OpenPage(string url, string what)
    {
        // An empty address is logged and nothing opens.
        if (url.Length == 0) { Log.Warning($"The menu has no address for the {what}."); return; }
        services.urls.OpenURL(url);
    }
}
