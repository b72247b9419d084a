using System.Numerics;
using Farscope.Engine.Rendering;
using Raylib_cs;
using Camera = Farscope.Engine.Rendering.Camera;

namespace Farscope.Desktop.Rendering;

/// <summary>Clearing a camera's picture, and the GL state around a 3D pass.</summary>
internal sealed partial class WorldRenderer
{
    private void Clear(Camera camera, RenderSettings settings, Vector3 sunDir, Vector3 sun, int width, int height)
    {
        switch (camera.clearFlags)
        {
            case CameraClearMode.Skybox:
                // The sky itself is painted after the opaque world, into the pixels it left uncovered.
                Raylib.ClearBackground(LitShader.ToColor(new Vector4(settings.skyHorizonColor, 1)));
                break;
            case CameraClearMode.SolidColor:
                Raylib.ClearBackground(LitShader.ToColor(camera.backgroundColor));
                break;
            default:
                // Into the grey texture a depth-only camera starts transparent, so only what it draws is greyed.
                if (camera.greyEffect) { Raylib.ClearBackground(new Color(0, 0, 0, 0)); break; }
                Rlgl.DrawRenderBatchActive();
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    private static void Begin3D(in Matrix4x4 view, in Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlSpace.ToRaylib(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlSpace.ToRaylib(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0); // front faces: see GlSpace
    }

    private static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(1);
    }
}
