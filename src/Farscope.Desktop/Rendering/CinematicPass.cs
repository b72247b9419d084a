using System.Numerics;
using Farscope.Engine.Rendering;
using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// A cinematic's framing over the world's picture: the picture laid on the screen streaked out from its
/// centre (a few taps towards the centre, stronger at the edges), then black bars eased in at the top
/// and bottom. Costs nothing while the look is off.
/// </summary>
internal sealed class CinematicPass : IDisposable
{
    private const string BlurFragment = "#version 330\n" + """
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform float strength;
        out vec4 finalColor;
        void main() {
            vec2 uv = fragTexCoord;
            vec2 toCentre = vec2(0.5) - uv;
            // The centre stays sharp where the eye follows the bullet; the streaks grow towards the rim.
            float reach = strength * 0.09 * smoothstep(0.05, 0.7, length(toCentre) * 1.4);
            vec3 sum = vec3(0.0);
            for (int i = 0; i < 8; i++) sum += texture(texture0, uv + toCentre * reach * (float(i) / 7.0)).rgb;
            finalColor = vec4(sum / 8.0, 1.0);
        }
        """;

    private Shader shader;
    private int strengthLoc;

    /// <summary>Lays <paramref name="world"/> (a render texture, stored upside down) over the window, blurred.</summary>
    public void CompositeBlurred(Texture2D world, int width, int height, float strength)
    {
        if (shader.Id == 0)
        {
            shader = Raylib.LoadShaderFromMemory(null, BlurFragment);
            strengthLoc = Raylib.GetShaderLocation(shader, "strength");
        }
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, strengthLoc, strength, ShaderUniformDataType.Float);
        WorldComposite.Draw(world, width, height);
        Raylib.EndShaderMode();
    }

    /// <summary>The bars, over whatever the screen holds.</summary>
    public static void DrawBars(CinematicLook look, int width, int height)
    {
        if (look.letterbox <= 0f) return;
        int bar = (int)MathF.Round(height * CinematicLook.BarShare * look.letterbox);
        if (bar <= 0) return;
        Raylib.DrawRectangle(0, 0, width, bar, Color.Black);
        Raylib.DrawRectangle(0, height - bar, width, bar, Color.Black);
    }

    public void Dispose()
    {
        if (shader.Id != 0) Raylib.UnloadShader(shader);
    }
}
