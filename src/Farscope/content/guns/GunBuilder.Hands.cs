/*
 * Adds blocky hands and tapering sleeves to two separate lists. The right hand uses fixed
 * positions, as the grip is the origin of the gun's frame, while the left hand and its sleeve
 * follow the blueprint's fore-end.
 */
using System.Numerics;
using Farscope.Engine.Rendering;
using static Farscope.Content.Guns.GunShapes;

namespace Farscope.Content.Guns;

public static partial class GunBuilder
{
    // The right hand round the grip, finger on the trigger; the left hand under the fore-end where the gun holds it.
    private static void AddHands(GunBlueprint gun, List<(Mesh, Matrix4x4)> skin, List<(Mesh, Matrix4x4)> sleeves)
    {
        skin.Add((Box(0.055f, 0.085f, 0.09f), Tilted(0.35f, 0.012f, -0.07f, -0.06f)));
        skin.Add((Box(0.05f, 0.02f, 0.07f), Matrix4x4.CreateRotationZ(0.4f) * At(0.03f, -0.01f, -0.06f)));
        skin.Add((Box(0.05f, 0.045f, 0.03f), At(0.005f, -0.1f, -0.015f)));
        skin.Add((Box(0.012f, 0.012f, 0.05f), At(0.012f, -0.045f, 0.02f)));

        // The palm's top ends 2.5 mm above the fore-end's bottom, so the hand touches it. A
        // foreEndLength of 0.3 puts z at 0.356.
        float z = gun.supportZ, palm = ForeEndBottom(gun) - 0.015f;
        skin.Add((Box(0.07f, 0.035f, 0.11f), At(-0.008f, palm, z)));
        skin.Add((Box(0.02f, 0.045f, 0.1f), Matrix4x4.CreateRotationZ(-0.25f) * At(-0.035f, palm + 0.03f, z + 0.005f)));
        skin.Add((Box(0.018f, 0.04f, 0.08f), Matrix4x4.CreateRotationZ(0.3f) * At(0.03f, palm + 0.035f, z + 0.01f)));

        sleeves.Add((Tube(0.034f, 0.045f, 0.32f), Along(new Vector3(0.02f, -0.09f, -0.11f), new Vector3(0.45f, -0.55f, -0.7f))));
        // This sleeve starts from palm and z, so it stays joined to the left hand on every gun.
        sleeves.Add((Tube(0.048f, 0.075f, 0.6f), Along(new Vector3(-0.01f, palm - 0.01f, z - 0.04f), new Vector3(-0.55f, -0.28f, -0.78f))));
    }
}
