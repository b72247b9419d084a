using System.Text.Json;

namespace Farscope.Platform;

/// <summary>
/// Where the remote-configuration stand-in gets its document, from remote-config-settings.json in the
/// data directory: <c>{"source": "https://… or a file path", "timeoutSeconds": 5, "maxBytes": 65536}</c>.
/// Only the source is required. A relative file path is read from the data directory. Anything else in
/// the file, or a value out of range, refuses the whole file so a typo is never silently ignored.
/// </summary>
public sealed record RemoteConfigSettings(string source, TimeSpan timeout, int maxBytes)
{
    public const int DefaultMaxBytes = 64 * 1024, LargestMaxBytes = 1024 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(5);
    private const int settingsFileLimit = 16 * 1024;

    /// <summary>The address when the source is an http(s) address; null when it is a file.</summary>
    public Uri? url => source.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || source.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
        ? new Uri(source, UriKind.Absolute) : null;

    /// <summary>The settings in <paramref name="dataDirectory"/>; null when there is no settings file. A bad file throws <see cref="InvalidDataException"/>.</summary>
    public static RemoteConfigSettings? Read(string dataDirectory)
    {
        string path = ServiceFiles.PathOf(dataDirectory, ServiceFiles.RemoteConfigSettings);
        if (ServiceFiles.ReadSmall(path, settingsFileLimit) is not { } text) return null;
        try { return Parse(text, dataDirectory); }
        catch (JsonException e) { throw Bad($"it is not JSON ({e.Message})"); }
    }

    public static RemoteConfigSettings Parse(string text, string dataDirectory)
    {
        using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 4 });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw Bad("it must be one JSON object");
        string? source = null;
        var timeout = DefaultTimeout;
        int maxBytes = DefaultMaxBytes;
        foreach (var member in doc.RootElement.EnumerateObject())
        {
            switch (member.Name)
            {
                case "source" when member.Value.ValueKind == JsonValueKind.String: source = member.Value.GetString()!; break;
                case "timeoutSeconds" when member.Value.TryGetDouble(out double s) && s is >= 0.1 and <= 60: timeout = TimeSpan.FromSeconds(s); break;
                case "maxBytes" when member.Value.TryGetInt32(out int b) && b is >= 1 and <= LargestMaxBytes: maxBytes = b; break;
                case "source" or "timeoutSeconds" or "maxBytes": throw Bad($"\"{member.Name}\" has a value it cannot take ({member.Value.GetRawText()})");
                default: throw Bad($"\"{member.Name}\" is not a setting (the settings are source, timeoutSeconds, maxBytes)");
            }
        }
        if (string.IsNullOrWhiteSpace(source)) throw Bad("\"source\" is missing or empty");
        return new RemoteConfigSettings(Resolve(source, dataDirectory), timeout, maxBytes);
    }

    // An http(s) address stays as it is; anything else with a scheme is refused; a path is made absolute.
    private static string Resolve(string source, string dataDirectory)
    {
        if (source.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || source.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            if (!Uri.TryCreate(source, UriKind.Absolute, out var uri) || uri.Host.Length == 0) throw Bad($"\"{source}\" is not a web address");
            return uri.AbsoluteUri;
        }
        if (source.Contains("://", StringComparison.Ordinal) || source.StartsWith("file:", StringComparison.OrdinalIgnoreCase))
            throw Bad($"\"{source}\" is neither a file path nor an http or https address");
        return Path.GetFullPath(source, dataDirectory);
    }

    private static InvalidDataException Bad(string reason) => new($"{ServiceFiles.RemoteConfigSettings}: {reason}.");
}
