namespace Farscope.Engine.Animation;

/// <summary>
/// A timed point of a clip: when playback crosses <see cref="time"/> (seconds from the clip start),
/// the method named <see cref="functionName"/> is called on every behaviour of the animated object.
/// The handler's parameter type (none, float, int, string or AnimationEvent) picks which value it gets.
/// </summary>
public sealed class AnimationEvent
{
    public string functionName = "";
    public float time;
    public float floatParameter;
    public int intParameter;
    public string stringParameter = "";

    public AnimationEvent() { }

    public AnimationEvent(string functionName, float time, float floatParameter = 0f)
    {
        this.functionName = functionName;
        this.time = time;
        this.floatParameter = floatParameter;
    }

    /// <summary>The clip this event fired from; set while it is delivered.</summary>
    public AnimationClip? clip { get; internal set; }

    internal AnimationEvent Copy() => new(functionName, time, floatParameter) { intParameter = intParameter, stringParameter = stringParameter };

    internal bool SameAs(AnimationEvent other) =>
        functionName == other.functionName && time == other.time && floatParameter == other.floatParameter &&
        intParameter == other.intParameter && stringParameter == other.stringParameter;

    public override string ToString() => $"{functionName}@{time:0.###}";
}
