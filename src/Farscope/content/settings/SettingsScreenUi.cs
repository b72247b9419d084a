using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Settings;

/// <summary>
/// The player's settings on one card in three columns: aim and look (with the controls panel's button),
/// video, then sound and the cross-hair. Each line steps its value with two arrows; every press is stored
/// and in force at once, so it works the same over the menu and over a paused level.
/// </summary>
public static class SettingsScreenUi
{
    public const string Name = "Setting Screen", Title = "SETTINGS", Back = "BACK", Controls = "CONTROLS";
    public const string Note = "Sound and music also switch off on the top bar";
    public static readonly Vector2 CardSize = new(1720, 850);
    public static readonly Vector2 BackOffset = new(0, 352), ControlsOffset = new(-565, 60);
    /// <summary>Each column's centre from the card's centre, and how far apart its lines are.</summary>
    public static readonly float[] columnX = [-565f, -15f, 535f];
    public const float FirstLineY = -285f, LineStep = 66f;
    private const float LabelWidth = 220f, ArrowSize = 56f, ValueWidth = 180f;

    /// <summary>Builds the screen, hidden, on <paramref name="canvas"/>; its back button calls <paramref name="close"/>.</summary>
    public static SceneObject Build(Canvas canvas, Action close)
    {
        var screen = Screen(Name, canvas, dim: true);
        var card = CardBox(Name + " Card", screen, CardSize);
        Title(card, Title, -370);
        var view = screen.sceneObject.AddComponent<SettingsScreenView>();
        foreach (var (title, row, at) in Layout())
        {
            if (row != null) Line(card, view, row, at);
            else Label(card, title + " Title", title!, at, new Vector2(500, 50), 32, Gold, bold: true);
        }
        Label(card, "Note", Note, ControlsOffset + new Vector2(0, 80), new Vector2(540, 40), 22, Soft);
        ActionButton(card, Back, BackOffset, new Vector2(280, 86), Go, close);
        // Built last, so it lies over the card.
        var controls = ControlsPanelUi.Build(screen.sceneObject, canvas);
        view.controlsPanel = controls;
        ActionButton(card, Controls, ControlsOffset, new Vector2(300, 76), Calm, () => controls.SetActive(true));
        controls.transform.SetAsLastSibling();
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }

    /// <summary>The screen point (reference pixels) of a line's arrow: -1 the left one, +1 the right one.</summary>
    public static Vector2 ArrowPoint(SettingRow row, int direction)
    {
        foreach (var (_, r, at) in Layout())
            if (r == row) return ScreenPoint(ArrowOffset(at, direction));
        throw new ArgumentException($"'{row.label}' is not a line of the settings screen.", nameof(row));
    }

    /// <summary>Every section title and line with its place from the card's centre, column by column.</summary>
    public static IEnumerable<(string? title, SettingRow? row, Vector2 at)> Layout()
    {
        var columns = new (string title, SettingRow[] rows)[][]
        {
            [("AIM & LOOK", SettingRows.aimAndLook)],
            [("VIDEO", SettingRows.video)],
            [("SOUND", SettingRows.sound), ("CROSS-HAIR", SettingRows.crossHair)],
        };
        for (int c = 0; c < columns.Length; c++)
        {
            float y = FirstLineY;
            foreach (var (title, rows) in columns[c])
            {
                yield return (title, null, new Vector2(columnX[c], y));
                foreach (var row in rows)
                {
                    y += LineStep;
                    yield return (null, row, new Vector2(columnX[c], y));
                }
                y += LineStep * 1.4f;
            }
        }
    }

    private static float ValueLeft(Vector2 at) => at.X - 240f + LabelWidth + ArrowSize + 8f;

    private static Vector2 ArrowOffset(Vector2 at, int direction) =>
        new(direction < 0 ? ValueLeft(at) - 4f - ArrowSize / 2f : ValueLeft(at) + ValueWidth + 4f + ArrowSize / 2f, at.Y);

    // Label on the left, then the left arrow, the value (with a swatch for a colour) and the right arrow.
    private static void Line(Image card, SettingsScreenView view, SettingRow row, Vector2 at)
    {
        var label = Label(card, row.label + " Label", row.label, new Vector2(at.X - 240f + LabelWidth / 2f, at.Y), new Vector2(LabelWidth, 56), 26, Soft, bold: true);
        label.alignment = TextAnchor.MiddleLeft;
        Arrow(card, row, "<", ArrowOffset(at, -1), -1);
        var plate = UiFactory.Image(row.label + " Value", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(ValueWidth, ArrowSize), new Vector2(ValueLeft(at) + ValueWidth / 2f, at.Y)),
            i => { i.color = new Color(0.05f, 0.07f, 0.07f, 0.9f); i.cornerRadius = 12; i.raycastTarget = false; });
        var value = Label(plate, "Text", "", row.swatch ? new Vector2(16, 0) : Vector2.Zero, new Vector2(ValueWidth - (row.swatch ? 40 : 8), ArrowSize), 24, Color.white, bold: true);
        Image? swatch = row.swatch
            ? UiFactory.Image("Swatch", plate, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(26, 26), new Vector2(-ValueWidth / 2f + 22f, 0)),
                i => { i.cornerRadius = 6; i.raycastTarget = false; })
            : null;
        Arrow(card, row, ">", ArrowOffset(at, +1), +1);
        view.lines.Add((row, value, swatch));
    }

    private static void Arrow(Image card, SettingRow row, string glyph, Vector2 at, int direction) =>
        ActionButton(card, glyph, at, new Vector2(ArrowSize, ArrowSize), Calm, () => row.Apply(PlayerSettings.Of(card.engine!), direction))
            .sceneObject.name = row.label + (direction < 0 ? " Down" : " Up");
}
