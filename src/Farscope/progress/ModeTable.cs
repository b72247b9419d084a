namespace Farscope.Progress;

/// <summary>
/// What differs between the seven level lists: the list itself, the word of its store keys, its display
/// name and how far completing a level unlocks the next. Every per-mode operation goes through here.
/// </summary>
internal sealed class ModeTable
{
    private ModeTable(ModeSelected mode, string word, string displayName, Func<LevelsData, IReadOnlyList<LevelRecord>> list, Func<int, int> lastUnlockingIndex)
    {
        this.mode = mode;
        this.word = word;
        this.displayName = displayName;
        this.list = list;
        this.lastUnlockingIndex = lastUnlockingIndex;
    }

    public ModeSelected mode { get; }
    /// <summary>The first part of the per-level store keys ("PreyRescue" + 3 + "isLocked").</summary>
    public string word { get; }
    public string displayName { get; }
    public Func<LevelsData, IReadOnlyList<LevelRecord>> list { get; }
    /// <summary>Given the list length, the highest index whose completion still unlocks its successor.</summary>
    public Func<int, int> lastUnlockingIndex { get; }

    public static readonly IReadOnlyList<ModeTable> all = new[]
    {
        new ModeTable(ModeSelected.preyRescue, "PreyRescue", "Prey Rescue", d => d.preyRescue, _ => 20),
        new ModeTable(ModeSelected.stampedeHunting, "StampedeHunting", "Stampede Hunting", d => d.stampedeHunting, _ => 20),
        new ModeTable(ModeSelected.predatorAttack, "PredatorAttack", "Contract Hunting", d => d.predatorAttack, _ => 20),
        new ModeTable(ModeSelected.dinoEscape, "DinoEscape", "Dino Escape", d => d.dinoEscapes, _ => 2),
        new ModeTable(ModeSelected.dinoAttack, "DinoAttack", "Dino Attack", d => d.dinoAttacks, _ => 2),
        new ModeTable(ModeSelected.precisionHunt, "PrecisionHunt", "Precision Hunt", d => d.precisionHunts, _ => 9),
        new ModeTable(ModeSelected.bossHunt, "BossHunt", "Boss Hunting", d => d.bossHunt, n => n - 2),
    };

    /// <summary>The six lists whose levels count as completed levels and open the mode gates.</summary>
    public static IEnumerable<ModeTable> nonBoss => all.Where(t => t.mode != ModeSelected.bossHunt);

    public static ModeTable? Find(ModeSelected mode) =>
        (int)mode >= 0 && (int)mode < all.Count ? all[(int)mode] : null;

    public static ModeTable Of(ModeSelected mode) =>
        Find(mode) ?? throw new ArgumentOutOfRangeException(nameof(mode), mode, "Not a play mode.");

    public string Key(int index, string field) => word + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + field;
}
