using System.Text.Json.Serialization;
using Farscope.Platform;

namespace Farscope.Progress;

/// <summary>
/// The level catalogue: every level of the seven modes and the player's place in them. One instance
/// serves the whole run (one per engine); its stored fields are restored at start-up and each change is written to
/// the store by the operation that makes it.
/// </summary>
public sealed partial class LevelsData : DataAsset
{
    public List<PreyRescue> preyRescue = new();
    public List<StampedeHunting> stampedeHunting = new();
    public List<PredatorAttack> predatorAttack = new();
    public List<DinoEscape> dinoEscapes = new();
    public List<DinoAttack> dinoAttacks = new();
    public List<PrecisionHunt> precisionHunts = new();
    public List<BossHunt> bossHunt = new();
    public ModeSelected modeSelected = ModeSelected.preyRescue;
    public int levelSelected = 1;
    public bool isLastLevel;
    public int totalCoins;
    public bool soundOn = true;
    public bool musicOn = true;
    public bool openLevels;
    public string shortDescription = "";
    public bool showPopUpOnce;
    public bool showAds = true;
    public bool showRateUs = true;
    public bool lowEndDevice;
    public bool showTutorial;
    public bool showTutorialSafari;
    public bool showTutorialContract;
    public bool showTutorialAdventure;
    public bool showTutorialDinoEscape;
    public bool showTutorialDinoAttack;
    public bool showTutorialPrecision;
    public bool showAdInPause;
    public string userCountry = "";
    public string AdStrategy = "A";
    public string InitialFullScreenAdsStrategy = "A";
    public string AdFrequencyStrategy = "High";
    public bool stampedeHuntingModeIsLocked = true;
    public bool predatorAttackModeIsLocked = true;
    public bool adventureModeIsLocked = true;
    public bool dinoEscapeModeIsLocked = true;
    public bool dinoAttackModeIsLocked = true;
    public bool precisionHuntModeIsLocked = true;
    public int adsRequiredToUnlockStampedeHuntingMode = 3;
    public int adsRequiredToUnlockPredatorAttackMode = 1;
    public int adsRequiredToUnlockAdventureMode = 2;
    public int adsRequiredToUnlockDinoEscapeMode = 4;
    public int adsRequiredToUnlockDinoAttackMode = 4;
    public int adsRequiredToUnlockPrecisionHuntMode = 2;
    public int levelsRequiredToUnlockStampedeHuntingMode = 6;
    public int levelsRequiredToUnlockPredatorAttackMode = 2;
    public int levelsRequiredToUnlockAdventureMode = 4;
    public int levelsRequiredToUnlockDinoEscapeMode = 6;
    public int levelsRequiredToUnlockDinoAttackMode = 6;
    public int levelsRequiredToUnlockPrecisionHuntMode = 3;
    public int dailyCoinRewards = 100;

    private ICrashReporter? ownReporter;

    /// <summary>Receives the failures that the guarded queries catch: the running engine's crash reporter unless one is set here.</summary>
    [JsonIgnore]
    public ICrashReporter crashReporter { get => ownReporter ?? GameServices.Of(Engine.Engine.CurrentOrNull).crashReports; set => ownReporter = value; }

    /// <summary>The rewarded-offer screen that shows a mode's video count; none when no such screen is up.</summary>
    [JsonIgnore]
    public IModeGateView? gateView { get; set; }

    /// <summary>The display name of the selected mode ("Contract Hunting" for Predator Attack); empty for other values.</summary>
    public string Get_Mode() => ModeTable.Find(modeSelected)?.displayName ?? "";
}
