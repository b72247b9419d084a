using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Computes where elements lie. Nothing is cached: every answer is worked out from the current fields,
/// so a change made by a behaviour or a tween shows at once. A tree of a few hundred elements a few
/// levels deep costs microseconds.
/// </summary>
public static class UiLayout
{
    /// <summary>The placement of an object: a root canvas, a RectTransform, or (neither) its parent's.</summary>
    public static UiFrame FrameOf(SceneObject obj)
    {
        if (obj.GetComponent<Canvas>() is { isRootCanvas: true } canvas) return UiFrame.Root(canvas.size);
        var rt = obj.GetComponent<RectTransform>();
        var parentFrame = ParentFrameOf(obj);
        return rt == null ? parentFrame : Place(rt, parentFrame);
    }

    /// <summary>The frame this object's RectTransform lays out in.</summary>
    public static UiFrame ParentFrameOf(SceneObject obj)
    {
        var parent = obj.transform.parent;
        // Outside any canvas an element lays out in an empty frame at the origin.
        return parent == null ? UiFrame.Root(Vector2.Zero) : FrameOf(parent.sceneObject);
    }

    public static Canvas? RootCanvasOf(SceneObject obj)
    {
        var root = obj.transform.root.sceneObject;
        return root.GetComponent<Canvas>();
    }

    /// <summary>Places an element inside its parent's frame.</summary>
    public static UiFrame Place(RectTransform rt, UiFrame parent)
    {
        var parentSize = parent.localRect.size;
        var boxMin = parentSize * rt.anchorMin;
        var boxMax = parentSize * rt.anchorMax;
        var size = boxMax - boxMin + rt.sizeDelta;
        var pivotInParent = boxMin + (boxMax - boxMin) * rt.pivot + rt.anchoredPosition;

        var t = rt.transform;
        var scale = new Vector2(t.localScale.X, t.localScale.Y);
        var q = t.localRotation;
        var local = Matrix3x2.CreateScale(scale);
        if (q != Quaternion.Identity)
        {
            var turned = Vector3.Transform(Vector3.UnitX, q);
            local *= Matrix3x2.CreateRotation(MathF.Atan2(turned.Y, turned.X));
        }
        local *= Matrix3x2.CreateTranslation(pivotInParent + parent.localRect.min);
        var ownRect = new Rect(-rt.pivot.X * size.X, -rt.pivot.Y * size.Y, size.X, size.Y);
        return new UiFrame(local * parent.toCanvas, ownRect);
    }
}
