using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon;

/// <summary>
/// Dresses a cut-scene animal in its infrared look: every material slot of the body takes the infrared
/// material of the same index, and the vital parts the level counts light up. The pre-level cut scene
/// calls it a moment after it starts, with the selected level's switches.
///
/// Things to be aware of:
/// - A body of many bones lists its other renderers in <see cref="otherBodyRenderers"/>; they are
///   dressed slot by slot like <see cref="predatorRenderer"/>.
/// - A slot with no infrared material of its index keeps its own.
/// </summary>
public sealed class SetInfraredMaterials : Behaviour
{
    /// <summary>One per material slot of the body.</summary>
    public Material[] infraredMaterial = [];
    public Renderer? predatorRenderer;
    public Renderer[] otherBodyRenderers = [];
    public Renderer? heart, lungs, head;

    public void InfraredMaterial(bool hasHeadShot, bool hasLungsShot, bool hasHeartShot)
    {
        if (predatorRenderer != null) Dress(predatorRenderer);
        foreach (var r in otherBodyRenderers) Dress(r);
        if (heart != null) heart.enabled = hasHeartShot;
        if (lungs != null) lungs.enabled = hasLungsShot;
        if (head != null) head.enabled = hasHeadShot;
    }

    private void Dress(Renderer body)
    {
        for (int slot = 0; slot < body.materialCount && slot < infraredMaterial.Length; slot++)
            body.SetSharedMaterial(slot, infraredMaterial[slot]);
    }
}
