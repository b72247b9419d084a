using System.Numerics;
using Farscope.Engine.Physics;

namespace Farscope.Engine.Rendering;

/// <summary>
/// The box the sun's shadow map covers for one view: a square, seen along the sun, round the sphere that
/// holds what the camera sees up to the shadow distance, reaching back toward the sun for casters that
/// stand outside the view. The sphere, unlike a tight box, keeps its size as the camera turns, and its
/// centre moves in whole texels, so shadow edges stay still instead of shimmering.
/// </summary>
public readonly struct ShadowBox
{
    /// <summary>World to the map's clip space (x, y, depth all -1..1; nearer the sun is smaller), for row vectors.</summary>
    public readonly Matrix4x4 viewProjection;
    /// <summary>Half the map's side in metres.</summary>
    public readonly float radius;
    public readonly float texelSize;
    /// <summary>How much the map's stored depth (0..1) changes over a metre along the sun.</summary>
    public readonly float depthPerMetre;
    private readonly Vector3 axisX, axisY, axisZ;
    private readonly Vector3 centre; // in light space
    private readonly float depthNear, depthFar;

    private ShadowBox(Vector3 x, Vector3 y, Vector3 z, Vector3 centre, float radius, float depthNear, float depthFar, int mapSize)
    {
        axisX = x; axisY = y; axisZ = z;
        this.centre = centre;
        this.radius = radius;
        this.depthNear = depthNear;
        this.depthFar = depthFar;
        texelSize = 2f * radius / mapSize;
        depthPerMetre = 1f / (depthFar - depthNear);
        float halfDepth = (depthFar - depthNear) * 0.5f, midDepth = (depthFar + depthNear) * 0.5f;
        viewProjection = new Matrix4x4(
            x.X / radius, y.X / radius, z.X / halfDepth, 0,
            x.Y / radius, y.Y / radius, z.Y / halfDepth, 0,
            x.Z / radius, y.Z / radius, z.Z / halfDepth, 0,
            -centre.X / radius, -centre.Y / radius, -midDepth / halfDepth, 1);
    }

    /// <summary>How far beyond the zoomed shadow distance a narrow view may take the shadows (a scope's).</summary>
    public const float MaxZoomReach = 6f;

    /// <summary>
    /// The box for a camera at this pose. A zoomed camera (narrower than 60°) sees far things large, so its
    /// shadows reach as much farther as it magnifies, up to <see cref="MaxZoomReach"/> times.
    /// </summary>
    public static ShadowBox Fit(Vector3 eye, Quaternion rotation, float fieldOfViewDegrees, float aspect, float near, float far,
        float shadowDistance, Vector3 sunDirection, int mapSize)
    {
        float tanY = MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f), tanX = tanY * aspect;
        float zoom = Math.Clamp(MathF.Tan(MathF.PI / 6f) / tanY, 1f, MaxZoomReach);
        float sliceFar = MathF.Min(far, shadowDistance * zoom);
        float sliceNear = MathF.Min(near, sliceFar);
        // The smallest sphere through a slice's corners has its centre on the view axis.
        float cornerFar = tanX * tanX + tanY * tanY;
        float along = Math.Clamp((sliceFar * sliceFar * (1 + cornerFar) - sliceNear * sliceNear * (1 + cornerFar)) / (2f * (sliceFar - sliceNear + 1e-6f)), sliceNear, sliceFar);
        float radius = MathF.Sqrt((sliceFar - along) * (sliceFar - along) + sliceFar * sliceFar * cornerFar);
        radius = MathF.Max(radius, MathF.Sqrt((along - sliceNear) * (along - sliceNear) + sliceNear * sliceNear * cornerFar));
        // A step of a sixteenth of a metre keeps the size from creeping with rounding as the view turns.
        radius = MathF.Ceiling(radius * 16f) / 16f + 0.25f;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var middle = eye + forward * along;

        var z = Vector3.Normalize(sunDirection);
        var reference = MathF.Abs(z.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var x = Vector3.Normalize(Vector3.Cross(reference, z));
        var y = Vector3.Cross(z, x);
        float texel = 2f * radius / mapSize;
        var c = new Vector3(
            MathF.Floor(Vector3.Dot(middle, x) / texel) * texel,
            MathF.Floor(Vector3.Dot(middle, y) / texel) * texel,
            Vector3.Dot(middle, z));
        // Toward the sun the box reaches on past the sphere, for the tree or hill whose shadow falls inside.
        float reach = MathF.Max(radius, 50f);
        return new ShadowBox(x, y, z, c, radius, c.Z - radius - reach, c.Z + radius, mapSize);
    }

    /// <summary>Whether anything in these bounds could cast a shadow into the box.</summary>
    public bool Touches(in Bounds bounds)
    {
        var e = bounds.extents;
        float ex = MathF.Abs(axisX.X) * e.X + MathF.Abs(axisX.Y) * e.Y + MathF.Abs(axisX.Z) * e.Z;
        float ey = MathF.Abs(axisY.X) * e.X + MathF.Abs(axisY.Y) * e.Y + MathF.Abs(axisY.Z) * e.Z;
        float ez = MathF.Abs(axisZ.X) * e.X + MathF.Abs(axisZ.Y) * e.Y + MathF.Abs(axisZ.Z) * e.Z;
        float px = Vector3.Dot(bounds.center, axisX) - centre.X, py = Vector3.Dot(bounds.center, axisY) - centre.Y;
        float pz = Vector3.Dot(bounds.center, axisZ);
        return MathF.Abs(px) <= radius + ex && MathF.Abs(py) <= radius + ey && pz + ez >= depthNear && pz - ez <= depthFar;
    }

    /// <summary>A world point in the map's clip space.</summary>
    public Vector3 Project(Vector3 world)
    {
        var p = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        return new Vector3(p.X, p.Y, p.Z);
    }
}
