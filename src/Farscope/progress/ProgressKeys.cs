namespace Farscope.Progress;

/// <summary>
/// The store keys of the catalogue's single values. Per-level keys are composed by the mode table
/// (mode word + index + field word); the gate keys by the gate table.
/// </summary>
public static class ProgressKeys
{
    public const string LevelSelected = "LevelSelected";
    public const string ModeSelected = "ModeSelected";
    public const string Coins = "Coins";
    public const string OpenLevels = "OpenLevels";
    public const string SoundOn = "SoundOn";
    public const string MusicOn = "MusicOn";
    public const string ShowPopUpOnce = "ShowPopUpOnce";
    public const string ShowAds = "ShowAds";
    public const string ShowRateUs = "ShowRateUs";
    public const string LowEndDevice = "LowEndDevice";
    public const string ShowTutorial = "ShowTutorial";
    public const string ShowTutorialSafari = "ShowTutorialSafari";
    public const string ShowTutorialContract = "ShowTutorialContract";
    public const string ShowTutorialAdventure = "ShowTutorialAdventure";
    public const string ShowTutorialDinoEscape = "ShowTutorialDinoEscape";
    public const string ShowTutorialDinoAttack = "ShowTutorialDinoAttack";
    public const string ShowTutorialPrecision = "ShowTutorialPrecision";
    public const string LevelNo = "levelno";

    public const string IsLocked = "isLocked";
    public const string IsCompleted = "isCompleted";
    public const string IsUsed = "isUsed";
    public const string AchievedLevels = "AchievedLevels";

    /// <summary>A flag is true only when stored as exactly 1.</summary>
    public static bool ReadsTrue(int stored) => stored == 1;
}
