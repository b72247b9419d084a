using Microsoft.Data.Sqlite;

namespace Farscope.Engine.Storage;

/// <summary>
/// The store on disk: one SQLite file, one row per key. Every statement runs in its own transaction with
/// synchronous=FULL, so a value has reached the disk when <see cref="SetInt"/> returns and a killed process
/// never loses a finished write. Use it from one thread (the game's).
/// </summary>
public sealed partial class SqlitePrefsStore : IPrefsStore, IDisposable
{
    public const string fileName = "prefs.db";

    private readonly SqliteConnection connection;
    private readonly SqliteCommand getCommand;
    private readonly SqliteCommand hasCommand;
    private readonly SqliteCommand setCommand;
    private readonly SqliteCommand deleteCommand;
    private readonly SqliteCommand deleteAllCommand;
    private bool disposed;

    private SqlitePrefsStore(string path, SqliteConnection connection, string? damagedFileMovedTo)
    {
        this.path = path;
        this.connection = connection;
        this.damagedFileMovedTo = damagedFileMovedTo;
        getCommand = Prepare("SELECT value FROM prefs WHERE key = $key", withValue: false);
        hasCommand = Prepare("SELECT 1 FROM prefs WHERE key = $key", withValue: false);
        setCommand = Prepare("INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value", withValue: true);
        deleteCommand = Prepare("DELETE FROM prefs WHERE key = $key", withValue: false);
        deleteAllCommand = new SqliteCommand("DELETE FROM prefs", connection);
        deleteAllCommand.Prepare();
    }

    /// <summary>The database file.</summary>
    public string path { get; }

    /// <summary>Where a damaged file found at opening was moved to; null when the file was sound.</summary>
    public string? damagedFileMovedTo { get; }

    public bool HasKey(string key) => Guarded(() => Run(hasCommand, key).ExecuteScalar() != null);

    public int GetInt(string key, int defaultValue = 0) =>
        Guarded(() => Run(getCommand, key).ExecuteScalar()) is long v && v is >= int.MinValue and <= int.MaxValue ? (int)v : defaultValue;

    public void SetInt(string key, int value)
    {
        var command = Run(setCommand, key);
        command.Parameters[1].Value = value;
        Guarded(command.ExecuteNonQuery);
    }

    public void DeleteKey(string key) => Guarded(Run(deleteCommand, key).ExecuteNonQuery);

    /// <summary>All the changes in one transaction: a disk that refuses any of them keeps none.</summary>
    public void Apply(IReadOnlyList<KeyValuePair<string, int?>> changes)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Guarded(() =>
        {
            using var transaction = connection.BeginTransaction();
            try
            {
                foreach (var (key, value) in changes)
                {
                    var command = Run(value is null ? deleteCommand : setCommand, key);
                    if (value is { } v) command.Parameters[1].Value = v;
                    command.Transaction = transaction;
                    command.ExecuteNonQuery();
                }
                transaction.Commit();
            }
            finally { setCommand.Transaction = deleteCommand.Transaction = null; }
            return 0;
        });
    }

    public void DeleteAll()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Guarded(deleteAllCommand.ExecuteNonQuery);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var command in new[] { getCommand, hasCommand, setCommand, deleteCommand, deleteAllCommand })
            command.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, bool withValue)
    {
        var command = new SqliteCommand(sql, connection);
        command.Parameters.Add("$key", SqliteType.Text);
        if (withValue) command.Parameters.Add("$value", SqliteType.Integer);
        command.Prepare();
        return command;
    }

    // A full disk or a file made read-only under us is an I/O failure to the caller, who need not know SQLite.
    private T Guarded<T>(Func<T> work)
    {
        try { return work(); }
        catch (SqliteException e) { throw new IOException($"The saved data file '{path}' could not be used: {e.Message}", e); }
    }

    private SqliteCommand Run(SqliteCommand command, string key)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        command.Parameters[0].Value = key;
        return command;
    }
}
