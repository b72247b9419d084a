using System.Numerics;
using Farscope.Engine;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;
using EngineMesh = Farscope.Engine.Rendering.Mesh;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// Draws the engine's world: every enabled camera in depth order, each with the renderers on the
/// layers of its culling mask, culled against its view, coarser far away, repeated meshes instanced.
/// </summary>
internal sealed unsafe partial class WorldRenderer : IDisposable
{
    public WorldRenderer()
    {
        particles = new ParticlePass(cache);
        cache.meshFreed += ForgetNaiveModel;
        instanced = Instanced;
        shaders = unshadowed;
    }

    private readonly Func<EngineMesh, int, bool> instanced;

    private readonly List<Camera> cameras = new();
    private readonly GpuCache cache = new();
    private readonly LitShaderSet unshadowed = new(shadowed: false);
    private readonly LitShaderSet shadowed = new(shadowed: true);
    /// <summary>The set the camera being drawn uses.</summary>
    private LitShaderSet shaders;
    private readonly SkyPass sky = new();
    private readonly GreyPass grey = new();
    private readonly MeshDrawer drawer = new();
    private readonly ScaledView scaledView = new();
    private readonly CinematicPass cinematic = new();
    private readonly ParticlePass particles;
    private RenderStats frameStats;

    /// <summary>Repeated meshes of at most this many triangles are drawn in one instanced call.</summary>
    public int instanceTriangleLimit { get; set; } = 1500;
    public int instanceMinimumCount { get; set; } = 4;
    public RenderStats stats => frameStats;
    internal GpuCache gpu => cache;

    /// <summary>
    /// Draws the world as the engine's graphics settings ask: at their share of the window's pixels,
    /// stretched over the window, with the distortion effects as heat haze when that pass is on and
    /// smoothed edges when anti-aliasing is.
    /// </summary>
    public void Render(Farscope.Engine.Engine engine, int width, int height)
    {
        frameStats.Reset();
        frameShadow = null;
        // The draw groups are keyed by mesh and material: kept across scenes they would hold every level's meshes.
        if (cache.BeginFrame(engine.scenes.activeScene, () => SceneResources.HeldBy(engine))) opaque.Forget();
        pixelCounter?.Begin();
        RenderWorld(engine, width, height);
        if (pixelCounter == null) return;
        Rlgl.DrawRenderBatchActive();
        pixelCounter.End();
        frameStats.pixelsShaded = pixelCounter.lastCount;
    }

    /// <summary>When set (by the bench), each frame counts the pixels it filled; read a frame late.</summary>
    public PixelCounter? pixelCounter { get; set; }

    private void RenderWorld(Farscope.Engine.Engine engine, int width, int height)
    {
        // Pictures first: render textures cannot be drawn into while the screen's picture is open.
        DrawIntoTextures(engine);
        var graphics = engine.graphics;
        bool hazed = graphics.distortion.Collect();
        // A picture drawn smaller than the window is smoothed as it is stretched, so a low level looks soft, not blocky.
        bool smooth = graphics.antiAliasing || graphics.resolutionScale < 0.999f;
        bool blurred = graphics.cinematic.radialBlur > 0f;
        var (w, h) = scaledView.Begin(width, height, graphics.resolutionScale, force: hazed || smooth || blurred);
        DrawCameras(engine, w, h, hazed ? graphics.distortion : null);
        // The greyed (infrared) view keeps its outlines sharp: no streaks over it.
        blurred &= !cameras.Exists(c => c.greyEffect);
        if (!hazed && !smooth && !blurred) scaledView.End(width, height);
        else if (blurred) cinematic.CompositeBlurred(scaledView.Finish(), width, height, graphics.cinematic.radialBlur);
        else post.Composite(scaledView.Finish(), width, height, (float)engine.time.unscaledTime, hazed, smooth);
        CinematicPass.DrawBars(graphics.cinematic, width, height);
    }

    /// <param name="haze">The distortion draws to mark after the first camera, if the haze is on.</param>
    private void DrawCameras(Farscope.Engine.Engine engine, int width, int height, EffectDraws? haze)
    {
        cameras.Clear();
        foreach (var c in engine.index.Of<Camera>())
            if (c.isActiveAndEnabled && c.targetTexture == null) cameras.Add(c);
        // Stable: cameras of equal depth keep their creation order.
        var ordered = cameras.OrderBy(c => c.depth).ToArray();
        if (ordered.Length == 0) Raylib.ClearBackground(Color.Black);
        for (int i = 0; i < ordered.Length; i++)
        {
            DrawCamera(engine, ordered[i], width, height, scaledView.active);
            if (i == 0 && haze != null) MarkHaze(haze, ordered[i], width, height);
        }
        cache.EndFrame();
    }

    /// <param name="surface">The render texture being drawn into, if any (the grey pass returns to it).</param>
    private void DrawCamera(Farscope.Engine.Engine engine, Camera camera, int width, int height, RenderTexture2D? surface)
    {
        frameStats.cameras++;
        var settings = RenderSettings.Of(camera.sceneObject.scene ?? engine.scenes.activeScene);
        if (camera.sceneObject.scene == engine.scenes.persistentScene) settings = RenderSettings.Of(engine.scenes.activeScene);
        var (sunDir, sun) = settings.ResolveSun(engine);
        var shadowLight = naive ? null : ShadowLight(engine, camera);
        var shadow = shadowLight == null ? null : PrepareShadows(engine, camera, shadowLight, sunDir, width, height, surface);
        shaders = shadow == null ? unshadowed : shadowed;
        if (camera.greyEffect) grey.Begin(width, height);
        Clear(camera, settings, sunDir, sun, width, height);
        var frustum = new ViewFrustum(camera.transform.position, camera.transform.rotation, camera.fieldOfView, width / (float)Math.Max(height, 1), camera.nearClipPlane, camera.farClipPlane);
        var view = GlSpace.View(camera);
        var projection = GlSpace.Perspective(camera.fieldOfView, width / (float)Math.Max(height, 1), camera.nearClipPlane, camera.farClipPlane);
        Begin3D(view, projection);
        drawer.Begin(view, projection);
        // Distances are scaled once so every switch to coarser detail follows the zoom and the quality.
        float lodScale = engine.graphics.DetailDistance(1f, camera.fieldOfView);
        shaders.SetFrame(settings, sunDir, sun, camera.transform.position);
        if (shadow is { } box) shaders.SetShadow(box, shadowLight!);
        if (naive) DrawNaive(engine, camera);
        else
        {
            DrawTerrains(engine, camera, frustum, lodScale);
            DrawMeshes(engine, camera, frustum, lodScale);
            drawer.End();
        }
        if (camera.clearFlags == CameraClearMode.Skybox)
        {
            Rlgl.DisableBackfaceCulling();
            sky.Draw(camera, settings, sunDir, sun, width, height);
            Rlgl.EnableBackfaceCulling();
            // The sky pass leaves the depth test off; what follows must still hide behind the world.
            Rlgl.EnableDepthTest();
        }
        if (!naive) { DrawTransparent(); drawer.End(); }
        frameStats.particles += particles.Draw(engine, camera);
        End3D();
        if (camera.greyEffect) grey.EndAndComposite(LitShader.ToColor(camera.greyTint), surface);
    }

    public void Dispose()
    {
        DisposeNaive();
        drawer.Dispose();
        scaledView.Dispose();
        post.Dispose();
        cinematic.Dispose();
        cache.Dispose();
        unshadowed.Dispose();
        shadowed.Dispose();
        DisposeShadows();
        sky.Dispose();
        particles.Dispose();
        grey.Dispose();
    }
}
