using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>The grey image effect: a camera draws into a texture, which is then laid on the screen desaturated.</summary>
internal sealed class GreyPass : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, ShaderCode.GreyFragment);
    // One per size: a greyed camera drawing into a picture and another on the screen would otherwise
    // remake the texture twice a frame.
    private readonly Dictionary<(int, int), RenderTexture2D> targets = new();
    private RenderTexture2D target;

    public void Begin(int width, int height)
    {
        if (!targets.TryGetValue((width, height), out target))
        {
            if (targets.Count >= 4) DisposeTargets(); // resizing by dragging leaves many sizes behind
            target = Raylib.LoadRenderTexture(width, height);
            targets[(width, height)] = target;
        }
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Lays the greyed picture, times <paramref name="tint"/>, over <paramref name="resume"/> when given (a scaled view), else the screen.</summary>
    public void EndAndComposite(Color tint, RenderTexture2D? resume = null)
    {
        Raylib.EndTextureMode();
        if (resume is { } view) Raylib.BeginTextureMode(view);
        Raylib.BeginShaderMode(shader);
        // Render textures are stored upside down; a negative height flips them back.
        var src = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTextureRec(target.Texture, src, System.Numerics.Vector2.Zero, tint);
        Raylib.EndShaderMode();
    }

    private void DisposeTargets()
    {
        foreach (var t in targets.Values) Raylib.UnloadRenderTexture(t);
        targets.Clear();
    }

    public void Dispose()
    {
        DisposeTargets();
        Raylib.UnloadShader(shader);
    }
}
