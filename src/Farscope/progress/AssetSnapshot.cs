using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Farscope.Progress;

/// <summary>
/// The JSON text of a data asset: one object whose members are the asset's fields by name. Reading
/// overwrites the fields named in the text and leaves the others; the target's own type decides what
/// each member becomes, never the text.
/// </summary>
public static class AssetSnapshot
{
    private static readonly JsonDocumentOptions strictDocument = new() { AllowTrailingCommas = false, CommentHandling = JsonCommentHandling.Disallow };

    public static string ToJson(DataAsset asset) => JsonSerializer.Serialize(asset, TypeOf(asset.GetType()));

    /// <summary>Overwrites <paramref name="target"/> from <paramref name="json"/>; nothing changes when the text is rejected.</summary>
    public static void Overwrite(DataAsset target, string json, string fileName)
    {
        var type = TypeOf(target.GetType());
        var values = new List<(JsonPropertyInfo field, object? value)>();
        try
        {
            using var document = JsonDocument.Parse(json, strictDocument);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Error(fileName, "$", $"expected an object, found {document.RootElement.ValueKind}");
            if (JsonErrors.FirstDuplicate(document.RootElement) is { } twice) throw Error(fileName, twice, "the member appears twice");
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var field = type.Properties.FirstOrDefault(p => p.Name == member.Name && p.Set != null)
                    ?? throw Error(fileName, "$." + member.Name, $"{type.Type.Name} has no such field");
                object? value;
                try { value = member.Value.Deserialize(TypeOf(field.PropertyType)); }
                catch (JsonException e) { throw Error(fileName, JsonErrors.Below("$." + member.Name, e.Path), JsonErrors.Reason(e)); }
                if (value == null && !field.IsSetNullable) throw Error(fileName, "$." + member.Name, "the field cannot be null");
                values.Add((field, value));
            }
        }
        catch (JsonException e)
        {
            // The text itself is not JSON: say where in it, counted from 1.
            throw Error(fileName, $"$ (byte {e.BytePositionInLine + 1})", JsonErrors.Reason(e));
        }
        foreach (var (field, value) in values) field.Set!(target, value);
        target.OnContentReplaced();
    }

    private static JsonTypeInfo TypeOf(Type type) =>
        ProgressJsonContext.Default.GetTypeInfo(type) ?? throw new NotSupportedException($"{type.Name} has no JSON form.");

    private static SnapshotFormatException Error(string fileName, string place, string problem) => new($"{fileName}: {place}: {problem}");
}
