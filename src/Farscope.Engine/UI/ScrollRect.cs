using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

/// <summary>
/// A scroll view: <see cref="content"/> moves inside <see cref="viewport"/> (its own object when not set)
/// when dragged, when the wheel turns over it, or when a normalised position is set; it always stays
/// within the viewport's edges (clamped). Normalised positions run from 0 at the start (content's left or
/// top edge on the viewport's) to 1 at the end (its right or bottom edge on the viewport's); content no
/// larger than the viewport sits at the start.
/// The renderer clips the content to <see cref="viewportRect"/>; put a <see cref="RectMask"/> on the
/// viewport object so that clipped items are neither drawn nor hit (the scroll-view builder does).
/// </summary>
public sealed partial class ScrollRect : Behaviour
{
    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    /// <summary>After a drag the content glides on, slowing by this factor per second.</summary>
    public bool inertia = true;
    public float decelerationRate = 0.135f;
    /// <summary>Reference pixels moved per wheel step.</summary>
    public float scrollSensitivity = 60f;

    public UiEvent<Vector2> onValueChanged { get; private set; } = new();

    /// <summary>Reference pixels per second while gliding.</summary>
    public Vector2 velocity { get; set; }

    public RectTransform? viewRect => viewport ?? GetComponent<RectTransform>();

    /// <summary>The mask rectangle on the canvas in reference pixels.</summary>
    public Rect viewportRect => viewRect?.frame.bounds ?? default;

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    /// <summary>How far the content can move along an axis, in reference pixels (0 when it fits).</summary>
    private bool Measure(int axis, out float start, out float offset, out float range)
    {
        start = offset = range = 0;
        var view = viewRect;
        if (content == null || view == null) return false;
        var v = view.frame.bounds;
        var c = content.frame.bounds;
        float viewMin = axis == 0 ? v.xMin : v.yMin, viewSize = axis == 0 ? v.width : v.height;
        float contentMin = axis == 0 ? c.xMin : c.yMin, contentSize = axis == 0 ? c.width : c.height;
        start = viewMin;
        offset = viewMin - contentMin;
        range = MathF.Max(0, contentSize - viewSize);
        return true;
    }

    private float GetNormalized(int axis)
    {
        if (!Measure(axis, out _, out float offset, out float range) || range <= 0) return 0f;
        return Math.Clamp(offset / range, 0f, 1f);
    }

    private void SetNormalized(int axis, float value)
    {
        if (!Measure(axis, out _, out float offset, out float range)) return;
        float wanted = range * Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
        var move = axis == 0 ? new Vector2(offset - wanted, 0) : new Vector2(0, offset - wanted);
        MoveContent(move);
    }

    /// <summary>Moves the content by a canvas distance on the enabled axes, then clamps it.</summary>
    public void ScrollBy(Vector2 canvasDelta)
    {
        if (!horizontal) canvasDelta.X = 0;
        if (!vertical) canvasDelta.Y = 0;
        MoveContent(canvasDelta);
    }

    private void MoveContent(Vector2 canvasDelta)
    {
        if (content == null) return;
        var before = normalizedPosition;
        if (canvasDelta != Vector2.Zero) content.MoveByCanvasDelta(canvasDelta);
        Clamp();
        if (normalizedPosition != before) onValueChanged.Invoke(normalizedPosition);
    }

    /// <summary>Keeps the content covering the viewport (or at the start when it is smaller).</summary>
    private void Clamp()
    {
        var fix = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!Measure(axis, out _, out float offset, out float range)) return;
            float clamped = Math.Clamp(offset, 0, range);
            if (axis == 0) fix.X = offset - clamped; else fix.Y = offset - clamped;
        }
        if (fix != Vector2.Zero) content!.MoveByCanvasDelta(fix);
    }

    // Instantiate copies fields, not events: the copy gets its own list, starting with the template's listeners.
    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onValueChanged = ((ScrollRect)original).onValueChanged.Clone();
    }
}
