/*
 * Drives the rig demo scene through its keys in one continuous session, so each step starts from
 * the state the last one left. Damage comes first, then death and revival, and the intro flight is
 * started on a living player.
 */
using Farscope.Content.Player;
using Farscope.DevScenes.RigDemo;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Content;

public class PlayerRigDemoTests
{
    [Fact]
    public void The_demo_keys_bite_strike_revive_and_fly_the_intro_over_the_farm()
    {
        var game = new GameTestHost().Load(PlayerRigDemoScene.Name).StepFrames(3);
        var rig = game.FindFirst<PlayerManager>()!;
        var damage = rig.playerDamage!;

        game.Key("H").Key("H");
        Assert.Equal(50f, damage.playerHealth);
        Assert.True(damage.painDamage!.enabled);
        Assert.Equal(0.5f, damage.painDamage.color.a, 3);

        game.Key("K");
        // The strike takes time to kill, so the revive key has to wait for isDead.
        game.StepUntil(() => damage.isDead, 200);
        game.Key("R");
        Assert.Equal(100f, damage.playerHealth);
        Assert.Equal(0f, damage.painDamage.color.a);

        // The search includes inactive objects because the flight's object is switched on and off
        // with the flight.
        var flight = game.FindFirst<AnimateCamera>(includeInactive: true)!;
        game.Key("I");
        Assert.True(flight.sceneObject.activeSelf);
        game.StepUntil(() => flight.focusIndex == 1, 600);
        Assert.Equal(Farscope.Creatures.PredatorAi.Actions.roarToPrey, game.FindFirst<Farscope.Creatures.PredatorAi>()!.actions);
        game.StepUntil(() => !flight.sceneObject.activeSelf, 600);
        Assert.True(rig.mouseLook!.sceneObject.activeSelf);
    }
}
