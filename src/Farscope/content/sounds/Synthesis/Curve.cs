namespace Farscope.Content.Sounds.Synthesis;

/// <summary>A value that changes over time (seconds from the start of the sound): pitch, cutoff, loudness.</summary>
public delegate double Curve(double t);

public static class Curves
{
    public static Curve Constant(double value) => _ => value;

    /// <summary>Straight lines through (time, value) points, held flat before the first and after the last.</summary>
    public static Curve Points(params (double t, double v)[] points)
    {
        if (points.Length == 0) throw new ArgumentException("A curve needs at least one point.", nameof(points));
        var p = points.OrderBy(x => x.t).ToArray();
        return t =>
        {
            if (t <= p[0].t) return p[0].v;
            for (int i = 1; i < p.Length; i++)
            {
                if (t > p[i].t) continue;
                double span = p[i].t - p[i - 1].t;
                double k = span <= 0 ? 1 : (t - p[i - 1].t) / span;
                return p[i - 1].v + (p[i].v - p[i - 1].v) * k;
            }
            return p[^1].v;
        };
    }

    /// <summary>A glide that changes by equal ratios per second, as the ear hears a pitch sweep.</summary>
    public static Curve Glide(double from, double to, double seconds) => t =>
        t <= 0 ? from : t >= seconds ? to : from * Math.Pow(to / from, t / seconds);

    /// <summary>Fast rise, then an exponential fall with time constant <paramref name="tau"/>.</summary>
    public static Curve Strike(double attack, double tau) => t =>
        t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / tau);

    /// <summary>Attack, decay to a sustain level, release over the last <paramref name="release"/> seconds of <paramref name="length"/>.</summary>
    public static Curve Adsr(double attack, double decay, double sustain, double release, double length) => t =>
    {
        if (t < 0 || t > length) return 0;
        double level = t < attack ? t / attack
            : t < attack + decay ? 1 - (1 - sustain) * (t - attack) / decay
            : sustain;
        double untilEnd = length - t;
        return untilEnd < release ? level * untilEnd / release : level;
    };

    /// <summary>Wobbles a curve by a fraction of its value (vibrato on a pitch, tremolo on a level).</summary>
    public static Curve Wobble(this Curve curve, double rate, double depth) => t =>
        curve(t) * (1 + depth * Math.Sin(2 * Math.PI * rate * t));

    public static Curve Times(this Curve curve, double factor) => t => curve(t) * factor;

    public static Curve Times(this Curve curve, Curve other) => t => curve(t) * other(t);

    public static Curve Delayed(this Curve curve, double seconds) => t => curve(t - seconds);
}
