/*
 * Puts a live coyote, three goats and a level controller into one built scene and checks that what
 * happens to the animals changes the controller's state. Field builds the scene and gives the
 * controller recording doubles for the level rules, the weapon rig and the win effect. Each test
 * sets the predator's behaviour through the setUp callback, steps the host until the event has
 * happened, then reads the controller's counters and the doubles. Several tests report the same
 * event twice, or count a side effect, to show that a level ends only once.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.DevScenes.Trials;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Tests.Hosting;
using Farscope.Weapon;
using Xunit;

namespace Farscope.Tests.Play;

/// <summary>A real predator and a real goat in a scene with the level controller: what they report reaches it.</summary>
public class ControllerReportsTests
{
    /// <summary>
    /// Counts the plays rather than noting that one happened, so a win carried out twice would
    /// show.
    /// </summary>
    private sealed class CountingEffect : ILevelEffects
    {
        public int played;
        public void PlayCompleteVfx() => played++;
    }

    private sealed class Field
    {
        public readonly GameTestHost game = new();
        public readonly RecordingLevel level = new();
        public readonly RecordingRig rig = new();
        public readonly CountingEffect effect = new();
        public GameManager controller = null!;
        public PredatorAi predator = null!;
        public PreyAi goat = null!;
        public TrialPlayer player = null!;

        /// <summary>
        /// setUp is called while the predator is being built and receives this field, so it can use
        /// the player. That is why the player is created before the predator.
        /// </summary>
        public Field(Action<PredatorAi, Field> setUp)
        {
            game.data.levels.showTutorial = false;
            game.host.Build("Controller Field", _ =>
            {
                controller = new SceneObject("GameManager").AddComponent<GameManager>(g =>
                {
                    g.levelsData = game.data.levels;
                    g.levelRules = level;
                    g.weaponSwitching = rig;
                    g.vfx = effect;
                });
                var eye = new SceneObject("Player");
                eye.transform.position = new Vector3(0, 1.7f, -40);
                player = eye.AddComponent<TrialPlayer>();
                goat = LiveAnimals.Livestock(Prey_Animal_Type.goat, new Vector3(30, 0, 20), 0);
                // Two more goats, at x = 34 and x = 37, make a herd of three. Only the first goat
                // is kept in a field, for the tests to kill.
                for (int i = 0; i < 2; i++) LiveAnimals.Livestock(Prey_Animal_Type.goat, new Vector3(34 + 3 * i, 0, 20), 0);
                predator = LiveAnimals.Predator(Predator_Type.coyote, Vector3.Zero, 0, 2f, p =>
                {
                    p.player = eye.transform;
                    setUp(p, this);
                });
            });
            game.StepFrames();
        }

        public void Shoot(BodyPart part)
        {
            // The first shot adds the rifle to the player, and later shots find it there and reuse
            // it.
            var rifle = player.sceneObject.GetComponent<TrialRifle>() ?? player.sceneObject.AddComponent<TrialRifle>();
            rifle.Shoot(part);
        }
    }

    [Fact]
    public void The_controller_is_the_predators_and_the_preys_report_seam_while_it_lives()
    {
        var f = new Field((p, _) => p.predatorStatus = PredatorStatus.justWalk);
        Assert.Same(f.controller, Seams.Find<IPredatorReports>());
        Assert.Same(f.controller, Seams.Find<IPreyReports>());

        // The seams are looked up again only after a frame has run, to give the destruction time
        // to take effect.
        Behaviour.Destroy(f.controller.sceneObject);
        f.game.StepFrames();
        Assert.Null(Seams.Find<IPredatorReports>());
        Assert.Null(Seams.Find<IPreyReports>());
    }

    /// <summary>
    /// Both parts must end in a counted kill. The flag is only the value expected in hitTargetPart:
    /// true for the heart, false for a body shot.
    /// </summary>
    [Theory]
    [InlineData(BodyPart.heart, true)]
    [InlineData(BodyPart.other, false)]
    public void A_predator_shot_dead_is_counted_once_and_its_kill_wins_the_level(BodyPart part, bool vital)
    {
        var f = new Field((p, field) =>
        {
            p.predatorStatus = PredatorStatus.attack;
            p.points = Creatures.PredatorField.Path(new(4, 0, 0), new(4, 0, 6), new(-4, 0, 6));
            p.prey = field.player.transform;
        });
        f.game.StepGameSeconds(1);
        f.Shoot(part);   // the first hit alerts an attacker
        // At most five more shots, six in all, so a predator that will not die fails the
        // assertions below instead of looping for ever.
        for (int shots = 0; shots < 5 && !f.predator.isDead; shots++) f.Shoot(part); // body shots wear the health down
        f.game.StepUntil(() => f.controller.totalKill > 0, 600);
        f.predator.On_PredatorDead();   // a second death event changes nothing
        f.game.StepFrames();

        Assert.Equal(1, f.controller.totalKill);
        // RecordingLevel asks for one kill by default, so this single kill leaves none remaining
        // and wins the level.
        Assert.Equal(0, f.controller.remainingKill);
        Assert.Equal(vital, f.predator.hitTargetPart);
        Assert.Equal(1, f.effect.played);
        Assert.Equal(0f, f.game.engine.time.timeScale);
    }

    [Fact]
    public void An_escape_past_the_limit_loses_the_level_once()
    {
        var f = new Field((p, _) =>
        {
            p.predatorStatus = PredatorStatus.escape;
            p.points = Creatures.PredatorField.Path(new(0, 0, 5), new(0, 0, 10), new(0, 0, 15));
            p.escapingPoint = 2;
            p.stoppingPoint = 3;
        });
        // With one predator and one kill required, the recording level's escape limit is 1 - 1 =
        // 0, so the first escape already crosses it.
        f.game.StepUntil(() => f.controller.predatorEscape > 0, 60 * 30);
        f.predator.Predator_Escape();   // a second report: past the crossed limit, nothing more

        // The second report still raises the counter to 2. That the loss ran once is shown by the
        // single SetZoomOut below.
        Assert.Equal(2, f.controller.predatorEscape);
        Assert.True(f.controller.escapeLimitCrossed);
        Assert.True(f.controller.isOver);
        Assert.Equal(GameStatus.gameOver, f.controller.gameStatus);
        Assert.Equal(1, f.rig.Count(nameof(IWeaponRig.SetZoomOut)));
    }

    [Fact]
    public void A_dead_goat_among_its_herd_ends_the_level_once_when_its_death_clip_ends()
    {
        var f = new Field((p, _) => p.predatorStatus = PredatorStatus.justWalk);
        f.goat.Die();
        f.game.StepFrames(3);
        // The goat is dead but its clip is still playing three frames later, so the level must not
        // have ended yet.
        Assert.False(f.controller.isOver);
        f.game.StepRealSeconds(3);   // the loss freezes game time on its way

        Assert.True(f.controller.isOver);
        Assert.Equal(1, f.rig.Count(nameof(IWeaponRig.SetZoomOut)));
        Assert.Equal(0f, f.game.engine.time.timeScale);
    }
}
