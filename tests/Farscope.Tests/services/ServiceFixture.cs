using Farscope.Engine.Application;
using Farscope.Platform;
using Farscope.Tests.Hosting;
using Farscope.Tests.Progress;

namespace Farscope.Tests.Services;

/// <summary>A wall clock that moves only when told (UTC is local time here).</summary>
internal sealed class SettableClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset now { get; set; } = start;
    public override DateTimeOffset GetUtcNow() => now;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public void Advance(TimeSpan by) => now += by;
}

/// <summary>A game with a data directory of its own, so the stand-ins keep their files, on a clock the test sets.</summary>
internal sealed class ServiceFixture : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public TempDirectory directory { get; } = new();
    public SettableClock clock { get; } = new(Start);
    public string dataDirectory => directory.path;

    /// <param name="services">Builds the services with a door swapped; the local stand-ins on this clock by default.</param>
    public GameTestHost Host(Func<ApplicationServices, GameServices>? services = null, Func<NetworkReachability>? reachability = null) =>
        new(application: new ApplicationServices
            {
                dataDirectory = dataDirectory,
                internetReachability = reachability ?? (() => NetworkReachability.ReachableViaLocalAreaNetwork),
            },
            services: services ?? (app => new GameServices(app, clock)));

    public void WriteSettings(string json) => directory.File(ServiceFiles.RemoteConfigSettings, json);

    public void Dispose() => directory.Dispose();
}

internal static class HostWaits
{
    /// <summary>Steps frames until the task <paramref name="started"/> gives has ended (work on other threads needs wall time too).</summary>
    /// <remarks>The wait is generous because the thread pool the work runs on is shared with every test running beside it.</remarks>
    public static void StepUntilDone(this GameTestHost host, Func<Task?> started, double wallSeconds = 30)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (started() is not { IsCompleted: true })
        {
            if (watch.Elapsed.TotalSeconds > wallSeconds) throw new TimeoutException("The task did not start or did not end.");
            host.StepFrames();
            Thread.Sleep(1);
        }
        host.StepFrames();
    }
}
