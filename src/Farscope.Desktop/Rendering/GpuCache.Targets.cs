using Raylib_cs;
using EngineRenderTexture = Farscope.Engine.Rendering.RenderTexture;
using EngineTexture = Farscope.Engine.Rendering.Texture;
using TextureAsset = Farscope.Engine.Rendering.TextureAsset;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// The engine's render textures on the GPU. A baked picture is drawn once and shown for as long as the
/// game keeps it, so entries are not freed for going unused: only once the engine object is gone.
/// </summary>
internal sealed unsafe partial class GpuCache
{
    private readonly List<(WeakReference<EngineRenderTexture> owner, RenderTexture2D gpu)> targets = new();
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineRenderTexture, Holder> targetOf = new();

    private sealed class Holder { public RenderTexture2D gpu; }

    public int targetCount => targets.Count;

    /// <summary>The render texture to draw into or to show, made the first time (cleared to transparent).</summary>
    public RenderTexture2D Get(EngineRenderTexture texture)
    {
        if (targetOf.TryGetValue(texture, out var held)) return held.gpu;
        var gpu = Raylib.LoadRenderTexture(texture.width, texture.height);
        Raylib.SetTextureFilter(gpu.Texture, texture.filterMode == Farscope.Engine.Rendering.TextureFilter.Bilinear ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
        Raylib.BeginTextureMode(gpu);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.EndTextureMode();
        targetOf.Add(texture, new Holder { gpu = gpu });
        targets.Add((new WeakReference<EngineRenderTexture>(texture), gpu));
        return gpu;
    }

    /// <summary>The picture a material or image shows, whichever kind it is.</summary>
    public Texture2D Picture(TextureAsset texture) => texture switch
    {
        EngineTexture painted => Get(painted),
        EngineRenderTexture drawn => Get(drawn).Texture,
        _ => throw new ArgumentException($"No picture for {texture}.", nameof(texture)),
    };

    private void FreeUnheldTargets()
    {
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].owner.TryGetTarget(out _)) continue;
            Raylib.UnloadRenderTexture(targets[i].gpu);
            targets.RemoveAt(i);
        }
    }

    private void DisposeTargets()
    {
        foreach (var (_, gpu) in targets) Raylib.UnloadRenderTexture(gpu);
        targets.Clear();
        targetOf.Clear();
    }
}
