/*
 * Drives each kind's animator through its states and compares the events its clips fire with the
 * expected ones. Build makes one animal with an EventLog on it, Request selects a state, the host
 * is stepped, and the log is read back. The log gathers events for the whole run, so a test that
 * looks at several states clears it before each one. Predators are expected to fire attack, roar
 * and death events, while prey fire none in those states.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Tests.Content.Creatures;

/// <summary>Each kind's controller: the states and requests the behaviours use, and the events its clips fire.</summary>
public class BestiaryClipTests
{
    public static TheoryData<string> Kinds => new(Bestiary.all.Select(k => k.name));

    /// <summary>Stands in for the event relay: writes down every event the clips fire, and sets "After Attack" as the relay does.</summary>
    public sealed class EventLog : Behaviour
    {
        /// <summary>
        /// Names stay in firing order with repeats kept, so tests can check both sequence and
        /// count.
        /// </summary>
        public readonly List<string> fired = new();
        /// <summary>
        /// Clip events name the function they call, so each method here must carry the exact name
        /// of its event to be reached.
        /// </summary>
        public void On_Attack_Start() => fired.Add(nameof(On_Attack_Start));
        public void On_Attack_Start_Tutorial() => fired.Add(nameof(On_Attack_Start_Tutorial));
        public void On_Attack_Player() => fired.Add(nameof(On_Attack_Player));
        public void On_Attack_MovingPlayer() => fired.Add(nameof(On_Attack_MovingPlayer));
        public void On_Attack_Ended() => fired.Add(nameof(On_Attack_Ended));
        public void On_AfterAttack()
        {
            fired.Add(nameof(On_AfterAttack));
            // The trigger lets an attack that is still requested start over; without it the check
            // for a second strike would have nothing to count.
            GetComponent<Animator>()!.SetTrigger(CreatureControllers.AfterAttack);
        }
        public void On_Roar_Exit() => fired.Add(nameof(On_Roar_Exit));
        public void On_Predator_Dead_Start() => fired.Add(nameof(On_Predator_Dead_Start));
        public void On_Bird_Dead() => fired.Add(nameof(On_Bird_Dead));
        public void Start_Howl() => fired.Add(nameof(Start_Howl));
    }

    /// <summary>
    /// The animal is made inside the scene callback, which has run by the time Build returns, so
    /// the null-forgiving reads below find it.
    /// </summary>
    private static (EngineHost host, Animator animator, EventLog log) Build(string kind)
    {
        SceneObject? animal = null;
        var host = new EngineHost().Build("Clips", _ =>
        {
            animal = CreatureFactory.Build(Bestiary.Of(kind), Vector3.Zero, 0f);
            animal.AddComponent<EventLog>();
        });
        return (host, animal!.GetComponent<Animator>()!, animal.GetComponent<EventLog>()!);
    }

    /// <summary>
    /// Turns on the one matching parameter and turns off the rest, so two states are never
    /// requested together. A name outside CreatureControllers.States would clear them all.
    /// </summary>
    private static void Request(Animator animator, string state)
    {
        foreach (var s in CreatureControllers.States) animator.SetBool(s, s == state);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_request_reaches_the_state_of_its_name_and_the_predators_clips_fire_their_events(string kind)
    {
        var (host, animator, log) = Build(kind);
        var controller = (AnimatorController)animator.runtimeAnimatorController!;
        Assert.NotNull(controller.FindParameter(CreatureControllers.AfterAttack));
        Assert.Equal("Die", controller.states[CreatureControllers.DeathClipIndex].clip!.name);
        foreach (var state in CreatureControllers.States)
        {
            Assert.NotNull(controller.FindParameter(state));
            Request(animator, state);
            host.Step(2);
            Assert.Equal(state, animator.GetCurrentStateName(0));
        }
        var blueprint = Bestiary.Of(kind);
        // A kind counts as a predator when its name is a member of Predator_Type; any other kind
        // is held to the silent prey expectations.
        bool predator = Enum.TryParse<Predator_Type>(kind, out _);
        // The loop above has already passed through Attack, Roar and Die, so events left from it
        // must be dropped first.
        log.fired.Clear();
        Request(animator, "Attack");
        host.StepSeconds(3.5);
        string[] attack = predator ? ["On_Attack_Start", "On_Attack_Player", "On_Attack_Ended", "On_AfterAttack"] : [];
        // Distinct keeps the first appearance of each name, so this checks the order within one
        // attack however often it repeats in 3.5 seconds.
        Assert.Equal(attack, log.fired.Distinct().ToArray());
        if (predator) Assert.True(log.fired.Count(e => e == "On_Attack_Player") >= 2, "a held attack strikes again after \"After Attack\"");

        log.fired.Clear();
        Request(animator, "Roar");
        host.StepSeconds(3);
        // There is no Distinct here: a roar held for 3 seconds must report its exit once, and a
        // second report would fail.
        Assert.Equal(predator ? ["On_Roar_Exit"] : Array.Empty<string>(), log.fired.ToArray());

        log.fired.Clear();
        Request(animator, "Die");
        host.StepSeconds(3);
        bool falls = blueprint.flies;
        // A flying predator has a second event, On_Bird_Dead, after the death start; one on the
        // ground has the start alone.
        string[] death = !predator ? [] : falls ? ["On_Predator_Dead_Start", "On_Bird_Dead"] : ["On_Predator_Dead_Start"];
        Assert.Equal(death, log.fired.ToArray());
        Assert.InRange(CreatureControllers.TimeToDeath(blueprint), 0.1f, controller.states[CreatureControllers.DeathClipIndex].clip!.length);
    }

    [Fact]
    public void The_attack_swapped_in_for_a_moving_player_bites_instead_of_striking_the_player_down()
    {
        var (host, animator, log) = Build(nameof(Predator_Type.lion));
        var wrapped = new AnimatorOverrideController(animator.runtimeAnimatorController!);
        // The override is keyed by the clip name "Attack". The state machine stays the same, so
        // the usual request plays the replacement clip.
        wrapped["Attack"] = CreatureControllers.AttackClip(Bestiary.Of(Predator_Type.lion), CreatureControllers.AttackEvents.MovingPlayer);
        animator.runtimeAnimatorController = wrapped;
        Request(animator, "Attack");
        host.StepSeconds(3);
        Assert.Contains("On_Attack_MovingPlayer", log.fired);
        Assert.DoesNotContain("On_Attack_Player", log.fired);
        Assert.DoesNotContain("On_Attack_Ended", log.fired);
    }

    [Fact]
    public void The_coyote_howls_in_its_second_idle()
    {
        var (host, animator, log) = Build(nameof(Predator_Type.coyote));
        Request(animator, "Idle2");
        host.StepSeconds(1);
        Assert.Equal(["Start_Howl"], log.fired.ToArray());
    }
}
