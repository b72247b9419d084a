using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Farscope.Progress;

namespace Farscope.Content;

/// <summary>The data files shipped inside the game's assembly, and their strict reading.</summary>
public static class GameDataFiles
{
    public const string Levels = "levels.json";
    public const string SniperGuns = "sniper_guns.json";
    public const string OtherGuns = "other_guns.json";
    public const string SniperSkins = "sniper_skins.json";
    public const string OtherGunSkins = "other_gun_skins.json";

    public static JsonTypeInfo<LevelsData> levelsType => ProgressJsonContext.Default.LevelsData;
    public static JsonTypeInfo<WeaponsData> gunsType => ProgressJsonContext.Default.WeaponsData;
    public static JsonTypeInfo<WeaponsTexture> skinsType => ProgressJsonContext.Default.WeaponsTexture;

    /// <summary>The bytes of a shipped data file.</summary>
    public static byte[] ReadShipped(string fileName)
    {
        var assembly = typeof(GameDataFiles).Assembly;
        using var stream = assembly.GetManifestResourceStream("Farscope.Data." + fileName)
            ?? throw new GameDataException($"{fileName}: the data file is missing from the game.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    public static T LoadShipped<T>(string fileName, JsonTypeInfo<T> type) where T : class => Parse(fileName, ReadShipped(fileName), type);

    /// <summary>Reads one data file; anything that does not fit the asset's form is an error naming the place.</summary>
    public static T Parse<T>(string fileName, ReadOnlySpan<byte> utf8, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(utf8, type)
                ?? throw new GameDataException($"{fileName}: line 1: the file holds null instead of an object.");
        }
        catch (JsonException e)
        {
            string line = e.LineNumber is long l ? $"line {l + 1}, byte {e.BytePositionInLine + 1}" : "the end of the file";
            string path = string.IsNullOrEmpty(e.Path) ? "" : $" ({e.Path})";
            throw new GameDataException($"{fileName}: {line}{path}: {FirstSentence(e.Message)}", e);
        }
    }

    // The serializer appends its own path and position; ours are already in the message.
    private static string FirstSentence(string message)
    {
        int cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
