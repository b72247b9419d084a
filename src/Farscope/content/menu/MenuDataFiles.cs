using System.Text.Json;
using Farscope.Progress;

namespace Farscope.Content.Menu;

/// <summary>The addresses the game opens in the browser, kept in one data file.</summary>
public sealed record LinkSettings(string privacyPolicy, string storePage, string dinoGame);

/// <summary>
/// The menu's two data files: the browser addresses and the news ticker's rows. Both are read strictly:
/// a missing member, a non-text value or an address that is not a plain https one fails with the place.
/// </summary>
public static class MenuDataFiles
{
    public const string Links = "links.json", News = "news.json";

    public static LinkSettings LoadLinks() => ParseLinks(GameDataFiles.ReadShipped(Links));

    public static string[] LoadNews() => ParseNews(GameDataFiles.ReadShipped(News));

    public static LinkSettings ParseLinks(byte[] utf8)
    {
        using var document = Read(Links, utf8);
        string Address(string member)
        {
            string text = TextOf(document.RootElement, member, Links);
            // Only plain web pages: the address goes to the system opener, which would also run other schemes.
            if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
                throw new GameDataException($"{Links}: {member}: \"{text}\" is not an https address");
            return uri.AbsoluteUri;
        }
        return new LinkSettings(Address("privacyPolicy"), Address("storePage"), Address("dinoGame"));
    }

    public static string[] ParseNews(byte[] utf8)
    {
        using var document = Read(News, utf8);
        if (!document.RootElement.TryGetProperty("rows", out var rows) || rows.ValueKind != JsonValueKind.Array)
            throw new GameDataException($"{News}: rows: a list of rows is missing");
        var texts = rows.EnumerateArray().Select((row, i) => row.ValueKind == JsonValueKind.String && row.GetString() is { Length: > 0 } text
            ? text : throw new GameDataException($"{News}: rows[{i}]: a row must be non-empty text")).ToArray();
        return texts.Length > 0 ? texts : throw new GameDataException($"{News}: rows: the ticker needs at least one row");
    }

    private static JsonDocument Read(string fileName, byte[] utf8)
    {
        try
        {
            var document = JsonDocument.Parse(utf8);
            if (document.RootElement.ValueKind == JsonValueKind.Object) return document;
            document.Dispose();
        }
        catch (JsonException e)
        {
            throw new GameDataException($"{fileName}: {e.Message}", e);
        }
        throw new GameDataException($"{fileName}: the file must hold one object");
    }

    private static string TextOf(JsonElement root, string member, string fileName) =>
        root.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text
            ? text : throw new GameDataException($"{fileName}: {member}: the address is missing");
}
