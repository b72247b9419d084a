using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

public sealed partial class EventSystem
{
    private readonly List<SceneObject> newHovered = new();
    private Vector2 lastScreenPosition;
    private bool hasLastPosition;

    /// <summary>
    /// One frame of pointer events, in this order: enter/exit for where the pointer is now, the press,
    /// the drag (begin once past the threshold, then every move), the release (up, click when it ends on
    /// the object that took the press, end of drag), and the wheel.
    /// </summary>
    internal void Process()
    {
        var input = engine.input;
        var screen = input.pointerPosition;
        var hit = RaycastScreen(screen);
        var canvas = hit?.canvas ?? FirstCanvas();
        float scale = canvas?.scaleFactor ?? 1f;

        var screenDelta = hasLastPosition ? screen - lastScreenPosition : Vector2.Zero;
        lastScreenPosition = screen;
        hasLastPosition = true;
        pointer.screenPosition = screen;
        pointer.screenDelta = screenDelta;
        pointer.position = screen / scale;
        pointer.delta = screenDelta / scale;
        pointer.scrollDelta = input.scrollDelta;
        pointer.pointerCurrentRaycast = hit;

        UpdateHover(hit?.sceneObject);
        if (input.pointerDown) Press(hit?.sceneObject, scale);
        // The press frame's movement is the jump to where the press landed, not a drag.
        if (pointer.isPressed && !input.pointerDown) Drag(scale);
        if (input.pointerUp && pointer.isPressed) Release(hit?.sceneObject);
        if (input.scrollDelta != 0 && hit != null)
            ExecuteHierarchy<IScrollHandler>(hit.sceneObject, h => h.OnScroll(pointer));
        ProcessPad();
    }

    private Canvas? FirstCanvas()
    {
        var all = engine.index.Of<Canvas>();
        return all.Count == 0 ? null : all[0];
    }

    /// <summary>Exit for objects the pointer left (front first), enter for those it came onto (root first).</summary>
    private void UpdateHover(SceneObject? over)
    {
        Chain(over, newHovered);
        var old = pointer.hovered;
        pointer.pointerEnter = over;
        for (int i = 0; i < old.Count; i++)
            if (!newHovered.Contains(old[i])) Execute<IPointerExitHandler>(old[i], h => h.OnPointerExit(pointer));
        for (int i = newHovered.Count - 1; i >= 0; i--)
            if (!old.Contains(newHovered[i])) Execute<IPointerEnterHandler>(newHovered[i], h => h.OnPointerEnter(pointer));
        old.Clear();
        old.AddRange(newHovered);
    }

    private void Press(SceneObject? over, float scale)
    {
        pointer.isPressed = true;
        pointer.eligibleForClick = true;
        pointer.dragging = false;
        pointer.useDragThreshold = true;
        pointer.pressScreenPosition = pointer.screenPosition;
        pointer.pressPosition = pointer.screenPosition / scale;
        pointer.rawPointerPress = over;
        // The press goes to the nearest down handler; failing that the nearest click handler takes it,
        // so a plain button still receives its click.
        var pressed = ExecuteHierarchy<IPointerDownHandler>(over, h => h.OnPointerDown(pointer))
                      ?? FindHandler<IPointerClickHandler>(over);
        double now = engine.time.realtimeSinceStartup;
        pointer.clickCount = pressed != null && pressed == pointer.pointerPress && now - pointer.clickTime < 0.3 ? pointer.clickCount + 1 : 1;
        pointer.clickTime = now;
        pointer.pointerPress = pressed;
        pointer.pointerDrag = FindHandler<IDragHandler>(over);
        Execute<IInitializePotentialDragHandler>(pointer.pointerDrag, h => h.OnInitializePotentialDrag(pointer));
    }

    private void Drag(float scale)
    {
        var target = pointer.pointerDrag;
        if (target == null) return;
        if (!pointer.dragging)
        {
            float moved = Vector2.Distance(pointer.screenPosition, pointer.pressScreenPosition) / scale;
            if (pointer.useDragThreshold && moved < pointer.dragThreshold) return;
            if (!pointer.useDragThreshold && pointer.screenDelta == Vector2.Zero) return;
            pointer.dragging = true;
            Execute<IBeginDragHandler>(target, h => h.OnBeginDrag(pointer));
            // A drag taken by something else (a scroll view behind a button) cancels the press.
            if (pointer.pointerPress != null && pointer.pointerPress != target)
            {
                Execute<IPointerUpHandler>(pointer.pointerPress, h => h.OnPointerUp(pointer));
                pointer.eligibleForClick = false;
                pointer.pointerPress = null;
            }
        }
        if (pointer.screenDelta != Vector2.Zero) Execute<IDragHandler>(target, h => h.OnDrag(pointer));
    }

    private void Release(SceneObject? over)
    {
        var pressed = pointer.pointerPress;
        Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(pointer));
        if (pressed != null && pointer.eligibleForClick && FindHandler<IPointerClickHandler>(over) == pressed)
            Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(pointer));
        if (pointer.dragging) Execute<IEndDragHandler>(pointer.pointerDrag, h => h.OnEndDrag(pointer));
        pointer.isPressed = false;
        pointer.dragging = false;
        pointer.eligibleForClick = false;
        pointer.pointerPress = null;
        pointer.rawPointerPress = null;
        pointer.pointerDrag = null;
    }
}
