using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>
/// Sits on an animal's root: which kind it is, its body renderers and its organs, and the switch to
/// the heat look of the infrared view (the body turns see-through orange and the organs light up).
/// </summary>
public sealed class CreatureModel : Behaviour
{
    public CreatureBlueprint? kind;
    public MeshRenderer[] bodyRenderers = [];
    public MeshRenderer[] organRenderers = [];
    public Material? originalMaterial, infraredMaterial;
    /// <summary>The soft disc under the animal (a dead prey hides it with its body).</summary>
    public MeshRenderer? shadowRenderer;
    /// <summary>Every hit collider (trunk, limbs, head, heart, lungs): the level set-up tags these with the predator's number.</summary>
    public Farscope.Engine.Physics.Collider[] colliders = [];
    /// <summary>Where the player's aim turns to: the middle of the chest, following the pose.</summary>
    public Transform? pivot;

    private readonly List<(Renderer renderer, int slot, Material? original)> swapped = new();

    public bool isInfrared { get; private set; }

    /// <summary>
    /// Every material slot of the body takes the heat material (the originals are kept); off puts them
    /// back. A level that does not count a vital part leaves that organ dark.
    /// </summary>
    public void ShowInfrared(bool on, bool head = true, bool lungs = true, bool heart = true)
    {
        foreach (var (name, shown) in new[] { (HitZones.Brain, head), (HitZones.Lungs, lungs), (HitZones.Heart, heart) })
            if (Organ(name) is { } organ) organ.enabled = on && shown;
        if (on == isInfrared) return;
        isInfrared = on;
        if (on)
            foreach (var r in bodyRenderers)
                for (int slot = 0; slot < r.materialCount; slot++)
                {
                    swapped.Add((r, slot, r.GetSharedMaterial(slot)));
                    r.SetSharedMaterial(slot, infraredMaterial);
                }
        else
        {
            foreach (var (r, slot, original) in swapped) r.SetSharedMaterial(slot, original);
            swapped.Clear();
        }
    }

    /// <summary>The glowing shape of the heart, lungs or brain.</summary>
    public MeshRenderer? Organ(string name) => organRenderers.FirstOrDefault(r => r.transform.parent?.name == name);
}
