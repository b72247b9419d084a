using Farscope.Creatures;
using Farscope.Engine.Scenes;

namespace Farscope.Presentation;

// The roles the effects and the cameras serve, and the ones they call on the level above them; each is
// found with Seams.Find, so a trial scene or a test can stand in for the level controller.

/// <summary>The level's effects: the escape flash.</summary>
public interface IEscapeEffects
{
    void PlayEscapeVfx();
}

/// <summary>The level's effects: the completion effect, whose end hands the level to <see cref="ILevelEnding"/>.</summary>
public interface ILevelEffects
{
    void PlayCompleteVfx();
}

/// <summary>The kill panel a dying predator fills.</summary>
public interface IKillPanel
{
    void PlayTargetVfx(AnimalDamage.Vfx vfx, Predator_Type animal);
}

/// <summary>The intro camera that flies from predator to predator before a chase.</summary>
public interface IFocusCamera
{
    void OnCameraFocus(bool on);
    /// <summary>Whether another predator is still to be shown.</summary>
    bool CanFocusEnemy();
    void FocusNextTarget();
}


/// <summary>
/// What the intro flight and the player's aim ask of the level set-up: the look limits, the predator to
/// turn to, and the intro flight's focus points with their predators (in matching order). A scene
/// without a level set-up leaves the rig and the camera with their own defaults.
/// </summary>
public interface ILevelView
{
    /// <summary>The level's yaw limits in degrees, relative to the rig's facing.</summary>
    float Get_Min_CameraAngle();
    float Get_Max_CameraAngle();
    /// <summary>The aim point of the first predator that is neither dead nor escaped, or null.</summary>
    Transform? GetActivePredator();
    Transform? GetFocusPoint(int index);
    PredatorAi? GetPredator(int index);
    /// <summary>Whether the level has a focus point at <paramref name="index"/>.</summary>
    bool CanFocusEnemy(int index);
    /// <summary>The scope's widest field of view in this level (never below 30); a view without levels keeps 30.</summary>
    float Get_Max_FieldOfView() => 30f;
}

/// <summary>The level controller's side as the end of the complete and failed effects use it.</summary>
public interface ILevelEnding
{
    /// <summary>The complete effect has ended: the level goes on to the complete scene.</summary>
    void CompleteEffectEnded();
    /// <summary>The failed effect has ended: the game-over panel opens.</summary>
    void FailedEffectEnded();
}

/// <summary>The level controller's screen as the intro flight hands the view away and back.</summary>
public interface IFocusScreen
{
    /// <summary>The flight is over: the play panel, its buttons and the top bar come back.</summary>
    void ShowPlayScreen();
    /// <summary>The flight starts: the panels and the top bar go away.</summary>
    void HidePlayScreen();
}

/// <summary>The kills the level needs, as the kill panel shares out the level's reward.</summary>
public interface IKillsRequired
{
    int Kill_Required();
}
