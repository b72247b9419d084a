using Farscope.Engine.Animation;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Content.Sandbox;

/// <summary>Names the collider under the pointer, found by a ray from the camera through it.</summary>
public sealed class SandboxPicker : Behaviour
{
    public Camera? view;
    public Text? label;
    public float maxDistance = 1500f;

    public override void Update()
    {
        if (view == null || label == null) return;
        var e = runningEngine;
        var ray = view.ScreenPointToRay(e.input.pointerPosition);
        label.text = e.physics.Raycast(ray, out var hit, maxDistance)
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
