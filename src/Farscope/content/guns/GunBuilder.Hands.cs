using System.Numerics;
using Farscope.Engine.Rendering;
using static Farscope.Content.Guns.GunShapes;

namespace Farscope.Content.Guns;

public static partial class GunBuilder
{
    /// <summary>Where the right hand's palm wraps the grip, and the middle of the left hand's under the fore-end.</summary>
    public static Vector3 GripAnchor(GunBlueprint gun) => new(0, -0.075f, -0.045f);

    public static Vector3 SupportAnchor(GunBlueprint gun)
    {
        var (bottom, top, _) = ForeEndSection(gun);
        return new Vector3(0, (bottom + top) * 0.5f, gun.supportZ);
    }

    private const float Finger = 0.0085f;
    private static readonly Vector3 RightForearm = Vector3.Normalize(new Vector3(0.45f, -0.55f, -0.7f));
    private static readonly Vector3 LeftForearm = Vector3.Normalize(new Vector3(-0.55f, -0.28f, -0.78f));

    // Gloved hands: the right one round the grip, thumb over the wrist, finger on the trigger; the left one
    // cupping the fore-end from below, fingers curled up its far side, thumb along the near one. Each hand
    // ends in a wrist, a cuff and the sleeve running back out of view.
    private static void AddHands(GunBlueprint gun, List<(Mesh, Matrix4x4)> gloves, List<(Mesh, Matrix4x4)> sleeves)
    {
        AddGripHand(gun, gloves, sleeves);
        AddSupportHand(gun, gloves, sleeves);
    }

    private static void AddGripHand(GunBlueprint gun, List<(Mesh, Matrix4x4)> gloves, List<(Mesh, Matrix4x4)> sleeves)
    {
        var centre = GripAnchor(gun);
        // The grip leans back: its long axis tips forward at the top.
        var axis = Vector3.Normalize(new Vector3(0, MathF.Cos(0.35f), MathF.Sin(0.35f)));
        var front = Vector3.Normalize(new Vector3(0, -MathF.Sin(0.35f), MathF.Cos(0.35f)));
        var palm = centre + Vector3.UnitX * 0.028f - front * 0.022f;
        gloves.Add((Ellipsoid(0.026f, 0.05f, 0.042f), Matrix4x4.CreateRotationX(0.35f) * Matrix4x4.CreateTranslation(palm)));
        // Three fingers round the front of the grip, from the palm's side to the far one.
        for (int f = 0; f < 3; f++)
        {
            var at = centre + axis * (0.004f - f * 0.02f);
            gloves.Add((Curl(at, Vector3.UnitX, front, 0.03f, 0.034f, -0.3f, 3.6f, Finger - f * 0.0007f), Matrix4x4.Identity));
        }
        // The trigger finger: along the side of the guard, its tip crooked round the trigger.
        gloves.Add((Primitives.Sweep([palm + new Vector3(-0.004f, 0.03f, 0.02f), new(0.022f, -0.04f, -0.005f), new(0.016f, -0.04f, 0.016f), new(0.004f, -0.046f, 0.026f)],
            [Finger, Finger, Finger * 0.9f, Finger * 0.7f], 8, "Trigger finger"), Matrix4x4.Identity));
        // The web of the hand lying over the wrist's near top, then the thumb over the top to the far side.
        gloves.Add((Ellipsoid(0.032f, 0.014f, 0.044f), Matrix4x4.CreateRotationZ(0.4f) * Matrix4x4.CreateTranslation(0.034f, -0.01f, -0.058f)));
        // The thumb over the top of the wrist to the far side.
        gloves.Add((Primitives.Sweep([palm + new Vector3(0, 0.02f, -0.01f), new(0.026f, -0.006f, -0.07f), new(0.006f, 0.012f, -0.06f), new(-0.018f, 0.006f, -0.05f)],
            [Finger * 1.3f, Finger * 1.15f, Finger, Finger * 0.8f], 8, "Thumb"), Matrix4x4.Identity));
        AddWristAndSleeve(palm - axis * 0.02f - front * 0.01f, RightForearm, 0.026f, 0.32f, 0.045f, gloves, sleeves);
    }

    private static void AddSupportHand(GunBlueprint gun, List<(Mesh, Matrix4x4)> gloves, List<(Mesh, Matrix4x4)> sleeves)
    {
        var (bottom, top, halfWidth) = ForeEndSection(gun);
        var centre = SupportAnchor(gun);
        float halfHeight = (top - bottom) * 0.5f;
        var palm = new Vector3(0.002f, bottom - 0.013f, centre.Z - 0.01f);
        gloves.Add((Ellipsoid(0.034f, 0.016f, 0.05f), Matrix4x4.CreateTranslation(palm)));
        // Four fingers from under the fore-end up its far side, the little one last and smallest.
        for (int f = 0; f < 4; f++)
        {
            var at = new Vector3(0, centre.Y, centre.Z + 0.026f - f * 0.017f);
            gloves.Add((Curl(at, Vector3.UnitX, Vector3.UnitY, halfWidth + Finger, halfHeight + Finger, -1.45f, 0.55f - f * 0.08f, Finger - f * 0.0006f), Matrix4x4.Identity));
        }
        float side = -(halfWidth + Finger * 0.9f);
        gloves.Add((Primitives.Sweep([palm + new Vector3(-0.02f, 0, -0.03f), new(side, bottom + 0.004f, centre.Z - 0.03f), new(side, centre.Y - 0.002f, centre.Z + 0.01f), new(side + 0.003f, centre.Y, centre.Z + 0.035f)],
            [Finger * 1.35f, Finger * 1.2f, Finger, Finger * 0.8f], 8, "Thumb"), Matrix4x4.Identity));
        AddWristAndSleeve(palm + new Vector3(-0.012f, -0.006f, -0.04f), LeftForearm, 0.027f, 0.6f, 0.07f, gloves, sleeves);
    }

    // The glove's wrist narrows out of the hand, the cuff stands proud of it, the sleeve widens to the elbow.
    private static void AddWristAndSleeve(Vector3 from, Vector3 along, float wrist, float sleeveLength, float elbow, List<(Mesh, Matrix4x4)> gloves, List<(Mesh, Matrix4x4)> sleeves)
    {
        var cuffAt = from + along * 0.05f;
        gloves.Add((Primitives.Sweep([from - along * 0.01f, from + along * 0.02f, cuffAt + along * 0.01f], [wrist * 0.9f, wrist, wrist * 1.05f], 10, "Wrist"), Matrix4x4.Identity));
        gloves.Add((Primitives.Sweep([cuffAt, cuffAt + along * 0.004f, cuffAt + along * 0.03f, cuffAt + along * 0.034f], [wrist * 1.1f, wrist * 1.3f, wrist * 1.3f, wrist * 1.1f], 12, "Cuff"), Matrix4x4.Identity));
        var sleeveAt = cuffAt + along * 0.025f;
        var path = new List<Vector3>();
        var radii = new List<float>();
        for (int i = 0; i <= 6; i++)
        {
            float t = i / 6f;
            path.Add(sleeveAt + along * (sleeveLength * t));
            // A loose fold every so often along the cloth.
            radii.Add(wrist * 1.25f + (elbow - wrist * 1.25f) * t + (i % 2 == 1 ? 0.003f : 0f));
        }
        sleeves.Add((Primitives.Sweep(path, radii, 12, "Sleeve"), Matrix4x4.Identity));
    }

    /// <summary>A finger bent along an ellipse round <paramref name="centre"/> in the plane of <paramref name="u"/> and <paramref name="v"/>, from angle a0 to a1.</summary>
    private static Mesh Curl(Vector3 centre, Vector3 u, Vector3 v, float ru, float rv, float a0, float a1, float radius)
    {
        const int Steps = 7;
        var path = new Vector3[Steps];
        var radii = new float[Steps];
        for (int i = 0; i < Steps; i++)
        {
            float t = i / (Steps - 1f), a = a0 + (a1 - a0) * t;
            path[i] = centre + u * (MathF.Cos(a) * ru) + v * (MathF.Sin(a) * rv);
            radii[i] = radius * (1.1f - 0.3f * t);
        }
        return Primitives.Sweep(path, radii, 7, "Finger");
    }

    private static Mesh Ellipsoid(float x, float y, float z)
    {
        var mesh = Primitives.Sphere(1f, 10, 6, "Palm");
        var v = mesh.vertices;
        for (int i = 0; i < v.Length; i++) v[i] *= new Vector3(x, y, z);
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>The fore-end's cross-section where the left hand holds it: how low and high it reaches, and half its width.</summary>
    private static (float bottom, float top, float halfWidth) ForeEndSection(GunBlueprint gun) => gun.foreEnd switch
    {
        ForeEnd.Handguard => (-0.012f, 0.052f, 0.032f),
        ForeEnd.Pump => (-0.038f, 0.01f, 0.024f),
        ForeEnd.Splinter => (-0.02f, 0.006f, 0.021f),
        ForeEnd.FullLength => (-0.0375f, 0.0075f, 0.023f),
        _ => (-0.045f, 0.005f, 0.025f),
    };
}
