/*
 * Passes on what an advert earned. Each format's paid event picks a log line and an AdType, and
 * ReportRevenue sends the same AdInfo first to analytics, as an ad_impression event, and then to
 * the attribution manager.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;

namespace Farscope.Services;

public sealed partial class MediationAds
{
    private void OnInterstitialRevenuePaidEvent(string unit, AdInfo info) => ReportRevenue("Interstitial revenue paid", info, AdType.Interstitial_Ads);
    private void OnRewardedAdRevenuePaidEvent(string unit, AdInfo info) => ReportRevenue("Rewarded ad revenue paid", info, AdType.Rewarded_Video_Ads);
    private void OnBannerAdRevenuePaidEvent(string unit, AdInfo info) => ReportRevenue("Banner ad revenue paid", info, AdType.Banner_Ads);
    private void OnMRecAdRevenuePaidEvent(string unit, AdInfo info) => ReportRevenue("MRec ad revenue paid", info, AdType.MREC_Ads);
    private void OnAppOpenRevenuePaidEvent(string unit, AdInfo info) => ReportRevenue("AppOpen ad revenue paid", info, AdType.Splash_Ads);

    private void ReportRevenue(string line, AdInfo info, AdType adType)
    {
        Log.Info(line);
        // The revenue goes out as the ad service gave it, labelled USD; nothing is converted here.
        services.analytics.LogEvent("ad_impression",
            AnalyticsParameter.Text("ad_platform", ads.vendorName),
            AnalyticsParameter.Text("ad_source", info.networkName),
            AnalyticsParameter.Text("ad_unit_name", info.adUnitIdentifier),
            AnalyticsParameter.Text("ad_format", info.adFormat),
            AnalyticsParameter.Number("value", info.revenue),
            AnalyticsParameter.Text("currency", "USD"));
        // Looked up at each report, so a manager created later in the run is still found. Without
        // one, the analytics event above has already gone out.
        if (AdPartners.Attribution(runningEngine) is { } attribution) attribution.ReportAdRevenue(info, adType);
        else Log.Warning($"No attribution manager in this run; the {adType} impression is not attributed.");
    }
}
