using System.Collections;

namespace Farscope.Play;

// The hint panels themselves, and the steps shown or closed after a wait of real time.
public sealed partial class GameManager
{
    /// <summary>Shows panel <paramref name="number"/> with its animations, unless it was shown in this level.</summary>
    public void OpenTutorial(int number)
    {
        if (Panel(number) is not { hasShown: true } panel) return;
        panel.tutorialCanvas?.SetActive(true);
        panel.objectiveAnimation?.Play();
        panel.handOrArrow?.Play();
        panel.hasShown = false;
    }

    /// <summary>Hides panel <paramref name="number"/>; it does not become showable again.</summary>
    public void DisableTutorial(int number)
    {
        if (Panel(number) is not { } panel) return;
        panel.tutorialCanvas?.SetActive(false);
        panel.objectiveAnimation?.Stop();
        panel.handOrArrow?.Stop();
    }

    public void ShowTutorial_Delay(float duration, SelectedTutorial tutorialType) =>
        tutorialRoutine = StartRoutine(AfterRealSeconds(duration, () => ShowTutorial(tutorialType)));

    public void HideTutorial_Delay(float duration) =>
        tutorialRoutine = StartRoutine(AfterRealSeconds(duration, HideTutorial));

    private IEnumerator AfterRealSeconds(float duration, Action then)
    {
        yield return RealSecondsCounted(duration);
        then();
    }

    // A scene without a step's panel still goes through the step.
    private Tutorials? Panel(int number) => number >= 0 && number < tutorials.Count ? tutorials[number] : null;
}
