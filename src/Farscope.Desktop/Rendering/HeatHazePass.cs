using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// The heat-haze pass: the distortion geometry is drawn white into a mask, then the world's picture is
/// laid on the screen with its pixels shifted where the mask shows.
/// </summary>
internal sealed unsafe class HeatHazePass : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, ShaderCode.HazeFragment);
    private readonly int maskLoc, timeLoc;
    private RenderTexture2D mask;

    public HeatHazePass()
    {
        maskLoc = Raylib.GetShaderLocation(shader, "mask");
        timeLoc = Raylib.GetShaderLocation(shader, "time");
    }

    public void BeginMask(int width, int height)
    {
        if (mask.Id == 0 || mask.Texture.Width != width || mask.Texture.Height != height)
        {
            if (mask.Id != 0) Raylib.UnloadRenderTexture(mask);
            mask = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(mask.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(mask);
        Raylib.ClearBackground(Color.Black);
    }

    public static void EndMask() => Raylib.EndTextureMode();

    /// <summary>Lays <paramref name="world"/> (a render texture, stored upside down) over the window, hazed.</summary>
    public void Composite(Texture2D world, int width, int height, float time)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValueTexture(shader, maskLoc, mask.Texture);
        Raylib.SetShaderValue(shader, timeLoc, time, ShaderUniformDataType.Float);
        var src = new Rectangle(0, 0, world.Width, -world.Height);
        Raylib.DrawTexturePro(world, src, new Rectangle(0, 0, width, height), System.Numerics.Vector2.Zero, 0, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (mask.Id != 0) Raylib.UnloadRenderTexture(mask);
        Raylib.UnloadShader(shader);
    }
}
