using Farscope.Content;
using Farscope.DevScenes.Aiming;
using Farscope.Engine.Animation;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Weapon;

namespace Farscope.DevScenes.Sandbox;

/// <summary>Names the collider under the pointer, as the gun's aim probe finds it.</summary>
public sealed class SandboxPicker : Behaviour
{
    public AimProbe? probe;
    public Text? label;

    public override void Update()
    {
        if (probe == null || label == null) return;
        label.text = probe.TryHit(runningEngine.input.pointerPosition, out var hit)
            ? $"Under the cursor: {Describe(hit.collider.sceneObject)} ({hit.distance:0} m)"
            : "Under the cursor: sky";
    }

    /// <summary>The part's name, and for a body part the animal it belongs to.</summary>
    public static string Describe(SceneObject part)
    {
        var animal = part.GetComponentInParent<Animator>();
        return animal == null || animal.sceneObject == part ? part.name : $"{part.name} of {animal.name}";
    }
}
