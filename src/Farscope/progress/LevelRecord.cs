namespace Farscope.Progress;

/// <summary>
/// The fields every level record shares, in the order the catalogue declares them. The seven record
/// types of <see cref="LevelsData"/> add their description field and their boss fields.
/// </summary>
public abstract class LevelRecord
{
    public string levelName = "";
    public string firstName = "";
    public string secondName = "";
    public string levelDescription = "";
    public string cutSceneName = "";
    public string gameSceneName = "";
    public string trophyName = "";
    public int levelNumber;
    public int requiredGun;
    public int reward = 1500;
    public bool isLocked = true;
    public bool isCompleted;
    public string shortReason = "";
    public string longReason = "";
    public string shortDescription = "";
    public ModeSelected nextLevelMode;
    public int openNextLevel;
    public bool rateUsPopUp;
    public int headShot = 50;
    public int heartShot = 50;
    public int lungsShot = 50;
    public bool hasHeadShot = true;
    public bool hasHeartShot = true;
    public bool hasLungsShot = true;
    /// <summary>Name of the picture of the animal to kill; empty for none.</summary>
    public string killImage = "";

    /// <summary>The animal's description on the level card (its field name differs by record type).</summary>
    public abstract string DescriptionText();

    /// <summary>The boss link (has link, boss index, show boss screen); records without one have none.</summary>
    public virtual (bool hasBossLevels, int bossLevelNumber, bool showBossScreen) BossLink() => (false, 0, false);
}

/// <summary>A level whose card describes a predator.</summary>
public abstract class PredatorLevelRecord : LevelRecord
{
    public string predatorDescription = "";
    public override string DescriptionText() => predatorDescription;
}

/// <summary>A predator level that can count toward a boss.</summary>
public abstract class BossLinkedLevelRecord : PredatorLevelRecord
{
    public bool hasBossLevels;
    public int bossLevelNumber;
    public bool showBossScreen;
    public override (bool hasBossLevels, int bossLevelNumber, bool showBossScreen) BossLink() => (hasBossLevels, bossLevelNumber, showBossScreen);
}
