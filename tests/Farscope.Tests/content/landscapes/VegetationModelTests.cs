using System.Numerics;
using Farscope.Content.Landscapes;
using Farscope.Engine.Rendering;

namespace Farscope.Tests.Content.Landscapes;

/// <summary>The tree models keep their shape at every detail level: no sky between a pine's tiers.</summary>
public class VegetationModelTests
{
    public static TheoryData<string, bool> Pines => new() { { "pine", true }, { "pine", false }, { "snowy", true }, { "snowy", false } };

    [Theory]
    [MemberData(nameof(Pines))]
    public void A_pine_has_needles_at_every_height_from_its_lowest_tier_to_near_its_tip(string kind, bool detailed)
    {
        var mesh = kind == "pine" ? VegetationModels.Pine(detailed) : VegetationModels.SnowPine(detailed);
        float top = mesh.vertices.Max(v => v.Y);
        for (float y = 1.9f; y < top - 0.8f; y += 0.05f)
            Assert.True(WidestAt(mesh, y) > 0.3f, $"{mesh.name}: only {WidestAt(mesh, y):F2} m of crown at {y:F2} m");
    }

    /// <summary>How far from the trunk's axis the mesh reaches in the horizontal plane at height <paramref name="y"/>.</summary>
    private static float WidestAt(Mesh mesh, float y)
    {
        float widest = 0;
        var v = mesh.vertices;
        for (int t = 0; t < mesh.triangles.Length; t += 3)
        {
            Vector3 a = v[mesh.triangles[t]], b = v[mesh.triangles[t + 1]], c = v[mesh.triangles[t + 2]];
            foreach (var (p, q) in new[] { (a, b), (b, c), (c, a) })
            {
                if ((p.Y - y) * (q.Y - y) > 0 || p.Y == q.Y) continue;
                var at = Vector3.Lerp(p, q, (y - p.Y) / (q.Y - p.Y));
                widest = MathF.Max(widest, new Vector2(at.X, at.Z).Length());
            }
        }
        return widest;
    }
}
