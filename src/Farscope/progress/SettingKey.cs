namespace Farscope.Progress;

/// <summary>
/// One player setting as the store keeps it: a 32-bit integer under its own key, valid from
/// <see cref="min"/> to <see cref="max"/> (and <see cref="alsoValid"/>, a value with a meaning of its
/// own such as "automatic"). A missing or out-of-range value reads as <see cref="fallback"/>.
/// </summary>
public sealed record SettingKey(string key, int min, int max, int fallback, int? alsoValid = null)
{
    public bool Accepts(int value) => (value >= min && value <= max) || value == alsoValid;

    /// <summary>The value kept under this key, or the default when it is missing or out of range.</summary>
    public int Read(Farscope.Engine.Storage.IPrefsStore store) =>
        store.HasKey(key) && store.GetInt(key) is var stored && Accepts(stored) ? stored : fallback;
}
