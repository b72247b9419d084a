using System.Numerics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

public enum SliderDirection { LeftToRight, RightToLeft, TopToBottom, BottomToTop, Radial }

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing and dragging.
/// A straight slider maps the pointer along its track (the handle's parent, else the fill's parent,
/// else the slider itself); it moves <see cref="fillRect"/>'s anchors (or sets its fill amount when it
/// is a filled image) and <see cref="handleRect"/>'s anchors.
/// A <see cref="SliderDirection.Radial"/> slider maps the pointer's angle about the slider's pivot onto
/// the arc from <see cref="arcStartAngle"/> to <see cref="arcEndAngle"/> (degrees clockwise on screen
/// from the right-hand horizontal); outside the arc the value stays; the handle turns to the angle.
/// </summary>
public sealed partial class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float current;

    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    public SliderDirection direction = SliderDirection.LeftToRight;
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public float arcStartAngle = 135f;
    public float arcEndAngle = 225f;

    public UiEvent<float> onValueChanged { get; private set; } = new();

    public float value
    {
        get => Clamp(current);
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float normalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => this.value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public override void Awake()
    {
        base.Awake();
        current = Clamp(current);
        UpdateVisuals();
    }

    private float Clamp(float v)
    {
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        v = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        return wholeNumbers ? MathF.Round(v) : v;
    }

    private void Set(float v, bool notify)
    {
        v = Clamp(v);
        if (v == current) { UpdateVisuals(); return; }
        current = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float n = normalizedValue;
        if (direction == SliderDirection.Radial)
        {
            if (fillRect?.GetComponent<Image>() is { type: ImageType.Filled } pie) pie.fillAmount = n;
            if (handleRect != null)
                handleRect.transform.localRotation = MathUtil.Euler(0, 0, arcStartAngle + (arcEndAngle - arcStartAngle) * n);
            return;
        }
        bool vertical = direction is SliderDirection.TopToBottom or SliderDirection.BottomToTop;
        bool reversed = direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;
        int axis = vertical ? 1 : 0;
        if (fillRect != null)
        {
            if (fillRect.GetComponent<Image>() is { type: ImageType.Filled } bar) bar.fillAmount = n;
            else
            {
                var min = Vector2.Zero;
                var max = Vector2.One;
                if (reversed) Set(ref min, axis, 1 - n); else Set(ref max, axis, n);
                fillRect.anchorMin = min;
                fillRect.anchorMax = max;
            }
        }
        if (handleRect != null)
        {
            var min = handleRect.anchorMin;
            var max = handleRect.anchorMax;
            float at = reversed ? 1 - n : n;
            Set(ref min, axis, at);
            Set(ref max, axis, at);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }

    // Instantiate copies fields, not events: the copy gets its own list, starting with the template's listeners.
    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onValueChanged = ((Slider)original).onValueChanged.Clone();
    }
}
