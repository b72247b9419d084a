using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Play;

// What the level set-up calls on the player. The rig root carries IPlayerRig, its first child the look
// control; both are found on the level set-up's `player` transform, so a test can stand in for either.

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

/// <summary>The look control on the rig's first child: its angles, its mode and the tutorial's lock.</summary>
public interface ILookControl
{
    PlayerMode playerMode { get; set; }
    /// <summary>Pitch and yaw in degrees.</summary>
    float xRotation { get; set; }
    float yRotation { get; set; }
    bool lockRotation { get; set; }
    /// <summary>Turns the automatic view towards the next living predator.</summary>
    void SetAutoCameraTarget();
}

/// <summary>
/// What the player rig asks of the level set-up: the look limits, the predator to turn to, and the
/// intro flight's focus points with their predators (in matching order). Found in the engine's
/// singleton table; a scene without a level set-up leaves the rig with its own defaults.
/// </summary>
public interface ILevelView
{
    /// <summary>The level's yaw limits in degrees, relative to the rig's facing.</summary>
    float Get_Min_CameraAngle();
    float Get_Max_CameraAngle();
    /// <summary>The aim point of the first predator that is neither dead nor escaped, or null.</summary>
    Transform? GetActivePredator();
    Transform? GetFocusPoint(int index);
    Farscope.Creatures.PredatorAi? GetPredator(int index);
    /// <summary>Whether the level has a focus point at <paramref name="index"/>.</summary>
    bool CanFocusEnemy(int index);
    /// <summary>The scope's widest field of view in this level (never below 30); a view without levels keeps 30.</summary>
    float Get_Max_FieldOfView() => 30f;
}

/// <summary>The weapon rig as the player rig drives it: the aim pose, the firing gap and the shot.</summary>
public interface IWeaponHolder
{
    SceneObject sceneObject { get; }
    /// <summary>The held gun's animation controller (its bools "Aim", "Walk" and "Run").</summary>
    Farscope.Engine.Animation.Animator? gunAnimator { get; }
    /// <summary>True once the firing gap has passed and the gun may be aimed again.</summary>
    bool IsReloadingGun();
    /// <summary>The gun follows the pointer while an aim press lasts.</summary>
    bool isDragging { get; set; }
    void FireGun();
}
