/*
 * Checks that the basic shapes and the mesh builder produce well-formed geometry: the right size,
 * faces and normals pointing outwards, and bad input refused. The winding checks take the cross
 * product of two triangle edges and compare it with the direction from a point inside the shape.
 * That works only for convex shapes, so a combined mesh is measured from the centre of the part in
 * question.
 */
using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Engine.Tests.Rendering;

public class PrimitiveTests
{
    public static TheoryData<string, Mesh, Vector3> Shapes => new()
    {
        // name, mesh, expected bounds size
        { "box", Primitives.Box(new Vector3(2, 3, 4)), new Vector3(2, 3, 4) },
        { "sphere", Primitives.Sphere(1.5f, 12, 8), new Vector3(3, 3, 3) },
        { "capsule", Primitives.Capsule(0.5f, 3f, 12, 3), new Vector3(1, 3, 1) },
        { "cylinder", Primitives.Cylinder(0.5f, 2f, 8), new Vector3(1, 2, 1) },
        { "cone", Primitives.Cone(1f, 2f, 8), new Vector3(2, 2, 2) },
        { "frustum", Primitives.Frustum(1f, 0.5f, 2f, 8), new Vector3(2, 2, 2) },
        { "faceted sphere", MeshBuilder.Faceted(Primitives.Sphere(1f, 8, 4)), new Vector3(2, 2, 2) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Faces_wind_clockwise_from_outside_and_normals_point_out(string name, Mesh mesh, Vector3 size)
    {
        Assert.True(mesh.triangleCount > 0, name);
        var centre = mesh.bounds.center;
        var v = mesh.vertices;
        for (int t = 0; t < mesh.triangles.Length; t += 3)
        {
            int a = mesh.triangles[t], b = mesh.triangles[t + 1], c = mesh.triangles[t + 2];
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // Triangles with practically no area, such as those that collapse at a pole, have no
            // reliable normal to test.
            if (face.LengthSquared() < 1e-10f) continue;
            var mid = (v[a] + v[b] + v[c]) / 3f;
            // Convex shapes: the clockwise face normal faces away from the middle.
            Assert.True(Vector3.Dot(face, mid - centre) > 0, $"{name}: triangle {t / 3} faces inwards");
            // Winding and normals are separate data, so a face can be wound correctly and still be
            // lit from the wrong side. Each corner's normal must lean the same way as its face.
            foreach (int i in new[] { a, b, c })
                Assert.True(Vector3.Dot(mesh.normals[i], face) > 0, $"{name}: vertex {i} normal disagrees with its face");
        }
        Assert.True(Vector3.Distance(size, mesh.bounds.size) < 0.01f, $"{name}: bounds {mesh.bounds.size}");
    }

    [Fact]
    public void Cone_stands_on_its_base_with_the_tip_up()
    {
        var cone = Primitives.Cone(1f, 3f, 6);
        // The origin lies in the base and not at half the height, so a cone of height 3 spans Y 0
        // to 3.
        Assert.Equal(0f, cone.bounds.min.Y, 3);
        Assert.Equal(3f, cone.bounds.max.Y, 3);
    }

    [Fact]
    public void Combine_places_and_tints_parts_and_keeps_mirrored_parts_facing_out()
    {
        var box = Primitives.Box(Vector3.One);
        var red = new Vector4(1, 0, 0, 1);
        // The left matrix applies first, so the second box is mirrored about its own centre and
        // then moved to X -5. The other order would mirror the move as well and put it at +5.
        var combined = MeshBuilder.Combine("pair",
            (box, Matrix4x4.CreateTranslation(5, 0, 0), red),
            (box, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(-5, 0, 0), Vector4.One));
        Assert.Equal(2 * box.vertexCount, combined.vertexCount);
        Assert.Equal(red, combined.colors![0]);
        Assert.Equal(new Vector3(-5.5f, -0.5f, -0.5f), combined.bounds.min);
        var v = combined.vertices;
        // Starts after the first box's indices to test the mirrored part alone. Mirroring reverses
        // the winding, so Combine has to turn these triangles round again.
        for (int t = box.triangles.Length; t < combined.triangles.Length; t += 3)
        {
            int a = combined.triangles[t], b = combined.triangles[t + 1], c = combined.triangles[t + 2];
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // Outwards is measured from the mirrored box's own centre, as the middle of the pair
            // lies outside both boxes.
            Assert.True(Vector3.Dot(face, (v[a] + v[b] + v[c]) / 3f - new Vector3(-5, 0, 0)) > 0);
        }
    }

    /// <summary>
    /// Each mesh is wrapped in a function so that its constructor throws inside the assertion and
    /// not while the test data is gathered. Three vertices allow indices 0 to 2, which is why 3 is
    /// out of range.
    /// </summary>
    public static TheoryData<string, Func<Mesh>> BadMeshes => new()
    {
        { "index outside", () => new Mesh("m", new Vector3[3], [0, 1, 3]) },
        { "not in threes", () => new Mesh("m", new Vector3[3], [0, 1]) },
        { "too many vertices", () => new Mesh("m", new Vector3[Mesh.MaxVertices + 1], [0, 1, 2]) },
        { "colours short", () => new Mesh("m", new Vector3[3], [0, 1, 2], colors: new Vector4[2]) },
    };

    [Theory]
    [MemberData(nameof(BadMeshes))]
    public void Broken_geometry_is_refused_when_made(string name, Func<Mesh> make)
    {
        // Throws accepts exactly ArgumentException, so a derived type would fail here.
        var e = Assert.Throws<ArgumentException>(make);
        Assert.False(string.IsNullOrEmpty(e.Message), name);
    }
}
