namespace Farscope.Platform;

/// <summary>
/// The door to the backend services' own start-up (analytics, remote configuration and crash reports
/// run on it): a check that they can run, which may repair what is missing, and then the default
/// application object. The check completes on a thread of the service's own.
/// </summary>
public interface IBackend
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>The default application object; null until a check has succeeded.</summary>
    BackendApp? DefaultInstance { get; }
}

/// <summary>The check's result; only <see cref="Available"/> (0) lets the services run.</summary>
public enum DependencyStatus
{
    Available = 0, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailablePermission,
    UnavailableUpdaterequired, UnavailableUpdating, UnavailableOther,
}

/// <summary>The backend's application handle.</summary>
public sealed record BackendApp(string name);
