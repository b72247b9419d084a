/*
 * Measures a frame with ten emitters whose birth rate and lifetime balance at the wanted particle
 * count. BenchmarkDotNet sets the count and runs Setup for each value before it times Frame; 0
 * gives the cost of the same scene without live particles.
 */
using BenchmarkDotNet.Attributes;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Bench;

/// <summary>What live particles add to an engine frame: emitters kept at a steady count, stepped at 60 frames a second.</summary>
[ShortRunJob]
[MemoryDiagnoser]
[MedianColumn]
public class ParticleBenchmark
{
    private EngineHost host = null!;

    [Params(0, 500, 2000)]
    public int particles;

    [GlobalSetup]
    public void Setup()
    {
        host = new EngineHost().Build("Particles", _ =>
        {
            for (int i = 0; i < 10; i++)
                new SceneObject($"Emitter {i}").AddComponent<ParticleSystem>(p =>
                {
                    // For 500 particles each emitter gets a rate of 50 and room for 51, so the cap
                    // sits just above the steady count.
                    p.maxParticles = particles / 10 + 1;
                    p.rateOverTime = particles / 10f; // one-second lives: a steady tenth of the count each
                    p.startLifetime = 1f;
                    p.gravityModifier = 0.3f;
                    p.drag = 0.1f;
                    p.sizeOverLifetime = LifetimeCurve.Of((0f, 1f), (1f, 2f));
                    p.colorOverLifetime = LifetimeCurve.Of((0f, System.Numerics.Vector4.One), (1f, System.Numerics.Vector4.Zero));
                });
        });
        host.Step(120);
        int live = host.engine.index.Of<ParticleSystem>().Sum(s => s.particleCount);
        // The slack is a tenth plus 10: 440 to 560 pass for 500, and up to 10 for 0.
        if (Math.Abs(live - particles) > particles / 10 + 10) throw new InvalidOperationException($"{live} particles live, not about {particles}.");
    }

    [Benchmark(Description = "Engine frame with live particles")]
    public void Frame() => host.Step();
}
