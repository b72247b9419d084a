using System.Collections;

namespace Farscope.Engine.Timing;

/// <summary>
/// Runs timed routines. A routine runs at once up to its first yield, then resumes after the frame's
/// updates when its wait is over. A routine may yield another enumerator (run to its end first) or a
/// <see cref="RoutineHandle"/> (wait for that routine).
/// </summary>
public sealed class RoutineScheduler
{
    private readonly GameTime time;
    private readonly List<RoutineHandle> running = new();
    private readonly List<RoutineHandle> resumeNow = new();

    internal RoutineScheduler(GameTime time) { this.time = time; }

    public int count => running.Count;

    public RoutineHandle Start(IEnumerator routine, object? owner = null)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new RoutineHandle(owner);
        handle.frames.Push(Generic(routine));
        running.Add(handle);
        Advance(handle);
        return handle;
    }

    public void Stop(RoutineHandle? handle)
    {
        if (handle == null || !handle.isRunning) return;
        handle.isRunning = false;
        handle.frames.Clear();
        running.Remove(handle);
    }

    /// <summary>Stops every routine started by <paramref name="owner"/>.</summary>
    public void StopAllOf(object owner)
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if (ReferenceEquals(running[i].owner, owner)) Stop(running[i]);
    }

    public void StopAll()
    {
        foreach (var handle in running.ToArray()) Stop(handle);
    }

    /// <summary>Resumes the routines whose wait is over; called once a frame after the updates.</summary>
    internal void Step()
    {
        resumeNow.Clear();
        // By index: a wait condition is game code and may start or stop routines.
        for (int i = 0; i < running.Count; i++)
        {
            var handle = running[i];
            if (IsReady(handle)) resumeNow.Add(handle);
        }
        foreach (var handle in resumeNow)
            if (handle.isRunning) Advance(handle);
    }

    private bool IsReady(RoutineHandle handle) => handle.waiting switch
    {
        null => handle.waitingFor == null || !handle.waitingFor.isRunning,
        Wait.FrameWait => time.frameCount > handle.yieldedInFrame,
        Wait.SecondsWait s => (s.realTime ? time.unscaledTime : time.time) >= handle.resumeAt,
        Wait.UntilWait u => u.condition(),
        _ => true,
    };

    private void Advance(RoutineHandle handle)
    {
        handle.waiting = null;
        handle.waitingFor = null;
        while (handle.isRunning && handle.frames.Count > 0)
        {
            var top = handle.frames.Peek();
            if (!top.MoveNext())
            {
                handle.frames.Pop();
                continue;
            }
            if (!handle.isRunning) return; // stopped from inside its own step
            switch (top.Current)
            {
                case IEnumerator nested:
                    handle.frames.Push(Generic(nested));
                    continue;
                case RoutineHandle other:
                    if (!other.isRunning) continue;
                    handle.waitingFor = other;
                    return;
                case Wait.SecondsWait s:
                    handle.waiting = s;
                    handle.resumeAt = (s.realTime ? time.unscaledTime : time.time) + s.seconds;
                    return;
                case Wait.UntilWait u:
                    if (u.condition()) continue;
                    handle.waiting = u;
                    return;
                default: // null or Wait.Frame: the next frame, also when started during this frame's updates
                    handle.waiting = Wait.Frame;
                    handle.yieldedInFrame = time.frameCount;
                    return;
            }
        }
        if (handle.isRunning) Stop(handle);
    }

    private static IEnumerator<object?> Generic(IEnumerator routine) =>
        routine as IEnumerator<object?> ?? Wrap(routine);

    private static IEnumerator<object?> Wrap(IEnumerator routine)
    {
        while (routine.MoveNext()) yield return routine.Current;
    }
}
