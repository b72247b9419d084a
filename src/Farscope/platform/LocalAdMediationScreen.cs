using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Platform;

/// <summary>
/// Where the house adverts appear: one canvas above every other, kept across scene loads, with the
/// bottom banner, the top medium rectangle and the full-screen advert (picture, title, countdown, close
/// button). It also keeps the service's clock: loads finish here, by real time, so a paused game still
/// gets its adverts.
/// </summary>
public sealed partial class LocalAdMediationScreen : Behaviour
{
    /// <summary>Above every canvas the game makes.</summary>
    public const int SortingOrder = 30000;

    private readonly List<(double due, Action action)> timers = new();
    private LocalAdMediation service = null!;
    private Parts parts = null!;

    /// <summary>A full-screen advert on screen.</summary>
    public sealed class Showing(AdFormat format, string unitId, AdInfo info, double seconds)
    {
        public AdFormat format { get; } = format;
        public string unitId { get; } = unitId;
        public AdInfo info { get; } = info;
        public double remainingSeconds { get; internal set; } = seconds;
        /// <summary>It has counted down to its end (a rewarded advert has paid).</summary>
        public bool watched { get; internal set; }
    }

    public Showing? current { get; private set; }
    public bool bannerVisible => parts.banner.sceneObject.activeSelf;
    public bool mrecVisible => parts.mrec.sceneObject.activeSelf;
    public Button closeButton => parts.close;

    internal static LocalAdMediationScreen Create(GameEngine engine, LocalAdMediation service)
    {
        var canvas = UiFactory.Canvas("House Adverts", SortingOrder);
        var parts = Parts.Build(canvas);
        var screen = canvas.sceneObject.AddComponent<LocalAdMediationScreen>(s => { s.service = service; s.parts = parts; });
        parts.close.onClick.AddListener(screen.Close);
        parts.banner.GetComponent<Button>()!.onClick.AddListener(() => service.Clicked(AdFormat.Banner));
        parts.mrec.GetComponent<Button>()!.onClick.AddListener(() => service.Clicked(AdFormat.MRec));
        engine.DontDestroyOnLoad(canvas.sceneObject);
        return screen;
    }

    internal void After(double seconds, Action action) =>
        timers.Add((time.realtimeSinceStartup + Math.Max(0, seconds), action));

    public override void Update()
    {
        double now = time.realtimeSinceStartup;
        for (int i = 0; i < timers.Count; i++)
        {
            if (timers[i].due > now) continue;
            var action = timers[i].action;
            timers.RemoveAt(i--);
            action();
        }
        if (current is { } shown) CountDown(shown, time.unscaledDeltaTime);
    }

    internal void Present(AdFormat format, string unitId, AdInfo info, double seconds)
    {
        current = new Showing(format, unitId, info, seconds);
        parts.ShowFullScreen(current, HouseAdverts.Pick(runningEngine.random, format));
        CountDown(current, 0);
    }

    private void CountDown(Showing shown, float seconds)
    {
        shown.remainingSeconds = Math.Max(0, shown.remainingSeconds - seconds);
        if (shown.remainingSeconds <= 0 && !shown.watched)
        {
            shown.watched = true;
            service.Watched(shown);
        }
        parts.ShowCountdown(shown);
    }

    private void Close()
    {
        if (current is not { } shown) return;
        // An interstitial may only be closed once it has counted down; the others at any time.
        if (shown.format == AdFormat.Interstitial && !shown.watched) return;
        current = null;
        parts.fullScreen.sceneObject.SetActive(false);
        service.Closed(shown);
    }

    /// <summary>Shows a banner or medium rectangle (info set) or hides it (null); true when it came into view.</summary>
    internal bool SetBanner(AdFormat format, AdPosition? position, AdInfo? info)
    {
        var image = format == AdFormat.Banner ? parts.banner : parts.mrec;
        bool wasVisible = image.sceneObject.activeSelf;
        if (info != null && position is { } at) Parts.PlaceBanner(image, at);
        image.sceneObject.SetActive(info != null);
        return info != null && !wasVisible;
    }
}
