using System.Globalization;
using Farscope.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Farscope.Engine.Storage;

public sealed partial class SqlitePrefsStore
{
    private const int sqliteCorrupt = 11;
    private const int sqliteNotADatabase = 26;
    private const int sqliteCantOpen = 14;
    private const int noCheckpointOnClose = 1006; // SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE

    /// <summary>
    /// Opens (or creates) the store in <paramref name="dataDirectory"/>. A damaged file is moved aside,
    /// never deleted, the move is logged in one line with the full report in a file beside the copy, and an
    /// empty store is opened in its place. A file that cannot be written, or a folder that cannot hold it,
    /// is an <see cref="IOException"/>; a folder that is a root or holds a home folder is refused
    /// (<see cref="UnauthorizedAccessException"/>) before anything is made in it.
    /// </summary>
    public static SqlitePrefsStore Open(string dataDirectory) => Open(dataDirectory, SqliteOpenMode.ReadWriteCreate);

    /// <summary>Tests open with <see cref="SqliteOpenMode.ReadOnly"/> to meet a read-only file even as root.</summary>
    internal static SqlitePrefsStore Open(string dataDirectory, SqliteOpenMode mode)
    {
        StoreLocation.EnsureAllowed(dataDirectory);
        var path = Path.Combine(dataDirectory, fileName);
        try
        {
            Directory.CreateDirectory(dataDirectory);
            RefuseLinks(path);
            var connection = TryOpen(path, mode, out var damage);
            if (connection != null) return new SqlitePrefsStore(path, connection, null);

            var (movedTo, report) = MoveAside(path, damage!);
            Log.Error($"The saved data file '{path}' is damaged ({Summary(damage!)}). It was moved to '{movedTo}' and kept there " +
                      $"(the full report is in '{report}'); the game goes on with empty saved data.");
            connection = TryOpen(path, mode, out damage)
                ?? throw new IOException($"A fresh store could not be made at '{path}': {Summary(damage!)}");
            return new SqlitePrefsStore(path, connection, movedTo);
        }
        catch (SqliteException e)
        {
            string hint = (e.SqliteErrorCode & 0xFF) == sqliteCantOpen ? " (can the folder be written?)" : "";
            throw new IOException($"The saved data file '{path}' cannot be opened: {e.Message.TrimEnd('.')}{hint}.", e);
        }
    }

    /// <summary>SQLite writes through a link of either kind as if it were the file: a planted one would have us change somebody else's database.</summary>
    private static void RefuseLinks(string path)
    {
        foreach (var name in companions.Select(s => path + s).Prepend(path))
        {
            try { PlainFile.EnsureOwnOrAbsent(name); }
            catch (PlainFileException e) { throw new IOException($"{e.Message} Saved data is kept only in a file of the game's own.", e); }
        }
    }

    /// <summary>An open, checked connection; null (with the full report) when the file is damaged.</summary>
    private static SqliteConnection? TryOpen(string path, SqliteOpenMode mode, out string? damage)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false, // a pooled connection would keep the file open after Dispose
        }.ToString());
        try
        {
            connection.Open();
            // SQLite quietly falls back to reading when it may not write; every later save would then fail.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new IOException($"The saved data file '{path}' is read-only.");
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
        if (problems is not ["ok"]) return "integrity check: " + string.Join("\n", problems);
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
}
