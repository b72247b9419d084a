using System.Numerics;
using Farscope.Engine.Input;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

// The pad's way through a screen: one control at a time is highlighted, the D-pad or the left stick
// moves the highlight to the nearest control that way, and A clicks it. Any screen gets this for free:
// the controls are the buttons and toggles the pointer could click where they are now.
public sealed partial class EventSystem
{
    private const float StickFlick = 0.5f, RepeatDelay = 0.4f, RepeatEvery = 0.15f;
    private readonly List<UiDrawItem> focusDrawn = new();
    private readonly List<(Selectable control, Vector2 centre, Rect screenRect)> reachable = new();
    private Vector2 heldDirection;
    private double nextRepeat;

    /// <summary>Whether the pad moves a highlight over the buttons at all.</summary>
    public bool padNavigation { get; set; } = true;

    /// <summary>
    /// The game's aim area: while the pointer could reach its centre, the pad plays the game (its A
    /// jumps, its stick looks) and highlights nothing; once a panel covers it, the pad moves the highlight.
    /// </summary>
    public SceneObject? padAimArea { get; set; }

    /// <summary>The control the pad highlights, or null (none, or the pad not in use).</summary>
    public Selectable? focused { get; private set; }

    /// <summary>The highlighted control's box in window pixels, for the window to frame it.</summary>
    public Rect? focusedScreenRect { get; private set; }

    private void ProcessPad()
    {
        var input = engine.input;
        // Waiting for a key to bind, the highlight steps aside but stays on its button for afterwards.
        if (input.actions.isListening && focused != null) { focusedScreenRect = null; return; }
        if (!input.padActive || !padNavigation || input.actions.isListening)
        {
            Focus(null, null);
            return;
        }
        UiDrawList.Collect(engine, focusDrawn);
        if (AimAreaLive())
        {
            Focus(null, null);
            return;
        }
        CollectReachable();
        int current = reachable.FindIndex(r => r.control == focused);
        if (current < 0)
        {
            // A screen's first highlight goes to its largest control, most often the one it is for (PLAY).
            if (reachable.Count == 0) { Focus(null, null); return; }
            int largest = 0;
            for (int i = 1; i < reachable.Count; i++)
                if (Area(reachable[i].screenRect) > Area(reachable[largest].screenRect) + 1f) largest = i;
            Focus(reachable[largest].control, reachable[largest].screenRect);
            NavigationDirection(input);
            return;
        }

        var direction = NavigationDirection(input);
        if (direction != Vector2.Zero && Nearest(reachable[current].centre, direction) is int next)
            current = next;
        Focus(reachable[current].control, reachable[current].screenRect);
        if (input.GetPadButtonDown(PadButton.A) && focused!.IsInteractable())
            Execute<IPointerClickHandler>(focused.sceneObject, h => h.OnPointerClick(pointer));
    }

    private void Focus(Selectable? control, Rect? rect)
    {
        if (focused != null && focused != control) focused.hasPadFocus = false;
        focused = control;
        focusedScreenRect = rect;
        if (control != null) control.hasPadFocus = true;
    }

    // A D-pad press steps once; a stick pushed past half way steps, and steps again while it is held.
    private Vector2 NavigationDirection(InputState input)
    {
        if (input.GetPadButtonDown(PadButton.DPadUp)) return -Vector2.UnitY;
        if (input.GetPadButtonDown(PadButton.DPadDown)) return Vector2.UnitY;
        if (input.GetPadButtonDown(PadButton.DPadLeft)) return -Vector2.UnitX;
        if (input.GetPadButtonDown(PadButton.DPadRight)) return Vector2.UnitX;
        var stick = input.leftStick;
        var flick = MathF.Abs(stick.X) >= MathF.Abs(stick.Y)
            ? (MathF.Abs(stick.X) >= StickFlick ? new Vector2(MathF.Sign(stick.X), 0) : Vector2.Zero)
            : (MathF.Abs(stick.Y) >= StickFlick ? new Vector2(0, MathF.Sign(stick.Y)) : Vector2.Zero);
        double now = engine.time.realtimeSinceStartup;
        if (flick == Vector2.Zero) { heldDirection = Vector2.Zero; return Vector2.Zero; }
        if (flick != heldDirection) { heldDirection = flick; nextRepeat = now + RepeatDelay; return flick; }
        if (now < nextRepeat) return Vector2.Zero;
        nextRepeat = now + RepeatEvery;
        return flick;
    }

    // The nearest control whose centre lies that way, favouring those straight ahead over those aside.
    private int? Nearest(Vector2 from, Vector2 direction)
    {
        int? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < reachable.Count; i++)
        {
            var offset = reachable[i].centre - from;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 1f) continue;
            float aside = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = ahead + 2f * aside;
            if (score < bestScore) { bestScore = score; best = i; }
        }
        return best;
    }

    // The clickable controls the pointer would reach at their centres, in reading order.
    private void CollectReachable()
    {
        reachable.Clear();
        foreach (var item in focusDrawn)
        {
            if (item.graphic.sceneObject.GetComponent<Selectable>() is not { } control || control is not IPointerClickHandler) continue;
            if (!control.padNavigable || !control.IsInteractable() || control.targetGraphic != item.graphic) continue;
            var rect = item.rect;
            if (item.clip is { } clip && !clip.Contains(rect.center)) continue;
            float scale = item.canvas.scaleFactor;
            var centre = rect.center * scale;
            if (FrontHit(focusDrawn, centre) is not { } hit || !IsWithin(hit.sceneObject, control.sceneObject)) continue;
            reachable.Add((control, centre, new Rect(rect.x * scale, rect.y * scale, rect.width * scale, rect.height * scale)));
        }
        reachable.Sort((a, b) =>
        {
            int row = MathF.Round(a.centre.Y / 40f).CompareTo(MathF.Round(b.centre.Y / 40f));
            return row != 0 ? row : a.centre.X.CompareTo(b.centre.X);
        });
    }

    private static float Area(Rect r) => r.width * r.height;

    private bool AimAreaLive()
    {
        if (padAimArea is not { activeInHierarchy: true, isDestroyed: false } area) return false;
        if (area.GetComponent<Graphic>() is not { } graphic || graphic.canvas is not { } canvas) return false;
        var centre = canvas.CanvasToScreen(graphic.rect.center);
        return FrontHit(focusDrawn, centre) is { } hit && IsWithin(hit.sceneObject, area);
    }

    private static bool IsWithin(SceneObject obj, SceneObject ancestor)
    {
        for (var t = obj.transform; t != null; t = t.parent) if (t.sceneObject == ancestor) return true;
        return false;
    }
}
