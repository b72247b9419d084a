namespace Farscope.Platform;

/// <summary>
/// Our stand-in for attribution: initialises at once (with success once pre-initialised with the same
/// key), keeps every impression and writes it to its report file. The application key is never written.
/// </summary>
public sealed class LocalAttribution : IAttribution
{
    public const int Success = 0;
    /// <summary>The code a real service gives when initialise comes before pre-initialise.</summary>
    public const int NotPreInitialized = 101;
    /// <summary>The code a real service gives for an empty or unknown key.</summary>
    public const int IllegalAppKey = 102;

    private readonly ReportFile? report;
    private readonly TimeProvider clock;
    private string? preInitializedKey;

    public LocalAttribution(ReportFile? report = null, TimeProvider? clock = null)
    {
        this.report = report;
        this.clock = clock ?? TimeProvider.System;
    }

    public ServiceRecord<AdImpression> impressions { get; } = new("attribution");
    public bool initialized { get; private set; }

    public void PreInitialize(string appKey) => preInitializedKey = appKey;

    public void Initialize(string appKey, bool logEnabled, Action<int> initCompleted)
    {
        int code = string.IsNullOrWhiteSpace(appKey) ? IllegalAppKey : preInitializedKey == appKey ? Success : NotPreInitialized;
        initialized = code == Success;
        report?.Write(clock.GetUtcNow(), j => { j.WriteString("call", "initialize"); j.WriteBoolean("logEnabled", logEnabled); j.WriteNumber("code", code); });
        initCompleted(code);
    }

    public void TrackAdImpression(AdImpression impression)
    {
        impressions.Add(impression, $"impression {impression.adType} {impression.adNetwork} {impression.adUnitId} eCPM {impression.ecpm:R} {impression.currency}");
        report?.Write(clock.GetUtcNow(), j =>
        {
            j.WriteString("call", "trackAdImpression");
            j.WriteString("adNetwork", impression.adNetwork);
            j.WriteString("mediationPlatform", impression.mediationPlatform);
            j.WriteString("advertiserAppId", impression.advertiserAppId);
            j.WriteString("adUnitId", impression.adUnitId);
            j.WriteString("adType", impression.adType.ToString());
            j.WriteNumber("adTypeNumber", (int)impression.adType);
            if (double.IsFinite(impression.ecpm)) j.WriteNumber("ecpm", impression.ecpm); else j.WriteNull("ecpm");
            j.WriteString("currency", impression.currency);
            j.WriteBoolean("rendered", impression.rendered);
        });
    }
}
