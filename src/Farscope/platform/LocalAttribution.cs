namespace Farscope.Platform;

/// <summary>Our stand-in for attribution: initialises at once with success and keeps every impression.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const int Success = 0;
    /// <summary>The code a real service gives when initialise comes before pre-initialise.</summary>
    public const int NotPreInitialized = 101;

    private string? preInitializedKey;

    public ServiceRecord<AdImpression> impressions { get; } = new("attribution");
    public bool initialized { get; private set; }

    public void PreInitialize(string appKey) => preInitializedKey = appKey;

    public void Initialize(string appKey, bool logEnabled, Action<int> initCompleted)
    {
        initialized = preInitializedKey == appKey;
        initCompleted(initialized ? Success : NotPreInitialized);
    }

    public void TrackAdImpression(AdImpression impression) =>
        impressions.Add(impression, $"impression {impression.adType} {impression.adNetwork} {impression.adUnitId} eCPM {impression.ecpm:R} {impression.currency}");
}
