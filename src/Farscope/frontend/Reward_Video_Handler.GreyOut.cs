using System.Collections;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;

namespace Farscope.Frontend;

// After an offer every offer button stays greyed out for a while of real time, so a second video cannot start at once.
public sealed partial class Reward_Video_Handler
{
    // The real time until which the buttons stay grey: a later offer moves it on, so an earlier grey-out
    // ending never lets the buttons back early, and the last one to end always gives them back.
    private double greyUntil = double.NegativeInfinity;

    /// <summary>The offer buttons the scene set, the gun offer's video button with them.</summary>
    public IEnumerable<Button> offerButtons =>
        new[]
        {
            WatchVideoToUnlockModeButton, SkipLevelButton, DoubleCoinsButton, UnlockSniperButton, UnlockShotgunButton,
            DailyRewardButton, ReviveButton, MultiplyCoinsButton, BonusLevelButton, btnWatchVideo?.GetComponent<Button>(), FreeCoinsButton,
        }.OfType<Button>().Distinct();

    /// <summary>Greys out the offer buttons for <see cref="disableButtonDuration"/> seconds of real time.</summary>
    public void DisableButtons()
    {
        greyUntil = Math.Max(greyUntil, time.realtimeSinceStartup + disableButtonDuration);
        SetInteractable(false);
        if (sceneObject.activeInHierarchy) StartRoutine(EnableButtonsLater());
    }

    private IEnumerator EnableButtonsLater()
    {
        // The wall clock, not the frame clock: a hitch must not stretch the grey-out.
        yield return Wait.Until(() => time.realtimeSinceStartup >= greyUntil);
        SetInteractable(true);
    }

    private void SetInteractable(bool interactable)
    {
        foreach (var button in offerButtons) button.interactable = interactable;
    }

    public override void OnDisable()
    {
        // Leaving stops the routines: the buttons are not left grey for the next time the object shows.
        if (greyUntil > double.NegativeInfinity) SetInteractable(true);
        greyUntil = double.NegativeInfinity;
    }
}
