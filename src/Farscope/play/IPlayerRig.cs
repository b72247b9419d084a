using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Play;

// What the level set-up calls on the player. The rig root carries IPlayerRig, its first child the look
// control (its role, ILookControl, lives beside it in weapon/); both are found on the level set-up's `player`
// transform, so a test can stand in for either.

/// <summary>The player rig's root: spawn, revive and the gun's aim pose.</summary>
public interface IPlayerRig
{
    void SpawnPosition(Transform spawnTransform);
    void SetPlayerMode(PlayerMode playerMode);
    void RevivePosStatic(Transform spawnTransform, Quaternion targetAngle, Quaternion targetAngleParent);
    void RevivePos_NonStatic(Quaternion rot);
    void ResetAnimatorOnRevive();
    void SetAutoCameraTarget();
}
