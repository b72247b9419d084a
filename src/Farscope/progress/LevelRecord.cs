using System.Text.Json.Serialization;

namespace Farscope.Progress;

/// <summary>
/// The fields every level record shares, in the order the catalogue declares them. The seven record
/// types of <see cref="LevelsData"/> add their description field and their boss fields. Each field
/// carries its place in that order, so the JSON form lists them the same way across the types.
/// </summary>
public abstract class LevelRecord
{
    [JsonPropertyOrder(1)] public string levelName = "";
    [JsonPropertyOrder(2)] public string firstName = "";
    [JsonPropertyOrder(3)] public string secondName = "";
    [JsonPropertyOrder(6)] public string levelDescription = "";
    [JsonPropertyOrder(7)] public string cutSceneName = "";
    [JsonPropertyOrder(8)] public string gameSceneName = "";
    [JsonPropertyOrder(9)] public string trophyName = "";
    [JsonPropertyOrder(10)] public int levelNumber;
    [JsonPropertyOrder(11)] public int requiredGun;
    [JsonPropertyOrder(12)] public int reward = 1500;
    [JsonPropertyOrder(13)] public bool isLocked = true;
    [JsonPropertyOrder(14)] public bool isCompleted;
    [JsonPropertyOrder(15)] public string shortReason = "";
    [JsonPropertyOrder(16)] public string longReason = "";
    [JsonPropertyOrder(17)] public string shortDescription = "";
    [JsonPropertyOrder(18)] public ModeSelected nextLevelMode;
    [JsonPropertyOrder(19)] public int openNextLevel;
    [JsonPropertyOrder(20)] public bool rateUsPopUp;
    [JsonPropertyOrder(24)] public int headShot = 50;
    [JsonPropertyOrder(25)] public int heartShot = 50;
    [JsonPropertyOrder(26)] public int lungsShot = 50;
    [JsonPropertyOrder(27)] public bool hasHeadShot = true;
    [JsonPropertyOrder(28)] public bool hasHeartShot = true;
    [JsonPropertyOrder(29)] public bool hasLungsShot = true;
    /// <summary>Name of the picture of the animal to kill; empty for none.</summary>
    [JsonPropertyOrder(34)] public string killImage = "";

    /// <summary>The animal's description on the level card (its field name differs by record type).</summary>
    public abstract string DescriptionText();

    /// <summary>The boss link (has link, boss index, show boss screen); records without one have none.</summary>
    public virtual (bool hasBossLevels, int bossLevelNumber, bool showBossScreen) BossLink() => (false, 0, false);
}

/// <summary>A level whose card describes a predator.</summary>
public abstract class PredatorLevelRecord : LevelRecord
{
    [JsonPropertyOrder(4)] public string predatorDescription = "";
    public override string DescriptionText() => predatorDescription;
}

/// <summary>A predator level that can count toward a boss.</summary>
public abstract class BossLinkedLevelRecord : PredatorLevelRecord
{
    [JsonPropertyOrder(21)] public bool hasBossLevels;
    [JsonPropertyOrder(22)] public int bossLevelNumber;
    [JsonPropertyOrder(23)] public bool showBossScreen;
    public override (bool hasBossLevels, int bossLevelNumber, bool showBossScreen) BossLink() => (hasBossLevels, bossLevelNumber, showBossScreen);
}
