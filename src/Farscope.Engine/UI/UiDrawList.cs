using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// The graphics of every root canvas in drawing order, back to front: canvases by sorting order (then
/// creation order), and within a canvas parents before children and earlier siblings before later ones.
/// The window draws this list each frame; the event system walks it backwards to find what the pointer
/// is over. Inactive objects, disabled graphics and disabled canvases are left out.
/// One walk down each canvas works out every placement, clip and group effect, so the list costs
/// O(elements) however deep the tree is.
/// </summary>
public static class UiDrawList
{
    [ThreadStatic] private static List<Canvas>? canvasBuffer;

    public static List<UiDrawItem> Collect(Engine engine)
    {
        var list = new List<UiDrawItem>();
        Collect(engine, list);
        return list;
    }

    public static void Collect(Engine engine, List<UiDrawItem> into)
    {
        into.Clear();
        var canvases = canvasBuffer ??= new List<Canvas>();
        Canvas.RootCanvases(engine, canvases);
        foreach (var canvas in canvases)
            Walk(canvas.sceneObject, canvas, UiFrame.Root(canvas.size), null, new Groups(1f, true), into, isRoot: true);
    }

    private readonly record struct Groups(float alpha, bool blocksRaycasts);

    private static void Walk(SceneObject obj, Canvas canvas, UiFrame parentFrame, Rect? clip, Groups groups, List<UiDrawItem> into, bool isRoot)
    {
        if (!obj.activeSelf || obj.isDestroyed) return;
        var components = obj.components;
        var frame = parentFrame;
        RectMask? mask = null;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectTransform rt when !isRoot && !rt.isDestroyed: frame = UiLayout.Place(rt, parentFrame); break;
                case CanvasGroup g when !g.isDestroyed:
                    groups = g.ignoreParentGroups
                        ? new Groups(g.alpha, g.blocksRaycasts)
                        : new Groups(groups.alpha * g.alpha, groups.blocksRaycasts && g.blocksRaycasts);
                    break;
                case RectMask m when m.enabled && !m.isDestroyed: mask = m; break;
            }
        }
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic g && g.enabled && !g.isDestroyed && g.stage != LifeStage.Created)
                into.Add(new UiDrawItem(g, canvas, frame, clip, groups.alpha, groups.blocksRaycasts));

        // A mask clips what lies below it, not its own graphic.
        if (mask != null) clip = clip is { } c ? c.Intersect(frame.bounds) : frame.bounds;
        var children = obj.transform.children;
        for (int i = 0; i < children.Count; i++)
            Walk(children[i].sceneObject, canvas, frame, clip, groups, into, isRoot: false);
    }
}
