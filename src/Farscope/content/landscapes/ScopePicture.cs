using Farscope.Engine.Rendering;

namespace Farscope.Content.Landscapes;

/// <summary>
/// The scope's view: black with a clear round window and thin cross hairs. Towards the rim the glass
/// darkens and takes a faint blue-green coat, as a real lens does, so the middle reads brightest.
/// </summary>
public static class ScopePicture
{
    public const string Name = "sandbox.scope";
    /// <summary>Where the lens starts to darken, as a share of its radius, and how dark it gets at the rim.</summary>
    public const float ShadeFrom = 0.72f, ShadeDepth = 0.55f;
    private static readonly (float r, float g, float b) Coat = (10, 34, 40);

    public static Texture Paint(int size = 512)
    {
        var t = new Texture(size, size, Name);
        float c = (size - 1) / 2f, r = size * 0.48f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                float rim = Math.Clamp((d - (r - 10)) / 10f, 0f, 1f);
                float shade = Math.Clamp((d / r - ShadeFrom) / (1f - ShadeFrom), 0f, 1f);
                shade *= shade;
                bool hair = (MathF.Abs(x - c) < 1.2f || MathF.Abs(y - c) < 1.2f) && d < r;
                float alpha = hair ? 230f : MathF.Max(rim * 255f, shade * ShadeDepth * 255f);
                // The coat shows in the shaded ring and fades to black into the rim itself.
                float coat = hair ? 0f : 1f - rim;
                t.SetPixel(x, y, (byte)(Coat.r * coat), (byte)(Coat.g * coat), (byte)(Coat.b * coat), (byte)alpha);
            }
        t.Apply();
        return t;
    }
}
