using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Presentation;

/// <summary>
/// Geometry that bends what is behind it (heat haze over a fire, a vent). It is never drawn the normal
/// way: while enabled it hides its renderer and is drawn by the distortion pass instead.
/// </summary>
public sealed class DistortionEffect : Behaviour
{
    private DistortionManager? registeredWith;

    public Renderer? Renderer { get; set; }
    public Material? Material { get; set; }

    public override void OnEnable()
    {
        Renderer = GetComponent<Renderer>();
        if (Renderer != null)
        {
            Renderer.enabled = false;
            Material = Renderer.sharedMaterial;
        }
        registeredWith = DistortionManager.Of(runningEngine);
        registeredWith.Register(this);
    }

    // The manager it joined, so leaving works even while its scene is being torn down.
    public override void OnDisable() => registeredWith?.Deregister(this);
}
