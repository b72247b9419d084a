using Farscope.Engine.Scenes;

namespace Farscope;

/// <summary>What a second copy of a singleton does when it wakes while the first is still there.</summary>
public enum SecondCopy
{
    /// <summary>The second copy's object destroys itself; its Awake stops there.</summary>
    DestroyItself,
    /// <summary>The second copy stays and does its work, but the first remains the instance.</summary>
    KeepFirst,
}

/// <summary>
/// The base of the game's singletons (managers reached through a static <c>instance</c>). The instance
/// lives in the running engine's singleton table, never in a process-wide static, so every engine in the
/// process has its own.
///
/// Things to be aware of:
/// - The instance is set in Awake: a derived Awake calls <c>base.Awake()</c> first and, for
///   <see cref="SecondCopy.DestroyItself"/>, returns when <see cref="isInstance"/> is false.
/// - The entry is cleared when the instance is destroyed (with its scene, unless it was kept across
///   loads); a second copy leaving never clears the first one's entry.
/// - When the instance is gone the slot stays empty until another copy wakes: a second copy that was
///   kept does not take over.
/// - The instance also serves the role interfaces it declares in <see cref="SeamServer.servedSeams"/>,
///   registered and cleared with it; a second copy serves none.
/// </summary>
public abstract class Singleton<T> : SeamServer where T : Singleton<T>
{
    /// <summary>The instance in the engine running on this thread, or null.</summary>
    public static T? instance => Seams.Find<T>();

    protected override IReadOnlyList<Type> servedSeams => [];

    /// <summary>Each class's own rule for a second copy.</summary>
    protected abstract SecondCopy secondCopy { get; }

    // The table this copy registered in, kept so leaving clears it even once the object has lost its scene.
    private SingletonTable? registeredIn;

    /// <summary>Whether this copy is the registered instance.</summary>
    public bool isInstance => registeredIn != null;

    public override void Awake()
    {
        var table = runningEngine.singletons;
        if (table.Get<T>() is { isDestroyed: false } first && first != this)
        {
            if (secondCopy == SecondCopy.DestroyItself) Destroy(sceneObject);
            return;
        }
        table.Set((T)this);
        registeredIn = table;
        Serve(table);
    }

    // A copy made by Instantiate is a new copy: it wakes and follows the rule like any other.
    protected override void OnCloned(Component original)
    {
        registeredIn = null;
        base.OnCloned(original);
    }

    protected override void OnDetached()
    {
        registeredIn?.Clear((T)this);
        registeredIn = null;
        base.OnDetached();
    }
}
