using Farscope.Weapon;

namespace Farscope.Content.Creatures;

/// <summary>
/// Where the infrared view finds the animals: the layers its camera draws as heat, the layers the greyed
/// world keeps, and the dressing of a cut-scene animal from its model.
/// </summary>
public static class InfraredLook
{
    /// <summary>The animals and their glowing vital parts: all the infrared camera draws.</summary>
    public const int HeatLayers = (1 << GameLayers.Animals) | (1 << GameLayers.Infrared);
    /// <summary>The scenery's layers, kept (greyed) beside the engine's own while infrared is on.</summary>
    public const int SceneryLayers = (1 << GameLayers.Ground) | (1 << GameLayers.Obstacle);

    /// <summary>Gives a built animal the cut scene's infrared dressing: its heat material on every body slot, its organs' glows.</summary>
    public static SetInfraredMaterials AddCutSceneDressing(CreatureModel model) => model.sceneObject.AddComponent<SetInfraredMaterials>(s =>
    {
        int slots = model.bodyRenderers.Length == 0 ? 0 : model.bodyRenderers.Max(r => r.materialCount);
        s.infraredMaterial = Enumerable.Repeat(model.infraredMaterial!, slots).ToArray();
        s.predatorRenderer = model.bodyRenderers.FirstOrDefault();
        s.otherBodyRenderers = model.bodyRenderers.Skip(1).ToArray();
        s.heart = model.Organ(HitZones.Heart);
        s.lungs = model.Organ(HitZones.Lungs);
        s.head = model.Organ(HitZones.Brain);
    });
}
