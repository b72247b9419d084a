using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Landscapes;

/// <summary>
/// The farm's buildings and props and the hunter's high seat, each one mesh with vertex colours. Every building stands on a
/// foundation reaching a metre below its floor, so on a slope none of it hangs in the air.
/// </summary>
public static partial class FarmModels
{
    public const float Foundation = 1f;
    private static readonly Vector4 BarnRed = new(0.62f, 0.16f, 0.12f, 1), Trim = new(0.92f, 0.9f, 0.85f, 1);
    private static readonly Vector4 Slate = new(0.3f, 0.3f, 0.33f, 1), Tiles = new(0.5f, 0.22f, 0.16f, 1);
    private static readonly Vector4 Plaster = new(0.9f, 0.85f, 0.72f, 1), Glass = new(0.22f, 0.3f, 0.38f, 1);
    private static readonly Vector4 Stone = new(0.5f, 0.48f, 0.45f, 1), Wood = new(0.5f, 0.36f, 0.22f, 1);
    private static readonly Vector4 Straw = new(0.86f, 0.74f, 0.4f, 1);

    /// <summary>A red barn with a grey gable roof, white corner trim, a big door on the front (+Z) and a silo beside it.</summary>
    public static Mesh Barn()
    {
        var walls = new Vector3(12, 6, 18);
        var parts = House(walls, 40f, BarnRed, Slate);
        parts.Add((Primitives.Box(new Vector3(4.4f, 4.6f, 0.2f)), At(0, 2.3f, walls.Z / 2 + 0.05f), BarnRed * 0.75f));
        parts.Add((Primitives.Box(new Vector3(0.25f, 4.8f, 0.26f)), At(-2.3f, 2.4f, walls.Z / 2 + 0.06f), Trim));
        parts.Add((Primitives.Box(new Vector3(0.25f, 4.8f, 0.26f)), At(2.3f, 2.4f, walls.Z / 2 + 0.06f), Trim));
        parts.Add((Primitives.Box(new Vector3(4.8f, 0.25f, 0.26f)), At(0, 4.75f, walls.Z / 2 + 0.06f), Trim));
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            parts.Add((Primitives.Box(new Vector3(0.3f, walls.Y, 0.3f)), At(x * walls.X / 2, walls.Y / 2, z * walls.Z / 2), Trim));
        // The silo: a tall grey-blue tube with a dome.
        parts.Add((Primitives.Cylinder(2.2f, 12f + Foundation, 12), At(walls.X / 2 + 2.6f, (12f - Foundation) / 2, -4f), new Vector4(0.58f, 0.62f, 0.66f, 1)));
        parts.Add((Primitives.Sphere(2.25f, 12, 6), At(walls.X / 2 + 2.6f, 12f, -4f), Slate * 1.2f));
        return MeshBuilder.Faceted(MeshBuilder.Combine("Barn", parts.ToArray()));
    }

    /// <summary>A cream farmhouse with a tiled roof, a chimney, windows and a door on the front (+Z).</summary>
    public static Mesh Farmhouse()
    {
        var walls = new Vector3(8, 5, 11);
        var parts = House(walls, 38f, Plaster, Tiles);
        parts.Add((Primitives.Box(new Vector3(1.2f, 4.5f, 1.2f)), At(2.2f, 7.5f, -2.5f), Stone));
        parts.Add((Primitives.Box(new Vector3(1.3f, 2.3f, 0.15f)), At(0, 1.15f, walls.Z / 2 + 0.04f), Wood * 0.8f));
        foreach (float y in new[] { 1.6f, 3.7f })
            foreach (float z in new[] { -3.2f, 0f, 3.2f })
            {
                parts.Add((Primitives.Box(new Vector3(0.12f, 1.1f, 1.0f)), At(walls.X / 2 + 0.03f, y, z), Glass));
                parts.Add((Primitives.Box(new Vector3(0.12f, 1.1f, 1.0f)), At(-walls.X / 2 - 0.03f, y, z), Glass));
            }
        foreach (float x in new[] { -2.3f, 2.3f }) parts.Add((Primitives.Box(new Vector3(1.0f, 1.1f, 0.12f)), At(x, 3.7f, walls.Z / 2 + 0.03f), Glass));
        return MeshBuilder.Faceted(MeshBuilder.Combine("Farmhouse", parts.ToArray()));
    }

    /// <summary>Walls on a foundation, two roof slabs meeting at a ridge along Z, and gable ends in the wall colour.</summary>
    private static List<(Mesh, Matrix4x4, Vector4)> House(Vector3 walls, float pitchDegrees, Vector4 wall, Vector4 roof)
    {
        float pitch = pitchDegrees * MathF.PI / 180f, half = walls.X / 2 + 0.5f;
        float slab = half / MathF.Cos(pitch), rise = half * MathF.Tan(pitch);
        var parts = new List<(Mesh, Matrix4x4, Vector4)>
        {
            (Primitives.Box(walls + new Vector3(0, Foundation, 0)), At(0, (walls.Y - Foundation) / 2, 0), wall),
            (Primitives.Box(new Vector3(walls.X + 0.3f, Foundation + 0.4f, walls.Z + 0.3f)), At(0, (0.4f - Foundation) / 2, 0), Stone),
            // The gable: a square prism on its edge, squashed to the roof's pitch, its lower half inside the walls.
            (Primitives.Box(new Vector3(walls.X / MathF.Sqrt(2), walls.X / MathF.Sqrt(2), walls.Z)),
                Matrix4x4.CreateRotationZ(MathF.PI / 4) * Matrix4x4.CreateScale(1, MathF.Tan(pitch) * 0.97f, 1) * At(0, walls.Y, 0), wall),
        };
        var board = Primitives.Box(new Vector3(slab, 0.25f, walls.Z + 0.8f));
        parts.Add((board, Matrix4x4.CreateRotationZ(pitch) * At(-half / 2, walls.Y - 0.5f * MathF.Tan(pitch) + rise / 2 + 0.1f, 0), roof));
        parts.Add((board, Matrix4x4.CreateRotationZ(-pitch) * At(half / 2, walls.Y - 0.5f * MathF.Tan(pitch) + rise / 2 + 0.1f, 0), roof));
        return parts;
    }

    /// <summary>Round hay bales: four on the ground and one on top, lying on their sides.</summary>
    public static Mesh HayBales()
    {
        var bale = Primitives.Cylinder(0.8f, 1.3f, 10);
        var lying = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var parts = new List<(Mesh, Matrix4x4, Vector4)>();
        for (int i = 0; i < 4; i++) parts.Add((bale, lying * At((i - 1.5f) * 1.75f, 0.75f, 0), Straw * (0.95f + 0.05f * (i % 2))));
        parts.Add((bale, lying * At(0, 2.2f, 0), Straw * 1.05f));
        parts.Add((bale, Matrix4x4.CreateRotationZ(MathF.PI / 2) * At(4.2f, 0.75f, 1.4f), Straw * 0.92f));
        return MeshBuilder.Faceted(MeshBuilder.Combine("Hay bales", parts.ToArray()));
    }

    /// <summary>A wooden water trough on legs.</summary>
    public static Mesh Trough() => MeshBuilder.Faceted(MeshBuilder.Combine("Trough",
        (Primitives.Box(new Vector3(3f, 0.7f, 0.9f)), At(0, 0.55f, 0), Wood),
        (Primitives.Box(new Vector3(2.8f, 0.05f, 0.7f)), At(0, 0.86f, 0), new Vector4(0.35f, 0.5f, 0.6f, 1)),
        (Primitives.Box(new Vector3(0.2f, 1.2f, 1.0f)), At(-1.4f, 0.1f, 0), Wood * 0.8f),
        (Primitives.Box(new Vector3(0.2f, 1.2f, 1.0f)), At(1.4f, 0.1f, 0), Wood * 0.8f)));

    private static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);
}
