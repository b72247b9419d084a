using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>
/// Collects the shapes of a model bone by bone, then sews them into one skinned body (near) and one
/// coarse one (far), weighted so the joints bend smoothly: an animal is one draw call. The skins of a
/// kind are built once per process and shared by every copy; only the bones and the skinned buffers
/// are new.
/// </summary>
public sealed class PartKit(string kind)
{
    private sealed record Piece(Shape shape, Matrix4x4 place, Tile tile);
    private readonly Dictionary<string, (Transform bone, List<Piece> pieces)> bones = new();
    private static readonly Dictionary<string, (SkinnedMesh near, SkinnedMesh far)> cache = new();

    /// <summary>Adds a shape to the bone's mesh, placed in the bone's space.</summary>
    public void Add(Transform bone, Shape shape, Matrix4x4 place, Tile tile)
    {
        if (!bones.TryGetValue(bone.name, out var entry)) bones[bone.name] = entry = (bone, new List<Piece>());
        entry.pieces.Add(new Piece(shape, place, tile));
    }

    /// <summary>Shorthand for a blob scaled to its radii and placed at a point, turned by Euler degrees; small parts pass the coarser bead.</summary>
    public void Blob(Transform bone, Vector3 radii, Vector3 at, Tile tile, Vector3 euler = default, Shape? shape = null) =>
        Add(bone, shape ?? Shape.Blob, Matrix4x4.CreateScale(radii) * Rotation(euler) * Matrix4x4.CreateTranslation(at), tile);

    public static Matrix4x4 Rotation(Vector3 euler) => Matrix4x4.CreateFromQuaternion(MathUtil.Euler(euler));

    /// <summary>
    /// Puts the skinned body on a child of <paramref name="root"/>, with the kind's one body material.
    /// <paramref name="jointRadius"/> is how far from a joint the two bones share its vertices.
    /// </summary>
    public MeshRenderer Finish(Transform root, Material body, float lodDistance, float jointRadius)
    {
        var order = bones.Values.ToArray();
        var skinObject = new SceneObject("Skin", root) { layer = root.sceneObject.layer };
        (SkinnedMesh near, SkinnedMesh far) skins;
        lock (cache)
            if (!cache.TryGetValue(kind, out skins))
            {
                var joints = Joints(order, root, jointRadius);
                var near = Sew($"{kind} body", order, joints, true);
                var far = Sew($"{kind} body (far)", order, joints, false);
                cache[kind] = skins = (near, far);
            }
        var r = MeshRenderer.AddTo(skinObject, skins.near.bind, body);
        r.lodDistance = lodDistance;
        skinObject.AddComponent<MeshSkinner>().Bind(r, order.Select(e => e.bone).ToArray(), skins.near, skins.far);
        return r;
    }

    private static JointWeights.Joint[] Joints((Transform bone, List<Piece> pieces)[] order, Transform root, float jointRadius)
    {
        var toRoot = root.worldToLocalMatrix;
        var joints = new JointWeights.Joint[order.Length];
        for (int b = 0; b < order.Length; b++)
        {
            var bone = order[b].bone;
            int parent = -1;
            for (var up = bone.parent; up != null && parent < 0 && up != root.parent; up = up.parent)
                parent = Array.FindIndex(order, e => e.bone == up);
            // A small part (a jaw, an ear) shares only a small ring at its joint.
            float extent = order[b].pieces.Max(p => p.shape.Make(false).vertices.Max(v => Vector3.Transform(v, p.place).Length()));
            joints[b] = new JointWeights.Joint(bone.localToWorldMatrix * toRoot, parent, MathF.Min(jointRadius, extent * 0.4f));
        }
        return joints;
    }

    private static SkinnedMesh Sew(string name, (Transform bone, List<Piece> pieces)[] order, JointWeights.Joint[] joints, bool detailed)
    {
        var b = new MeshBuilder();
        var owners = new List<int>();
        for (int bone = 0; bone < order.Length; bone++)
            foreach (var piece in order[bone].pieces)
            {
                if (!detailed && piece.shape.nearOnly) continue;
                Add(b, piece.shape.Make(detailed), piece.place * joints[bone].bindPose, piece.tile);
                while (owners.Count < b.vertexCount) owners.Add(bone);
            }
        var mesh = b.Build(name);
        var weights = JointWeights.Of(joints, mesh.vertices, owners.ToArray());
        return new SkinnedMesh(mesh, weights, joints.Select(j => j.bindPose).ToArray());
    }

    private static void Add(MeshBuilder b, Mesh mesh, Matrix4x4 place, Tile tile)
    {
        // Normals need the inverse transpose: the blobs are scaled unevenly.
        Matrix4x4.Invert(place, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        bool mirrored = place.GetDeterminant() < 0;
        int start = b.vertexCount;
        for (int i = 0; i < mesh.vertexCount; i++)
        {
            var n = Vector3.TransformNormal(mesh.normals[i], normalMatrix);
            b.AddVertex(Vector3.Transform(mesh.vertices[i], place), Mesh.NormalizeOrUp(n), TileAtlas.Map(tile, mesh.uv[i]));
        }
        var t = mesh.triangles;
        for (int i = 0; i < t.Length; i += 3)
            if (mirrored) b.AddTriangle(start + t[i], start + t[i + 2], start + t[i + 1]);
            else b.AddTriangle(start + t[i], start + t[i + 1], start + t[i + 2]);
    }
}
