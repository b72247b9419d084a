using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// The pointer as the event system sees it. Positions are in window pixels (<c>screen…</c>) and in the
/// reference pixels of the canvas the pointer is over (all canvases share one scale unless their
/// reference resolutions differ).
/// </summary>
public sealed class PointerEventData
{
    public Vector2 screenPosition { get; internal set; }
    public Vector2 screenDelta { get; internal set; }
    public Vector2 pressScreenPosition { get; internal set; }

    public Vector2 position { get; internal set; }
    /// <summary>Movement since the last frame, in reference pixels.</summary>
    public Vector2 delta { get; internal set; }
    public Vector2 pressPosition { get; internal set; }
    /// <summary>Mouse wheel this frame (positive away from the player).</summary>
    public float scrollDelta { get; internal set; }

    /// <summary>The topmost graphic under the pointer, or null.</summary>
    public Graphic? pointerCurrentRaycast { get; internal set; }
    /// <summary>The object the pointer is over (the hit graphic's).</summary>
    public SceneObject? pointerEnter { get; internal set; }
    /// <summary>The object that took the press (it receives up and click).</summary>
    public SceneObject? pointerPress { get; internal set; }
    /// <summary>The graphic's object under the pointer at the press.</summary>
    public SceneObject? rawPointerPress { get; internal set; }
    /// <summary>The object that receives drag events for this press.</summary>
    public SceneObject? pointerDrag { get; internal set; }
    /// <summary>Every object the pointer is over, from the hit one up to its canvas.</summary>
    public List<SceneObject> hovered { get; } = new();

    public bool dragging { get; internal set; }
    public bool eligibleForClick { get; internal set; }
    public int clickCount { get; internal set; }
    public double clickTime { get; internal set; }
    public bool isPressed { get; internal set; }

    /// <summary>
    /// Drags start once the pointer has moved this many reference pixels from the press. A handler may
    /// clear <see cref="useDragThreshold"/> in OnInitializePotentialDrag to follow the very first movement.
    /// </summary>
    public float dragThreshold = 5f;
    public bool useDragThreshold { get; set; } = true;
}
