using Farscope.Engine.Scenes;

namespace Farscope;

/// <summary>
/// A behaviour that serves seams: it sits in the engine's table under each role it declares in
/// <see cref="servedSeams"/> from its Awake until it leaves its scene, so <see cref="Seams.Find{T}"/>
/// reaches it.
///
/// Things to be aware of:
/// - A derived Awake calls <c>base.Awake()</c> first; a singleton's second copy serves nothing.
/// - The last copy to wake is the one found; a copy leaving clears only its own entries.
/// - Declaring a role the class does not implement fails at Awake.
/// </summary>
public abstract class SeamServer : Behaviour
{
    /// <summary>The role interfaces this behaviour stands for.</summary>
    protected abstract IReadOnlyList<Type> servedSeams { get; }

    // The table the seams went into, kept so leaving clears them even once the object has lost its scene.
    private SingletonTable? servedIn;

    public override void Awake() => Serve(runningEngine.singletons);

    private protected void Serve(SingletonTable table)
    {
        foreach (var seam in servedSeams) table.Set(seam, this);
        servedIn = table;
    }

    // A copy made by Instantiate serves only once it wakes.
    protected override void OnCloned(Component original)
    {
        servedIn = null;
        base.OnCloned(original);
    }

    protected override void OnDetached()
    {
        if (servedIn != null)
            foreach (var seam in servedSeams) servedIn.Clear(seam, this);
        servedIn = null;
        base.OnDetached();
    }
}
