using Farscope.Content;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.DevScenes.Aiming;

/// <summary>The scope's zoom: the wheel narrows the view's field of view between the wide and the narrow end.</summary>
public sealed class ScopeZoom : Behaviour
{
    public Camera? view;
    public float wideFieldOfView = 60f;
    public float narrowFieldOfView = 8f;
    /// <summary>Degrees of field of view per wheel notch.</summary>
    public float zoomStep = 6f;

    /// <summary>True while the view is narrower than its wide end (the scope is up).</summary>
    public bool zoomed => view != null && view.fieldOfView < wideFieldOfView - 0.01f;

    /// <summary>How far in the view is: 1 at the wide end, smaller when zoomed.</summary>
    public float magnification => view == null ? 1f : view.fieldOfView / wideFieldOfView;

    public override void Update()
    {
        if (view == null) return;
        float wheel = runningEngine.input.scrollDelta;
        if (wheel != 0)
            view.fieldOfView = Math.Clamp(view.fieldOfView - wheel * zoomStep, narrowFieldOfView, wideFieldOfView);
    }
}
