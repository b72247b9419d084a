using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>The grey image effect: a camera draws into a texture, which is then laid on the screen desaturated.</summary>
internal sealed class GreyPass : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, ShaderCode.GreyFragment);
    private RenderTexture2D target;

    public void Begin(int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
        }
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Lays the greyed picture over <paramref name="resume"/> when given (a scaled view), else the screen.</summary>
    public void EndAndComposite(RenderTexture2D? resume = null)
    {
        Raylib.EndTextureMode();
        if (resume is { } view) Raylib.BeginTextureMode(view);
        Raylib.BeginShaderMode(shader);
        // Render textures are stored upside down; a negative height flips them back.
        var src = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTextureRec(target.Texture, src, System.Numerics.Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        Raylib.UnloadShader(shader);
    }
}
