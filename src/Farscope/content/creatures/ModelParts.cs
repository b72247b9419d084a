using System.Numerics;
using Farscope.Engine.Animation.Pose;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>
/// What a body-plan builder leaves behind: the bones it made, the shapes on them, and where the
/// vital organs and the trunk sit, so the hit zones can be placed for any plan the same way.
/// </summary>
public sealed class ModelParts(CreatureBlueprint kind, SceneObject root)
{
    public CreatureBlueprint kind { get; } = kind;
    public SceneObject root { get; } = root;
    public PartKit kit { get; } = new(kind.name);
    public Transform body { get; private set; } = root.transform;
    public Transform? head { get; private set; }
    /// <summary>The trunk as a capsule along the body's Z: its centre, radius and length end to end.</summary>
    public (Vector3 centre, float radius, float length) trunk;
    public Vector3 heart, lungs;
    public float heartRadius, lungsRadius;
    public Vector3 brain;
    public float brainRadius;
    /// <summary>Bones whose parts take body hits too (legs, neck, tail), with a capsule down their length.</summary>
    public readonly List<(Transform bone, Vector3 centre, float radius, float height, int axis)> limbs = new();

    public float g => kind.girth;
    public float L => kind.length;

    public Transform Bone(Transform parent, string name, Vector3 at, Vector3 euler = default)
    {
        var bone = new SceneObject(name, parent) { layer = root.layer };
        bone.transform.localPosition = at;
        bone.transform.localEulerAngles = euler;
        if (name == BoneNames.Body) body = bone.transform;
        if (name == BoneNames.Head) head = bone.transform;
        return bone.transform;
    }

    /// <summary>
    /// The neck: a bone at its root and a tube rising at the kind's angle, sunk <paramref name="sink"/>
    /// radii into the trunk so no seam shows. Returns the bone and the direction the neck points.
    /// </summary>
    public (Transform neck, Vector3 dir) Neck(Transform body, Vector3 at, float sink, float thicken, Tile tile = Tile.Coat)
    {
        var neck = Bone(body, BoneNames.Neck, at);
        float rise = kind.neckRise * MathF.PI / 180f;
        var dir = new Vector3(0, MathF.Sin(rise), MathF.Cos(rise));
        float length = kind.neckLength, r = g * kind.neckThickness;
        kit.Add(neck, Shape.Tube(Shape.Curve(-dir * r * sink, dir, Vector3.Zero, length + r * sink, 4), Shape.Taper(r * thicken, r * 0.82f, 4), 9), Matrix4x4.Identity, tile);
        limbs.Add((neck, dir * length * 0.5f, r, length + r, 1));
        if (kind.features.HasFlag(Feature.PaleThroat))
            kit.Blob(neck, new Vector3(r * 0.75f, r * 0.7f, length * 0.5f + r * 0.3f), dir * length * 0.55f + new Vector3(0, -r * 0.3f, 0), Tile.Belly, new Vector3(-kind.neckRise, 0, 0));
        return (neck, dir);
    }

    /// <summary>Heart low in the chest behind the forelegs, lungs above and behind it, as in the real animals.</summary>
    public void ChestOrgans(Vector3 chest, float size)
    {
        heart = chest + new Vector3(0, -0.3f * size, 0.25f * size);
        heartRadius = 0.2f * size;
        lungs = chest + new Vector3(0, 0.22f * size, -0.15f * size);
        lungsRadius = 0.42f * size;
    }

    public void Brain(float headRadius)
    {
        brain = new Vector3(0, 0.15f * headRadius, -0.05f * headRadius);
        brainRadius = 0.32f * headRadius;
    }
}
