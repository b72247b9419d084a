using System.Globalization;
using Farscope.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Farscope.Engine.Storage;

public sealed partial class SqlitePrefsStore
{
    private const int sqliteCorrupt = 11;
    private const int sqliteNotADatabase = 26;
    private const int noCheckpointOnClose = 1006; // SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE

    // SQLite keeps committed data in these files beside the database; they belong with it.
    private static readonly string[] companions = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Opens (or creates) the store in <paramref name="dataDirectory"/>. A damaged file is moved aside,
    /// never deleted, the move is logged, and an empty store is opened in its place.
    /// </summary>
    public static SqlitePrefsStore Open(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        var path = Path.Combine(dataDirectory, fileName);
        var connection = TryOpen(path, out var damage);
        if (connection != null) return new SqlitePrefsStore(path, connection, null);

        var movedTo = MoveAside(path);
        Log.Error($"The saved data file '{path}' is damaged ({damage}). It was moved to '{movedTo}' and kept there; " +
                  "the game goes on with empty saved data.");
        connection = TryOpen(path, out damage)
            ?? throw new IOException($"A fresh store could not be made at '{path}': {damage}");
        return new SqlitePrefsStore(path, connection, movedTo);
    }

    /// <summary>
    /// True for the live store's own files (the database and its companions). A wipe of the data directory
    /// must leave these to <see cref="DeleteAll"/>: deleting them under an open connection loses later writes.
    /// </summary>
    public static bool IsStoreFile(string path)
    {
        var name = Path.GetFileName(path);
        return name == fileName || companions.Any(s => name == fileName + s);
    }

    /// <summary>An open, checked connection; null (with the reason) when the file is damaged.</summary>
    private static SqliteConnection? TryOpen(string path, out string? damage)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false, // a pooled connection would keep the file open after Dispose
        }.ToString());
        try
        {
            connection.Open();
            // Until the file is known to be sound, closing must not fold the log into it or delete the log.
            SetCheckpointOnClose(connection, false);
            damage = Check(connection);
            if (damage == null) return connection;
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is sqliteCorrupt or sqliteNotADatabase)
        {
            damage = e.Message;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        connection.Dispose();
        return null;
    }

    /// <summary>Checks the file before anything is written to it, then sets it up; returns what is wrong, if anything.</summary>
    private static string? Check(SqliteConnection connection)
    {
        var problems = Rows(connection, "PRAGMA integrity_check");
        if (problems is not ["ok"]) return "integrity check: " + string.Join("; ", problems.Take(3));
        var columns = Rows(connection, "SELECT name FROM pragma_table_info('prefs')");
        if (columns.Count > 0 && (!columns.Contains("key") || !columns.Contains("value")))
            return "it holds a prefs table with other columns: " + string.Join(", ", columns);

        SetCheckpointOnClose(connection, true);
        Rows(connection, "PRAGMA journal_mode = WAL");
        Rows(connection, "PRAGMA synchronous = FULL");
        Rows(connection, "CREATE TABLE IF NOT EXISTS prefs (key TEXT NOT NULL PRIMARY KEY, value INTEGER NOT NULL)");
        return null;
    }

    private static void SetCheckpointOnClose(SqliteConnection connection, bool on)
    {
        int rc = SQLitePCL.raw.sqlite3_db_config(connection.Handle, noCheckpointOnClose, on ? 0 : 1, out _);
        if (rc != SQLitePCL.raw.SQLITE_OK) throw new SqliteException($"Could not set checkpoint-on-close (code {rc}).", rc);
    }

    private static List<string> Rows(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(Convert.ToString(reader.GetValue(0), CultureInfo.InvariantCulture) ?? "");
        return rows;
    }

    /// <summary>Renames the file and its companions to "prefs.db.damaged-&lt;UTC time&gt;".</summary>
    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (int n = 1; Taken(target); n++) target = $"{path}.damaged-{stamp}-{n}";
        // Companions first: a fresh database must never meet the old log file under its name.
        foreach (var suffix in companions)
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        File.Move(path, target);
        return target;
    }

    private static bool Taken(string target) => File.Exists(target) || companions.Any(s => File.Exists(target + s));
}
