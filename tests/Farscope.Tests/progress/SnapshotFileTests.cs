/*
 * Pins the byte layout that SnapshotFile writes around a text, and the strictness with which it
 * reads it back. Encode's output is compared byte for byte with a layout built here by hand, then
 * decoded again. The rejection tests damage a valid file by cutting or altering it, and expect a
 * SnapshotFormatException whose message begins with the file name given to Decode.
 */
using System.Text;
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class SnapshotFileTests
{
    /// <summary>
    /// These 22 bytes fill indexes 0 to 21, so the text length starts at index 22 and, when it
    /// takes one byte, the text at 23. The offsets used further down depend on this.
    /// </summary>
    private static readonly byte[] header = { 0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 0x06, 1, 0, 0, 0 };

    /// <summary>
    /// Lengths go seven bits at a time, lowest first, with the high bit set while more follow. 200
    /// is 72 + 128, so it becomes 0xC8 then 0x01. The other rows sit where the encoding grows by a
    /// byte.
    /// </summary>
    [Theory]
    [InlineData(0, new byte[] { 0x00 })]
    [InlineData(127, new byte[] { 0x7F })]
    [InlineData(128, new byte[] { 0x80, 0x01 })]
    [InlineData(200, new byte[] { 0xC8, 0x01 })]
    [InlineData(16384, new byte[] { 0x80, 0x80, 0x01 })]
    public void A_snapshot_is_the_header_the_7_bit_length_the_text_and_the_end_record(int length, byte[] lengthBytes)
    {
        string text = new('a', length);
        byte[] expected = header.Concat(lengthBytes).Concat(Encoding.UTF8.GetBytes(text)).Append((byte)0x0B).ToArray();
        byte[] bytes = SnapshotFile.Encode(text);
        Assert.Equal(expected, bytes);
        Assert.Equal(text, SnapshotFile.Decode(bytes, "Levels_0.pso"));
    }

    [Fact]
    public void The_length_counts_utf8_bytes_not_characters()
    {
        byte[] bytes = SnapshotFile.Encode("é°");
        // Both characters take two bytes in UTF-8, so the stored length is 4, not 2.
        Assert.Equal(4, bytes[22]);
        Assert.Equal("é°", SnapshotFile.Decode(bytes, "x.pso"));
    }

    [Fact]
    public void Every_truncation_is_rejected_and_names_the_file()
    {
        byte[] bytes = SnapshotFile.Encode("{\"totalCoins\":5}");
        // Runs from the empty file up to one byte short; the full length is left out because it is
        // valid.
        for (int cut = 0; cut < bytes.Length; cut++)
        {
            var e = Assert.Throws<SnapshotFormatException>(() => SnapshotFile.Decode(bytes.AsSpan(0, cut), "Levels_0.pso"));
            Assert.StartsWith("Levels_0.pso: byte ", e.Message);
        }
    }

    /// <summary>
    /// The rows alter the encoding of "hello", whose length byte is 5. Bytes 0x85, 0x00 also mean 5
    /// but in two bytes, and the last length row spells 4294967295, beyond int. Those oversized
    /// lengths have no text after them, so they must be rejected before the text is read.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Alterations => new()
    {
        { "header record", b => Set(b, 0, 0x01), "byte 0: expected the serialization header record" },
        { "root id", b => Set(b, 1, 2), "byte 1: expected the root object id 1, found 2" },
        { "header id", b => Set(b, 5, 0), "byte 5: expected the header id -1" },
        { "major version", b => Set(b, 9, 2), "byte 9: expected the major version" },
        { "minor version", b => Set(b, 13, 1), "byte 13: expected the minor version" },
        { "record type", b => Set(b, 17, 0x07), "byte 17: expected the string object record" },
        { "object id", b => Set(b, 18, 3), "byte 18: expected the object id" },
        { "length too long", b => Set(b, 22, 0x7F), "the file ends before the 127-byte text" },
        { "length not shortest", b => b[..22].Concat(new byte[] { 0x85, 0x00 }).Concat(b[23..]).ToArray(), "byte 22: the text length is not in its shortest form" },
        { "length of six bytes", b => b[..22].Concat(new byte[] { 0x80, 0x80, 0x80, 0x80, 0x80, 0x01 }).ToArray(), "byte 22: the text length is larger" },
        { "length past int", b => b[..22].Concat(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x0F }).ToArray(), "byte 22: the text length is larger" },
        { "bad utf8", b => Set(b, 23, 0xFF), "byte 23: the text is not valid UTF-8" },
        { "end record", b => Set(b, b.Length - 1, 0x0C), "expected the message end record" },
        { "trailing byte", b => b.Append((byte)0x0B).ToArray(), "1 unexpected bytes after the end record" },
    };

    [Theory]
    [MemberData(nameof(Alterations))]
    public void An_altered_file_is_rejected_at_the_altered_byte(string what, Func<byte[], byte[]> alter, string expected)
    {
        byte[] bytes = alter(SnapshotFile.Encode("hello"));
        var e = Assert.Throws<SnapshotFormatException>(() => SnapshotFile.Decode(bytes, "Guns_1.pso"));
        Assert.True(e.Message.StartsWith("Guns_1.pso: ", StringComparison.Ordinal) && e.Message.Contains(expected, StringComparison.Ordinal), what + ": " + e.Message);
    }

    /// <summary>
    /// Changes the array it is given and returns the same one, so pass only an array that is not
    /// needed unaltered.
    /// </summary>
    private static byte[] Set(byte[] bytes, int index, byte value)
    {
        bytes[index] = value;
        return bytes;
    }
}
