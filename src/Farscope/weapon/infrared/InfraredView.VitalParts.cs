using Farscope.Creatures;
using Farscope.Engine.Rendering;

namespace Farscope.Weapon.Infrared;

// The heart, lungs and brain glow inside the predators while the view is on.
public sealed partial class InfraredView
{
    private readonly List<(Renderer renderer, bool wasEnabled)> shownParts = new();

    /// <summary>
    /// Every predator's vital-part renderers are switched on; a part the level switched off keeps its
    /// object inactive, so it still does not draw. Prey stay solid: nothing inside them can be aimed at.
    /// </summary>
    private void ShowVitalParts()
    {
        foreach (var animal in FindObjectsByType<AnimalDamage>())
        {
            if (animal.animalType != AnimalDamage.AnimalType.predator) continue;
            foreach (var part in new[] { animal.heart, animal.lungs, animal.head })
                if (part != null)
                    foreach (var r in part.GetComponentsInChildren<Renderer>(includeInactive: true))
                    {
                        shownParts.Add((r, r.enabled));
                        r.enabled = true;
                    }
        }
    }

    private void HideVitalParts()
    {
        foreach (var (r, wasEnabled) in shownParts)
            if (!r.isDestroyed) r.enabled = wasEnabled;
        shownParts.Clear();
    }
}
