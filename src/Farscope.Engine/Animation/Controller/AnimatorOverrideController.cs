using Farscope.Engine.Diagnostics;

namespace Farscope.Engine.Animation.Controller;

/// <summary>
/// Plays a controller's states, parameters and transitions with some of its clips replaced, looked up by
/// the original clip's name. Replacing a clip while it plays switches the animator over on its next step.
/// </summary>
public sealed class AnimatorOverrideController : RuntimeAnimatorController
{
    private readonly Dictionary<AnimationClip, AnimationClip> overrides = new(ReferenceEqualityComparer.Instance);

    public AnimatorOverrideController(RuntimeAnimatorController controller)
    {
        runtimeAnimatorController = controller;
        name = controller.name + " (override)";
    }

    /// <summary>The controller being overridden (itself possibly an override, never this one).</summary>
    public RuntimeAnimatorController runtimeAnimatorController
    {
        get => wrapped;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            for (var c = value; c is AnimatorOverrideController o; c = o.wrapped)
                if (ReferenceEquals(o, this)) throw new ArgumentException($"{name} cannot override itself.", nameof(value));
            wrapped = value;
        }
    }

    private RuntimeAnimatorController wrapped = null!;

    public override AnimatorController source => runtimeAnimatorController.source;

    /// <summary>The clip played in place of the original clip of that name; setting null removes the override.</summary>
    public AnimationClip? this[string originalClipName]
    {
        get => FindOriginal(originalClipName) is { } original ? Resolve(original) : null;
        set
        {
            var original = FindOriginal(originalClipName);
            if (original == null)
            {
                Log.Warning($"{name}: no clip named '{originalClipName}' to override.");
                return;
            }
            this[original] = value;
        }
    }

    public AnimationClip? this[AnimationClip original]
    {
        get => Resolve(original);
        set
        {
            if (value == null) overrides.Remove(original);
            else overrides[original] = value;
        }
    }

    public int overridesCount => overrides.Count;

    private AnimationClip? FindOriginal(string clipName) => source.originalClips.FirstOrDefault(c => c.name == clipName);

    protected internal override AnimationClip Resolve(AnimationClip original) =>
        overrides.TryGetValue(original, out var replacement) ? replacement : runtimeAnimatorController.Resolve(original);
}
