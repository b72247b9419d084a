/*
 * Builds the scenes, colliders and terrain that the physics tests share, along with tolerant
 * comparisons. Tests call Scene with a callback that creates objects through Box, Sphere and
 * Terrain, then keep the returned host if they need to step time.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Physics;

/// <summary>Small builders for physics scenes.</summary>
internal static class PhysicsFixture
{
    public static EngineHost Scene(Action build) => new EngineHost().Build("S", _ => build());

    public static BoxCollider Box(Vector3 position, Vector3 size, int layer = Layers.Default, Quaternion? rotation = null, string name = "box")
    {
        var obj = new SceneObject(name) { layer = layer };
        obj.transform.position = position;
        obj.transform.rotation = rotation ?? Quaternion.Identity;
        return obj.AddComponent<BoxCollider>(b => b.size = size);
    }

    public static SphereCollider Sphere(Vector3 position, float radius, string name = "sphere")
    {
        var obj = new SceneObject(name);
        obj.transform.position = position;
        return obj.AddComponent<SphereCollider>(s => s.radius = radius);
    }

    /// <summary>A 64 m square terrain centred on the origin with the given height function of world x, z.</summary>
    public static TerrainCollider Terrain(Func<float, float, float> height, int samples = 65, float cell = 1f)
    {
        // With the defaults this is (65 - 1) * 1 / 2 = 32.
        float half = (samples - 1) * cell / 2f;
        var obj = new SceneObject("terrain") { layer = TestLayers.Ground };
        obj.transform.position = new Vector3(-half, 0, -half);
        // The field's own coordinates start at its corner, so half is subtracted to hand the
        // height function world x and z: local 0 becomes -32.
        var field = HeightField.FromFunction(samples, samples, cell, (x, z) => height(x - half, z - half));
        return obj.AddComponent<TerrainCollider>(t => t.heightField = field);
    }

    /// <summary>
    /// Heights stay between 0.5 and 3.5, so an object placed above 3.5 starts clear of the ground.
    /// </summary>
    public static float Hills(float x, float z) => 2f + 1.5f * MathF.Sin(x * 0.3f) * MathF.Cos(z * 0.2f);

    /// <summary>
    /// A NaN on either side fails, because comparing NaN with the tolerance gives false.
    /// </summary>
    public static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected} ± {tolerance}, got {actual}");

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected} ± {tolerance}, got {actual}");
}
