/*
 * Starts the benchmarks, either through BenchmarkDotNet or with a plain stopwatch loop that runs
 * both level scenes one after the other.
 */
using System.Diagnostics;
using BenchmarkDotNet.Running;

namespace Farscope.Bench;

public static class Program
{
    /// <summary>BenchmarkDotNet by default; <c>--quick</c> times frames with a stopwatch for a fast look (after a warm-up, so the JIT has settled).</summary>
    public static void Main(string[] args)
    {
        if (args.Contains("--quick")) { Quick(); return; }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }

    private static void Quick()
    {
        var wander = new FrameBenchmark();
        // BenchmarkDotNet is not there to call Setup, and Frame has no host without it.
        wander.Setup();
        Time("wandering agents", wander.Frame, () => wander.searches);
        var chase = new ChaseBenchmark();
        chase.Setup();
        Time("chasing agents (a new destination every frame)", chase.Frame, () => chase.searches);
    }

    private static void Time(string what, Action frame, Func<long> searches)
    {
        Console.WriteLine(what + ":");
        for (int i = 0; i < 2000; i++) frame();
        var times = new double[3000];
        // Counters are read after the warm-up and after the array is made, so neither is charged
        // to the frames. The byte counter covers this thread only.
        long searches0 = searches();
        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        int gcs = GC.CollectionCount(0);
        for (int i = 0; i < times.Length; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        Console.WriteLine($"path searches {(searches() - searches0) / (double)times.Length:F2} per frame");
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
        Console.WriteLine($"allocated {bytes / times.Length} bytes per frame, {GC.CollectionCount(0) - gcs} gen0 collections");
        // The percentiles are read by position, so the sort must come first: of 3000 times the
        // median is item 1500, p95 item 2850 and the maximum the last.
        Array.Sort(times);
        Console.WriteLine($"frames {times.Length}: median {times[times.Length / 2]:F3} ms, p95 {times[(int)(times.Length * 0.95)]:F3} ms, max {times[^1]:F3} ms");
    }
}
