using Farscope.Play;

namespace Farscope.Frontend;

public sealed partial class GameCompleteManager
{
    /// <summary>Next: the rate-us pop-up once when the won level asks for it, otherwise the next level's cut scene (or the menu after the last).</summary>
    public void Next_Level()
    {
        Play("buttonClick");
        Guard("Next_Level crash ", () =>
        {
            if (wonAsksRating && !alertShownOnce && levelsData.showRateUs)
            {
                alertShownOnce = true;
                rateUsAlert?.SetActive(true);
                PlayEntrance(rateUsAnimator);
                return;
            }
            Open_Panel(GameStatus._loadingPanel);
            LeaveFrozenTime();
            // The last level's mark is spent by the trip to the menu, or every later win would end there too.
            bool last = levelsData.isLastLevel;
            levelsData.isLastLevel = false;
            if (last) levelLoader?.LoadLevel(MenuScene, true);
            else levelLoader?.LoadLevel_Synchronously(levelsData.GetSceneName());
        });
    }

    public void Home()
    {
        LeaveFrozenTime();
        ads?.HideRectBanner();
        Open_Panel(GameStatus._loadingPanel);
        levelLoader?.LoadLevel(MenuScene, true);
    }

    /// <summary>The loading screen's own button, where a scene offers one.</summary>
    public void Open_Panel_Loading() => Open_Panel(GameStatus._loadingPanel);

    // The level left the game frozen for this screen; the scene that follows plays on game time.
    private void LeaveFrozenTime()
    {
        if (time.timeScale != 1f) time.timeScale = 1f;
    }
}
