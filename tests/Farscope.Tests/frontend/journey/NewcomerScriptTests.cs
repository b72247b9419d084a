using Farscope.Content;
using Farscope.Progress;

namespace Farscope.Tests.Frontend.Journey;

/// <summary>The window's journey script, played headless from a first launch, still takes a newcomer to the second Stampede cut scene.</summary>
public class NewcomerScriptTests
{
    [Fact]
    public void The_window_journeys_script_plays_from_the_splash_to_the_second_Stampede_levels_cut_scene()
    {
        var run = new JourneyRun(launch: false);
        run.host.Load(GameSceneList.SplashScene);
        run.host.Play(File.ReadAllText(NewcomerScript.path));
        // The last press is NEXT on the Stampede level's complete screen: the loading bar, then the cut scene.
        run.host.StepUntil(() => run.scene == GameSceneList.MeadowCutScene, 600);
        Assert.Equal(GameSceneList.MeadowCutScene, run.scene);
        var levels = run.host.data.levels;
        Assert.Equal((ModeSelected.stampedeHunting, 1), (levels.modeSelected, levels.levelSelected));
        Assert.Equal(1, run.store.GetInt(ModeTable.Of(ModeSelected.stampedeHunting).Key(0, ProgressKeys.IsCompleted)));
        Assert.Equal(1, run.host.data.sniperGuns.Selected_Gun());
        Assert.False(levels.showTutorial);
    }
}
