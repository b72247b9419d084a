using Farscope.Content.Creatures;
using Farscope.Engine.Rendering;
using Farscope.Weapon.Infrared;

namespace Farscope.Desktop.Bench;

/// <summary>
/// --infrared: the infrared view on for the whole flight, at its full cost: the greyed world, the heat
/// camera, every animal in its see-through heat look with its vital parts glowing. A camera without the
/// player's rig (the sandbox's) gets the view fitted first.
/// </summary>
internal static class BenchInfrared
{
    public static void On(Camera camera)
    {
        var view = camera.GetComponent<InfraredView>()
            ?? InfraredView.Build(camera.sceneObject, camera, InfraredLook.HeatLayers, InfraredLook.SceneryLayers);
        view.InfraredOn();
        foreach (var model in Farscope.Engine.Engine.Current.FindObjectsByType<CreatureModel>())
            if (model.sceneObject.layer == Farscope.Content.GameLayers.Animals) model.ShowInfrared(true);
    }
}
