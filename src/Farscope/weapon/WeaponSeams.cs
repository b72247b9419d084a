using Farscope.Creatures;
using Farscope.Engine.Scenes;
// The look control's mode is the player rig's own type (its published field), so this room names it.
using Farscope.Play;

namespace Farscope.Weapon;

// The roles the gun and the weapon rig serve to the level above them, and the level controller's side
// that they call; each is found with Seams.Find or set by the scene.

/// <summary>The weapon rig as the level controller uses it: the aim area, the scope's zoom, reloading, the infrared view.</summary>
public interface IWeaponRig
{
    void HideButtons(bool status);
    void SetZoomOut();
    void ReloadGun();
    /// <summary>The touch area that aims and fires; shown again after a revive.</summary>
    SceneObject? btnTouchScreen { get; }
    /// <summary>The cameras switch to the infrared view (grey world, animals in heat colours).</summary>
    void InfraredOn();
    void InfraredOff();
    /// <summary>Leaves the scope if the gun is zoomed.</summary>
    void HideScope();
    /// <summary>The gun's shortest distance for its bullet-time camera.</summary>
    void SetBulletDistance(float distance);
    /// <summary>The aim area's press and release, forwarded to the player's look control (the hand-tap hint zooms with them).</summary>
    void ZoomIn_Down();
    void ZoomIn_Up();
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
    /// <summary>Where the cross-hair is heading, in window pixels (the pad's edge turn reads it).</summary>
    System.Numerics.Vector2 aimPoint => System.Numerics.Vector2.Zero;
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

/// <summary>The player's health as the look control sees it: a dead player's view holds still.</summary>
public interface IPlayerHealth
{
    bool isDead { get; }
}

/// <summary>The level controller's side as the gun and the weapon rig use it.</summary>
public interface IGunReports
{
    bool isInfraredOn { get; }
    /// <summary>Kills still needed to win the level: the last one goes on to bullet time.</summary>
    int remainingKill { get; }
    bool hasGameInAttackMode { get; }
    /// <summary>A shot in the normal view ends the slow motion it was fired in.</summary>
    void EndSlowMotion();
    /// <summary>Whether a killing shot on <paramref name="bodyPart"/> may go on to bullet time in this level.</summary>
    bool CheckPrecisionModeHittingTarget(BodyPart bodyPart);
    /// <summary>The level's predators freeze while the bullet flies, and move again when no bullet time comes.</summary>
    void StopAllPredators();
    void ResumeAllPredators();
    /// <summary>The scope of a precision level turns the infrared view on and off.</summary>
    void Infrared();
    void StopInfrared();
    /// <summary>A shot was fired: a tutorial waiting for it moves on.</summary>
    void TutorialAfterShot();
    void SetAmmoText(int ammo, int maxAmmo);
    void ShowTopPanel(bool status);
    /// <summary>The infrared button, pressed by the I key while it shows.</summary>
    SceneObject? btnInfrared { get; }
}
