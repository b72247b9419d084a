namespace Farscope.Progress;

/// <summary>
/// The tutorial flags of a player who has none stored yet. They run after the level flags are restored,
/// so a player with progress but no tutorial keys is not sent through the tutorials again.
/// </summary>
internal static class FirstRunRules
{
    public static void Apply(StoreReader reader, LevelsData levels)
    {
        if (!reader.Flag(ProgressKeys.ShowTutorial, ref levels.showTutorial) && SecondLevelsAllLocked(levels))
            levels.SetTutorial(true);
        Prompt(reader, levels, ProgressKeys.ShowTutorialSafari, ModeSelected.stampedeHunting, ref levels.showTutorialSafari);
        Prompt(reader, levels, ProgressKeys.ShowTutorialContract, ModeSelected.predatorAttack, ref levels.showTutorialContract);
        Prompt(reader, levels, ProgressKeys.ShowTutorialDinoEscape, ModeSelected.dinoEscape, ref levels.showTutorialDinoEscape);
        Prompt(reader, levels, ProgressKeys.ShowTutorialDinoAttack, ModeSelected.dinoAttack, ref levels.showTutorialDinoAttack);
        Prompt(reader, levels, ProgressKeys.ShowTutorialPrecision, ModeSelected.precisionHunt, ref levels.showTutorialPrecision);
    }

    // A list too short to have the record is read as "locked" and "not completed": a new player.
    private static bool SecondLevelsAllLocked(LevelsData levels) =>
        new[] { ModeSelected.preyRescue, ModeSelected.stampedeHunting, ModeSelected.predatorAttack, ModeSelected.precisionHunt }
            .All(mode => levels.LevelsOf(mode) is var list && (list.Count < 2 || list[1].isLocked));

    private static void Prompt(StoreReader reader, LevelsData levels, string key, ModeSelected mode, ref bool field)
    {
        if (reader.Flag(key, ref field)) return;
        var list = levels.LevelsOf(mode);
        if (list.Count > 0 && list[0].isCompleted) return;
        field = true;
        reader.store.SetInt(key, 1);
    }
}
