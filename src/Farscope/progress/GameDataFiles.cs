using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Farscope.Progress;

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
    /// <remarks>A UTF-8 byte-order mark before the text is skipped, as JSON readers may: editors on Windows write one.</remarks>
    public static T Parse<T>(string fileName, ReadOnlySpan<byte> utf8, JsonTypeInfo<T> type) where T : class
    {
        if (utf8.StartsWith("\uFEFF"u8)) utf8 = utf8[3..];
        T value;
        try
        {
            value = JsonSerializer.Deserialize(utf8, type)
                ?? throw new GameDataException($"{fileName}: line 1: the file holds null instead of an object.");
        }
        catch (JsonException e)
        {
            string line = e.LineNumber is long l ? $"line {l + 1}, byte {e.BytePositionInLine + 1}" : "the end of the file";
            string path = string.IsNullOrEmpty(e.Path) ? "" : $" ({e.Path})";
            throw new GameDataException($"{fileName}: {line}{path}: {JsonErrors.Reason(e)}", e);
        }
        // The serializer keeps the last of two members with one name; the first would be silently lost.
        using var document = JsonDocument.Parse(utf8.ToArray());
        if (JsonErrors.FirstDuplicate(document.RootElement) is { } twice)
            throw new GameDataException($"{fileName}: {twice}: the member appears twice");
        return value;
    }
}
