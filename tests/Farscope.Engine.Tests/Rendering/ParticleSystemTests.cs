/*
 * Checks the life of particles from emission to death by stepping a seeded engine host at 60 steps
 * a second. Emitter builds a single system on an object named Smoke at (1, 2, 3) and applies the
 * test's settings as the component is added. Tests then step the host and read the particle count,
 * the particles themselves or the fate of the object. Expected values come from simple arithmetic
 * on rates, lifetimes and step counts, with ranges where rounding of a step may matter.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    /// <summary>
    /// The settings are passed into AddComponent so that they can count from the system's start,
    /// including whether it plays on awake. Positions in the tests are offset by (1, 2, 3).
    /// </summary>
    private static (EngineHost host, ParticleSystem system) Emitter(Action<ParticleSystem> set, int seed = 12345)
    {
        var host = new EngineHost(seed: seed);
        ParticleSystem system = null!;
        host.Build("Fire", _ =>
        {
            var obj = new SceneObject("Smoke");
            obj.transform.position = new Vector3(1, 2, 3);
            system = obj.AddComponent<ParticleSystem>(set);
        });
        return (host, system);
    }

    /// <summary>
    /// At 1.25 s the looping burst row has had 20 + 5 in the first cycle and 20 more at the start
    /// of the second, so 45. Without looping, a rate of 30 stops after its one second at 30, even
    /// though 1.5 s have passed.
    /// </summary>
    [Theory]
    // rate, bursts (time:count), duration, loop, seconds stepped, particles expected alive
    [InlineData(10f, "", 5f, true, 1.0, 10)]
    [InlineData(0f, "0:20,0.5:5", 1f, false, 0.25, 20)]
    [InlineData(0f, "0:20,0.5:5", 1f, false, 0.75, 25)]
    [InlineData(0f, "0:20,0.5:5", 1f, true, 1.25, 45)]
    [InlineData(30f, "", 1f, false, 1.5, 30)]
    [InlineData(1000f, "0:500", 1f, true, 1.0, 300)] // capped by maxParticles
    public void Emission_follows_the_rate_and_the_bursts_of_each_cycle(float rate, string bursts, float duration, bool loop, double seconds, int expected)
    {
        var (host, system) = Emitter(p =>
        {
            p.rateOverTime = rate;
            p.duration = duration;
            p.loop = loop;
            // Longer than any row runs, so no particle dies and the count equals what was emitted.
            p.startLifetime = 10f;
            p.maxParticles = 300;
            foreach (var b in bursts.Split(',', StringSplitOptions.RemoveEmptyEntries))
                p.bursts.Add(new ParticleBurst(float.Parse(b.Split(':')[0]), int.Parse(b.Split(':')[1])));
        });
        host.Step((int)Math.Round(seconds * 60));
        // One fewer is accepted because the last particle may fall just past the final step.
        Assert.InRange(system.particleCount, expected - 1, expected);
    }

    [Fact]
    public void A_play_once_system_dies_out_and_destroys_its_object_only_after_its_last_particle()
    {
        var (host, system) = Emitter(p => { p.loop = false; p.duration = 0.5f; p.rateOverTime = 20; p.startLifetime = new FloatRange(0.5f, 1f); p.stopAction = ParticleStopAction.Destroy; });
        // 45 steps are 0.75 s: emission ended at 0.5 s, but the last particles live until at least
        // 1 s.
        host.Step(45);
        Assert.False(system.isEmitting);
        Assert.True(system.isAlive);
        Assert.NotNull(host.engine.Find("Smoke"));
        // Now at 1.75 s, past the latest possible death at 0.5 + 1 = 1.5 s.
        host.Step(60);
        Assert.Equal(0, system.particleCount);
        Assert.Null(host.engine.Find("Smoke"));
    }

    [Fact]
    public void A_system_that_never_played_is_left_alone_and_a_stopped_one_lets_its_particles_finish()
    {
        var (host, system) = Emitter(p => { p.playOnAwake = false; p.stopAction = ParticleStopAction.Disable; p.startLifetime = 0.5f; });
        host.Step(10);
        // Having no particles is not enough to trigger the stop action. The system must have
        // played first, or it would disable itself before its first use.
        Assert.True(host.engine.Find("Smoke")!.activeSelf);
        system.Play();
        host.Step(30);
        int live = system.particleCount;
        system.Stop();
        host.Step(1);
        // Stopping ends emission without clearing, so a single step may cost at most the one
        // particle whose time is up.
        Assert.InRange(system.particleCount, live - 1, live);
        // 40 steps are about 0.67 s, longer than the 0.5 s lifetime, so the last particle is gone
        // and the stop action runs.
        host.Step(40);
        Assert.False(system.sceneObject.activeSelf);
    }

    [Fact]
    public void Particles_fall_with_gravity_slow_with_drag_and_change_size_and_colour_over_their_life()
    {
        var (host, system) = Emitter(p =>
        {
            p.rateOverTime = 0;
            p.playOnAwake = false;
            p.startSpeed = 0f;
            p.startLifetime = 2f;
            p.startSize = 0.5f;
            p.startColor = new Vector4(1, 1, 1, 0.8f);
            p.gravityModifier = 1f;
            p.sizeOverLifetime = LifetimeCurve.Of((0f, 1f), (1f, 3f));
            p.colorOverLifetime = LifetimeCurve.Of((0f, new Vector4(1, 0.5f, 0, 1)), (1f, new Vector4(0, 0, 0, 0)));
        });
        // Emitting by hand works without Play, and the particle is still simulated.
        system.Emit(1);
        host.Step(60);
        var p = system.particles[0];
        Assert.Equal(-9.81f, p.velocity.Y, 1);
        // One second of fall from Y 2 is 4.905 in theory. The range leaves room for the error of
        // stepping at 1/60 s.
        Assert.InRange(p.position.Y, 2 - 5.0f, 2 - 4.8f);
        Assert.Equal(1f, p.size, 2);                     // half its life: 0.5 × 2
        // The curve's midpoint (0.5, 0.25, 0, 0.5) multiplies the start colour, so alpha becomes
        // 0.8 × 0.5 = 0.4.
        Assert.True(Vector4.Distance(new Vector4(0.5f, 0.25f, 0, 0.4f), p.color) < 1e-4f, $"colour at half life {p.color}");

        system.gravityModifier = 0;
        system.drag = 1f;
        host.Step(30);
        // With gravity off, a drag of 1 over half a second leaves about e^-0.5 = 0.61 of the
        // speed.
        Assert.InRange(system.particles[0].velocity.Y, -9.81f * 0.65f, -9.81f * 0.55f);
    }

    [Fact]
    public void Particles_leave_within_the_spread_cone_around_the_turned_direction_and_a_paused_game_freezes_them()
    {
        var (host, system) = Emitter(p => { p.rateOverTime = 600; p.spreadAngle = 20; p.startSpeed = 2f; p.startLifetime = 5f; p.direction = Vector3.UnitY; });
        host.engine.Find("Smoke")!.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2); // up becomes +Z
        host.Step(30);
        Assert.True(system.particleCount > 250);
        float widest = 0;
        foreach (var p in system.particles)
            widest = MathF.Max(widest, MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(p.velocity), Vector3.UnitZ), -1, 1)) * 180 / MathF.PI);
        // The lower limit proves that the cone is really filled, since particles flying straight
        // ahead would also stay under 20 degrees.
        Assert.InRange(widest, 15f, 20.01f);

        var before = system.particles[0].position;
        int live = system.particleCount;
        host.engine.time.timeScale = 0;
        host.Step(30);
        Assert.Equal(before, system.particles[0].position);
        // An unchanged count shows that emission stands still too, not just movement.
        Assert.Equal(live, system.particleCount);
    }

    [Fact]
    public void The_same_engine_seed_gives_the_same_particles()
    {
        // Builds a new host on every call, so the seed is the only thing that differs between
        // runs. Positions are compared exactly.
        Vector3[] Run(int seed)
        {
            var (host, system) = Emitter(p => { p.rateOverTime = 50; p.shapeRadius = 0.5f; p.startSpeed = new FloatRange(0.5f, 2f); }, seed);
            host.Step(20);
            return system.particles.ToArray().Select(p => p.position).ToArray();
        }
        Assert.Equal(Run(3), Run(3));
        Assert.NotEqual(Run(3), Run(4));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void Local_particles_move_with_their_emitter_and_world_ones_stay_behind(bool local, float expectedShift)
    {
        var (host, system) = Emitter(p => { p.rateOverTime = 0; p.startSpeed = 0f; p.startLifetime = 10f; p.localSpace = local; });
        system.Emit(3);
        host.Step();
        // A copy is needed because the next step changes the live particles. With zero start
        // speed, any shift comes from the emitter's move of 10 along X.
        var before = system.particles.ToArray();
        system.transform.position += new Vector3(10, 0, 0);
        host.Step();
        for (int i = 0; i < before.Length; i++) Assert.Equal(before[i].position.X + expectedShift, system.particles[i].position.X, 3);
    }
}
