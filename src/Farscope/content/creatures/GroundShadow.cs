using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using P = Farscope.Engine.Physics.Physics;

namespace Farscope.Content.Creatures;

/// <summary>
/// Keeps a flyer's shadow on the ground straight below it, smaller the higher it flies; hidden when there is no
/// ground within reach, and while the sun casts real shadows.
/// </summary>
public sealed class GroundShadow : Behaviour
{
    public const float Reach = 120f;
    public Vector3 size = Vector3.One;
    private Farscope.Engine.Rendering.MeshRenderer? disc;

    public override void Awake() => disc = GetComponent<Farscope.Engine.Rendering.MeshRenderer>();

    public override void LateUpdate()
    {
        var above = transform.parent!.position;
        bool found = P.Raycast(new Ray(above + Vector3.UnitY * 0.5f, -Vector3.UnitY), out var hit, Reach, 1 << GameLayers.Ground);
        bool shown = found && !runningEngine.graphics.shadows;
        if (disc != null) disc.enabled = shown;
        if (!shown) return;
        float height = Math.Max(above.Y - hit.point.Y, 0f);
        transform.position = hit.point + Vector3.UnitY * 0.03f;
        transform.localScale = size * (1f / (1f + height * 0.08f));
    }
}
