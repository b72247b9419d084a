using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.BulletTime;

/// <summary>A path riding along the bullet: free when its box swept along the flight meets nothing outside <see cref="mask"/>.</summary>
public sealed class BulletPathController : PathController
{
    /// <summary>Layers the sweep passes through (the animals, the player, water).</summary>
    public int mask;

    public override bool CheckIfPathISClear(Transform target, float distance, Quaternion orientation)
    {
        var center = target.TransformPoint(boxCenter);
        return !Physics.BoxCast(center, halfExtents, target.forward, orientation, distance, ~mask);
    }
}
