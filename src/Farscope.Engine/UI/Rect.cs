using System.Numerics;

namespace Farscope.Engine.UI;

/// <summary>An axis-aligned rectangle; on a canvas x grows to the right and y grows downwards.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 position => new(x, y);
    public Vector2 size => new(width, height);
    public Vector2 min => new(x, y);
    public Vector2 max => new(xMax, yMax);
    public Vector2 center => new(x + width / 2f, y + height / 2f);

    /// <summary>
    /// Edges count as inside, so a tap on the border of a button still hits it. An empty rectangle (a clip
    /// that met nothing) holds no point.
    /// </summary>
    public bool Contains(Vector2 point) => width > 0 && height > 0 && point.X >= x && point.X <= xMax && point.Y >= y && point.Y <= yMax;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        float x0 = MathF.Max(x, other.x), y0 = MathF.Max(y, other.y);
        float x1 = MathF.Min(xMax, other.xMax), y1 = MathF.Min(yMax, other.yMax);
        return x1 <= x0 || y1 <= y0 ? new Rect(x0, y0, 0, 0) : new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    public override string ToString() => $"({x:0.##}, {y:0.##}, {width:0.##} x {height:0.##})";
}
