namespace Farscope.Engine.Rendering;

/// <summary>One renderer's geometry drawn by an effect pass with the given material.</summary>
public readonly record struct EffectDraw(Renderer renderer, Material material);

/// <summary>
/// What one effect pass draws this frame. Sources add themselves to <see cref="collect"/>; the window
/// calls <see cref="Collect"/> before drawing and reads <see cref="draws"/>, so what is drawn is never a
/// frame old and a source that goes away simply stops adding.
/// </summary>
public sealed class EffectDraws
{
    private readonly List<EffectDraw> list = new();

    /// <summary>False turns the pass off (a low quality level); sources may still add draws.</summary>
    public bool enabled = true;

    /// <summary>Called in order by <see cref="Collect"/>, each adding its draws.</summary>
    public event Action<EffectDraws>? collect;

    public IReadOnlyList<EffectDraw> draws => list;

    public void Add(Renderer renderer, Material material) => list.Add(new EffectDraw(renderer, material));

    public void Clear() => list.Clear();

    /// <summary>
    /// Rebuilds this frame's draws from every source, dropping renderers that were destroyed or whose
    /// object is inactive. True when anything is left to draw and the pass is on.
    /// </summary>
    public bool Collect()
    {
        list.Clear();
        collect?.Invoke(this);
        list.RemoveAll(d => d.renderer.isDestroyed || !d.renderer.sceneObject.activeInHierarchy);
        return enabled && list.Count > 0;
    }
}
