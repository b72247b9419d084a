/*
 * Turns exceptions into crash reports, each carrying the messages logged since the previous one.
 * Log only buffers its message; both recording methods go through Record, which moves the buffer
 * into a new report, then writes to the engine log and any report file. The gate guards the buffer
 * and the list of reports.
 */
using EngineLog = Farscope.Engine.Diagnostics.Log;

namespace Farscope.Platform;

/// <summary>
/// Our stand-in for the crash-reporting service: keeps every report of this process, writes it to the
/// log and to its report file, so a handled failure is never silent.
/// </summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private readonly object gate = new();
    private readonly List<CrashReport> reports = new();
    private readonly List<string> pendingLines = new();
    private readonly ReportFile? report;
    private readonly TimeProvider clock;

    public LocalCrashReporter(ReportFile? report = null, TimeProvider? clock = null)
    {
        this.report = report;
        this.clock = clock ?? TimeProvider.System;
    }

    public IReadOnlyList<CrashReport> Reports { get { lock (gate) return reports.ToArray(); } }

    public bool reportUncaughtExceptionsAsFatal { get; set; }

    public void Log(string message)
    {
        lock (gate) pendingLines.Add(message);
    }

    public void RecordException(Exception exception) => Record(exception, fatal: false);

    /// <summary>
    /// The flag is read at the moment of the call, so changing it leaves earlier reports as they
    /// were.
    /// </summary>
    public void RecordUncaught(Exception exception) => Record(exception, reportUncaughtExceptionsAsFatal);

    private void Record(Exception exception, bool fatal)
    {
        // Checked before the buffer is touched, so a null exception leaves the waiting lines for
        // the next report.
        ArgumentNullException.ThrowIfNull(exception);
        CrashReport crash;
        lock (gate)
        {
            // Copying and clearing under one lock puts a line in one report only: after Log("a")
            // and Log("b"), the first report holds both and the next starts empty.
            crash = new CrashReport(exception, pendingLines.ToArray(), fatal);
            pendingLines.Clear();
            reports.Add(crash);
        }
        EngineLog.Error($"Crash report{(fatal ? " (fatal)" : "")}: {exception.GetType().Name}: {exception.Message}");
        report?.Write(clock.GetUtcNow(), j =>
        {
            j.WriteBoolean("fatal", fatal);
            j.WriteString("type", exception.GetType().FullName);
            j.WriteString("message", exception.Message);
            // StackTrace is null for an exception that was never thrown.
            j.WriteString("stackTrace", exception.StackTrace ?? "");
            j.WriteStartArray("context");
            foreach (var line in crash.context) j.WriteStringValue(line);
            j.WriteEndArray();
        });
    }
}

/// <summary>One recorded failure with the context lines logged before it.</summary>
public sealed record CrashReport(Exception exception, IReadOnlyList<string> context, bool fatal = false);
