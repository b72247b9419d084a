namespace Farscope.Engine.Timing;

/// <summary>A running timed routine. Keep it in a field to stop the routine later.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(object? owner) { this.owner = owner; }

    internal object? owner { get; }
    internal Stack<IEnumerator<object?>> frames { get; } = new();
    internal Wait? waiting;
    internal double resumeAt;
    /// <summary>The frame in which the routine last yielded; a frame wait ends in a later one.</summary>
    internal int yieldedInFrame;
    internal RoutineHandle? waitingFor;

    /// <summary>True until the routine finishes or is stopped.</summary>
    public bool isRunning { get; internal set; } = true;
}
