using System.Globalization;
using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Play;

/// <summary>One line of the shot report: where its texts are.</summary>
public sealed class ShotReportRow
{
    public SceneObject? row;
    public Text? number, distance, part, damage, mark;
}

/// <summary>
/// The card after a kill that lists the shots that hit that animal: how far, where, how much, and which
/// one finished it. It waits for the kill card to go and for the player's own view (the bullet camera
/// hands it back), shows for a few seconds of real time, and hides whenever the hunt is not being played
/// (a pause, a lost level, the stage list), coming back for the rest of its time when play goes on.
/// </summary>
public sealed class ShotReport : Behaviour
{
    public const float ShowSeconds = 5f;
    public const string KillMark = "KILL", AlertMark = "ALERTED";

    public GameManager? game;
    public SceneObject? card;
    public Text? title, summary;
    /// <summary>The lines, top to bottom; a report with more hits shows the last ones.</summary>
    public ShotReportRow[] rows = [];
    /// <summary>The card's frame, its height with every line, and a line's height: fewer hits, a shorter card.</summary>
    public RectTransform? frame;
    public float fullHeight, rowHeight;

    private bool pending;
    private float shownFor;

    /// <summary>The species on the card's title.</summary>
    public string shownSpecies => title?.text ?? "";

    /// <summary>Whether a report is waiting or on the screen.</summary>
    public bool hasReport => pending;

    public void Show(Predator_Type kind, IReadOnlyList<ShotHit> hits)
    {
        if (hits.Count == 0) return;
        if (title != null) title.text = CreatureNames.Of(kind).ToUpperInvariant();
        int skipped = Math.Max(0, hits.Count - rows.Length);
        for (int i = 0; i < rows.Length; i++)
        {
            int at = skipped + i;
            Fill(rows[i], at + 1, at < hits.Count ? hits[at] : null);
        }
        if (frame != null) frame.sizeDelta = new Vector2(frame.sizeDelta.X, fullHeight - Math.Max(0, rows.Length - hits.Count) * rowHeight);
        float total = hits.Sum(h => h.damage);
        if (summary != null)
            summary.text = string.Format(CultureInfo.InvariantCulture, "{0} {1}  ·  {2:0} DMG", hits.Count, hits.Count == 1 ? "HIT" : "HITS", total)
                + (skipped > 0 ? $"  ·  LAST {rows.Length}" : "");
        pending = true;
        shownFor = 0f;
        card?.SetActive(false);
    }

    public override void Update()
    {
        if (!pending || card == null) return;
        bool may = MayShow();
        if (card.activeSelf != may) card.SetActive(may);
        if (!may) return;
        shownFor += time.unscaledDeltaTime;
        if (shownFor < ShowSeconds) return;
        pending = false;
        card.SetActive(false);
    }

    // Never over a result panel or the pause card, never under the kill card or the bullet camera.
    private bool MayShow() =>
        game is { gameStatus: GameStatus.gamePlay } g && g.camera?.isActiveAndEnabled != false
        && Seams.Find<IKillPanel>() is not { killCardUp: true };

    private static void Fill(ShotReportRow line, int number, ShotHit? hit)
    {
        line.row?.SetActive(hit != null);
        if (hit is not { } h) return;
        Set(line.number, number.ToString(CultureInfo.InvariantCulture));
        Set(line.distance, string.Format(CultureInfo.InvariantCulture, "{0:0} m", h.distance));
        Set(line.part, h.part == BodyPart.other ? "BODY" : h.part.ToString().ToUpperInvariant());
        // A hit that only set a predator off takes no health.
        Set(line.damage, h.damage <= 0f && !h.finishing ? AlertMark : string.Format(CultureInfo.InvariantCulture, "{0:0} DMG", h.damage));
        Set(line.mark, h.finishing ? KillMark : "");
    }

    private static void Set(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
