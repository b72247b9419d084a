namespace Farscope.Engine.Animation.Controller;

public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

/// <summary>One test on a parameter; a transition is taken when all of its conditions hold.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f)
{
    /// <summary>The bool is set, or the trigger is pending (and will be consumed).</summary>
    public static AnimatorCondition If(string parameter) => new(AnimatorConditionMode.If, parameter);
    public static AnimatorCondition IfNot(string parameter) => new(AnimatorConditionMode.IfNot, parameter);
    public static AnimatorCondition Greater(string parameter, float threshold) => new(AnimatorConditionMode.Greater, parameter, threshold);
    public static AnimatorCondition Less(string parameter, float threshold) => new(AnimatorConditionMode.Less, parameter, threshold);

    internal bool Holds(float value) => mode switch
    {
        AnimatorConditionMode.If => value != 0f,
        AnimatorConditionMode.IfNot => value == 0f,
        AnimatorConditionMode.Greater => value > threshold,
        AnimatorConditionMode.Less => value < threshold,
        AnimatorConditionMode.Equals => value == threshold,
        _ => value != threshold,
    };
}
