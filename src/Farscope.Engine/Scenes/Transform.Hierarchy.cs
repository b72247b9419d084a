/*
 * Changes and searches the tree of transforms, and turns or moves a transform within it. SetParent
 * keeps the parent link and both child lists in step, marks the cached world values stale, and
 * finally lets the scene object update its scene and active state. The turning and moving methods
 * work through the position and rotation setters, which do the marking themselves.
 */
using System.Numerics;

namespace Farscope.Engine.Scenes;

public sealed partial class Transform
{
    /// <summary>Reparents this transform; with <paramref name="worldPositionStays"/> it keeps its world pose.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        // The walk begins at newParent itself, so making a transform its own parent is refused
        // too, before anything has changed.
        for (var p = newParent; p != null; p = p.parentTransform)
            if (p == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant '{newParent!.name}'.");

        // These are derived through the current parent, so they must be read before the links
        // change.
        var worldPos = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;
        bool wasActive = sceneObject.activeInHierarchy;

        parentTransform?.childList.Remove(this);
        parentTransform = newParent;
        newParent?.childList.Add(this);

        if (worldPositionStays)
        {
            localPos = newParent == null ? worldPos : newParent.InverseTransformPoint(worldPos);
            localRot = newParent == null ? worldRotation : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRotation);
            var ps = newParent?.lossyScale ?? Vector3.One;
            // Scale is carried over per axis: a world scale of 2 under a parent scale of 4 becomes
            // a local 0.5.
            localScl = new Vector3(Divide(worldScale.X, ps.X), Divide(worldScale.Y, ps.Y), Divide(worldScale.Z, ps.Z));
        }
        // With the flag clear, MarkDirty goes on to the children instead of returning early.
        dirty = false;
        MarkDirty();
        sceneObject.OnParentChanged(wasActive);
    }

    public Transform? Find(string childName)
    {
        // Accepts a path "a/b/c" like the original engine.
        var current = this;
        // Each part is matched against direct children only, and the first match is final: if it
        // lacks the next part, a later sibling of the same name is not tried.
        foreach (var part in childName.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current.childList)
                if (c.name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// A transform counts as a child of itself here.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p.parentTransform)
            if (p == other) return true;
        return false;
    }

    public int GetSiblingIndex() => parentTransform?.childList.IndexOf(this) ?? 0;

    public void SetAsLastSibling()
    {
        if (parentTransform == null) return;
        parentTransform.childList.Remove(this);
        parentTransform.childList.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (parentTransform == null) return;
        parentTransform.childList.Remove(this);
        parentTransform.childList.Insert(0, this);
    }

    /// <summary>Turns so that forward points at <paramref name="worldTarget"/>.</summary>
    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - position;
        // A target closer than about 1e-6 units gives no usable direction, so the rotation stays
        // as it is.
        if (dir.LengthSquared() > 1e-12f) rotation = MathUtil.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var q = MathUtil.Euler(eulerDegrees);
        // The right-hand factor applies first, so q on the right turns about the transform's own
        // axes and q on the left about the world's.
        if (relativeTo == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self)
    {
        var q = MathUtil.AngleAxis(degrees, axis);
        if (relativeTo == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    /// <summary>Orbits <paramref name="point"/> around the world <paramref name="axis"/>, turning as it goes.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = MathUtil.AngleAxis(degrees, axis);
        // Turning 180 degrees about Y around (1,0,0) takes a transform at (3,0,0) to (-1,0,0).
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    /// <summary>
    /// A Self offset is rotated but not scaled, so its length is in world units.
    /// </summary>
    public void Translate(Vector3 offset, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.Self ? TransformDirection(offset) : offset;

    /// <summary>
    /// A divisor near zero returns the dividend unchanged, which keeps infinities out of the local
    /// scale.
    /// </summary>
    private static float Divide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;
}
