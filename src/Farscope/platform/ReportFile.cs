using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Storage;

namespace Farscope.Platform;

/// <summary>
/// One service's reports as JSON lines (reports/analytics.jsonl …), so a developer can read what the game
/// sent. When the file would grow past <see cref="maxBytes"/> it becomes the older copy (.1, replacing the
/// one before) and a new file starts. Lines come from any thread. A disk that refuses the write costs the
/// line, never the game: the first refusal is logged.
/// </summary>
public sealed class ReportFile
{
    public const long DefaultMaxBytes = 1 << 20;

    // One gate per file for the whole process: two runs in one process may share a data directory.
    private static readonly ConcurrentDictionary<string, object> gates = new(StringComparer.Ordinal);

    // Readable text ("it's", "é") for the developer; the files are never embedded in a page.
    private static readonly JsonWriterOptions writerOptions = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly object gate;
    private bool refusalLogged;

    public ReportFile(string path, long maxBytes = DefaultMaxBytes)
    {
        this.path = Path.GetFullPath(path);
        this.maxBytes = maxBytes;
        gate = gates.GetOrAdd(this.path, _ => new object());
    }

    public string path { get; }
    public long maxBytes { get; }

    public static ReportFile In(string dataDirectory, string report, long maxBytes = DefaultMaxBytes) =>
        new(ServiceFiles.ReportPath(dataDirectory, report), maxBytes);

    /// <summary>Appends one report: the time it was made, then <paramref name="write"/>'s members.</summary>
    public void Write(DateTimeOffset time, Action<Utf8JsonWriter> write)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, writerOptions))
        {
            json.WriteStartObject();
            json.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
            write(json);
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        Append(buffer.ToArray());
    }

    private void Append(byte[] line)
    {
        lock (gate)
        {
            try
            {
                var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (folder.LinkTarget != null) throw new IOException($"'{folder.FullName}' is a link; reports are only written into the game's own folder.");
                // Only the game's own plain file: never through a link of either kind, never into a FIFO.
                var file = PlainFile.OpenAppend(path);
                if (file.Length > 0 && file.Length + line.Length > maxBytes)
                {
                    file.Dispose();
                    File.Move(path, path + ServiceFiles.RotatedSuffix, overwrite: true);
                    file = PlainFile.OpenAppend(path);
                }
                using (file) file.Write(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (refusalLogged) return;
                refusalLogged = true;
                Log.Warning($"Reports cannot be written to '{path}' ({e.Message}); the game goes on without them.");
            }
        }
    }

    /// <summary>The lines now in the file (for tests and tools).</summary>
    public IReadOnlyList<string> ReadLines()
    {
        lock (gate) return File.Exists(path) ? File.ReadAllLines(path, Encoding.UTF8) : [];
    }
}
