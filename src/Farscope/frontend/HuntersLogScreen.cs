using System.Globalization;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>One species line of the log: where its texts are.</summary>
public sealed class HuntersLogRow
{
    public SceneObject? row;
    public Text? species, kills, best;
}

/// <summary>
/// The hunter's log screen, filled from the store each time it opens: the species killed, most kills
/// first, with their longest killing shot; shots fired, hits and accuracy; and the levels completed in
/// each mode, read from the catalogue.
/// </summary>
public sealed class HuntersLogScreen : Behaviour
{
    public LevelsData levelsData = null!;
    public HuntersLogRow[] speciesRows = [];
    /// <summary>Shown instead of the species lines before the first kill.</summary>
    public SceneObject? noKills;
    public Text? shots, hits, accuracy;
    /// <summary>One line per mode, in <see cref="ModeSelected"/> order.</summary>
    public Text[] modeNames = [], modeCounts = [];

    public override void Awake() => levelsData ??= GameData.Of(runningEngine).levels;

    public override void OnEnable() => Fill();

    public void Fill()
    {
        var log = new HuntersLog(levelsData.prefs);
        var killed = Enum.GetValues<Predator_Type>()
            .Select(kind => (kind, kills: log.Kills(kind.ToString()), best: log.BestDistance(kind.ToString())))
            .Where(k => k.kills > 0)
            .OrderByDescending(k => k.kills).ThenBy(k => CreatureNames.Of(k.kind), StringComparer.Ordinal)
            .ToArray();
        for (int i = 0; i < speciesRows.Length; i++)
        {
            var line = speciesRows[i];
            line.row?.SetActive(i < killed.Length);
            if (i >= killed.Length) continue;
            Set(line.species, CreatureNames.Of(killed[i].kind));
            Set(line.kills, killed[i].kills.ToString(CultureInfo.InvariantCulture));
            Set(line.best, killed[i].best > 0f ? string.Format(CultureInfo.InvariantCulture, "{0:0} m", killed[i].best) : "-");
        }
        noKills?.SetActive(killed.Length == 0);
        Set(shots, log.shotsFired.ToString(CultureInfo.InvariantCulture));
        Set(hits, log.shotsHit.ToString(CultureInfo.InvariantCulture));
        Set(accuracy, log.shotsFired == 0 ? "-" : string.Format(CultureInfo.InvariantCulture, "{0:0}%", log.accuracy * 100f));
        var modes = Enum.GetValues<ModeSelected>();
        for (int i = 0; i < Math.Min(modes.Length, Math.Min(modeNames.Length, modeCounts.Length)); i++)
        {
            Set(modeNames[i], HuntersLog.ModeName(modes[i]));
            Set(modeCounts[i], $"{HuntersLog.CompletedLevels(levelsData, modes[i])} / {levelsData.LevelsOf(modes[i]).Count}");
        }
    }

    private static void Set(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
