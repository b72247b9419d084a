using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Landscapes;

/// <summary>
/// A landscape's sky: the gradient, the fog that matches its horizon, the ambient light, the sun (a
/// directional light the sky draws its disc for) and low-poly clouds far out round the map, lit by
/// their own colours so fog never greys them away.
/// </summary>
public static class LandscapeSky
{
    public static void Apply(Scene scene, SkyLook sky, Random random, Transform parent)
    {
        var settings = RenderSettings.Of(scene);
        settings.skyTopColor = sky.top;
        settings.skyHorizonColor = sky.horizon;
        settings.skyGroundColor = sky.below;
        settings.fogColor = sky.fog;
        settings.fogStartDistance = sky.fogStart;
        settings.fogEndDistance = sky.fogEnd;
        settings.ambientSkyColor = sky.ambientSky;
        settings.ambientGroundColor = sky.ambientGround;
        settings.sunDisc = true;
        var sun = new SceneObject("Sun", parent);
        sun.transform.rotation = MathUtil.LookRotation(Vector3.Normalize(sky.sunDirection), Vector3.UnitY);
        var light = sun.AddComponent<Light>();
        light.color = sky.sunColor;
        light.intensity = sky.sunIntensity;
        Clouds(parent, sky, random);
    }

    private static void Clouds(Transform parent, SkyLook sky, Random random)
    {
        var material = new Material("Cloud", Vector4.One) { unlit = true, fog = false };
        float sunAzimuth = MathF.Atan2(-sky.sunDirection.Z, -sky.sunDirection.X);
        var shapes = Enumerable.Range(0, 3).Select(i => Cloud(new Random(i + 5), sky.cloudColor)).ToArray();
        for (int i = 0; i < sky.clouds; i++)
        {
            // Spread round the horizon, a few higher overhead; none in the sun's own patch of sky.
            float a = (i + (float)random.NextDouble() * 0.7f) / sky.clouds * MathF.Tau;
            if (MathF.Abs(MathF.IEEERemainder(a - sunAzimuth, MathF.Tau)) < 0.35f) continue;
            float distance = 520f + (float)random.NextDouble() * 260f, height = 110f + (float)random.NextDouble() * 150f;
            var obj = new SceneObject("Cloud", parent);
            obj.transform.position = new Vector3(MathF.Cos(a) * distance, height, MathF.Sin(a) * distance);
            obj.transform.localEulerAngles = new Vector3(0, (float)random.NextDouble() * 360f, 0);
            obj.transform.localScale = new Vector3(1f + (float)random.NextDouble() * 0.8f);
            MeshRenderer.AddTo(obj, shapes[random.Next(shapes.Length)], material);
        }
    }

    /// <summary>A puffy cluster of flattened spheres, bright on top and a little grey underneath.</summary>
    private static Mesh Cloud(Random random, Vector3 colour)
    {
        var puff = Primitives.Sphere(1f, 8, 5);
        var parts = new List<(Mesh, Matrix4x4, Vector4)>();
        int n = 5 + random.Next(4);
        for (int i = 0; i < n; i++)
        {
            float x = (i - n / 2f) * 14f + (float)random.NextDouble() * 8f, z = ((float)random.NextDouble() - 0.5f) * 18f;
            float r = 14f + (float)random.NextDouble() * 12f * (1 - MathF.Abs(i - n / 2f) / n);
            parts.Add((puff, Matrix4x4.CreateScale(r * 1.2f, r * 0.6f, r) * Matrix4x4.CreateTranslation(x, r * 0.15f, z), Vector4.One));
        }
        var mesh = MeshBuilder.Combine("Cloud", parts.ToArray());
        var colors = mesh.vertices.Select(v => new Vector4(colour * (0.84f + 0.16f * Math.Clamp(v.Y / 10f + 0.5f, 0, 1)), 1)).ToArray();
        return new Mesh("Cloud", mesh.vertices, mesh.triangles, mesh.normals, mesh.uv, colors);
    }
}
