/*
 * Queues callbacks with Engine.Post and steps a host to see when they run, on which thread, in
 * what order, and what happens when one throws. One test posts from six threads at once, the
 * others from the test's own thread. Since that thread also steps the host, it counts as the
 * engine's thread in the checks.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Timing;

/// <summary>Engine.Post: callbacks from other threads run on the engine's thread at the start of the next frame.</summary>
public class PostTests
{
    private sealed class Updater : Behaviour
    {
        public List<string>? log;
        public override void Start() => log?.Add($"start@{time.frameCount}");
        public override void Update() => log?.Add($"update@{time.frameCount}");
    }

    [Fact]
    public void Posts_from_several_threads_each_run_once_in_their_order_on_the_engine_thread()
    {
        var host = new EngineHost().Build("S", _ => { });
        host.Step();
        const int threads = 6, each = 400;
        // The list has no lock because the callbacks that fill it run one after another on the
        // thread that steps the host.
        var seen = new List<(int thread, int n, int ranOn)>();
        // Holds the threads back until all are started, so that their posts overlap.
        using var go = new ManualResetEventSlim();
        var posters = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            go.Wait();
            for (int n = 0; n < each; n++)
            {
                // The closures share the loop variable n, which will have moved on by the time
                // they run, so each needs its own copy.
                int number = n;
                host.engine.Post(() => seen.Add((t, number, Environment.CurrentManagedThreadId)));
            }
        })).ToList();
        posters.ForEach(p => p.Start());
        go.Set();
        // After the joins all 2400 posts are queued, so a single step has to deliver them.
        posters.ForEach(p => p.Join());
        Assert.Empty(seen); // nothing runs until the engine's next frame

        host.Step();

        Assert.Equal(threads * each, seen.Count);
        Assert.All(seen, s => Assert.Equal(Environment.CurrentManagedThreadId, s.ranOn));
        // Order is checked within each thread only, as posts of different threads may interleave
        // freely.
        for (int t = 0; t < threads; t++)
            Assert.Equal(Enumerable.Range(0, each), seen.Where(s => s.thread == t).Select(s => s.n));
        host.Step(3);
        Assert.Equal(threads * each, seen.Count); // once each
    }

    [Fact]
    public void A_post_runs_before_Start_and_Update_and_one_made_while_draining_waits_a_frame()
    {
        var log = new List<string>();
        var host = new EngineHost().Build("S", _ => { });
        // Uses up frame 1, so the post below runs in frame 2.
        host.Step();
        host.engine.Post(() =>
        {
            log.Add($"posted@{host.engine.time.frameCount}");
            // Created during the drain, the object still gets its Start and first Update in the
            // same frame.
            new SceneObject("late").AddComponent<Updater>(u => u.log = log);
            host.engine.Post(() => log.Add($"reposted@{host.engine.time.frameCount}"));
        });

        host.Step(2);

        Assert.Equal(["posted@2", "start@2", "update@2", "reposted@3", "update@3"], log);
    }

    [Fact]
    public void A_failing_post_is_reported_and_the_others_still_run()
    {
        var host = new EngineHost().Build("S", _ => { });
        // With rethrowing off, the exception ends up in engine.errors instead of coming out of
        // Tick.
        host.rethrowErrors = false;
        var ran = new List<int>();
        host.engine.Post(() => ran.Add(1));
        host.engine.Post(() => throw new InvalidOperationException("service callback broke"));
        host.engine.Post(() => ran.Add(3));

        host.engine.Tick();

        Assert.Equal([1, 3], ran);
        Assert.Equal("service callback broke", Assert.Single(host.engine.errors).Message);
    }
}
