using Farscope.Engine.Diagnostics;

namespace Farscope.Engine.Storage;

/// <summary>
/// The game's store in front of the one on disk. Every change is written through as usual; when the disk
/// refuses a write (full, or made read-only under us) the value is kept here instead, read back from here,
/// and written with the next change in one transaction, and once more when the store is closed. So a full
/// disk never stops play, and what was earned meanwhile is saved as soon as there is room again.
/// </summary>
public sealed class SavedLaterPrefsStore(IPrefsStore disk) : IPrefsStore, IDisposable
{
    // In the order made, so the transaction replays them as the game did.
    private readonly OrderedDictionary<string, int?> unsaved = new(StringComparer.Ordinal);
    private bool refusing;

    public IPrefsStore disk { get; } = disk;

    /// <summary>Changes held in memory because the disk refused them.</summary>
    public int unsavedCount => unsaved.Count;

    /// <summary>The disk has just started refusing writes (raised once per run of refusals, on the caller's thread).</summary>
    public event Action<IOException>? writesRefused;

    public bool HasKey(string key) => unsaved.TryGetValue(key, out var value) ? value != null : disk.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        unsaved.TryGetValue(key, out var value) ? value ?? defaultValue : disk.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Change(key, value);

    public void DeleteKey(string key) => Change(key, null);

    /// <summary>Only the maintenance tool wipes the store; it must hear of a failure, so this one is not kept for later.</summary>
    public void DeleteAll()
    {
        disk.DeleteAll();
        unsaved.Clear();
    }

    /// <summary>Writes what the disk refused before; false (and still kept) when it refuses again.</summary>
    public bool Flush()
    {
        if (unsaved.Count == 0) return true;
        try { Write(); }
        catch (IOException) { return false; }
        return true;
    }

    public void Dispose()
    {
        if (!Flush())
            Log.Error($"{unsaved.Count} saved values could not be written to the disk before the game closed; the progress they hold is lost.");
        (disk as IDisposable)?.Dispose();
    }

    private void Change(string key, int? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        unsaved.Remove(key);
        unsaved.Add(key, value);
        try { Write(); }
        catch (IOException e)
        {
            if (refusing) return;
            refusing = true;
            Log.Warning($"Saved data cannot be written ({e.Message.TrimEnd('.')}). The game goes on and keeps the progress in memory; " +
                        "it is saved as soon as the disk takes it again.");
            writesRefused?.Invoke(e);
        }
    }

    private void Write()
    {
        disk.Apply(unsaved.Select(p => p).ToList());
        unsaved.Clear();
        if (!refusing) return;
        refusing = false;
        Log.Info("Saved data is written to the disk again; nothing was lost.");
    }
}
