/*
 * Presents a won level's result once the advert is done, and pays for it. Show_GameComplete opens
 * the panel and stores the reward and rating prompt, then takes one of three ways: either tutorial
 * shows a result worth 0 coins and clears its flag, while an ordinary level fills its texts, pays,
 * records the win and ends at the boss panel. Whatever describes the won level has to be read
 * before OpenNextLevel.
 */
using System.Globalization;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Timing;
using Farscope.Play;
using Farscope.Services;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Frontend;

public sealed partial class GameCompleteManager
{
    /// <summary>The advert has closed, or none was shown: the result.</summary>
    public void Show_GameComplete()
    {
        // Guard reports an exception from opening the panel and swallows it, so the payout below
        // still runs.
        Guard("", () => Open_Panel(GameStatus.gameComplete));
        wonReward = levelsData.Get_Reward_Points();
        wonAsksRating = levelsData.ShowRateUsPopUp();
        if (PreyRescueTutorial)
        {
            TutorialCompletePreyRescue();
            StartNeedleAndNext();
            return;
        }
        if (PrecisionTutorial)
        {
            TutorialCompletePrecision();
            StartNeedleAndNext();
            return;
        }
        // Kept as the zero-based index and the mode's integer value, taken while both still name
        // the won level.
        _currentLevelBeforeBoss = levelsData.levelSelected;
        _currentmodeBeforeBoss = (int)levelsData.modeSelected;
        if (completeLevel != null) completeLevel.text = CompletedLevelText();
        if (completeCoins != null) completeCoins.text = levelsData.Get_Reward();
        if (trophyName != null) trophyName.text = levelsData.Get_Trophy();
        levelsData.AddCoins();
        levelsData.SetLevelComplete();
        levelsData.OpenNextLevel();
        PlayEntrance(completeAnimator);
        levelsData.TryUnlockMode();
        BossPanelStatus();
    }

    public void TutorialCompletePreyRescue()
    {
        // The event has to go out before SetTutorial(false) below, since this test reads the flag
        // which that call clears.
        if (levelsData.showTutorial)
        {
            services.designEvents.DesignEvent(TutorialAfterAd);
            Log.Info(TutorialAfterAd);
        }
        TutorialResult();
        levelsData.SetTutorial(false);
    }

    public void TutorialCompletePrecision()
    {
        TutorialResult();
        levelsData.SetTutorialPrecision(false);
    }

    private void TutorialResult()
    {
        if (completeLevel != null) completeLevel.text = CompletedLevelText();
        if (completeCoins != null) completeCoins.text = "0";
        if (trophyName != null) trophyName.text = TutorialTrophy;
        PlayEntrance(completeAnimator);
        ads?.ShowRectBanner(AdPlaces.mrec_gamecomplete);
    }

    // The mode and the level as the player knows them, read before the selection moves on.
    private string CompletedLevelText()
    {
        // The stored index counts from 0, so levelSelected 4 reads "LEVEL 5".
        string mode = levelsData.Get_Mode().ToUpperInvariant();
        int number = levelsData.levelSelected + 1;
        return $"{mode}  ·  LEVEL {number.ToString(CultureInfo.InvariantCulture)}";
    }

    private void StartNeedleAndNext()
    {
        RestartNeedle();
        StartRoutine(ShowNextAfterDelay());
    }

    private System.Collections.IEnumerator ShowNextAfterDelay()
    {
        // The next button appears 2 real seconds after a tutorial's result.
        yield return Wait.RealSeconds(NextButtonDelaySeconds);
        btnNext?.SetActive(true);
    }

    // Enabling a panel's clip player plays its entrance.
    private static void PlayEntrance(EngineAnimation? animator)
    {
        if (animator != null) animator.enabled = true;
    }
}
