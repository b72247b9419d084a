using System.Collections;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Play;

// The short infrared hint of the first precision levels: the world holds still in infrared for a few
// seconds so the player sees the vital parts.
public sealed partial class GameManager
{
    public const float InfraredHintSeconds = 4f;

    /// <summary>A predator has already started the hint in this level.</summary>
    public bool showPrecisianTutorialOnce;

    public void DelayPrecision_Level1to3(float duration) => ShowTutorial_Delay_Precision_Level1to3(duration);

    public RoutineHandle ShowTutorial_Delay_Precision_Level1to3(float duration) => infraredHint = StartRoutine(PrecisionHint(duration));

    /// <summary>The newest hint started; a shot that ends it early must also stop its timed end.</summary>
    private RoutineHandle? infraredHint;

    /// <summary>
    /// The player has fired: the hint has done its work, so a hint on screen ends now (its pulse stops, the
    /// predators go on) instead of pulsing over the shot, the bullet camera and the kill card.
    /// </summary>
    public void InfraredHintShotTaken()
    {
        if (infraredTutorialPrecision_Level1to3 is not { activeSelf: true }) return;
        StopRoutine(infraredHint);
        ShowTutorial_Precision_Level1to3(false);
    }

    private IEnumerator PrecisionHint(float duration)
    {
        yield return RealSecondsCounted(duration);
        ShowTutorial_Precision_Level1to3(true);
        yield return Wait.Seconds(InfraredHintSeconds);
        ShowTutorial_Precision_Level1to3(false);
    }

    public void ShowTutorial_Precision_Level1to3(bool status)
    {
        infraredTutorialPrecision_Level1to3?.SetActive(status);
        foreach (var animation in HintAnimations())
        {
            if (status) animation.Play();
            else animation.Stop();
        }
        if (status)
        {
            rules.StopAllPredators();
            Infrared();
        }
        else
        {
            rules.ResumeAllPredators();
            StopInfrared();
        }
    }

    // The panel's first child holds them as its children 1 and 2.
    private IEnumerable<EngineAnimation> HintAnimations()
    {
        if (infraredTutorialPrecision_Level1to3 is not { } panel || panel.transform.childCount == 0) yield break;
        var holder = panel.transform.GetChild(0);
        for (int i = 1; i <= 2 && i < holder.childCount; i++)
            if (holder.GetChild(i).sceneObject.GetComponent<EngineAnimation>() is { } animation) yield return animation;
    }
}
