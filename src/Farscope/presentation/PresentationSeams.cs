using Farscope.Creatures;
using Farscope.Engine.Scenes;

namespace Farscope.Presentation;

// The roles the cameras serve, and the ones they call on the level above them; each is
// found with Seams.Find, so a trial scene or a test can stand in for the level controller.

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

/// <summary>The level controller's screen as the intro flight hands the view away and back.</summary>
public interface IFocusScreen
{
    /// <summary>The flight is over: the play panel, its buttons and the top bar come back.</summary>
    void ShowPlayScreen();
    /// <summary>The flight starts: the panels and the top bar go away.</summary>
    void HidePlayScreen();
}

