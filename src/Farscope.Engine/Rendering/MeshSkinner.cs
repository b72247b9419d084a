using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Rendering;

/// <summary>
/// Sits beside a <see cref="MeshRenderer"/> and makes its near and far meshes follow bones: each is
/// skinned only when the host is about to draw it, at most once a frame, into buffers made once.
/// </summary>
public sealed class MeshSkinner : Component
{
    private sealed class Target(MeshSkinner owner, SkinnedMesh skin) : IMeshDeformer
    {
        public readonly SkinnedMesh skin = skin;
        public readonly Mesh mesh = skin.NewTarget();
        private int skinnedInFrame = -1;

        public void Deform(Mesh drawn)
        {
            int frame = owner.engine?.time.frameCount ?? -1;
            if (frame == skinnedInFrame && frame >= 0) return;
            skinnedInFrame = frame;
            owner.SkinNow(this);
        }

        public Bounds BoundsOf(Mesh drawn) => owner.BoundsNow(this);
    }

    private Transform[] bones = [];
    private Matrix4x4[] matrices = [];
    private Target? near, far;

    /// <summary>The bones, in the order the skins' weights number them.</summary>
    public IReadOnlyList<Transform> boneTransforms => bones;
    public SkinnedMesh? skin => near?.skin;

    /// <summary>The bone a vertex of the near mesh belongs to at rest.</summary>
    public Transform MainBoneOf(int vertex) => bones[near!.skin.weights[vertex].bone0];

    /// <summary>Gives the renderer its skinned meshes, moved by <paramref name="bones"/> in the skins' order.</summary>
    public void Bind(MeshRenderer renderer, Transform[] bones, SkinnedMesh nearSkin, SkinnedMesh? farSkin)
    {
        if (renderer.sceneObject != sceneObject) throw new ArgumentException("The skinned renderer must sit on the skinner's object.", nameof(renderer));
        foreach (var s in farSkin == null ? [nearSkin] : new[] { nearSkin, farSkin })
            if (s.boneCount != bones.Length) throw new ArgumentException($"'{s.bind.name}' has {s.boneCount} bones, {bones.Length} were given.", nameof(bones));
        this.bones = bones;
        matrices = new Matrix4x4[bones.Length];
        near = Attach(nearSkin)!;
        far = Attach(farSkin);
        renderer.mesh = near.mesh;
        renderer.lodMesh = far?.mesh;
    }

    private Target? Attach(SkinnedMesh? s)
    {
        if (s == null) return null;
        var t = new Target(this, s);
        t.mesh.deformer = t;
        return t;
    }

    /// <summary>Skins both meshes to the bones' current pose now (tests and tools; drawing does it by itself).</summary>
    public void SkinNow()
    {
        if (near != null) SkinNow(near);
        if (far != null) SkinNow(far);
    }

    private void SkinNow(Target target)
    {
        PoseMatrices();
        target.skin.ToSkinMatrices(matrices);
        target.skin.Skin(matrices, target.mesh);
        target.mesh.MarkDeformed();
    }

    private Bounds BoundsNow(Target target)
    {
        PoseMatrices();
        return target.skin.BoundsFor(matrices);
    }

    // Each bone's matrix from its space to this object's, as posed now.
    private void PoseMatrices()
    {
        var toLocal = transform.worldToLocalMatrix;
        for (int i = 0; i < bones.Length; i++) matrices[i] = bones[i].localToWorldMatrix * toLocal;
    }
}
