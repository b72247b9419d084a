/*
 * Stores a pose as local values and builds the world matrix and rotation from them on demand.
 * Local setters call MarkDirty, and world setters convert into the parent's space and go through
 * the local ones. World getters call Refresh, which brings the ancestors up to date first. A clean
 * transform therefore has clean ancestors, and below a dirty one everything is dirty; MarkDirty
 * depends on this.
 */
using System.Numerics;

namespace Farscope.Engine.Scenes;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. World values are derived and
/// cached; changing a local value marks the transform and its descendants for recomputation.
/// </summary>
public sealed partial class Transform
{
    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;
    private Transform? parentTransform;
    private readonly List<Transform> childList = new();
    private Matrix4x4 worldMatrix;
    private Quaternion worldRot;
    private bool dirty = true;

    internal Transform(SceneObject owner) { sceneObject = owner; }

    public SceneObject sceneObject { get; }
    public string name { get => sceneObject.name; set => sceneObject.name = value; }
    public Transform? parent { get => parentTransform; set => SetParent(value, true); }
    /// <summary>
    /// This is the live list in sibling order, so reparenting a child during a foreach over it
    /// throws; copy it first.
    /// </summary>
    public IReadOnlyList<Transform> children => childList;
    public int childCount => childList.Count;
    public Transform GetChild(int index) => childList[index];
    public Transform root => parentTransform == null ? this : parentTransform.root;

    /// <summary>Increments whenever the world matrix may have changed; renderers use it to skip work.</summary>
    public int version { get; private set; }

    public Vector3 localPosition { get => localPos; set { localPos = value; MarkDirty(); } }
    /// <summary>
    /// Normalized on each write, so repeated multiplication does not let the length drift from 1.
    /// </summary>
    public Quaternion localRotation { get => localRot; set { localRot = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 localScale { get => localScl; set { localScl = value; MarkDirty(); } }
    public Vector3 localEulerAngles { get => MathUtil.ToEuler(localRot); set => localRotation = MathUtil.Euler(value); }

    public Matrix4x4 localToWorldMatrix { get { Refresh(); return worldMatrix; } }
    /// <summary>
    /// A matrix without an inverse, as with a zero scale on one axis, gives identity, and
    /// InverseTransformPoint then returns its input.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 position
    {
        get { Refresh(); return worldMatrix.Translation; }
        set => localPosition = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get { Refresh(); return worldRot; }
        set => localRotation = parentTransform == null ? value : Quaternion.Inverse(parentTransform.rotation) * value;
    }

    public Vector3 eulerAngles { get => MathUtil.ToEuler(rotation); set => rotation = MathUtil.Euler(value); }

    /// <summary>
    /// Multiplies local scales axis by axis up to the root and ignores rotations between them: 2
    /// under a parent of 0.5 gives 1.
    /// </summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScl;
            for (var p = parentTransform; p != null; p = p.parentTransform) s *= p.localScl;
            return s;
        }
    }

    public Vector3 forward { get => Vector3.Transform(Vector3.UnitZ, rotation); set => rotation = MathUtil.LookRotation(value, Vector3.UnitY); }
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);
    /// <summary>
    /// Applies rotation only, so length is kept. TransformVector applies scale as well, and
    /// TransformPoint adds the translation.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, localToWorldMatrix);

    private void MarkDirty()
    {
        // Already dirty means the descendants are dirty too, so the walk can stop here; only this
        // transform's version goes up.
        if (dirty) { version++; return; }
        dirty = true;
        version++;
        foreach (var child in childList) child.MarkDirty();
    }

    private void Refresh()
    {
        if (!dirty) return;
        // Vectors are rows in System.Numerics, so the leftmost matrix applies first: scale, then
        // rotation, then translation.
        var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
        if (parentTransform == null)
        {
            worldMatrix = local;
            worldRot = localRot;
        }
        else
        {
            // Reading the parent's matrix refreshes it first, and so on up to the root. The matrix
            // product runs local to parent, while the quaternion product below has the parent on
            // the left; both apply the local part first.
            worldMatrix = local * parentTransform.localToWorldMatrix;
            worldRot = Quaternion.Normalize(parentTransform.rotation * localRot);
        }
        dirty = false;
    }
}
