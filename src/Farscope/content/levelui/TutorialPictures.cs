using System.Numerics;
using Farscope.Engine.UI;
using static Farscope.Content.LevelUi.LevelUiPictures;

namespace Farscope.Content.LevelUi;

/// <summary>The tutorials' pictures, drawn in code like the rest of the level screen: a pointing hand, an arrow, a tap ring.</summary>
public static class TutorialPictures
{
    public const string Hand = "levelui.hand", Arrow = "levelui.arrow", Ring = "levelui.ring";

    /// <summary>A hand with the index finger up; its fingertip is at the top, a little left of centre.</summary>
    public static Sprite HandSprite => Get(Hand, 128, (x, y) => Edge(Max(
        Capsule(x, y, new(-0.16f, -0.84f), new(-0.16f, 0.15f), 0.17f),   // index finger
        Capsule(x, y, new(-0.4f, 0.42f), new(-0.74f, 0.08f), 0.14f),     // thumb
        Box(x, y, new(0.06f, 0.5f), new(0.42f, 0.4f), 0.2f),             // palm
        Circle(x, y, new(0.12f, 0.08f), 0.17f),                          // the folded fingers
        Circle(x, y, new(0.38f, 0.16f), 0.15f))));

    /// <summary>An arrow pointing right.</summary>
    public static Sprite ArrowSprite => Get(Arrow, 128, (x, y) =>
    {
        float shaft = MathF.Min(MathF.Min(x + 0.85f, 0.25f - x), 0.17f - MathF.Abs(y));
        float head = MathF.Min(x - 0.1f, (0.9f - x) * 0.62f - MathF.Abs(y) * 0.78f);
        return Edge(MathF.Max(shaft, head));
    });

    /// <summary>A thin ring: where the finger touches.</summary>
    public static Sprite RingSprite => Get(Ring, 128, (x, y) => Edge(0.07f - MathF.Abs(MathF.Sqrt(x * x + y * y) - 0.85f)));

    private static float Max(params float[] d) => d.Max();

    // Signed distances, positive inside.
    private static float Circle(float x, float y, Vector2 c, float r) => r - Vector2.Distance(new(x, y), c);

    private static float Capsule(float x, float y, Vector2 a, Vector2 b, float r)
    {
        var p = new Vector2(x, y);
        float t = Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
        return r - Vector2.Distance(p, a + (b - a) * t);
    }

    private static float Box(float x, float y, Vector2 c, Vector2 half, float round)
    {
        var q = Vector2.Abs(new Vector2(x, y) - c) - half + new Vector2(round);
        return round - (Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f));
    }
}
