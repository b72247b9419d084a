using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>Hides a standing animal's contact disc while the sun casts real shadows, so the ground never shows two.</summary>
public sealed class ContactDiscSwitch : Behaviour
{
    private MeshRenderer? disc;

    public override void Awake() => disc = GetComponent<MeshRenderer>();

    public override void LateUpdate()
    {
        if (disc != null) disc.enabled = !runningEngine.graphics.shadows;
    }
}
