namespace Farscope.Platform;

/// <summary>The door to the crash-reporting service: handled failures are passed on, play goes on.</summary>
public interface ICrashReporter
{
    /// <summary>A line of context for the next report (what the game was doing).</summary>
    void Log(string message);

    /// <summary>Reports a failure that was caught and handled.</summary>
    void RecordException(Exception exception);
}
