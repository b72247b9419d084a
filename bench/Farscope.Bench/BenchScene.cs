/*
 * Fills an engine with a repeatable load for FrameBenchmark and ChaseBenchmark to step. Build lays
 * out the ground, the agents, the obstacles and the scripted behaviours from one seeded random
 * source. From then on the nested behaviours carry the load: their Start methods fetch agents or
 * start routines, and their Update methods do a frame's work. The agents made by Animal are
 * shared, since Wanderer or Chaser steers them while Shooter aims at them. The benchmarks' setups
 * check their scenes against Agents and Colliders, so a change of layout has to keep those
 * constants true.
 */
using System.Collections;
using System.Numerics;
using Farscope.Content;
using Farscope.Engine;
using Farscope.Engine.Navigation;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;

namespace Farscope.Bench;

/// <summary>
/// A level-sized scene for the frame benchmark: a 256 m hilly terrain, 30 wandering agents with three
/// hit colliders each, static trees and rocks (300 colliders in all), 300 busy behaviours, 20 routines
/// and a shooter casting 60 rays a frame. With <c>chase</c> the agents instead hunt a quarry that runs
/// round the field, asking for a fresh path to it every frame.
/// </summary>
internal static class BenchScene
{
    public const int Agents = 30, Behaviours = 300, Routines = 20, Rays = 60, Colliders = 300;
    private const float Half = 128f;

    public static void Build(Farscope.Engine.Engine engine) => Build(engine, chase: false);

    public static void Build(Farscope.Engine.Engine engine, bool chase)
    {
        GameLayers.Register();
        // The seed and the order of draws fix the layout: an animal takes two numbers, an obstacle
        // three. Quarry and Fences draw none, so animals and obstacles start in the same places
        // with or without the chase.
        var rng = new Random(42);
        var terrain = new SceneObject("terrain") { layer = GameLayers.Ground };
        terrain.transform.position = new Vector3(-Half, 0, -Half);
        // 129 samples 2 m apart span 128 * 2 = 256 m, which is 2 * Half, so a corner at -Half
        // centres the ground on the origin.
        var field = HeightField.FromFunction(129, 129, 2f, (x, z) => 4f * MathF.Sin(x * 0.03f) * MathF.Cos(z * 0.025f) + 2f * MathF.Sin(z * 0.07f));
        terrain.AddComponent<TerrainCollider>(t => t.heightField = field);

        var quarry = chase ? Quarry() : null;
        if (chase) Fences();
        for (int i = 0; i < Agents; i++) Animal(rng, i, quarry);
        // The terrain has one collider and each animal three, which leaves 300 - 1 - 30 * 3 = 209.
        // Fences are not counted, so the chase scene holds 8 more than Colliders.
        int statics = Colliders - 1 - Agents * 3;
        for (int i = 0; i < statics; i++) Obstacle(rng, i);

        var workers = new SceneObject("workers");
        // The lambdas share the loop's one i, so each seed is right only because it is read during
        // the AddComponent call, before i moves on.
        for (int i = 0; i < Behaviours; i++) workers.AddComponent<Worker>(w => w.seed = i);
        var ticker = new SceneObject("routines").AddComponent<RoutineOwner>();
        new SceneObject("shooter").AddComponent<Shooter>();
        _ = ticker;
    }

    /// <summary>
    /// Each axis lies from -Half + margin up to Half - margin: -108 to 108 with the default margin,
    /// -124 to 124 with a margin of 4. Height is left at 0.
    /// </summary>
    private static Vector3 RandomPoint(Random rng, float margin = 20f) =>
        new(rng.NextSingle() * (2 * Half - 2 * margin) - Half + margin, 0, rng.NextSingle() * (2 * Half - 2 * margin) - Half + margin);

    /// <summary>Long fences across the field, so the chase has to go round them and the paths need a search.</summary>
    private static void Fences()
    {
        for (int i = 0; i < Fence.Length; i++)
        {
            var (x, z, yaw) = Fence[i];
            var fence = new SceneObject("fence " + i) { layer = GameLayers.Obstacle };
            fence.transform.position = new Vector3(x, 0, z);
            fence.transform.rotation = MathUtil.Euler(0, yaw, 0);
            fence.AddComponent<BoxCollider>(b => { b.size = new Vector3(40f, 1.5f, 0.3f); b.center = new Vector3(0, 0.75f, 0); });
        }
    }

    /// <summary>
    /// Centre and yaw of each fence. The box is 40 m long on its own X axis, so a yaw of 90 lays it
    /// along Z.
    /// </summary>
    private static readonly (float x, float z, float yaw)[] Fence =
        [(-60, 0, 90), (60, 0, 90), (0, -60, 0), (0, 60, 0), (-40, -40, 45), (40, 40, 45), (40, -40, -45), (-40, 40, -45)];

    private static Transform Quarry()
    {
        var quarry = new SceneObject("quarry");
        quarry.AddComponent<Runner>();
        return quarry.transform;
    }

    /// <summary>
    /// Body, head and heart carry one collider each, the three per agent that Build subtracts;
    /// another one here would make FrameBenchmark's setup throw.
    /// </summary>
    private static void Animal(Random rng, int i, Transform? quarry)
    {
        var animal = new SceneObject("animal " + i) { layer = GameLayers.Animals, tag = i.ToString() };
        animal.transform.position = RandomPoint(rng);
        animal.AddComponent<BoxCollider>(b => { b.size = new Vector3(0.8f, 1f, 1.8f); b.center = new Vector3(0, 0.9f, 0); });
        var head = new SceneObject("head", animal.transform) { layer = GameLayers.Animals };
        head.transform.localPosition = new Vector3(0, 1.4f, 1f);
        head.AddComponent<SphereCollider>(s => s.radius = 0.25f);
        var heart = new SceneObject("heart", animal.transform) { layer = GameLayers.Animals };
        heart.transform.localPosition = new Vector3(0, 0.9f, 0.4f);
        heart.AddComponent<SphereCollider>(s => s.radius = 0.15f);
        // i % 4 spreads the speeds over 3, 4, 5 and 6, so the agents do not move in step.
        animal.AddComponent<NavAgent>(a => { a.speed = 3f + i % 4; a.acceleration = 8f; a.stoppingDistance = 0.5f; });
        if (quarry == null) animal.AddComponent<Wanderer>(w => w.seed = i);
        else animal.AddComponent<Chaser>(c => c.quarry = quarry);
    }

    /// <summary>Runs a wide loop round the field at a gallop, weaving in and out.</summary>
    private sealed class Runner : Behaviour
    {
        public override void Update()
        {
            // The angle grows 0.08 rad a second, so a lap takes about 79 s, while the radius
            // swings between 45 and 95, well inside the field's 128.
            float t = (float)time.time * 0.08f;
            float r = 70f + 25f * MathF.Sin(t * 3.1f);
            transform.position = new Vector3(MathF.Cos(t) * r, 0, MathF.Sin(t) * r);
        }
    }

    /// <summary>Heads for the quarry wherever it is now: a new destination every frame.</summary>
    private sealed class Chaser : Behaviour
    {
        public Transform? quarry;
        private NavAgent? agent;

        public override void Start() => agent = GetComponent<NavAgent>();

        /// <summary>
        /// The agent is null until Start has run; the quarry must have been set when the component
        /// was added, as Animal does.
        /// </summary>
        public override void Update() => agent?.SetDestination(quarry!.position);
    }

    private static void Obstacle(Random rng, int i)
    {
        var obj = new SceneObject((i % 2 == 0 ? "tree " : "rock ") + i) { layer = GameLayers.Obstacle };
        var p = RandomPoint(rng, 4f);
        obj.transform.position = p with { Y = 0 };
        obj.transform.rotation = MathUtil.Euler(0, rng.NextSingle() * 360f, 0);
        // Even numbers become trees and odd ones rocks: 105 and 104 of the 209. Rock widths run
        // through 1.5, 2.5 and 3.5.
        if (i % 2 == 0) obj.AddComponent<CapsuleCollider>(c => { c.radius = 0.4f; c.height = 8f; c.center = new Vector3(0, 4f, 0); });
        else obj.AddComponent<BoxCollider>(b => { b.size = new Vector3(1.5f + i % 3, 1.2f, 1.5f); b.center = new Vector3(0, 0.4f, 0); });
    }

    /// <summary>Sends its agent to a new random point whenever it arrives.</summary>
    private sealed class Wanderer : Behaviour
    {
        public int seed;
        private NavAgent? agent;
        private Random rng = new();

        public override void Start()
        {
            // Replaces the unseeded generator, so each agent's string of destinations repeats from
            // run to run and does not depend on Build's draws.
            rng = new Random(seed);
            agent = GetComponent<NavAgent>();
            agent!.SetDestination(RandomPoint(rng));
        }

        public override void Update()
        {
            // The 0.6 is a little above the agent's stoppingDistance of 0.5, so one that halts
            // short of its point still counts as arrived. A pending path is waited out rather than
            // replaced.
            if (agent != null && !agent.pathPending && agent.remainingDistance < 0.6f) agent.SetDestination(RandomPoint(rng));
        }
    }

    /// <summary>Stands for a game behaviour's per-frame work: a little arithmetic on its state.</summary>
    private sealed class Worker : Behaviour
    {
        public int seed;
        public float value;

        public override void Update()
        {
            // The decay holds the value within about 100 * deltaTime, some 1.7 at 60 frames a
            // second, so at ordinary steps the branch below is not taken and the transform stays
            // unwritten.
            value = value * 0.99f + MathF.Sin((float)time.time + seed) * time.deltaTime;
            if (value > 1e6f) transform.position += Vector3.UnitX;
        }
    }

    private sealed class RoutineOwner : Behaviour
    {
        public int ticks;

        public override void Start()
        {
            // Ten routines resume every frame and ten after each 0.1 s wait. They loop without end
            // and all count into the same ticks.
            for (int i = 0; i < Routines; i++) StartRoutine(i % 2 == 0 ? EveryFrame() : EveryTenth());
        }

        private IEnumerator EveryFrame()
        {
            while (true) { ticks++; yield return Wait.Frame; }
        }

        private IEnumerator EveryTenth()
        {
            while (true) { ticks++; yield return Wait.Seconds(0.1f); }
        }
    }

    /// <summary>Aim rays at the animals (all hits when every fourth ray, like the infrared view) and ground probes.</summary>
    private sealed class Shooter : Behaviour
    {
        public int hits;
        private IReadOnlyList<NavAgent> agents = [];

        /// <summary>
        /// Update takes an index modulo agents.Count, which throws on an empty list, so the scene
        /// must hold agents by the time this runs.
        /// </summary>
        public override void Start() => agents = engine!.index.Of<NavAgent>();

        public override void Update()
        {
            var eye = new Vector3(0, 12, -Half + 5);
            for (int i = 0; i < Rays / 2; i++)
            {
                var target = agents[i % agents.Count].transform.position + new Vector3(0, 1, 0);
                var ray = new Ray(eye, target - eye);
                // With 30 agents each gets one aim ray: 8 of them collect all hits (i = 0, 4 ...
                // 28) and 22 stop at one. The 300 m reach covers the far corners of the wander
                // area, about 255 m from the eye.
                if (i % 4 == 0) hits += Physics.RaycastAll(ray, 300f).Length;
                else if (Physics.Raycast(ray, out _, 300f)) hits++;
            }
            for (int i = 0; i < Rays / 2; i++)
            {
                var p = agents[i % agents.Count].transform.position;
                // The probe starts above the animal and can pass through its body box, so the mask
                // restricts it to the ground.
                if (Physics.Raycast(p + new Vector3(0.3f, 5, 0.3f), -Vector3.UnitY, out _, 20f, Layers.GetMask("Ground"))) hits++;
            }
        }
    }
}
