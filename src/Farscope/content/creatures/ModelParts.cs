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
        brainRadius = 0.42f * headRadius;
    }
}
