namespace Farscope.Engine.Animation.Controller;

/// <summary>
/// A way from one state (or from any state) to another. It is taken when every condition holds and,
/// with <see cref="hasExitTime"/>, once the source state's normalized time (loops counted) has reached
/// <see cref="exitTime"/>. Triggers named in its conditions are consumed when it is taken.
/// </summary>
public sealed class AnimatorStateTransition
{
    internal AnimatorStateTransition(string? source, string destination, AnimatorCondition[] conditions)
    {
        this.source = source;
        this.destination = destination;
        this.conditions = conditions;
    }

    /// <summary>The state it leaves; null for an any-state transition.</summary>
    public string? source { get; }
    public string destination { get; }
    public IReadOnlyList<AnimatorCondition> conditions { get; }
    public bool hasExitTime { get; set; }
    public float exitTime { get; set; } = 1f;
    /// <summary>Only for any-state transitions: whether it may restart the state it leads to. Off, so a held bool does not restart its state every frame.</summary>
    public bool canTransitionToSelf { get; set; }
    public bool isAnyState => source == null;

    public AnimatorStateTransition WithExitTime(float normalizedExitTime)
    {
        hasExitTime = true;
        exitTime = normalizedExitTime;
        return this;
    }

    public override string ToString() => $"{source ?? "Any State"} -> {destination}";
}
