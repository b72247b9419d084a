/*
 * Builds a mammal's head from simple shapes hung on a head bone that the caller has already made.
 * Sizes and offsets are multiples of one head radius, girth times head size, so the head scales as
 * a whole, and the kind's feature flags pick the optional parts. The jaw gets its own bone so it
 * can turn apart from the skull. The brain's place is left in the shared ModelParts, where
 * HitZones reads it for the head shot.
 */
using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>Heads for the four-legged and two-legged plans: skull, muzzle, eyes, ears, and the kind's headgear.</summary>
public static partial class HeadBuilder
{
    public static void Mammal(ModelParts m, Transform head)
    {
        var k = m.kind;
        float r = m.g * k.head;
        var kit = m.kit;
        kit.Blob(head, new Vector3(r * 0.9f, r * 0.85f, r), Vector3.Zero, k.headTile);
        float muzzle = r * k.snout;
        // The centre moves forward by half the snout, and the jaw, nose, throat, headgear and
        // beard are placed from it. With r = 1 and snout 0.8 it lies at Z 0.95.
        var muzzleAt = new Vector3(0, -r * 0.28f, r * 0.55f + muzzle * 0.5f);
        float across = k.muzzleWidth;
        // Height grows by the root of the width: at 1.44 the muzzle is 1.44 times as wide but only
        // 1.2 times as tall.
        kit.Blob(head, new Vector3(r * 0.55f * across, r * 0.5f * MathF.Sqrt(across), muzzle * 0.62f + r * 0.2f), muzzleAt, k.headTile);
        // The lower jaw hangs from a hinge under the ear: it drops in the roar and the bite, showing a dark
        // mouth. Far off the muzzle alone reads, so the far mesh leaves both out.
        var hinge = new Vector3(0, -r * 0.3f, r * 0.15f);
        var jaw = m.Bone(head, Engine.Animation.Pose.BoneNames.Jaw, hinge);
        float jawLength = muzzle * 0.55f + r * 0.3f;
        // Positions on the jaw bone count from the hinge, so the hinge's Z is taken off to keep
        // the jaw under the muzzle.
        kit.Blob(jaw, new Vector3(r * 0.46f * across, r * 0.2f, jawLength), new Vector3(0, -r * 0.35f, muzzleAt.Z - hinge.Z - r * 0.05f), k.headTile, shape: Shape.Bead.NearOnly());
        kit.Blob(head, new Vector3(r * 0.34f * across, r * 0.12f, jawLength * 0.6f), new Vector3(0, -r * 0.6f, muzzleAt.Z - jawLength * 0.3f), Tile.Dark, shape: Shape.Lining);
        var noseAt = muzzleAt + new Vector3(0, r * 0.22f * MathF.Sqrt(across), muzzle * 0.6f + r * 0.12f);
        // A beaked kind (an ankylosaur) ends its muzzle in a broad horny beak instead of a nose.
        if (k.features.HasFlag(Feature.Bill))
            kit.Blob(head, new Vector3(r * 0.42f, r * 0.3f, r * 0.28f), noseAt - new Vector3(0, r * 0.3f, r * 0.05f), Tile.Horn, shape: Shape.Bead);
        else
            kit.Blob(head, new Vector3(r * 0.24f * across, r * 0.18f, r * 0.14f), noseAt, Tile.Dark, shape: Shape.Bead);
        if (k.features.HasFlag(Feature.PaleThroat))
            kit.Blob(head, new Vector3(r * 0.6f, r * 0.35f, muzzle * 0.35f + r * 0.5f), muzzleAt + new Vector3(0, -r * 0.38f, -muzzle * 0.2f), Tile.Belly);
        foreach (int side in new[] { -1, 1 })
        {
            kit.Add(head, Shape.Eye, Matrix4x4.CreateScale(r * 0.13f) * Matrix4x4.CreateTranslation(side * r * 0.52f, r * 0.25f, r * 0.62f), Tile.Eye);
            Ear(m, head, side, r);
        }
        m.Brain(r);
        Headgear(m, head, r, muzzleAt);
        // A hoofed kind gets no ruff here even when it has the Mane flag.
        if (k.features.HasFlag(Feature.Mane) && !k.features.HasFlag(Feature.Hooves))
            kit.Blob(head, new Vector3(r * 1.55f, r * 1.6f, r * 1.0f), new Vector3(0, -r * 0.15f, -r * 0.45f), Tile.Mane);
        if (k.features.HasFlag(Feature.Beard))
            kit.Blob(head, new Vector3(r * 0.2f, r * 0.55f, r * 0.3f), muzzleAt + new Vector3(0, -r * 0.6f, -r * 0.1f), Tile.Mane, new Vector3(20, 0, 0));
    }

    private static void Ear(ModelParts m, Transform head, int side, float r)
    {
        var k = m.kind;
        // An ear value of 0.3 gives a size of exactly r, and 0.15 gives half of it.
        float size = r * k.ear / 0.3f;
        if (k.features.HasFlag(Feature.LongEars))
            m.kit.Blob(head, new Vector3(size * 0.22f, size * 1.3f, size * 0.12f), new Vector3(side * r * 0.4f, r * 0.6f + size * 1.1f, -r * 0.35f), Tile.Coat, new Vector3(-15, 0, -side * 16));
        else if (k.features.HasFlag(Feature.RoundEars))
            m.kit.Blob(head, new Vector3(size * 0.3f, size * 0.28f, size * 0.12f), new Vector3(side * r * 0.62f, r * 0.72f, -r * 0.2f), Tile.Coat);
        else
            m.kit.Add(head, Shape.Spike(size * 0.24f, size * 0.7f), PartKit.Rotation(new Vector3(-10, 0, -side * 25)) * Matrix4x4.CreateTranslation(side * r * 0.5f, r * 0.6f, -r * 0.2f), Tile.Coat);
    }
}
