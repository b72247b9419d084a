using System.Text;

namespace Farscope.Engine.Storage;

/// <summary>Text files as editors save them: UTF-8, some with the byte-order mark in front, which is not part of the text.</summary>
public static class Utf8Text
{
    private static readonly byte[] mark = [0xEF, 0xBB, 0xBF];

    public static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> bytes) => bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes;

    /// <summary>As a text reader decodes a file: the mark dropped, a broken sequence read as U+FFFD.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(WithoutMark(bytes));
}
