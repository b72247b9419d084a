using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Platform;
using Farscope.Progress;

namespace Farscope.Services;

/// <summary>
/// Fetches the three advertising settings once per run and writes every non-empty one into the level
/// catalogue, where the advert code reads them. Until the fetch ends, and whenever it fails, the
/// catalogue's defaults apply. Created after the first scene (its creation ends <see cref="FirstRun"/>)
/// and kept across loads; a second copy stays but the first remains the instance.
/// </summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>, IRemoteConfigFetch
{
    public const string AdStrategyKey = "AdStrategy", InitialFullScreenAdsStrategyKey = "InitialFullScreenAdsStrategy", AdFrequencyKey = "AdFrequency";
    public static readonly TimeSpan CacheExpiration = TimeSpan.FromMinutes(5);

    private static readonly EngineStatic<bool> firstRun = new(nameof(FirstRun), true);

    /// <summary>True from the start of the run until the first manager is created.</summary>
    public static bool FirstRun { get => firstRun.value; set => firstRun.value = value; }

    public static RemoteConfigManager? Instance => instance;

    /// <summary>The level catalogue, set in the scene (the run's own when left empty).</summary>
    public LevelsData? LevelData;

    protected override SecondCopy secondCopy => SecondCopy.KeepFirst;

    public override void Awake()
    {
        base.Awake();
        if (isInstance) DontDestroyOnLoad(sceneObject);
        FirstRun = false;
    }

    /// <summary>The last fetch started (the run's one, as the advert controller starts it); null before.</summary>
    public Task? lastFetch { get; private set; }

    /// <summary>
    /// Fetches (with a 5-minute cache), activates and applies the remote values. The service works off
    /// the engine's thread; the log lines and the change to the catalogue happen back on it. Never throws:
    /// a failure is logged and the catalogue keeps what it had.
    /// </summary>
    public Task FetchRemoteConfigValues() => lastFetch = Fetch();

    private async Task Fetch()
    {
        var engine = runningEngine;
        var remote = GameServices.Of(engine).remoteConfig;
        Log.Info("Fetching Remote Config...");
        try
        {
            var status = await Task.Run(() => remote.FetchAsync(CacheExpiration)).ConfigureAwait(false);
            if (status != RemoteFetchStatus.Success)
            {
                await engine.RunOnEngine(() => Log.Error($"Remote Config fetch failed: {status}")).ConfigureAwait(false);
                return;
            }
            await Task.Run(remote.ActivateAsync).ConfigureAwait(false);
            await engine.RunOnEngine(ApplyRemoteConfigValues).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            await engine.RunOnEngine(() => Log.Error("Error fetching Remote Config: " + e.Message)).ConfigureAwait(false);
        }
    }

    /// <summary>Copies each activated value that is not empty into its catalogue field; an empty one leaves the field alone.</summary>
    public void ApplyRemoteConfigValues()
    {
        var remote = GameServices.Of(runningEngine).remoteConfig;
        var levels = LevelData ?? GameData.Of(runningEngine).levels;
        if (Value(remote, AdStrategyKey) is { } strategy) levels.AdStrategy = strategy;
        if (Value(remote, InitialFullScreenAdsStrategyKey) is { } initial) levels.InitialFullScreenAdsStrategy = initial;
        if (Value(remote, AdFrequencyKey) is { } frequency) levels.AdFrequencyStrategy = frequency;
    }

    private static string? Value(IRemoteConfig remote, string key) => remote.GetString(key) is { Length: > 0 } value ? value : null;
}
