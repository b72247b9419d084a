using System.Numerics;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon.BulletTime;

/// <summary>A path round the target: blocked when its box overlaps anything on one of the <see cref="excludedMasks"/> layers.</summary>
public sealed class EnemyPathController : PathController
{
    /// <summary>Layer numbers (not bits) that block the camera: trees, rocks, buildings.</summary>
    public List<int> excludedMasks = new();

    public override bool CheckIfPathISClear(Transform target, float distance, Quaternion orientation)
    {
        var overlaps = Physics.OverlapBox(target.position + boxCenter, halfExtents, orientation, Physics.AllLayers);
        if (overlaps.Length == 0) return true;
        foreach (var collider in overlaps)
            if (excludedMasks.Contains(collider.sceneObject.layer))
            {
                Log.Error("not free");
                return false;
            }
        return true;
    }
}
