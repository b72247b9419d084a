using Farscope.Engine.Application;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Platform;

/// <summary>
/// Our house-advert service, a stand-in a player can see: full-screen adverts, banners and medium
/// rectangles for our own landscapes and guns, drawn over the game by <see cref="LocalAdMediationScreen"/>.
/// How often a load fills, how long it takes, which loads and shows fail and what an impression pays
/// come from <see cref="AdsSettings"/>, with the engine's seeded randomness. It runs on the engine's
/// thread and keeps time by the real clock, so adverts load while the game is paused.
/// Every call is kept and logged.
/// </summary>
public sealed partial class LocalAdMediation : IAdMediation
{
    public const string VendorName = "FarscopeHouse";

    private readonly Dictionary<AdFormat, AdFormatEvents> events = Enum.GetValues<AdFormat>().ToDictionary(f => f, _ => new AdFormatEvents());
    private readonly Dictionary<(AdFormat, string), AdSlot> slots = new();
    private readonly Dictionary<AdFormat, int> loadsStarted = new();
    private GameEngine? boundEngine;
    private LocalAdMediationScreen? screen;

    /// <summary>Reads the settings from the player's data directory.</summary>
    public LocalAdMediation(ApplicationServices application) : this(AdsSettings.Read(application.dataDirectory)) { }

    public LocalAdMediation(AdsSettings? settings = null) => this.settings = settings ?? new AdsSettings();

    /// <summary>Replaceable while running, so a test can let loads fail and then succeed.</summary>
    public AdsSettings settings { get; set; }
    public ServiceRecord<AdRequest> requests { get; } = new("ads");
    public bool initialized { get; private set; }
    public bool hasUserConsent { get; private set; }
    public string vendorName => VendorName;

    /// <summary>The full-screen advert on screen now, if any.</summary>
    public LocalAdMediationScreen.Showing? showing => screen?.current;

    public void SetSdkKey(string sdkKey) => requests.Add(new AdRequest("sdk key", null, ""), "service key set");
    public void SetMuted(bool muted) => requests.Add(new AdRequest("muted", null, ""), $"muted {muted}");
    public void SetVerboseLogging(bool enabled) => requests.Add(new AdRequest("verbose", null, ""), $"verbose logging {enabled}");
    public void SetCreativeDebuggerEnabled(bool enabled) => requests.Add(new AdRequest("debugger", null, ""), $"creative debugger {enabled}");
    public void SetDoNotSell(bool doNotSell) => requests.Add(new AdRequest("do not sell", null, ""), $"do not sell {doNotSell}");
    public void SetHasUserConsent(bool consent) => hasUserConsent = consent;

    public void Initialize(Action initialized)
    {
        Bind();
        this.initialized = true;
        requests.Add(new AdRequest("initialize", null, ""), "initialised");
        initialized();
    }

    public AdFormatEvents EventsOf(AdFormat format) => events[format];

    public bool IsReady(AdFormat format, string unitId) => Slot(format, unitId).state == SlotState.Ready;

    // The screen object lives in the engine that first called us, kept across its scene loads.
    private LocalAdMediationScreen Bind()
    {
        var engine = boundEngine ?? GameEngine.Current;
        boundEngine = engine;
        if (screen is { isDestroyed: false }) return screen;
        return screen = LocalAdMediationScreen.Create(engine, this);
    }

    private AdSlot Slot(AdFormat format, string unitId)
    {
        if (!slots.TryGetValue((format, unitId), out var slot)) slots[(format, unitId)] = slot = new AdSlot();
        return slot;
    }

    private bool Configured(AdFormat format, string unitId) => unitId.Length > 0 && unitId == settings.units.Of(format);

    private static string FormatName(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "INTER",
        AdFormat.Rewarded => "REWARDED",
        AdFormat.Banner => "BANNER",
        AdFormat.MRec => "MREC",
        _ => "APPOPEN",
    };

    private enum SlotState { Empty, Loading, Ready }

    private sealed class AdSlot
    {
        public SlotState state;
        public AdInfo? info;
        // Banners: where it sits, and whether the game wants it seen.
        public AdPosition? position;
        public bool wanted;
    }
}
