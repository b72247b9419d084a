using Farscope.Engine.Rendering;

namespace Farscope.Content.Sandbox;

/// <summary>Pictures the sandbox draws in code: the scope's view circle and a disc for gauges.</summary>
public static class SandboxPictures
{
    public const string Scope = "sandbox.scope";
    public const string Disc = "sandbox.disc";

    /// <summary>A white disc with a soft edge on clear, for round gauges.</summary>
    public static Texture PaintDisc(int size = 128)
    {
        var t = new Texture(size, size, Disc);
        float c = (size - 1) / 2f, r = size / 2f - 1;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                t.SetPixel(x, y, 255, 255, 255, (byte)(Math.Clamp(r - d, 0f, 1f) * 255));
            }
        t.Apply();
        return t;
    }

    /// <summary>Black with a clear round window, a soft rim and thin cross hairs.</summary>
    public static Texture PaintScope(int size = 512)
    {
        var t = new Texture(size, size, Scope);
        float c = (size - 1) / 2f, r = size * 0.48f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                float rim = Math.Clamp((d - (r - 10)) / 10f, 0f, 1f);
                bool hair = (MathF.Abs(x - c) < 1.2f || MathF.Abs(y - c) < 1.2f) && d < r;
                byte a = hair ? (byte)230 : (byte)(rim * 255);
                t.SetPixel(x, y, 0, 0, 0, a);
            }
        t.Apply();
        return t;
    }
}
