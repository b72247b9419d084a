using System.Numerics;
using Farscope.Weapon;

namespace Farscope.Content.Guns;

/// <summary>Every gun model, one row a <see cref="GunType"/>.</summary>
public static class GunTable
{
    private static readonly Vector3 Walnut = new(0.45f, 0.27f, 0.14f), Oak = new(0.55f, 0.36f, 0.18f),
        Olive = new(0.3f, 0.32f, 0.2f), Black = new(0.09f, 0.09f, 0.1f), Tan = new(0.62f, 0.54f, 0.4f),
        Blued = new(0.15f, 0.16f, 0.18f), Parkerized = new(0.2f, 0.21f, 0.2f);

    public static readonly GunBlueprint[] all =
    [
        // The classic bolt sniper: heavy barrel, thick synthetic stock, a long scope.
        new(GunType.m24, StockShape.Sporter, ForeEnd.Sporter, GunAction.Bolt, Magazine.Internal, Sights.Scope, Muzzle.Crown,
            buttLength: 0.5f, barrelLength: 0.66f, breechRadius: 0.017f, muzzleRadius: 0.014f, foreEndLength: 0.5f,
            scopeLength: 0.34f, objectiveRadius: 0.03f, stockDepth: 0.15f) { furniture = Olive },
        // Anti-materiel size: a long fluted barrel with a big brake, a chassis, a bipod.
        new(GunType.cheytac, StockShape.Chassis, ForeEnd.Handguard, GunAction.Bolt, Magazine.Box, Sights.Scope, Muzzle.Brake,
            buttLength: 0.52f, barrelLength: 0.86f, breechRadius: 0.02f, muzzleRadius: 0.017f, foreEndLength: 0.44f,
            scopeLength: 0.4f, objectiveRadius: 0.035f, bipod: true, stockDepth: 0.14f) { furniture = Black, metal = Parkerized },
        // The same bolt action in a modern chassis and a suppressor.
        new(GunType.m24World, StockShape.Chassis, ForeEnd.Handguard, GunAction.Bolt, Magazine.Box, Sights.Scope, Muzzle.Suppressor,
            buttLength: 0.5f, barrelLength: 0.58f, breechRadius: 0.016f, muzzleRadius: 0.014f, foreEndLength: 0.38f,
            scopeLength: 0.34f, objectiveRadius: 0.03f) { furniture = Tan },
        // The wooden military rifle: straight wrist, wood nearly to the muzzle, iron sights.
        new(GunType.kar1, StockShape.Military, ForeEnd.FullLength, GunAction.Bolt, Magazine.Internal, Sights.Open, Muzzle.Crown,
            buttLength: 0.5f, barrelLength: 0.6f, breechRadius: 0.014f, muzzleRadius: 0.01f, foreEndLength: 0.52f,
            stockDepth: 0.12f) { furniture = Oak, furnitureLook = "Oiled Oak" },
        // Semi-automatic marksman rifle: thumbhole stock, box magazine, round handguard, flash hider.
        new(GunType.m1_10, StockShape.Thumbhole, ForeEnd.Handguard, GunAction.SemiAuto, Magazine.Box, Sights.Scope, Muzzle.Brake,
            buttLength: 0.46f, barrelLength: 0.56f, breechRadius: 0.015f, muzzleRadius: 0.012f, foreEndLength: 0.36f,
            scopeLength: 0.3f, objectiveRadius: 0.027f) { furniture = Black },
        // The scout: short, light, its scope far forward on the barrel.
        new(GunType.steyrscout, StockShape.Sporter, ForeEnd.Sporter, GunAction.Bolt, Magazine.Box, Sights.ForwardScope, Muzzle.Crown,
            buttLength: 0.44f, barrelLength: 0.44f, breechRadius: 0.014f, muzzleRadius: 0.011f, foreEndLength: 0.32f,
            scopeLength: 0.26f, objectiveRadius: 0.019f, stockDepth: 0.12f) { furniture = Black },
        // Side by side: two barrels, a break action, a straight stock, a slim fore-end.
        new(GunType.doubleBarrel, StockShape.Straight, ForeEnd.Splinter, GunAction.Break, Magazine.Internal, Sights.Open, Muzzle.Bead,
            buttLength: 0.48f, barrelLength: 0.7f, breechRadius: 0.013f, muzzleRadius: 0.012f, foreEndLength: 0.22f,
            barrels: 2, stockDepth: 0.12f) { furniture = Walnut, furnitureLook = "Walnut" },
        new(GunType.huntingRifle, StockShape.Sporter, ForeEnd.Sporter, GunAction.Bolt, Magazine.Internal, Sights.Scope, Muzzle.Crown,
            buttLength: 0.48f, barrelLength: 0.64f, breechRadius: 0.014f, muzzleRadius: 0.009f, foreEndLength: 0.46f) { furniture = Walnut, metal = Blued, furnitureLook = "Walnut" },
        // The pump shotgun: a tube magazine under the barrel, the ribbed slide round it, a bead.
        new(GunType.r870, StockShape.Straight, ForeEnd.Pump, GunAction.Pump, Magazine.Tube, Sights.Open, Muzzle.Bead,
            buttLength: 0.46f, barrelLength: 0.58f, breechRadius: 0.014f, muzzleRadius: 0.013f, foreEndLength: 0.2f,
            stockDepth: 0.13f) { furniture = Black },
    ];

    public static GunBlueprint Of(GunType type) => all.FirstOrDefault(g => g.type == type)
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "No gun model for this gun type.");
}
