using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Landscapes;

/// <summary>Boulders, outcrops and scree: spheres pushed in and out by noise, faceted near.</summary>
public static class RockModels
{
    /// <summary>A boulder half as tall as it is wide.</summary>
    public static Mesh Rock(int seed, bool detailed) => Shaped(detailed ? "Rock" : "Rock (far)", seed, detailed, new Vector3(1f, 0.65f, 1f), 0.28f, new Vector3(0.46f, 0.45f, 0.43f));

    /// <summary>A tall craggy block for rock faces and outcrops.</summary>
    public static Mesh Crag(int seed, bool detailed) => Shaped(detailed ? "Crag" : "Crag (far)", seed, detailed, new Vector3(1f, 1.6f, 0.8f), 0.4f, new Vector3(0.42f, 0.41f, 0.4f));

    private static Mesh Shaped(string name, int seed, bool detailed, Vector3 stretch, float roughness, Vector3 grey)
    {
        var sphere = Primitives.Sphere(1f, detailed ? 10 : 5, detailed ? 7 : 4);
        var noise = new ValueNoise(seed);
        var v = sphere.vertices;
        for (int i = 0; i < v.Length; i++)
        {
            var p = v[i];
            float k = 1f + roughness * noise.At(p.X * 1.7f + 5, p.Z * 1.7f + p.Y * 2.1f);
            v[i] = new Vector3(p.X * k * stretch.X, p.Y * k * stretch.Y, p.Z * k * stretch.Z);
        }
        var colors = new Vector4[v.Length];
        for (int i = 0; i < v.Length; i++)
        {
            float g = 1f + 0.17f * noise.At(v[i].X * 3 + 50, v[i].Z * 3);
            colors[i] = new Vector4(grey * g, 1);
        }
        var shaped = new Mesh(name, v, sphere.triangles, null, sphere.uv, colors);
        return detailed ? MeshBuilder.Faceted(shaped) : shaped;
    }
}
