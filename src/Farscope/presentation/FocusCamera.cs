using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Presentation;

/// <summary>
/// Hands the view to the intro's flying camera and back: while it flies the player's camera and the
/// level's panels are away. The fly-over happens once per level; a second start request ends it.
/// </summary>
public sealed class FocusCamera : Behaviour, IFocusCamera
{
    public Camera? focusCamera;
    public Camera? playerCamera;
    public bool focusOnce;
    public AnimateCamera? animateCamera;

    public override void Awake() => animateCamera = focusCamera?.sceneObject.GetComponent<AnimateCamera>();

    public void OnCameraFocus(bool focus)
    {
        var screen = Seams.Find<IFocusScreen>();
        if (!focus || focusOnce)
        {
            focusCamera?.sceneObject.SetActive(false);
            playerCamera?.sceneObject.SetActive(true);
            screen?.ShowPlayScreen();
            return;
        }
        if (focusCamera != null && playerCamera != null)
            focusCamera.transform.SetPositionAndRotation(playerCamera.transform.position, playerCamera.transform.rotation);
        focusCamera?.sceneObject.SetActive(true);
        playerCamera?.sceneObject.SetActive(false);
        screen?.HidePlayScreen();
        focusOnce = true;
    }

    /// <summary>Whether another focus point is left to fly to.</summary>
    public bool CanFocusEnemy() => animateCamera != null && animateCamera.FocusNextTarget();

    /// <summary>Flies on to the next focus point.</summary>
    public void FocusNextTarget() => animateCamera?.Focus();
}
