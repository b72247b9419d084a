using System.Numerics;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>Four-legged animals: the cats, dogs, bears, hoofed prey, the armoured dinosaurs and the dragon's frame.</summary>
public static class QuadrupedBuilder
{
    public static void Build(ModelParts m)
    {
        var k = m.kind;
        float g = m.g, L = m.L;
        // A front higher than the back (a bear, a bison) lifts the chest and the forelegs' hips.
        float raise = (k.shoulder - 1f) * g;
        var body = m.Bone(m.root.transform, BoneNames.Body, new Vector3(0, k.bodyHeight, 0));
        var kit = m.kit;
        float w = g * k.width;
        Trunk(kit, body, w, g, L, raise);
        kit.Blob(body, new Vector3(w * 0.72f, g * 0.62f, L * 0.36f), new Vector3(0, -g * 0.38f, 0), Tile.Belly);
        m.trunk = (new Vector3(0, 0, 0), g * 0.92f, L + g * 1.2f);
        m.ChestOrgans(new Vector3(0, raise * 0.3f, L * 0.22f), g);
        QuadrupedFeatures.Back(m, body, raise);

        var neckRoot = new Vector3(0, g * 0.35f + raise * 0.8f, L * 0.44f);
        var (neck, dir) = m.Neck(body, neckRoot, 0.5f, 1.15f);
        var head = m.Bone(neck, BoneNames.Head, dir * k.neckLength);
        HeadBuilder.Mammal(m, head);
        QuadrupedFeatures.Neck(m, neck, dir, k.neckLength);

        float legRadius = g * k.leg;
        foreach (var (name, side, front) in new[] { (BoneNames.LegFL, -1, true), (BoneNames.LegFR, 1, true), (BoneNames.LegBL, -1, false), (BoneNames.LegBR, 1, false) })
        {
            var hipAt = new Vector3(side * w * 0.52f, -g * 0.35f + (front ? raise * 0.5f : -raise * 0.2f), (front ? 1 : -1) * L * 0.36f);
            var hip = m.Bone(body, name, hipAt);
            Leg(m, hip, k.bodyHeight + hipAt.Y, legRadius * (front ? 1f : 1.05f), front);
        }
        var tail = m.Bone(body, BoneNames.Tail, new Vector3(0, g * 0.3f - raise * 0.3f, -L * 0.5f));
        Tail(m, tail);
    }

    /// <summary>
    /// The trunk as one smooth loft from rump to breast: full through the middle, rounding off at both
    /// ends, deeper and higher at the chest where a front stands higher, as wide as the kind is broad.
    /// </summary>
    private static void Trunk(PartKit kit, Transform body, float w, float g, float L, float raise)
    {
        const int rings = 11;
        var path = new Vector3[rings];
        var radii = new float[rings];
        for (int i = 0; i < rings; i++)
        {
            // Rings crowd towards the ends, where the outline turns fastest.
            float u = MathF.Sin(MathF.PI * (i / (rings - 1f) - 0.5f));
            float t = MotionCurve01((u + 1f) * 0.5f);
            float fill = MathF.Pow(1f - MathF.Pow(MathF.Abs(u), 2.5f), 1f / 2.5f);
            path[i] = new Vector3(0, -raise * 0.3f + raise * 0.9f * t, u * L * 0.52f);
            radii[i] = Math.Max(0.06f, fill) * (g * 0.92f + (g * 0.08f + raise * 0.3f) * t);
        }
        kit.Add(body, Shape.Tube(path, radii, 12, 5), Matrix4x4.CreateScale(w * 0.93f / g, 1f, 1f), Tile.Coat);
    }

    private static float MotionCurve01(float t) => t * t * (3f - 2f * t);

    /// <summary>
    /// A leg hanging from its hip to the ground: one tapered tube that starts inside the trunk, swells
    /// into the thigh or shoulder, narrows down the shank and ends in a hoof or a paw.
    /// </summary>
    public static void Leg(ModelParts m, Transform hip, float length, float r, bool front)
    {
        var kit = m.kit;
        bool hooves = m.kind.features.HasFlag(Feature.Hooves);
        float paw = m.kind.paw, foot = hooves ? r * 0.8f : r * 0.7f * MathF.Sqrt(paw);
        var shank = m.kind.features.HasFlag(Feature.Socks) ? Tile.Accent : Tile.Coat;
        // A hind leg's thigh sits back, a foreleg's shoulder a little forward; the shank comes down under the hip.
        float lean = front ? 0.1f * r : -0.25f * r, thigh = Math.Min(length * 0.14f, r * 1.3f);
        float ankle = -length + foot * 1.5f;
        Vector3[] path = [new(0, r * 0.9f, lean * 0.5f), new(0, -thigh * 0.3f, lean), new(0, -thigh * 1.6f, lean * 0.6f), new(0, ankle * 0.55f, 0), new(0, ankle, 0.05f * r)];
        float[] radii = [r * 1.15f, r * 1.4f, r * 1.05f, r * 0.8f, r * 0.68f];
        if (shank == Tile.Coat) kit.Add(hip, Shape.Tube(path, radii, 8), Matrix4x4.Identity, Tile.Coat);
        else
        {
            // Socks: the shank is a tube of its own from the knee, started hidden inside the thigh.
            kit.Add(hip, Shape.Tube(path[..4], radii[..4], 8), Matrix4x4.Identity, Tile.Coat);
            kit.Add(hip, Shape.Tube(path[2..], [r * 0.95f, r * 0.78f, r * 0.68f], 8), Matrix4x4.Identity, shank);
        }
        if (hooves) kit.Blob(hip, new Vector3(r * 0.85f, foot, r * 1.0f), new Vector3(0, -length + foot, r * 0.15f), Tile.Dark, shape: Shape.Bead);
        else kit.Blob(hip, new Vector3(r * 1.15f * paw, foot, r * 1.6f * paw), new Vector3(0, -length + foot, r * 0.6f * paw), shank, shape: Shape.Bead);
        m.limbs.Add((hip, new Vector3(0, -length * 0.5f, 0), r * 1.1f, length, 1));
    }

    public static void Tail(ModelParts m, Transform tail)
    {
        var k = m.kind;
        float droop = k.tailDroop * MathF.PI / 180f;
        var dir = new Vector3(0, -MathF.Sin(droop), -MathF.Cos(droop));
        float r = m.g * k.tailThickness;
        // The root starts inside the rump, so no open ring shows where the tail joins.
        var path = Shape.Curve(-dir * m.g * 0.4f, dir, new Vector3(0, 0.15f, -0.1f), k.tail + m.g * 0.4f, 6);
        // A thick tail needs more sides to look round rather than a folded strip.
        if (k.tail > 0.05f) m.kit.Add(tail, Shape.Tube(path, Shape.Taper(r, r * k.tailTip, 6), k.tailTip > 0.3f ? 9 : 6), Matrix4x4.Identity, Tile.Coat);
        var tip = path[^1];
        var end = Vector3.Normalize(path[^1] - path[^2]);
        if (k.features.HasFlag(Feature.BushyTail))
            m.kit.Blob(tail, new Vector3(r * 1.25f, r * 1.25f, k.tail * 0.38f), path[3], Tile.Coat, TiltOf(Vector3.Normalize(path[5] - path[1])));
        if (k.features.HasFlag(Feature.TailTuft)) m.kit.Blob(tail, new Vector3(r * 2.2f), tip, Tile.Mane, shape: Shape.Bead);
        // A thick tail ends round, not cut off; a dark-tipped one's last fifth is a dark brush.
        float tipRadius = r * k.tailTip * 1.3f;
        if (k.features.HasFlag(Feature.DarkTailTip))
            m.kit.Blob(tail, new Vector3(tipRadius, tipRadius, k.tail * 0.2f), tip - end * k.tail * 0.1f, Tile.Dark, TiltOf(end), Shape.Bead);
        else if (k.tailTip > 0.2f && k.tail > 0.05f)
            m.kit.Blob(tail, new Vector3(r * k.tailTip), tip, Tile.Coat, shape: Shape.Bead);
        if (k.features.HasFlag(Feature.Quills))
            m.kit.Blob(tail, new Vector3(r * 0.8f, r * 0.12f, k.tail * 0.2f), (path[4] + path[5]) * 0.5f, Tile.Marks, TiltOf(end), Shape.Bead);
        if (k.features.HasFlag(Feature.Puff)) m.kit.Blob(tail, new Vector3(m.g * 0.35f), new Vector3(0, 0, -m.g * 0.1f), Tile.Belly);
        // A club is a broad bony knob, much wider than the tail, so it reads from above and the side.
        if (k.features.HasFlag(Feature.ClubTail))
            m.kit.Blob(tail, new Vector3(r * 2.6f, r * 1.2f, r * 1.8f), tip, Tile.Horn);
        if (k.features.HasFlag(Feature.Thagomizer))
            foreach (var (sx, sy) in new[] { (-1f, 1f), (1f, 1f), (-1f, 0.2f), (1f, 0.2f) })
                m.kit.Add(tail, Shape.Spike(r * 0.45f, m.g * 0.9f), PartKit.Rotation(new Vector3(-20f * sy, 0, -sx * 60f)) * Matrix4x4.CreateTranslation(path[4] + new Vector3(0, 0, -sy * 0.1f * k.tail)), Tile.Horn);
        if (k.tail > 0.05f) m.limbs.Add((tail, path[2], r * 1.1f, k.tail * 0.8f, 2));
    }

    /// <summary>The Euler degrees that turn a part's Z along a direction.</summary>
    public static Vector3 TiltOf(Vector3 dir) =>
        new(-MathF.Asin(Math.Clamp(dir.Y, -1f, 1f)) * 180f / MathF.PI, MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI, 0);
}
