namespace Farscope.Engine.Animation.Controller;

public enum AnimatorControllerParameterType { Float, Int, Bool, Trigger }

/// <summary>A named input of a controller and the value it starts with.</summary>
public sealed class AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0f)
{
    public string name { get; } = name;
    public AnimatorControllerParameterType type { get; } = type;
    /// <summary>The start value; bools and triggers use 1 for set.</summary>
    public float defaultValue { get; } = defaultValue;
}
