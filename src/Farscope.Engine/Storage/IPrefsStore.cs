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
}
