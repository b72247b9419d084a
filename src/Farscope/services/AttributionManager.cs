using Farscope.Engine.Diagnostics;
using Farscope.Platform;

namespace Farscope.Services;

/// <summary>
/// Starts the install-attribution service and, for the rest of the run, hands it the revenue of every
/// paid advert impression. Kept across loads; a later copy stays but does nothing at creation.
/// </summary>
public sealed class AttributionManager : Singleton<AttributionManager>, IAdRevenueReport
{
    /// <summary>What our mediation service (the local house adverts) is called in an impression record.</summary>
    public const string MediationPlatform = "local";

    /// <summary>Stands for an application key nobody configured; the scene sets the real one from its settings.</summary>
    public const string UnsetAppKey = "attribution-app-key-not-set";

    /// <summary>The attribution service's application key, set in the scene.</summary>
    public string appkey = UnsetAppKey;

    public static AttributionManager? Instance => instance;
    public static AttributionManager? _instance => instance;

    protected override SecondCopy secondCopy => SecondCopy.KeepFirst;

    public override void Awake()
    {
        base.Awake();
        if (isInstance) DontDestroyOnLoad(sceneObject);
    }

    public override void Start()
    {
        var engine = runningEngine;
        var attribution = GameServices.Of(engine).attribution;
        attribution.PreInitialize(appkey);
        // The service may answer on a thread of its own; the answer is logged on the engine's.
        attribution.Initialize(appkey, logEnabled: true, code => engine.Post(() => onInitCallback(code)));
    }

    public void onInitCallback(int code)
    {
        Log.Info("code:" + code);
        string? line = code switch
        {
            0 => "Initialization success",
            101 => "Initialization failed, as pre-initialization is not called",
            102 => "Initialization failed, due to illegal appkey",
            103 => "Initialization failed, due to null context (Android only)",
            104 => "Initialization failed, due to missing distinct_id (Android only)",
            _ => null,
        };
        if (line != null) Log.Info(line);
    }

    /// <summary>One paid impression: its revenue (US dollars) goes to the service as eCPM, revenue × 1000.</summary>
    public void ReportAdRevenue(AdInfo adInfo, AdType adType)
    {
        ArgumentNullException.ThrowIfNull(adInfo);
        GameServices.Of(runningEngine).attribution.TrackAdImpression(new AdImpression(
            adNetwork: adInfo.networkName, mediationPlatform: MediationPlatform, advertiserAppId: "", adUnitId: adInfo.adUnitIdentifier,
            adType: adType, ecpm: adInfo.revenue * 1000d));
    }
}
