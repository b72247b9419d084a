namespace Farscope.Engine.UI;

/// <summary>
/// One running tween, returned by the <see cref="Tween"/> shorthands. Configure it fluently right after
/// creation: <c>Tween.Fill(bar, 1, 2).SetId("Boss").SetUpdate(true).OnComplete(Next)</c>.
///
/// Things to be aware of:
/// - The start value is read when the tween takes its first step (after any delay), not at creation;
///   a restart goes back to that same start value.
/// - Game-time tweens stop while the time scale is 0; <see cref="SetUpdate"/>(true) runs on real time.
/// - A finished tween is removed unless <see cref="SetAutoKill"/>(false) keeps it for a later restart.
/// - A tween whose target (object, component or transform) is destroyed stops silently.
/// - The default ease is linear.
/// </summary>
public sealed partial class TweenHandle
{
    private readonly TweenRunner runner;
    private readonly Func<Action<float>> setup;
    private Action<float>? apply;
    private Action? onComplete;

    internal TweenHandle(TweenRunner runner, object? target, float duration, Func<Action<float>> setup)
    {
        this.runner = runner;
        this.target = target;
        this.duration = MathF.Max(0, duration);
        this.setup = setup;
    }

    public string? id { get; private set; }
    /// <summary>What the tween changes; its destruction stops the tween.</summary>
    public object? target { get; private set; }
    public float duration { get; }
    public float delay { get; private set; }
    public Ease ease { get; private set; } = Ease.Linear;
    /// <summary>Number of passes; -1 repeats for ever.</summary>
    public int loops { get; private set; } = 1;
    public LoopType loopType { get; private set; } = LoopType.Restart;
    public bool isRealTime { get; private set; }
    public bool autoKill { get; private set; } = true;

    /// <summary>Still known to the runner (not killed, not removed after finishing).</summary>
    public bool isActive { get; private set; } = true;
    public bool isPlaying { get; private set; } = true;
    public bool isComplete { get; private set; }
    public int completedLoops { get; private set; }

    public TweenHandle SetId(string value) { id = value; return this; }
    public TweenHandle SetEase(Ease value) { ease = value; return this; }

    public TweenHandle SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (count == 0 || count < -1) throw new ArgumentOutOfRangeException(nameof(count), count, "Loops are -1 (for ever) or at least 1.");
        loops = count;
        loopType = type;
        return this;
    }

    /// <summary>With <paramref name="realTime"/> the tween ignores the time scale.</summary>
    public TweenHandle SetUpdate(bool realTime) { isRealTime = realTime; return this; }

    public TweenHandle SetDelay(float seconds)
    {
        delay = MathF.Max(0, seconds);
        if (!started) delayLeft = delay;
        return this;
    }

    /// <summary>Called once each time the tween finishes (or is killed with completion).</summary>
    public TweenHandle OnComplete(Action action) { onComplete = action; return this; }

    public TweenHandle SetAutoKill(bool value) { autoKill = value; return this; }

    /// <summary>Ties the tween to an object so it stops when that object is destroyed.</summary>
    public TweenHandle SetTarget(object value) { target = value; return this; }

    public override string ToString() => $"Tween {id ?? "(no id)"} {duration}s on {target?.ToString() ?? "nothing"}";
}
