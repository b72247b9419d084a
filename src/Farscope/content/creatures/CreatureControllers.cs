using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;

namespace Farscope.Content.Creatures;

/// <summary>
/// An animation controller for each animal, copied from its kind's (made once per kind and engine), so
/// the events a behaviour adds to its clips at run time stay on that animal: the states
/// "Idle", "Idle2", "Walk", "Run", "Attack", "Die" and "Roar", each entered while its bool is set,
/// and the trigger "After Attack" that ends one attack so a held "Attack" strikes again. The
/// predators' clips carry the events their behaviour listens for.
/// </summary>
public sealed class CreatureControllers
{
    public static readonly string[] States = ["Idle", "Idle2", "Walk", "Run", "Attack", "Die", "Roar"];
    public const string AfterAttack = "After Attack";
    /// <summary>The death clip's place among a controller's clips, for the behaviour that adds the death event.</summary>
    public static readonly int DeathClipIndex = Array.IndexOf(States, "Die");

    private readonly Dictionary<string, AnimatorController> byKind = new();

    /// <summary>A new controller for one animal of <paramref name="kind"/>, with clips of its own.</summary>
    public static AnimatorController Of(CreatureBlueprint kind)
    {
        var all = Farscope.Engine.Engine.Current.singletons.GetOrAdd(() => new CreatureControllers());
        if (!all.byKind.TryGetValue(kind.name, out var template)) all.byKind[kind.name] = template = Make(kind);
        return template.Copy();
    }

    public static bool IsPredator(CreatureBlueprint kind) => Enum.TryParse<Predator_Type>(kind.name, out _);

    /// <summary>Seconds into the death clip at which the body lies still: when the kill is reported.</summary>
    public static float TimeToDeath(CreatureBlueprint kind) => DieLength(kind) * 0.8f;

    private static float DieLength(CreatureBlueprint kind) => kind.plan == BodyPlan.Dinosaur || kind.length > 3f ? 2.2f : 1.6f;
    private static float AttackLength(CreatureBlueprint kind) => Math.Clamp(0.6f + kind.length * 0.12f, 0.7f, 1.6f);

    private static AnimatorController Make(CreatureBlueprint k)
    {
        var c = new AnimatorController(k.name);
        foreach (var state in States) c.AddBool(state, state == "Idle");
        c.AddTrigger(AfterAttack);
        float stride = k.stride, attack = AttackLength(k), roar = k.rears ? 2.4f : 1.8f;
        c.AddState("Idle", new AnimationClip("Idle", 3f, loop: true, CreatureClips.Idle(k)));
        c.AddState("Idle2", new AnimationClip("Idle2", k.howls ? 3f : 4f, loop: true, CreatureClips.Idle2(k)));
        c.AddState("Walk", new AnimationClip("Walk", k.flies ? 1.6f : stride, loop: true, CreatureClips.Walk(k)));
        c.AddState("Run", new AnimationClip("Run", k.flies ? 0.6f : stride * (k.run == RunStyle.Hop ? 0.8f : 0.5f), loop: true, CreatureClips.Run(k)));
        c.AddState("Attack", AttackClip(k, AttackEvents.StandingPlayer));
        c.AddState("Die", new AnimationClip("Die", DieLength(k), pose: CreatureClips.Die(k)) { wrapMode = WrapMode.ClampForever });
        c.AddState("Roar", new AnimationClip("Roar", roar, pose: CreatureClips.Roar(k)) { wrapMode = WrapMode.ClampForever });
        if (IsPredator(k))
        {
            c.FindState("Die")!.clip!.AddEvent("On_Predator_Dead_Start", 0f);
            // A flier shot in the air drops to the ground; on the ground the fall is nothing.
            if (k.flies) c.FindState("Die")!.clip!.AddEvent("On_Bird_Dead", 0.05f);
            c.FindState("Roar")!.clip!.AddEvent("On_Roar_Exit", roar * 0.97f);
            if (k.howls) c.FindState("Idle2")!.clip!.AddEvent("Start_Howl", 0.3f);
        }
        // The most urgent request wins when several bools are set at once.
        foreach (var state in new[] { "Die", "Attack", "Roar", "Run", "Walk", "Idle2", "Idle" })
            c.AddAnyStateTransition(state, AnimatorCondition.If(state));
        c.AddTransition("Attack", "Idle", AnimatorCondition.If(AfterAttack));
        return c;
    }

    /// <summary>Who an attack clip is meant for, which decides the events it carries.</summary>
    public enum AttackEvents { StandingPlayer, MovingPlayer, Tutorial }

    /// <summary>
    /// An "Attack" clip: against a standing player or livestock the blow is the killing one; the
    /// clip swapped in for predators that chase a moving player bites instead; the tutorial's
    /// attack freezes at the blow. Every pass ends by asking for the next.
    /// </summary>
    public static AnimationClip AttackClip(CreatureBlueprint k, AttackEvents use)
    {
        float length = AttackLength(k), strike = length * CreatureClips.StrikeAt;
        var clip = new AnimationClip("Attack", length, pose: CreatureClips.Attack(k)) { wrapMode = WrapMode.ClampForever };
        if (!IsPredator(k)) return clip;
        clip.AddEvent(use == AttackEvents.Tutorial ? "On_Attack_Start_Tutorial" : "On_Attack_Start", length * 0.1f);
        clip.AddEvent(use == AttackEvents.MovingPlayer ? "On_Attack_MovingPlayer" : "On_Attack_Player", strike);
        if (use != AttackEvents.MovingPlayer) clip.AddEvent("On_Attack_Ended", length * 0.9f);
        clip.AddEvent("On_AfterAttack", length * 0.98f);
        return clip;
    }
}
