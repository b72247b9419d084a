/*
 * Runs each ready-made pose motion on a bare rig of named bones. A row gives the motion, the phase
 * at which to apply it and one bone that must have changed by then; afterwards the rig has to put
 * that bone back.
 */
using System.Numerics;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Animation;

public class PoseMotionTests
{
    public static TheoryData<string, IPoseMotion, float, string> Motions => new()
    {
        { "walk", GaitMotion.Walk(), 0.25f, BoneNames.LegFL },
        { "run", GaitMotion.Run(), 0.25f, BoneNames.LegBR },
        { "idle", new IdleMotion(), 0.25f, BoneNames.Head },
        { "attack", new AttackMotion(), 0.4f, BoneNames.Body },
        { "roar", new RoarMotion(), 0.3f, BoneNames.Head },
        { "die", new FallOverMotion(), 1f, BoneNames.Body },
        { "fly", new WingFlapMotion(), 0.25f, BoneNames.WingL },
    };

    [Theory]
    [MemberData(nameof(Motions))]
    public void Each_ready_motion_moves_its_bones_and_the_rig_returns_to_rest(string label, IPoseMotion motion, float phase, string bone)
    {
        new Hosting.EngineHost().Build("Pose", _ => { }); // objects below join its scene
        var root = new SceneObject("Animal");
        var body = new SceneObject(BoneNames.Body, root.transform);
        // The bones get a position other than zero, so a reset that simply cleared them would be
        // noticed.
        foreach (var name in new[] { BoneNames.Neck, BoneNames.Head, BoneNames.Tail, BoneNames.LegFL, BoneNames.LegFR,
                     BoneNames.LegBL, BoneNames.LegBR, BoneNames.WingL, BoneNames.WingR })
            new SceneObject(name, body.transform).transform.localPosition = new Vector3(0, 0.5f, 0.3f);
        // Built only after the bones are in place, since the positions they have now are the rest
        // pose to return to.
        var rig = new PoseRig(root.transform);
        var target = rig[bone]!;
        var rest = (target.localPosition, target.localRotation);

        motion.Apply(rig, phase);
        // A motion may shift a bone or only turn it, so either is enough. The dot product of two
        // unit quaternions is the cosine of half the angle between them: below 0.9999 means a turn
        // of more than about 1.6 degrees.
        Assert.True(target.localPosition != rest.localPosition || Quaternion.Dot(target.localRotation, rest.localRotation) < 0.9999f, label);

        rig.ResetToRest();
        // Compared without tolerance: reset must restore the stored values and not calculate the
        // motion backwards.
        Assert.Equal(rest, (target.localPosition, target.localRotation));
        Assert.Null(rig["Missing"]);
    }
}
