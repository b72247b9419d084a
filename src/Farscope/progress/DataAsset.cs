using System.Text.Json.Serialization;
using Farscope.Engine.Storage;

namespace Farscope.Progress;

/// <summary>
/// A shared data asset (the level catalogue, a gun catalogue, a skin table). Its public fields are its
/// content; the store it writes progress to is attached at start-up and is never part of the content.
/// </summary>
public abstract class DataAsset
{
    private IPrefsStore? attachedStore;

    /// <summary>
    /// Where progress changes are written. Until a store is attached the asset writes to the store of the
    /// engine running on this thread; with neither, a write fails loudly rather than being lost.
    /// </summary>
    [JsonIgnore]
    public IPrefsStore prefs
    {
        get => attachedStore ?? Engine.Engine.CurrentOrNull?.prefs
            ?? throw new InvalidOperationException($"{GetType().Name} has no store attached and no engine is running.");
        set => attachedStore = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Called after a snapshot has overwritten some of the fields, to re-link what they refer to.</summary>
    internal virtual void OnContentReplaced() { }

    protected void StoreFlag(string key, bool value) => prefs.SetInt(key, value ? 1 : 0);
}
