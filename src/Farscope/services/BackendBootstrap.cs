using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Platform;

namespace Farscope.Services;

/// <summary>
/// Makes sure the backend services (analytics, remote configuration, crash reports) can run, then
/// keeps the backend's application handle and has the crash reporter treat uncaught failures as fatal.
/// The check completes on the backend's own thread; its result is handled on the engine's thread.
/// </summary>
public sealed class BackendBootstrap : Behaviour, IBackendDependencyCheck
{
    /// <summary>The backend's default application; empty until the check has succeeded.</summary>
    public BackendApp? app;

    /// <summary>The check's result once it came back; null while it runs.</summary>
    public DependencyStatus? status { get; private set; }

    public override void Start()
    {
        var engine = runningEngine;
        var services = GameServices.Of(engine);
        services.backend.CheckAndFixDependenciesAsync().ContinueWith(
            check => engine.Post(() => OnDependencyCheck(services, check)), TaskScheduler.Default);
    }

    /// <summary>
    /// The same check for another caller (the advert controller, once its service is up): the status
    /// number (0 when available) arrives on the backend's thread; a check that failed outright counts as
    /// <see cref="DependencyStatus.UnavailableOther"/>.
    /// </summary>
    public void CheckAndFixDependencies(Action<int> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        GameServices.Of(runningEngine).backend.CheckAndFixDependenciesAsync().ContinueWith(
            check => completed((int)(check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther)), TaskScheduler.Default);
    }

    private void OnDependencyCheck(GameServices services, Task<DependencyStatus> check)
    {
        if (check.IsFaulted || check.IsCanceled)
        {
            Log.Error($"Could not resolve all backend dependencies: the check failed ({check.Exception?.GetBaseException().Message ?? "cancelled"})");
            return;
        }
        status = check.Result;
        if (check.Result != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all backend dependencies: {check.Result} ({(int)check.Result})");
            return;
        }
        app = services.backend.DefaultInstance;
        services.crashReports.reportUncaughtExceptionsAsFatal = true;
        Log.Info("Backend dependencies available; uncaught failures are reported as fatal.");
    }
}
