/*
 * Shapes a bird's head by adding skull, beak, crest, face disc and eyes to the head bone through
 * the kit, sized from one radius, r. Bats leave early for Mammal, which finishes the head itself.
 * The other kinds end with m.Brain, which HitZones.Add relies on to place the head-shot sphere.
 */
using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

public static partial class HeadBuilder
{
    /// <summary>A bird's round head with its beak (hooked, a flat bill, or a pteranodon's long one); a bat's fox face.</summary>
    public static void Bird(ModelParts m, Transform head)
    {
        var k = m.kind;
        float r = m.g * k.head;
        var kit = m.kit;
        if (k.features.HasFlag(Feature.Membrane) && k.plan == BodyPlan.Bat) { Mammal(m, head); return; }
        kit.Blob(head, new Vector3(r * 0.9f, r * 0.9f, r), Vector3.Zero, k.headTile);
        // The first matching flag decides the beak, so Bill wins over HookedBeak, and a kind with
        // neither gets a straight spike turned 90 degrees to point forward.
        float beak = r * k.snout;
        if (k.features.HasFlag(Feature.Bill))
            kit.Blob(head, new Vector3(r * 0.42f, r * 0.16f, beak * 0.55f), new Vector3(0, -r * 0.2f, r * 0.75f + beak * 0.45f), Tile.Accent);
        else if (k.features.HasFlag(Feature.HookedBeak))
            kit.Add(head, Shape.Tube(Shape.Curve(new Vector3(0, 0, r * 0.6f), Vector3.Normalize(new Vector3(0, 0.1f, 1)), new Vector3(0, -1.3f, 0), beak, 5), Shape.Taper(r * 0.3f, r * 0.04f, 5)), Matrix4x4.Identity, Tile.Accent);
        else
            kit.Add(head, Shape.Spike(r * 0.3f, beak), PartKit.Rotation(new Vector3(90, 0, 0)) * Matrix4x4.CreateTranslation(0, -r * 0.1f, r * 0.7f), Tile.Accent);
        if (k.features.HasFlag(Feature.TallCrest))
            kit.Add(head, Shape.Spike(r * 0.35f, beak * 0.8f), PartKit.Rotation(new Vector3(-100, 0, 0)) * Matrix4x4.CreateTranslation(0, r * 0.3f, -r * 0.5f), Tile.Accent);
        if (k.features.HasFlag(Feature.FaceDisc))
            kit.Blob(head, new Vector3(r * 0.85f, r * 0.8f, r * 0.25f), new Vector3(0, 0, r * 0.75f), Tile.Belly);
        float eye = k.features.HasFlag(Feature.FaceDisc) ? r * 0.22f : r * 0.14f;
        foreach (int side in new[] { -1, 1 })
        {
            // The disc is centred at r * 0.75 with a depth radius of r * 0.25, so its front
            // reaches r * 1.0; eyes at r * 0.95 show through it, where the usual r * 0.55 would
            // bury them.
            var at = k.features.HasFlag(Feature.FaceDisc) ? new Vector3(side * r * 0.35f, r * 0.15f, r * 0.95f) : new Vector3(side * r * 0.6f, r * 0.2f, r * 0.55f);
            if (k.features.HasFlag(Feature.FaceDisc)) kit.Add(head, Shape.Bead, Matrix4x4.CreateScale(eye * 1.35f) * Matrix4x4.CreateTranslation(at - new Vector3(0, 0, eye * 0.3f)), Tile.Accent);
            kit.Add(head, Shape.Eye, Matrix4x4.CreateScale(eye) * Matrix4x4.CreateTranslation(at), Tile.Eye);
            if (k.features.HasFlag(Feature.RoundEars)) kit.Add(head, Shape.Spike(r * 0.15f, r * 0.45f), Matrix4x4.CreateTranslation(side * r * 0.45f, r * 0.7f, 0), k.headTile);
        }
        m.Brain(r);
    }
}
