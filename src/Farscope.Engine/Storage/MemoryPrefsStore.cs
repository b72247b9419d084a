namespace Farscope.Engine.Storage;

/// <summary>The store for tests: the same contract, kept in memory.</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>Every write in order, so tests can check what was stored and when.</summary>
    public List<(string key, int value)> writes { get; } = new();

    public IReadOnlyDictionary<string, int> all => values;

    public bool HasKey(string key) => values.ContainsKey(key);
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
        writes.Add((key, value));
    }

    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
}
