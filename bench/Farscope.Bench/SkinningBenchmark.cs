using System.Numerics;
using BenchmarkDotNet.Attributes;
using Farscope.Content.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Hosting;
using Farscope.Engine.Rendering;

namespace Farscope.Bench;

/// <summary>
/// What skinning costs a frame: thirty animals of the bestiary's kinds, running, every one skinned
/// near and far (more than a frame draws: a far animal needs only its far mesh).
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
[MedianColumn]
public class SkinningBenchmark
{
    private EngineHost host = null!;
    private MeshSkinner[] skinners = [];

    [GlobalSetup]
    public void Setup()
    {
        host = new EngineHost().Build("Skinning", _ =>
        {
            for (int i = 0; i < 30; i++)
            {
                var kind = Bestiary.all[i % Bestiary.all.Count];
                var animal = CreatureFactory.Build(kind, new Vector3(i * 6f, 0, 0), 0f);
                animal.GetComponent<Animator>()!.SetBool("Run", true);
            }
        });
        host.Step(30);
        skinners = host.engine.index.Of<MeshSkinner>().ToArray();
        if (skinners.Length != 30) throw new InvalidOperationException($"{skinners.Length} skinned bodies, not 30.");
    }

    [Benchmark(Description = "Skin thirty running animals")]
    public void SkinAll()
    {
        foreach (var s in skinners) s.SkinNow();
    }
}
