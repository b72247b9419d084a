using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Frontend;

namespace Farscope.Content.Complete;

/// <summary>
/// The complete screen's pictures, white shapes tinted by their images: the dial's zones (one ring
/// sector each, angles clockwise from straight up as the needle turns), the needle, and the rays
/// that turn behind an earned boss. Named "complete.*".
/// </summary>
public static class CompletePictures
{
    public const int DialSize = 512;
    /// <summary>The dial's ring, as shares of the picture's half-width.</summary>
    public const float RingInner = 0.56f, RingOuter = 0.97f;

    public static Sprite Zone(int index)
    {
        var (from, to, _) = NeedleZones.zones[index];
        return LevelUiPictures.Get($"complete.zone.{index}", DialSize, (x, y) =>
        {
            float r = MathF.Sqrt(x * x + y * y), a = Degrees(x, y);
            // A hair of gap between zones, so their borders read.
            float side = MathF.Min(a - from, to - a) * MathF.PI / 180f * r - 0.006f;
            return Soft(MathF.Min(MathF.Min(r - RingInner, RingOuter - r), side));
        });
    }

    /// <summary>A tapered needle from the picture's centre to near its top edge, pointing up.</summary>
    public static Sprite Needle => LevelUiPictures.Get("complete.needle", DialSize, (x, y) =>
    {
        if (y > 0.08f || y < -0.9f) return 0f;
        float half = 0.035f * (0.9f + y) / 0.98f + 0.004f;
        return Soft(MathF.Min(half - MathF.Abs(x), MathF.Min(0.08f - y, y + 0.9f)));
    });

    /// <summary>Twelve soft rays round the centre.</summary>
    public static Sprite Rays => LevelUiPictures.Get("complete.rays", 256, (x, y) =>
    {
        float r = MathF.Sqrt(x * x + y * y);
        float ray = MathF.Cos(MathF.Atan2(y, x) * 12f);
        return Math.Clamp(ray * 1.5f - 0.3f, 0f, 1f) * Math.Clamp(1f - r, 0f, 1f) * 0.8f;
    });

    // Clockwise on screen from straight up (y runs down), in degrees.
    private static float Degrees(float x, float y) => MathF.Atan2(x, -y) * 180f / MathF.PI;

    // About one pixel of soft edge on the dial picture.
    private static float Soft(float signed) => Math.Clamp(signed * DialSize / 2f + 0.5f, 0f, 1f);
}
