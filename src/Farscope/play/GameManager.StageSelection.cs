/*
 * Drives the stage selection panel, where each mode has its own row of level buttons. The status
 * methods pair a mode's buttons with its lock test and hand both to LevelsStatus, and
 * RefreshLevelStatus runs them for all six modes when the level starts. A pressed button reaches
 * SelectLevel through its mode's setter, which stores the choice and loads the scene.
 */
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.Play;

public sealed partial class GameManager
{
    public void Show_StageSelection() => Open_Panel(GameStatus.stageSelection);

    public void Close_StageSelection()
    {
        Open_Panel(GameStatus.gamePlay);
        topBarPanel?.SetActive(true);
    }

    public void PreyRescue_Levels_Status() => LevelsStatus(btnPreyRescue, levelsData.IsLocked_PreyRescue);
    public void PredatorAttack_Levels_Status() => LevelsStatus(btnPredatorAttack, levelsData.IsLocked_PredatorAttack);
    public void Precision_Levels_Status() => LevelsStatus(btnPrecisionHunt, levelsData.IsLocked_PrecisionHunt);
    public void Stampede_Levels_Status() => LevelsStatus(btnStampede, levelsData.IsLocked_StampedeHunting);
    public void DinoEscape_Levels_Status() => LevelsStatus(btnDinoEscape, levelsData.IsLocked_DinoEscape);
    public void DinoAttack_Levels_Status() => LevelsStatus(btnDinoAttack, levelsData.IsLocked_DinoAttack);

    private void RefreshLevelStatus()
    {
        PreyRescue_Levels_Status();
        PredatorAttack_Levels_Status();
        Precision_Levels_Status();
        Stampede_Levels_Status();
        DinoEscape_Levels_Status();
        DinoAttack_Levels_Status();
    }

    // A button per level: usable when open, its lock (first child) shown when closed.
    private static void LevelsStatus(SceneObject[] buttons, Func<int, bool> isLocked)
    {
        // A button's place in the array is its level index, counted from 0, so reordering the
        // array changes which lock each button shows.
        for (int i = 0; i < buttons.Length; i++)
        {
            bool locked = isLocked(i);
            // An object without a Button component is passed over here, yet its lock picture is
            // still updated below.
            if (buttons[i].GetComponent<Button>() is { } button) button.interactable = !locked;
            if (buttons[i].transform.childCount > 0) buttons[i].transform.GetChild(0).sceneObject.SetActive(locked);
        }
    }

    public void Select_Level_PreyRescue(int levelNumber) => SelectLevel(levelsData.Set_Level_PreyRescue, levelNumber);
    public void Select_Level_PredatorAttack(int levelNumber) => SelectLevel(levelsData.Set_Level_PredatorAttack, levelNumber);
    public void Select_Level_Precision(int levelNumber) => SelectLevel(levelsData.Set_Level_PrecisionHunt, levelNumber);
    public void Select_Level_Stampede(int levelNumber) => SelectLevel(levelsData.Set_Level_StampedeHunting, levelNumber);
    public void Select_Level_DinoEscape(int levelNumber) => SelectLevel(levelsData.Set_Level_DinoEscape, levelNumber);
    public void Select_Level_DinoAttack(int levelNumber) => SelectLevel(levelsData.Set_Level_DinoAttack, levelNumber);

    // Buttons count from 1.
    private void SelectLevel(Action<int> select, int levelNumber)
    {
        // Button 1 selects index 0, the same index LevelsStatus tests for the first button. The
        // selection must come before GetSceneName, which takes no level and so answers from what
        // levelsData holds.
        select(levelNumber - 1);
        Open_Panel(GameStatus._loadingPanel);
        Loader().LoadLevel_Synchronously(levelsData.GetSceneName());
    }
}
