using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Puts one material in every slot of every renderer under an object (an animal's whole body in heat
/// colours) and puts the originals back on <see cref="Restore"/>. A slot changed by someone else in the
/// meanwhile keeps that change; renderers destroyed in the meanwhile are skipped.
/// </summary>
public sealed class MaterialSwap
{
    private readonly List<(Renderer renderer, int slot, Material? original)> replaced = new();

    private MaterialSwap(Material replacement) { this.replacement = replacement; }

    public Material replacement { get; }
    public bool restored { get; private set; }

    /// <summary>Replaces every slot of the renderers on <paramref name="root"/> and its children, active or not.</summary>
    public static MaterialSwap Apply(SceneObject root, Material replacement)
    {
        var swap = new MaterialSwap(replacement);
        foreach (var renderer in root.GetComponentsInChildren<Renderer>(includeInactive: true))
            for (int slot = 0; slot < renderer.materialCount; slot++)
            {
                swap.replaced.Add((renderer, slot, renderer.GetSharedMaterial(slot)));
                renderer.SetSharedMaterial(slot, replacement);
            }
        return swap;
    }

    public void Restore()
    {
        if (restored) return;
        restored = true;
        foreach (var (renderer, slot, original) in replaced)
            if (!renderer.isDestroyed && slot < renderer.materialCount && ReferenceEquals(renderer.GetSharedMaterial(slot), replacement))
                renderer.SetSharedMaterial(slot, original);
        replaced.Clear();
    }
}
