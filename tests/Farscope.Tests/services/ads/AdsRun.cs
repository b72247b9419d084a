using Farscope.DevScenes.AdGallery;
using Farscope.Engine.Application;
using Farscope.Engine.Scenes;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;
using Farscope.Tests.Hosting;
using Farscope.Tests.Progress;

namespace Farscope.Tests.Services.Ads;

/// <summary>
/// The advert gallery on the game test host, with an advert settings file of the test's own in the data
/// directory (the house service and the controller both read it), and the gallery's coin-paying offer
/// handler and spin needle standing in for the level-complete and reward handlers.
/// </summary>
internal sealed class AdsRun : IDisposable
{
    /// <summary>Adverts load at once and count down one second; each test overrides what it needs.</summary>
    public const string Quick = """
        { "showSeconds": 1,
          "interstitial": { "loadLatencySeconds": 0 }, "rewarded": { "loadLatencySeconds": 0 },
          "banner": { "loadLatencySeconds": 0 }, "mrec": { "loadLatencySeconds": 0 }, "appOpen": { "loadLatencySeconds": 0 } }
        """;

    private readonly TempDirectory data = new();

    /// <param name="wrap">Puts something between the game and the house service (a door that fails).</param>
    public AdsRun(string settingsJson = Quick, Action<LevelsData>? catalogue = null, Func<LocalAdMediation, IAdMediation>? wrap = null)
    {
        data.File(AdsSettings.FileName, settingsJson);
        host = new GameTestHost(application: new ApplicationServices { dataDirectory = data.path }, services: app =>
        {
            door = new LocalAdMediation(app);
            return new GameServices(app) { adMediation = wrap?.Invoke(door) ?? door };
        });
        catalogue?.Invoke(host.data.levels);
        host.Load(AdGalleryScene.Name).StepFrames(3);
    }

    public GameTestHost host { get; }
    public LocalAdMediation door { get; private set; } = null!;
    public LocalAnalytics analytics => (LocalAnalytics)host.services.analytics;
    public AdsManager ads => AdsManager.instance!;
    public MediationAds mediation => ads.mediationAds!;
    public AdGalleryOffers offers => host.FindFirst<AdGalleryOffers>()!;
    public LevelsData levels => host.data.levels;

    public bool Ready(AdFormat format) => door.IsReady(format, door.settings.units.Of(format));

    public AdsRun StepUntilReady(AdFormat format)
    {
        host.StepUntil(() => Ready(format), 600);
        return this;
    }

    /// <summary>Runs frames until the controller has handled what the service reported (events arrive a frame later).</summary>
    public AdsRun Settle(int frames = 3)
    {
        host.StepFrames(frames);
        return this;
    }

    /// <summary>The player presses the advert's close button.</summary>
    public AdsRun CloseAdvert()
    {
        host.Press(1830, 70).Release();
        return Settle();
    }

    public AdsRun WatchToEnd()
    {
        host.StepRealSeconds(door.settings.showSeconds + 0.1);
        return Settle();
    }

    public AdsRun Click(int galleryButton)
    {
        var at = AdGalleryScene.ButtonCentre(galleryButton);
        host.Press(at.X, at.Y).Release();
        return this;
    }

    public IEnumerable<AdRequest> Requests(string action, AdFormat format) =>
        door.requests.all.Where(r => r.action == action && r.format == format);

    public void Dispose() => data.Dispose();
}

/// <summary>Stands in for the attribution manager: keeps what it is asked to report.</summary>
internal sealed class RecordingAttribution : Behaviour, IAdRevenueReport
{
    public readonly List<(AdInfo info, AdType type)> reported = new();
    public void ReportAdRevenue(AdInfo adInfo, AdType adType) => reported.Add((adInfo, adType));
}
