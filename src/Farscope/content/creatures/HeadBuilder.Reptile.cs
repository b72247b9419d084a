using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

public static partial class HeadBuilder
{
    /// <summary>A long reptile head: deep skull, a lower jaw with a row of teeth, brow ridges; a crest where the kind has one.</summary>
    public static void Reptile(ModelParts m, Transform head)
    {
        var k = m.kind;
        float r = m.g * k.head;
        var kit = m.kit;
        float snout = r * k.snout;
        kit.Blob(head, new Vector3(r * 0.75f, r * 0.8f, r * 0.9f + snout * 0.5f), new Vector3(0, 0, snout * 0.45f), k.headTile);
        // The lower jaw on its hinge at the back of the skull, over a dark mouth that shows when it opens.
        var hinge = new Vector3(0, -r * 0.35f, -r * 0.3f);
        var jaw = m.Bone(head, Engine.Animation.Pose.BoneNames.Jaw, hinge);
        kit.Blob(jaw, new Vector3(r * 0.62f, r * 0.32f, r * 0.7f + snout * 0.45f), new Vector3(0, -r * 0.55f, snout * 0.4f) - hinge, Tile.Belly);
        kit.Blob(head, new Vector3(r * 0.55f, r * 0.25f, r * 0.6f + snout * 0.4f), new Vector3(0, -r * 0.4f, snout * 0.4f), Tile.Dark, shape: Shape.Lining);
        for (int i = 0; i < 4; i++)
            foreach (int side in new[] { -1, 1 })
                kit.Add(head, Shape.Spike(r * 0.05f, r * 0.18f), PartKit.Rotation(new Vector3(180, 0, 0)) * Matrix4x4.CreateTranslation(side * r * 0.5f, -r * 0.2f, snout * (0.15f + 0.22f * i) + r * 0.2f), Tile.Horn);
        foreach (int side in new[] { -1, 1 })
        {
            kit.Add(head, Shape.Eye, Matrix4x4.CreateScale(r * 0.12f) * Matrix4x4.CreateTranslation(side * r * 0.6f, r * 0.35f, r * 0.25f), Tile.Eye);
            kit.Blob(head, new Vector3(r * 0.18f, r * 0.1f, r * 0.3f), new Vector3(side * r * 0.5f, r * 0.55f, r * 0.25f), k.headTile);
        }
        if (k.features.HasFlag(Feature.Crest))
            for (int i = 0; i < 3; i++)
                kit.Add(head, Shape.Spike(r * 0.12f, r * (0.6f - 0.12f * i)), PartKit.Rotation(new Vector3(-35, 0, 0)) * Matrix4x4.CreateTranslation(0, r * 0.7f, -r * (0.1f + 0.3f * i)), Tile.Accent);
        m.Brain(r);
        m.brain = new Vector3(0, r * 0.2f, -r * 0.1f);
        Headgear(m, head, r, new Vector3(0, -r * 0.1f, snout * 0.8f));
    }
}
