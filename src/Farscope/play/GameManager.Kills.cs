/*
 * Counts kills and escapes against the limits in rules and ends the level as won or lost. Enough
 * counted kills lead through Show_GameComplete to the completion effect and then Open_Level; too
 * many escapes or wrong hits, or a dead prey, lead to levelFailAction. Both endings do nothing
 * once isOver or isComplete is set, and Open_Panel is where those flags are raised.
 */
using Farscope.Creatures;
using Farscope.Services;

namespace Farscope.Play;

public sealed partial class GameManager
{
    public const string GameCompleteSceneName = "GameCompleteScene";

    public void Predator_Killed(bool _hitAtTarget, int predatorNumber)
    {
        if (rules.Precision_Mode() && !_hitAtTarget)
        {
            // A miss of the target part does not count; too many of them lose the level.
            if (rules.Total_Killed_Predators() <= rules.Killed_Limit()) return;
            rules.ReviveDeadPredator(predatorNumber);
            levelFailAction();
            return;
        }
        // The count comes first because Show_Kill_Bar and the comparison below read the new total.
        // The test is for equality: with 3 required, the third kill starts the ending and a fourth
        // does not start it again.
        totalKill++;
        remainingKill--;
        LogKill(predatorNumber);
        Show_Kill_Bar();
        if (totalKill == rules.Kill_Required()) Show_GameComplete();
    }

    public void Predator_Escape()
    {
        // With a limit of 2 the first two escapes pass and the third loses the level;
        // escapeLimitCrossed then turns later ones away.
        predatorEscape++;
        if (predatorEscape <= rules.Escape_Limit() || escapeLimitCrossed) return;
        if (!isComplete) levelFailAction();
        escapeLimitCrossed = true;
    }

    /// <summary>A prey animal died.</summary>
    public void Show_GameOver() => levelFailAction();

    public void levelFailAction()
    {
        if (isOver || isComplete) return;
        time.timeScale = 0f;
        Play("gameOver");
        Stop("predatorChase");
        if (overDescription != null) overDescription.text = levelsData.FailedReasonLong();
        Open_Panel(GameStatus.gameOver);
        if (overAnimator != null) overAnimator.enabled = true;
        weaponSwitching?.SetZoomOut();
    }

    /// <summary>The failed effect has ended: the loss shows after the advert, or at once in a scene without the advert manager.</summary>
    public void OnFail_Vfx()
    {
        // levelFailAction serves as both callbacks; should both run, the isOver guard makes the
        // second do nothing.
        if (ads != null) ads.ShowInterstitial(InterstitialPlacementName.NoThanks_LevelFail, levelFailAction, levelFailAction);
        else levelFailAction();
    }

    public void Show_GameComplete()
    {
        if (isComplete || isOver) return;
        time.timeScale = 0f;
        if (infraredTutorialPrecision_Level1to3 is { activeSelf: true } hint) hint.SetActive(false);
        if (vfx != null) vfx.PlayCompleteVfx();
        else Open_Level(GameCompleteSceneName);
    }

    /// <summary>The completion effect has ended.</summary>
    public void Open_Level(string sceneName)
    {
        // Switched on directly, not by Open_Panel, so gameStatus keeps its value.
        loadingPanel?.SetActive(true);
        Loader().LoadLevel_Synchronously(sceneName);
    }

    public bool CheckPrecisionModeHittingTarget(BodyPart bodyPart) => !rules.Precision_Mode() || bodyPart != BodyPart.other;

    public void HeadShotPoints() => levelsData.Add_HeadShot_Points();
    public void HeartShotPoints() => levelsData.Add_HeartShot_Points();
    public void LungsShotPoints() => levelsData.Add_LungsShot_Points();

    private ILevelLoader Loader() => levelLoader ?? throw new InvalidOperationException($"{name} has no level loader on its loading panel.");
}
