/*
 * Loads the developer trial scene and lets it run without input until the goat's death ends the
 * game, then turns to the bear and fires the rifle from code. The order matters, since the second
 * half relies on the other predators being switched off first.
 */
using Farscope.Creatures;
using Farscope.DevScenes.Trials;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Creatures;

/// <summary>The developer trial on the farm plays its three roles out by itself, and its keys shoot.</summary>
public class PredatorTrialSceneTests
{
    [Fact]
    public void The_lion_escapes_the_coyote_takes_a_goat_and_two_shots_kill_the_bear_after_it_charges()
    {
        var game = new GameTestHost().Load(PredatorTrialScene.Name);
        var director = game.host.FindFirst<TrialDirector>()!;
        var predators = game.engine.FindObjectsByType<PredatorAi>();
        var bear = predators.Single(p => p.predatorNumber == PredatorTrialScene.Bear);
        var goat = game.engine.FindObjectsByType<PreyAi>().Single(p => p.type == PreyAi.PreyType.targeted);

        game.StepUntil(() => director.gameOver, maxFrames: 60 * 40);
        Assert.Equal(PreyAi.Actions.die, goat.actions);
        // The extra seconds give further bites the chance to report a second game over, which the
        // next assert rules out.
        game.StepGameSeconds(4); // the coyote keeps biting the carcass
        Assert.Single(director.log, "game over");
        Assert.Equal(1, director.escapes);
        Assert.Contains("the chase is on", director.log);

        foreach (var p in predators.Where(p => p != bear)) p.sceneObject.SetActive(false); // the bear is then the nearest
        var rifle = game.host.FindFirst<TrialRifle>()!;
        // Even a heart shot only starts the charge when it is the first hit; the kill takes the
        // second.
        rifle.Shoot(BodyPart.heart);
        Assert.Equal(PredatorAi.Actions.runToPrey, bear.actions);
        game.StepGameSeconds(1);
        rifle.Shoot(BodyPart.heart);
        // The kill is reported some time after the shot that causes it, so the test waits up to
        // 300 frames.
        game.StepUntil(() => director.kills.Count > 0, maxFrames: 60 * 5);
        Assert.Equal([(true, PredatorTrialScene.Bear)], director.kills);
    }
}
