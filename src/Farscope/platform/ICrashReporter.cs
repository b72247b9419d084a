namespace Farscope.Platform;

/// <summary>The door to the crash-reporting service: handled failures are passed on, play goes on.</summary>
public interface ICrashReporter
{
    /// <summary>A line of context for the next report (what the game was doing).</summary>
    void Log(string message);

    /// <summary>Reports a failure that was caught and handled.</summary>
    void RecordException(Exception exception);

    /// <summary>Whether failures nothing caught (a callback that threw) are reported as fatal; off until the backend is up.</summary>
    bool reportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>Reports a failure that no game code caught.</summary>
    void RecordUncaught(Exception exception);
}
