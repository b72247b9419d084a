namespace Farscope.Progress;

public sealed partial class LevelsData
{
    /// <summary>Pays the selected level's reward.</summary>
    public void AddCoins() => AddFromSelected(r => r.reward);

    public void AddCoins(int _reward)
    {
        totalCoins += _reward;
        prefs.SetInt(ProgressKeys.Coins, totalCoins);
    }

    public void Add_HeadShot_Points() => AddFromSelected(r => r.headShot);
    public void Add_HeartShot_Points() => AddFromSelected(r => r.heartShot);
    public void Add_LungsShot_Points() => AddFromSelected(r => r.lungsShot);

    // For a value that is no mode the balance is stored unchanged.
    private void AddFromSelected(Func<LevelRecord, int> amount) => AddCoins(OnSelected(amount, 0));

    /// <summary>One more linked level won toward boss b (callers test achieved &lt; required first).</summary>
    public void AchievedLevelForBoss(int levelNumber)
    {
        var boss = Boss(levelNumber);
        boss.achievedLevels++;
        prefs.SetInt(ModeTable.Of(ModeSelected.bossHunt).Key(levelNumber, ProgressKeys.AchievedLevels), boss.achievedLevels);
    }

    /// <summary>The boss may be claimed: its linked levels are all won and it is not beaten yet.</summary>
    public bool ShowBoss(int levelNumber)
    {
        var boss = Boss(levelNumber);
        return boss.achievedLevels == boss.requiredLevels && !boss.isCompleted;
    }
}
