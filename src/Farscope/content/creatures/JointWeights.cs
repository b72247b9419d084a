using System.Numerics;
using Farscope.Engine.Rendering;

namespace Farscope.Content.Creatures;

/// <summary>
/// Weights a model's vertices so its joints bend smoothly: a vertex follows its own bone, and near
/// the joint with the bone's parent or one of its children it follows the other side too, half and
/// half at the joint itself, fading out over the joint's radius. So a thigh's top moves with the
/// hip and a trunk's flank with the leg, a neck's root with the chest, a head's back with the neck.
/// </summary>
public static class JointWeights
{
    /// <summary>One bone of the model: where it is at rest (bone to model space) and its parent's index, or -1.</summary>
    public readonly record struct Joint(Matrix4x4 bindPose, int parent, float radius);

    /// <summary>The weights of vertices given in model space, each with the bone it was placed on.</summary>
    public static BoneWeight[] Of(IReadOnlyList<Joint> joints, ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> ownBones)
    {
        var origins = new Vector3[joints.Count];
        for (int b = 0; b < joints.Count; b++) origins[b] = joints[b].bindPose.Translation;
        var weights = new BoneWeight[positions.Length];
        Span<(int bone, float share)> pairs = stackalloc (int, float)[16];
        for (int i = 0; i < positions.Length; i++)
        {
            int own = ownBones[i];
            int count = 0;
            pairs[count++] = (own, 1f);
            var p = positions[i];
            // Towards the parent: the joint is this bone's own origin.
            int parent = joints[own].parent;
            if (parent >= 0) Add(pairs, ref count, parent, Share(p, origins[own], joints[own].radius));
            // Towards each child: the joint is the child's origin.
            for (int c = 0; c < joints.Count && count < pairs.Length; c++)
                if (joints[c].parent == own) Add(pairs, ref count, c, Share(p, origins[c], joints[c].radius));
            weights[i] = BoneWeight.From(pairs[..count]);
        }
        return weights;
    }

    private static void Add(Span<(int bone, float share)> pairs, ref int count, int bone, float share)
    {
        if (share > 0f && count < pairs.Length) pairs[count++] = (bone, share);
    }

    // 1 at the joint (an equal share with the own bone), smoothly down to 0 at the radius.
    private static float Share(Vector3 p, Vector3 joint, float radius)
    {
        if (radius <= 0f) return 0f;
        float t = Vector3.Distance(p, joint) / radius;
        if (t >= 1f) return 0f;
        return 1f - t * t * (3f - 2f * t);
    }
}
