using Farscope.Engine.Application;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Platform;

/// <summary>
/// The doors to every outside service, one set per engine. The window and the test host build it
/// (local stand-ins by default; a test swaps the door it watches) and attach it to their engine;
/// game code reaches it with <see cref="Of"/>. Callbacks that a service delivers on another thread go
/// through <see cref="GameEngine.Post"/> before they touch the game.
///
/// The stand-ins keep their files (reports, reminders, the remote document's settings; see
/// <see cref="ServiceFiles"/>) in the run's data directory. A run without a directory of its own (most
/// tests, the maintenance tool) keeps everything in memory: the shared headless folder is nobody's.
/// </summary>
public sealed class GameServices
{
    /// <param name="clock">The wall clock of the stand-ins (reports, reminders, the remote cache); tests pass their own.</param>
    public GameServices(ApplicationServices application, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        string? files = application.hasOwnDataDirectory ? application.dataDirectory : null;
        ReportFile? Report(string name) => files == null ? null : ReportFile.In(files, name);

        analytics = new LocalAnalytics(Report(ServiceFiles.AnalyticsReport), this.clock);
        designEvents = new LocalDesignEvents(Report(ServiceFiles.DesignEventsReport), this.clock);
        attribution = new LocalAttribution(Report(ServiceFiles.AttributionReport), this.clock);
        crashReports = new LocalCrashReporter(Report(ServiceFiles.CrashReport), this.clock);
        remoteConfig = files == null ? new LocalRemoteConfig() : new LocalRemoteConfig(files, this.clock);
        var platform = new NotificationPlatform(application.platform, 0);
        // Only a real desktop run posts to the desktop: a test's reminders are logged, never shown.
        var notifier = application.platform == DesktopOsInfo.PlatformName(DesktopOs.Linux) ? DesktopNotifier.ForThisMachine() : new DesktopNotifier(null);
        notifications = new LocalNotifications(files, platform, this.clock, notifier.Post);
        connectivity = new DeviceConnectivity(application);
        urls = new SystemUrlOpener(application);
        adMediation = new LocalAdMediation(application);
    }

    public TimeProvider clock { get; }
    public IAdMediation adMediation { get; init; }
    public IAnalytics analytics { get; init; }
    public IDesignEvents designEvents { get; init; }
    public IAttribution attribution { get; init; }
    public ICrashReporter crashReports { get; init; }
    public IBackend backend { get; init; } = new LocalBackend();
    public IRemoteConfig remoteConfig { get; init; }
    public IInAppReview inAppReview { get; init; } = new LocalInAppReview();
    public ILocalNotifications notifications { get; init; }
    public IConnectivity connectivity { get; init; }
    public IUrlOpener urls { get; init; }

    /// <summary>For code that runs outside any engine (the maintenance tool): reports are logged and kept here.</summary>
    public static GameServices detached { get; } = new(new ApplicationServices());

    /// <summary>
    /// Makes these the services of <paramref name="engine"/>, replacing any it had. A callback that throws
    /// and that no game code caught goes to the crash reporter.
    /// </summary>
    public GameServices AttachTo(GameEngine engine)
    {
        if (engine.singletons.Get<GameServices>() is { } replaced) engine.callbackFailed -= replaced.crashReports.RecordUncaught;
        engine.singletons.Set(this);
        engine.callbackFailed += crashReports.RecordUncaught;
        Presentation.UnsavedProgressNotice.Watch(engine);
        return this;
    }

    /// <summary>The services of <paramref name="engine"/>; <see cref="detached"/> when none is given or none were attached.</summary>
    public static GameServices Of(GameEngine? engine) =>
        engine?.singletons.Get<GameServices>() ?? detached;
}
