using BenchmarkDotNet.Attributes;
using Farscope.Engine.Hosting;
using Farscope.Engine.Navigation;
using Farscope.Engine.Physics;

namespace Farscope.Bench;

/// <summary>One engine frame (everything but drawing) in a busy level; the target is under 1 ms.</summary>
[ShortRunJob]
[MemoryDiagnoser]
[MedianColumn]
public class FrameBenchmark
{
    private EngineHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new EngineHost().Build("Bench", BenchScene.Build);
        host.Step(120);
        int colliders = host.engine.index.Of<Collider>().Count;
        if (colliders != BenchScene.Colliders) throw new InvalidOperationException($"The scene has {colliders} colliders.");
        int walking = host.engine.index.Of<NavAgent>().Count(a => a.hasPath);
        if (walking < BenchScene.Agents / 2) throw new InvalidOperationException($"Only {walking} agents are walking.");
    }

    [Benchmark(Description = "Engine frame: 30 agents, 300 behaviours, 20 routines, 60 rays vs 300 colliders")]
    public void Frame() => host.Step();

    /// <summary>Grid searches the navigation has run so far.</summary>
    public long searches => host.engine.navigation.searchCount;
}
