using System.Text.Json.Serialization;

namespace Farscope.Progress;

public sealed partial class LevelsData
{
    /// <summary>A Prey Rescue level: its card describes the animal to save.</summary>
    public sealed class PreyRescue : LevelRecord
    {
        [JsonPropertyOrder(4)] public string animalDescription = "";
        [JsonPropertyOrder(21)] public bool hasBossLevels;
        [JsonPropertyOrder(22)] public int bossLevelNumber;
        [JsonPropertyOrder(23)] public bool showBossScreen;
        public override string DescriptionText() => animalDescription;
        public override (bool hasBossLevels, int bossLevelNumber, bool showBossScreen) BossLink() => (hasBossLevels, bossLevelNumber, showBossScreen);
    }

    public sealed class StampedeHunting : BossLinkedLevelRecord { }

    public sealed class PredatorAttack : BossLinkedLevelRecord { }

    public sealed class DinoEscape : PredatorLevelRecord { }

    public sealed class DinoAttack : PredatorLevelRecord { }

    public sealed class PrecisionHunt : BossLinkedLevelRecord
    {
        [JsonPropertyOrder(35)] public bool showInfraredTutorial;
    }

    /// <summary>A boss level, offered once enough linked levels are won.</summary>
    public sealed class BossHunt : PredatorLevelRecord
    {
        [JsonPropertyOrder(30)] public int requiredLevels;
        [JsonPropertyOrder(31)] public int achievedLevels;
        /// <summary>Picture names of the boss's dark silhouette and of the boss.</summary>
        [JsonPropertyOrder(32)] public string bossSpriteBlack = "";
        [JsonPropertyOrder(33)] public string bossSprite = "";
    }
}
