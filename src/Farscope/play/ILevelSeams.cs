using Farscope.Engine.Scenes;

namespace Farscope.Play;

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

/// <summary>The level's effects: the completion effect ends by calling <see cref="GameManager.Open_Level"/>.</summary>
public interface ILevelEffects
{
    void PlayCompleteVfx();

    /// <summary>A card over the hunt (pause, the result, the level grid) has opened: a kill card still up would lie over it.</summary>
    void EndKillCard() { }
}

/// <summary>The tutorial steps the level start opens; the level controller's own unless a scene puts another.</summary>
public interface ILevelTutorials
{
    /// <summary>The first-run tutorial's objectives card.</summary>
    void ShowObjectives();
    /// <summary>The first precision level's "let's start" card.</summary>
    void ShowLetsStartPrecision();
    /// <summary>The infrared hint, after <paramref name="delaySeconds"/>.</summary>
    void StartInfraredHint(float delaySeconds);
}

/// <summary>The scene loader with its loading bar.</summary>
public interface ILevelLoader
{
    /// <summary>A bar that runs for a fixed time (real time when <paramref name="isScaledTime"/>), then the scene loads.</summary>
    void LoadLevel(string sceneName, bool isScaledTime);
    /// <summary>A background load whose progress drives the bar.</summary>
    void LoadLevel_Synchronously(string sceneName);
}
