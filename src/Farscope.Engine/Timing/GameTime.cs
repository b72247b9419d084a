namespace Farscope.Engine.Timing;

/// <summary>
/// The two clocks of a frame. Game time is real time multiplied by <see cref="timeScale"/>: 1 plays
/// normally, 0 freezes creatures, bullets and game-time waits, values between slow everything down.
/// Real (unscaled) time always runs; panels, loading bars and tickers use it.
/// </summary>
public sealed class GameTime
{
    /// <summary>No frame counts as longer than this, so a stall does not teleport creatures.</summary>
    public const float maximumDeltaTime = 1f / 3f;

    private float scale = 1f;

    public float timeScale
    {
        get => scale;
        set
        {
            // An endless scale would make one frame last forever in game time.
            if (!float.IsFinite(value) || value < 0) throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale is a finite number, never negative.");
            scale = value;
        }
    }

    /// <summary>Game seconds of the current frame (real seconds times the time scale).</summary>
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    /// <summary>Game seconds since start.</summary>
    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    public double realtimeSinceStartup { get; private set; }
    public int frameCount { get; private set; }

    internal void BeginFrame(double realElapsed)
    {
        realtimeSinceStartup += realElapsed;
        unscaledDeltaTime = (float)Math.Min(realElapsed, maximumDeltaTime);
        deltaTime = unscaledDeltaTime * scale;
        unscaledTime += unscaledDeltaTime;
        time += deltaTime;
        frameCount++;
    }
}
