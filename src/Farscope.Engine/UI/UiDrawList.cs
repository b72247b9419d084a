using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// The graphics of every root canvas in drawing order, back to front: canvases by sorting order (then
/// creation order), and within a canvas parents before children and earlier siblings before later ones.
/// The window draws this list each frame; the event system walks it backwards to find what the pointer
/// is over. Inactive objects, disabled graphics and disabled canvases are left out.
/// </summary>
public static class UiDrawList
{
    public static List<Graphic> Collect(Engine engine)
    {
        var list = new List<Graphic>();
        Collect(engine, list);
        return list;
    }

    public static void Collect(Engine engine, List<Graphic> into)
    {
        into.Clear();
        foreach (var canvas in Canvas.RootCanvases(engine)) AddSubtree(canvas.sceneObject, into);
    }

    private static void AddSubtree(SceneObject obj, List<Graphic> into)
    {
        if (!obj.activeSelf || obj.isDestroyed) return;
        foreach (var c in obj.components)
            if (c is Graphic g && g.enabled && !g.isDestroyed && g.stage != LifeStage.Created) into.Add(g);
        foreach (var child in obj.transform.children) AddSubtree(child.sceneObject, into);
    }
}
