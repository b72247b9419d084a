using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>
/// The colliders a shot can meet: the trunk, limbs and skull (body hits), the brain inside the skull and
/// the heart and lungs inside the chest, each with its hit zone pointing back to the animal. The heart, lungs and brain
/// also get a glowing shape on the infrared layer, hidden until the heat view turns on.
/// </summary>
public static class HitZones
{
    public const string Heart = "Heart", Lungs = "Lungs", Brain = "Brain";

    /// <summary>Adds every zone; returns the organ renderers (all disabled).</summary>
    public static List<MeshRenderer> Add(ModelParts m, CreatureLooks.Look look)
    {
        var root = m.root.transform;
        var trunk = m.body.sceneObject.AddComponent<CapsuleCollider>(c =>
        {
            c.center = m.trunk.centre;
            c.radius = m.trunk.radius;
            c.height = m.trunk.length;
            c.direction = 2;
        });
        Zone(trunk, root, BodyPart.other);
        foreach (var (bone, centre, radius, height, axis) in m.limbs)
        {
            var limb = bone.sceneObject.AddComponent<CapsuleCollider>(c => { c.center = centre; c.radius = radius; c.height = height; c.direction = axis; });
            Zone(limb, root, BodyPart.other);
        }
        var organs = new List<MeshRenderer>();
        if (m.head != null)
        {
            float r = m.g * m.kind.head;
            var skull = m.head.sceneObject.AddComponent<SphereCollider>(c => c.radius = r * 0.95f);
            // The skull is body; the head shot is the brain behind it, like the heart and lungs behind the chest.
            Zone(skull, root, BodyPart.other);
            organs.Add(Organ(m.head, Brain, m.brain, new Vector3(m.brainRadius), look.brain, m.root.layer, (BodyPart.head, m.brainRadius)));
        }
        organs.Add(Organ(m.body, Heart, m.heart, new Vector3(m.heartRadius * 0.9f, m.heartRadius, m.heartRadius * 0.9f), look.heart, m.root.layer, (BodyPart.heart, m.heartRadius)));
        organs.Add(Organ(m.body, Lungs, m.lungs, new Vector3(m.lungsRadius * 0.9f, m.lungsRadius * 0.75f, m.lungsRadius), look.lungs, m.root.layer, (BodyPart.lungs, m.lungsRadius * 0.8f)));
        return organs;
    }

    private static void Zone(Collider collider, Transform animal, BodyPart part) =>
        collider.sceneObject.AddComponent<LocationDamage>(z => { z.parent = animal; z.bodyPart = part; });

    private static readonly Shape organShape = Shape.Blob;
    private static readonly Mesh organNear = organShape.Make(true), organFar = organShape.Make(false);

    /// <summary>The organ's object (collider and zone on the animal's layer) and its glowing shape (infrared layer).</summary>
    private static MeshRenderer Organ(Transform parent, string name, Vector3 at, Vector3 radii, Material material, int layer, (BodyPart part, float radius)? zone)
    {
        var organ = new SceneObject(name, parent) { layer = layer };
        organ.transform.localPosition = at;
        if (zone is { } z)
        {
            var collider = organ.AddComponent<SphereCollider>(c => c.radius = z.radius);
            Zone(collider, parent.root, z.part);
        }
        var glow = new SceneObject(name + " glow", organ.transform) { layer = GameLayers.Infrared };
        glow.transform.localScale = radii;
        var r = MeshRenderer.AddTo(glow, organNear, material);
        r.lodMesh = organFar;
        r.lodDistance = CreatureFactory.LodDistance;
        r.enabled = false;
        return r;
    }
}
