namespace Farscope.Engine.Animation;

/// <summary>What a clip player does at the end of a clip.</summary>
public enum WrapMode
{
    /// <summary>Use the clip's own loop flag.</summary>
    Default,
    /// <summary>Play once and stop.</summary>
    Once,
    Loop,
    /// <summary>Hold the last pose and keep counting as playing.</summary>
    ClampForever,
}
