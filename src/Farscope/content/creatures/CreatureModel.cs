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

    public bool isInfrared { get; private set; }

    public void ShowInfrared(bool on)
    {
        isInfrared = on;
        foreach (var r in bodyRenderers) r.sharedMaterial = on ? infraredMaterial : originalMaterial;
        foreach (var r in organRenderers) r.enabled = on;
    }
}
