using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>The sun's depth picture: a framebuffer with only a depth texture, remade when its size changes.</summary>
internal sealed class ShadowMap : IDisposable
{
    private uint framebuffer;
    public uint depthTexture { get; private set; }
    public int size { get; private set; }

    public void Ensure(int wanted)
    {
        wanted = Math.Clamp(wanted, 256, 4096);
        if (wanted == size && framebuffer != 0) return;
        Release();
        depthTexture = Rlgl.LoadTextureDepth(wanted, wanted, false);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, depthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) { Release(); throw new InvalidOperationException("The shadow map's framebuffer is incomplete; see the log above."); }
        size = wanted;
    }

    /// <summary>Makes the map the target, cleared to far, with both faces drawn (thin leaves and fences cast too).</summary>
    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        // Not sampled while it is written.
        Rlgl.ActiveTextureSlot(LitShader.ShadowUnit);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size, size);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Back to the picture being drawn (<paramref name="surface"/>, else the window) and binds the map for sampling.</summary>
    public void End(RenderTexture2D? surface, int width, int height)
    {
        Rlgl.DisableFramebuffer();
        if (surface is { } s) Rlgl.EnableFramebuffer(s.Id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.EnableBackfaceCulling();
        Rlgl.ActiveTextureSlot(LitShader.ShadowUnit);
        Rlgl.EnableTexture(depthTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    private void Release()
    {
        // Unloading the framebuffer deletes its depth texture with it.
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
        framebuffer = 0;
        depthTexture = 0;
        size = 0;
    }

    public void Dispose() => Release();
}
