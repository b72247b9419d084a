using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>
/// Makes a living model of a kind: bones and merged meshes from its body-plan builder, hit zones and
/// organs, its animation controller, the contact shadow, the heat look, and (outside the picture studio)
/// its health with the bar over it. Carries no tags: the
/// level set-up tags a predator's colliders when it places it.
/// </summary>
public static class CreatureFactory
{
    /// <summary>Beyond this many metres (after the quality's bias) the far meshes are drawn.</summary>
    public const float LodDistance = 40f;

    public static SceneObject Build(CreatureBlueprint kind, Vector3 position, float yawDegrees, int layer = GameLayers.Animals)
    {
        GameLayers.Register();
        var root = new SceneObject(kind.name) { layer = layer };
        root.transform.position = position;
        root.transform.localEulerAngles = new Vector3(0, yawDegrees, 0);
        var parts = new ModelParts(kind, root);
        switch (kind.plan)
        {
            case BodyPlan.Quadruped: QuadrupedBuilder.Build(parts); break;
            case BodyPlan.Dinosaur: BipedBuilder.Build(parts); break;
            case BodyPlan.Bird or BodyPlan.Bat: WingedBuilder.Build(parts); break;
            case BodyPlan.Dragon:
                QuadrupedBuilder.Build(parts);
                WingedBuilder.Wings(parts, parts.body, new Vector3(kind.girth * 0.55f, kind.girth * 0.7f, kind.length * 0.25f));
                break;
        }
        var look = CreatureLooks.Of(kind);
        var skin = parts.kit.Finish(root.transform, look.body, LodDistance, kind.girth * 0.5f);
        var organs = HitZones.Add(parts, look);
        root.AddComponent<CreatureModel>(c =>
        {
            c.kind = kind;
            c.bodyRenderers = [skin];
            c.organRenderers = organs.ToArray();
            c.originalMaterial = look.body;
            c.infraredMaterial = look.heat;
        });
        root.AddComponent<Animator>(a => a.runtimeAnimatorController = CreatureControllers.Of(kind));
        var shadow = ContactShadow.Add(root, kind);
        var pivot = parts.Bone(parts.body, "Pivot", parts.lungs);
        var model = root.GetComponent<CreatureModel>()!;
        model.shadowRenderer = shadow.GetComponent<Farscope.Engine.Rendering.MeshRenderer>();
        model.pivot = pivot;
        model.colliders = root.GetComponentsInChildren<Farscope.Engine.Physics.Collider>();
        // A studio copy only sits for its picture; everything else can be shot.
        if (layer != GameLayers.Studio) CreatureDamage.Add(root, kind);
        return root;
    }

    public static SceneObject Build(Predator_Type kind, Vector3 position, float yawDegrees) => Build(Bestiary.Of(kind), position, yawDegrees);
    public static SceneObject Build(Prey_Animal_Type kind, Vector3 position, float yawDegrees) => Build(Bestiary.Of(kind), position, yawDegrees);
}
