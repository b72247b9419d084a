/*
 * Builds the hunter's log as a hidden screen whose HuntersLogScreen component sits on the screen
 * object itself. The two card builders create empty text cells and store them in that component's
 * fields, which is how the figures later reach the screen. Cell fixes the box height and alignment
 * for the table columns and the statistics, so a change there moves text on both cards.
 */
using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>
/// The hunter's log under the top bar: the trophies card on the left (species, kills, longest killing
/// shot) and the marksmanship card on the right (shots, hits, accuracy, the levels completed per mode)
/// with the way back.
/// </summary>
public static class HuntersLogUi
{
    public const string Title = "HUNTER'S LOG", Back = "BACK", NoKills = "No kills yet.\nYour trophies will be listed here.";
    /// <summary>
    /// Ten rows at a pitch of 56 put the last one at y 274, ending at 299, inside the card's lower
    /// edge at 430.
    /// </summary>
    public const int SpeciesRows = 10;
    public static readonly Vector2 TrophiesOffset = new(-440, 50), TrophiesSize = new(940, 860);
    public static readonly Vector2 RecordOffset = new(500, 50), RecordSize = new(800, 860);
    /// <summary>
    /// Measured from the record card's centre, not the screen's, which is why BackPoint adds
    /// RecordOffset.
    /// </summary>
    public static readonly Vector2 BackOffset = new(0, 360);

    /// <summary>Where the back button's centre is on the reference screen.</summary>
    public static Vector2 BackPoint => ScreenPoint(RecordOffset + BackOffset);

    public static SceneObject Build(Canvas canvas, LevelsData levels, Func<MenuHandler> menu)
    {
        var screen = Screen("Hunters Log", canvas, dim: true);
        var log = screen.sceneObject.AddComponent<HuntersLogScreen>(s => s.levelsData = levels);
        BuildTrophies(CardBox("Trophies Card", screen, TrophiesSize, TrophiesOffset), log);
        // The menu is looked up when the button is pressed, so it need not exist while this screen
        // is being built.
        BuildRecord(CardBox("Record Card", screen, RecordSize, RecordOffset), log, () => menu().Open_MainManu());
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }

    private static void BuildRecord(Image card, HuntersLogScreen log, Action back)
    {
        Title(card, "MARKSMANSHIP", -370, 44);
        (log.shots, log.hits, log.accuracy) = (Stat(card, "SHOTS FIRED", -240), Stat(card, "HITS", 0), Stat(card, "ACCURACY", 240));
        Title(card, "LEVELS COMPLETED", -130, 44).name = "Levels Title";
        // Enum.GetValues orders the modes by numeric value, so code filling modeNames and
        // modeCounts must use that same order for its indexes.
        var modes = Enum.GetValues<ModeSelected>();
        log.modeNames = new Text[modes.Length];
        log.modeCounts = new Text[modes.Length];
        for (int i = 0; i < modes.Length; i++)
        {
            // Rows are 48 high at a pitch of 52. A seventh would end at y 276, clear of the back
            // button's top at 315; an eighth would end at 328 and run into it.
            float y = -60 + i * 52;
            log.modeNames[i] = Cell(card, "Mode " + i, "", new Vector2(-120, y), 420, 32, Soft, TextAnchor.MiddleLeft, bold: false);
            log.modeCounts[i] = Cell(card, "Mode Count " + i, "", new Vector2(230, y), 200, 32, Color.white, TextAnchor.MiddleRight);
        }
        ActionButton(card, Back, BackOffset, new Vector2(300, 90), Calm, back);
    }

    private static void BuildTrophies(Image card, HuntersLogScreen log)
    {
        // The call reaches LevelUiStyle's Title method although this class has a constant of that
        // name, because C# ignores members that cannot be invoked when it resolves a call.
        Title(card, Title, -370, 60);
        const float headerY = -290, firstRow = -230, rowHeight = 56;
        Cell(card, "Species Header", "SPECIES", new Vector2(-170, headerY), 420, 26, Gold, TextAnchor.MiddleLeft);
        Cell(card, "Kills Header", "KILLS", new Vector2(130, headerY), 160, 26, Gold, TextAnchor.MiddleRight);
        Cell(card, "Best Header", "BEST SHOT", new Vector2(320, headerY), 200, 26, Gold, TextAnchor.MiddleRight);
        // ToArray builds the rows now and once; a bare Select would create them anew on each
        // enumeration.
        log.speciesRows = Enumerable.Range(0, SpeciesRows).Select(i =>
        {
            var band = UiFactory.Image("Species " + (i + 1), card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(880, rowHeight - 6), new Vector2(0, firstRow + i * rowHeight)),
                img => { img.color = i % 2 == 0 ? new Color(1f, 1f, 1f, 0.05f) : Color.clear; img.cornerRadius = 10; img.raycastTarget = false; });
            // The cells are children of the band, so hiding the row hides them too. The band is
            // centred on the card, so the header's x positions and widths line the columns up.
            return new HuntersLogRow
            {
                row = band.sceneObject,
                species = Cell(band, "Species", "", new Vector2(-170, 0), 420, 34, Color.white, TextAnchor.MiddleLeft),
                kills = Cell(band, "Kills", "", new Vector2(130, 0), 160, 34, Color.white, TextAnchor.MiddleRight),
                best = Cell(band, "Best", "", new Vector2(320, 0), 200, 34, Gold, TextAnchor.MiddleRight),
            };
        }).ToArray();
        // This box spans y -70 to 70, across rows 4 to 6, so it should not be shown together with
        // filled rows.
        log.noKills = Label(card, "No Kills", NoKills, new Vector2(0, 0), new Vector2(760, 140), 36, Soft).sceneObject;
    }

    // A big number over its caption.
    private static Text Stat(Image card, string caption, float x)
    {
        Cell(card, caption + " Caption", caption, new Vector2(x, -200), 230, 24, Soft, TextAnchor.MiddleCenter);
        return Cell(card, caption, "", new Vector2(x, -250), 230, 56, Color.white, TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// The x in at is the box's centre, so left-aligned text begins at x - width / 2: the species
    /// column at -170 with width 420 starts at -380. Wrapping is off, so long text stays on one
    /// line instead of growing into the next row.
    /// </summary>
    private static Text Cell(Image parent, string name, string content, Vector2 at, float width, int size, Color color, TextAnchor align, bool bold = true)
    {
        var text = Label(parent, name, content, at, new Vector2(width, size + 16), size, color, bold);
        text.alignment = align;
        text.wrap = false;
        return text;
    }
}
