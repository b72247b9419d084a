using System.Numerics;
using Farscope.Content;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.DevScenes.Aiming;

/// <summary>What lies under an aim point: the first collider on the ray from the view through a screen point.</summary>
public sealed class AimProbe : Behaviour
{
    public Camera? view;
    public float maxDistance = 1500f;
    public int layerMask = Physics.DefaultRaycastLayers;

    /// <summary>The first hit under <paramref name="screenPoint"/> (window pixels); false over the sky or without a view.</summary>
    public bool TryHit(Vector2 screenPoint, out RaycastHit hit)
    {
        hit = default;
        return view != null && runningEngine.physics.Raycast(view.ScreenPointToRay(screenPoint), out hit, maxDistance, layerMask);
    }
}
