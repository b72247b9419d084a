/*
 * Switches the level screen between its panels, with gameStatus naming the current one. Open_Panel
 * closes the panel of the old status, opens the new one with the time scale and end flags that go
 * with it, and only then stores the new status. Disable_Panels relies on that stored status to
 * know what to close, so a change of panel that should be undone later has to go through
 * Open_Panel.
 */
using System.Globalization;

namespace Farscope.Play;

public sealed partial class GameManager
{
    public void Open_Panel(GameStatus status)
    {
        // Must run while gameStatus still holds the status being left, since that decides which
        // panel is closed.
        Disable_Panels();
        if (status is GameStatus.gameComplete or GameStatus.gameOver or GameStatus.gamePaused or GameStatus.stageSelection) vfx?.EndKillCard();
        switch (status)
        {
            case GameStatus.gamePlay:
                controlPanel?.SetActive(true);
                // Undoes the freeze set by the pause, loading and stage selection cases. The top
                // bar is left as it is, so callers such as Resume switch it on themselves.
                if (time.timeScale != 1f) time.timeScale = 1f;
                ReleaseFocusSilence();
                break;
            case GameStatus.gameComplete:
                completePanel?.SetActive(true);
                topBarPanel?.SetActive(false);
                isComplete = true;
                break;
            case GameStatus.gameOver:
                overPanel?.SetActive(true);
                topBarPanel?.SetActive(false);
                Show_GameRevive();
                // From here levelFailAction and Show_GameComplete return at once, so a lost level
                // cannot be lost or won again.
                isOver = true;
                break;
            case GameStatus.gamePaused:
                pausePanel?.SetActive(true);
                topBarPanel?.SetActive(false);
                time.timeScale = 0f;
                break;
            case GameStatus._loadingPanel:
                loadingPanel?.SetActive(true);
                time.timeScale = 0f;
                break;
            case GameStatus.stageSelection:
                stageSelection?.SetActive(true);
                // The objective box would stick out over the grid; closing the grid shows it again.
                topBarPanel?.SetActive(false);
                time.timeScale = 0f;
                break;
            default:
                // The boss panel belongs to the complete scene: the old panel goes, the state stays.
                return;
        }
        gameStatus = status;
    }

    public void Show_Controls() => Open_Panel(GameStatus.gamePlay);

    public void Disable_Panels()
    {
        switch (gameStatus)
        {
            case GameStatus.gamePlay: controlPanel?.SetActive(false); break;
            case GameStatus.gameComplete: completePanel?.SetActive(false); break;
            case GameStatus.gameOver: overPanel?.SetActive(false); break;
            case GameStatus.gamePaused:
                pausePanel?.SetActive(false);
                if (pauseanimator != null) pauseanimator.enabled = false;
                topBarPanel?.SetActive(false);
                break;
            case GameStatus._loadingPanel: loadingPanel?.SetActive(false); break;
            case GameStatus.stageSelection: stageSelection?.SetActive(false); break;
        }
    }

    /// <summary>
    /// True enables the camera and false disables it, the reverse of what the name suggests;
    /// ShowPlayScreen passes true. While a camera is present but disabled, CanPause is false, so
    /// neither Escape nor a lost focus opens the pause panel.
    /// </summary>
    public void HideButtons(bool status)
    {
        hideButtonAtStart = status;
        if (camera != null) camera.enabled = status;
        weaponSwitching?.HideButtons(status);
    }

    /// <summary>
    /// gameStatus is not touched, so isHunting answers as it did before.
    /// </summary>
    public void Hide_Controls()
    {
        controlPanel?.SetActive(false);
        weaponSwitching?.HideButtons(false);
    }

    /// <summary>The gun's scope hides and brings back the objective; it never comes back over a panel.</summary>
    public void ShowTopPanel(bool status) => topBarPanel?.SetActive(status && gameStatus == GameStatus.gamePlay);

    public void Show_Kill_Bar()
    {
        if (killRequired != null) killRequired.text = "/ " + rules.Kill_Required().ToString(CultureInfo.InvariantCulture);
        if (totalKilled != null) totalKilled.text = totalKill.ToString(CultureInfo.InvariantCulture);
    }
}
