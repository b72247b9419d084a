/*
 * Turns the pointer position into a share from 0 to 1 and assigns it to normalizedValue, whose
 * setter clamps, redraws and notifies on change. Press and drag use the same mapping, so the value
 * jumps to the pointer at once and then follows it.
 */
using System.Numerics;

namespace Farscope.Engine.UI;

public sealed partial class Slider
{
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable()) return;
        SetFromPointer(eventData.screenPosition);
    }

    // The handle follows the very first movement.
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.screenPosition);
    }

    private void SetFromPointer(Vector2 screenPixels)
    {
        if (direction == SliderDirection.Radial) { SetFromAngle(screenPixels); return; }
        // The handle's anchors are shares of its parent, so the parent is measured, not the moving
        // handle.
        var track = handleRect?.transform.parent?.sceneObject.GetComponent<RectTransform>()
                    ?? fillRect?.transform.parent?.sceneObject.GetComponent<RectTransform>()
                    ?? rectTransform;
        if (track == null || !track.ScreenToLocal(screenPixels, out var local)) return;
        var r = track.localRect;
        bool vertical = direction is SliderDirection.TopToBottom or SliderDirection.BottomToTop;
        float length = vertical ? r.height : r.width;
        if (length <= 0) return;
        // Both local and r are relative to the pivot: on a centred 200-wide track r.x is -100, so
        // local.X 50 gives 0.75, or 0.25 when reversed.
        float t = Math.Clamp(vertical ? (local.Y - r.y) / length : (local.X - r.x) / length, 0f, 1f);
        if (direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop) t = 1 - t;
        normalizedValue = t;
    }

    private void SetFromAngle(Vector2 screenPixels)
    {
        var own = rectTransform;
        if (own == null || !own.ScreenToLocal(screenPixels, out var local) || local.LengthSquared() < 1e-6f) return;
        float angle = MathF.Atan2(local.Y, local.X) * (180f / MathF.PI);
        float sweep = arcEndAngle - arcStartAngle;
        if (MathF.Abs(sweep) < 1e-4f) return;
        // With y down, angles grow clockwise. For an arc from 135 to 225, a pointer at -170 gives
        // -305, wrapped to 55, so the share is 55/90, about 0.61.
        float along = Wrap(sweep > 0 ? angle - arcStartAngle : arcStartAngle - angle);
        if (along > MathF.Abs(sweep)) return; // Off the arc: leave the value.
        normalizedValue = along / MathF.Abs(sweep);
    }

    private static float Wrap(float degrees)
    {
        // The remainder keeps the sign of its input, hence the added turn for negatives.
        float d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }
}
