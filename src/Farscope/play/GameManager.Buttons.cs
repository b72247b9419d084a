using Farscope.Engine.Diagnostics;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Play;

public sealed partial class GameManager
{
    public void Show_Paused()
    {
        PauseLevel();
        if (levelsData.AdFrequencyStrategy == "High") ads?.ShowInterstitial(InterstitialPlacementName.Pause_Button);
    }

    /// <summary>The pause panel over the frozen level, as the pause button opens it but without the button's advert.</summary>
    private void PauseLevel()
    {
        Open_Panel(GameStatus.gamePaused);
        if (pauseObjectives != null) pauseObjectives.text = levelsData.Level_Short_Description();
        if (pauseReward != null) pauseReward.text = levelsData.Get_Reward();
        ShowAnimalBackground(GetAnimalBackgroundSprite(levelsData.modeSelected, levelsData.levelSelected));
        if (pauseanimator != null) pauseanimator.enabled = true;
        ads?.ShowRectBanner(AdPlaces.mrec_pause);
        if (infraredTutorialPrecision_Level1to3 is { activeSelf: true } hint) hint.SetActive(false);
    }

    /// <summary>The pause picture of a level: the dino modes' pictures follow the stampede levels'.</summary>
    public int GetAnimalBackgroundSprite(ModeSelected mode, int animalNumber) =>
        mode is ModeSelected.dinoEscape or ModeSelected.dinoAttack ? animalNumber + levelsData.stampedeHunting.Count : animalNumber;

    /// <summary>
    /// Shows the one picture at index and hides the others; an index outside the array leaves them
    /// all hidden. With 10 stampede levels, dino level 2 arrives here as 12.
    /// </summary>
    private void ShowAnimalBackground(int index)
    {
        for (int i = 0; i < animalBackground.Length; i++) animalBackground[i].sceneObject.SetActive(i == index);
    }

    public void Resume()
    {
        Open_Panel(GameStatus.gamePlay);
        // Must follow Open_Panel, which hides the top bar while closing the pause panel.
        topBarPanel?.SetActive(true);
        ads?.HideRectBanner();
    }

    public void Home()
    {
        if (time.timeScale != 1f) time.timeScale = 1f;
        ads?.HideRectBanner();
        Open_Panel(GameStatus._loadingPanel);
        Loader().LoadLevel(MenuSceneName, true);
    }

    public void Reload_Scene()
    {
        Open_Panel(GameStatus._loadingPanel);
        Loader().LoadLevel(runningEngine.scenes.activeSceneName, true);
    }

    public void Back_To_Stage()
    {
        if (time.timeScale != 1f) time.timeScale = 1f;
        levelsData.SetOpenLevels(true);
        ads?.HideRectBanner();
        Open_Panel(GameStatus._loadingPanel);
        Loader().LoadLevel(MenuSceneName, true);
    }

    /// <summary>The next button of the complete panel; a due rating pop-up comes first, once.</summary>
    public void Next_Level()
    {
        try
        {
            // alertShownOnce is set before the pop-up opens, so the next press skips this branch
            // and loads even if the player never rated.
            if (levelsData.ShowRateUsPopUp() && !alertShownOnce && levelsData.showRateUs)
            {
                alertShownOnce = true;
                Open_Rate_Us();
                ads?.HideRectBanner();
                return;
            }
            LoadNextOrMenu();
            ads?.HideRectBanner();
            ads?.ShowInterstitial(InterstitialPlacementName.LevelComplete);
        }
        catch (Exception e)
        {
            // Play is not stopped for it, but a silent failure would leave nobody knowing why the screen hangs.
            Log.Error("Next_Level crash " + e.Message);
        }
    }

    public void Show_QuitPanel()
    {
        quitPanel?.SetActive(true);
        ads?.HideRectBanner();
    }

    public void Quit() => runningEngine.application.Quit();
}
