using System.Numerics;
using Farscope.Engine.Rendering;
using static Farscope.Content.Guns.GunShapes;

namespace Farscope.Content.Guns;

/// <summary>The material slots of every gun model, in sub-mesh order.</summary>
public enum GunSlot { Furniture, Metal, Glass, Hands, Sleeves }

/// <summary>
/// Builds any gun of the table: stock, fore-end, action, barrels, muzzle, sights, bipod and the hands
/// that hold it, one mesh with a sub-mesh per <see cref="GunSlot"/>, pointing +Z, the grip at the
/// origin, the bore <see cref="GunBlueprint.BoreHeight"/> above it.
/// </summary>
public static partial class GunBuilder
{
    public static readonly int SlotCount = Enum.GetValues<GunSlot>().Length;
    /// <summary>Skin patterns repeat about every 40 cm.</summary>
    private const float TileRepeat = 2.5f;

    /// <param name="hands">False for a picture of the gun alone (the hand slots stay, empty).</param>
    public static Mesh Build(GunBlueprint gun, bool hands = true)
    {
        var parts = Enumerable.Range(0, SlotCount).Select(_ => new List<(Mesh, Matrix4x4)>()).ToArray();
        AddStock(gun, parts[(int)GunSlot.Furniture], parts[(int)GunSlot.Metal]);
        AddForeEnd(gun, parts[(int)GunSlot.Furniture], parts[(int)GunSlot.Metal]);
        AddAction(gun, parts[(int)GunSlot.Metal]);
        AddBarrels(gun, parts[(int)GunSlot.Metal]);
        AddSights(gun, parts[(int)GunSlot.Metal], parts[(int)GunSlot.Glass]);
        if (gun.bipod) AddBipod(gun, parts[(int)GunSlot.Metal]);
        if (hands) AddHands(gun, parts[(int)GunSlot.Hands], parts[(int)GunSlot.Sleeves]);
        return MeshBuilder.CombineParts(gun.type + " model", parts.Select((p, slot) => (Combine(p, Smooth(slot)), Matrix4x4.Identity)).ToArray());
    }

    /// <summary>The plain look of a gun, slot by slot.</summary>
    public static Material[] Materials(GunBlueprint gun) =>
    [
        Material.Lit(gun.type + " furniture", gun.furniture.X, gun.furniture.Y, gun.furniture.Z),
        Material.Lit(gun.type + " metal", gun.metal.X, gun.metal.Y, gun.metal.Z),
        // Coated glass: a clear blue that the sun lights on the lens's dome.
        Material.Lit("Scope glass", 0.26f, 0.5f, 0.98f),
        // Tan deerskin, light enough to read against the dark stock and the ground.
        Material.Lit("Gloves", 0.86f, 0.62f, 0.42f),
        Material.Lit("Sleeves", 0.22f, 0.25f, 0.16f),
    ];

    // Gloves, sleeves and the lens are cloth and glass: smooth, and never painted by a skin. The rest is
    // faceted so a skin's pattern lies flat on every face.
    private static bool Smooth(int slot) => slot is (int)GunSlot.Hands or (int)GunSlot.Sleeves or (int)GunSlot.Glass;

    private static Mesh Combine(List<(Mesh mesh, Matrix4x4 at)> pieces, bool smooth)
    {
        var combined = MeshBuilder.Combine("piece", pieces.Select(p => (p.mesh, p.at, Vector4.One)).ToArray());
        return smooth ? combined : Projected(MeshBuilder.Faceted(combined), TileRepeat);
    }
}
