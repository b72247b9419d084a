using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

/// <summary>
/// A trigger volume that scenes place at the edge of the ground. Entering it does nothing: escapes are
/// counted where a predator's path reaches its escaping point, not by where its body goes.
/// </summary>
public sealed class EscapeTrigger : Behaviour
{
    public void OnTriggerEnter(Collider other) { }
}
