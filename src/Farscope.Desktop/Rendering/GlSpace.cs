using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Desktop.Rendering;

/// <summary>
/// The bridge from the engine's left-handed world (+Z forward) to OpenGL's right-handed eye space
/// (looking down -Z). Model matrices stay in engine space, so lighting and fog work on engine
/// positions; the view matrix mirrors Z last. The mirror turns clockwise front faces into clockwise
/// faces on screen, which GL calls back faces: the 3D passes cull front faces instead.
/// Matrices are built with System.Numerics (row vectors) and transposed for raylib.
/// </summary>
public static class GlSpace
{
    private static readonly Matrix4x4 flipZ = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>World to GL eye space for a camera pose.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var world = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(world, out var view);
        return view * flipZ;
    }

    public static Matrix4x4 View(Camera camera) => View(camera.transform.position, camera.transform.rotation);

    /// <summary>An OpenGL perspective projection (clip depth -1..1).</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    /// <summary>In raylib's layout.</summary>
    public static Matrix4x4 ToRaylib(in Matrix4x4 m) => Matrix4x4.Transpose(m);
}
