using Farscope.Engine.Storage;

namespace Farscope.Platform;

/// <summary>
/// Every name the local stand-ins keep in the player's data directory, in one place, so the rules that
/// guard that directory know them as the game's own.
/// </summary>
public static class ServiceFiles
{
    /// <summary>Where the remote-configuration stand-in reads its document from (a developer's setting).</summary>
    public const string RemoteConfigSettings = "remote-config-settings.json";

    /// <summary>The reminders handed to the notification stand-in and not yet due.</summary>
    public const string Reminders = "reminders.json";

    /// <summary>The folder of what the game reported: one JSON-lines file per service.</summary>
    public const string ReportsFolder = "reports";

    public const string AnalyticsReport = "analytics.jsonl", DesignEventsReport = "design-events.jsonl",
        AttributionReport = "attribution.jsonl", CrashReport = "crashes.jsonl";

    /// <summary>What a file is called while it is being replaced, before the rename.</summary>
    public const string TemporarySuffix = AtomicFile.temporarySuffix;

    /// <summary>What a report is called once it has grown past its limit and a new one was started.</summary>
    public const string RotatedSuffix = ".1";

    /// <summary>Files at the top of the data directory (with the temporary name a crash may leave).</summary>
    public static IReadOnlyList<string> files { get; } =
        [RemoteConfigSettings, AdsSettings.FileName, Reminders, Reminders + TemporarySuffix];

    /// <summary>Folders whose whole content belongs to the stand-ins.</summary>
    public static IReadOnlyList<string> folders { get; } = [ReportsFolder];

    /// <summary>The files inside <see cref="ReportsFolder"/>, each with its older copy.</summary>
    public static IReadOnlyList<string> reports { get; } =
        new[] { AnalyticsReport, DesignEventsReport, AttributionReport, CrashReport }.SelectMany(r => new[] { r, r + RotatedSuffix }).ToArray();

    public static string PathOf(string dataDirectory, string name) => Path.Combine(dataDirectory, name);

    public static string ReportPath(string dataDirectory, string report) => Path.Combine(dataDirectory, ReportsFolder, report);

    /// <summary>The text of <paramref name="path"/> when it is a plain file of at most <paramref name="maxBytes"/>; null when absent.</summary>
    /// <exception cref="IOException">Anything but a plain file, or a longer one (see <see cref="PlainFile"/>).</exception>
    public static string? ReadSmall(string path, int maxBytes) =>
        PlainFile.ReadAtMost(path, maxBytes) is { } bytes ? Utf8Text.Decode(bytes) : null;
}
