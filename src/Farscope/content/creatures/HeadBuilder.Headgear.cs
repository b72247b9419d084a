/*
 * Adds horns, antlers, nose horn and frill to a head whose skull is already placed. Headgear picks
 * the parts from the kind's horn style and feature flags, and hands antlers to Antler and Palm
 * once per side. Side is -1 or 1 and multiplies X, which mirrors a part across the head. Sizes are
 * multiples of the head radius r, in the head bone's space.
 */
using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

public static partial class HeadBuilder
{
    /// <summary>
    /// Mammal and Reptile both end up here; muzzleAt is the point on the snout that the nose horn
    /// is placed from, and nothing else here uses it.
    /// </summary>
    private static void Headgear(ModelParts m, Transform head, float r, Vector3 muzzleAt)
    {
        var k = m.kind;
        var kit = m.kit;
        foreach (int side in new[] { -1, 1 })
        {
            // A style without a horn falls to default, whose length is 0. The length test below
            // then skips it, which also keeps its zero direction away from Normalize.
            var horn = k.horns switch
            {
                HornStyle.Bison => (from: new Vector3(side * r * 0.7f, r * 0.45f, r * 0.1f), dir: new Vector3(side, 0.1f, 0.1f), bend: new Vector3(-side * 0.3f, 0.75f, 0.25f), length: r * 1.1f, root: r * 0.2f),
                HornStyle.Goat => (from: new Vector3(side * r * 0.3f, r * 0.75f, r * 0.1f), dir: new Vector3(side * 0.15f, 0.8f, -0.4f), bend: new Vector3(side * 0.2f, -0.9f, -0.6f), length: r * 2.0f, root: r * 0.17f),
                HornStyle.Brow => (from: new Vector3(side * r * 0.38f, r * 0.55f, r * 0.35f), dir: new Vector3(side * 0.1f, 0.45f, 0.9f), bend: new Vector3(0, -0.15f, 0.1f), length: r * 2.2f, root: r * 0.2f),
                HornStyle.Cheek => (from: new Vector3(side * r * 0.6f, r * 0.35f, -r * 0.45f), dir: new Vector3(side * 0.7f, 0.15f, -0.7f), bend: Vector3.Zero, length: r * 0.75f, root: r * 0.2f),
                HornStyle.Swept => (from: new Vector3(side * r * 0.4f, r * 0.6f, -r * 0.3f), dir: new Vector3(side * 0.25f, 0.35f, -0.9f), bend: new Vector3(0, 0.5f, 0), length: r * 1.9f, root: r * 0.18f),
                _ => default,
            };
            // The curve already runs in head space, hence the identity matrix. Curve and Taper are
            // given the same count, 5, so that the radii match the points along the tube.
            if (horn.length > 0)
                kit.Add(head, Shape.Tube(Shape.Curve(horn.from, Vector3.Normalize(horn.dir), horn.bend, horn.length, 5), Shape.Taper(horn.root, r * 0.01f, 5)), Matrix4x4.Identity, Tile.Horn);
            // An ankylosaur's second pair juts down and back from the cheeks.
            if (k.horns == HornStyle.Cheek)
                kit.Add(head, Shape.Spike(r * 0.16f, r * 0.55f).NearOnly(), PartKit.Rotation(new Vector3(-140, 0, -side * 40)) * Matrix4x4.CreateTranslation(side * r * 0.65f, -r * 0.2f, -r * 0.15f), Tile.Horn);
            // Antlers and Palmate are tested apart from the horn style, so a kind carrying several
            // of them gets them all.
            if (k.features.HasFlag(Feature.Antlers)) Antler(m, head, side, r);
            if (k.features.HasFlag(Feature.Palmate)) Palm(m, head, side, r);
        }
        if (k.features.HasFlag(Feature.NoseHorn))
            kit.Add(head, Shape.Spike(r * 0.16f, r * 0.7f), PartKit.Rotation(new Vector3(25, 0, 0)) * Matrix4x4.CreateTranslation(muzzleAt + new Vector3(0, r * 0.35f, r * 0.1f)), Tile.Horn);
        if (k.features.HasFlag(Feature.Frill))
            kit.Blob(head, new Vector3(r * 1.75f, r * 1.55f, r * 0.14f), new Vector3(0, r * 0.85f, -r * 0.75f), Tile.Accent, new Vector3(-30, 0, 0));
    }

    /// <summary>A deer's antler: a beam curving up, out and forward, with tines rising from it.</summary>
    private static void Antler(ModelParts m, Transform head, int side, float r)
    {
        // The tines start from beam points 1, 3 and 4, so the beam needs at least five points if
        // its count is changed.
        var beam = Shape.Curve(new Vector3(side * r * 0.35f, r * 0.7f, -r * 0.1f), Vector3.Normalize(new Vector3(side * 0.6f, 0.8f, -0.3f)), new Vector3(0, 0.1f, 0.7f), r * 3.2f, 6);
        m.kit.Add(head, Shape.Tube(beam, Shape.Taper(r * 0.12f, r * 0.04f, 6)), Matrix4x4.Identity, Tile.Horn);
        foreach (int i in new[] { 1, 3, 4 })
        {
            // The lowest tine is shorter, r * 0.9 against r * 1.2 for the two above it.
            var tine = Shape.Curve(beam[i], Vector3.Normalize(new Vector3(side * 0.1f, 1f, 0.35f)), Vector3.Zero, r * (i == 1 ? 0.9f : 1.2f), 3);
            m.kit.Add(head, Shape.Tube(tine, Shape.Taper(r * 0.08f, r * 0.02f, 3)), Matrix4x4.Identity, Tile.Horn);
        }
    }

    /// <summary>A moose's antler: a short beam out to the side ending in a broad palm fringed with points.</summary>
    private static void Palm(ModelParts m, Transform head, int side, float r)
    {
        var root = new Vector3(side * r * 0.4f, r * 0.65f, -r * 0.1f);
        var palmAt = root + new Vector3(side * r * 1.5f, r * 0.55f, 0);
        m.kit.Add(head, Shape.Tube([root, root + new Vector3(side * r * 0.6f, r * 0.2f, 0), palmAt], [r * 0.14f, r * 0.12f, r * 0.1f]), Matrix4x4.Identity, Tile.Horn);
        // From the beam's end to the palm's centre is r * 0.6 out and r * 0.3 up, a slope of about
        // 26.6 degrees. That nearly follows the palm's 25 degree tilt, so the beam ends inside the
        // palm and no gap shows.
        var centre = palmAt + new Vector3(side * r * 0.6f, r * 0.3f, 0);
        m.kit.Blob(head, new Vector3(r * 1.3f, r * 0.1f, r * 0.8f), centre, Tile.Horn, new Vector3(0, 0, side * 25f));
        // The points stand along the palm's outer rim, which the tilt lifts.
        float tilt = 25f * MathF.PI / 180f;
        for (int i = 0; i < 5; i++)
        {
            // Five angles from -60 to 60 degrees fan the points from back to front. The radii 1.25
            // and 0.75 lie just within the palm's 1.3 and 0.8, which keeps the points rooted in
            // its rim.
            float a = (-60f + 30f * i) * MathF.PI / 180f;
            float x = r * 1.25f * MathF.Cos(a);
            // Turns the flat rim position by the same 25 degrees as the palm blob, so the two
            // angles must change together. For the middle point a is 0 and x is r * 1.25, giving
            // about r * 1.13 out and r * 0.53 up.
            var tipAt = centre + new Vector3(side * x * MathF.Cos(tilt), x * MathF.Sin(tilt), r * 0.75f * MathF.Sin(a));
            m.kit.Add(head, Shape.Spike(r * 0.09f, r * 0.45f), PartKit.Rotation(new Vector3(0, 0, -side * 30f)) * Matrix4x4.CreateTranslation(tipAt), Tile.Horn);
        }
    }
}
