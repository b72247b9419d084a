namespace Farscope.Platform;

/// <summary>The door to the install-attribution service.</summary>
public interface IAttribution
{
    void PreInitialize(string appKey);
    /// <summary>Starts the service; <paramref name="initCompleted"/> gets its result code (0 success), possibly on another thread.</summary>
    void Initialize(string appKey, bool logEnabled, Action<int> initCompleted);
    void TrackAdImpression(AdImpression impression);
}

/// <summary>The advert format numbers the attribution service takes.</summary>
public enum AdType
{
    Other = 0, Rewarded_Video_Ads = 1, Splash_Ads = 2, Interstitial_Ads = 3, Full_Screen_Videos = 4, Banner_Ads = 5,
    Native_Ads = 6, Native_Video_Ads = 7, Banner_MPU = 8, Instream_Video = 9, MREC_Ads = 10,
}

/// <summary>One paid advert impression as the attribution service records it.</summary>
public sealed record AdImpression(string adNetwork, string mediationPlatform, string advertiserAppId, string adUnitId,
    AdType adType, double ecpm, string currency = "USD", bool rendered = true);
