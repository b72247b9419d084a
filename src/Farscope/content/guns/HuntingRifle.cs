using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Guns;

/// <summary>
/// The bolt-action hunting rifle in view, with the hands that hold it, until every gun has its model:
/// a walnut stock with a pistol grip, a round receiver with its bolt handle, a tapered barrel, a scope
/// on two rings with its turrets and glass at both ends. One mesh in five parts, a material slot each
/// (wood, steel, glass, skin, sleeve), pointing +Z, the grip at the origin.
/// </summary>
public static class HuntingRifle
{
    public static Mesh Model() => MeshBuilder.CombineParts("Hunting rifle",
        (Combine(Stock()), Matrix4x4.Identity),
        (Combine(Metal()), Matrix4x4.Identity),
        (Combine(Glass()), Matrix4x4.Identity),
        (Combine(Hands()), Matrix4x4.Identity),
        (Combine(Sleeves()), Matrix4x4.Identity));

    /// <summary>The slots in the order of the parts.</summary>
    public static Material[] Materials() =>
    [
        Material.Lit("Rifle stock", 0.45f, 0.27f, 0.14f),
        Material.Lit("Rifle steel", 0.15f, 0.16f, 0.18f),
        new("Scope glass", new Vector4(0.32f, 0.52f, 0.72f, 1f)) { unlit = true },
        Material.Lit("Hands", 0.86f, 0.64f, 0.5f),
        Material.Lit("Sleeves", 0.22f, 0.25f, 0.16f),
    ];

    private static (Mesh, Matrix4x4)[] Stock() =>
    [
        (Box(0.046f, 0.13f, 0.3f), Matrix4x4.CreateRotationX(-0.05f) * At(0, -0.075f, -0.33f)),
        (Box(0.04f, 0.06f, 0.16f), Matrix4x4.CreateRotationX(-0.25f) * At(0, -0.03f, -0.12f)),
        // The pistol grip, leaning back under the action.
        (Box(0.036f, 0.09f, 0.045f), Matrix4x4.CreateRotationX(0.35f) * At(0, -0.075f, -0.045f)),
        (Box(0.05f, 0.05f, 0.46f), At(0, -0.02f, 0.27f)),
        (Box(0.044f, 0.03f, 0.2f), At(0, 0.0f, 0.03f)),
    ];

    private static (Mesh, Matrix4x4)[] Metal() =>
    [
        (Box(0.048f, 0.136f, 0.02f), Matrix4x4.CreateRotationX(-0.05f) * At(0, -0.078f, -0.487f)),
        (Tube(0.022f, 0.022f, 0.24f), Along(new Vector3(0, 0.02f, -0.07f), Vector3.UnitZ)),
        (Tube(0.014f, 0.009f, 0.66f), Along(new Vector3(0, 0.02f, 0.17f), Vector3.UnitZ)),
        (Tube(0.011f, 0.011f, 0.02f), Along(new Vector3(0, 0.02f, 0.82f), Vector3.UnitZ)),
        // Bolt handle out to the right with its round knob.
        (Tube(0.006f, 0.006f, 0.06f), Along(new Vector3(0.015f, 0.02f, -0.045f), Vector3.Normalize(new Vector3(1, -0.5f, -0.2f)))),
        (Primitives.Sphere(0.012f, 8, 6), At(0.066f, -0.007f, -0.056f)),
        // Trigger guard and trigger.
        (Box(0.008f, 0.008f, 0.08f), At(0, -0.06f, 0.01f)),
        (Box(0.008f, 0.03f, 0.008f), At(0, -0.045f, 0.05f)),
        (Box(0.005f, 0.025f, 0.006f), Matrix4x4.CreateRotationX(0.3f) * At(0, -0.04f, 0.005f)),
        // The scope: tube, eyepiece, objective bell, turrets, two rings on the receiver.
        (Tube(0.0135f, 0.0135f, 0.28f), Along(new Vector3(0, 0.078f, -0.08f), Vector3.UnitZ)),
        (Tube(0.0135f, 0.02f, 0.07f), Along(new Vector3(0, 0.078f, -0.08f), -Vector3.UnitZ)),
        (Tube(0.0135f, 0.026f, 0.07f), Along(new Vector3(0, 0.078f, 0.2f), Vector3.UnitZ)),
        (Tube(0.026f, 0.026f, 0.04f), Along(new Vector3(0, 0.078f, 0.27f), Vector3.UnitZ)),
        (Tube(0.011f, 0.011f, 0.028f), Along(new Vector3(0, 0.085f, 0.06f), Vector3.UnitY)),
        (Tube(0.011f, 0.011f, 0.028f), Along(new Vector3(0.006f, 0.078f, 0.06f), Vector3.UnitX)),
        (Box(0.03f, 0.045f, 0.018f), At(0, 0.05f, -0.03f)),
        (Box(0.03f, 0.045f, 0.018f), At(0, 0.05f, 0.12f)),
    ];

    private static (Mesh, Matrix4x4)[] Glass() =>
    [
        (Tube(0.023f, 0.023f, 0.003f), Along(new Vector3(0, 0.078f, 0.309f), Vector3.UnitZ)),
        (Tube(0.018f, 0.018f, 0.003f), Along(new Vector3(0, 0.078f, -0.151f), -Vector3.UnitZ)),
    ];

    // The right hand round the grip, finger on the trigger; the left hand under the fore-end.
    private static (Mesh, Matrix4x4)[] Hands() =>
    [
        (Box(0.055f, 0.085f, 0.09f), Matrix4x4.CreateRotationX(0.35f) * At(0.012f, -0.07f, -0.06f)),
        (Box(0.05f, 0.02f, 0.07f), Matrix4x4.CreateRotationZ(0.4f) * At(0.03f, -0.01f, -0.06f)),
        (Box(0.05f, 0.045f, 0.03f), At(0.005f, -0.1f, -0.015f)),
        (Box(0.012f, 0.012f, 0.05f), At(0.012f, -0.045f, 0.02f)),
        (Box(0.07f, 0.035f, 0.11f), At(-0.008f, -0.06f, 0.34f)),
        (Box(0.02f, 0.045f, 0.1f), Matrix4x4.CreateRotationZ(-0.25f) * At(-0.035f, -0.03f, 0.345f)),
        (Box(0.018f, 0.04f, 0.08f), Matrix4x4.CreateRotationZ(0.3f) * At(0.03f, -0.025f, 0.35f)),
    ];

    private static (Mesh, Matrix4x4)[] Sleeves() =>
    [
        (Tube(0.034f, 0.045f, 0.32f), Along(new Vector3(0.02f, -0.09f, -0.11f), Vector3.Normalize(new Vector3(0.45f, -0.55f, -0.7f)))),
        (Tube(0.048f, 0.075f, 0.6f), Along(new Vector3(-0.01f, -0.07f, 0.3f), Vector3.Normalize(new Vector3(-0.55f, -0.28f, -0.78f)))),
    ];

    private static Mesh Combine((Mesh mesh, Matrix4x4 at)[] pieces) =>
        MeshBuilder.Faceted(MeshBuilder.Combine("piece", pieces.Select(p => (p.mesh, p.at, Vector4.One)).ToArray()));

    private static Mesh Box(float x, float y, float z) => Primitives.Box(new Vector3(x, y, z));

    private static Mesh Tube(float r0, float r1, float length) => Primitives.Frustum(r0, r1, length, 12);

    private static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    /// <summary>Stands a shape made along +Y at <paramref name="from"/>, pointing along <paramref name="direction"/>.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, direction), -1, 1));
        var turn = axis.LengthSquared() < 1e-8f
            ? (angle > 1 ? Matrix4x4.CreateRotationX(MathF.PI) : Matrix4x4.Identity)
            : Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
        return turn * Matrix4x4.CreateTranslation(from);
    }
}
