using System.Numerics;
using Farscope.Weapon;

namespace Farscope.Content.Guns;

/// <summary>The butt: how it meets the hand and the shoulder.</summary>
public enum StockShape { Sporter, Thumbhole, Chassis, Military, Straight }

/// <summary>What the left hand holds.</summary>
public enum ForeEnd { Sporter, FullLength, Handguard, Pump, Splinter }

public enum GunAction { Bolt, SemiAuto, Pump, Break }

public enum Magazine { Internal, Box, Tube }

/// <summary>A scope over the action, a long-eye-relief scope out on the barrel, or iron sights.</summary>
public enum Sights { Scope, ForwardScope, Open }

public enum Muzzle { Crown, Brake, Suppressor, Bead }

/// <summary>
/// One gun model as numbers: lengths in metres along +Z from the grip, radii of the barrel at the
/// breech and the muzzle, the scope's length and objective, and the colours of its plain look. The
/// builder turns a row into the mesh; a new gun is a new row.
/// </summary>
public sealed record GunBlueprint(
    GunType type,
    StockShape stock,
    ForeEnd foreEnd,
    GunAction action,
    Magazine magazine,
    Sights sights,
    Muzzle muzzle,
    float buttLength,
    float barrelLength,
    float breechRadius,
    float muzzleRadius,
    float foreEndLength,
    float scopeLength = 0.28f,
    float objectiveRadius = 0.026f,
    int barrels = 1,
    bool bipod = false,
    float stockDepth = 0.13f)
{
    /// <summary>Where the barrel leaves the action.</summary>
    public const float BarrelStart = 0.17f;
    public const float BoreHeight = 0.02f;

    public Vector3 furniture { get; init; } = new(0.45f, 0.27f, 0.14f);
    public Vector3 metal { get; init; } = new(0.15f, 0.16f, 0.18f);
    /// <summary>The skin the furniture shows in the plain look (a wooden stock's grain); empty for plain paint.</summary>
    public string furnitureLook { get; init; } = "";

    public float muzzleZ => BarrelStart + barrelLength;
    /// <summary>Where the left hand holds the fore-end.</summary>
    public float supportZ => BarrelStart + MathF.Min(foreEndLength * 0.62f, 0.26f);
    public bool scoped => sights != Sights.Open;
}
