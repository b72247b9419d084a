namespace Farscope.Engine.Animation;

/// <summary>
/// The play head of one clip, shared by the animator and the legacy clip player. Time counts every
/// loop (2.5 lengths = halfway through the third pass). An event fires when the head moves past its
/// time, once per pass: on entry events at 0 fire too, afterwards each step covers (previous, now].
/// </summary>
internal sealed class ClipPlayback
{
    private readonly List<(double at, int order, AnimationEvent e)> crossed = new();
    private bool entered;

    public AnimationClip? clip { get; private set; }
    /// <summary>Seconds of the clip played since it started, loops included.</summary>
    public double time { get; private set; }

    public void Start(AnimationClip? newClip, double at = 0)
    {
        clip = newClip;
        time = Math.Max(0, at);
        entered = false;
    }

    /// <summary>Swaps the clip (an override changed) without restarting or refiring.</summary>
    public void Replace(AnimationClip? newClip) => clip = newClip;

    /// <summary>Jumps to a point; events exactly there fire on the next step.</summary>
    public void Seek(double at)
    {
        time = Math.Max(0, at);
        entered = false;
    }

    /// <summary>Carries on from a point already reached (a controller swap): nothing there refires.</summary>
    public void Resume(double at)
    {
        time = Math.Max(0, at);
        entered = true;
    }

    public float length => clip?.length ?? 0f;

    public float normalizedTime => length > 0 ? (float)(time / length) : 1f;

    /// <summary>0..1 within the current pass, for the pose.</summary>
    public float Phase(bool loop)
    {
        if (length <= 0) return 1f;
        double n = time / length;
        if (!loop) return (float)Math.Min(n, 1.0);
        return (float)(n - Math.Floor(n));
    }

    /// <summary>Moves the head and returns the events crossed, in the order they were reached.</summary>
    public IReadOnlyList<(double at, int order, AnimationEvent e)> Advance(double delta, bool loop)
    {
        crossed.Clear();
        double from = time;
        time = Math.Max(0, time + delta);
        if (clip == null) { entered = true; return crossed; }
        bool inclusive = !entered;
        entered = true;
        if (time < from || (time == from && !inclusive)) return crossed;

        float len = clip.length;
        var events = clip.events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            double at = Math.Clamp(e.time, 0f, len);
            if (!loop || len <= 0) { if (Crossed(at, from, inclusive)) crossed.Add((at, i, e)); continue; }
            // First pass k whose occurrence lies at or after the start of this step.
            double k = Math.Max(0, Math.Floor((from - at) / len));
            for (double t = at + k * len; t <= time; t += len)
                if (Crossed(t, from, inclusive)) crossed.Add((t, i, e));
        }
        crossed.Sort((a, b) => a.at != b.at ? a.at.CompareTo(b.at) : a.order.CompareTo(b.order));
        return crossed;
    }

    private bool Crossed(double at, double from, bool inclusive) => (inclusive ? at >= from : at > from) && at <= time;
}
