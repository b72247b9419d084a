using EngineLog = Farscope.Engine.Diagnostics.Log;

namespace Farscope.Platform;

/// <summary>
/// Our stand-in for the crash-reporting service: keeps every report of this process and writes it to
/// the log, so a handled failure is never silent.
/// </summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private readonly object gate = new();
    private readonly List<CrashReport> reports = new();
    private readonly List<string> pendingLines = new();

    public IReadOnlyList<CrashReport> Reports { get { lock (gate) return reports.ToArray(); } }

    public void Log(string message)
    {
        lock (gate) pendingLines.Add(message);
    }

    public void RecordException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        CrashReport report;
        lock (gate)
        {
            report = new CrashReport(exception, pendingLines.ToArray());
            pendingLines.Clear();
            reports.Add(report);
        }
        EngineLog.Error($"Crash report: {exception.GetType().Name}: {exception.Message}");
    }
}

/// <summary>One recorded failure with the context lines logged before it.</summary>
public sealed record CrashReport(Exception exception, IReadOnlyList<string> context);
