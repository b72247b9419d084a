/*
 * Checks that trigger colliders report one enter and one exit per contact. Recorder components log
 * the messages they receive, and the tests compare the whole log, so repeats and wrong order fail
 * too. Contacts are produced by moving a body by hand, by switching or destroying a collider, and
 * by a walking agent, with host steps in between to deliver the messages.
 */
using System.Numerics;
using Farscope.Engine.Navigation;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using static Farscope.Engine.Tests.Physics.PhysicsFixture;

namespace Farscope.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// Keeps messages in arrival order with the other collider's name, so one list shows both
    /// sequence and partner.
    /// </summary>
    private sealed class Recorder : Behaviour
    {
        public List<string> seen = new();
        public void OnTriggerEnter(Collider other) => seen.Add("enter " + other.name);
        public void OnTriggerExit(Collider other) => seen.Add("exit " + other.name);
    }

    [Fact]
    public void Moving_body_enters_and_leaves_a_trigger_once_each_and_both_sides_hear_it()
    {
        Recorder? zone = null, mover = null, wall = null;
        Rigidbody? body = null;
        var host = Scene(() =>
        {
            var trigger = Box(new(0, 0, 5), new(2, 2, 2), name: "zone");
            trigger.isTrigger = true;
            zone = trigger.sceneObject.AddComponent<Recorder>();
            var sphere = Sphere(new(0, 0, 0), 0.5f, "ball");
            body = sphere.sceneObject.AddComponent<Rigidbody>(b => b.isKinematic = true);
            mover = sphere.sceneObject.AddComponent<Recorder>();
            // The wall overlaps the zone and lies in the ball's path, yet must hear nothing: it
            // and the zone have no rigidbody, and neither it nor the ball is a trigger.
            var still = Box(new(0.5f, 0, 5), Vector3.One, name: "wall");
            wall = still.sceneObject.AddComponent<Recorder>();
        });
        // The ball goes from z = 0 to 10 in steps of 0.1. It meets the zone near 3.5 and is clear
        // past 6.5, with a step after each move to update contacts.
        for (int i = 0; i < 100; i++) { body!.transform.position += new Vector3(0, 0, 0.1f); host.Step(); }
        Assert.Equal(["enter ball", "exit ball"], zone!.seen);
        Assert.Equal(["enter zone", "exit zone"], mover!.seen);
        Assert.Empty(wall!.seen);
    }

    [Fact]
    public void Disabling_or_destroying_the_collider_inside_a_trigger_ends_the_contact_once()
    {
        Recorder? zone = null;
        SphereCollider? ball = null;
        var host = Scene(() =>
        {
            var trigger = Sphere(Vector3.Zero, 3f, "zone");
            trigger.isTrigger = true;
            zone = trigger.sceneObject.AddComponent<Recorder>();
            zone.enabled = false; // disabled behaviours still hear contacts
            ball = Sphere(new(1, 0, 0), 0.5f, "ball");
            // Without gravity the ball stays inside the zone, so the exits can come only from
            // disabling and destroying it.
            ball.sceneObject.AddComponent<Rigidbody>(b => b.useGravity = false);
        });
        host.Step(3);
        Assert.Equal(["enter ball"], zone!.seen);
        ball!.enabled = false;
        host.Step(3);
        ball.enabled = true;
        host.Step(3);
        // The ball was enabled again and has re-entered, so destroying it must add a second exit.
        ball.sceneObject.Destroy();
        host.Step(3);
        Assert.Equal(["enter ball", "exit ball", "enter ball", "exit ball"], zone.seen);
    }

    [Fact]
    public void Walking_agent_passes_through_a_trigger_with_its_child_hit_zone()
    {
        Recorder? zone = null;
        NavAgent? agent = null;
        var host = Scene(() =>
        {
            Terrain((_, _) => 0f);
            var trigger = Box(new(0, 1, 0), new(4, 2, 1), name: "zone");
            trigger.isTrigger = true;
            zone = trigger.sceneObject.AddComponent<Recorder>();
            var animal = new SceneObject("animal");
            animal.transform.position = new Vector3(0, 0, -6);
            var body = new SceneObject("body", animal.transform);
            body.transform.localPosition = new Vector3(0, 1, 0);
            // The collider sits on the child while the agent is on the parent, so the log names
            // "body" and not "animal".
            body.AddComponent<SphereCollider>(c => c.radius = 0.4f);
            agent = animal.AddComponent<NavAgent>(a => a.speed = 4);
        });
        // The walk is 12 units, or 3 seconds at speed 4, so the 6 seconds stepped leave time to
        // arrive.
        agent!.SetDestination(new Vector3(0, 0, 6));
        host.StepSeconds(6);
        Assert.True(agent.remainingDistance < 0.01f);
        Assert.Equal(["enter body", "exit body"], zone!.seen);
    }
}
