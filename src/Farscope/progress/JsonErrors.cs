using System.Text.Json;

namespace Farscope.Progress;

/// <summary>Shared pieces of the strict JSON reading: places in the text, duplicate members, the serializer's reason alone.</summary>
internal static class JsonErrors
{
    /// <summary>The serializer's reason without the place and position it appends; ours are given already.</summary>
    public static string Reason(JsonException e)
    {
        string message = e.Message;
        foreach (string tail in new[] { " Path: ", " LineNumber: " })
        {
            int cut = message.IndexOf(tail, StringComparison.Ordinal);
            if (cut > 0) message = message[..cut];
        }
        return message.TrimEnd();
    }

    /// <summary>The place of <paramref name="inner"/> (relative to a member's value, "$[0].x") below <paramref name="outer"/> ("$.list").</summary>
    public static string Below(string outer, string? inner) =>
        string.IsNullOrEmpty(inner) || inner == "$" ? outer : outer + inner[1..];

    /// <summary>The place of the first member named twice in one object, anywhere in <paramref name="element"/>; null when there is none.</summary>
    public static string? FirstDuplicate(JsonElement element, string place = "$")
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var seen = new HashSet<string>(StringComparer.Ordinal);
                foreach (var member in element.EnumerateObject())
                {
                    string at = place + "." + member.Name;
                    if (!seen.Add(member.Name)) return at;
                    if (FirstDuplicate(member.Value, at) is { } deeper) return deeper;
                }
                return null;
            case JsonValueKind.Array:
                int i = 0;
                foreach (var item in element.EnumerateArray())
                    if (FirstDuplicate(item, $"{place}[{i++}]") is { } deeper) return deeper;
                return null;
            default:
                return null;
        }
    }
}
