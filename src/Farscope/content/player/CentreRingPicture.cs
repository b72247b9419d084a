using Farscope.Engine.Rendering;

namespace Farscope.Content.Player;

/// <summary>
/// The scope's centre marks: a thin white ring with a clear middle, tinted by the image that shows it, so
/// the animal under the aim point stays in sight however small it is; and the on-target shape for players
/// who cannot tell the two colours apart, a smaller ring with four ticks pointing in at it.
/// </summary>
public static class CentreRingPicture
{
    public const string Name = "scope.centre-ring", LockName = "scope.centre-lock";

    public static Texture Paint(int size = 64) => PaintMark(size, Name, ring: 0.46f, ticks: false);

    public static Texture PaintLock(int size = 64) => PaintMark(size, LockName, ring: 0.30f, ticks: true);

    private static Texture PaintMark(int size, string name, float ring, bool ticks)
    {
        var t = new Texture(size, size, name);
        float c = (size - 1) / 2f, outer = size * ring, width = size * 0.16f, half = width / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = x - c, dy = y - c, d = MathF.Sqrt(dx * dx + dy * dy);
                // Soft by a pixel on both edges of the band.
                float a = Math.Clamp(Math.Min(outer - d, d - (outer - width)) + 0.5f, 0f, 1f);
                if (ticks && d > outer + width * 0.6f && d < size * 0.5f)
                    a = Math.Max(a, Math.Clamp(half - Math.Min(MathF.Abs(dx), MathF.Abs(dy)) + 0.5f, 0f, 1f));
                t.SetPixel(x, y, 255, 255, 255, (byte)(a * 255));
            }
        t.Apply();
        return t;
    }
}
