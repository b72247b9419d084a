using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The shot report low in the middle of the view: under the cross-hair and under the level's complete
/// banner (the last kill's report shows beside it), between the hints on the left and the ammunition on
/// the right. The species in gold, a line per hit (distance, part, damage, the killing shot marked) and
/// the totals. Nothing on it takes the pointer, so aiming across it still works.
/// </summary>
public static class ShotReportUi
{
    public const string CardName = "Shot Report";
    public const int Rows = 4;
    public static readonly Vector2 Offset = new(0, 290), Size = new(620, 360);
    private const float RowHeight = 50f, FirstRow = -52f;
    // Column centres from the card's centre, and their widths.
    private static readonly (float x, float width, TextAnchor align)[] columns =
        [(-160, 150, TextAnchor.MiddleRight), (0, 150, TextAnchor.MiddleLeft), (140, 140, TextAnchor.MiddleRight), (255, 90, TextAnchor.MiddleCenter)];

    public static ShotReport Build(Canvas canvas, GameManager game)
    {
        var holder = UiFactory.Element("Shot Report Holder", canvas, r => r.Stretch());
        var report = holder.sceneObject.AddComponent<ShotReport>(r => r.game = game);
        // The card grows upwards from its bottom edge: a report of fewer hits is a shorter card.
        var full = Size + new Vector2(6, 6);
        var card = UiFactory.Image(CardName, holder, r =>
        {
            r.Place(new Vector2(0.5f, 0.5f), full, Offset + new Vector2(0, full.Y / 2));
            r.pivot = new Vector2(0.5f, 1f);
        }, i => { i.color = CardEdge; i.cornerRadius = 24; i.raycastTarget = false; });
        UiFactory.Image("Face", card, r => { r.Stretch(); r.sizeDelta = new Vector2(-6, -6); }, i => { i.color = Card; i.cornerRadius = 22; i.raycastTarget = false; });
        Pin(Label(card, "Caption", "SHOT REPORT", new Vector2(0, -152), new Vector2(540, 30), 24, Soft, bold: true), top: true);
        report.title = Pin(Label(card, "Species", "", new Vector2(0, -114), new Vector2(560, 52), 44, Gold, bold: true), top: true);
        Pin(UiFactory.Image("Divider", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(560, 3), new Vector2(0, -84)),
            i => { i.color = CardEdge.WithAlpha(0.55f); i.raycastTarget = false; }), top: true);
        report.rows = Enumerable.Range(0, Rows).Select(i => Row(card, i)).ToArray();
        report.summary = Pin(Label(card, "Summary", "", new Vector2(0, 148), new Vector2(560, 40), 28, Soft, bold: true), top: false);
        (report.frame, report.fullHeight, report.rowHeight) = (card.rectTransform, full.Y, RowHeight);
        report.card = card.sceneObject;
        card.sceneObject.SetActive(false);
        return report;
    }

    private static ShotReportRow Row(Image card, int index)
    {
        float y = FirstRow + index * RowHeight;
        var band = Pin(UiFactory.Image("Hit " + (index + 1), card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(580, RowHeight - 6), new Vector2(0, y)),
            i => { i.color = index % 2 == 0 ? new Color(1f, 1f, 1f, 0.05f) : Color.clear; i.cornerRadius = 10; i.raycastTarget = false; }), top: true);
        var number = Label(band, "Number", "", new Vector2(-262, 0), new Vector2(40, 44), 26, Soft);
        var cells = columns.Select((c, i) =>
        {
            var cell = Label(band, "Column " + i, "", new Vector2(c.x, 0), new Vector2(c.width, 44), i == 3 ? 26 : 32, i == 3 ? KillPanelUi.Gain : Color.white, bold: i != 1);
            cell.alignment = c.align;
            cell.wrap = false;
            return cell;
        }).ToArray();
        return new ShotReportRow { row = band.sceneObject, number = number, distance = cells[0], part = cells[1], damage = cells[2], mark = cells[3] };
    }

    // A part placed from the full card's centre keeps its distance from the top (or bottom) edge as the card shortens.
    private static T Pin<T>(T part, bool top) where T : Graphic
    {
        var r = part.rectTransform!;
        float edge = top ? 0f : 1f;
        r.anchorMin = r.anchorMax = new Vector2(0.5f, edge);
        r.anchoredPosition += new Vector2(0, (0.5f - edge) * (Size.Y + 6));
        return part;
    }
}
