using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Content.Landscapes;

/// <summary>
/// Water sheets: a round one for ponds and lakes, a strip along a river's course, laid flat at the
/// water's level over the carved bed so the banks draw their own shore. Open water is see-through and
/// its ripples scroll; a frozen lake is pale, opaque ice. Each has a solid box below the surface so the
/// navigation grid keeps walkers out (and shots stop on it).
/// </summary>
public static partial class LandscapeWater
{
    public const string Ripples = "landscape.ripples";
    public const string Ice = "landscape.ice";

    public static SceneObject Build(Transform parent, WaterBody body, float level)
    {
        bool frozen = body.kind == WaterKind.FrozenLake;
        var water = new SceneObject(body.kind.ToString(), parent) { layer = Layers.Water };
        water.transform.position = new Vector3(body.at.X, level, body.at.Y);
        var mesh = body.course is { Length: > 1 } course ? Strip(course, body.at, body.radius * 1.25f) : Sheet(body.radius * 1.45f, 16);
        MeshRenderer.AddTo(water, mesh, frozen ? IceMaterial() : WaterMaterial());
        if (!frozen) water.AddComponent<offsetmove>(o => { o.scrollSpeed = 0.03f; o.move = Move.y; });
        foreach (var (centre, size, yaw) in Blocks(body))
        {
            var block = new SceneObject("Water body", water.transform) { layer = Layers.Water };
            block.transform.SetPositionAndRotation(new Vector3(centre.X, level - 0.6f, centre.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
            block.AddComponent<BoxCollider>(b => b.size = size);
        }
        return water;
    }

    /// <summary>Boxes covering the water: one square for still water, one per stretch of a river.</summary>
    private static IEnumerable<(Vector2 centre, Vector3 size, float yaw)> Blocks(WaterBody body)
    {
        if (body.course is not { Length: > 1 } course)
        {
            yield return (body.at, new Vector3(body.radius * 1.6f, 1.6f, body.radius * 1.6f), 0);
            yield break;
        }
        for (int i = 0; i + 1 < course.Length; i++)
        {
            var d = course[i + 1] - course[i];
            yield return ((course[i] + course[i + 1]) / 2, new Vector3(body.radius * 1.8f, 1.6f, d.Length() + body.radius), MathF.Atan2(d.X, d.Y));
        }
    }

    public static Material WaterMaterial() => new("Water", new Vector4(0.55f, 0.75f, 0.9f, 0.88f))
    {
        mainTexture = TextureLibrary.GetOrCreate(Ripples, () => PaintRipples()),
        mainTextureScale = new Vector2(3f, 3f),
    };

    private static Material IceMaterial() => new("Ice", new Vector4(0.86f, 0.93f, 0.98f, 1f))
    {
        mainTexture = TextureLibrary.GetOrCreate(Ice, () => PaintIce()),
        mainTextureScale = new Vector2(2f, 2f),
    };

    /// <summary>A flat round grid facing up, its texture laid across it from above.</summary>
    public static Mesh Sheet(float radius, int rings)
    {
        var b = new MeshBuilder();
        int n = rings * 2 + 1;
        var index = new int[n, n];
        for (int z = 0; z < n; z++)
            for (int x = 0; x < n; x++)
            {
                var p = new Vector3((x - rings) / (float)rings * radius, 0, (z - rings) / (float)rings * radius);
                index[z, x] = b.AddVertex(p, Vector3.UnitY, new Vector2(p.X / (2 * radius) + 0.5f, p.Z / (2 * radius) + 0.5f));
            }
        for (int z = 0; z < n - 1; z++)
            for (int x = 0; x < n - 1; x++)
            {
                var centre = new Vector2(x + 0.5f - rings, z + 0.5f - rings) / rings * radius;
                if (centre.Length() > radius) continue;
                b.AddQuad(index[z, x], index[z + 1, x], index[z + 1, x + 1], index[z, x + 1]);
            }
        return b.Build("Water");
    }

    /// <summary>A flat band along a course (relative to <paramref name="origin"/>), with rounded joints.</summary>
    private static Mesh Strip(Vector2[] course, Vector2 origin, float halfWidth)
    {
        var b = new MeshBuilder();
        for (int i = 0; i + 1 < course.Length; i++)
        {
            var a = course[i] - origin; var c = course[i + 1] - origin;
            var dir = Vector2.Normalize(c - a);
            var side = new Vector2(dir.Y, -dir.X) * halfWidth;
            // Each stretch runs a half width past both ends so the bends have no gaps.
            a -= dir * halfWidth; c += dir * halfWidth;
            int v0 = b.AddVertex(V(a - side), Vector3.UnitY, (a - side) / 12f), v1 = b.AddVertex(V(c - side), Vector3.UnitY, (c - side) / 12f);
            int v2 = b.AddVertex(V(c + side), Vector3.UnitY, (c + side) / 12f), v3 = b.AddVertex(V(a + side), Vector3.UnitY, (a + side) / 12f);
            b.AddQuad(v0, v1, v2, v3);
        }
        return b.Build("River");
    }

    private static Vector3 V(Vector2 p) => new(p.X, 0, p.Y);
}
