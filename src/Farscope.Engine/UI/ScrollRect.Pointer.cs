/*
 * Turns drags and wheel steps into ScrollBy calls, which clamp the content to the viewport. A
 * press stops any glide, and a drag then samples velocity from the content's movement. After
 * release, LateUpdate spends that velocity until it fades or the content stops moving.
 */
using System.Numerics;

namespace Farscope.Engine.UI;

public sealed partial class ScrollRect : IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IInitializePotentialDragHandler
{
    private bool isDragging;

    public bool dragging => isDragging;

    private bool canScroll => isActiveAndEnabled && CanvasGroup.Combined(sceneObject).interactable;

    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!canScroll) return;
        isDragging = true;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging || !canScroll) return;
        var before = content?.rect.position ?? Vector2.Zero;
        ScrollBy(eventData.delta);
        var moved = (content?.rect.position ?? Vector2.Zero) - before;
        float dt = engine?.time.unscaledDeltaTime ?? 0;
        // Uses the movement left after clamping, so pushing against an edge builds no speed.
        // Averaging smooths jitter: from rest, 10 pixels in 0.02 s is 500 per second and gives
        // 250.
        if (inertia && dt > 0) velocity = Vector2.Lerp(velocity, moved / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData eventData) => isDragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!canScroll) return;
        // Wheel away from the player shows what lies further up (or further left).
        var step = eventData.scrollDelta * scrollSensitivity;
        ScrollBy(vertical ? new Vector2(0, step) : new Vector2(step, 0));
    }

    // Gliding runs on real time: scroll views live on panels shown while the game is paused.
    public override void LateUpdate()
    {
        if (isDragging || !inertia || velocity == Vector2.Zero || engine == null) return;
        float dt = engine.time.unscaledDeltaTime;
        // The power makes slowing independent of frame rate: at 0.135, a speed of 1000 becomes 135
        // after one second.
        velocity *= MathF.Pow(decelerationRate, dt);
        if (velocity.Length() < 1f) { velocity = Vector2.Zero; return; }
        var before = normalizedPosition;
        ScrollBy(velocity * dt);
        if (normalizedPosition == before) velocity = Vector2.Zero;
    }
}
