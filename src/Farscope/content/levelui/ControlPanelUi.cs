using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// What stays on screen while hunting: the kill bar at the top centre (the sight, kills so far, "/ "
/// and the kills needed), the pause and level-list buttons at the top right, and the top bar with the
/// level's objective at the top left. The panel itself lets the pointer through to the aim area.
/// </summary>
public static class ControlPanelUi
{
    /// <summary>
    /// Offsets run from the centre with y growing downwards, so -460 is near the top. The 96-wide
    /// buttons at 870 and 750 leave a gap of 24 between them.
    /// </summary>
    public static readonly Vector2 PauseOffset = new(870, -460), StageSelectionOffset = new(750, -460);
    public static readonly Vector2 KillBarOffset = new(0, -455);

    public static void Build(Canvas canvas, GameManager game)
    {
        var panel = Screen("Control Panel", canvas, dim: false);
        game.controlPanel = panel.sceneObject;

        var bar = UiFactory.Image("Kill Bar", panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(300, 96), KillBarOffset),
            i => { i.color = new Color(0.05f, 0.07f, 0.06f, 0.72f); i.cornerRadius = 48; i.raycastTarget = false; });
        game.killPanel = UiFactory.Image("Kill Image", bar, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(70, 70), new Vector2(-95, 0)),
            i => { i.sprite = LevelUiPictures.SightSprite; i.color = Gold; i.preserveAspect = true; i.raycastTarget = false; });
        // Positions count from the bar's centre and have to stay within its half width of 150: the
        // sight spans -130 to -60, the count -40 to 50 and the needed kills 30 to 140.
        game.totalKilled = Label(bar, "Total Killed", "0", new Vector2(5, 0), new Vector2(90, 80), 58, Color.white, bold: true);
        game.killRequired = Label(bar, "Kill Required", "/ 0", new Vector2(85, 4), new Vector2(110, 70), 42, Soft, bold: true);

        var pause = RoundButton(panel, "Pause", PauseOffset, game.Show_Paused);
        foreach (var x in new[] { -13f, 13f })
            UiFactory.Image("Bar", pause, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(14, 44), new Vector2(x, 0)),
                i => { i.color = Color.white; i.cornerRadius = 4; i.raycastTarget = false; });
        game.btnPause = pause.sceneObject;

        var levels = RoundButton(panel, "Stage Selection", StageSelectionOffset, game.Show_StageSelection);
        for (int i = 0; i < 4; i++)
        {
            // The index unfolds into a two by two grid: 0 is top left, 1 top right, 2 bottom left,
            // 3 bottom right. Cells of 18 set 24 apart leave a gap of 6.
            var at = new Vector2(i % 2 == 0 ? -12 : 12, i < 2 ? -12 : 12);
            UiFactory.Image("Cell", levels, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(18, 18), at),
                c => { c.color = Color.white; c.cornerRadius = 4; c.raycastTarget = false; });
        }
        game.btnStageSelection = levels.sceneObject;

        BuildTopBar(canvas, game);
    }

    private static Image RoundButton(Panel panel, string name, Vector2 offset, Action onClick)
    {
        var button = UiFactory.Button(name + " Button", panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(96, 96), offset));
        var face = button.GetComponent<Image>()!;
        face.color = new Color(0.08f, 0.1f, 0.09f, 0.78f);
        face.cornerRadius = 48;
        // The hunt's corner buttons stay out of the pad's highlight: START pauses, and the panels it opens are highlighted.
        button.padNavigable = false;
        button.onClick.AddListener(() => onClick());
        return face;
    }

    private static void BuildTopBar(Canvas canvas, GameManager game)
    {
        var top = Screen("Top Bar", canvas, dim: false);
        game.topBarPanel = top.sceneObject;
        var strip = UiFactory.Image("Objective Strip", top, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(560, 96), new Vector2(-630, -455)),
            i => { i.color = new Color(0.05f, 0.07f, 0.06f, 0.72f); i.cornerRadius = 24; i.raycastTarget = false; });
        UiFactory.Image("Objective Mark", strip, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(10, 64), new Vector2(-255, 0)),
            i => { i.color = Gold; i.cornerRadius = 5; i.raycastTarget = false; });
        // The text box starts at -238 in the strip, 12 units clear of the gold mark's right edge
        // at -250, so the left-aligned objective doesn't run into it.
        game.topBarObjectives = Label(strip, "Objectives", "", new Vector2(12, 0), new Vector2(500, 86), 28, Color.white);
        game.topBarObjectives.alignment = TextAnchor.MiddleLeft;
    }
}
