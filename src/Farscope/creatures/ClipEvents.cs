using Farscope.Engine.Animation;

namespace Farscope.Creatures;

/// <summary>Adding an event to a clip at run time, once: one kind's clips are shared by every animal of that kind.</summary>
public static class ClipEvents
{
    public static void AddOnce(AnimationClip clip, string functionName, float time, float floatParameter = 0f)
    {
        if (clip.events.Any(e => e.functionName == functionName && e.time == time)) return;
        clip.AddEvent(functionName, time, floatParameter);
    }
}
