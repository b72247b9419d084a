/*
 * Checks generated tube-like meshes against the axis they are built around. Make pairs each mesh
 * with a function that maps a surface point to a point on its axis, and the direction from there
 * to the surface counts as outwards. The bent tube has no simple formula for this, so Nearest
 * searches its path.
 */
using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Engine.Tests.Rendering;

/// <summary>The limb and sweep shapes face outwards (their faces wind clockwise seen from outside) and have the size asked for.</summary>
public class OrganicPrimitiveTests
{
    public static TheoryData<string> Shapes => new("tapered capsule", "straight sweep", "bent sweep");

    /// <summary>
    /// The capsule's axis runs from Y 0 down to Y -2. Clamping to that stretch makes outwards on
    /// the caps mean away from the end points.
    /// </summary>
    private static (Mesh mesh, Func<Vector3, Vector3> axisPoint) Make(string shape) => shape switch
    {
        "tapered capsule" => (Primitives.TaperedCapsule(0.3f, 0.1f, 2f, 8, 3), p => new Vector3(0, Math.Clamp(p.Y, -2f, 0f), 0)),
        "straight sweep" => (Primitives.Sweep([Vector3.Zero, new Vector3(0, 0, 1), new Vector3(0, 0, 2)], [0.2f, 0.15f, 0.1f], 8), p => new Vector3(0, 0, p.Z)),
        _ => (Primitives.Sweep([Vector3.Zero, new Vector3(1, 0, 0), new Vector3(2, 1, 0), new Vector3(2.5f, 2, 0)], [0.2f, 0.2f, 0.15f, 0.05f], 8), p => Nearest(p)),
    };

    // The bent path as a polyline: the nearest point on it stands in for the tube's axis.
    private static Vector3 Nearest(Vector3 p)
    {
        Vector3[] path = [Vector3.Zero, new(1, 0, 0), new(2, 1, 0), new(2.5f, 2, 0)];
        var best = path[0];
        for (int i = 0; i + 1 < path.Length; i++)
        {
            var d = path[i + 1] - path[i];
            // The projection is held between 0 and 1 so that the point stays on the segment.
            // Dividing by the squared length needs neighbouring path points to differ.
            float t = Math.Clamp(Vector3.Dot(p - path[i], d) / d.LengthSquared(), 0f, 1f);
            var q = path[i] + d * t;
            if (Vector3.Distance(p, q) < Vector3.Distance(p, best)) best = q;
        }
        return best;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Faces_and_normals_point_away_from_the_axis(string shape)
    {
        var (mesh, axisPoint) = Make(shape);
        var v = mesh.vertices;
        int outward = 0, faces = 0;
        for (int t = 0; t < mesh.triangles.Length; t += 3)
        {
            int a = mesh.triangles[t], b = mesh.triangles[t + 1], c = mesh.triangles[t + 2];
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // Collapsed triangles have no usable direction, so they are not counted.
            if (face.LengthSquared() < 1e-10f) continue;
            var centre = (v[a] + v[b] + v[c]) / 3f;
            faces++;
            if (Vector3.Dot(face, centre - axisPoint(centre)) > 0) outward++;
        }
        // A few faces may disagree, since the nearest axis point is only an approximation of
        // outwards at bends and end caps.
        Assert.True(outward >= faces * 0.95f, $"{outward} of {faces} faces point outwards");
        for (int i = 0; i < v.Length; i++)
        {
            var away = v[i] - axisPoint(v[i]);
            // Vertices on the axis have no outward direction and are skipped. The slack of -0.2
            // admits normals that lie along the axis, as on a flat end.
            if (away.LengthSquared() > 1e-6f) Assert.True(Vector3.Dot(mesh.normals[i], away) > -0.2f, $"normal {i} points inwards");
        }
    }

    [Fact]
    public void A_tapered_capsule_spans_its_length_plus_its_two_caps()
    {
        var bounds = Primitives.TaperedCapsule(0.3f, 0.1f, 2f).bounds;
        // The top cap adds its radius of 0.3 above Y 0, and the bottom one adds 0.1 below Y -2,
        // giving -2.1.
        Assert.Equal(0.3f, bounds.max.Y, 3);
        Assert.Equal(-2.1f, bounds.min.Y, 3);
        Assert.Equal(0.3f, bounds.max.X, 2);
    }
}
