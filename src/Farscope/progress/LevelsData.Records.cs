namespace Farscope.Progress;

public sealed partial class LevelsData
{
    /// <summary>A Prey Rescue level: its card describes the animal to save.</summary>
    public sealed class PreyRescue : LevelRecord
    {
        public string animalDescription = "";
        public bool hasBossLevels;
        public int bossLevelNumber;
        public bool showBossScreen;
        public override string DescriptionText() => animalDescription;
        public override (bool hasBossLevels, int bossLevelNumber, bool showBossScreen) BossLink() => (hasBossLevels, bossLevelNumber, showBossScreen);
    }

    public sealed class StampedeHunting : BossLinkedLevelRecord { }

    public sealed class PredatorAttack : BossLinkedLevelRecord { }

    public sealed class DinoEscape : PredatorLevelRecord { }

    public sealed class DinoAttack : PredatorLevelRecord { }

    public sealed class PrecisionHunt : BossLinkedLevelRecord
    {
        public bool showInfraredTutorial;
    }

    /// <summary>A boss level, offered once enough linked levels are won.</summary>
    public sealed class BossHunt : PredatorLevelRecord
    {
        public int requiredLevels;
        public int achievedLevels;
        /// <summary>Picture names of the boss's dark silhouette and of the boss.</summary>
        public string bossSpriteBlack = "";
        public string bossSprite = "";
    }
}
