namespace Farscope.Engine.Animation.Controller;

/// <summary>A state of a controller: the clip it plays and how fast.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip, float speed = 1f)
{
    public string name { get; } = name;
    public AnimationClip? clip { get; set; } = clip;
    public float speed { get; set; } = speed;
    /// <summary>A float parameter that also multiplies the speed (a walk that follows the agent's speed); null for none.</summary>
    public string? speedParameter { get; set; }

    public override string ToString() => name;
}
