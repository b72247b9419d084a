/*
 * Loads the predator trial, presses K and follows one shot from launch to the report of the kill.
 * The controller shows whether the bullet camera is running, and the director collects the log and
 * the kills. The checks depend on their order: the target is read while the bullet is active, then
 * the flight and the death clip are waited out in turn.
 */
using Farscope.Content.BulletTime;
using Farscope.Content.Landscapes;
using Farscope.Creatures;
using Farscope.DevScenes.Aiming;
using Farscope.DevScenes.Trials;
using Farscope.Engine.Rendering;
using Farscope.Tests.Hosting;
using Farscope.Weapon.BulletTime;

namespace Farscope.Tests.Weapon;

/// <summary>The trial's K key sends a killing shot at a predator in sight through the bullet-time camera.</summary>
public class BulletTimeTrialTests
{
    [Fact]
    public void K_kills_a_predator_in_sight_through_bullet_time_and_the_trial_gets_its_view_back()
    {
        var game = new GameTestHost().Load(PredatorTrialScene.Name);
        game.StepRealSeconds(1);
        var controller = game.FindFirst<BulletTimeController>()!;
        var director = game.FindFirst<TrialDirector>()!;

        game.Key("K").StepFrames(1);
        Assert.True(controller.isRunning);
        Assert.Equal(BulletTimeRig.CameraName, Camera.main!.name);
        var target = controller.activeBullet!.GetHitEnemyTransform()!.sceneObject.GetComponent<LocationDamage>()!.parent!.sceneObject.GetComponent<PredatorAi>()!;
        // The key press has only launched the bullet, so the death must not come before the flight
        // is over.
        Assert.False(target.isDead);

        game.StepUntil(() => !controller.isRunning, maxFrames: 60 * 8);
        Assert.True(target.isDead);
        Assert.Contains($"{target.predator_Type} shot in bullet time", director.log);
        Assert.Equal(1f, game.engine.time.timeScale);
        Assert.Equal(HunterRig.Name, Camera.main!.name);
        game.StepUntil(() => director.kills.Count > 0, maxFrames: 60 * 5); // the death's report comes at the end of its clip
        Assert.Equal([(true, target.predatorNumber)], director.kills);
    }
}
