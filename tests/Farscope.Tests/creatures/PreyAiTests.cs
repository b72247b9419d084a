/*
 * Puts one goat under test on open ground through the nested Field, which also holds the director
 * that starts the chase and writes down the end of the level. A test configures the goat in the
 * set-up callback, starts the chase or kills the goat, steps frames, and reads its action, state
 * and position. Nothing changes between steps, so effects are asserted only after frames have run,
 * except for a revive, which acts at once.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.DevScenes.Trials;
using Farscope.Engine.Scenes;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Creatures;

/// <summary>Prey on open ground: their run when the chase begins, wandering, death and revive.</summary>
public class PreyAiTests
{
    private sealed class Field
    {
        public readonly GameTestHost game = new();
        public TrialDirector director = null!;
        public PreyAi prey = null!;
        public Transform refuge = null!;

        /// <param name="herd">Goats of the same kind beside it: they share its clips.</param>
        public Field(Action<PreyAi, Field> setUp, bool hideAfterDeath = false, int herd = 0)
        {
            game.host.Build("Prey Field", _ =>
            {
                director = new SceneObject("Director").AddComponent<TrialDirector>();
                refuge = new SceneObject("Refuge").transform;
                refuge.position = new Vector3(-20, 0, 0);
                // The herd stands clear of the goat under test, at (8, 0, 8), (11, 0, 8) and so on
                // in steps of 3.
                for (int i = 0; i < herd; i++) LiveAnimals.Livestock(Prey_Animal_Type.goat, new Vector3(8 + 3 * i, 0, 8), 0);
                prey = LiveAnimals.Livestock(Prey_Animal_Type.goat, Vector3.Zero, 0, p => setUp(p, this));
                prey.sceneObject.GetComponent<Animation_Event_Prey>()!.hidePreyAfterDeath = hideAfterDeath;
            });
            // One frame runs before the test takes over, so the goat has been through an update by
            // then.
            game.StepFrames();
        }

        /// <summary>
        /// This only raises a flag on the director; the goat takes it up when the next frame is
        /// stepped.
        /// </summary>
        public void Chase() => director.runAllPrey = true;
        /// <summary>
        /// Measured on the ground plane, leaving height out.
        /// </summary>
        public float DistanceTo(Vector3 p) => Vector2.Distance(new(prey.transform.position.X, prey.transform.position.Z), new(p.X, p.Z));
    }

    private static Transform[] Points(params Vector3[] points) => LiveAnimals.Path("Points", points).children.ToArray();

    [Fact]
    public void A_targeted_prey_stands_until_the_chase_then_runs_its_escape_points_and_idles_at_the_last()
    {
        var run = new Vector3[] { new(0, 0, 6), new(6, 0, 10), new(12, 0, 10) };
        var f = new Field((p, _) => p.runPoints = Points(run));
        f.game.StepGameSeconds(2);
        Assert.Equal(PreyAi.Actions.staticMode, f.prey.actions);
        Assert.True(f.DistanceTo(Vector3.Zero) < 0.01f);

        f.Chase();
        f.game.StepFrames();
        Assert.Equal(PreyAi.Actions.runToPath, f.prey.actions);
        f.game.StepUntil(() => f.prey.actions == PreyAi.Actions.staticMode, maxFrames: 60 * 20);
        Assert.InRange(f.DistanceTo(run[2]), 0, 0.6f);
        Assert.Equal(PreyAi.state.idle, f.prey._state);
        // isRun stays set after the goat has come to rest, so it tells that the run has happened
        // and not that it is going on.
        Assert.True(f.prey.isRun);
    }

    [Fact]
    public void Without_escape_points_a_prey_keeps_running_at_where_it_runs_to()
    {
        var f = new Field((p, field) => p.runningTowards = field.refuge);
        f.Chase();
        f.game.StepGameSeconds(3);
        // The refuge moves from (-20, 0, 0) to (0, 0, 30) in mid-run. The goat arrives only if it
        // keeps reading the transform instead of the position it had when the chase began.
        f.refuge.position = new Vector3(0, 0, 30);
        f.game.StepGameSeconds(12);
        Assert.InRange(f.DistanceTo(f.refuge.position), 0, 1f);
        // Unlike a run along escape points, this one does not fall back to staticMode on arrival.
        Assert.Equal(PreyAi.Actions.runToPath, f.prey.actions);
    }

    [Fact]
    public void A_herd_animal_without_a_walk_clip_never_walks_while_it_wanders()
    {
        var f = new Field((p, _) =>
        {
            p.type = PreyAi.PreyType.not_targeted;
            p.hasWalkAnimation = false;
            p.points = Points(new(5, 0, 0), new(0, 0, 5));
            // Short timers fit many changes of state into the 600 frames below, about ten seconds.
            p.idleTimer = p.idle2Timer = p.walkTimer = new Vector2(0.2f, 0.4f);
        });
        var seen = new HashSet<PreyAi.state>();
        for (int i = 0; i < 600; i++) { f.game.StepFrames(); seen.Add(f.prey._state); }
        // The sets have to match exactly: both idles must have turned up, and neither walk nor any
        // other state.
        Assert.Equal([PreyAi.state.idle, PreyAi.state.idle2], seen.Order());
        Assert.True(f.DistanceTo(Vector3.Zero) < 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_prey_among_its_herd_ends_the_level_once_and_with_hiding_its_body_goes_as_the_clip_starts(bool hide)
    {
        // Two more goats share the clips, so an event meant for one animal could be raised or
        // counted more than once if it were tied to the clip alone.
        var f = new Field((_, _) => { }, hide, herd: 2);
        f.prey.Die();
        // Three frames in, the body is already hidden if that was asked for, while the end of the
        // level is still to come later in the death.
        f.game.StepFrames(3);
        Assert.Equal(!hide, f.prey.bodyRenderer!.enabled);
        Assert.False(f.director.gameOver);
        f.game.StepGameSeconds(3);
        Assert.True(f.director.gameOver);
        Assert.Single(f.director.log, "game over");
    }

    [Fact]
    public void A_prey_revived_after_the_chase_began_runs_again_on_the_next_frame()
    {
        var f = new Field((p, field) => p.runningTowards = field.refuge);
        f.Chase();
        f.game.StepGameSeconds(2);
        f.prey.Die();
        f.game.StepGameSeconds(0.5);

        // The revive puts the goat back at its start and standing, but the director's chase flag
        // is still up, so a single frame sets it running without another call to Chase.
        f.prey.StartAtRevivePos();
        Assert.True(f.DistanceTo(Vector3.Zero) < 0.01f);
        Assert.Equal(PreyAi.Actions.staticMode, f.prey.actions);
        f.game.StepFrames();
        Assert.Equal(PreyAi.Actions.runToPath, f.prey.actions);
        // The death bool has to be off again, or the animator would still be told to die while the
        // goat runs.
        Assert.False(f.prey.sceneObject.GetComponent<Farscope.Engine.Animation.Animator>()!.GetBool("Die"));
    }
}
