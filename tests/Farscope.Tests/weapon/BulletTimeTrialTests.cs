using Farscope.Content.Trials;
using Farscope.Creatures;
using Farscope.Tests.Hosting;
using Farscope.Weapon.BulletTime;

namespace Farscope.Tests.Weapon;

/// <summary>The trial's K key sends a killing shot at a predator through the bullet-time camera.</summary>
public class BulletTimeTrialTests
{
    [Fact]
    public void K_kills_the_coyote_through_bullet_time_and_the_trial_gets_its_view_back()
    {
        var game = new GameTestHost().Load(PredatorTrialScene.Name);
        game.StepRealSeconds(1);
        var controller = game.FindFirst<BulletTimeController>()!;
        var coyote = game.engine.FindObjectsByType<PredatorAi>().Single(p => p.predatorNumber == PredatorTrialScene.Coyote);
        var director = game.FindFirst<TrialDirector>()!;

        game.Key("K").StepFrames(1);
        Assert.True(controller.isRunning);
        Assert.False(coyote.isDead);
        Assert.Equal(Farscope.Content.BulletTime.BulletTimeRig.CameraName, Farscope.Engine.Rendering.Camera.main!.name);

        game.StepUntil(() => !controller.isRunning, maxFrames: 60 * 8);
        Assert.True(coyote.isDead);
        Assert.Contains("coyote shot in bullet time", director.log);
        Assert.Equal(1f, game.engine.time.timeScale);
        Assert.Equal(Farscope.Content.Landscapes.HunterRig.Name, Farscope.Engine.Rendering.Camera.main!.name);
        game.StepUntil(() => director.kills.Count > 0, maxFrames: 60 * 5); // the death's report comes at the end of its clip
        Assert.Equal([(true, PredatorTrialScene.Coyote)], director.kills);
    }
}
