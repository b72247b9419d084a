/*
 * Drops rigidbodies and walks character controllers through small scenes to check where they end
 * up. Objects are captured inside the Scene callback and driven afterwards: rigidbodies advance
 * through host.Step or StepSeconds, while a controller changes position inside Move itself.
 * Expected positions follow from the sizes of the shapes and are compared within a tolerance.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;
using P = Farscope.Engine.Physics.Physics;

namespace Farscope.Engine.Tests.Physics;

public class BodyTests
{
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(1 / 8.0)]
    public void Rigidbody_falls_onto_the_terrain_and_rests_there(double dt)
    {
        Rigidbody? body = null;
        TerrainCollider? ground = null;
        var host = Scene(() =>
        {
            ground = Terrain(Hills);
            body = Sphere(new(3, 40, -2), 0.5f).sceneObject.AddComponent<Rigidbody>();
        });
        host.Step(3, dt);
        Assert.True(body!.transform.position.Y < 40f, "it falls");
        Assert.True(body.velocity.Y < 0);
        host.StepSeconds(4, dt);
        var rest = body.transform.position;
        Assert.True(body.isGrounded);
        // The sphere's radius is 0.5, so a 0.48 probe must miss the ground and a 0.65 probe must
        // touch it, which brackets the gap between centre and surface.
        Assert.False(P.CheckSphere(rest, 0.48f, Layers.GetMask("Ground")), "not sunk into the slope");
        Assert.True(P.CheckSphere(rest, 0.65f, Layers.GetMask("Ground")), "resting on it");
        Assert.True(rest.Y > ground!.SampleHeight(rest.X, rest.Z));
        host.StepSeconds(2, dt);
        Near(rest, body.transform.position, 0.01f);
        Assert.Equal(0f, body.velocity.Y);
    }

    [Fact]
    public void Rigidbody_lands_on_a_box_top_kinematic_stays_and_impulses_divide_by_mass()
    {
        Rigidbody? falling = null, held = null;
        var host = Scene(() =>
        {
            Box(new(0, 1, 0), new(4, 2, 4), name: "crate");
            falling = Box(new(0, 6, 0), Vector3.One).sceneObject.AddComponent<Rigidbody>();
            held = Box(new(10, 6, 0), Vector3.One).sceneObject.AddComponent<Rigidbody>(b => b.isKinematic = true);
        });
        host.StepSeconds(2);
        // The crate's top is at 1 + 1 = 2 and the falling box has a half height of 0.5, so it
        // rests at 2.5.
        Near(2.5f, falling!.transform.position.Y, 0.03f);
        Near(6f, held!.transform.position.Y);

        falling.mass = 4f;
        falling.AddForce(new Vector3(8, 20, 0), ForceMode.Impulse);
        // The impulse shows in the velocity before a step runs: (8, 20, 0) / 4 = (2, 5, 0).
        Near(new Vector3(2, 5, 0), falling.velocity);
        host.Step();
        Assert.True(falling.transform.position.Y > 2.5f);
    }

    [Fact]
    public void Character_controller_follows_the_terrain_slides_along_walls_and_climbs_low_steps()
    {
        CharacterController? cc = null;
        TerrainCollider? ground = null;
        var host = Scene(() =>
        {
            ground = Terrain(Hills);
            var player = new SceneObject("player");
            player.transform.position = new Vector3(-10, 5, -10);
            cc = player.AddComponent<CharacterController>(c => { c.height = 2; c.radius = 0.5f; c.center = new Vector3(0, 1, 0); });
        });
        for (int i = 0; i < 120; i++) { cc!.Move(new Vector3(0.1f, -0.2f, 0.05f)); host.Step(); }
        var p = cc!.transform.position;
        // The capsule is 2 high with its centre 1 up, so its foot sits at the transform and
        // compares directly with the ground height.
        Near(ground!.SampleHeight(p.X, p.Z), p.Y, 0.02f);
        Assert.True(cc.isGrounded);
        // 120 moves of 0.1 from -10 give 2, so the slopes must not shorten the sideways travel.
        Near(2f, p.X, 0.05f);

        // A flat floor with a wall across +X and a low step in front along +Z.
        host = Scene(() =>
        {
            Terrain((_, _) => 0f);
            Box(new(2, 1, 0), new(1, 2, 20), name: "wall");
            Box(new(-5, 0.1f, 3), new(2, 0.2f, 2), name: "step");
            Box(new(-5, 0.75f, 8), new(2, 1.5f, 2), name: "ledge");
            var player = new SceneObject("player");
            cc = player.AddComponent<CharacterController>(c => c.center = new Vector3(0, 1, 0));
        });
        for (int i = 0; i < 40; i++) cc!.Move(new Vector3(0.2f, -0.1f, 0.1f));
        p = cc!.transform.position;
        // The wall's face is at 2 - 0.5 = 1.5 and the radius takes off another 0.5, while Z still
        // gets its full 40 * 0.1 = 4.
        Near(1.5f - 0.5f, p.X, 0.02f);
        Near(4f, p.Z, 0.05f);
        Assert.True((cc.collisionFlags & CollisionFlags.Sides) != 0);

        cc.transform.position = new Vector3(-5, 0, 0);
        for (int i = 0; i < 20; i++) cc.Move(new Vector3(0, -0.1f, 0.15f));
        Near(0.2f, cc.transform.position.Y, 0.02f);
        for (int i = 0; i < 40; i++) cc.Move(new Vector3(0, -0.1f, 0.15f));
        // Free travel would reach z = 9, but the 1.5 high ledge starts at 7 and stops the capsule
        // at 6.5, back on the floor past the step.
        Near(8f - 1f - 0.5f, cc.transform.position.Z, 0.05f);
        Assert.Equal(0f, cc.transform.position.Y, 2);

        var stay = cc.transform.position;
        cc.enabled = false;
        Assert.Equal(CollisionFlags.None, cc.Move(new Vector3(3, 0, 3)));
        Assert.Equal(stay, cc.transform.position);
    }
}
