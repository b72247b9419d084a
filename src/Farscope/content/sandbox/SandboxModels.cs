using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Sandbox;

/// <summary>The sandbox's own model: the rifle in view. Its trees and rocks are the landscapes' (VegetationModels, RockModels).</summary>
public static class SandboxModels
{
    /// <summary>A hunting rifle seen from behind the shoulder: stock, action, barrel and scope, pointing +Z.</summary>
    public static Mesh Rifle()
    {
        var tube = Primitives.Cylinder(0.5f, 1f, 12);
        var toZ = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var metal = MeshBuilder.Combine("Rifle metal",
            (Primitives.Box(new Vector3(0.06f, 0.07f, 0.35f)), Matrix4x4.CreateTranslation(0, 0.0f, 0.2f), Vector4.One),
            (tube, Matrix4x4.CreateScale(0.035f, 0.8f, 0.035f) * toZ * Matrix4x4.CreateTranslation(0, 0.01f, 0.75f), Vector4.One),
            (tube, Matrix4x4.CreateScale(0.045f, 0.36f, 0.045f) * toZ * Matrix4x4.CreateTranslation(0, 0.075f, 0.2f), Vector4.One));
        // Two parts, so each takes its own material slot: the wooden stock, then the steel.
        return MeshBuilder.CombineParts("Rifle",
            (Primitives.Box(new Vector3(0.07f, 0.12f, 0.55f)), Matrix4x4.CreateTranslation(0, -0.05f, -0.2f)),
            (metal, Matrix4x4.Identity));
    }

    /// <summary>The rifle's slots, in the order of its parts.</summary>
    public static Material[] RifleMaterials() => [Material.Lit("Rifle stock", 0.42f, 0.26f, 0.14f), Material.Lit("Rifle steel", 0.16f, 0.17f, 0.19f)];
}
