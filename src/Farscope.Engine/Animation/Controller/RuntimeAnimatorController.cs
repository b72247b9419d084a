namespace Farscope.Engine.Animation.Controller;

/// <summary>What an animator plays: a controller, or an override of one that swaps some of its clips.</summary>
public abstract class RuntimeAnimatorController
{
    public string name { get; set; } = "";

    /// <summary>The controller whose states, parameters and transitions are used.</summary>
    public abstract AnimatorController source { get; }

    /// <summary>The clips of the states in state order, each once, with overrides applied.</summary>
    public AnimationClip[] animationClips
    {
        get
        {
            var clips = new List<AnimationClip>();
            foreach (var original in source.originalClips)
            {
                var clip = Resolve(original);
                if (!clips.Contains(clip)) clips.Add(clip);
            }
            return clips.ToArray();
        }
    }

    /// <summary>The clip a state plays under this controller.</summary>
    public AnimationClip? ClipFor(AnimatorState state) => state.clip == null ? null : Resolve(state.clip);

    /// <summary>Maps one of the source controller's clips to the clip actually played.</summary>
    protected internal abstract AnimationClip Resolve(AnimationClip original);

    public override string ToString() => name;
}
