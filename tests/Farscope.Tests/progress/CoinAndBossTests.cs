/*
 * Checks coin payments, boss offers and the tutorial and rating flags on a fixture catalogue. Each
 * test changes the catalogue through its methods, then compares its fields and the ordered list of
 * store writes, so a missing, extra or late write fails.
 */
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class CoinAndBossTests
{
    [Fact]
    public void Each_shot_bonus_is_paid_and_stored_at_once()
    {
        var data = CatalogueFixture.Make();
        data.Set_Level_PredatorAttack(0);
        // Choosing the level may write to the store too, so the list is emptied to leave the
        // payments alone in it.
        data.Store().writes.Clear();

        for (int i = 0; i < 3; i++) data.Add_HeadShot_Points();
        data.AddCoins();
        data.AddCoins(-200);

        // Three head shots at 50 give 150, the level reward in this mode adds 1500, and the
        // negative amount takes 200 off, leaving 1450.
        Assert.Equal(150 + 1500 - 200, data.totalCoins);
        Assert.Equal(new[] { ("Coins", 50), ("Coins", 100), ("Coins", 150), ("Coins", 1650), ("Coins", 1450) }, data.Store().writes);
    }

    [Fact]
    public void Without_a_mode_the_unchanged_balance_is_stored()
    {
        var data = CatalogueFixture.Make();
        data.totalCoins = 70;
        // 8 matches no mode, so neither call finds a reward, yet each still stores the balance of
        // 70.
        data.modeSelected = (ModeSelected)8;
        data.AddCoins();
        data.Add_LungsShot_Points();
        Assert.Equal(new[] { ("Coins", 70), ("Coins", 70) }, data.Store().writes);
    }

    [Fact]
    public void Boss_is_offered_at_equality_until_beaten()
    {
        var data = CatalogueFixture.Make();
        data.bossHunt[2].requiredLevels = 2;

        // One of the two required levels is reached, which is still short; the second call meets
        // the number exactly.
        data.AchievedLevelForBoss(2);
        Assert.False(data.ShowBoss(2));
        data.AchievedLevelForBoss(2);
        Assert.True(data.ShowBoss(2));
        Assert.Equal(("BossHunt2AchievedLevels", 2), data.Store().writes[^1]);

        data.bossHunt[2].isCompleted = true;
        Assert.False(data.ShowBoss(2));
        // Progress after the win must not bring the offer back, since isCompleted outweighs the
        // count.
        data.AchievedLevelForBoss(2);
        Assert.False(data.ShowBoss(2));
    }

    [Fact]
    public void Flag_setters_store_one_or_zero()
    {
        var data = CatalogueFixture.Make();
        data.SetTutorialSafari(true);
        data.SetRateUs(false);
        data.SetTutorialAdventure(true);
        Assert.True(data.showTutorialSafari && data.showTutorialAdventure && !data.showRateUs);
        Assert.Equal(new[] { ("ShowTutorialSafari", 1), ("ShowRateUs", 0), ("ShowTutorialAdventure", 1) }, data.Store().writes);
    }
}
