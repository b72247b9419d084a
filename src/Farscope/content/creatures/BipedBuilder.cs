using System.Numerics;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>Two-legged dinosaurs: a trunk balanced over the hips by a long tail, a big head forward, small arms.</summary>
public static class BipedBuilder
{
    public static void Build(ModelParts m)
    {
        var k = m.kind;
        float g = m.g, L = m.L;
        var kit = m.kit;
        var body = m.Bone(m.root.transform, BoneNames.Body, new Vector3(0, k.bodyHeight, 0));
        kit.Blob(body, new Vector3(g * 0.85f, g, L * 0.5f), new Vector3(0, g * 0.1f, L * 0.05f), Tile.Coat, new Vector3(-8, 0, 0));
        kit.Blob(body, new Vector3(g * 0.65f, g * 0.6f, L * 0.4f), new Vector3(0, -g * 0.35f, L * 0.1f), Tile.Belly, new Vector3(-8, 0, 0));
        m.trunk = (new Vector3(0, g * 0.1f, L * 0.05f), g * 0.85f, L + g * 0.6f);
        m.ChestOrgans(new Vector3(0, g * 0.1f, L * 0.25f), g);
        foreach (int side in new[] { -1, 1 })
        {
            // The arms hang from the chest and reach forward; a raptor's end in long claws.
            var shoulder = new Vector3(side * g * 0.55f, -g * 0.15f, L * 0.42f);
            var arm = Shape.Curve(shoulder, Vector3.Normalize(new Vector3(side * 0.2f, -0.7f, 0.6f)), new Vector3(0, 0.3f, 0.3f), g * k.arms, 4);
            kit.Add(body, Shape.Tube(arm, Shape.Taper(g * 0.13f, g * 0.05f, 4)), Matrix4x4.Identity, Tile.Coat);
            Hand(m, body, arm, side);
        }
        var (neck, dir) = m.Neck(body, new Vector3(0, g * 0.45f, L * 0.48f), 0.6f, 1.2f);
        var head = m.Bone(neck, BoneNames.Head, dir * k.neckLength);
        HeadBuilder.Reptile(m, head);
        float legRadius = g * k.leg;
        foreach (var (name, side) in new[] { (BoneNames.LegL, -1), (BoneNames.LegR, 1) })
        {
            var hip = m.Bone(body, name, new Vector3(side * g * 0.6f, -g * 0.2f, -L * 0.05f));
            Leg(m, hip, k.bodyHeight - g * 0.2f, legRadius);
        }
        var tail = m.Bone(body, BoneNames.Tail, new Vector3(0, g * 0.25f, -L * 0.42f));
        QuadrupedBuilder.Tail(m, tail);
    }

    /// <summary>A bird-like leg: a heavy thigh, a shin sloping back, a long foot forward with claws.</summary>
    private static void Leg(ModelParts m, Transform hip, float length, float r)
    {
        var kit = m.kit;
        kit.Blob(hip, new Vector3(r * 1.5f, length * 0.32f, r * 2.1f), new Vector3(0, -length * 0.2f, r * 0.3f), Tile.Coat);
        var knee = new Vector3(0, -length * 0.45f, r * 0.6f);
        var ankle = new Vector3(0, -length + r * 0.8f, -r * 1.2f);
        kit.Add(hip, Shape.Tube([knee, (knee + ankle) * 0.5f, ankle], [r * 0.85f, r * 0.6f, r * 0.45f]), Matrix4x4.Identity, Tile.Coat);
        kit.Blob(hip, new Vector3(r * 0.7f, r * 0.4f, r * 1.6f), new Vector3(0, -length + r * 0.4f, r * 0.4f), Tile.Dark);
        // The killing claw is held up off the ground, a hook curling forward over the toes.
        if (m.kind.features.HasFlag(Feature.SickleClaw))
        {
            var claw = Shape.Curve(new Vector3(0, -length + r * 0.6f, r * 0.5f), Vector3.Normalize(new Vector3(0, 1f, 0.35f)), new Vector3(0, -1.1f, 1.3f), r * 1.6f, 4);
            kit.Add(hip, Shape.Tube(claw, Shape.Taper(r * 0.22f, r * 0.03f, 4)).NearOnly(), Matrix4x4.Identity, Tile.Horn);
        }
        m.limbs.Add((hip, new Vector3(0, -length * 0.5f, 0), r * 1.2f, length, 1));
    }

    /// <summary>Three hooked claws at the end of an arm, and a fan of feathers behind the forearm where the kind has quills.</summary>
    private static void Hand(ModelParts m, Transform body, Vector3[] arm, int side)
    {
        float g = m.g, size = g * MathF.Min(m.kind.arms, 1.2f);
        var wrist = arm[^1];
        var claw = Shape.Spike(g * 0.045f, size * 0.3f).NearOnly();
        for (int i = -1; i <= 1; i++)
            m.kit.Add(body, claw, PartKit.Rotation(new Vector3(120, side * 10f + i * 18f, 0)) * Matrix4x4.CreateTranslation(wrist), Tile.Horn);
        if (m.kind.features.HasFlag(Feature.Quills))
            m.kit.Blob(body, new Vector3(g * 0.03f, size * 0.2f, size * 0.28f), (arm[1] + arm[2]) * 0.5f + new Vector3(side * g * 0.05f, -size * 0.12f, -size * 0.1f), Tile.Marks, new Vector3(-30, 0, 0), Shape.Bead.NearOnly());
    }
}
