namespace Farscope.Engine.Animation;

/// <summary>A snapshot of the state an animator's layer plays.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? stateName;

    internal AnimatorStateInfo(string stateName, float normalizedTime, float length, float speed, bool loop)
    {
        this.stateName = stateName;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    /// <summary>The state's name; empty when nothing plays.</summary>
    public string name => stateName ?? "";
    /// <summary>Passes played: the integer part counts loops, the fraction is the point within the pass.</summary>
    public float normalizedTime { get; }
    /// <summary>Seconds one pass of the state takes at its own speed.</summary>
    public float length { get; }
    public float speed { get; }
    public bool loop { get; }

    /// <summary>True for the state's name, alone or prefixed with the layer ("Base Layer.Run").</summary>
    public bool IsName(string name) =>
        stateName != null && (name == stateName || (name.StartsWith(Animator.baseLayerPrefix, StringComparison.Ordinal) &&
            name.AsSpan(Animator.baseLayerPrefix.Length).SequenceEqual(stateName)));

    public override string ToString() => $"{name} {normalizedTime:0.###}";
}
