using System.Collections;
using Farscope.Engine.Timing;

namespace Farscope.Play;

// Slow motion while a predator charges the player: a few real seconds at a low time scale, then a recharge.
public sealed partial class GameManager
{
    /// <summary>Seconds of real time a slow motion lasts.</summary>
    public float batteryTime = 5f;
    /// <summary>The running slow motion.</summary>
    public RoutineHandle? inst;
    /// <summary>Slow motion is available.</summary>
    public bool isBatteryFill = true;
    /// <summary>The time scale while slowed; the charging predator writes its own first.</summary>
    public float slowMotionTime = 0.25f;

    public void SlowMotion()
    {
        if (!isBatteryFill) return;
        Play("slowmotionSound");
        inst = StartRoutine(SlowMotionRun(batteryTime));
    }

    /// <summary>Ends a running slow motion; the callers have already put the time scale back.</summary>
    public void EndSlowMotion()
    {
        if (inst != null) StopRoutine(inst);
        inst = null;
        isBatteryFill = true;
    }

    private IEnumerator SlowMotionRun(float duration)
    {
        if (selectedTutorial == SelectedTutorial.slowMotion)
        {
            rules.GetMenuNavigationManager(0)?.ResumePrey();
            rules.ResumeAllPredators();
            HideTutorial();
        }
        float slowed = slowMotionTime;
        time.timeScale = slowed;
        isBatteryFill = false;
        yield return RealSecondsCounted(duration);
        // A pause or a lost level froze the game meanwhile: the recharge must not start it again.
        if (time.timeScale == slowed) time.timeScale = 1f;
        isBatteryFill = true;
        inst = null;
        if (levelsData.showTutorial)
        {
            rules.GetMenuNavigationManager(0)?.StopPrey();
            rules.StopAllPredators();
            ShowTutorial(SelectedTutorial.infrared);
        }
    }

    /// <summary>
    /// Waits <paramref name="duration"/> seconds of real time as a share counted up by each frame's real
    /// delta, ending on the first frame it passes 1; a duration of zero or less ends on the next frame.
    /// </summary>
    private IEnumerator RealSecondsCounted(float duration)
    {
        float share = 0f;
        while (share <= 1f)
        {
            yield return Wait.Frame;
            share = duration > 0f ? share + time.unscaledDeltaTime / duration : float.PositiveInfinity;
        }
    }
}
