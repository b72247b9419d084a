namespace Farscope.Engine.Timing;

/// <summary>What a timed routine yields to say how long it waits. Yielding null waits one frame.</summary>
public abstract class Wait
{
    public static readonly Wait Frame = new FrameWait();

    /// <summary>Game seconds: does not pass while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, realTime: false);

    /// <summary>Real seconds: passes whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new UntilWait(condition ?? throw new ArgumentNullException(nameof(condition)));

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    internal sealed class FrameWait : Wait { }

    internal sealed class SecondsWait(float seconds, bool realTime) : Wait
    {
        public float seconds { get; } = seconds;
        public bool realTime { get; } = realTime;
    }

    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        public Func<bool> condition { get; } = condition;
    }
}
