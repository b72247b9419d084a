namespace Farscope.Engine.Timing;

/// <summary>A clock that moves only when told to, so tests are deterministic.</summary>
public sealed class ManualClock : IClock
{
    public double CurrentTime { get; private set; }

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "A clock never goes backwards.");
        CurrentTime += seconds;
    }
}
