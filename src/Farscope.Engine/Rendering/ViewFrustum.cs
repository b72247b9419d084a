using Farscope.Engine.Physics;
using System.Numerics;

namespace Farscope.Engine.Rendering;

/// <summary>
/// The volume a camera sees, for culling: a box or sphere entirely outside it is not drawn.
/// Built from the camera's pose, so it works the same for any projection convention of the host.
/// </summary>
public readonly struct ViewFrustum
{
    private readonly Vector3 origin, forward, right, up;
    private readonly float near, far;
    // Unit normals of the four side planes in the camera's (right, up, forward) frame.
    private readonly Vector2 sideX, sideY;

    public ViewFrustum(Vector3 position, Quaternion rotation, float fieldOfViewDegrees, float aspect, float nearPlane, float farPlane)
    {
        origin = position;
        forward = Vector3.Transform(Vector3.UnitZ, rotation);
        right = Vector3.Transform(Vector3.UnitX, rotation);
        up = Vector3.Transform(Vector3.UnitY, rotation);
        near = nearPlane;
        far = farPlane;
        float tanY = MathF.Tan(fieldOfViewDegrees * 0.5f * MathF.PI / 180f);
        float tanX = tanY * aspect;
        // A point (s, z) on a side plane satisfies s = z * tan; its outward normal is (1, -tan) normalised.
        sideX = Vector2.Normalize(new Vector2(1, -tanX));
        sideY = Vector2.Normalize(new Vector2(1, -tanY));
    }

    public static ViewFrustum Of(Camera camera) =>
        new(camera.transform.position, camera.transform.rotation, camera.fieldOfView, camera.aspect, camera.nearClipPlane, camera.farClipPlane);

    public Vector3 position => origin;

    /// <summary>False only when the sphere lies wholly outside.</summary>
    public bool Intersects(Vector3 centre, float radius)
    {
        var d = centre - origin;
        float z = Vector3.Dot(d, forward);
        if (z < near - radius || z > far + radius) return false;
        float x = MathF.Abs(Vector3.Dot(d, right)), y = MathF.Abs(Vector3.Dot(d, up));
        if (x * sideX.X + z * sideX.Y > radius) return false;
        if (y * sideY.X + z * sideY.Y > radius) return false;
        return true;
    }

    public bool Intersects(in Bounds box) => Intersects(box.center, box.extents.Length());

    /// <summary>Distance from the camera to the nearest point of the box (0 inside it).</summary>
    public float DistanceTo(in Bounds box)
    {
        var p = Vector3.Clamp(origin, box.min, box.max);
        return Vector3.Distance(p, origin);
    }
}
