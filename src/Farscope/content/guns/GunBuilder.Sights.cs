using System.Numerics;
using Farscope.Engine.Rendering;
using static Farscope.Content.Guns.GunShapes;

namespace Farscope.Content.Guns;

public static partial class GunBuilder
{
    private const float ScopeTube = 0.0135f;

    private static void AddSights(GunBlueprint gun, List<(Mesh, Matrix4x4)> metal, List<(Mesh, Matrix4x4)> glass)
    {
        if (gun.sights == Sights.Open)
        {
            // A shotgun aims down its rib at the bead; a rifle has a notch and a hooded post.
            if (gun.muzzle == Muzzle.Bead) return;
            metal.Add((Box(0.022f, 0.016f, 0.03f), At(0, Bore + 0.022f, 0.24f)));
            metal.Add((Box(0.004f, 0.022f, 0.004f), At(0, Bore + 0.02f, gun.muzzleZ - 0.025f)));
            metal.Add((Tube(0.011f, 0.011f, 0.022f, 8), Forward(0, Bore + 0.02f, gun.muzzleZ - 0.036f)));
            return;
        }
        bool forward = gun.sights == Sights.ForwardScope;
        float tube = forward ? 0.011f : ScopeTube, length = gun.scopeLength, bell = gun.objectiveRadius;
        float back = forward ? 0.16f : -0.08f, height = forward ? 0.05f : 0.078f + (bell - 0.026f);
        metal.Add((Tube(tube, tube, length), Forward(0, height, back)));
        metal.Add((Tube(tube, tube * 1.45f, 0.06f), Along(new Vector3(0, height, back), -Vector3.UnitZ)));
        metal.Add((Tube(tube, bell, 0.06f), Forward(0, height, back + length)));
        metal.Add((Tube(bell, bell, 0.035f), Forward(0, height, back + length + 0.06f)));
        // Elevation and windage turrets, then two rings down to the rail or the receiver.
        float turrets = back + length * 0.45f;
        metal.Add((Tube(0.011f, 0.011f, 0.028f), Along(new Vector3(0, height + 0.007f, turrets), Vector3.UnitY)));
        metal.Add((Tube(0.011f, 0.011f, 0.028f), Along(new Vector3(0.006f, height, turrets), Vector3.UnitX)));
        float ringBase = forward ? Bore : 0.03f;
        foreach (float z in new[] { back + 0.06f, back + length - 0.05f })
            metal.Add((Box(0.03f, height - ringBase, 0.018f), At(0, (height + ringBase) * 0.5f, z)));
        // Each lens a shallow dome inside a lip that stands out of the bell and the eyepiece.
        float front = back + length + 0.095f;
        metal.Add((Tube(bell + 0.0015f, bell + 0.0015f, 0.006f), Forward(0, height, front - 0.004f)));
        glass.Add((Lens(bell - 0.003f), Forward(0, height, front - 0.002f)));
        metal.Add((Tube(tube * 1.5f, tube * 1.5f, 0.005f), Along(new Vector3(0, height, back - 0.058f), -Vector3.UnitZ)));
        glass.Add((Lens(tube * 1.3f), Along(new Vector3(0, height, back - 0.061f), -Vector3.UnitZ)));
    }

    private static void AddBipod(GunBlueprint gun, List<(Mesh, Matrix4x4)> metal)
    {
        // Folded down and splayed under the front of the handguard.
        float z = GunBlueprint.BarrelStart + gun.foreEndLength - 0.1f;
        metal.Add((Box(0.05f, 0.02f, 0.03f), At(0, -0.018f, z)));
        foreach (float side in new[] { -1f, 1f })
        {
            var from = new Vector3(side * 0.018f, -0.02f, z);
            var leg = new Vector3(side * 0.32f, -1f, 0.28f);
            metal.Add((Tube(0.0065f, 0.0055f, 0.23f, 8), Along(from, leg)));
            // The leg vector is longer than 1, so it is normalised before scaling by the tube's
            // length; otherwise the foot would miss the leg's end.
            var foot = from + Vector3.Normalize(leg) * 0.23f;
            metal.Add((Box(0.016f, 0.01f, 0.025f), At(foot.X, foot.Y, foot.Z)));
        }
    }

    // A disc bulging a little along +Y: the curve catches the light as the gun turns.
    private static Mesh Lens(float radius)
    {
        var profile = new Vector2[6];
        for (int i = 0; i < profile.Length; i++)
        {
            float a = MathF.PI * 0.5f * i / (profile.Length - 1);
            profile[i] = new Vector2(MathF.Sin(a) * radius, 0.002f + MathF.Cos(a) * radius * 0.18f);
        }
        return Primitives.Lathe("Lens", profile, 16);
    }
}
