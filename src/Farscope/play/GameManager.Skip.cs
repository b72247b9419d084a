using Farscope.Progress;

namespace Farscope.Play;

public sealed partial class GameManager
{
    public const string MenuSceneName = "MenuScene";

    /// <summary>The skip video was watched: the level counts as won and the next one loads.</summary>
    public void Skip_Level()
    {
        _currentLevelBeforeBoss = levelsData.levelSelected;
        _currentmodeBeforeBoss = (int)levelsData.modeSelected;
        levelsData.SetLevelComplete();
        levelsData.OpenNextLevel();
        levelsData.TryUnlockMode();
        var (hasBossLevels, bossLevelNumber, _) = levelsData.BossLevelStatus(_currentLevelBeforeBoss, (ModeSelected)_currentmodeBeforeBoss);
        if (hasBossLevels && levelsData.GetAchievedLevelBoss(bossLevelNumber) < levelsData.RequiredLevelForBoss(bossLevelNumber))
            levelsData.AchievedLevelForBoss(bossLevelNumber);
        LoadNextOrMenu();
        ads?.HideRectBanner();
    }

    // After the last level of a mode the menu; otherwise the next level's cut scene.
    private void LoadNextOrMenu()
    {
        Open_Panel(GameStatus._loadingPanel);
        if (levelsData.isLastLevel)
        {
            Loader().LoadLevel(MenuSceneName, true);
            return;
        }
        Loader().LoadLevel_Synchronously(levelsData.GetSceneName());
        levelsData.isLastLevel = false;
    }
}
