using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Clips everything below it to its own box: the viewport of a scroll view. Graphics outside are not
/// drawn and not hit; the renderer draws clipped graphics inside a scissor of <see cref="Graphic.clipRect"/>.
/// </summary>
public sealed class RectMask : Behaviour
{
    /// <summary>The overlap of the enabled masks on the object's ancestors (not on the object itself).</summary>
    public static Rect? ClipOf(SceneObject obj)
    {
        Rect? clip = null;
        for (var t = obj.transform.parent; t != null; t = t.parent)
        {
            var mask = t.sceneObject.GetComponent<RectMask>();
            if (mask == null || !mask.enabled) continue;
            var box = UiLayout.FrameOf(t.sceneObject).bounds;
            clip = clip is { } c ? c.Intersect(box) : box;
        }
        return clip;
    }
}
