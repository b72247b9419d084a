/*
 * Builds several animals of one species in a single host and compares the clip events their
 * Animators carry. DeathEvents lists the function names on an animator's death clip, so a clip
 * shared by two animals shows up as an event on the wrong one. The goat test adds its event by
 * hand after building; the coyote test lets differently flagged predators arrange their own events
 * and then reads the clips.
 */
using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Tests.Content.Creatures;

/// <summary>Each animal plays a controller of its own, so the events and clips one animal's behaviours add never reach another of its kind.</summary>
public class CreatureControllerTests
{
    /// <summary>
    /// Finds the death clip by its fixed index, so the result depends on the order of the
    /// controller's clip array.
    /// </summary>
    private static string[] DeathEvents(Animator animator) =>
        animator.runtimeAnimatorController!.animationClips[CreatureControllers.DeathClipIndex].events.Select(e => e.functionName).ToArray();

    [Fact]
    public void An_event_added_to_one_goats_clip_is_not_on_another_goats()
    {
        SceneObject? daisy = null, bramble = null;
        new EngineHost().Build("Herd", _ =>
        {
            daisy = CreatureFactory.Build(Prey_Animal_Type.goat, Vector3.Zero, 0);
            bramble = CreatureFactory.Build(Prey_Animal_Type.goat, new Vector3(3, 0, 0), 0);
        });
        var daisys = daisy!.GetComponent<Animator>()!;
        var brambles = bramble!.GetComponent<Animator>()!;
        daisys.runtimeAnimatorController!.animationClips[CreatureControllers.DeathClipIndex].AddEvent("On_Prey_Dead", 1f);

        // An exact match, so a death event already present on a newly built goat would fail here
        // as well.
        Assert.Equal(["On_Prey_Dead"], DeathEvents(daisys));
        Assert.Empty(DeathEvents(brambles));
        Assert.NotSame(daisys.runtimeAnimatorController, brambles.runtimeAnimatorController);
    }

    [Fact]
    public void A_rag_doll_coyote_next_to_one_that_dies_by_its_clip_gets_no_death_event_and_only_the_biter_swaps_its_attack()
    {
        PredatorAi? clipDeath = null, ragDoll = null, biter = null;
        new EngineHost().Build("Pack", _ =>
        {
            // The three coyotes differ only in position and in the flag the callback sets, so a
            // difference in their events can be traced to that flag.
            clipDeath = LiveAnimals.Predator(Predator_Type.coyote, Vector3.Zero, 0, 2f, _ => { });
            ragDoll = LiveAnimals.Predator(Predator_Type.coyote, new Vector3(4, 0, 0), 0, 2f, p => p.hasRagdoll = true);
            biter = LiveAnimals.Predator(Predator_Type.coyote, new Vector3(8, 0, 0), 0, 2f, p => p.attackMovingPlayer = true);
        });
        var clips = new[] { clipDeath!, ragDoll!, biter! }.Select(p => p.GetComponent<Animator>()!).ToArray();

        Assert.Contains("On_Predator_Dead", DeathEvents(clips[0]));
        Assert.DoesNotContain("On_Predator_Dead", DeathEvents(clips[1]));
        // Single throws unless exactly one clip is called Attack, which guards against reading the
        // events of a duplicate.
        string[] Attack(Animator a) => a.runtimeAnimatorController!.animationClips.Single(c => c.name == "Attack").events.Select(e => e.functionName).ToArray();
        Assert.Contains("On_Attack_Player", Attack(clips[0]));
        Assert.Contains("On_Attack_MovingPlayer", Attack(clips[2]));
        Assert.DoesNotContain("On_Attack_Player", Attack(clips[2]));
    }
}
