using Farscope.Content;
using Farscope.Engine.Rendering;

namespace Farscope.DevScenes.Sandbox;

/// <summary>Pictures the sandbox draws in code: a disc for gauges (the scope's is the hunter rig's).</summary>
public static class SandboxPictures
{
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
}
