using Farscope.Engine.Storage;

namespace Farscope.Progress;

/// <summary>Reads a key into a field only when the key is present; flags read true only as 1.</summary>
internal readonly struct StoreReader
{
    public StoreReader(IPrefsStore store) => this.store = store;

    public IPrefsStore store { get; }

    public bool Has(string key) => store.HasKey(key);

    public bool Int(string key, ref int field)
    {
        if (!store.HasKey(key)) return false;
        field = store.GetInt(key);
        return true;
    }

    public bool Flag(string key, ref bool field)
    {
        if (!store.HasKey(key)) return false;
        field = ProgressKeys.ReadsTrue(store.GetInt(key));
        return true;
    }
}
