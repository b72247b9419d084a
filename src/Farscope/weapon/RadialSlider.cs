using System.Collections;
using System.Numerics;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;
using Farscope.Presentation;

namespace Farscope.Weapon;

/// <summary>
/// The curved zoom slider inside the scope: its handle runs along an arc on the right of the lens, from
/// 25° above the horizontal (least zoom, <see cref="maxValue"/>) to 45° below it (most zoom,
/// <see cref="maxValue"/> − <see cref="zoomValue"/>). A drag over it or the wheel moves the handle.
///
/// Things to be aware of:
/// - Our canvas's y points down, so the handle turns by +a degrees where a y-up canvas turns by −a.
/// - A pointer outside the arc leaves the zoom as it is.
/// </summary>
public sealed class RadialSlider : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const float LeastZoomAngle = 155f, MostZoomAngle = 225f;
    public const string ScaleInId = "ZoomScaleInAnimation", FadeOutId = "ZoomFadeOutAnimation";

    public bool isPointerDown;
    public RectTransform? rect;
    public WeaponSwitching? weaponSwitching;
    public float maxValue = 30f;
    public float zoomValue = 20f;
    public AudioManager? audioManager;
    /// <summary>Degrees along the arc one wheel notch moves the handle.</summary>
    public float wheelStep = 10f;
    /// <summary>The slider grows in from this scale when the scope opens, and fades to <see cref="restingAlpha"/> after a while untouched.</summary>
    public float scaleInFrom = 0.85f, scaleInSeconds = 0.25f, fadeDelay = 2f, fadeSeconds = 0.6f, restingAlpha = 0.45f;

    private RoutineHandle? tracking;

    /// <summary>Where the handle stands on the arc, 155..225 degrees.</summary>
    public float angle { get; private set; } = LeastZoomAngle;

    public override void Awake()
    {
        weaponSwitching ??= Seams.InScene<WeaponSwitching>(runningEngine, includeInactive: true);
        audioManager ??= weaponSwitching?.GetAudioManager() ?? Seams.InScene<AudioManager>(runningEngine);
    }

    // The two tweens the scope restarts by id; real time, so slow motion does not hold them back.
    public override void Start()
    {
        transform.localScale = new Vector3(scaleInFrom);
        Tween.Scale(transform, 1f, scaleInSeconds).SetId(ScaleInId).SetUpdate(true).SetAutoKill(false).SetTarget(this);
        if (GetComponent<CanvasGroup>() is { } group)
            Tween.Fade(group, restingAlpha, fadeSeconds).SetDelay(fadeDelay).SetId(FadeOutId).SetUpdate(true).SetAutoKill(false).SetTarget(this);
    }

    public override void OnDestroy()
    {
        if (engine != null) Tween.KillTarget(this);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (tracking is { isRunning: true }) return;
        tracking = StartRoutine(Track());
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        StopRoutine(tracking);
        tracking = null;
    }

    public void OnPointerDown(PointerEventData eventData) => isPointerDown = true;
    public void OnPointerUp(PointerEventData eventData) => isPointerDown = false;
    public void OnDrag(PointerEventData eventData) => audioManager?.Play("sniperZoomSound");

    public void ResetValue()
    {
        angle = LeastZoomAngle;
        TurnHandle();
    }

    /// <summary>The wheel's notches: up zooms in, within the arc.</summary>
    public void Step(float notches)
    {
        if (notches == 0) return;
        SetAngle(Math.Clamp(angle + notches * wheelStep, LeastZoomAngle, MostZoomAngle));
        audioManager?.Play("sniperZoomSound");
    }

    /// <summary>Moves the handle to <paramref name="a"/> degrees and zooms to match; outside the arc nothing changes.</summary>
    public void SetAngle(float a)
    {
        if (a < LeastZoomAngle || a > MostZoomAngle) return;
        angle = a;
        TurnHandle();
        weaponSwitching?.CameraFOV(FieldOfViewAt(a));
    }

    public float FieldOfViewAt(float a) => maxValue + (a - LeastZoomAngle) / (LeastZoomAngle - MostZoomAngle) * zoomValue;

    /// <summary>The angle of a point in the slider's own frame (y down), 0..360, 180 straight to the right.</summary>
    public static float AngleOf(Vector2 local) => MathF.Atan2(local.Y, local.X) * MathUtil.Rad2Deg + 180f;

    public void ZoomScaleInAnimation() => Tween.Restart(ScaleInId);

    public void ZoomFadeOutAnimation()
    {
        Tween.Restart(FadeOutId);
        Tween.Restart(ScaleInId);
    }

    private void TurnHandle()
    {
        if (rect != null) rect.transform.localEulerAngles = new Vector3(0, 0, angle);
    }

    // While the pointer is over the slider: a held pointer sets the handle where it points.
    private IEnumerator Track()
    {
        var events = EventSystem.current;
        var own = GetComponent<RectTransform>();
        if (events == null || own?.canvas is not { } canvas)
        {
            Log.Warning("Could not find GraphicRaycaster and/or StandaloneInputModule");
            yield break;
        }
        while (true)
        {
            if (isPointerDown && own.frame.TryToLocal(canvas.ScreenToCanvas(runningEngine.input.pointerPosition), out var local))
                SetAngle(AngleOf(local));
            yield return Wait.Frame;
        }
    }
}
