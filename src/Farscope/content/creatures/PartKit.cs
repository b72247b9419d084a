using System.Numerics;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Creatures;

/// <summary>
/// Collects the shapes of a model bone by bone, then gives each bone one mesh (near) and one coarse
/// mesh (far) with every shape that moves with it merged in, so an animal costs a draw call per bone.
/// The meshes of a kind are built once per process and shared by every copy; only the bones are new.
/// </summary>
public sealed class PartKit(string kind)
{
    private sealed record Piece(Shape shape, Matrix4x4 place, Tile tile);
    private readonly Dictionary<string, (Transform bone, List<Piece> pieces)> bones = new();
    private static readonly Dictionary<(string kind, string bone), (Mesh near, Mesh far)> cache = new();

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

    /// <summary>Puts the merged meshes on the bones, all with the kind's one body material.</summary>
    public List<MeshRenderer> Finish(Material body, float lodDistance)
    {
        var renderers = new List<MeshRenderer>();
        foreach (var (name, (bone, pieces)) in bones)
        {
            (Mesh near, Mesh far) meshes;
            lock (cache)
                if (!cache.TryGetValue((kind, name), out meshes))
                    cache[(kind, name)] = meshes = (Merge($"{kind} {name}", pieces, true), Merge($"{kind} {name} (far)", pieces, false));
            var r = MeshRenderer.AddTo(bone.sceneObject, meshes.near, body);
            r.lodMesh = meshes.far;
            r.lodDistance = lodDistance;
            renderers.Add(r);
        }
        return renderers;
    }

    private static Mesh Merge(string name, List<Piece> pieces, bool detailed)
    {
        var b = new MeshBuilder();
        foreach (var piece in pieces)
        {
            if (!detailed && piece.shape.nearOnly) continue;
            var mesh = piece.shape.Make(detailed);
            // Normals need the inverse transpose: the blobs are scaled unevenly.
            Matrix4x4.Invert(piece.place, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            bool mirrored = piece.place.GetDeterminant() < 0;
            int start = b.vertexCount;
            for (int i = 0; i < mesh.vertexCount; i++)
            {
                var n = Vector3.TransformNormal(mesh.normals[i], normalMatrix);
                b.AddVertex(Vector3.Transform(mesh.vertices[i], piece.place), Mesh.NormalizeOrUp(n), TileAtlas.Map(piece.tile, mesh.uv[i]));
            }
            var t = mesh.triangles;
            for (int i = 0; i < t.Length; i += 3)
                if (mirrored) b.AddTriangle(start + t[i], start + t[i + 2], start + t[i + 1]);
                else b.AddTriangle(start + t[i], start + t[i + 1], start + t[i + 2]);
        }
        return b.Build(name);
    }
}
