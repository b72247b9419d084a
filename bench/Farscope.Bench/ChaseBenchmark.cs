using BenchmarkDotNet.Attributes;
using Farscope.Engine.Hosting;
using Farscope.Engine.Navigation;

namespace Farscope.Bench;

/// <summary>The busy level with its 30 agents chasing a running quarry, each asking for a new path every frame.</summary>
[ShortRunJob]
[MemoryDiagnoser]
[MedianColumn]
public class ChaseBenchmark
{
    private EngineHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new EngineHost().Build("Chase", e => BenchScene.Build(e, chase: true));
        host.Step(120);
        int chasing = host.engine.index.Of<NavAgent>().Count(a => a.hasPath || a.pathPending);
        if (chasing < BenchScene.Agents) throw new InvalidOperationException($"Only {chasing} agents are chasing.");
    }

    [Benchmark(Description = "Engine frame: 30 agents re-planning to a moving quarry every frame")]
    public void Frame() => host.Step();

    /// <summary>Grid searches the navigation has run so far.</summary>
    public long searches => host.engine.navigation.searchCount;
}
