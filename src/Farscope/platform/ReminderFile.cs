using System.Text.Json;
using System.Text.Json.Serialization;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Storage;

namespace Farscope.Platform;

/// <summary>One reminder handed to the system and not yet posted; the fire time is kept in UTC.</summary>
public sealed record PendingReminder(int id, string channel, string title, string text, DateTimeOffset fireTimeUtc);

/// <summary>
/// reminders.json in the data directory: the reminders the notification stand-in keeps until they are
/// due, as the phone's system would. Replaced whole and atomically; a file that cannot be read is
/// reported and treated as empty (reminders are a courtesy, never progress).
/// </summary>
public sealed class ReminderFile(string dataDirectory)
{
    /// <summary>As many as a phone keeps pending for one app; the ones due soonest stay.</summary>
    public const int MaxPending = 64;
    private const int maxBytes = 256 * 1024;

    public string path { get; } = ServiceFiles.PathOf(dataDirectory, ServiceFiles.Reminders);

    private string? lastProblem;

    public List<PendingReminder> Read()
    {
        try
        {
            if (ServiceFiles.ReadSmall(path, maxBytes) is not { } text) return new();
            var file = JsonSerializer.Deserialize(text, ReminderJson.Default.RemindersDocument);
            if (file?.reminders is not { } list || list.Exists(r => r is null || r.title is null || r.text is null || r.channel is null))
                throw new JsonException("it is not a list of reminders");
            lastProblem = null;
            // A file written by hand or by another build may hold more than the system would ever keep.
            return Soonest(list);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // The file is read at every send and every due check; the same problem is told once.
            if (e.Message != lastProblem) Log.Warning($"[notifications] {path} cannot be read ({e.Message}); the reminders in it are dropped.");
            lastProblem = e.Message;
            return new();
        }
    }

    /// <summary>The <see cref="MaxPending"/> reminders due soonest, in the order they fall due.</summary>
    public static List<PendingReminder> Soonest(IEnumerable<PendingReminder> reminders) =>
        reminders.OrderBy(r => r.fireTimeUtc).ThenBy(r => r.id).Take(MaxPending).ToList();

    private static readonly ReminderJson readable = new(new JsonSerializerOptions(ReminderJson.Default.Options)
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public void Write(IEnumerable<PendingReminder> reminders)
    {
        var kept = Soonest(reminders);
        try { AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new RemindersDocument(kept), readable.RemindersDocument)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[notifications] reminders cannot be kept in {path} ({e.Message}); they are lost when the game closes.");
        }
    }
}

public sealed record RemindersDocument(List<PendingReminder> reminders);

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(RemindersDocument))]
internal sealed partial class ReminderJson : JsonSerializerContext;
