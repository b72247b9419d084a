namespace Farscope.Platform;

/// <summary>
/// Our stand-in for the backend: the check completes on a pool thread, as a real service's does, with
/// the status it was given (available unless a test says otherwise).
/// </summary>
public sealed class LocalBackend : IBackend
{
    private readonly DependencyStatus status;
    private volatile BackendApp? app;

    public LocalBackend(DependencyStatus status = DependencyStatus.Available) => this.status = status;

    public ServiceRecord<DependencyStatus> checks { get; } = new("backend");

    public BackendApp? DefaultInstance => app;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        if (status == DependencyStatus.Available) app = new BackendApp("[DEFAULT]");
        checks.Add(status, $"dependency check: {status}");
        return status;
    });
}
