using System.Numerics;
using Farscope.Engine.UI;

namespace Farscope.Desktop.Ui;

/// <summary>
/// The outline of a pie-filled rectangle: the part of the box swept from one angle to another about
/// its centre (angles clockwise on screen from the right-hand horizontal). The result is a fan: the
/// centre first, then points along the box edge, corners included so the edges stay straight.
/// </summary>
public static class RadialFill
{
    public static List<Vector2> Fan(Rect box, float startDegrees, float endDegrees, int stepsPerTurn = 64)
    {
        var fan = new List<Vector2> { box.center };
        float sweep = endDegrees - startDegrees;
        if (MathF.Abs(sweep) < 1e-3f || box.width <= 0 || box.height <= 0) return fan;
        sweep = Math.Clamp(sweep, -360f, 360f);
        var angles = new List<float> { startDegrees, startDegrees + sweep };
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / 360f * stepsPerTurn));
        for (int i = 1; i < steps; i++) angles.Add(startDegrees + sweep * i / steps);
        // The corners' directions, wherever they fall inside the sweep.
        float half = MathF.Atan2(box.height, box.width) * 180f / MathF.PI;
        foreach (var corner in new[] { half, 180f - half, 180f + half, 360f - half })
            for (float c = corner - 720f; c <= corner + 720f; c += 360f)
                if (Between(c, startDegrees, startDegrees + sweep)) angles.Add(c);
        angles.Sort();
        if (sweep < 0) angles.Reverse();
        foreach (var a in angles) fan.Add(EdgePoint(box, a));
        return fan;
    }

    private static bool Between(float a, float from, float to) => from < to ? a > from && a < to : a < from && a > to;

    /// <summary>Where the ray from the centre at <paramref name="degrees"/> leaves the box.</summary>
    public static Vector2 EdgePoint(Rect box, float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        float hx = box.width / 2, hy = box.height / 2;
        float tx = MathF.Abs(d.X) < 1e-6f ? float.PositiveInfinity : hx / MathF.Abs(d.X);
        float ty = MathF.Abs(d.Y) < 1e-6f ? float.PositiveInfinity : hy / MathF.Abs(d.Y);
        return box.center + d * MathF.Min(tx, ty);
    }
}
