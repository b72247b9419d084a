using Farscope.Engine.Storage;

namespace Farscope.Progress;

/// <summary>
/// The hunter's log: kills and the longest killing shot per species, and every shot fired and landed,
/// kept in the store under keys of its own ("log.kills.coyote", "log.best.coyote", "log.shots",
/// "log.hits"). Distances are whole centimetres. A missing, negative or unreadable value reads as
/// none; counts stop at the largest number the store holds instead of wrapping.
/// Levels completed per mode are the catalogue's own and are not kept here again.
/// </summary>
public sealed class HuntersLog(IPrefsStore store)
{
    public const string Prefix = "log.";
    public const string ShotsKey = Prefix + "shots", HitsKey = Prefix + "hits";
    public const float CentimetresPerMetre = 100f;

    public static string KillsKey(string species) => Prefix + "kills." + species;
    public static string BestKey(string species) => Prefix + "best." + species;

    public int shotsFired => Read(ShotsKey);
    public int shotsHit => Math.Min(Read(HitsKey), shotsFired);
    /// <summary>Landed over fired, 0 before the first shot.</summary>
    public float accuracy => shotsFired == 0 ? 0f : shotsHit / (float)shotsFired;

    public int Kills(string species) => Read(KillsKey(species));
    /// <summary>The longest killing shot at <paramref name="species"/> in metres; 0 when none is logged.</summary>
    public float BestDistance(string species) => Read(BestKey(species)) / CentimetresPerMetre;

    public void CountShot() => Bump(ShotsKey);
    public void CountHit() => Bump(HitsKey);

    /// <summary>One kill of <paramref name="species"/> by a shot from <paramref name="distance"/> metres; the kill and a new best are written together.</summary>
    public void CountKill(string species, float distance)
    {
        int kills = Read(KillsKey(species));
        var changes = new List<KeyValuePair<string, int?>> { new(KillsKey(species), kills == int.MaxValue ? kills : kills + 1) };
        int centimetres = ToCentimetres(distance);
        if (centimetres > Read(BestKey(species))) changes.Add(new(BestKey(species), centimetres));
        store.Apply(changes);
    }

    /// <summary>Levels completed in <paramref name="mode"/>, from the catalogue.</summary>
    public static int CompletedLevels(LevelsData levels, ModeSelected mode) =>
        ModeTable.Find(mode) is { } table ? table.list(levels).Count(r => r.isCompleted) : 0;

    /// <summary>The name a player reads for <paramref name="mode"/> ("Contract Hunting").</summary>
    public static string ModeName(ModeSelected mode) => ModeTable.Find(mode)?.displayName ?? mode.ToString();

    private static int ToCentimetres(float metres)
    {
        if (!float.IsFinite(metres) || metres <= 0f) return 0;
        double cm = Math.Round(metres * (double)CentimetresPerMetre);
        return cm >= int.MaxValue ? int.MaxValue : (int)cm;
    }

    private int Read(string key) => Math.Max(0, store.GetInt(key, 0));

    private void Bump(string key)
    {
        int now = Read(key);
        if (now < int.MaxValue) store.SetInt(key, now + 1);
    }
}
