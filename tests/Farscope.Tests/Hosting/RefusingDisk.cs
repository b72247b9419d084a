using Farscope.Engine.Storage;

namespace Farscope.Tests.Hosting;

/// <summary>A store on a disk that can be made full: while <see cref="full"/>, every write fails as the system would say it.</summary>
internal sealed class RefusingDisk : IPrefsStore
{
    public MemoryPrefsStore saved { get; } = new();
    public bool full { get; set; }
    /// <summary>Each batch of changes that reached the disk in one go.</summary>
    public List<List<KeyValuePair<string, int?>>> transactions { get; } = new();

    public bool HasKey(string key) => saved.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => saved.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => Apply([new(key, value)]);
    public void DeleteKey(string key) => Apply([new(key, null)]);
    public void DeleteAll() { Refuse(); saved.DeleteAll(); }

    public void Apply(IReadOnlyList<KeyValuePair<string, int?>> changes)
    {
        Refuse();
        foreach (var (key, value) in changes)
        {
            if (value is { } v) saved.SetInt(key, v);
            else saved.DeleteKey(key);
        }
        transactions.Add(changes.ToList());
    }

    private void Refuse()
    {
        if (full) throw new IOException("The saved data file 'prefs.db' could not be used: SQLite Error 13: 'database or disk is full'.");
    }
}
