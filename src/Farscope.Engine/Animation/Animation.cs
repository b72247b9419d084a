using Farscope.Engine.Animation.Events;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Animation;

/// <summary>
/// The simple clip player: named clips, one playing at a time. A clip that plays once stops at its end
/// (isPlaying turns false, the last pose stays); Stop also puts the head back to the start. Events and
/// poses work as for the animator. Runs on game time unless <see cref="useUnscaledTime"/>.
/// </summary>
public sealed class Animation : Behaviour
{
    private static readonly AnimationEventDispatcher detachedDispatcher = new();
    private List<AnimationState> states = new();
    private AnimationState? playing;
    private PoseRig? poseRig;

    /// <summary>The default clip, played by <see cref="Play()"/> and, with playAutomatically, when enabled.</summary>
    public AnimationClip? clip;
    public bool playAutomatically = true;
    public WrapMode wrapMode = WrapMode.Default;
    public bool useUnscaledTime;

    public bool isPlaying => playing != null;
    public int clipCount => states.Count;
    public PoseRig rig => poseRig ??= new PoseRig(transform);

    public AnimationState? this[string name] => Find(name) ?? (clip?.name == name ? StateOf(clip) : null);

    public void AddClip(AnimationClip newClip, string name)
    {
        states.RemoveAll(s => s.name == name);
        states.Add(new AnimationState(name, newClip));
    }

    public void AddClip(AnimationClip newClip) => AddClip(newClip, newClip.name);

    public bool IsPlaying(string name) => playing?.name == name;

    /// <summary>Plays the default clip.</summary>
    public bool Play() => clip != null && Start(StateOf(clip));

    /// <summary>Plays a named clip from its start, unless it already plays; false when there is no such clip.</summary>
    public bool Play(string name)
    {
        var state = this[name];
        return state != null && Start(state);
    }

    /// <summary>Stops whatever plays; the model is left in the first frame of that clip.</summary>
    public void Stop()
    {
        if (playing != null) PoseAtStart(playing);
        foreach (var s in states) Halt(s);
        playing = null;
    }

    public void Stop(string name)
    {
        var state = Find(name);
        if (state == null) return;
        if (playing == state) { PoseAtStart(state); playing = null; }
        Halt(state);
    }

    /// <summary>Back to the start of every clip, playing or not.</summary>
    public void Rewind()
    {
        foreach (var s in states) s.playback.Seek(0);
    }

    public void Rewind(string name) => Find(name)?.playback.Seek(0);

    public override void OnEnable()
    {
        if (playAutomatically && playing == null && clip != null) Play();
    }

    protected internal override void OnCloned(Component original)
    {
        states = states.Select(s => new AnimationState(s.name, s.clip) { speed = s.speed, wrapMode = s.wrapMode }).ToList();
        playing = null;
        poseRig = null;
    }

    /// <summary>One step of the playing clip; the engine calls it each frame.</summary>
    internal void Step(float deltaTime)
    {
        var state = playing;
        if (state == null) return;
        var wrap = state.EffectiveWrap(wrapMode);
        bool loop = wrap == WrapMode.Loop;
        var crossed = state.playback.Advance(deltaTime * state.speed, loop);
        if (crossed.Count > 0)
        {
            var dispatcher = engine?.animation.dispatcher ?? detachedDispatcher;
            foreach (var (_, _, e) in crossed.ToArray()) dispatcher.Deliver(engine, sceneObject, state.clip, e);
        }
        rig.ResetToRest();
        state.clip.pose?.Apply(rig, state.playback.Phase(loop));
        if (wrap == WrapMode.Once && state.playback.time >= state.clip.length && playing == state)
        {
            state.enabled = false;
            playing = null;
        }
    }

    private bool Start(AnimationState state)
    {
        if (playing == state) return true;
        if (playing != null) Halt(playing);
        state.playback.Seek(0);
        state.enabled = true;
        playing = state;
        return true;
    }

    private static void Halt(AnimationState s)
    {
        s.enabled = false;
        s.playback.Seek(0);
    }

    private void PoseAtStart(AnimationState state)
    {
        rig.ResetToRest();
        state.clip.pose?.Apply(rig, 0f);
    }

    private AnimationState? Find(string name) => states.Find(s => s.name == name);

    private AnimationState StateOf(AnimationClip c)
    {
        var state = states.Find(s => ReferenceEquals(s.clip, c));
        if (state == null) { state = new AnimationState(c.name, c); states.Add(state); }
        return state;
    }
}
