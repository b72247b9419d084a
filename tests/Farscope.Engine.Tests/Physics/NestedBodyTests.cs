/*
 * Checks that a rigidbody parented to another rigidbody is not moved twice, once by its parent's
 * transform and once by its own simulation. One test compares a limb with its falling torso and
 * with a free body, the other lets a limb fall away from a kinematic root that stays put. Both
 * read world positions after stepping the host.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;

namespace Farscope.Engine.Tests.Physics;

/// <summary>Bodies under bodies (a rag-doll's limbs under its torso): each moves once per step.</summary>
public class NestedBodyTests
{
    /// <summary>
    /// Selects how the limb is set up: Falling leaves it simulated, Kinematic has it carried by the
    /// torso, and Pushed adds a sideways velocity to a simulated limb.
    /// </summary>
    public enum Child { Falling, Kinematic, Pushed }

    [Theory]
    [InlineData(Child.Falling)]
    [InlineData(Child.Kinematic)]
    [InlineData(Child.Pushed)]
    public void A_body_under_a_falling_body_falls_once_not_twice(Child kind)
    {
        Rigidbody? torso = null, limb = null, alone = null;
        var host = Scene(() =>
        {
            Terrain((_, _) => 0f);
            torso = Sphere(new(0, 50, 0), 0.5f, "torso").sceneObject.AddComponent<Rigidbody>();
            var leg = new SceneObject("leg", torso.transform);
            // One unit below the torso's 50 puts the limb at a height of 49, the same as the lone
            // body.
            leg.transform.localPosition = new Vector3(0, -1, 0);
            leg.AddComponent<SphereCollider>(s => s.radius = 0.2f);
            limb = leg.AddComponent<Rigidbody>(b => b.isKinematic = kind == Child.Kinematic);
            // The same body on its own, for comparison.
            alone = Sphere(new(10, 49, 0), 0.2f, "alone").sceneObject.AddComponent<Rigidbody>();
        });
        if (kind == Child.Pushed) { limb!.AddForce(new Vector3(2, 0, 0), ForceMode.VelocityChange); alone!.AddForce(new Vector3(2, 0, 0), ForceMode.VelocityChange); }
        var torsoStart = torso!.transform.position;
        var limbStart = limb!.transform.position;
        host.Step(30);
        float torsoDrop = torsoStart.Y - torso.transform.position.Y;
        float limbDrop = limbStart.Y - limb.transform.position.Y;
        Assert.True(torsoDrop > 1f, "the torso falls");
        // Falling or kinematic, the limb drops as far as the torso: on its own, or carried, once either way.
        Near(torsoDrop, limbDrop, 1e-3f);
        // The lone body starts at x = 10, so 10 is taken off to compare the distances travelled
        // sideways.
        if (kind == Child.Pushed)
            Near(alone!.transform.position.X - 10f, limb.transform.position.X - limbStart.X, 1e-3f);
        else
            Near(0f, limb.transform.position.X, 1e-4f);
    }

    [Fact]
    public void A_falling_limb_under_a_resting_kinematic_root_falls_to_the_ground_on_its_own()
    {
        Rigidbody? limb = null;
        var host = Scene(() =>
        {
            Terrain((_, _) => 0f);
            var root = new SceneObject("animal");
            root.transform.position = new Vector3(0, 3, 0);
            root.AddComponent<Rigidbody>(b => b.isKinematic = true);
            var leg = new SceneObject("leg", root.transform);
            leg.AddComponent<SphereCollider>(s => s.radius = 0.25f);
            limb = leg.AddComponent<Rigidbody>();
        });
        host.StepSeconds(2);
        // The limb's radius is 0.25 on ground at 0, so its centre settles at 0.25 although its
        // parent remains at 3.
        Near(0.25f, limb!.transform.position.Y, 0.02f);
        Assert.True(limb.isGrounded);
        Near(3f, limb.transform.parent!.position.Y);
    }
}
