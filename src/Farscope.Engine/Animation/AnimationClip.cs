using Farscope.Engine.Animation.Pose;

namespace Farscope.Engine.Animation;

/// <summary>
/// A named piece of motion: a length, a loop flag, timed events and a procedural pose. Clips are shared
/// data (one clip serves every copy of a model); playback state lives in the player, never here.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationEvent> eventList = new();

    public AnimationClip(string name, float length, bool loop = false, IPoseMotion? pose = null)
    {
        if (!(length >= 0)) throw new ArgumentOutOfRangeException(nameof(length), length, "A clip's length is never negative.");
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.pose = pose;
    }

    public string name { get; set; }
    /// <summary>Seconds at speed 1.</summary>
    public float length { get; }
    public bool loop { get; set; }
    public WrapMode wrapMode { get; set; }
    /// <summary>Moves the model's bones for a point of the clip; null for a clip without motion.</summary>
    public IPoseMotion? pose { get; set; }

    public IReadOnlyList<AnimationEvent> events => eventList;

    /// <summary>True when this clip starts over at its end for a player that leaves the choice to it.</summary>
    public bool isLooping => wrapMode switch
    {
        WrapMode.Loop => true,
        WrapMode.Once or WrapMode.ClampForever => false,
        _ => loop,
    };

    /// <summary>
    /// Adds an event, also while the clip plays. An event equal to one already there is not added twice,
    /// so a behaviour that adds its event each time it is enabled still gets one call per pass.
    /// </summary>
    public void AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        if (string.IsNullOrEmpty(animationEvent.functionName))
            throw new ArgumentException("An animation event needs a function name.", nameof(animationEvent));
        foreach (var e in eventList)
            if (e.SameAs(animationEvent)) return;
        eventList.Add(animationEvent);
    }

    public void AddEvent(string functionName, float time, float floatParameter = 0f) =>
        AddEvent(new AnimationEvent(functionName, time, floatParameter));

    public void ClearEvents() => eventList.Clear();

    /// <summary>A clip of its own with the same motion and copies of the events, for one player to change.</summary>
    public AnimationClip Copy()
    {
        var copy = new AnimationClip(name, length, loop, pose) { wrapMode = wrapMode };
        foreach (var e in eventList) copy.eventList.Add(e.Copy());
        return copy;
    }

    public AnimationClip WithPose(Action<PoseRig, float> motion)
    {
        pose = new DelegateMotion(motion);
        return this;
    }

    public override string ToString() => name;
}
