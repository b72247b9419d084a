using Farscope.Services;
using static Farscope.Play.SelectedTutorial;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Play;

// The buttons on the hint panels, and the hand-tap hint that zooms and fires for the player's first shot.
public sealed partial class GameManager
{
    public const string HandMoveClip = "Hand Move2", RefreshTapClip = "Refresh Tap", HandTapClip = "Hand Tap";
    public const string TutorialLevelText = "TUTORIAL", TutorialCoinsText = "0", TutorialTrophyText = "EMERGING STAR";

    public bool handTapIn = true;
    public bool isWaitingHandAnimation;

    public void HideTutorial_Objective()
    {
        Play("buttonClick");
        HideTutorial();
        // The tutorial's predator and its prey wait inactive until the player has read the objectives.
        rules.GetPredatorTransform(0)?.sceneObject.SetActive(true);
        rules.GetPreyTransform(0)?.sceneObject.SetActive(true);
    }

    public void StartTutorial_Adventure() => ShowTutorial(joystick);

    public void Lets_Start_Adventure()
    {
        ShowTutorial_Delay(2f, tapToStartAdventure);
        HideTutorial_Delay(5f);
    }

    public void Lets_Start_Precision()
    {
        HideTutorial();
        rules.GetPredatorTransform(0)?.sceneObject.SetActive(true);
        ShowTutorial_Delay(6f, precisionInfrared);
    }

    /// <summary>The infrared look for the precision tutorial, without its sound and without raising the flag.</summary>
    public void Start_PrecisionInfrared()
    {
        HideTutorial();
        weaponSwitching?.InfraredOn();
        rules.ApplyInfrared();
        rules.ResumeAllPredators();
    }

    public void ShowTutorial_PrecisionObjectives()
    {
        ShowTutorial(precisionObjectives);
        HideTutorial_Delay(5f);
    }

    public void TutorialCompletePreyRescue()
    {
        ShowTutorialComplete();
        levelsData.SetTutorial(false);
    }

    public void TutorialCompletePrecision()
    {
        ShowTutorialComplete();
        levelsData.SetTutorialPrecision(false);
    }

    private void ShowTutorialComplete()
    {
        HideTutorial();
        if (completeLevel != null) completeLevel.text = TutorialLevelText;
        if (completeCoins != null) completeCoins.text = TutorialCoinsText;
        if (trophyName != null) trophyName.text = TutorialTrophyText;
        if (completeAnimator != null) completeAnimator.enabled = true;
        ads?.ShowRectBanner(AdPlaces.mrec_other);
    }

    /// <summary>The hand-tap panel was pressed: the scope zooms in as the aim area would.</summary>
    public void ShowHandTapIn(EngineAnimation animation)
    {
        if (isWaitingHandAnimation) return;
        handTapIn = true;
        animation.Play(HandMoveClip);
        weaponSwitching?.ZoomIn_Down();
    }

    /// <summary>Released: the shot goes, and the hand waits two seconds before it taps again.</summary>
    public void ShowHandTapOut(EngineAnimation animation)
    {
        if (!handTapIn || isWaitingHandAnimation) return;
        weaponSwitching?.ZoomIn_Up();
        handTapIn = false;
        isWaitingHandAnimation = true;
        animation.Play(RefreshTapClip);
        Invoke(() =>
        {
            animation.Play(HandTapClip);
            isWaitingHandAnimation = false;
        }, 2f);
    }
}
