using System.Numerics;
using Color = Farscope.Engine.UI.Color;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The level's effects panel on its own canvas over the level's panels (a ribbon that ends the level must
/// not vanish behind the result cards), under the loading screen: the kill card,
/// the amber "PREDATOR ESCAPED" ribbon, and the "LEVEL COMPLETE" and "LEVEL FAILED" banners, all shown
/// only by the clips of the panel's controller (<see cref="VfxPanelClips"/>).
/// </summary>
public static class VfxPanelUi
{
    public const string CanvasName = "Effects", PanelName = "Effects Panel";
    public const int SortingOrder = 15;
    /// <summary>Where the escape ribbon stands: below the medium-rectangle advert, between the result cards.</summary>
    public static readonly Vector2 RibbonAt = new(0, 170);
    public const string EscapeBanner = "Escape Banner", CompleteBanner = "Complete Banner", FailedBanner = "Failed Banner";
    public static readonly Color Escaped = new(0.62f, 0.25f, 0.08f, 0.94f), FailedRed = new(1f, 0.45f, 0.38f);

    /// <param name="rules">The level's numbers for the body-kill share; the level controller's when null.</param>
    public static VFXManager Build(LevelsData levels, ILevelRules? rules = null)
    {
        var canvas = UiFactory.Canvas(CanvasName, SortingOrder);
        var panel = UiFactory.Element(PanelName, canvas, r => r.Stretch());
        var vfx = panel.sceneObject.AddComponent<VFXManager>(v =>
        {
            v.levelsData = levels;
            v.levelRules = rules;
            v.bodyPartSprites = KillPanelPictures.BodyParts();
            v.animalSprites = KillPanelUi.SpeciesPictures();
        });
        KillPanelUi.Build(panel, vfx);
        Ribbon(panel);
        Banner(panel, CompleteBanner, "LEVEL COMPLETE", Gold, Card, stars: true);
        Banner(panel, FailedBanner, "LEVEL FAILED", FailedRed, new Color(0.2f, 0.07f, 0.06f, 0.96f), stars: false);
        panel.sceneObject.AddComponent<VfxEvents>();
        panel.sceneObject.AddComponent<VfxSound>();
        vfx.vfxAnimator = panel.sceneObject.AddComponent<Animator>(a =>
        {
            a.runtimeAnimatorController = VfxPanelClips.Controller();
            a.updateMode = AnimatorUpdateMode.UnscaledTime;
            a.keepAnimatorStateOnDisable = true;
        });
        return vfx;
    }

    private static void Ribbon(RectTransform panel)
    {
        var ribbon = Hidden(UiFactory.Image(EscapeBanner, panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(640, 110), RibbonAt),
            i => { i.color = Gold; i.cornerRadius = 55; i.raycastTarget = false; }));
        UiFactory.Image("Face", ribbon, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(628, 98)), i => { i.color = Escaped; i.cornerRadius = 49; i.raycastTarget = false; });
        Shout(ribbon, "PREDATOR ESCAPED", new Vector2(0, 0), 50, Color.white);
    }

    private static void Banner(RectTransform panel, string name, string text, Color ink, Color face, bool stars)
    {
        var banner = Hidden(UiFactory.Image(name, panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1108, 238), new Vector2(0, -40)),
            i => { i.color = CardEdge; i.cornerRadius = 40; i.raycastTarget = false; }));
        UiFactory.Image("Face", banner, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1096, 226)), i => { i.color = face; i.cornerRadius = 36; i.raycastTarget = false; });
        // y grows downwards, so 30 lowers the words to make room for the stars above them.
        Shout(banner, text, new Vector2(0, stars ? 30 : 0), 104, ink);
        if (!stars) return;
        // s runs -1, 0, 1: stars at x -110, 0 and 110, the middle one larger (92 against 72) and
        // 12 higher.
        for (int s = -1; s <= 1; s++)
            UiFactory.Image("Star", banner, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(s == 0 ? 92 : 72, s == 0 ? 92 : 72), new Vector2(s * 110, s == 0 ? -78 : -66)),
                i => { i.sprite = LevelUiPictures.StarSprite; i.color = Gold; i.preserveAspect = true; i.raycastTarget = false; });
    }

    private static void Shout(Image parent, string text, Vector2 offset, int size, Color ink)
    {
        // The width comes from the parent's sizeDelta, so the parent needs a fixed size, not a
        // stretched one: a banner of 1108 gives 1068.
        var label = Label(parent, "Text", text, offset, new Vector2(parent.rectTransform!.sizeDelta.X - 40, size + 30), size, ink, bold: true);
        label.outlineWidth = 3;
        label.outlineColor = new Color(0, 0, 0, 0.55f);
    }

    // Every effect starts unseen; its clip fades it in.
    private static Image Hidden(Image element)
    {
        // The group's alpha covers the children too, so face, words and stars fade as one.
        element.sceneObject.AddComponent<CanvasGroup>(g => { g.alpha = 0f; g.blocksRaycasts = false; });
        return element;
    }
}
