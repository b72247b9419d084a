using Farscope.Engine.Application;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Platform;

/// <summary>
/// The doors to every outside service, one set per engine. The window and the test host build it
/// (local stand-ins by default; a test swaps the door it watches) and attach it to their engine;
/// game code reaches it with <see cref="Of"/>. Callbacks that a service delivers on another thread go
/// through <see cref="GameEngine.Post"/> before they touch the game.
/// </summary>
public sealed class GameServices
{
    public GameServices(ApplicationServices application)
    {
        connectivity = new DeviceConnectivity(application);
        urls = new SystemUrlOpener(application);
        adMediation = new LocalAdMediation(application);
    }

    public IAdMediation adMediation { get; init; }
    public IAnalytics analytics { get; init; } = new LocalAnalytics();
    public IDesignEvents designEvents { get; init; } = new LocalDesignEvents();
    public IAttribution attribution { get; init; } = new LocalAttribution();
    public ICrashReporter crashReports { get; init; } = new LocalCrashReporter();
    public IRemoteConfig remoteConfig { get; init; } = new LocalRemoteConfig();
    public IInAppReview inAppReview { get; init; } = new LocalInAppReview();
    public ILocalNotifications notifications { get; init; } = new LocalNotifications();
    public IConnectivity connectivity { get; init; }
    public IUrlOpener urls { get; init; }

    /// <summary>For code that runs outside any engine (the maintenance tool): reports are logged and kept here.</summary>
    public static GameServices detached { get; } = new(new ApplicationServices());

    /// <summary>Makes these the services of <paramref name="engine"/>, replacing any it had.</summary>
    public GameServices AttachTo(GameEngine engine)
    {
        engine.singletons.Set(this);
        return this;
    }

    /// <summary>The services of <paramref name="engine"/>; <see cref="detached"/> when none is given or none were attached.</summary>
    public static GameServices Of(GameEngine? engine) =>
        engine?.singletons.Get<GameServices>() ?? detached;
}
