/*
 * Checks that a sphere collider under the body bone follows the fall pose, using rays along X
 * before and after the clip plays. The aliases are needed because Animation and Physics are names
 * of both a namespace and a type.
 */
using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using P = Farscope.Engine.Physics.Physics;

namespace Farscope.Engine.Tests.Animation;

/// <summary>The fall pose stands in for a rag-doll: the hit zones under the body go down with it.</summary>
public class FallOverHitTests
{
    [Fact]
    public void After_the_fall_the_heart_is_hit_where_the_body_lies_and_not_where_it_stood()
    {
        SceneObject? heart = null;
        ClipPlayer? player = null;
        var host = new Hosting.EngineHost().Build("Fall", _ =>
        {
            var animal = new SceneObject("Animal");
            var body = new SceneObject(BoneNames.Body, animal.transform);
            body.transform.localPosition = new Vector3(0, 1f, 0);
            heart = new SceneObject("heart", body.transform);
            heart.transform.localPosition = new Vector3(0, 0.3f, 0.4f);
            heart.AddComponent<SphereCollider>(s => s.radius = 0.12f);
            // Automatic play is off so that the standing position can be measured before the fall
            // begins.
            player = animal.AddComponent<ClipPlayer>(p => { p.playAutomatically = false; p.AddClip(new AnimationClip("Die", 1f, pose: new FallOverMotion())); });
        });
        // The offsets add up to (0, 1.3, 0.4). It is read before Play because the bones move
        // afterwards, and the old spot is needed again for the ray that must miss.
        var standing = heart!.transform.position;
        var from = new Vector3(-5, 0, 0);
        Assert.True(P.Raycast(new Ray(from + standing, Vector3.UnitX), out var before, 10f));
        Assert.Equal("heart", before.transform.name);

        player!.Play("Die");
        // Longer than the 1 s clip, so the pose has to stay at its end once playing stops.
        host.StepSeconds(1.2);
        var lying = heart.transform.position;
        // A drop of more than 0.2 exceeds the collider's radius of 0.12, so a ray through the old
        // centre can no longer touch it.
        Assert.True(lying.Y < standing.Y - 0.2f, $"the heart went down: {standing} to {lying}");
        Assert.False(P.Raycast(new Ray(from + standing, Vector3.UnitX), out _, 10f), "nothing is left where it stood");
        Assert.True(P.Raycast(new Ray(from + lying, Vector3.UnitX), out var after, 10f));
        Assert.Equal("heart", after.transform.name);
    }
}
