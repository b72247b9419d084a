using System.Numerics;
using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// Lays the world's picture on the screen through the full-screen effects: heat haze (the picture
/// shifted where its alpha marks distortion geometry) and edge smoothing.
/// </summary>
internal sealed unsafe class PostPass : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, ShaderCode.PostFragment);
    private readonly int timeLoc, texelLoc, effectsLoc;

    public PostPass()
    {
        timeLoc = Raylib.GetShaderLocation(shader, "time");
        texelLoc = Raylib.GetShaderLocation(shader, "texel");
        effectsLoc = Raylib.GetShaderLocation(shader, "effects");
    }

    /// <summary>Lays <paramref name="world"/> (a render texture, stored upside down) over the window.</summary>
    /// <param name="hazed">Shimmer where the picture's alpha was cleared for distortion geometry.</param>
    /// <param name="smoothEdges">Smooth the edges of what was drawn.</param>
    public void Composite(Texture2D world, int width, int height, float time, bool hazed, bool smoothEdges)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, timeLoc, time, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, texelLoc, new Vector2(1f / world.Width, 1f / world.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, effectsLoc, new Vector2(hazed ? 1 : 0, smoothEdges ? 1 : 0), ShaderUniformDataType.Vec2);
        WorldComposite.Draw(world, width, height);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
    }
}
