using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Animation.Pose;

/// <summary>
/// The bones of an animated model: child transforms found by name (the nearest one first) and
/// remembered with their rest pose the first time a motion asks for them. A missing bone is simply
/// skipped, so one motion serves models with and without a tail.
/// </summary>
public sealed class PoseRig
{
    private sealed class Bone(Transform transform)
    {
        public readonly Transform transform = transform;
        public readonly Vector3 restPosition = transform.localPosition;
        public readonly Quaternion restRotation = transform.localRotation;
    }

    private readonly Dictionary<string, Bone?> byName = new();
    private readonly List<Bone> bones = new();

    public PoseRig(Transform root) { this.root = root; }

    public Transform root { get; }

    public Transform? this[string boneName] => Find(boneName)?.transform;

    public bool Has(string boneName) => Find(boneName) != null;

    /// <summary>Turns a bone by Euler degrees on top of what this frame's motions already did.</summary>
    public void Rotate(string boneName, Vector3 eulerDegrees)
    {
        var bone = Find(boneName);
        if (bone != null) bone.transform.localRotation *= MathUtil.Euler(eulerDegrees);
    }

    public void Rotate(string boneName, float x, float y, float z) => Rotate(boneName, new Vector3(x, y, z));

    /// <summary>Shifts a bone in its parent's space on top of this frame's motions.</summary>
    public void Offset(string boneName, Vector3 localOffset)
    {
        var bone = Find(boneName);
        if (bone != null) bone.transform.localPosition += localOffset;
    }

    /// <summary>Puts every bone seen so far back to its rest pose.</summary>
    public void ResetToRest()
    {
        foreach (var bone in bones)
        {
            if (bone.transform.localRotation != bone.restRotation) bone.transform.localRotation = bone.restRotation;
            if (bone.transform.localPosition != bone.restPosition) bone.transform.localPosition = bone.restPosition;
        }
    }

    /// <summary>Back to the rest pose, and bones are looked up afresh (the model may have changed).</summary>
    public void Rebind()
    {
        ResetToRest();
        bones.Clear();
        byName.Clear();
    }

    private Bone? Find(string boneName)
    {
        if (byName.TryGetValue(boneName, out var bone)) return bone;
        var found = Search(root, boneName);
        bone = found == null ? null : new Bone(found);
        if (bone != null) bones.Add(bone);
        byName[boneName] = bone;
        return bone;
    }

    private static Transform? Search(Transform parent, string boneName)
    {
        foreach (var child in parent.children)
            if (child.name == boneName) return child;
        foreach (var child in parent.children)
        {
            var found = Search(child, boneName);
            if (found != null) return found;
        }
        return null;
    }
}
