using Farscope.Platform;

namespace Farscope.Services;

// What the advert controller calls on the services it starts. The advert work declares the same three;
// one copy stays when the two meet.

/// <summary>The remote-configuration manager's fetch.</summary>
public interface IRemoteConfigFetch
{
    Task FetchRemoteConfigValues();
}

/// <summary>The attribution manager's revenue report.</summary>
public interface IAdRevenueReport
{
    void ReportAdRevenue(AdInfo adInfo, AdType adType);
}

/// <summary>The backend's check of its dependencies; the status (0 when they are available) may come on another thread.</summary>
public interface IBackendDependencyCheck
{
    void CheckAndFixDependencies(Action<int> completed);
}
