using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.Infrared;

/// <summary>
/// The player's infrared view: the main camera draws the world greyed in a cold blue and without the
/// animals, and the infrared camera over it draws only the animals, as body heat, with the vital parts
/// glowing inside the predators. The level controller switches it (and dresses the predators); the
/// weapon rig forwards to it.
///
/// Things to be aware of:
/// - On remembers the main camera's mask, grey switch and tint, and Off puts back exactly those; Off
///   while off does nothing, so a later change to the main camera is not undone.
/// - A vital part a level switched off (its object inactive) stays hidden: only renderers are enabled.
/// - While on, the infrared camera follows the main camera's zoom and clip planes every frame, and
///   sleeps while the main camera is switched off for another view.
/// </summary>
public sealed partial class InfraredView : Behaviour, IInfraredView
{
    /// <summary>The engine's own layers, which the greyed main camera keeps.</summary>
    public static readonly string[] BuiltInLayers = ["Default", "TransparentFX", "Ignore Raycast", "Water", "UI"];
    /// <summary>The cold blue the grey world is tinted with, so warm bodies stand out.</summary>
    public static readonly Vector4 ColdTint = new(0.8f, 0.9f, 1f, 1f);

    public Camera? mainCamera;
    public Camera? infraredCamera;
    /// <summary>
    /// Layers the greyed world keeps besides the built-in ones: the scenery's own (ground, props), which
    /// this game keeps on layers of its own. The animals' layer is never among them.
    /// </summary>
    public int sceneryMask;
    public Vector4 greyTint = ColdTint;
    /// <summary>The main camera's layer mask before infrared was switched on.</summary>
    public int oldMask;

    private bool oldGrey;
    private Vector4 oldTint;

    public bool isOn { get; private set; }

    /// <summary>What the main camera draws while infrared is on.</summary>
    public int worldMask => Layers.GetMask(BuiltInLayers) | sceneryMask;

    public void InfraredOn()
    {
        if (isOn) return;
        var main = mainCamera ?? throw new InvalidOperationException($"{this} has no main camera to turn infrared.");
        var heat = infraredCamera ?? throw new InvalidOperationException($"{this} has no infrared camera.");
        (oldMask, oldGrey, oldTint) = (main.cullingMask, main.greyEffect, main.greyTint);
        main.cullingMask = worldMask;
        main.greyEffect = true;
        main.greyTint = greyTint;
        heat.enabled = true;
        Follow(main, heat);
        ShowVitalParts();
        isOn = true;
    }

    public void InfraredOff()
    {
        if (!isOn) return;
        isOn = false;
        if (mainCamera != null)
        {
            mainCamera.cullingMask = oldMask;
            mainCamera.greyEffect = oldGrey;
            mainCamera.greyTint = oldTint;
        }
        if (infraredCamera != null) infraredCamera.enabled = false;
        HideVitalParts();
    }

    public override void LateUpdate()
    {
        if (!isOn || mainCamera == null || infraredCamera == null) return;
        Follow(mainCamera, infraredCamera);
        // Another view (the intro flight, the bullet's camera) stands in for the player's: the heat waits with it.
        infraredCamera.enabled = mainCamera.enabled;
    }

    // Turned off with the rig (a level left, the player's rig destroyed): nothing stays greyed.
    public override void OnDisable() => InfraredOff();

    private static void Follow(Camera main, Camera heat)
    {
        heat.fieldOfView = main.fieldOfView;
        heat.nearClipPlane = main.nearClipPlane;
        heat.farClipPlane = main.farClipPlane;
    }
}
