/*
 * Checks how the game's services behave when answers come from other threads. SlowBackend holds
 * its dependency check back until a test releases it, then answers from a thread of its own, and
 * WatchedCrashReporter notes which thread set the fatal option and how each uncaught failure was
 * classed. The tests run the whole game through GameTestHost and step its frames themselves, so
 * the test's thread is also the engine's thread. Attribution is tested for its start, its init
 * codes and its revenue figures.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Services;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Services;

/// <summary>Backend start-up from another thread, attribution's start and revenue, and crash reports of uncaught failures.</summary>
[Collection(nameof(RenderQuality))]
public class BackendAndAttributionTests
{
    /// <summary>A backend whose check completes on a thread of its own, when the test releases it.</summary>
    private sealed class SlowBackend(DependencyStatus status) : IBackend
    {
        public readonly TaskCompletionSource release = new();
        public int completedOnThread;
        public BackendApp? DefaultInstance { get; private set; }

        public Task<DependencyStatus> CheckAndFixDependenciesAsync()
        {
            var result = new TaskCompletionSource<DependencyStatus>();
            // This is a foreground thread and waits without a limit, so a test using this backend
            // must complete release or the thread will not end.
            new Thread(() =>
            {
                release.Task.Wait();
                if (status == DependencyStatus.Available) DefaultInstance = new BackendApp("[DEFAULT]");
                // Stored before SetResult, because completing the task may let the waiting side
                // read these fields at once.
                completedOnThread = Environment.CurrentManagedThreadId;
                result.SetResult(status);
            }).Start();
            return result.Task;
        }
    }

    /// <summary>Remembers the thread that switched the fatal option.</summary>
    private sealed class WatchedCrashReporter : ICrashReporter
    {
        private bool fatal;
        public int? setOnThread;
        public readonly List<(Exception e, bool fatal)> uncaught = new();
        /// <summary>
        /// Records the setting thread on each assignment, so setOnThread stays null for as long as
        /// nobody touches the option.
        /// </summary>
        public bool reportUncaughtExceptionsAsFatal { get => fatal; set { fatal = value; setOnThread = Environment.CurrentManagedThreadId; } }
        public void Log(string message) { }
        public void RecordException(Exception exception) { }
        /// <summary>
        /// Keeps the option's value at the time of the failure, since it can change later.
        /// </summary>
        public void RecordUncaught(Exception exception) => uncaught.Add((exception, fatal));
    }

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.UnavailableMissing)]
    public async Task The_dependency_check_completes_on_its_own_thread_and_is_handled_on_the_engines(DependencyStatus status)
    {
        var backend = new SlowBackend(status);
        var crashes = new WatchedCrashReporter();
        var host = new GameTestHost(services: app => new GameServices(app) { backend = backend, crashReports = crashes }).Start();
        var bootstrap = host.FindFirst<BackendBootstrap>()!;
        // Frames must go on running while the check is pending; the start-up may not block on it.
        host.StepFrames(3);
        Assert.Null(bootstrap.status); // still checking

        using var log = Log.Capture();
        backend.release.SetResult();
        // The answer comes from a real thread, so the number of frames needed is not fixed and the
        // limit is generous.
        host.StepUntil(() => bootstrap.status != null, maxFrames: 100_000);

        Assert.NotEqual(Environment.CurrentManagedThreadId, backend.completedOnThread);
        Assert.Equal(status, bootstrap.status);
        bool ok = status == DependencyStatus.Available;
        Assert.Equal(ok, bootstrap.app != null);
        Assert.Equal(ok, crashes.reportUncaughtExceptionsAsFatal);
        // On success the option must be set on the thread that steps the frames, not on the one
        // that completed the check. On failure it must not be set at all.
        Assert.Equal(ok ? Environment.CurrentManagedThreadId : null, crashes.setOnThread);
        Assert.Equal(!ok, log.entries.Exists(e => e.level == LogLevel.Error && e.message.Contains("UnavailableMissing (3)")));
        Assert.True(bootstrap.sceneObject.scene == host.engine.scenes.persistentScene, "kept across loads");

        // The advert controller asks through the same behaviour and gets the status number.
        var asked = new TaskCompletionSource<int>();
        // Release is already complete, so this second check finishes without waiting. No frame is
        // stepped here, and the time limit turns a lost callback into a failure.
        bootstrap.CheckAndFixDependencies(asked.SetResult);
        Assert.Equal((int)status, await asked.Task.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_callback_that_throws_is_a_crash_report_fatal_once_the_backend_is_up()
    {
        var crashes = new WatchedCrashReporter();
        // Rethrowing is off so that stepping continues past the throwing callbacks and their
        // failures can be read from the reporter.
        var host = new GameTestHost(services: app => new GameServices(app) { crashReports = crashes, backend = new SlowBackend(DependencyStatus.Available) }) { rethrowErrors = false }.Start();
        var backend = (SlowBackend)host.services.backend;
        // The backend is still held back at this point, so the first failure must be recorded as
        // not fatal.
        host.engine.Post(() => throw new InvalidOperationException("before"));
        host.StepFrames();
        backend.release.SetResult();
        host.StepUntil(() => crashes.reportUncaughtExceptionsAsFatal, maxFrames: 100_000);
        host.engine.Post(() => throw new InvalidOperationException("after"));
        host.StepFrames();

        Assert.Equal([("before", false), ("after", true)], crashes.uncaught.Select(u => (u.e.Message, u.fatal)));
    }

    /// <summary>
    /// Code 105 has no line of its own, so only the number is logged.
    /// </summary>
    [Theory]
    [InlineData(0, "Initialization success")]
    [InlineData(102, "Initialization failed, due to illegal appkey")]
    [InlineData(105, null)]
    public void The_init_code_is_logged_with_its_line_on_the_engines_thread(int code, string? line)
    {
        var host = new GameTestHost().Start();
        var manager = AttributionManager.Instance!;
        var bootstrap = host.FindFirst<BackendBootstrap>()!;
        host.StepUntil(() => { Thread.Sleep(1); return bootstrap.status != null; }); // start-up's own answers are in
        using var log = Log.Capture();
        var thread = new Thread(() => host.engine.Post(() => manager.onInitCallback(code)));
        thread.Start();
        // Joining makes sure the callback has been posted before the frame that should run it.
        thread.Join();
        host.StepFrames();
        Assert.Equal(line == null ? ["code:" + code] : ["code:" + code, line],
            log.entries.Select(e => e.message).Where(m => m.StartsWith("code:", StringComparison.Ordinal) || m.StartsWith("Initialization", StringComparison.Ordinal)));
    }

    [Fact]
    public void Attribution_starts_with_the_scene_key_and_a_paid_impression_goes_out_as_ecpm()
    {
        var host = new GameTestHost().Start();
        var attribution = (LocalAttribution)host.services.attribution;
        Assert.True(attribution.initialized);

        // Revenue is given per impression and sent per thousand, so 0.0025 becomes 2.5.
        AttributionManager.Instance!.ReportAdRevenue(new AdInfo("House", "inter-unit", "INTER", 0.0025, "Pause_Button"), AdType.Interstitial_Ads);

        var impression = Assert.Single(attribution.impressions.all);
        Assert.Equal(new AdImpression("House", AttributionManager.MediationPlatform, "", "inter-unit", AdType.Interstitial_Ads, 2.5), impression);
    }
}
