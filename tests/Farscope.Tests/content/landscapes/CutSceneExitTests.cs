/*
 * Plays the way out of the meadow cut scene with real pointer input. The test selects a level in
 * the host's own data, loads the scene that selection names, presses one of the two buttons and
 * steps until the expected scene is loaded.
 */
using Farscope.Content;
using Farscope.Content.Landscapes;
using Farscope.Content.LevelUi;
using Farscope.Progress;
using Farscope.Tests.Hosting;
using Farscope.Tests.Play.Levels;
using Xunit;

namespace Farscope.Tests.Content.Landscapes;

/// <summary>The cut scene a level's selection leads to always has a way on, pressed with the pointer.</summary>
public class CutSceneExitTests
{
    [Theory]
    [InlineData(CutSceneExits.Hunt, GameSceneList.MeadowScene)]  // the selected level's own play scene
    [InlineData(CutSceneExits.Home, GameSceneList.MenuScene)]
    public void A_button_of_the_cut_scene_loads_its_scene_behind_the_loading_screen(string button, string scene)
    {
        var host = new GameTestHost();
        LevelGame.TutorialsDone(host.data.levels);
        host.data.levels.modeSelected = ModeSelected.preyRescue;
        host.data.levels.levelSelected = 8;
        // Confirms that the mode and level chosen above lead to this cut scene, so a change in the
        // level data fails here and not at the button.
        Assert.Equal(GameSceneList.MeadowCutScene, host.data.levels.GetSceneName());
        host.Load(host.data.levels.GetSceneName());
        host.StepFrames(2);

        var at = LevelUiStyle.ScreenPoint(button == CutSceneExits.Hunt ? CutSceneExits.HuntOffset : CutSceneExits.HomeOffset);
        host.Press(at.X, at.Y).Release();
        // Checked straight after the release, before stepping on to the target scene, since the
        // panel has to cover the wait.
        Assert.True(host.engine.Find("Loading Panel")!.activeSelf);
        host.StepUntil(() => host.sceneName == scene, 600);
        Assert.Equal(scene, host.sceneName);
    }
}
