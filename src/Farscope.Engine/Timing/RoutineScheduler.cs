using System.Collections;
using Farscope.Engine.Diagnostics;

namespace Farscope.Engine.Timing;

/// <summary>
/// Runs timed routines. A routine runs at once up to its first yield, then resumes after the frame's
/// updates when its wait is over. A routine may yield another enumerator (run to its end first) or a
/// <see cref="RoutineHandle"/> (wait for that routine). A routine (or its wait condition) that throws is
/// logged and stopped; the frame goes on, as it does for a throwing callback.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly GameTime time;
    private readonly List<RoutineHandle> running = new();
    private readonly List<RoutineHandle> resumeNow = new();
    private readonly Action<Exception>? reportError;

    internal RoutineScheduler(GameTime time, Action<Exception>? reportError = null)
    {
        this.time = time;
        this.reportError = reportError;
    }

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
        // From a copy: a wait condition is game code and may start or stop routines.
        resumeNow.Clear();
        resumeNow.AddRange(running);
        int ready = 0;
        for (int i = 0; i < resumeNow.Count; i++)
            if (resumeNow[i].isRunning && IsReady(resumeNow[i])) resumeNow[ready++] = resumeNow[i];
        resumeNow.RemoveRange(ready, resumeNow.Count - ready);
        foreach (var handle in resumeNow)
            if (handle.isRunning) Advance(handle);
    }

    private bool IsReady(RoutineHandle handle) => handle.waiting switch
    {
        null => handle.waitingFor == null || !handle.waitingFor.isRunning,
        Wait.FrameWait => time.frameCount > handle.yieldedInFrame,
        Wait.SecondsWait s => (s.realTime ? time.unscaledTime : time.time) >= handle.resumeAt,
        Wait.UntilWait u => Holds(handle, u),
        _ => true,
    };

    private bool Holds(RoutineHandle handle, Wait.UntilWait wait)
    {
        try { return wait.condition(); }
        catch (Exception e) { Fail(handle, e); return false; }
    }

    private bool MoveNext(RoutineHandle handle, IEnumerator<object?> step)
    {
        try { return step.MoveNext(); }
        catch (Exception e) { Fail(handle, e); return false; }
    }

    private void Fail(RoutineHandle handle, Exception e)
    {
        Stop(handle);
        Log.Error($"A routine of {handle.owner?.ToString() ?? "the engine"} failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        reportError?.Invoke(e);
    }

    private void Advance(RoutineHandle handle)
    {
        handle.waiting = null;
        handle.waitingFor = null;
        while (handle.isRunning && handle.frames.Count > 0)
        {
            var top = handle.frames.Peek();
            bool moved = MoveNext(handle, top);
            if (!handle.isRunning) return; // stopped from inside its own step, or failed
            if (!moved)
            {
                handle.frames.Pop();
                continue;
            }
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
                    if (Holds(handle, u)) continue;
                    if (!handle.isRunning) return;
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
