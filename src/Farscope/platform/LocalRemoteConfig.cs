using Farscope.Engine.Diagnostics;

namespace Farscope.Platform;

/// <summary>
/// Our stand-in for remote configuration. The document comes from the source named in
/// remote-config-settings.json (a file or an http(s) address; see <see cref="RemoteConfigSettings"/>),
/// or from the values a test hands in. With no settings file there is nothing to fetch and the catalogue
/// keeps its defaults. A fetched document is served again for as long as the cache expiration allows.
/// An unreachable source fails the fetch; a malformed or oversized document throws; either way nothing
/// is activated.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private readonly object gate = new();
    private readonly string? dataDirectory;
    private readonly IReadOnlyDictionary<string, string>? served;
    private readonly TimeProvider clock;
    private readonly RemoteConfigDownload download;
    private IReadOnlyDictionary<string, string> fetched = new Dictionary<string, string>(), active = new Dictionary<string, string>();
    private DateTimeOffset? fetchedAt;

    /// <summary>The document named by the settings file in <paramref name="dataDirectory"/>.</summary>
    public LocalRemoteConfig(string dataDirectory, TimeProvider? clock = null, HttpMessageHandler? http = null)
    {
        this.dataDirectory = dataDirectory;
        this.clock = clock ?? TimeProvider.System;
        download = new RemoteConfigDownload(http);
    }

    /// <summary>A fixed document (none: the defaults stand).</summary>
    public LocalRemoteConfig(IReadOnlyDictionary<string, string>? values = null)
    {
        served = values == null ? new Dictionary<string, string>() : new Dictionary<string, string>(values);
        clock = TimeProvider.System;
        download = new RemoteConfigDownload();
    }

    public ServiceRecord<string> calls { get; } = new("remote config");

    public async Task<RemoteFetchStatus> FetchAsync(TimeSpan cacheExpiration)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (fetchedAt is { } at && now - at < cacheExpiration)
            {
                calls.Add("fetch", $"served from the cache (fetched {(now - at).TotalSeconds:0} s ago, kept for {cacheExpiration.TotalMinutes:0.#} min)");
                return RemoteFetchStatus.Success;
            }
        }
        var document = served ?? await FromSource().ConfigureAwait(false);
        if (document == null) return RemoteFetchStatus.Failure;
        lock (gate) (fetched, fetchedAt) = (document, now);
        calls.Add("fetch", $"fetched {document.Count} values (cache {cacheExpiration.TotalMinutes:0.#} min)");
        return RemoteFetchStatus.Success;
    }

    // Null when the source cannot be reached (the reason is logged); throws for a document that cannot be used.
    private async Task<IReadOnlyDictionary<string, string>?> FromSource()
    {
        RemoteConfigSettings? settings;
        try { settings = RemoteConfigSettings.Read(dataDirectory!); }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[remote config] {e.Message}");
            return null;
        }
        if (settings == null)
        {
            calls.Add("fetch", $"no {ServiceFiles.RemoteConfigSettings} in the data directory: nothing to fetch");
            return new Dictionary<string, string>();
        }
        var (bytes, unreachable) = await download.ReadAsync(settings).ConfigureAwait(false);
        if (bytes == null)
        {
            Log.Warning($"[remote config] {unreachable}");
            return null;
        }
        return RemoteConfigDocument.Parse(bytes, settings.source);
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
