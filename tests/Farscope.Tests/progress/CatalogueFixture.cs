/*
 * Builds a LevelsData in memory for the progress tests, with no asset files or database behind it.
 * Make fills the lists and attaches a store, CompleteFirst puts a mode into a given state, and
 * Store gives back the recorded writes for checking.
 */
using Farscope.Engine.Storage;
using Farscope.Platform;
using Farscope.Progress;

namespace Farscope.Tests.Progress;

/// <summary>A catalogue of plain records in the lengths the rules are written for, on a memory store.</summary>
internal static class CatalogueFixture
{
    public static LevelsData Make(MemoryPrefsStore? store = null, int prey = 22, int stampede = 22, int predator = 22,
        int dinoEscape = 6, int dinoAttack = 6, int precision = 11, int boss = 6)
    {
        var data = new LevelsData
        {
            preyRescue = Records<LevelsData.PreyRescue>(prey),
            stampedeHunting = Records<LevelsData.StampedeHunting>(stampede),
            predatorAttack = Records<LevelsData.PredatorAttack>(predator),
            dinoEscapes = Records<LevelsData.DinoEscape>(dinoEscape),
            dinoAttacks = Records<LevelsData.DinoAttack>(dinoAttack),
            precisionHunts = Records<LevelsData.PrecisionHunt>(precision),
            bossHunt = Records<LevelsData.BossHunt>(boss),
            crashReporter = new LocalCrashReporter(),
        };
        data.prefs = store ?? new MemoryPrefsStore();
        return data;
    }

    /// <summary>
    /// Names and scenes count from 0 but levelNumber from 1: the first prey record is PreyRescue0,
    /// number 1, Cut0. A count of 0 gives an empty list.
    /// </summary>
    private static List<T> Records<T>(int count) where T : LevelRecord, new() =>
        Enumerable.Range(0, count).Select(i => new T { levelName = typeof(T).Name + i, levelNumber = i + 1, cutSceneName = "Cut" + i }).ToList();

    /// <summary>
    /// Sets the flags directly, so nothing reaches the store's write list. A count beyond the
    /// list's length throws.
    /// </summary>
    public static void CompleteFirst(this LevelsData data, ModeSelected mode, int count)
    {
        var list = data.LevelsOf(mode);
        for (int i = 0; i < count; i++) list[i].isCompleted = true;
    }

    /// <summary>
    /// The cast holds for catalogues from Make; one given another kind of store would throw here.
    /// </summary>
    public static MemoryPrefsStore Store(this LevelsData data) => (MemoryPrefsStore)data.prefs;
}
