using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>What rides on a four-legged trunk and neck: humps, plates, side spikes, a mane, a dewlap.</summary>
public static class QuadrupedFeatures
{
    public static void Back(ModelParts m, Transform body, float raise)
    {
        var k = m.kind;
        float g = m.g, L = m.L;
        var kit = m.kit;
        if (k.features.HasFlag(Feature.Hump))
            kit.Blob(body, new Vector3(g * 0.7f, g * 0.65f, L * 0.24f), new Vector3(0, g * 0.62f + raise, L * 0.2f), k.features.HasFlag(Feature.Mane) ? Tile.Mane : Tile.Coat);
        if (k.features.HasFlag(Feature.Mane) && k.features.HasFlag(Feature.Hooves))
            kit.Blob(body, new Vector3(g * 1.02f, g * 1.05f + raise * 0.3f, L * 0.26f), new Vector3(0, raise * 0.6f, L * 0.24f), Tile.Mane);
        if (k.features.HasFlag(Feature.Plates))
        {
            // Two staggered rows, tallest over the hips.
            const int count = 9;
            for (int i = 0; i < count; i++)
            {
                float t = i / (count - 1f);
                float size = MathF.Sin(MathF.PI * (0.15f + 0.8f * t));
                float z = L * (0.45f - 0.95f * t);
                float h = g * (0.25f + 0.55f * size) * (k.plan == BodyPlan.Dragon ? 0.45f : 1f);
                kit.Add(body, Shape.Bead, Matrix4x4.CreateScale(g * 0.05f, h, g * (0.15f + 0.2f * size)) * Matrix4x4.CreateTranslation((i % 2 == 0 ? -1 : 1) * g * 0.1f, g * 0.85f + h * 0.6f, z), Tile.Accent);
            }
        }
        float w = g * k.width;
        // A row down each flank where the back meets the side, pointing out and a little back, longest at the shoulder.
        if (k.features.HasFlag(Feature.Spikes))
            for (int i = 0; i < 6; i++)
            {
                float z = L * (0.38f - 0.15f * i), length = g * (0.5f - 0.04f * i);
                foreach (int side in new[] { -1, 1 })
                    kit.Add(body, Shape.Spike(g * 0.12f, length), PartKit.Rotation(new Vector3(-25f, 0, -side * 80f)) * Matrix4x4.CreateTranslation(side * w * 0.86f, g * 0.05f, z), Tile.Horn);
            }
        if (k.features.HasFlag(Feature.Osteoderms)) Armour(m, body, w);
    }

    /// <summary>Low bony knobs in three rows along the back, in the horn colour so they stand out from the hide.</summary>
    private static void Armour(ModelParts m, Transform body, float w)
    {
        float g = m.g, L = m.L;
        var knob = Shape.Spike(g * 0.14f, g * 0.16f).NearOnly();
        for (int i = 0; i < 3; i++)
        {
            float z = L * (0.28f - 0.24f * i);
            foreach (float across in new[] { -0.55f, 0f, 0.55f })
            {
                // On the ellipse of the trunk's cross-section, leaning out with the hide, so the knobs sit on it.
                float y = g * 0.88f * MathF.Sqrt(1f - across * across * 0.8f);
                m.kit.Add(body, knob, PartKit.Rotation(new Vector3(0, 0, -across * 50f)) * Matrix4x4.CreateTranslation(across * w, y, z), Tile.Horn);
            }
        }
    }

    public static void Neck(ModelParts m, Transform neck, Vector3 dir, float length)
    {
        var k = m.kind;
        float g = m.g;
        if (k.features.HasFlag(Feature.Mane) && !k.features.HasFlag(Feature.Hooves))
            m.kit.Blob(neck, new Vector3(g * 0.75f, g * 0.8f, length * 0.75f + g * 0.2f), dir * length * 0.55f + new Vector3(0, g * 0.05f, 0), Tile.Mane, new Vector3(-k.neckRise, 0, 0));
        if (k.features.HasFlag(Feature.Dewlap))
            m.kit.Blob(neck, new Vector3(g * 0.12f, g * 0.4f, g * 0.2f), dir * length * 0.8f + new Vector3(0, -g * 0.5f, 0), Tile.Mane);
    }
}
