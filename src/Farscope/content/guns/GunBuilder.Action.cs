/*
 * Adds the gun's working metal to a list of meshes paired with placements, reading sizes and
 * choices from the blueprint. All positions share one frame: +Z runs from the grip to the muzzle,
 * and the receiver meets the barrels near BarrelStart. Both methods only append to the caller's
 * list and never read it, so either may run first.
 */
using System.Numerics;
using Farscope.Engine.Rendering;
using static Farscope.Content.Guns.GunShapes;

namespace Farscope.Content.Guns;

public static partial class GunBuilder
{
    private const float Bore = GunBlueprint.BoreHeight;

    private static void AddAction(GunBlueprint gun, List<(Mesh, Matrix4x4)> metal)
    {
        switch (gun.action)
        {
            case GunAction.Bolt:
                // The tube runs from -0.07 to 0.17, which is BarrelStart; changing its length or
                // start alone opens a gap before the barrel.
                metal.Add((Tube(0.022f, 0.022f, 0.24f), Forward(0, Bore, -0.07f)));
                // The bolt handle: turned down along the stock on the military rifle, out to the right elsewhere.
                var handle = gun.stock == StockShape.Military ? new Vector3(0.4f, -1f, 0.1f) : new Vector3(1, -0.5f, -0.2f);
                var start = new Vector3(0.015f, Bore, -0.045f);
                metal.Add((Tube(0.006f, 0.006f, 0.06f), Along(start, handle)));
                // The knob repeats the handle's 0.06 length along the normalised direction, so it
                // caps the handle's end. On the military rifle that is about 0.055 below the
                // start.
                metal.Add((Primitives.Sphere(0.012f, 8, 6), At(start.X + Vector3.Normalize(handle).X * 0.06f, start.Y + Vector3.Normalize(handle).Y * 0.06f, start.Z + Vector3.Normalize(handle).Z * 0.06f)));
                break;
            case GunAction.SemiAuto:
                // Flat-sided receiver with the charging handle behind and the ejection port's cover.
                metal.Add((Box(0.05f, 0.07f, 0.26f), At(0, 0.005f, 0.05f)));
                metal.Add((Box(0.03f, 0.015f, 0.04f), At(0, 0.035f, -0.09f)));
                // Its centre lies just outside the receiver's side at 0.025, so the cover stands 5
                // mm proud instead of being buried.
                metal.Add((Box(0.006f, 0.025f, 0.07f), At(0.027f, 0.018f, 0.06f)));
                break;
            case GunAction.Pump:
                metal.Add((Box(0.046f, 0.07f, 0.22f), At(0, 0.004f, 0.06f)));
                break;
            case GunAction.Break:
                // Boxlock with its hinge pin and the top lever.
                metal.Add((Box(0.05f, 0.058f, 0.11f), At(0, 0.002f, 0.11f)));
                // Starting at -0.028 with length 0.056 centres the pin, leaving 3 mm showing on
                // each side of the boxlock.
                metal.Add((Tube(0.01f, 0.01f, 0.056f), Along(new Vector3(-0.028f, -0.02f, 0.165f), Vector3.UnitX)));
                metal.Add((Box(0.012f, 0.008f, 0.05f), Matrix4x4.CreateRotationY(0.5f) * At(0.01f, 0.035f, 0.05f)));
                break;
        }
        // Trigger guard and trigger.
        metal.Add((Box(0.008f, 0.008f, 0.08f), At(0, -0.06f, 0.01f)));
        metal.Add((Box(0.008f, 0.03f, 0.008f), At(0, -0.045f, 0.05f)));
        metal.Add((Box(0.005f, 0.025f, 0.006f), Tilted(0.3f, 0, -0.04f, 0.005f)));
        // The magazine is chosen apart from the action. An internal one shows only as a floor
        // plate under a bolt action, and adds nothing to the others.
        switch (gun.magazine)
        {
            case Magazine.Box:
                metal.Add((Box(0.03f, 0.1f, 0.075f), Tilted(0.12f, 0, -0.065f, 0.1f)));
                break;
            case Magazine.Tube:
                metal.Add((Tube(0.011f, 0.011f, gun.barrelLength * 0.8f), Forward(0, -0.014f, GunBlueprint.BarrelStart)));
                break;
            default:
                if (gun.action == GunAction.Bolt) metal.Add((Box(0.04f, 0.006f, 0.09f), At(0, -0.017f, 0.1f)));
                break;
        }
    }

    private static void AddBarrels(GunBlueprint gun, List<(Mesh, Matrix4x4)> metal)
    {
        float muzzle = gun.muzzleZ;
        for (int b = 0; b < gun.barrels; b++)
        {
            // A pair sits one breech radius either side of the centre, touching at the breech:
            // radius 0.012 gives -0.012 and 0.012. The formula centres two barrels only.
            float x = gun.barrels == 1 ? 0 : (b - 0.5f) * 2f * gun.breechRadius;
            metal.Add((Tube(gun.breechRadius, gun.muzzleRadius, gun.barrelLength), Forward(x, Bore, GunBlueprint.BarrelStart)));
            metal.Add((Tube(gun.muzzleRadius * 0.55f, gun.muzzleRadius * 0.55f, 0.004f), Forward(x, Bore, muzzle)));
        }
        // A shotgun's rib along the top, the bead at its end.
        if (gun.muzzle == Muzzle.Bead)
        {
            // Over two barrels the rib drops to 0.75 of the radius, to lie in the hollow between
            // them.
            float top = Bore + gun.muzzleRadius * (gun.barrels == 1 ? 1f : 0.75f);
            metal.Add((Box(0.008f, 0.006f, gun.barrelLength), At(0, top, GunBlueprint.BarrelStart + gun.barrelLength * 0.5f)));
            // The bead's underside dips 1.5 mm into the rib, so it does not float.
            metal.Add((Primitives.Sphere(0.0045f, 8, 6), At(0, top + 0.006f, muzzle - 0.012f)));
        }
        switch (gun.muzzle)
        {
            case Muzzle.Brake:
                // A big block with its baffles standing out to the sides.
                float size = gun.muzzleRadius * 3.2f;
                // The block starts a tenth of size behind the muzzle, overlapping the barrel; for
                // a muzzle radius of 0.01, size is 0.032 and that overlap 3.2 mm.
                metal.Add((Box(size, size * 0.8f, size * 2.6f), At(0, Bore, muzzle + size * 1.2f)));
                for (int k = 0; k < 2; k++) metal.Add((Box(size * 1.35f, size * 0.85f, size * 0.35f), At(0, Bore, muzzle + size * (0.5f + 1.2f * k))));
                break;
            case Muzzle.Suppressor:
                // Of the 0.2 length, 0.03 sleeves the barrel and 0.17 extends past muzzleZ, which
                // does not count it.
                metal.Add((Tube(0.021f, 0.021f, 0.2f), Forward(0, Bore, muzzle - 0.03f)));
                break;
        }
    }
}
