using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests.Rendering;

/// <summary>CPU skinning: the bind pose comes back exactly, weights blend the bones, a skinner reuses its buffers.</summary>
public class SkinnedMeshTests
{
    // Two bones: the root at the origin and a child one metre up; a strip of three vertices up the middle.
    private static readonly Matrix4x4[] bindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, 1, 0)];

    private static SkinnedMesh Strip(params BoneWeight[] weights)
    {
        var bind = new Mesh("strip", [new(0, 0, 0), new(0.5f, 1, 0), new(0, 2, 0)], [0, 1, 2],
            [Vector3.UnitX, Vector3.UnitX, Vector3.UnitX]);
        return new SkinnedMesh(bind, weights, bindPoses);
    }

    [Fact]
    public void Bones_at_rest_give_the_bind_pose_exactly()
    {
        var skin = Strip(BoneWeight.Rigid(0), new BoneWeight(0, 0.3f, 1, 0.7f), BoneWeight.Rigid(1));
        var target = skin.NewTarget();
        Assert.NotSame(skin.bind.vertices, target.vertices); // its own buffer, not the shared bind arrays
        // Identity skinning matrices: every position and normal comes back bit for bit.
        skin.Skin([Matrix4x4.Identity, Matrix4x4.Identity], target);
        Assert.Equal(skin.bind.vertices, target.vertices);
        Assert.Equal(skin.bind.normals, target.normals);
        // The same through the bones' own rest matrices.
        Span<Matrix4x4> rest = [.. bindPoses];
        skin.ToSkinMatrices(rest);
        skin.Skin(rest, target);
        Assert.Equal(skin.bind.vertices, target.vertices);
    }

    [Theory]
    // share of the child bone, where the middle vertex lands when the child is lifted 1 m and then when it is turned 90 degrees about Z at its joint
    [InlineData(0f, 0.5f, 1f, 0.5f, 1f)]
    [InlineData(1f, 0.5f, 2f, 0f, 1.5f)]
    [InlineData(0.25f, 0.5f, 1.25f, 0.375f, 1.125f)]
    public void A_vertex_moves_by_its_weights(float childShare, float liftedX, float liftedY, float turnedX, float turnedY)
    {
        var skin = Strip(BoneWeight.Rigid(0), new BoneWeight(0, 1f - childShare, 1, childShare), BoneWeight.Rigid(1));
        var target = skin.NewTarget();
        Span<Matrix4x4> lifted = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, 2, 0)];
        skin.ToSkinMatrices(lifted);
        skin.Skin(lifted, target);
        Assert.Equal(new Vector3(liftedX, liftedY, 0), target.vertices[1], new ApproxVector(1e-5f));
        Assert.Equal(new Vector3(0, 0, 0), target.vertices[0]);
        Assert.Equal(new Vector3(0, 3, 0), target.vertices[2], new ApproxVector(1e-5f));

        // Turned at the joint: the child's (0.5, 0) offset swings to (0, 0.5); the normal turns with it.
        Span<Matrix4x4> turned = [Matrix4x4.Identity, Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 1, 0)];
        skin.ToSkinMatrices(turned);
        skin.Skin(turned, target);
        Assert.Equal(new Vector3(turnedX, turnedY, 0), target.vertices[1], new ApproxVector(1e-5f));
        Assert.Equal(1f, target.normals[1].Length(), 4);
        if (childShare == 1f) Assert.Equal(Vector3.UnitY, target.normals[1], new ApproxVector(1e-5f));
    }

    [Fact]
    public void Weights_keep_the_own_bone_first_and_the_three_heaviest_others_adding_up_to_one()
    {
        var w = BoneWeight.From([(5, 1f), (1, 0.1f), (2, 0.6f), (3, 0.05f), (4, 0.3f), (6, 0f)]);
        Assert.Equal(5, w.bone0);
        Assert.Equal([1, 2, 4], new[] { w.bone1, w.bone2, w.bone3 }.Order());
        Assert.Equal(1f, w.weight0 + w.weight1 + w.weight2 + w.weight3, 5);
        Assert.Equal(1f / 2f, w.weight0, 5);
        Assert.Throws<ArgumentException>(() => Strip(BoneWeight.Rigid(0), BoneWeight.Rigid(2), BoneWeight.Rigid(1)));
    }

    [Fact]
    public void A_skinner_follows_its_bones_once_a_frame_without_allocating()
    {
        MeshRenderer? renderer = null;
        Transform? child = null;
        var host = new EngineHost().Build("Skin", _ =>
        {
            var root = new SceneObject("Root");
            root.transform.position = new Vector3(10, 0, 0);
            child = new SceneObject("Child", root.transform).transform;
            child.localPosition = new Vector3(0, 1, 0);
            var skin = Strip(BoneWeight.Rigid(0), new BoneWeight(0, 0.5f, 1, 0.5f), BoneWeight.Rigid(1));
            renderer = MeshRenderer.AddTo(root, skin.bind, new Material("m", Vector4.One));
            root.AddComponent<MeshSkinner>().Bind(renderer, [root.transform, child], skin, null);
        });
        host.Step();
        var mesh = renderer!.mesh!;
        Assert.NotNull(mesh.deformer);
        Assert.Equal(2f, mesh.bounds.max.Y, 1);

        // The box follows the pose before anything is drawn: culling and framing never see a stale one.
        child!.localPosition = new Vector3(0, 2, 0);
        Assert.Equal(3f * 1.025f, mesh.bounds.max.Y, 3);
        int version = mesh.version;
        mesh.deformer!.Deform(mesh);
        mesh.deformer.Deform(mesh); // a second camera in the same frame
        Assert.Equal(version + 1, mesh.version);
        Assert.Equal(new Vector3(0, 3, 0), mesh.vertices[2], new ApproxVector(1e-5f));
        Assert.Equal(new Vector3(0.5f, 1.5f, 0), mesh.vertices[1], new ApproxVector(1e-5f));

        host.Step();
        mesh.deformer.Deform(mesh); // warm
        host.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        mesh.deformer.Deform(mesh);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
