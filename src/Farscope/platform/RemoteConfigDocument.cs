using System.Text.Json;
using Farscope.Engine.Storage;

namespace Farscope.Platform;

/// <summary>
/// The remote document: one JSON object whose values are all text, such as
/// <c>{"AdStrategy": "C", "AdFrequency": "Low"}</c>. Values are only ever read as text by key; nothing
/// in them is run or opened. Any other shape refuses the whole document.
/// </summary>
public static class RemoteConfigDocument
{
    public static IReadOnlyDictionary<string, string> Parse(ReadOnlySpan<byte> bytes, string from)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        // Editors may save the mark in front; the reader would take it for the first token.
        bytes = Utf8Text.WithoutMark(bytes);
        if (!System.Text.Unicode.Utf8.IsValid(bytes)) throw Malformed(from, "it is not UTF-8 text");
        try
        {
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = 2 });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw Malformed(from, "it is not a JSON object");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType != JsonTokenType.String) throw Malformed(from, $"the value of \"{key}\" is not text");
                if (!values.TryAdd(key, reader.GetString()!)) throw Malformed(from, $"\"{key}\" appears twice");
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) throw Malformed(from, "something follows the object");
        }
        catch (JsonException e) { throw Malformed(from, e.Message); }
        return values;
    }

    private static RemoteConfigException Malformed(string from, string reason) =>
        new($"the remote configuration from {from} was refused: {reason}");
}

/// <summary>A remote document that was reached but cannot be used (malformed or too large).</summary>
public sealed class RemoteConfigException(string message) : Exception(message);
