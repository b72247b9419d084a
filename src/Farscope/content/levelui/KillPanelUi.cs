/*
 * Builds the kill card's graphics once and hands the parts that change to the effects manager.
 * Build places one holder in the panel, then BuildTarget and BuildStrip each add a framed card
 * under it and store its pictures and texts in fields of vfx, so those fields are ready only after
 * Build has run. Framed starts both cards at zero alpha, so they stay unseen until their groups
 * are raised. Offsets run from the parent's centre, with y pointing down.
 */
using System.Numerics;
using Color = Farscope.Engine.UI.Color;
using Farscope.Content.Creatures;
using Farscope.Creatures;
using Farscope.Engine.UI;
using Farscope.Presentation;
using static Farscope.Content.LevelUi.LevelUiStyle;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The kill card on the right of the view. A vital-part kill shows the target card (the organ's badge and
/// name, the species' picture and "1 COYOTE") over the score strip; a body kill shows the strip alone: the
/// points in gold, then the part's damage row with the points gained in green.
/// </summary>
public static class KillPanelUi
{
    public const string KillCard = "Kill Card", TargetCard = "Target Card", ScoreStrip = "Score Strip";
    public static readonly Vector2 Offset = new(590, -40);
    public static readonly Vector2 TargetSize = new(560, 310), StripSize = new(560, 172);
    /// <summary>
    /// Both are centres within the holder: the target face spans y -95 ± 155, or -250 to 60, and
    /// the strip 161 ± 86, or 75 to 247. That leaves 15 between the faces and 9 between their rims,
    /// so a change of size needs a new centre too.
    /// </summary>
    public static readonly Vector2 TargetAt = new(0, -95), StripAt = new(0, 161);
    /// <summary>A body kill shows the strip alone, higher up where the target card would stand.</summary>
    public static readonly Vector2 BodyStripAt = new(0, -60);
    /// <summary>
    /// The shot report colours its mark column with this as well, so a change shows in both places.
    /// </summary>
    public static readonly Color Gain = new(0.45f, 0.95f, 0.45f);

    public static void Build(RectTransform panel, VFXManager vfx)
    {
        var card = UiFactory.Element(KillCard, panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(560, 480), Offset));
        BuildTarget(card, vfx);
        BuildStrip(card, vfx);
    }

    private static void BuildTarget(RectTransform card, VFXManager vfx)
    {
        var target = Framed(TargetCard, card, TargetSize, TargetAt);
        // A corner radius of half the side turns the square into a circle; the face below does the
        // same with 114 and 57, which leaves a gold ring 5 wide.
        var badge = UiFactory.Image("Organ Badge", target, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(124, 124), new Vector2(-195, -70)),
            i => { i.color = CardEdge; i.cornerRadius = 62; i.raycastTarget = false; });
        UiFactory.Image("Badge Face", badge, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(114, 114)),
            i => { i.color = new Color(0.2f, 0.07f, 0.07f); i.cornerRadius = 57; i.raycastTarget = false; });
        // Added after the face so that it is drawn over it. The aspect is kept because organ
        // pictures need not be square.
        vfx.organImage = UiFactory.Image("Organ", badge, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(92, 92)),
            i => { i.preserveAspect = true; i.raycastTarget = false; });
        Left(target, "Caption", "VITAL SHOT", new Vector2(55, -112), new Vector2(330, 34), 24, Soft);
        vfx.organText = Left(target, "Organ Text", "", new Vector2(55, -62), new Vector2(330, 76), 66, Gold, bold: true);
        UiFactory.Image("Divider", target, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(500, 3), new Vector2(0, 2)),
            i => { i.color = CardEdge.WithAlpha(0.55f); i.raycastTarget = false; });
        var frame = UiFactory.Image("Picture Frame", target, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(214, 152), new Vector2(-145, 82)),
            i => { i.color = new Color(0.05f, 0.06f, 0.06f); i.cornerRadius = 10; i.raycastTarget = false; });
        // A RawImage shows a texture directly, which suits the baked species pictures; the others
        // here are sprite images.
        vfx.animalImage = UiFactory.Add<RawImage>("Animal Picture", frame, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(204, 142)), i => i.raycastTarget = false);
        Left(target, "Confirmed", "CONFIRMED KILL", new Vector2(120, 48), new Vector2(290, 34), 24, Soft);
        vfx.animalName = Left(target, "Animal Name", "", new Vector2(120, 96), new Vector2(290, 60), 46, Color.white, bold: true);
    }

    private static void BuildStrip(RectTransform card, VFXManager vfx)
    {
        var strip = Framed(ScoreStrip, card, StripSize, StripAt);
        Label(strip, "Caption", "KILL SCORE", new Vector2(0, -60), new Vector2(520, 30), 22, Soft);
        vfx.points = Label(strip, "Points", "", new Vector2(0, -20), new Vector2(520, 70), 64, Gold, bold: true);
        vfx.damageText = Left(strip, "Damage Text", "", new Vector2(-45, 48), new Vector2(400, 48), 32, Soft, bold: true);
        // Built without Left because it is right-aligned and outlined: its right edge stays at 180
        // + 85 = 265, inside the strip's 280, and longer numbers grow towards the left.
        vfx.damagePointsText = UiFactory.Text("Damage Points", strip, "", r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(170, 56), new Vector2(180, 46)), t =>
        {
            t.fontSize = 44; t.bold = true; t.color = Gain; t.alignment = TextAnchor.MiddleRight; t.raycastTarget = false;
            t.outlineWidth = 2; t.outlineColor = new Color(0, 0, 0, 0.4f);
        });
    }

    // A dark card with a gold rim whose whole subtree fades through one group.
    private static Image Framed(string name, RectTransform parent, Vector2 size, Vector2 at)
    {
        // The rim is the parent and 6 larger than the face, so 3 of gold shows on each side.
        var rim = UiFactory.Image(name, parent, r => r.Place(new Vector2(0.5f, 0.5f), size + new Vector2(6, 6), at),
            i => { i.color = CardEdge; i.cornerRadius = 24; i.raycastTarget = false; });
        // Each card has a group of its own, so the strip can show without the target card.
        rim.sceneObject.AddComponent<CanvasGroup>(g => { g.alpha = 0f; g.blocksRaycasts = false; });
        UiFactory.Image("Face", rim, r => r.Place(new Vector2(0.5f, 0.5f), size), i => { i.color = Card; i.cornerRadius = 22; i.raycastTarget = false; });
        return rim;
    }

    private static Text Left(Image parent, string name, string text, Vector2 offset, Vector2 size, int fontSize, Color color, bool bold = false)
    {
        // Label centres and wraps its text, so both are overridden afterwards. The offset is still
        // the box's centre: the organ's name at x 55 with width 330 starts at 55 - 165 = -110.
        var label = Label(parent, name, text, offset, size, fontSize, color, bold);
        label.alignment = TextAnchor.MiddleLeft;
        label.wrap = false;
        return label;
    }

    /// <summary>The species pictures in the kill panel's order, baked from the models.</summary>
    public static Farscope.Engine.Rendering.TextureAsset[] SpeciesPictures() => CreaturePictures.KillPanelPictures();
}
