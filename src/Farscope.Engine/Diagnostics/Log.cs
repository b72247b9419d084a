namespace Farscope.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel level, string message);

/// <summary>
/// The engine's log. Lines go to standard error by default; tests capture the lines written on their
/// own thread so parallel tests never see each other's output.
/// </summary>
public static class Log
{
    [ThreadStatic] private static List<LogEntry>? capture;
    private static readonly object gate = new();
    private static Action<LogEntry> sink = WriteToStandardError;

    public static bool quiet { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (capture != null) { capture.Add(entry); return; }
        if (quiet) return;
        lock (gate) sink(entry);
    }

    /// <summary>Replaces where lines go (the window writes to a log file as well).</summary>
    public static void SetSink(Action<LogEntry> newSink) { lock (gate) sink = newSink; }

    /// <summary>Collects the lines written on this thread until disposed.</summary>
    public static LogCapture Capture() => new();

    public static void WriteToStandardError(LogEntry entry) =>
        Console.Error.WriteLine($"[{entry.level}] {entry.message}");

    public sealed class LogCapture : IDisposable
    {
        private readonly List<LogEntry>? previous = capture;
        public List<LogEntry> entries { get; } = new();
        internal LogCapture() { capture = entries; }
        public bool Contains(string fragment) => entries.Exists(e => e.message.Contains(fragment, StringComparison.Ordinal));
        public void Dispose() => capture = previous;
    }
}
