using System.Numerics;
using Farscope.Engine.Physics;
namespace Farscope.Engine.Rendering;

/// <summary>Draws a mesh at its object's transform, optionally with a coarser mesh far away.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;
    /// <summary>A low-detail version drawn beyond <see cref="lodDistance"/> (null: always the full mesh).</summary>
    public Mesh? lodMesh;
    public float lodDistance = 60f;

    public override bool isDrawable => mesh != null && base.isDrawable;

    /// <summary>The world-space box around the mesh.</summary>
    public Bounds bounds => mesh == null ? new Bounds(transform.position, Vector3.Zero) : mesh.bounds.Transformed(transform.localToWorldMatrix);

    /// <summary>The mesh to draw seen from <paramref name="distance"/> metres.</summary>
    public Mesh? MeshAt(float distance) => lodMesh != null && distance > lodDistance ? lodMesh : mesh;

    public static MeshRenderer AddTo(Scenes.SceneObject target, Mesh mesh, Material material)
    {
        var r = target.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        return r;
    }
}
