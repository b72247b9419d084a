/*
 * Holds the current selection, a mode plus a list index, and answers questions about the record it
 * points to. Set_Mode_Level changes the pair and stores it; the parameterless getters then read
 * through OnSelected or Guarded. Both return the fallback for a mode value outside the table, but
 * for an index outside the list OnSelected throws while Guarded logs, reports and returns the
 * fallback.
 */
using System.Globalization;

namespace Farscope.Progress;

public sealed partial class LevelsData
{
    /// <summary>Selects a level (a list index, despite the parameter's name) and stores the selection.</summary>
    public void Set_Mode_Level(ModeSelected mode, int levelNumber)
    {
        // Nothing is checked here: an index outside the list is accepted and stored, and shows up
        // only when a getter reads the record.
        modeSelected = mode;
        levelSelected = levelNumber;
        prefs.SetInt(ProgressKeys.LevelSelected, levelSelected);
        prefs.SetInt(ProgressKeys.ModeSelected, (int)modeSelected);
    }

    /// <summary>
    /// Returns the record's own levelNumber field, not the list index held in levelSelected.
    /// </summary>
    public int GetLevelSelected() => Guarded("GetLevelSelected crash ", r => r.levelNumber, 0);

    /// <summary>The cut scene of the selected level; the tutorials play straight in "FarmScene".</summary>
    public string GetSceneName()
    {
        // Tested before any record is read, so a running tutorial gives its scene even when the
        // index names no level.
        if ((modeSelected == ModeSelected.preyRescue && showTutorial) || (modeSelected == ModeSelected.precisionHunt && showTutorialPrecision))
            return "FarmScene";
        return Guarded("GetSceneName crash ", r => r.cutSceneName, "FarmScene");
    }

    public string GetSceneNameGamePlay() => OnSelected(r => r.gameSceneName, "");
    public int GetRequiredGun() => OnSelected(r => r.requiredGun, 0);
    /// <summary>The picture name of the animal to kill; empty for none.</summary>
    public string GetKillImage() => OnSelected(r => r.killImage, "");
    public string Get_Trophy() => OnSelected(r => r.trophyName, "");
    public string Get_Reward() => OnSelected(r => r.reward.ToString(CultureInfo.InvariantCulture), "");
    /// <summary>
    /// Falls back to 50 points, whereas Get_Reward gives an empty string for an unknown mode and
    /// throws on a bad index.
    /// </summary>
    public int Get_Reward_Points() => Guarded("Get_Reward_Points crash ", r => r.reward, 50);
    public string FailedReasonShort() => OnSelected(r => r.shortReason, "");
    public string FailedReasonLong() => OnSelected(r => r.longReason, "");
    public string LevelDescription() => Guarded("LevelDescription crash ", r => r.levelDescription, "Kill the predator");
    public string Level_Short_Description() => Guarded("Level_Short_Description crash ", r => r.shortDescription, "Kill predator");
    public bool ShowRateUsPopUp() => Guarded("ShowRateUsPopUp crash ", r => r.rateUsPopUp, false);
    public bool GetHeadShot() => OnSelected(r => r.hasHeadShot, true);
    public bool GetHeartShot() => OnSelected(r => r.hasHeartShot, true);
    public bool GetLungsShot() => OnSelected(r => r.hasLungsShot, true);
    public int GetHeadShot_Points() => OnSelected(r => r.headShot, 0);
    public int GetHeartShot_Points() => OnSelected(r => r.heartShot, 0);
    public int GetLungsShot_Points() => OnSelected(r => r.lungsShot, 0);
    public bool IsLastLevel() => isLastLevel;

    /// <summary>The boss link of a level; only Prey Rescue, Stampede Hunting, Predator Attack and Precision Hunt have one.</summary>
    public (bool hasBossLevels, int bossLevelNumber, bool showBossScreen) BossLevelStatus(int levelSelected, ModeSelected modeSelected) =>
        modeSelected is ModeSelected.preyRescue or ModeSelected.stampedeHunting or ModeSelected.predatorAttack or ModeSelected.precisionHunt
            ? RecordAt(modeSelected, levelSelected).BossLink()
            : (false, 0, false);

    /// <summary>
    /// Here i is an index into the boss list, independent of the selection; one outside the list
    /// throws.
    /// </summary>
    public int GetAchievedLevelBoss(int i) => Boss(i).achievedLevels;
    public int RequiredLevelForBoss(int i) => Boss(i).requiredLevels;
    public string GetSpriteBoss(int i) => Boss(i).bossSprite;
    public string GetSpriteBossBlack(int i) => Boss(i).bossSpriteBlack;

    /// <summary>
    /// The first two give counts and the next two list indexes, all with integer division. With 6
    /// bosses they return 3, 6, 2 and 5; with 7 they return 3, 7, 3 and 6. An empty list gives 0,
    /// 0, 0 and -1.
    /// </summary>
    public int HalfLevel_BossHunt() => bossHunt.Count / 2;
    public int FullLevel_BossHunt() => bossHunt.Count;
    public int Half_LevelSelected_BossHunt() => (bossHunt.Count - 1) / 2;
    public int Full_LevelSelected_BossHunt() => bossHunt.Count - 1;
}
