using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

/// <summary>
/// A view into the world. Enabled cameras draw in <see cref="depth"/> order, each drawing the renderers
/// whose layer is in its <see cref="cullingMask"/>. Screen points are pixels from the top-left corner
/// of the window (size from the application services), or of the target texture when it has one.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.1f;
    public float farClipPlane = 1000f;
    public int cullingMask = Layers.AllLayers;
    public float depth;
    public CameraClearMode clearFlags = CameraClearMode.Skybox;
    public Vector4 backgroundColor = new(0.2f, 0.3f, 0.45f, 1f);
    /// <summary>Draws this camera's picture desaturated (the infrared and "no connection" looks).</summary>
    public bool greyEffect;
    /// <summary>The grey effect's picture is multiplied by this (white: plain grey; the infrared view's cold blue).</summary>
    public Vector4 greyTint = Vector4.One;
    /// <summary>
    /// Draws every lit surface it sees as body heat instead of its own colour and picture (see
    /// <see cref="Material.heat"/>), keeping its opacity; unlit surfaces (glowing parts) keep their own look.
    /// </summary>
    public bool heatVision;
    /// <summary>
    /// Draws into this texture instead of the screen, before the screen's cameras, with the texture's
    /// aspect. Null: the screen.
    /// </summary>
    public RenderTexture? targetTexture;
    /// <summary>
    /// Draws everything this camera sees with this one material instead of the renderers' own (the
    /// infrared view's heat colour); meshes' vertex colours still tint it. Null: their own.
    /// </summary>
    public Material? replacementMaterial;
    /// <summary>Set by <see cref="Render"/>; the window draws the camera once and clears it.</summary>
    public bool renderRequested;

    /// <summary>
    /// Draws this camera into its <see cref="targetTexture"/> once at the next frame, even while it is
    /// disabled: a picture baked for a menu card. Fails without a target texture.
    /// </summary>
    public void Render()
    {
        if (targetTexture == null) throw new InvalidOperationException($"{this} has no target texture to draw into.");
        renderRequested = true;
    }
    /// <summary>The main camera is the one tagged "MainCamera".</summary>
    public static Camera? main => Engine.CurrentOrNull?.FindObjectsByType<Camera>().FirstOrDefault(c => c.CompareTag("MainCamera") && c.enabled);

    public float aspect
    {
        get
        {
            if (targetTexture != null) return targetTexture.aspect;
            var app = engine?.application;
            return app == null || app.screenHeight == 0 ? 16f / 9f : app.screenWidth / (float)app.screenHeight;
        }
    }

    private Vector2 screenSize => targetTexture != null ? new Vector2(targetTexture.width, targetTexture.height)
        : engine?.application is { } app ? new Vector2(app.screenWidth, app.screenHeight) : new Vector2(1920, 1080);

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var size = screenSize;
        float ndcX = screenPoint.X / size.X * 2f - 1f;
        float ndcY = 1f - screenPoint.Y / size.Y * 2f;
        float tanHalf = MathF.Tan(fieldOfView * 0.5f * MathUtil.Deg2Rad);
        var local = new Vector3(ndcX * tanHalf * aspect, ndcY * tanHalf, 1f);
        return new Ray(transform.position, transform.TransformDirection(local));
    }

    /// <summary>Screen pixel position of a world point; Z is the distance in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var size = screenSize;
        var local = transform.InverseTransformDirection(world - transform.position);
        float tanHalf = MathF.Tan(fieldOfView * 0.5f * MathUtil.Deg2Rad);
        if (MathF.Abs(local.Z) < 1e-6f) local.Z = 1e-6f;
        float ndcX = local.X / (local.Z * tanHalf * aspect);
        float ndcY = local.Y / (local.Z * tanHalf);
        return new Vector3((ndcX + 1f) * 0.5f * size.X, (1f - ndcY) * 0.5f * size.Y, local.Z);
    }

    /// <summary>A view matrix for the engine's left-handed convention (+Z forward).</summary>
    public Matrix4x4 viewMatrix => Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position), out var v) ? v : Matrix4x4.Identity;
}
