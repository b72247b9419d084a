using System.Numerics;
using Farscope.Engine.UI;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The look the level's panels share: dark rounded cards with a gold title, green, amber and slate
/// buttons, and a dimmed screen behind a card. Every element is placed from the screen's centre so a
/// panel's points on the 1920x1080 screen are (960, 540) plus the offsets given here.
/// </summary>
public static class LevelUiStyle
{
    public static readonly Vector2 Centre = new(960, 540);
    public static readonly Color Card = new(0.11f, 0.14f, 0.13f, 0.97f);
    public static readonly Color CardEdge = new(0.85f, 0.68f, 0.3f);
    public static readonly Color Gold = new(0.98f, 0.8f, 0.36f);
    public static readonly Color Soft = new(0.84f, 0.88f, 0.86f);
    public static readonly Color Go = new(0.27f, 0.6f, 0.3f);
    public static readonly Color Warn = new(0.86f, 0.44f, 0.2f);
    public static readonly Color Calm = new(0.26f, 0.35f, 0.5f);
    public static readonly Color Danger = new(0.72f, 0.2f, 0.18f);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.6f);

    /// <summary>Cards shown with a medium-rectangle advert stand left and right of it (it takes the top centre).</summary>
    public static readonly Vector2 LeftColumn = new(-630, -20), RightColumn = new(630, -20), ColumnCard = new(600, 760);

    /// <summary>Where a point given as an offset from the screen's centre is on the reference screen.</summary>
    public static Vector2 ScreenPoint(Vector2 offset) => Centre + offset;

    /// <summary>A full-screen panel, hidden until the controller shows it; dimmed when <paramref name="dim"/>.</summary>
    public static Panel Screen(string name, Canvas canvas, bool dim) =>
        UiFactory.Panel(name, canvas, init: p => { p.color = dim ? Shade : Color.clear; p.cornerRadius = 0; p.raycastTarget = dim; });

    /// <summary>A rounded card with a gold rim, centred at <paramref name="offset"/>.</summary>
    public static Image CardBox(string name, Panel screen, Vector2 size, Vector2 offset = default)
    {
        var rim = UiFactory.Image(name, screen, r => r.Place(new Vector2(0.5f, 0.5f), size + new Vector2(8, 8), offset),
            i => { i.color = CardEdge; i.cornerRadius = 30; });
        UiFactory.Image("Face", rim, r => r.Place(new Vector2(0.5f, 0.5f), size), i => { i.color = Card; i.cornerRadius = 27; });
        return rim;
    }

    public static Text Title(Image card, string text, float y, int size = 64, Color? color = null) =>
        Label(card, "Title", text, new Vector2(0, y), new Vector2(card.rectTransform!.sizeDelta.X - 60, size + 24), size, color ?? Gold, bold: true);

    public static Text Label(Image parent, string name, string text, Vector2 offset, Vector2 size, int fontSize, Color color, bool bold = false) =>
        UiFactory.Text(name, parent, text, r => r.Place(new Vector2(0.5f, 0.5f), size, offset), t =>
        {
            t.fontSize = fontSize; t.bold = bold; t.color = color; t.alignment = TextAnchor.MiddleCenter; t.wrap = true;
            t.raycastTarget = false;
        });

    /// <summary>A rounded button with a bold label, calling <paramref name="onClick"/>.</summary>
    public static Button ActionButton(Image parent, string label, Vector2 offset, Vector2 size, Color color, Action onClick)
    {
        var button = UiFactory.Button(label + " Button", parent, r => r.Place(new Vector2(0.5f, 0.5f), size, offset), label);
        var face = button.GetComponent<Image>()!;
        face.color = color;
        face.cornerRadius = Math.Min(size.Y / 2, 22);
        // Inactive ones too: a button may be added to a panel that is already hidden.
        var text = button.GetComponentInChildren<Text>(includeInactive: true)!;
        text.fontSize = (int)Math.Min(40, size.Y * 0.42f); text.bold = true; text.color = Color.white;
        text.outlineWidth = 2; text.outlineColor = new Color(0, 0, 0, 0.35f);
        button.onClick.AddListener(() => onClick());
        return button;
    }

    /// <summary>A card that pops in from small on real time (the game is frozen behind it).</summary>
    public static ClipPlayer PopIn(Image card)
    {
        var rest = card.rectTransform!.anchoredPosition;
        return card.sceneObject.AddComponent<ClipPlayer>(p =>
        {
            p.useUnscaledTime = true;
            p.clip = UiMotion.Clip(card.name + " In", 0.35f, loop: false, m => m
                .Scale("", Ease.OutBack, (0f, 0.6f), (0.35f, 1f))
                .Move("", Ease.OutQuad, (0f, rest + new Vector2(0, 60)), (0.35f, rest)));
        });
    }
}
