using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// Turns the pointer into user-interface events. One per engine (<see cref="Engine.eventSystem"/>); it
/// runs after LateUpdate and before the tweens, so handlers see this frame's input and their changes
/// are drawn this frame.
///
/// The pointer hits the front-most graphic under it that is a raycast target, visible, inside its masks
/// and not under a <see cref="CanvasGroup"/> that lets the pointer through. Later siblings are in front
/// of earlier ones, children in front of their parents, canvases of a higher sorting order in front of
/// lower ones. A graphic that is hit blocks everything behind it, whether or not anything on it handles
/// the event.
/// </summary>
public sealed partial class EventSystem
{
    private readonly Engine engine;
    private readonly List<UiDrawItem> drawn = new();

    internal EventSystem(Engine engine) { this.engine = engine; }

    /// <summary>The event system of the engine running on this thread, or null.</summary>
    public static EventSystem? current => Engine.CurrentOrNull?.eventSystem;

    /// <summary>True when the pointer is over a user-interface graphic that catches it (see the class notes).</summary>
    public static bool IsPointerOverUI() => current?.IsPointerOver() ?? false;

    /// <summary>Whether the pointer, where it is now, is over a graphic that catches it.</summary>
    public bool IsPointerOver() => RaycastScreen(engine.input.pointerPosition) != null;

    /// <summary>The pointer's state; handlers receive the same object.</summary>
    public PointerEventData pointer { get; } = new();

    /// <summary>The front-most graphic at a window pixel that catches the pointer, or null.</summary>
    public Graphic? RaycastScreen(Vector2 screenPixels)
    {
        UiDrawList.Collect(engine, drawn);
        return FrontHit(drawn, screenPixels);
    }

    private static Graphic? FrontHit(List<UiDrawItem> items, Vector2 screenPixels)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.graphic.raycastTarget || !item.blocksRaycasts) continue;
            if (item.Contains(item.canvas.ScreenToCanvas(screenPixels))) return item.graphic;
        }
        return null;
    }

    /// <summary>Every object in the chain from <paramref name="obj"/> up to its root.</summary>
    private static void Chain(SceneObject? obj, List<SceneObject> into)
    {
        into.Clear();
        for (var t = obj?.transform; t != null; t = t.parent) into.Add(t.sceneObject);
    }

    /// <summary>The nearest object from <paramref name="obj"/> upwards with a live handler of type T.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? obj) where T : class
    {
        for (var t = obj?.transform; t != null; t = t.parent)
            if (HasHandler<T>(t.sceneObject)) return t.sceneObject;
        return null;
    }

    private static bool HasHandler<T>(SceneObject obj) where T : class
    {
        if (!obj.activeInHierarchy) return false;
        foreach (var c in obj.components)
            if (c is T && IsLive(c) && (c is not ISelectiveHandler s || s.Handles(typeof(T)))) return true;
        return false;
    }

    private static bool IsLive(Component c) => !c.isDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    /// <summary>Calls every live handler of type T on the object; false when it has none.</summary>
    private bool Execute<T>(SceneObject? obj, Action<T> call) where T : class
    {
        if (obj == null || obj.isDestroyed || !obj.activeInHierarchy) return false;
        bool any = false;
        foreach (var c in obj.components.ToArray())
        {
            if (c is not T handler || !IsLive(c)) continue;
            any = true;
            engine.lifecycle.Guard(c, () => call(handler));
        }
        return any;
    }

    /// <summary>Sends the event to the nearest handler from <paramref name="obj"/> upwards; returns it.</summary>
    private SceneObject? ExecuteHierarchy<T>(SceneObject? obj, Action<T> call) where T : class
    {
        var target = FindHandler<T>(obj);
        if (target != null) Execute(target, call);
        return target;
    }
}
