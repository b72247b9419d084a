/*
 * Checks the level catalogue: list lengths, each record's texts and links, the boss requirements
 * and the first selection. CheckLevels drives it, passing each record of the lists in listLengths
 * to CheckLevel, then calling CheckBosses, which needs the whole catalogue to count links.
 * Problems are collected and checking goes on, so later steps must cope with values that an
 * earlier step has already reported.
 */
namespace Farscope.Progress;

public static partial class DataValidator
{
    private const string LevelsFile = GameDataFiles.Levels;

    /// <summary>
    /// Each row gives a mode, the label used in problem places, and the inclusive length bounds.
    /// Equal bounds demand an exact length; int.MaxValue leaves the top open. A mode without a row
    /// would have its records skipped by CheckLevels.
    /// </summary>
    private static readonly (ModeSelected mode, string list, int min, int max)[] listLengths =
    {
        (ModeSelected.preyRescue, "preyRescue", 22, 22),
        (ModeSelected.stampedeHunting, "stampedeHunting", 22, 22),
        (ModeSelected.predatorAttack, "predatorAttack", 22, 22),
        (ModeSelected.dinoEscape, "dinoEscapes", 6, int.MaxValue),
        (ModeSelected.dinoAttack, "dinoAttacks", 6, int.MaxValue),
        (ModeSelected.precisionHunt, "precisionHunts", 11, 11),
        (ModeSelected.bossHunt, "bossHunt", 1, int.MaxValue),
    };

    private static void CheckLevels(DataProblems problems, LevelsData levels, int gunCount)
    {
        // Created once outside the loop, so a layout number must be unique within its play scene
        // across all the modes, not just within one list.
        var levelNumbers = new Dictionary<(string scene, int number), string>();
        foreach (var (mode, name, min, max) in listLengths)
        {
            var list = levels.LevelsOf(mode);
            problems.Require(list.Count >= min && list.Count <= max, LevelsFile, name,
                $"has {list.Count} levels; the rules need {(min == max ? min.ToString() : "at least " + min)}");
            for (int i = 0; i < list.Count; i++)
                CheckLevel(problems, levels, mode, $"{name}[{i}]", i, list[i], gunCount, levelNumbers);
        }
        CheckBosses(problems, levels);
        // Catches a negative index as well as one past the end; an empty list fails for any index.
        problems.Require(levels.LevelsOf(levels.modeSelected).Count > levels.levelSelected && levels.levelSelected >= 0, LevelsFile,
            "modeSelected/levelSelected", $"the first selection ({levels.modeSelected} {levels.levelSelected}) names no level");
    }

    private static void CheckLevel(DataProblems problems, LevelsData levels, ModeSelected mode, string place, int index, LevelRecord r,
        int gunCount, Dictionary<(string, int), string> levelNumbers)
    {
        foreach (var (text, field) in new[]
        {
            (r.levelName, "levelName"), (r.firstName, "firstName"), (r.secondName, "secondName"), (r.DescriptionText(), "description"), (r.levelDescription, "levelDescription"),
            (r.trophyName, "trophyName"), (r.shortReason, "shortReason"), (r.longReason, "longReason"), (r.shortDescription, "shortDescription"),
            (r.killImage, "killImage"),
        }) problems.RequireText(text, LevelsFile, place + "." + field);

        // The cut scene is compared only when the play scene is known, as there is nothing to
        // compare it with otherwise. FarmScene, for example, requires FarmCutScene.
        if (!cutSceneOfGameScene.TryGetValue(r.gameSceneName, out var cutScene))
            problems.Add(LevelsFile, place + ".gameSceneName", $"\"{r.gameSceneName}\" is not a play scene ({string.Join(", ", cutSceneOfGameScene.Keys)})");
        else
            problems.Require(r.cutSceneName == cutScene, LevelsFile, place + ".cutSceneName", $"\"{r.cutSceneName}\" does not lead to {r.gameSceneName}; it should be \"{cutScene}\"");

        // TryAdd keeps the first holder of a scene and number, so a later record with the same
        // pair is the one reported and the message names the first. Numbers below 1 are never
        // entered.
        if (r.levelNumber < 1) problems.Add(LevelsFile, place + ".levelNumber", $"{r.levelNumber} is not a layout number (they count from 1)");
        else if (!levelNumbers.TryAdd((r.gameSceneName, r.levelNumber), place))
            problems.Add(LevelsFile, place + ".levelNumber", $"{r.levelNumber} is already used in {r.gameSceneName} by {levelNumbers[(r.gameSceneName, r.levelNumber)]}");

        if (gunCount > 0) problems.Require(r.requiredGun >= 0 && r.requiredGun < gunCount, LevelsFile, place + ".requiredGun", $"{r.requiredGun} is not a sniper gun (0..{gunCount - 1})");
        problems.Require(r.reward >= 0, LevelsFile, place + ".reward", "is negative");

        var next = levels.LevelsOf(r.nextLevelMode);
        if (!Enum.IsDefined(r.nextLevelMode)) problems.Add(LevelsFile, place + ".nextLevelMode", $"{(int)r.nextLevelMode} is not a mode");
        else problems.Require(r.openNextLevel >= 0 && r.openNextLevel < next.Count, LevelsFile, place + ".openNextLevel",
            $"{r.openNextLevel} is not a level of {r.nextLevelMode} (0..{next.Count - 1})");

        // The boss number counts only when hasBossLevels is set; otherwise its value is ignored.
        var link = r.BossLink();
        if (link.hasBossLevels)
            problems.Require(link.bossLevelNumber >= 0 && link.bossLevelNumber < levels.bossHunt.Count, LevelsFile, place + ".bossLevelNumber",
                $"{link.bossLevelNumber} is not a boss level (0..{levels.bossHunt.Count - 1})");

        // A level the rules never unlock must start unlocked, or nobody can play it.
        if (mode != ModeSelected.bossHunt && index > 0 && r.isLocked && index - 1 > UnlockLimit(mode))
            problems.Add(LevelsFile, place + ".isLocked", "no completion unlocks this level, so it must start unlocked");
    }

    /// <summary>
    /// Gives the highest index whose completion still unlocks the level after it. With 2,
    /// dinoEscapes[3] may start locked (3 - 1 = 2), but dinoEscapes[4] may not (3 &gt; 2). For
    /// lists of exactly 22 or 11 levels, the limits 20 and 9 reach the last level, so the check can
    /// fire only if such a list is too long.
    /// </summary>
    private static int UnlockLimit(ModeSelected mode) => mode switch
    {
        ModeSelected.dinoEscape or ModeSelected.dinoAttack => 2,
        ModeSelected.precisionHunt => 9,
        _ => 20,
    };

    /// <summary>
    /// Tallies how many levels link to each boss, then checks that its requirement can be met. Only
    /// the four modes named here count, so a boss link on a dinoEscape or dinoAttack level adds
    /// nothing.
    /// </summary>
    private static void CheckBosses(DataProblems problems, LevelsData levels)
    {
        var linked = new int[levels.bossHunt.Count];
        foreach (var mode in new[] { ModeSelected.preyRescue, ModeSelected.stampedeHunting, ModeSelected.predatorAttack, ModeSelected.precisionHunt })
            foreach (var record in levels.LevelsOf(mode))
                if (record.BossLink() is { hasBossLevels: true, bossLevelNumber: var b } && b >= 0 && b < linked.Length) linked[b]++;

        for (int b = 0; b < levels.bossHunt.Count; b++)
        {
            var boss = levels.bossHunt[b];
            string place = $"bossHunt[{b}]";
            // A boss with requiredLevels 0 and achievedLevels 0 gets two problems: this one, and
            // the last number check, because 0 is not below 0. With 3 required and 2 linked, only
            // the middle check reports.
            problems.Require(boss.requiredLevels > 0, LevelsFile, place + ".requiredLevels", $"{boss.requiredLevels} must be above 0");
            problems.Require(boss.requiredLevels <= linked[b], LevelsFile, place + ".requiredLevels",
                $"needs {boss.requiredLevels} linked levels but only {linked[b]} levels count toward this boss");
            problems.Require(boss.achievedLevels >= 0 && boss.achievedLevels < boss.requiredLevels, LevelsFile, place + ".achievedLevels",
                $"{boss.achievedLevels} must start below requiredLevels");
            problems.RequireText(boss.bossSprite, LevelsFile, place + ".bossSprite");
            problems.RequireText(boss.bossSpriteBlack, LevelsFile, place + ".bossSpriteBlack");
        }
    }
}
