/*
 * Counts real seconds on a stopwatch started when the clock is constructed.
 */
using System.Diagnostics;

namespace Farscope.Engine.Timing;

public sealed class RealClock : IClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    public double CurrentTime => watch.Elapsed.TotalSeconds;
}
