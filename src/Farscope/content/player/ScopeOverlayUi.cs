using System.Numerics;
using Farscope.Content.Landscapes;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Weapon;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Player;

/// <summary>What the scope's canvas holds: the aim area, the overlay that follows the aim point, its slider and dot.</summary>
public sealed record ScopeUi(SceneObject touchScreen, SceneObject crossHairZoom, RadialSlider slider, Image dot)
{
    /// <summary>The scope's canvas object, hidden with the rest of the player's screen while the bullet camera runs.</summary>
    public SceneObject canvas => touchScreen.transform.root.sceneObject;
}

/// <summary>
/// The scope's canvas, under every panel of the level: the aim area over the whole screen, the key hint,
/// and the overlay (hidden until the scope is up) centred on the aim point. The overlay's children are
/// in the order the gun reads them: the lens with its reticle and the black all round it, the curved zoom
/// slider on the right of the lens, the centre dot.
/// </summary>
public static class ScopeOverlayUi
{
    public const string CanvasName = "Scope", TouchScreenName = "Touch Screen", OverlayName = "Cross Hair Zoom";
    public const float LensSize = 980f, SliderRadius = 420f;
    /// <summary>The centre ring's outer size in reference pixels; its clear middle is about four fifths of it.</summary>
    public const float DotSize = 16f;
    public const string KeyHint = "Hold on the view to aim, release to fire\nCtrl aims at the pointer   R reload\nWheel or Z/X zoom   I infrared";
    /// <summary>How far the black reaches past the lens, so the overlay covers the screen wherever the aim point goes.</summary>
    private const float Surround = 4200f;

    public static ScopeUi Build(MouseLook1 look)
    {
        var canvas = UiFactory.Canvas(CanvasName, sortingOrder: -10);
        // The lens frames the world, so it keeps its size whatever size the player gives the interface.
        canvas.followsUiScale = false;
        var touch = UiFactory.Image(TouchScreenName, canvas, r => r.Stretch(), i => i.color = Color.clear);
        var trigger = touch.sceneObject.AddComponent<EventTrigger>();
        trigger.AddListener(EventTriggerType.PointerDown, _ => look.ZoomIn_Down());
        trigger.AddListener(EventTriggerType.PointerUp, _ => look.ZoomIn_Up());
        look.aimArea = touch.sceneObject;
        BuildKeyHint(canvas);

        var overlay = UiFactory.Element(OverlayName, canvas, r => r.Place(Vector2.Zero, Vector2.Zero));
        var reticle = BuildLens(overlay);
        var slider = BuildSlider(overlay);
        // A ring, not a disc: an animal a few pixels tall shows through its middle.
        TextureLibrary.GetOrCreate(CentreRingPicture.Name, () => CentreRingPicture.Paint());
        TextureLibrary.GetOrCreate(CentreRingPicture.LockName, () => CentreRingPicture.PaintLock());
        var ring = new Sprite(CentreRingPicture.Name, 64, 64);
        var dot = UiFactory.Image("Dot", overlay, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(DotSize, DotSize)),
            i => { i.sprite = ring; i.color = Gun1.OffTarget; i.raycastTarget = false; });
        overlay.sceneObject.AddComponent<CrossHairStyle>(s =>
        {
            s.dot = dot;
            s.reticle = reticle;
            s.offTargetShape = ring;
            s.onTargetShape = new Sprite(CentreRingPicture.LockName, 64, 64);
        });
        overlay.sceneObject.SetActive(false);
        return new ScopeUi(touch.sceneObject, overlay.sceneObject, slider, dot);
    }

    // Bottom left, where the scope's black covers it while the scope is up, and clear of the 130-high banner
    // advert along the bottom edge; light on a dark plate, so it reads on bright grass and snow alike. It
    // names the keys as bound, or the pad's buttons.
    private static void BuildKeyHint(Canvas canvas)
    {
        var plate = UiFactory.Image("Key Hint Plate", canvas, r => r.Place(new Vector2(0, 1), new Vector2(600, 136), new Vector2(20, -150)),
            i => { i.color = new Color(0.03f, 0.05f, 0.04f, 0.62f); i.cornerRadius = 16; i.raycastTarget = false; });
        var text = UiFactory.Text("Key Hint", plate, KeyHint, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(564, 116)), t =>
        {
            t.fontSize = 29; t.alignment = TextAnchor.MiddleLeft; t.color = new Color(0.96f, 0.97f, 0.94f);
            t.outlineWidth = 1.5f; t.outlineColor = new Color(0, 0, 0, 0.5f); t.raycastTarget = false;
        });
        plate.sceneObject.AddComponent<ControlsHint>(h => h.label = text);
    }

    // Returns the reticle's hairs and marks, which take the player's cross-hair colour.
    private static Image[] BuildLens(RectTransform overlay)
    {
        TextureLibrary.GetOrCreate(ScopePicture.Name, () => ScopePicture.Paint());
        var lens = UiFactory.Image("Lens", overlay, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(LensSize, LensSize)),
            i => { i.sprite = new Sprite(ScopePicture.Name, 512, 512); i.raycastTarget = false; });
        float half = LensSize / 2f - 1f, reach = half + Surround;
        Black(lens, "Left", new Vector2(-(half + reach) / 2f, 0), new Vector2(reach - half, 2 * reach));
        Black(lens, "Right", new Vector2((half + reach) / 2f, 0), new Vector2(reach - half, 2 * reach));
        Black(lens, "Top", new Vector2(0, -(half + reach) / 2f), new Vector2(2 * half + 2, reach - half));
        Black(lens, "Bottom", new Vector2(0, (half + reach) / 2f), new Vector2(2 * half + 2, reach - half));
        var marks = new List<Image>
        {
            // The hairs over the picture's own, so they can take any colour.
            Mark(lens, Vector2.Zero, new Vector2(2 * half - 70, 3)),
            Mark(lens, Vector2.Zero, new Vector2(3, 2 * half - 70)),
        };
        // The reticle's finer marks: thick posts from the rim towards the middle, ticks along the hairs.
        // The posts stop at the rim, so a light reticle colour stays inside the lens.
        foreach (var (at, size) in new[] { (new Vector2(-312, 0), new Vector2(264, 7)), (new Vector2(312, 0), new Vector2(264, 7)), (new Vector2(0, 312), new Vector2(7, 264)) })
            marks.Add(Mark(lens, at, size));
        for (int k = 1; k <= 4; k++)
        {
            marks.Add(Mark(lens, new Vector2(0, 36 * k), new Vector2(k % 2 == 0 ? 26 : 14, 3)));
            marks.Add(Mark(lens, new Vector2(36 * k, 0), new Vector2(3, k % 2 == 0 ? 26 : 14)));
            marks.Add(Mark(lens, new Vector2(-36 * k, 0), new Vector2(3, k % 2 == 0 ? 26 : 14)));
        }
        return marks.ToArray();
    }

    // The arc on the right of the lens from 25° above the horizontal to 45° below, with its handle.
    private static RadialSlider BuildSlider(RectTransform overlay)
    {
        var holder = UiFactory.Element("Zoom Slider", overlay, r => r.Place(new Vector2(0.5f, 0.5f), Vector2.Zero));
        holder.sceneObject.AddComponent<CanvasGroup>();
        for (float a = RadialSlider.LeastZoomAngle; a <= RadialSlider.MostZoomAngle + 0.1f; a += 5f)
        {
            var at = OnArc(a);
            bool major = Math.Abs(a % 35f - 15f) < 0.1f || a is RadialSlider.LeastZoomAngle or RadialSlider.MostZoomAngle;
            UiFactory.Image("Tick", holder, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(major ? 26 : 14, 4), at),
                i => { i.color = new Color(0.9f, 0.95f, 0.9f, 0.8f); i.raycastTarget = false; }).transform.localEulerAngles = new Vector3(0, 0, a - 180f);
        }
        // What the pointer presses: a band over the arc only, so the lens itself stays the aim area's.
        UiFactory.Image("Arc", holder, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(130, 640), new Vector2(SliderRadius - 30, 60)),
            i => i.color = Color.clear);
        var handle = UiFactory.Element("Handle", holder, r => r.Place(new Vector2(0.5f, 0.5f), Vector2.Zero));
        UiFactory.Image("Knob", handle, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(46, 46), new Vector2(-SliderRadius, 0)),
            i => { i.color = new Color(0.95f, 0.78f, 0.3f, 0.95f); i.cornerRadius = 23; i.raycastTarget = false; });
        return holder.sceneObject.AddComponent<RadialSlider>(s => s.rect = handle);
    }

    /// <summary>The point of the arc at angle <paramref name="a"/> (180 is straight right; y down).</summary>
    public static Vector2 OnArc(float a)
    {
        float r = (a - 180f) * MathF.PI / 180f;
        return new Vector2(MathF.Cos(r), MathF.Sin(r)) * SliderRadius;
    }

    private static void Black(Image lens, string name, Vector2 at, Vector2 size) =>
        UiFactory.Image(name, lens, r => r.Place(new Vector2(0.5f, 0.5f), size, at), i => { i.color = Color.black; i.raycastTarget = false; });

    private static Image Mark(Image lens, Vector2 at, Vector2 size) =>
        UiFactory.Image("Mark", lens, r => r.Place(new Vector2(0.5f, 0.5f), size, at), i => { i.color = new Color(0, 0, 0, 0.9f); i.raycastTarget = false; });
}
