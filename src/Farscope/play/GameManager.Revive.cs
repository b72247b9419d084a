/*
 * Runs the revive offer shown over a lost level, from opening it to restarting play.
 * Show_GameRevive opens the panel, picks its picture and starts CountDown, which only draws the
 * emptying image and takes no decision when it reaches zero. Declining goes through No_Thanks,
 * whose ad callback closes the panel; accepting goes through Revive_Level, which clears the
 * end-of-level state before play resumes.
 */
using System.Collections;
using System.Globalization;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;
using Farscope.Services;

namespace Farscope.Play;

public sealed partial class GameManager
{
    public const float ReviveCountdownSeconds = 4f;

    /// <summary>The image the revive countdown empties: the first child of the offer's picture.</summary>
    public Image? reviveCountdownImage => revivePanelImage is { } picture && picture.transform.childCount > 0
        ? picture.transform.GetChild(0).sceneObject.GetComponent<Image>()
        : null;

    public void Show_GameRevive()
    {
        revivePanel?.SetActive(true);
        if (reviveAnimator != null) reviveAnimator.enabled = true;
        var picture = RevivePicture();
        if (revivePanelImage != null && picture != null) revivePanelImage.sprite = picture;
        if (reviveCountdownImage is { } countdown)
        {
            if (picture != null) countdown.sprite = picture;
            StopRoutine(reviveCountdown);
            reviveCountdown = StartRoutine(CountDown(countdown));
        }
        ads?.ShowRectBanner(AdPlaces.mrec_other);
    }

    // Prey chases show a picture per level; the other styles share the last one.
    private Engine.UI.Sprite? RevivePicture()
    {
        if (revivePanelSprites.Length == 0) return null;
        int index = rules.selectedMode == Selected_Mode.preyChase ? levelsData.levelSelected : revivePanelSprites.Length - 1;
        // An index outside the array gives null, and the caller then leaves both images as they
        // are. With five pictures, a prey chase at level index 7 gets null, while any other mode
        // gets index 4.
        return index >= 0 && index < revivePanelSprites.Length ? revivePanelSprites[index] : null;
    }

    // Runs on real time: the game is frozen while the offer is up.
    private IEnumerator CountDown(Image image)
    {
        float elapsed = 0f;
        while (true)
        {
            // After 1 of the 4 seconds the fill is 0.75. The last frame can overshoot, say to
            // 4.02, so the value is held at 0.
            image.fillAmount = Math.Max(0f, 1f - elapsed / ReviveCountdownSeconds);
            // Tested after drawing, so the empty image is set before the routine ends.
            if (elapsed >= ReviveCountdownSeconds) yield break;
            yield return Wait.Frame;
            elapsed += time.unscaledDeltaTime;
        }
    }

    /// <summary>
    /// The same action is passed for both callbacks, so the offer closes whichever of them is
    /// called.
    /// </summary>
    public void No_Thanks() => ads?.ShowInterstitial(InterstitialPlacementName.NoThanks_LevelFail, noThanksAction, noThanksAction);

    private void noThanksAction()
    {
        // A failure while closing is reported here instead of being thrown into the code that
        // called back.
        try
        {
            Hide_GameRevive();
        }
        catch (Exception e)
        {
            ReportFailure("noThanksAction crash ", e);
        }
    }

    public void Hide_GameRevive()
    {
        revivePanel?.SetActive(false);
        if (reviveAnimator != null) reviveAnimator.enabled = false;
    }

    public void Revive_Level()
    {
        isOver = false;
        isComplete = false;
        hasGameInAttackMode = false;
        Stop("gameOver");
        Play("predatorChase");
        if (overAnimator != null) overAnimator.enabled = false;
        // Only these modes start their escape count again; in the others the count carries over
        // the revive.
        if (rules.selectedMode is Selected_Mode.precisionHunt or Selected_Mode.predatorEscape)
        {
            predatorEscape = 0;
            escapeLimitCrossed = false;
        }
        rules.Set_Predator_Revival_Pos();
        rules.Set_Player_Revival_Pos();
        rules.UnLockPosition();
        weaponSwitching?.btnTouchScreen?.SetActive(true);
        Resume();
    }

    private void ReportFailure(string prefix, Exception e)
    {
        // The invariant culture keeps the level number's format independent of the device's
        // language.
        string line = prefix + "Mode: " + levelsData.modeSelected + " Level: " + levelsData.levelSelected.ToString(CultureInfo.InvariantCulture);
        Log.Error(line + ": " + e.Message);
        services.crashReports.Log(line);
        services.crashReports.RecordException(e);
    }
}
