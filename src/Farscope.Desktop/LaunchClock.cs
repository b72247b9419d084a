namespace Farscope.Desktop;

/// <summary>Time since the process started, the runtime's own start-up included, for the start-up log lines.</summary>
internal static class LaunchClock
{
    private static readonly DateTime started = System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static long Milliseconds => (long)(DateTime.UtcNow - started).TotalMilliseconds;
}
