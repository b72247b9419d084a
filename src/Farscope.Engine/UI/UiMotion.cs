using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Keyframed motion of user-interface elements, as the pose of a clip that the legacy
/// <see cref="Animation"/> plays by name: a panel sliding in from a side, a hint hand that moves and
/// taps in a loop, a kill panel that pops in. Each track moves one element (the animated object itself
/// for the path "", else its nearest descendant of that name) through keys at seconds into the clip.
///
/// Things to be aware of:
/// - Keys are absolute: anchored positions, scales, degrees clockwise, alphas. Before the first key the
///   element holds the first key's value, after the last key the last one's.
/// - Fade sets the alpha of a <see cref="CanvasGroup"/> on the element when it has one (so the whole
///   subtree fades), else its graphic's colour alpha.
/// - Menus run with the game paused: set the player's useUnscaledTime.
/// </summary>
public sealed class UiMotion : IPoseMotion
{
    private enum Property { Move, Scale, Rotate, Fade }

    private sealed record Track(string path, Property property, (float time, Vector2 value)[] keys, Ease ease);

    private readonly List<Track> tracks = new();

    public UiMotion(float length)
    {
        if (!(length > 0)) throw new ArgumentOutOfRangeException(nameof(length), length, "A motion lasts some time.");
        this.length = length;
    }

    /// <summary>Seconds the keys are spread over; the clip's phase 0..1 covers this span.</summary>
    public float length { get; }

    /// <summary>A clip of this length whose pose is a new motion, filled in by <paramref name="build"/>.</summary>
    public static AnimationClip Clip(string name, float length, bool loop, Action<UiMotion> build)
    {
        var motion = new UiMotion(length);
        build(motion);
        return new AnimationClip(name, length, loop, motion);
    }

    public UiMotion Move(string path, Ease ease, params (float time, Vector2 position)[] keys) => Add(path, Property.Move, ease, keys);
    public UiMotion Move(string path, params (float time, Vector2 position)[] keys) => Move(path, Ease.Linear, keys);

    public UiMotion Scale(string path, Ease ease, params (float time, float scale)[] keys) => Add(path, Property.Scale, ease, Uniform(keys));
    public UiMotion Scale(string path, params (float time, float scale)[] keys) => Scale(path, Ease.Linear, keys);

    public UiMotion Rotate(string path, Ease ease, params (float time, float degrees)[] keys) => Add(path, Property.Rotate, ease, Single(keys));
    public UiMotion Rotate(string path, params (float time, float degrees)[] keys) => Rotate(path, Ease.Linear, keys);

    public UiMotion Fade(string path, Ease ease, params (float time, float alpha)[] keys) => Add(path, Property.Fade, ease, Single(keys));
    public UiMotion Fade(string path, params (float time, float alpha)[] keys) => Fade(path, Ease.Linear, keys);

    public void Apply(PoseRig rig, float phase)
    {
        float t = phase * length;
        foreach (var track in tracks)
        {
            var target = track.path.Length == 0 ? rig.root : rig[track.path];
            if (target == null) continue;
            Set(target, track.property, Evaluate(track, t));
        }
    }

    private static Vector2 Evaluate(Track track, float t)
    {
        var keys = track.keys;
        if (t <= keys[0].time) return keys[0].value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].time) continue;
            var (t0, a) = keys[i - 1];
            var (t1, b) = keys[i];
            float share = t1 > t0 ? (t - t0) / (t1 - t0) : 1f;
            return Vector2.Lerp(a, b, Easing.Evaluate(track.ease, share));
        }
        return keys[^1].value;
    }

    private static void Set(Transform target, Property property, Vector2 v)
    {
        switch (property)
        {
            case Property.Move:
                if (target.sceneObject.GetComponent<RectTransform>() is { } rt) rt.anchoredPosition = v;
                break;
            case Property.Scale: target.localScale = new Vector3(v.X, v.Y, target.localScale.Z); break;
            case Property.Rotate: target.localRotation = MathUtil.Euler(0, 0, v.X); break;
            case Property.Fade:
                if (target.sceneObject.GetComponent<CanvasGroup>() is { } group) group.alpha = v.X;
                else if (target.sceneObject.GetComponent<Graphic>() is { } graphic) graphic.color.a = v.X;
                break;
        }
    }

    private UiMotion Add(string path, Property property, Ease ease, (float time, Vector2 value)[] keys)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (keys.Length == 0) throw new ArgumentException($"The {property} track of '{path}' has no keys.", nameof(keys));
        foreach (var (time, _) in keys)
            if (!float.IsFinite(time)) throw new ArgumentException($"The {property} track of '{path}' has a key at {time} s.", nameof(keys));
        tracks.Add(new Track(path, property, keys.OrderBy(k => k.time).ToArray(), ease));
        return this;
    }

    private static (float, Vector2)[] Uniform((float time, float scale)[] keys) => keys.Select(k => (k.time, new Vector2(k.scale))).ToArray();
    private static (float, Vector2)[] Single((float time, float value)[] keys) => keys.Select(k => (k.time, new Vector2(k.value, 0))).ToArray();
}
