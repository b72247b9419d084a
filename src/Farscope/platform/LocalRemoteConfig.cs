namespace Farscope.Platform;

/// <summary>
/// Our minimal stand-in for remote configuration: serves the values it was given (none by default, so
/// the catalogue keeps its defaults), fetched and activated at once.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private readonly object gate = new();
    private readonly Dictionary<string, string> served;
    private Dictionary<string, string> fetched = new(), active = new();

    public LocalRemoteConfig(IReadOnlyDictionary<string, string>? values = null) =>
        served = values == null ? new() : new Dictionary<string, string>(values);

    public ServiceRecord<string> calls { get; } = new("remote config");

    public Task<RemoteFetchStatus> FetchAsync(TimeSpan cacheExpiration)
    {
        lock (gate) fetched = new Dictionary<string, string>(served);
        calls.Add("fetch", $"fetched {served.Count} values (cache {cacheExpiration.TotalMinutes:0} min)");
        return Task.FromResult(RemoteFetchStatus.Success);
    }

    public Task ActivateAsync()
    {
        lock (gate) active = fetched;
        calls.Add("activate", "activated");
        return Task.CompletedTask;
    }

    public string GetString(string key)
    {
        lock (gate) return active.TryGetValue(key, out var value) ? value : "";
    }
}
