using System.Numerics;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>Flyers: birds, the bat and the pteranodon, and the wings the dragon wears. Rest pose is wings spread.</summary>
public static class WingedBuilder
{
    public static void Build(ModelParts m)
    {
        var k = m.kind;
        float g = m.g, L = m.L;
        var kit = m.kit;
        var body = m.Bone(m.root.transform, BoneNames.Body, new Vector3(0, k.bodyHeight, 0));
        kit.Blob(body, new Vector3(g * 0.85f, g * 0.9f, L * 0.5f), Vector3.Zero, Tile.Coat);
        kit.Blob(body, new Vector3(g * 0.7f, g * 0.7f, L * 0.4f), new Vector3(0, -g * 0.28f, L * 0.05f), Tile.Belly);
        m.trunk = (Vector3.Zero, g * 0.85f, L + g * 0.3f);
        m.ChestOrgans(new Vector3(0, 0, L * 0.15f), g);
        var (neck, dir) = m.Neck(body, new Vector3(0, g * 0.45f, L * 0.38f), 1f, 1.1f, k.features.HasFlag(Feature.BaldHead) ? Tile.Accent : Tile.Coat);
        // A vulture's pale ruff where the bare neck meets the body.
        if (k.features.HasFlag(Feature.BaldHead)) kit.Blob(neck, new Vector3(g * 0.7f, g * 0.45f, g * 0.6f), -dir * g * k.neckThickness * 0.6f, Tile.Belly);
        // The head bone sits at the far end of the neck, so a change of neckLength moves it along
        // dir.
        var head = m.Bone(neck, BoneNames.Head, dir * k.neckLength);
        HeadBuilder.Bird(m, head);
        Wings(m, body, new Vector3(g * 0.6f, g * 0.35f, L * 0.12f));
        var tail = m.Bone(body, BoneNames.Tail, new Vector3(0, g * 0.15f, -L * 0.45f));
        // A membrane flyer borrows the four-legged tail, which draws no tube when k.tail is 0.05
        // or less; a feathered one gets a flat fan.
        if (k.features.HasFlag(Feature.Membrane)) QuadrupedBuilder.Tail(m, tail);
        else kit.Blob(tail, new Vector3(g * 0.55f, g * 0.07f, L * 0.3f), new Vector3(0, 0, -L * 0.22f), Tile.Marks, new Vector3(-8, 0, 0));
        foreach (var (name, side) in new[] { (BoneNames.LegL, -1), (BoneNames.LegR, 1) })
        {
            var hip = m.Bone(body, name, new Vector3(side * g * 0.35f, -g * 0.6f, -L * 0.05f));
            // The hip is g * 0.6 below the body bone, so this length reaches down to the root's
            // level: a bodyHeight of 0.5 with g 0.2 gives 0.38.
            float length = k.bodyHeight - g * 0.6f, r = g * k.leg;
            kit.Add(hip, Shape.Limb(r * 1.3f, r * 0.6f, length - r), Matrix4x4.Identity, Tile.Coat);
            // Half the foot's height is r * 0.5 and its centre is that far above -length, so the
            // sole rests exactly at the leg's end.
            kit.Blob(hip, new Vector3(r * 1.4f, r * 0.5f, r * 1.8f), new Vector3(0, -length + r * 0.5f, r * 0.6f), Tile.Accent);
            m.limbs.Add((hip, new Vector3(0, -length * 0.5f, 0), r * 1.4f, length, 1));
        }
    }

    /// <summary>
    /// Two wings rooted at the shoulders, spread along ±X. Feathered wings are an arm and a darker
    /// hand of primaries; membranes (bat, pteranodon, dragon) are lobes between finger bones.
    /// </summary>
    public static void Wings(ModelParts m, Transform body, Vector3 shoulder)
    {
        var k = m.kind;
        float half = k.wingspan * 0.5f, chord = k.wingspan * k.chord, thick = Math.Max(m.g * 0.06f, 0.01f);
        foreach (var (name, side) in new[] { (BoneNames.WingL, -1), (BoneNames.WingR, 1) })
        {
            var wing = m.Bone(body, name, new Vector3(side * shoulder.X, shoulder.Y, shoulder.Z));
            string handName = side < 0 ? BoneNames.HandL : BoneNames.HandR;
            if (!k.features.HasFlag(Feature.Membrane))
            {
                // The arm's coverts, then the hand of primaries on its own bone from the wrist out.
                m.kit.Blob(wing, new Vector3(half * 0.32f, thick * 1.6f, chord * 0.5f), new Vector3(side * half * 0.3f, 0, 0), Tile.Coat);
                var hand = m.Bone(wing, handName, new Vector3(side * half * 0.5f, 0, 0));
                m.kit.Blob(hand, new Vector3(half * 0.4f, thick, chord * 0.42f), new Vector3(side * half * 0.12f, 0, -chord * 0.1f), Tile.Marks, new Vector3(0, side * 8f, 0));
                continue;
            }
            if (k.plan == BodyPlan.Bird)
            {
                // A pteranodon: one long finger carries the leading edge; the skin is a narrow triangle behind it.
                var tipAt = new Vector3(side * half, thick, -chord * 0.3f);
                m.kit.Add(wing, Shape.Tube([Vector3.Zero, new Vector3(side * half * 0.4f, thick * 2f, chord * 0.15f), tipAt], [thick * 2f, thick * 1.4f, thick * 0.3f]), Matrix4x4.Identity, Tile.Dark);
                m.kit.Blob(wing, new Vector3(half * 0.5f, thick * 0.6f, chord * 0.5f), new Vector3(side * half * 0.45f, 0, -chord * 0.2f), Tile.Accent, new Vector3(0, side * 6f, 0));
                continue;
            }
            // Arm bone out to the wrist, then three fingers fanning back; skin lobes between them.
            var wrist = new Vector3(side * half * 0.42f, thick * 2f, chord * 0.15f);
            m.kit.Add(wing, Shape.Tube([Vector3.Zero, wrist], [thick * 2.2f, thick * 1.4f]), Matrix4x4.Identity, Tile.Dark);
            // The fingers and the skin between them hang from the wrist, so the hand folds as one.
            var fingers = m.Bone(wing, handName, wrist);
            for (int f = 0; f < 3; f++)
            {
                float a = (15f + 35f * f) * MathF.PI / 180f;
                var tip = new Vector3(side * half * 0.58f * MathF.Cos(a), 0, -half * 0.58f * MathF.Sin(a) * 0.9f);
                m.kit.Add(fingers, Shape.Tube([Vector3.Zero, tip], [thick * 1.2f, thick * 0.4f]), Matrix4x4.Identity, Tile.Dark);
                var mid = tip * 0.5f + new Vector3(0, 0, -chord * 0.18f);
                float lobe = tip.Length() * 0.5f;
                float yaw = MathF.Atan2(-tip.Z, MathF.Abs(tip.X)) * 180f / MathF.PI;
                m.kit.Add(fingers, Shape.Bead, Matrix4x4.CreateScale(lobe, thick * 0.6f, chord * 0.32f) * PartKit.Rotation(new Vector3(0, side * yaw, 0)) * Matrix4x4.CreateTranslation(mid), Tile.Accent);
            }
            m.kit.Blob(wing, new Vector3(half * 0.3f, thick * 0.6f, chord * 0.45f), new Vector3(side * half * 0.25f, 0, -chord * 0.3f), Tile.Accent);
        }
    }
}
