using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Weapon;

/// <summary>The slow camera that follows a last killing shot to its target; the gun hands the shot over here.</summary>
public interface IBulletTime
{
    /// <summary>Starts the sequence; false when it cannot run, and the gun then applies the hit at once. <paramref name="applyHit"/> runs at impact.</summary>
    bool StartBulletTime(Transform target, Vector3 hitPoint, Action applyHit);
}
