using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using static Farscope.Play.SelectedTutorial;

namespace Farscope.Play;

// The tutorials' steps: each opens its hint panel (once per level) and changes what the player may do
// while it is up; closing it undoes that. The player's actions, reported by the look control, the
// walking controller, the gun and the prey's route, move from one step to the next.
public sealed partial class GameManager
{
    public const float BulletDistanceInTutorial = 10f, TapToStartSeconds = 3f;

    /// <summary>The hint panels, one per step, at the step's panel index.</summary>
    public List<Tutorials> tutorials = new();
    /// <summary>The last step shown.</summary>
    public SelectedTutorial selectedTutorial = noTutorial;
    /// <summary>The last delayed show or hide started.</summary>
    public RoutineHandle? tutorialRoutine;
    public SceneObject? reloadGun, ammoBar;

    public void ShowTutorial(SelectedTutorial tutorialType)
    {
        HideTutorial();
        if (tutorialType is < rightSwipe or > handTap) return;
        if (tutorialType == objectives) weaponSwitching?.btnTouchScreen?.SetActive(false);
        OpenTutorial(Tutorials.PanelOf(tutorialType));
        selectedTutorial = tutorialType;
        switch (tutorialType)
        {
            case rightSwipe:
                weaponSwitching?.SetBulletDistance(BulletDistanceInTutorial);
                btnPause?.SetActive(false);
                btnInfrared?.SetActive(false);
                break;
            case objectives:
            case slowMotion:
                rules.LockPosition();
                break;
            case infrared: btnInfrared?.SetActive(true); break;
            case tapToStart: HideTutorial_Delay(TapToStartSeconds); break;
            case letsStartAdventure:
                btnPause?.SetActive(false);
                btnInfrared?.SetActive(false);
                reloadGun?.SetActive(false);
                ammoBar?.SetActive(false);
                if (camera != null) camera.enabled = false;
                killPanel?.transform.parent?.sceneObject.SetActive(false);
                break;
            case joystick: if (camera != null) camera.enabled = true; break;
            case letsStartPrecision: topBarPanel?.SetActive(true); break;
            case precisionInfrared: Infrared(); break;
        }
    }

    /// <summary>Closes the step on screen and undoes what it held; the step stays remembered unless said.</summary>
    public void HideTutorial()
    {
        var step = selectedTutorial;
        if (step is noTutorial or tapToStartAdventure) return;
        DisableTutorial(Tutorials.PanelOf(step));
        switch (step)
        {
            case fire:
            case fireAdventure:
                weaponSwitching?.HideScope();
                break;
            case objectives:
                rules.UnLockPosition();
                weaponSwitching?.btnTouchScreen?.SetActive(false);
                break;
            case slowMotion: rules.UnLockPosition(); break;
            case infrared: btnInfrared?.SetActive(false); break;
            case tapToStart:
                selectedTutorial = noTutorial;
                ShowTutorial(handTap);
                break;
            case precisionObjectives:
                if (camera != null) camera.enabled = true;
                weaponSwitching?.btnTouchScreen?.SetActive(true);
                break;
        }
    }

    /// <summary>A predator died: the step on screen and any pending show or hide go.</summary>
    public void DisableActiveTutorial()
    {
        if (selectedTutorial == noTutorial) return;
        StopRoutine(tutorialRoutine);
        HideTutorial();
    }
}
