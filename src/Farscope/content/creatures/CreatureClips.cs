/*
 * Turns a blueprint into the pose motion for each controller state; CreatureControllers.Make and
 * AttackClip wrap the results in clips. Motions run on a phase, a share of the pass, so real speed
 * comes from the clip lengths set there. Each method branches on flight and body plan, and
 * distances scale with the animal's girth, length or height. A dragon counts as a flyer but only
 * walks and runs like one: it idles, attacks and dies with the ground animals' motions.
 */
using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Pose;

namespace Farscope.Content.Creatures;

/// <summary>The procedural clip of each state for a kind, chosen by its body plan, its gait and its size.</summary>
public static class CreatureClips
{
    /// <summary>
    /// A dragon stands with its wings folded, while birds and bats keep beating: a flap portion of
    /// 1 leaves no glide.
    /// </summary>
    public static IPoseMotion Idle(CreatureBlueprint k) => k.flies
        ? (k.plan == BodyPlan.Dragon ? new CompositeMotion(new IdleMotion(), Folded) : CreatureMotions.Flight(30f, 2, 1f, 0f, k.girth * 0.15f))
        : new IdleMotion { breath = 0.03f * k.girth };

    public static IPoseMotion Idle2(CreatureBlueprint k)
    {
        if (k.flies) return k.plan == BodyPlan.Dragon ? new CompositeMotion(CreatureMotions.Graze(true), Folded) : CreatureMotions.Perch();
        if (k.howls) return CreatureMotions.Howl();
        // Hooved or hopping kinds drop the neck 55 degrees to graze; the rest lower it 30 and
        // sweep it sideways.
        return CreatureMotions.Graze(hunter: !k.features.HasFlag(Feature.Hooves) && k.run != RunStyle.Hop);
    }

    /// <summary>
    /// With a flap portion of 0.6, a 1.6 s pass beats for 0.96 s and glides for the rest.
    /// </summary>
    public static IPoseMotion Walk(CreatureBlueprint k) => k.flies
        ? CreatureMotions.Flight(k.plan == BodyPlan.Bat ? 55f : 42f, k.plan == BodyPlan.Bat ? 3 : 2, k.plan is BodyPlan.Bat || k.name == "duck" ? 1f : 0.6f, 0f, k.girth * 0.2f)
        : new GaitMotion
        {
            legSwing = k.plan == BodyPlan.Dinosaur ? 28f : 22f, bodyBob = 0.06f * k.girth, bodyPitch = 1.5f, headNod = 4f, tailSway = 10f,
            // A walk puts the feet down one at a time: hind, fore on the same side, then the other side.
            legPhases = new()
            {
                [BoneNames.LegBL] = 0f, [BoneNames.LegFL] = 0.25f, [BoneNames.LegBR] = 0.5f, [BoneNames.LegFR] = 0.75f,
                [BoneNames.LegL] = 0f, [BoneNames.LegR] = 0.5f,
            },
        };

    public static IPoseMotion Run(CreatureBlueprint k)
    {
        if (k.flies) return CreatureMotions.Flight(k.plan == BodyPlan.Bat ? 60f : 55f, 2, 1f, 12f, k.girth * 0.25f);
        (float swing, float bob, float pitch, float fl, float fr, float bl, float br) g = k.run switch
        {
            // Rotary gallop: forefeet and hindfeet each land close together, the back flexing.
            RunStyle.Gallop => (48f, 0.22f, 9f, 0f, 0.12f, 0.5f, 0.62f),
            RunStyle.Bound => (50f, 0.35f, 12f, 0f, 0.05f, 0.5f, 0.55f),
            RunStyle.Lumber => (32f, 0.14f, 5f, 0f, 0.15f, 0.45f, 0.6f),
            RunStyle.Trot => (30f, 0.08f, 2f, 0f, 0.5f, 0.5f, 0f),
            RunStyle.Hop => (60f, 0.9f, 18f, 0f, 0.05f, 0.5f, 0.5f),
            _ => (40f, 0.12f, 6f, 0f, 0.5f, 0.5f, 0f),
        };
        // Bob is a share of girth: a gallop at girth 0.5 gives 0.22 * 0.5 = 0.11 m. The two-legged
        // pair stays half a pass apart whatever the run style.
        return new GaitMotion
        {
            legSwing = g.swing, bodyBob = g.bob * k.girth, bodyPitch = g.pitch, headNod = 7f, tailSway = 5f,
            legPhases = new()
            {
                [BoneNames.LegFL] = g.fl, [BoneNames.LegFR] = g.fr, [BoneNames.LegBL] = g.bl, [BoneNames.LegBR] = g.br,
                [BoneNames.LegL] = 0f, [BoneNames.LegR] = 0.5f,
            },
        };
    }

    public static IPoseMotion Attack(CreatureBlueprint k) => k.flies && k.plan != BodyPlan.Dragon
        ? CreatureMotions.Swoop(StrikeAt)
        : new AttackMotion { lunge = 0.25f * k.length, strikeAt = StrikeAt, headStrike = k.plan == BodyPlan.Dinosaur ? 35f : 28f };

    public static IPoseMotion Roar(CreatureBlueprint k)
    {
        // Tested before flight, so a dragon that rears does not screech. The vector is the hip
        // pivot measured from the trunk's centre, below and behind it, which Rear holds still.
        if (k.rears) return CreatureMotions.Rear(new Vector3(0, -k.girth * 0.35f, -k.length * 0.36f), k.plan == BodyPlan.Dragon ? 35f : 55f);
        if (k.flies) return CreatureMotions.Screech();
        return new RoarMotion { headLift = k.plan == BodyPlan.Dinosaur ? 40f : 32f, shake = 5f };
    }

    public static IPoseMotion Die(CreatureBlueprint k)
    {
        // How far the trunk's centre sinks to rest 0.95 girths up. Height 1 and girth 0.6 give 0.4
        // - 0.57 = -0.17, which the clamp below turns to 0 so a squat animal isn't lifted.
        float lying = k.bodyHeight - k.girth * 0.95f;
        if (k.flies && k.plan != BodyPlan.Dragon) return CreatureMotions.Drop(k.bodyHeight - k.girth);
        if (k.plan == BodyPlan.Dinosaur) return CreatureMotions.Crash(k.bodyHeight - k.girth * 0.9f);
        return new FallOverMotion { roll = 90f, drop = Math.Max(lying, 0f), fallPortion = 0.5f };
    }

    /// <summary>Where in an attack the blow lands (share of the clip).</summary>
    public const float StrikeAt = 0.45f;

    /// <summary>
    /// Ignores the phase and holds no state, so one instance serves every dragon.
    /// </summary>
    private static readonly IPoseMotion Folded = new DelegateMotion((rig, _) => CreatureMotions.Fold(rig, 1f));
}
