namespace Farscope.Platform;

/// <summary>The door to the remote-configuration service: fetch, activate, then read values by key.</summary>
public interface IRemoteConfig
{
    Task<RemoteFetchStatus> FetchAsync(TimeSpan cacheExpiration);
    Task ActivateAsync();
    /// <summary>The activated value of <paramref name="key"/>; empty when the service has none.</summary>
    string GetString(string key);
}

public enum RemoteFetchStatus { Success, NoFetchYet, Failure, Throttled }
