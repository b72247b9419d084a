using Farscope.Engine.Rendering;

namespace Farscope.Content.Player;

/// <summary>
/// The scope's centre mark: a thin white ring with a clear middle, tinted green or red by the image that
/// shows it, so the animal under the aim point stays in sight however small it is.
/// </summary>
public static class CentreRingPicture
{
    public const string Name = "scope.centre-ring";

    public static Texture Paint(int size = 64)
    {
        var t = new Texture(size, size, Name);
        float c = (size - 1) / 2f, outer = size * 0.46f, width = size * 0.16f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                // Soft by a pixel on both edges of the band.
                float a = Math.Clamp(Math.Min(outer - d, d - (outer - width)) + 0.5f, 0f, 1f);
                t.SetPixel(x, y, 255, 255, 255, (byte)(a * 255));
            }
        t.Apply();
        return t;
    }
}
