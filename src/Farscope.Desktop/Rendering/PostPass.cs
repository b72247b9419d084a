using System.Numerics;
using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// Lays the world's picture on the screen through the full-screen effects: heat haze (the distortion
/// geometry drawn white into a mask, the picture shifted where it shows) and edge smoothing.
/// </summary>
internal sealed unsafe class PostPass : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, ShaderCode.PostFragment);
    private readonly int maskLoc, timeLoc, texelLoc, effectsLoc;
    private RenderTexture2D mask;

    public PostPass()
    {
        maskLoc = Raylib.GetShaderLocation(shader, "mask");
        timeLoc = Raylib.GetShaderLocation(shader, "time");
        texelLoc = Raylib.GetShaderLocation(shader, "texel");
        effectsLoc = Raylib.GetShaderLocation(shader, "effects");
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

    /// <summary>Lays <paramref name="world"/> (a render texture, stored upside down) over the window.</summary>
    /// <param name="hazed">The mask drawn this frame applies.</param>
    /// <param name="smoothEdges">Smooth the edges of what was drawn.</param>
    public void Composite(Texture2D world, int width, int height, float time, bool hazed, bool smoothEdges)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValueTexture(shader, maskLoc, hazed ? mask.Texture : world);
        Raylib.SetShaderValue(shader, timeLoc, time, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, texelLoc, new Vector2(1f / world.Width, 1f / world.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, effectsLoc, new Vector2(hazed ? 1 : 0, smoothEdges ? 1 : 0), ShaderUniformDataType.Vec2);
        // The picture replaces what the screen held: no blending with an old frame where it is see-through.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var src = new Rectangle(0, 0, world.Width, -world.Height);
        Raylib.DrawTexturePro(world, src, new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (mask.Id != 0) Raylib.UnloadRenderTexture(mask);
        Raylib.UnloadShader(shader);
    }
}
