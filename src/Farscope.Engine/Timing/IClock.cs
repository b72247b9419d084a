namespace Farscope.Engine.Timing;

/// <summary>Where the engine reads the passing of real time from.</summary>
public interface IClock
{
    /// <summary>Seconds since some fixed start; never goes backwards.</summary>
    double CurrentTime { get; }
}
