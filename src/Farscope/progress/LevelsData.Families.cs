/*
 * Gives the screens one set of level queries and actions per mode, with the mode fixed in the
 * method name instead of passed as an argument. Calls go to the methods of this class that take a
 * ModeSelected; those find the mode's list through ModeTable and read or change its records, so no
 * rule or state is kept here. The exception is the infrared tutorial query, which reads a field
 * that only precision hunt records have. Indexes count from 0 within a single mode's list, so an
 * index obtained for one mode means nothing in another. A change to a shared method alters all the
 * modes at once.
 */
namespace Farscope.Progress;

/// <summary>The per-mode members under the names the screens call; each forwards to the one implementation.</summary>
public sealed partial class LevelsData
{
    /// <summary>
    /// Scans the whole list and keeps the last unlocked index: with 0, 1 and 3 unlocked and 2
    /// locked it gives 3. It also gives 0 when the list is empty or wholly locked, so 0 alone does
    /// not prove that level 0 is open.
    /// </summary>
    public int OpenedLevel_PreyRescue() => OpenedLevel(ModeSelected.preyRescue);
    public bool IsLocked_PreyRescue(int i) => IsLocked(ModeSelected.preyRescue, i);
    /// <summary>
    /// Stops at the end instead of wrapping: in a list of 5, index 3 gives 4 and 4 gives 4. The
    /// lock is not considered, so the result may be a locked level; ask IsLocked before starting
    /// it.
    /// </summary>
    public int Next_Level_PreyRescue(int i) => Next_Level(ModeSelected.preyRescue, i);
    /// <summary>
    /// Stops at the start: 1 gives 0, and 0 stays 0.
    /// </summary>
    public int Previous_Level_PreyRescue(int i) => Previous_Level(ModeSelected.preyRescue, i);
    public string FirstName_PreyRescue(int i) => FirstName(ModeSelected.preyRescue, i);
    public string SecondName_PreyRescue(int i) => SecondName(ModeSelected.preyRescue, i);
    public string LevelDescription_PreyRescue(int i) => LevelDescription(ModeSelected.preyRescue, i);
    /// <summary>
    /// The text comes from the record's own DescriptionText, because the field that holds it
    /// differs between record types.
    /// </summary>
    public string AnimalDescription_PreyRescue(int i) => AnimalDescription(ModeSelected.preyRescue, i);
    /// <summary>
    /// Only reads the amount. Paying is done by AddCoins, which takes the selected level's reward,
    /// not that of an index given here.
    /// </summary>
    public int Reward_PreyRescue(int i) => Reward(ModeSelected.preyRescue, i);
    public void Set_Level_PreyRescue(int selectedLevel) => Set_Mode_Level(ModeSelected.preyRescue, selectedLevel);
    /// <summary>
    /// When all levels are completed this is the list's length, one past the last index (10 for 10
    /// levels), so compare it with the length before using it as an index.
    /// </summary>
    public int NotCompletedLevelPreyRescue() => NotCompletedLevel(ModeSelected.preyRescue);
    /// <summary>
    /// The argument is the level before the one that opens: 2 unlocks record 3 and stores its lock
    /// flag as 0. Nothing changes past the mode's unlocking limit or at the last record.
    /// </summary>
    public void UnlockLevel_PreyRescue(int i) => UnlockLevel(ModeSelected.preyRescue, i);

    public int OpenedLevel_StampedeHunting() => OpenedLevel(ModeSelected.stampedeHunting);
    public bool IsLocked_StampedeHunting(int i) => IsLocked(ModeSelected.stampedeHunting, i);
    public int Next_Level_StampedeHunting(int i) => Next_Level(ModeSelected.stampedeHunting, i);
    public int Previous_Level_StampedeHunting(int i) => Previous_Level(ModeSelected.stampedeHunting, i);
    public string FirstName_StampedeHunting(int i) => FirstName(ModeSelected.stampedeHunting, i);
    public string SecondName_StampedeHunting(int i) => SecondName(ModeSelected.stampedeHunting, i);
    public string LevelDescription_StampedeHunting(int i) => LevelDescription(ModeSelected.stampedeHunting, i);
    public string AnimalDescription_StampedeHunting(int i) => AnimalDescription(ModeSelected.stampedeHunting, i);
    public int Reward_StampedeHunting(int i) => Reward(ModeSelected.stampedeHunting, i);
    public void Set_Level_StampedeHunting(int selectedLevel) => Set_Mode_Level(ModeSelected.stampedeHunting, selectedLevel);
    public int NotCompletedLevelStampede() => NotCompletedLevel(ModeSelected.stampedeHunting);
    /// <summary>
    /// Passing 0 opens record 1, which FirstRunRules also reads: once it is unlocked, a player with
    /// no stored tutorial flag is not given the general tutorial.
    /// </summary>
    public void UnlockLevel_StampedeHunting(int i) => UnlockLevel(ModeSelected.stampedeHunting, i);

    public int OpenedLevel_PredatorAttack() => OpenedLevel(ModeSelected.predatorAttack);
    public bool IsLocked_PredatorAttack(int i) => IsLocked(ModeSelected.predatorAttack, i);
    public int Next_Level_PredatorAttack(int i) => Next_Level(ModeSelected.predatorAttack, i);
    public int Previous_Level_PredatorAttack(int i) => Previous_Level(ModeSelected.predatorAttack, i);
    public string FirstName_PredatorAttack(int i) => FirstName(ModeSelected.predatorAttack, i);
    public string SecondName_PredatorAttack(int i) => SecondName(ModeSelected.predatorAttack, i);
    public string LevelDescription_PredatorAttack(int i) => LevelDescription(ModeSelected.predatorAttack, i);
    public string AnimalDescription_PredatorAttack(int i) => AnimalDescription(ModeSelected.predatorAttack, i);
    public int Reward_PredatorAttack(int i) => Reward(ModeSelected.predatorAttack, i);
    public void Set_Level_PredatorAttack(int selectedLevel) => Set_Mode_Level(ModeSelected.predatorAttack, selectedLevel);
    public int NotCompletedLevelPredator() => NotCompletedLevel(ModeSelected.predatorAttack);
    public void UnlockLevel_PredatorAttack(int i) => UnlockLevel(ModeSelected.predatorAttack, i);

    public int OpenedLevel_DinoEscape() => OpenedLevel(ModeSelected.dinoEscape);
    public bool IsLocked_DinoEscape(int i) => IsLocked(ModeSelected.dinoEscape, i);
    public int Next_Level_DinoEscape(int i) => Next_Level(ModeSelected.dinoEscape, i);
    public int Previous_Level_DinoEscape(int i) => Previous_Level(ModeSelected.dinoEscape, i);
    public string FirstName_DinoEscape(int i) => FirstName(ModeSelected.dinoEscape, i);
    public string SecondName_DinoEscape(int i) => SecondName(ModeSelected.dinoEscape, i);
    public string LevelDescription_DinoEscape(int i) => LevelDescription(ModeSelected.dinoEscape, i);
    public string AnimalDescription_DinoEscape(int i) => AnimalDescription(ModeSelected.dinoEscape, i);
    public int Reward_DinoEscape(int i) => Reward(ModeSelected.dinoEscape, i);
    public void Set_Level_DinoEscape(int selectedLevel) => Set_Mode_Level(ModeSelected.dinoEscape, selectedLevel);
    /// <summary>
    /// A result above 0 means record 0 is completed, the same condition under which FirstRunRules
    /// leaves out this mode's tutorial prompt when no flag is stored.
    /// </summary>
    public int NotCompletedLevelDinoEscape() => NotCompletedLevel(ModeSelected.dinoEscape);
    public void UnlockLevel_DinoEscape(int i) => UnlockLevel(ModeSelected.dinoEscape, i);

    public int OpenedLevel_DinoAttack() => OpenedLevel(ModeSelected.dinoAttack);
    public bool IsLocked_DinoAttack(int i) => IsLocked(ModeSelected.dinoAttack, i);
    public int Next_Level_DinoAttack(int i) => Next_Level(ModeSelected.dinoAttack, i);
    public int Previous_Level_DinoAttack(int i) => Previous_Level(ModeSelected.dinoAttack, i);
    public string FirstName_DinoAttack(int i) => FirstName(ModeSelected.dinoAttack, i);
    public string SecondName_DinoAttack(int i) => SecondName(ModeSelected.dinoAttack, i);
    public string LevelDescription_DinoAttack(int i) => LevelDescription(ModeSelected.dinoAttack, i);
    public string AnimalDescription_DinoAttack(int i) => AnimalDescription(ModeSelected.dinoAttack, i);
    public int Reward_DinoAttack(int i) => Reward(ModeSelected.dinoAttack, i);
    public void Set_Level_DinoAttack(int selectedLevel) => Set_Mode_Level(ModeSelected.dinoAttack, selectedLevel);
    public int NotCompletedLevelDinoAttack() => NotCompletedLevel(ModeSelected.dinoAttack);
    public void UnlockLevel_DinoAttack(int i) => UnlockLevel(ModeSelected.dinoAttack, i);

    public int OpenedLevel_PrecisionHunt() => OpenedLevel(ModeSelected.precisionHunt);
    public bool IsLocked_PrecisionHunt(int i) => IsLocked(ModeSelected.precisionHunt, i);
    public int Next_Level_PrecisionHunt(int i) => Next_Level(ModeSelected.precisionHunt, i);
    public int Previous_Level_PrecisionHunt(int i) => Previous_Level(ModeSelected.precisionHunt, i);
    public string FirstName_PrecisionHunt(int i) => FirstName(ModeSelected.precisionHunt, i);
    public string SecondName_PrecisionHunt(int i) => SecondName(ModeSelected.precisionHunt, i);
    public string LevelDescription_PrecisionHunt(int i) => LevelDescription(ModeSelected.precisionHunt, i);
    public string AnimalDescription_PrecisionHunt(int i) => AnimalDescription(ModeSelected.precisionHunt, i);
    public int Reward_PrecisionHunt(int i) => Reward(ModeSelected.precisionHunt, i);
    public void Set_Level_PrecisionHunt(int selectedLevel) => Set_Mode_Level(ModeSelected.precisionHunt, selectedLevel);
    public int NotCompletedLevelPrecisionHunt() => NotCompletedLevel(ModeSelected.precisionHunt);
    public void UnlockLevel_PrecisionHunt(int i) => UnlockLevel(ModeSelected.precisionHunt, i);
    /// <summary>
    /// The cast is needed because the field is not part of LevelRecord; it holds only while the
    /// precisionHunt list contains PrecisionHunt records.
    /// </summary>
    public bool showInfraredTutorial(int i) => ((PrecisionHunt)RecordAt(ModeSelected.precisionHunt, i)).showInfraredTutorial;

    public int OpenedLevel_BossHunt() => OpenedLevel(ModeSelected.bossHunt);
    public bool IsLocked_BossHunt(int i) => IsLocked(ModeSelected.bossHunt, i);
    public int Next_Level_BossHunt(int i) => Next_Level(ModeSelected.bossHunt, i);
    public int Previous_Level_BossHunt(int i) => Previous_Level(ModeSelected.bossHunt, i);
    public string FirstName_BossHunt(int i) => FirstName(ModeSelected.bossHunt, i);
    public string SecondName_BossHunt(int i) => SecondName(ModeSelected.bossHunt, i);
    public string LevelDescription_BossHunt(int i) => LevelDescription(ModeSelected.bossHunt, i);
    public string AnimalDescription_BossHunt(int i) => AnimalDescription(ModeSelected.bossHunt, i);
    public int Reward_BossHunt(int i) => Reward(ModeSelected.bossHunt, i);
    public void Set_Level_BossHunt(int selectedLevel) => Set_Mode_Level(ModeSelected.bossHunt, selectedLevel);
    /// <summary>
    /// Looks at completion alone, so it may return a boss whose linked wins are still short;
    /// ShowBoss is the test that compares achieved with required levels.
    /// </summary>
    public int NotCompletedLevelBossHunt() => NotCompletedLevel(ModeSelected.bossHunt);
    /// <summary>
    /// Opens the next boss by list position, without consulting achievedLevels.
    /// </summary>
    public void UnlockLevel_BossHunt(int i) => UnlockLevel(ModeSelected.bossHunt, i);
}
