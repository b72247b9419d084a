using System.Buffers.Binary;
using System.Text;
using Farscope.Engine.Storage;

namespace Farscope.Progress;

/// <summary>
/// The container of a snapshot file: a byte-level object stream holding exactly one string, the JSON of a
/// data asset. Reading is strict: any byte that differs from this layout is rejected with its offset.
/// </summary>
public static class SnapshotFile
{
    private const byte HeaderRecord = 0x00;
    private const byte StringRecord = 0x06;
    private const byte EndRecord = 0x0B;
    private const int TextStart = 22;

    /// <summary>Snapshots are small; anything larger is not one of ours.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Encode(string text)
    {
        byte[] utf8 = strictUtf8.GetBytes(text);
        var bytes = new List<byte>(utf8.Length + 28) { HeaderRecord };
        foreach (int value in new[] { 1, -1, 1, 0 }) AddInt32(bytes, value);
        bytes.Add(StringRecord);
        AddInt32(bytes, 1);
        for (uint n = (uint)utf8.Length; ; n >>= 7)
        {
            if (n < 0x80) { bytes.Add((byte)n); break; }
            bytes.Add((byte)(n | 0x80));
        }
        bytes.AddRange(utf8);
        bytes.Add(EndRecord);
        return bytes.ToArray();
    }

    /// <summary>The text of a snapshot; <paramref name="fileName"/> names the file in the error.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes, string fileName)
    {
        var reader = new StrictReader(bytes, fileName);
        reader.Expect(HeaderRecord, "the serialization header record");
        reader.ExpectInt32(1, "the root object id");
        reader.ExpectInt32(-1, "the header id");
        reader.ExpectInt32(1, "the major version");
        reader.ExpectInt32(0, "the minor version");
        reader.Expect(StringRecord, "the string object record");
        reader.ExpectInt32(1, "the object id");
        int length = reader.ReadLength();
        string text = reader.ReadUtf8(length);
        reader.Expect(EndRecord, "the message end record");
        reader.ExpectEnd();
        return text;
    }

    /// <summary>
    /// Writes a snapshot under a temporary name made exclusively and moves it into place, so a crash never
    /// leaves half a file and a link planted at either name never leads the write outside the folder.
    /// </summary>
    public static void Write(string path, string text) => AtomicFile.Write(path, Encode(text));

    public static string Read(string path)
    {
        string name = Path.GetFileName(path);
        byte[]? bytes;
        try { bytes = PlainFile.ReadAtMost(path, MaxFileBytes); }
        catch (PlainFileException e) when (e.tooLong)
        {
            throw new SnapshotFormatException($"{name}: the file is larger than any snapshot ({MaxFileBytes} bytes).");
        }
        return Decode(bytes ?? throw new FileNotFoundException($"There is no snapshot file '{path}'.", path), name);
    }

    private static void AddInt32(List<byte> bytes, int value)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(four, value);
        foreach (byte b in four) bytes.Add(b);
    }

    private ref struct StrictReader(ReadOnlySpan<byte> bytes, string fileName)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int offset;

        public void Expect(byte value, string what)
        {
            Need(1, what);
            if (bytes[offset] != value) Fail($"expected {what} (0x{value:X2}), found 0x{bytes[offset]:X2}");
            offset++;
        }

        public void ExpectInt32(int value, string what)
        {
            Need(4, what);
            int found = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(offset, 4));
            if (found != value) Fail($"expected {what} {value}, found {found}");
            offset += 4;
        }

        /// <summary>A 7-bit length, low bits first, in its shortest form, at most int.MaxValue.</summary>
        public int ReadLength()
        {
            int start = offset;
            uint value = 0;
            // The fifth byte may only carry the top bits of an int: no continuation, nothing above 0x07.
            for (int shift = 0; ; shift += 7)
            {
                Need(1, "the text length");
                byte b = bytes[offset++];
                if (shift == 28 && b > 0x07) { offset = start; Fail("the text length is larger than a file can hold"); }
                value |= (uint)(b & 0x7F) << shift;
                if ((b & 0x80) != 0) continue;
                if (b == 0 && shift > 0) { offset = start; Fail("the text length is not in its shortest form"); }
                return (int)value;
            }
        }

        public string ReadUtf8(int length)
        {
            Need(length, $"the {length}-byte text");
            try
            {
                string text = strictUtf8.GetString(bytes.Slice(offset, length));
                offset += length;
                return text;
            }
            catch (DecoderFallbackException)
            {
                Fail("the text is not valid UTF-8");
                throw;
            }
        }

        public void ExpectEnd()
        {
            if (offset != bytes.Length) Fail($"{bytes.Length - offset} unexpected bytes after the end record");
        }

        private void Need(int count, string what)
        {
            if (bytes.Length - offset < count) Fail($"the file ends before {what}");
        }

        private void Fail(string problem) => throw new SnapshotFormatException($"{fileName}: byte {offset}: {problem}.");
    }
}

/// <summary>A snapshot file that is not laid out as the game writes them.</summary>
public sealed class SnapshotFormatException(string message) : IOException(message);
