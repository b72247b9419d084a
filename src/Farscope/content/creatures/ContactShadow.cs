using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>
/// A soft dark disc on the ground under an animal so it never looks pasted on: black in the middle
/// fading to nothing at the rim, drawn see-through just above the ground under the root. A flyer's
/// shadow stays on the ground below it. Where the sun casts real shadows the disc is hidden.
/// </summary>
public static class ContactShadow
{
    public const string Name = "Shadow";
    private static readonly Mesh disc = Disc(20);

    public static SceneObject Add(SceneObject animal, CreatureBlueprint kind)
    {
        var material = Farscope.Engine.Engine.Current.singletons.GetOrAdd(() => new ShadowMaterial()).material;
        // Part of the ground's picture, not the animal's: the infrared view greys it with the world.
        var shadow = new SceneObject(Name, animal.transform) { layer = animal.layer == GameLayers.Animals ? GameLayers.Ground : animal.layer };
        shadow.transform.localPosition = new Vector3(0, 0.03f, 0);
        float across = Math.Max(kind.girth * 1.5f, kind.wingspan * (kind.plan == BodyPlan.Dragon ? 0.3f : 0.35f));
        float along = kind.length * 0.75f + kind.girth;
        shadow.transform.localScale = new Vector3(across, 1f, along);
        var r = MeshRenderer.AddTo(shadow, disc, material);
        r.castShadows = false;
        if (kind.flies) shadow.AddComponent<GroundShadow>(g => g.size = shadow.transform.localScale);
        else shadow.AddComponent<ContactDiscSwitch>();
        return shadow;
    }

    private sealed class ShadowMaterial
    {
        public readonly Material material = new("Contact shadow", new Vector4(0f, 0f, 0f, 0.55f)) { unlit = true };
    }

    /// <summary>A unit disc facing up: opaque centre, clear rim, with a ring in between for the soft falloff.</summary>
    private static Mesh Disc(int segments)
    {
        var b = new MeshBuilder();
        int centre = b.AddVertex(Vector3.Zero, Vector3.UnitY, default, new Vector4(1, 1, 1, 1));
        for (int j = 0; j <= segments; j++)
        {
            float a = MathF.Tau * j / segments;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            b.AddVertex(dir * 0.55f, Vector3.UnitY, default, new Vector4(1, 1, 1, 0.7f));
            b.AddVertex(dir, Vector3.UnitY, default, new Vector4(1, 1, 1, 0));
        }
        for (int j = 0; j < segments; j++)
        {
            int inner = 1 + 2 * j, outer = inner + 1, nextInner = inner + 2, nextOuter = inner + 3;
            // Clockwise seen from above in a left-handed space.
            b.AddTriangle(centre, nextInner, inner);
            b.AddTriangle(inner, nextInner, nextOuter);
            b.AddTriangle(inner, nextOuter, outer);
        }
        return b.Build("Contact shadow");
    }
}
