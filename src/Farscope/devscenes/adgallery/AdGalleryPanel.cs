/*
 * Wires six buttons to advert requests in Start and rewrites three texts from live state in
 * Update. Rewarded requests pass through one helper that notes the request on the offers object
 * before asking for the video, and the outcome is read back from that object's last result. Start
 * also subscribes to the rewarded format's hidden event, and OnDestroy unsubscribes. The public
 * fields must be filled before Start runs, and buttons are taken by position, so their order has
 * to match the scene's labels.
 */
using Farscope.Content;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;
using static Farscope.Services.AdsManager;

namespace Farscope.DevScenes.AdGallery;

/// <summary>The gallery's buttons and read-outs: each button is one request through the advert façade.</summary>
public sealed class AdGalleryPanel : Behaviour
{
    public AdGalleryOffers offers = null!;
    public LevelsData levelsData = null!;
    public Button[] buttons = [];
    public Text coinsText = null!, resultText = null!, statusText = null!;

    // The banner shows itself once it has loaded; the medium rectangle waits to be asked for.
    private bool bannerOn = true, mrecOn;
    /// <summary>
    /// Kept in a field because OnDestroy must remove the same delegate instance that Start added.
    /// </summary>
    private Action<string, AdInfo>? onRewardedClosed;

    private static AdsManager ads => AdsManager.instance ?? throw new InvalidOperationException("The gallery's advert façade is missing.");

    public override void Start()
    {
        // Play starts here: the start-up's own medium rectangle and app-open hand-off do not apply.
        StartupPhase.ShowInitialMREC = false;
        buttons[0].onClick.AddListener(() => ads.ShowInterstitial(InterstitialPlacementName.LevelComplete,
            () => offers.lastResult = "Interstitial shown and closed.",
            () => offers.lastResult = "No interstitial shown (see the log for why)."));
        buttons[1].onClick.AddListener(() => Rewarded(RewardType.Daily_Coins_Reward, AdPlaces.rewarded_daily_coins_reward, "Daily coins"));
        buttons[2].onClick.AddListener(() => Rewarded(RewardType.Multiply_Coins_Reward, AdPlaces.rewarded_multiply_coins_reward, "Multiply coins"));
        buttons[3].onClick.AddListener(() => ads.ShowAppOpen(AdPlaces.app_open_gameplay));
        // The flag is the panel's own record, not read from the service: it starts true, so the
        // first click hides the banner and the second shows it.
        buttons[4].onClick.AddListener(() =>
        {
            if (bannerOn) ads.HideBanner(); else ads.ShowBanner(AdPlaces.banner_gameplay);
            bannerOn = !bannerOn;
        });
        buttons[5].onClick.AddListener(() =>
        {
            if (mrecOn) ads.HideRectBanner(); else ads.ShowRectBanner(AdPlaces.mrec_other);
            mrecOn = !mrecOn;
        });
        var engine = runningEngine;
        // The destroyed check sits inside the posted action, so it also covers a panel destroyed
        // between the event and the action.
        onRewardedClosed = (_, _) => engine.Post(() => { if (!isDestroyed) offers.VideoClosed(); });
        GameServices.Of(engine).adMediation.EventsOf(AdFormat.Rewarded).hidden += onRewardedClosed;
    }

    public override void OnDestroy()
    {
        // The handler is still null if Start never ran, and then there is nothing to remove.
        if (onRewardedClosed != null && engine != null) GameServices.Of(engine).adMediation.EventsOf(AdFormat.Rewarded).hidden -= onRewardedClosed;
    }

    private void Rewarded(RewardType type, AdPlaces place, string what)
    {
        // Must come before the request: it clears the paid flag and any old "Closed" text, either
        // of which would make VideoClosed stay silent about this video.
        offers.Requested(what);
        ads.ShowRewarded(type, place);
    }

    public override void Update()
    {
        coinsText.text = $"Coins: {levelsData.totalCoins}";
        resultText.text = offers.lastResult;
        var m = ads.mediationAds!;
        var door = GameServices.Of(runningEngine).adMediation;
        string Ready(AdFormat f, string unit)
        {
            // A read-out only: a service that cannot answer is shown as such.
            try { return door.IsReady(f, unit) ? "ready" : "loading"; }
            catch (Exception) { return "not answering"; }
        }
        // The cooling-down suffix is independent of readiness, so the app-open line can read
        // "ready (cooling down)".
        statusText.text =
            $"Strategy {levelsData.AdStrategy}, counter {MediationAds.InterstitialAdsShownCount}\n" +
            $"Interstitial {Ready(AdFormat.Interstitial, m.InterstitialAdUnitId)}\n" +
            $"Rewarded {Ready(AdFormat.Rewarded, m.RewardedAdUnitId)}\n" +
            $"App-open {Ready(AdFormat.AppOpen, m.AppOpenAdUnitId)}{(m.canShowAppOpenAd ? "" : " (cooling down)")}\n" +
            $"Ads {(levelsData.showAds ? "on" : "off")}";
    }
}
