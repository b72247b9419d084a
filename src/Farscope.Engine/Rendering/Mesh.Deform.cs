using Farscope.Engine.Physics;

namespace Farscope.Engine.Rendering;

/// <summary>Something that rewrites a mesh's vertices just before it is drawn (a skinned body).</summary>
public interface IMeshDeformer
{
    /// <summary>Called by the host each time it is about to draw the mesh; must be cheap when nothing moved.</summary>
    void Deform(Mesh mesh);

    /// <summary>The box round the mesh as it is posed now, whether or not it was deformed yet: culling and framing read it.</summary>
    Bounds BoundsOf(Mesh mesh);
}

public sealed partial class Mesh
{
    /// <summary>
    /// Set on a mesh whose vertices change while it is shown: the host calls it before drawing, keeps the
    /// mesh's buffers dynamic and rewrites its positions and normals in place when the version changes.
    /// </summary>
    public IMeshDeformer? deformer { get; set; }

    /// <summary>Call after the deformer rewrote positions and normals in place.</summary>
    public void MarkDeformed() => version++;
}
