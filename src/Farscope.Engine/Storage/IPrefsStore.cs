namespace Farscope.Engine.Storage;

/// <summary>
/// The persistent key-value store: 32-bit integers under text keys. A write has reached the disk
/// by the time <see cref="SetInt"/> returns.
/// </summary>
public interface IPrefsStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Several changes at once, in order (a null value deletes the key); the disk store makes them one transaction, all or nothing.</summary>
    void Apply(IReadOnlyList<KeyValuePair<string, int?>> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is { } v) SetInt(key, v);
            else DeleteKey(key);
        }
    }
}
