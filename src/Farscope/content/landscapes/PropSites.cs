using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Landscapes;

/// <summary>
/// Puts a landscape's buildings and pastures on the ground: the model at the lowest ground under its
/// footprint (its foundation takes the rest), a solid box for shots and for the navigation grid, and
/// its contact shadow baked into the ground.
/// </summary>
public static class PropSites
{
    public const string Tag = "Prop";

    /// <summary>How far round its centre a prop needs the ground to itself.</summary>
    public static float Radius(PropPlacement p) => p.kind switch
    {
        PropKind.Barn => 14f,
        PropKind.Farmhouse => 9f,
        PropKind.HayBales => 5f,
        PropKind.Trough => 3f,
        _ => MathF.Max(p.size.X, p.size.Y) + 2f,
    };

    /// <summary>The half size of the prop's solid body, along its own axes (a pasture has none: its fence is its body).</summary>
    public static Vector3 HalfSize(PropKind kind) => kind switch
    {
        PropKind.Barn => new(6f, 6f, 9f),
        PropKind.Farmhouse => new(4f, 4.5f, 5.5f),
        PropKind.HayBales => new(3.6f, 1.5f, 1.4f),
        PropKind.Trough => new(1.5f, 0.6f, 0.5f),
        _ => Vector3.Zero,
    };

    public static void Build(Transform parent, PropPlacement p, Terrain terrain, LandscapeGround ground, Material material)
    {
        if (p.kind == PropKind.Pasture) { Pasture(parent, p, terrain, material); return; }
        var half = HalfSize(p.kind);
        var obj = new SceneObject(p.kind.ToString(), parent) { tag = Tag, layer = GameLayers.Obstacle };
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, p.yaw * MathF.PI / 180f);
        float floor = Footprint(p.at, half, rotation).Min(c => terrain.SampleHeight(new Vector3(c.X, 0, c.Y))) - 0.05f;
        obj.transform.SetPositionAndRotation(new Vector3(p.at.X, floor, p.at.Y), rotation);
        var mesh = p.kind switch
        {
            PropKind.Barn => FarmModels.Barn(),
            PropKind.Farmhouse => FarmModels.Farmhouse(),
            PropKind.HayBales => FarmModels.HayBales(),
            _ => FarmModels.Trough(),
        };
        MeshRenderer.AddTo(obj, mesh, material).isStatic = true;
        obj.AddComponent<BoxCollider>(b => { b.center = new Vector3(0, half.Y, 0); b.size = half * 2; });
        ground.BakeShadow(p.at, MathF.Max(half.X, half.Z) * 1.45f, 0.45f);
    }

    /// <summary>The corners and middle of a footprint, in world X and Z.</summary>
    public static IEnumerable<Vector2> Footprint(Vector2 at, Vector3 half, Quaternion rotation)
    {
        yield return at;
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var c = Vector3.Transform(new Vector3(x * half.X, 0, z * half.Z), rotation);
            yield return at + new Vector2(c.X, c.Z);
        }
    }

    /// <summary>A rectangular fence round <see cref="PropPlacement.size"/> with a gate gap in the middle of its front (+Z) side.</summary>
    private static void Pasture(Transform parent, PropPlacement p, Terrain terrain, Material material)
    {
        var fence = new SceneObject("Pasture", parent) { tag = Tag, layer = GameLayers.Obstacle };
        float baseY = terrain.SampleHeight(new Vector3(p.at.X, 0, p.at.Y));
        fence.transform.position = new Vector3(p.at.X, baseY, p.at.Y);
        var b = new MeshBuilder();
        var (hx, hz) = (p.size.X, p.size.Y);
        Vector2[] corners = [new(-hx, hz), new(hx, hz), new(hx, -hz), new(-hx, -hz)];
        for (int side = 0; side < 4; side++)
        {
            var a = corners[side]; var c = corners[(side + 1) % 4];
            int bays = Math.Max(1, (int)MathF.Round(Vector2.Distance(a, c) / 3f));
            for (int i = 0; i < bays; i++)
            {
                var from = Vector2.Lerp(a, c, i / (float)bays);
                var to = Vector2.Lerp(a, c, (i + 1) / (float)bays);
                bool gate = side == 0 && MathF.Abs((from.X + to.X) / 2) < 3f;
                var post = Local(from, p.at, terrain, baseY);
                FarmModels.AddFenceBay(b, post, gate ? Vector3.Zero : Local(to, p.at, terrain, baseY) - post);
            }
            // A solid rail for shots and the grid along this side, leaving the gate open.
            AddRailCollider(fence, a, c, side == 0, baseY, p.at, terrain);
        }
        MeshRenderer.AddTo(fence, b.Build("Fence"), material).isStatic = true;
    }

    private static Vector3 Local(Vector2 local, Vector2 origin, Terrain terrain, float baseY)
    {
        var world = new Vector3(origin.X + local.X, 0, origin.Y + local.Y);
        return new Vector3(local.X, terrain.SampleHeight(world) - baseY, local.Y);
    }

    private static void AddRailCollider(SceneObject fence, Vector2 a, Vector2 c, bool hasGate, float baseY, Vector2 origin, Terrain terrain)
    {
        var pieces = hasGate ? new[] { (a, new Vector2(-3f, a.Y)), (new Vector2(3f, a.Y), c) } : new[] { (a, c) };
        foreach (var (from, to) in pieces)
        {
            var mid = (from + to) / 2;
            float y = terrain.SampleHeight(new Vector3(origin.X + mid.X, 0, origin.Y + mid.Y)) - baseY;
            var size = new Vector3(MathF.Max(MathF.Abs(to.X - from.X), 0.3f), 1.4f, MathF.Max(MathF.Abs(to.Y - from.Y), 0.3f));
            fence.AddComponent<BoxCollider>(box => { box.center = new Vector3(mid.X, y + 0.7f, mid.Y); box.size = size; });
        }
    }
}
