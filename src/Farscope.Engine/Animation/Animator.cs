using Farscope.Engine.Animation.Controller;
using Farscope.Engine.Animation.Events;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Animation;

/// <summary>
/// Plays a controller on this object: one layer, transitions taken at once (no cross-fades), the playing
/// clip's events delivered to this object's behaviours and its motion applied to this object's bones.
///
/// Things to be aware of:
/// - The engine advances animators after the routines, before navigation and physics; Update(dt) does
///   the same by hand, and Update(0) re-evaluates transitions and the pose without moving time.
/// - Disabling the component freezes it where it is; deactivating the object resets it to the default
///   state and parameters when it comes back, unless <see cref="keepAnimatorStateOnDisable"/>.
/// - A new controller keeps the playing state (by name) and parameter values where it has them.
/// </summary>
public sealed partial class Animator : Behaviour
{
    internal const string baseLayerPrefix = "Base Layer.";
    private static readonly AnimationEventDispatcher detachedDispatcher = new();

    private RuntimeAnimatorController? controller;
    private AnimatorState? current;
    private ClipPlayback playback = new();
    private Dictionary<string, float> values = new();
    private PoseRig? poseRig;
    private bool bound;
    private bool resetOnEnable;

    /// <summary>Multiplies every state's speed; 0 freezes the animation where it is.</summary>
    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;
    public bool keepAnimatorStateOnDisable;

    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value)) return;
            var keptState = bound ? current?.name : null;
            var keptTime = playback.time;
            var keptValues = values;
            controller = value;
            bound = false;
            if (keptState != null) Carry(keptState, keptTime, keptValues);
        }
    }

    public int layerCount => 1;
    public bool isInitialized => bound;
    public bool hasBoundPlayables => controller != null;

    /// <summary>The bones this animator's clips move (children of this object, by name).</summary>
    public PoseRig rig => poseRig ??= new PoseRig(transform);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        RequireLayer(layerIndex);
        if (!EnsureBound() || current == null) return default;
        float stateSpeed = current.speed == 0 ? 1f : MathF.Abs(current.speed);
        var clip = playback.clip;
        return new AnimatorStateInfo(current.name, playback.normalizedTime, (clip?.length ?? 0f) / stateSpeed, current.speed, clip?.isLooping ?? false);
    }

    /// <summary>The name of the state the layer plays; empty without a controller.</summary>
    public string GetCurrentStateName(int layerIndex) => GetCurrentAnimatorStateInfo(layerIndex).name;

    /// <summary>Back to the default state at its start, parameters at their defaults, bones re-found from rest.</summary>
    public void Rebind()
    {
        poseRig?.Rebind();
        bound = false;
        EnsureBound();
    }

    public override void OnEnable()
    {
        if (resetOnEnable) Rebind();
        resetOnEnable = false;
    }

    public override void OnDisable() => resetOnEnable = !keepAnimatorStateOnDisable && !sceneObject.activeInHierarchy;

    protected internal override void OnCloned(Component original)
    {
        // Copies share nothing of the template's play state.
        playback = new ClipPlayback();
        values = new Dictionary<string, float>();
        poseRig = null;
        current = null;
        bound = false;
        resetOnEnable = false;
    }

    private bool EnsureBound()
    {
        if (bound) return true;
        if (controller == null) return false;
        values = new Dictionary<string, float>();
        foreach (var p in controller.source.parameters) values[p.name] = p.defaultValue;
        Enter(controller.source.defaultState, 0);
        bound = true;
        return true;
    }

    private void Carry(string stateName, double time, Dictionary<string, float> oldValues)
    {
        if (!EnsureBound()) return;
        foreach (var (key, value) in oldValues)
            if (values.ContainsKey(key)) values[key] = value;
        var state = controller!.source.FindState(stateName);
        if (state == null) return;
        current = state;
        playback.Replace(controller.ClipFor(state));
        playback.Resume(time);
    }

    private void Enter(AnimatorState? state, double atSeconds)
    {
        current = state;
        playback.Start(state == null ? null : controller!.ClipFor(state), atSeconds);
    }

    private static void RequireLayer(int layerIndex)
    {
        if (layerIndex != 0) throw new ArgumentOutOfRangeException(nameof(layerIndex), layerIndex, "Animators have one layer (0).");
    }

    private AnimationEventDispatcher dispatcher => engine?.animation.dispatcher ?? detachedDispatcher;

    private void Warn(string message) => Log.Warning($"{this}: {message}");
}
