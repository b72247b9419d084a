/*
 * Fills the whole picture with one rectangle whose shader is given the camera's axes, field of
 * view, sky colours and sun. The constructor loads the shader and looks up its uniforms, and Draw
 * uploads the values again on each call, so one instance serves several cameras. WorldRenderer
 * calls Draw after the opaque meshes and before the transparent ones, and turns the depth test
 * back on afterwards because Draw leaves it off.
 */
using System.Numerics;
using Farscope.Engine.Rendering;
using Raylib_cs;

namespace Farscope.Desktop.Rendering;

/// <summary>Paints the sky gradient and the sun behind the world, where nothing else was drawn.</summary>
internal sealed class SkyPass : IDisposable
{
    private readonly Shader shader;
    /// <summary>
    /// Uniform locations, looked up once by name; a name the linked shader lacks gives -1, and GL
    /// ignores writes to that location.
    /// </summary>
    private readonly int resolution, right, up, forward, tanHalf, top, horizon, ground, sunDirection, sunColor, sunDisc;

    public SkyPass()
    {
        shader = Raylib.LoadShaderFromMemory(ShaderCode.SkyVertex, ShaderCode.SkyFragment);
        resolution = Raylib.GetShaderLocation(shader, "resolution");
        right = Raylib.GetShaderLocation(shader, "camRight");
        up = Raylib.GetShaderLocation(shader, "camUp");
        forward = Raylib.GetShaderLocation(shader, "camForward");
        tanHalf = Raylib.GetShaderLocation(shader, "tanHalf");
        top = Raylib.GetShaderLocation(shader, "skyTop");
        horizon = Raylib.GetShaderLocation(shader, "skyHorizon");
        ground = Raylib.GetShaderLocation(shader, "skyGround");
        sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        sunColor = Raylib.GetShaderLocation(shader, "sunColor");
        sunDisc = Raylib.GetShaderLocation(shader, "sunDisc");
    }

    public void Draw(Camera camera, RenderSettings settings, Vector3 sunDir, Vector3 sun, int width, int height)
    {
        var rot = camera.transform.rotation;
        // Dividing by 360 rather than 180 takes half the vertical angle: 60 degrees gives tan 30,
        // about 0.577, and at 1920 by 1080 the horizontal value becomes about 1.026.
        float tanY = MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        Raylib.SetShaderValue(shader, resolution, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, right, Vector3.Transform(Vector3.UnitX, rot), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, up, Vector3.Transform(Vector3.UnitY, rot), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, forward, Vector3.Transform(Vector3.UnitZ, rot), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, tanHalf, new Vector2(tanY * width / Math.Max(height, 1), tanY), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, top, settings.skyTopColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, horizon, settings.skyHorizonColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ground, settings.skyGroundColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, sunDirection, Vector3.Normalize(sunDir), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, sunColor, sun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, sunDisc, settings.sunDisc ? 1f : 0f, ShaderUniformDataType.Float);
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(shader);
        // The rectangle is only queued by DrawRectangle and reaches the GPU when EndShaderMode
        // flushes, so the depth test must stay on until after that call.
        Rlgl.EnableDepthTest();
        Raylib.DrawRectangle(0, 0, width, height, Color.White);
        Raylib.EndShaderMode();
        Rlgl.DisableDepthTest();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
