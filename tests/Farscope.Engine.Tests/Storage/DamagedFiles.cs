/*
 * Write puts a file at the given path that is broken in the way its damage name says. Two kinds
 * start from a sound store made by WriteStore, and the rest are written directly.
 */
using Farscope.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Farscope.Engine.Tests.Storage;

/// <summary>Makes store files that are broken in the ways a disk, a crash or a user can break them.</summary>
internal static class DamagedFiles
{
    /// <summary>
    /// One of the keys WriteStore saves, so a test can check that old data is gone.
    /// </summary>
    public const string someKey = "k7";

    public static void Write(string path, string damage)
    {
        switch (damage)
        {
            case "random bytes":
                var bytes = new byte[8192];
                // The fixed seed gives the same bytes on every run.
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case "text":
                File.WriteAllText(path, "Coins=100\nlevelno=3\n");
                break;
            case "truncated":
                WriteStore(path);
                using (var file = File.OpenWrite(path)) file.SetLength(file.Length / 2);
                break;
            case "overwritten page":
                WriteStore(path);
                using (var file = File.OpenWrite(path))
                {
                    // With pages of 4096 bytes this spares the whole first page and starts eight
                    // bytes into the second.
                    file.Position = 4096 + 8;
                    file.Write(Enumerable.Repeat((byte)0xA5, 2000).ToArray());
                }
                break;
            case "foreign database":
                // Without pooling the file is released as soon as the connection is disposed.
                using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
                {
                    connection.Open();
                    using var command = new SqliteCommand("CREATE TABLE prefs (name TEXT); INSERT INTO prefs VALUES ('x');", connection);
                    command.ExecuteNonQuery();
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    /// <summary>A sound store of several pages, closed so that everything is in the main file.</summary>
    private static void WriteStore(string path)
    {
        // Open takes a folder and chooses the file name itself, so path must end in that name.
        var dir = Path.GetDirectoryName(path)!;
        using (var store = SqlitePrefsStore.Open(dir))
            for (int i = 0; i < 600; i++) store.SetInt("k" + i, i);
        Assert.True(new FileInfo(path).Length > 4 * 4096);
    }
}
