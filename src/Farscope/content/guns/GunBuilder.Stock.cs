using System.Numerics;
using Farscope.Engine.Rendering;
using static Farscope.Content.Guns.GunShapes;

namespace Farscope.Content.Guns;

public static partial class GunBuilder
{
    private const float WristEnd = 0.18f;

    private static void AddStock(GunBlueprint gun, List<(Mesh, Matrix4x4)> wood, List<(Mesh, Matrix4x4)> metal)
    {
        float length = gun.buttLength - WristEnd, middle = -(WristEnd + length * 0.5f), d = gun.stockDepth;
        float drop = gun.stock == StockShape.Straight ? -0.08f : gun.stock == StockShape.Military ? -0.035f : -0.05f;
        switch (gun.stock)
        {
            case StockShape.Sporter:
                wood.Add((RoundedTaperedBox(0.046f, d, length, 0.6f), Tilted(drop, 0, -0.075f, middle)));
                wood.Add((Box(0.04f, 0.06f, 0.16f), Tilted(-0.25f, 0, -0.03f, -0.12f)));
                // The pistol grip, leaning back under the action.
                wood.Add((Box(0.036f, 0.09f, 0.045f), Tilted(0.35f, 0, -0.075f, -0.045f)));
                break;
            case StockShape.Thumbhole:
                // A comb over the thumb, a belly under it, the grip and a bar closing the hole below.
                wood.Add((Box(0.044f, 0.05f, length + 0.12f), At(0, -0.035f, middle + 0.06f)));
                wood.Add((Box(0.044f, d * 0.45f, length - 0.08f), Tilted(-0.1f, 0, -0.12f, middle - 0.04f)));
                wood.Add((Box(0.036f, 0.11f, 0.045f), Tilted(0.2f, 0, -0.085f, -0.05f)));
                wood.Add((Box(0.034f, 0.03f, 0.2f), At(0, -0.145f, -0.15f)));
                break;
            case StockShape.Chassis:
                // A skeleton: top rail, lower strut, butt plate, an adjustable cheek rest on two posts.
                wood.Add((Box(0.032f, 0.028f, length + 0.1f), At(0, -0.02f, middle + 0.05f)));
                wood.Add((Box(0.026f, 0.024f, gun.buttLength - 0.14f), Tilted(-0.06f, 0, -0.13f, -(0.12f + (gun.buttLength - 0.14f) * 0.5f))));
                wood.Add((Box(0.046f, d + 0.03f, 0.035f), At(0, -0.075f, -gun.buttLength + 0.035f)));
                wood.Add((Box(0.042f, 0.035f, 0.17f), At(0, 0.04f, -gun.buttLength + 0.15f)));
                metal.Add((Box(0.008f, 0.05f, 0.008f), At(0, 0.005f, -gun.buttLength + 0.1f)));
                metal.Add((Box(0.008f, 0.05f, 0.008f), At(0, 0.005f, -gun.buttLength + 0.2f)));
                wood.Add((Box(0.034f, 0.11f, 0.045f), Tilted(0.25f, 0, -0.08f, -0.04f)));
                break;
            default:
                // Military and straight stocks: no pistol grip, the wrist runs straight into the butt.
                wood.Add((RoundedTaperedBox(0.044f, d, length, 0.5f), Tilted(drop, 0, -0.065f, middle)));
                wood.Add((Box(0.038f, 0.05f, 0.24f), Tilted(-0.2f, 0, -0.03f, -0.09f)));
                break;
        }
        // The block the action sits in, and the butt plate.
        if (gun.stock != StockShape.Chassis)
        {
            wood.Add((Box(0.044f, 0.03f, 0.2f), At(0, 0, 0.03f)));
            metal.Add((Box(0.048f, d + 0.006f, 0.02f), Tilted(drop, 0, gun.stock >= StockShape.Military ? -0.066f : -0.078f, -gun.buttLength - 0.007f)));
        }
        else wood.Add((Box(0.05f, 0.04f, 0.26f), At(0, -0.005f, 0.03f)));
    }

    private static void AddForeEnd(GunBlueprint gun, List<(Mesh, Matrix4x4)> wood, List<(Mesh, Matrix4x4)> metal)
    {
        float length = gun.foreEndLength, start = 0.04f;
        switch (gun.foreEnd)
        {
            case ForeEnd.Sporter:
                wood.Add((Box(0.05f, 0.05f, length), At(0, -0.02f, start + length * 0.5f)));
                break;
            case ForeEnd.FullLength:
                // Wood to near the muzzle, a handguard over the barrel, two barrel bands.
                wood.Add((Box(0.046f, 0.045f, length), At(0, -0.015f, start + length * 0.5f)));
                wood.Add((Box(0.032f, 0.018f, length * 0.6f), At(0, 0.036f, GunBlueprint.BarrelStart + length * 0.3f)));
                metal.Add((Box(0.05f, 0.072f, 0.016f), At(0, 0.002f, start + length * 0.55f)));
                metal.Add((Box(0.05f, 0.072f, 0.016f), At(0, 0.002f, start + length - 0.01f)));
                break;
            case ForeEnd.Handguard:
                // A long eight-sided handguard round the barrel, a rail along its top.
                wood.Add((Tube(0.032f, 0.032f, length, 8), Forward(0, GunBlueprint.BoreHeight, GunBlueprint.BarrelStart - 0.05f)));
                metal.Add((Box(0.022f, 0.012f, length + 0.3f), At(0, 0.057f, (GunBlueprint.BarrelStart - 0.05f) + (length - 0.3f) * 0.5f)));
                break;
            case ForeEnd.Pump:
                // The ribbed slide round the magazine tube.
                float slide = GunBlueprint.BarrelStart + 0.08f;
                wood.Add((Tube(0.024f, 0.024f, length), Forward(0, -0.014f, slide)));
                for (int r = 1; r <= 4; r++) wood.Add((Tube(0.027f, 0.027f, 0.014f), Forward(0, -0.014f, slide + length * r / 5f - 0.007f)));
                break;
            case ForeEnd.Splinter:
                wood.Add((Box(0.042f, 0.026f, length), At(0, -0.007f, GunBlueprint.BarrelStart + length * 0.5f)));
                break;
        }
    }
}
