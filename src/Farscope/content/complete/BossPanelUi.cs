using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Complete;

/// <summary>
/// The boss panel: the boss's dark silhouette with its picture filling in over it, clockwise from the
/// top, as linked levels are won; once earned, rays turn behind it and the claim and lost-it buttons
/// show (the claim's video turns it into play). Offsets are from the screen's centre.
/// </summary>
public static class BossPanelUi
{
    public const string Title = "BOSS HUNT", Line = "Every level you win here brings the boss closer.";
    public const string ClaimLabel = "WATCH & CLAIM", PlayLabel = "PLAY BOSS", LostItLabel = "LOST IT";
    public static readonly Vector2 CardOffset = new(0, -40), CardSize = new(900, 820);
    public static readonly Vector2 ClaimOffset = CardOffset + new Vector2(0, 275), LostItOffset = CardOffset + new Vector2(0, 362);
    public static readonly Vector2 PictureSize = new(600, 412), PictureOffset = new(0, -40);

    /// <returns>The claim button, which the scene wires to the bonus-level video.</returns>
    public static Button Build(Canvas canvas, GameCompleteManager manager, LevelsData levels)
    {
        var screen = Screen("Boss Panel", canvas, dim: true);
        manager.bossPanel = screen.sceneObject;
        var card = CardBox("Boss Card", screen, CardSize, CardOffset);
        Title(card, Title, -350, 60);
        Label(card, "Boss Line", Line, new Vector2(0, -288), new Vector2(800, 40), 28, Soft);
        var shiner = UiFactory.Image("Shiner", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(820, 820), PictureOffset),
            i => { i.sprite = CompletePictures.Rays; i.color = Gold; i.raycastTarget = false; });
        shiner.transform.localScale = Vector3.Zero;
        shiner.sceneObject.SetActive(false);
        manager.shiner = shiner.sceneObject;
        UiFactory.Image("Picture Frame", card, r => r.Place(new Vector2(0.5f, 0.5f), PictureSize + new Vector2(16, 16), PictureOffset),
            i => { i.color = CardEdge; i.cornerRadius = 12; i.raycastTarget = false; });
        manager.bossImageDark = UiFactory.Image("Boss Silhouette", card, r => r.Place(new Vector2(0.5f, 0.5f), PictureSize, PictureOffset),
            i => { i.color = Color.white; i.raycastTarget = false; });
        manager.bossImage = UiFactory.Image("Boss Picture", card, r => r.Place(new Vector2(0.5f, 0.5f), PictureSize, PictureOffset), i =>
        {
            i.color = Color.white; i.raycastTarget = false;
            i.type = ImageType.Filled; i.fillMethod = FillMethod.Radial360; i.fillOrigin = (int)Origin360.Top; i.fillClockwise = true;
            i.fillAmount = ProgressBefore(levels);
        });
        var count = Label(card, "Boss Progress", "", new Vector2(0, 200), new Vector2(700, 40), 34, Color.white, bold: true);
        card.sceneObject.AddComponent<BossProgressText>(b => { b.fill = manager.bossImage; b.text = count; b.required = RequiredOf(levels); });
        var claim = ActionButton(card, ClaimLabel, ClaimOffset - CardOffset, new Vector2(440, 100), Warn, () => { });
        var play = ActionButton(card, PlayLabel, ClaimOffset - CardOffset, new Vector2(440, 100), Go, manager.OpenBossLevel);
        var lostIt = ActionButton(card, LostItLabel, LostItOffset - CardOffset, new Vector2(260, 64), new Color(0.22f, 0.25f, 0.24f), manager.OnLostIt);
        (manager.btnClaimBoss, manager.btnPlayBoss, manager.btnLostIt) = (claim.sceneObject, play.sceneObject, lostIt.sceneObject);
        foreach (var hidden in new[] { claim, play, lostIt }) hidden.sceneObject.SetActive(false);
        screen.sceneObject.SetActive(false);
        return claim;
    }

    // The fill starts where the boss stood before this win, so the panel shows the one level just added.
    private static float ProgressBefore(LevelsData levels)
    {
        int required = RequiredOf(levels);
        return required <= 0 ? 0f : Math.Clamp(levels.GetAchievedLevelBoss(BossPictures.LinkedTo(levels)) / (float)required, 0f, 1f);
    }

    private static int RequiredOf(LevelsData levels) => BossPictures.LinkedTo(levels) is var b and >= 0 ? levels.RequiredLevelForBoss(b) : 0;
}
