using System.Numerics;
using Farscope.Engine.Physics;

namespace Farscope.Engine.Rendering;

/// <summary>
/// A mesh in its bind pose with a <see cref="BoneWeight"/> per vertex, skinned on the CPU: each vertex
/// goes through the blend of its bones' matrices. The bind data is shared by every copy of a model;
/// each copy skins into its own <see cref="Mesh"/> made by <see cref="NewTarget"/>, reused every frame.
/// </summary>
public sealed class SkinnedMesh
{
    /// <param name="bind">The mesh at rest, in the space of the object that draws it.</param>
    /// <param name="bindPoses">Per bone, its matrix from the bone's space to that object's space at rest.</param>
    public SkinnedMesh(Mesh bind, BoneWeight[] weights, Matrix4x4[] bindPoses)
    {
        if (weights.Length != bind.vertexCount)
            throw new ArgumentException($"'{bind.name}' has {bind.vertexCount} vertices but {weights.Length} weights.", nameof(weights));
        foreach (var w in weights)
            foreach (int b in (ReadOnlySpan<int>)[w.bone0, w.bone1, w.bone2, w.bone3])
                if ((uint)b >= (uint)bindPoses.Length) throw new ArgumentException($"'{bind.name}' names bone {b} of {bindPoses.Length}.", nameof(weights));
        this.bind = bind;
        this.weights = weights;
        inverseBindPoses = bindPoses.Select(p => Matrix4x4.Invert(p, out var inv) ? inv
            : throw new ArgumentException($"A bind pose of '{bind.name}' cannot be inverted.", nameof(bindPoses))).ToArray();
        boneBoxes = BoneBoxes();
    }

    public Mesh bind { get; }
    public BoneWeight[] weights { get; }
    public int boneCount => inverseBindPoses.Length;
    private readonly Matrix4x4[] inverseBindPoses;
    // Per bone, the box round the vertices it owns, in the bone's own space (null: it owns none).
    private readonly Bounds?[] boneBoxes;

    private Bounds?[] BoneBoxes()
    {
        var boxes = new Bounds?[boneCount];
        var v = bind.vertices;
        for (int i = 0; i < v.Length; i++)
        {
            int b = weights[i].bone0;
            var p = Vector3.Transform(v[i], inverseBindPoses[b]);
            var one = new Bounds(p, Vector3.Zero);
            if (boxes[b] is { } box) { box.Encapsulate(one); boxes[b] = box; }
            else boxes[b] = one;
        }
        return boxes;
    }

    /// <summary>
    /// The box round the mesh with its bones where <paramref name="bones"/> (bone space to the drawing
    /// object's space) puts them: each bone's own vertices carried rigidly, grown a little for the
    /// shared ones at the joints, which lie between their bones.
    /// </summary>
    public Bounds BoundsFor(ReadOnlySpan<Matrix4x4> bones)
    {
        Bounds? all = null;
        for (int b = 0; b < boneCount; b++)
        {
            if (boneBoxes[b] is not { } box) continue;
            var moved = box.Transformed(bones[b]);
            if (all is { } sum) { sum.Encapsulate(moved); all = sum; }
            else all = moved;
        }
        var result = all ?? bind.bounds;
        return new Bounds(result.center, result.size * 1.05f);
    }

    /// <summary>A copy of the bind mesh to skin into: the same triangles, parts and texture coordinates, its own positions and normals.</summary>
    public Mesh NewTarget()
    {
        var target = new Mesh(bind.name, (Vector3[])bind.vertices.Clone(), bind.triangles, (Vector3[])bind.normals.Clone(), bind.uv, bind.colors);
        if (bind.subMeshCount > 1) target.SetSubMeshes(bind.subMeshes.Select(p => p.triangleCount).ToArray());
        return target;
    }

    /// <summary>
    /// Turns the bones' current matrices (bone space to the drawing object's space) into skinning
    /// matrices, in place: <paramref name="bones"/> then holds the bind-to-now matrix of each bone.
    /// </summary>
    public void ToSkinMatrices(Span<Matrix4x4> bones)
    {
        if (bones.Length < boneCount) throw new ArgumentException($"{boneCount} bone matrices are needed, {bones.Length} were given.", nameof(bones));
        for (int i = 0; i < boneCount; i++) bones[i] = inverseBindPoses[i] * bones[i];
    }

    /// <summary>Writes the skinned positions and normals into <paramref name="target"/>'s arrays; allocates nothing.</summary>
    public void Skin(ReadOnlySpan<Matrix4x4> skinMatrices, Mesh target)
    {
        if (target.vertexCount != bind.vertexCount) throw new ArgumentException($"'{target.name}' is not a target of '{bind.name}'.", nameof(target));
        var from = bind.vertices;
        var fromNormals = bind.normals;
        var to = target.vertices;
        var toNormals = target.normals;
        for (int i = 0; i < from.Length; i++)
        {
            ref readonly var w = ref weights[i];
            Matrix4x4 m;
            if (w.weight0 >= 1f) m = skinMatrices[w.bone0];
            else
            {
                m = skinMatrices[w.bone0] * w.weight0 + skinMatrices[w.bone1] * w.weight1;
                if (w.weight2 > 0f) m += skinMatrices[w.bone2] * w.weight2;
                if (w.weight3 > 0f) m += skinMatrices[w.bone3] * w.weight3;
            }
            to[i] = Vector3.Transform(from[i], m);
            // Bones turn and move but never scale, so the blend's upper 3x3 serves the normals too.
            var n = Vector3.TransformNormal(fromNormals[i], m);
            float lengthSquared = n.LengthSquared();
            toNormals[i] = lengthSquared > 1e-12f ? n * (1f / MathF.Sqrt(lengthSquared)) : fromNormals[i];
        }
    }
}
