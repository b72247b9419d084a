/*
 * Exercises the per-mode queries of LevelsData, which repeat the same rules for each level list.
 * Each test takes a fixture catalogue, sets a few records by hand and checks the index, text or
 * exception that comes back. Indices are zero-based throughout.
 */
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class FamilyTests
{
    [Fact]
    public void OpenedLevel_skips_a_locked_gap_and_is_zero_when_all_are_locked()
    {
        var data = CatalogueFixture.Make(dinoEscape: 5);
        Assert.Equal(0, data.OpenedLevel_DinoEscape());
        // Level 2 stays locked between open ones, so the answer 3 shows that the highest open
        // level counts, not the end of the first open run.
        foreach (int i in new[] { 0, 1, 3 }) data.dinoEscapes[i].isLocked = false;
        Assert.Equal(3, data.OpenedLevel_DinoEscape());
        // An empty list also gives 0, so a caller cannot take 0 as proof that level 0 exists or is
        // open.
        Assert.Equal(0, CatalogueFixture.Make(prey: 0).OpenedLevel_PreyRescue());
    }

    [Fact]
    public void Not_completed_query_gives_the_first_gap_or_the_length()
    {
        var data = CatalogueFixture.Make();
        data.CompleteFirst(ModeSelected.stampedeHunting, 4);
        // Levels 0 to 3 are done, so the first gap is index 4.
        Assert.Equal(4, data.NotCompletedLevelStampede());
        data.CompleteFirst(ModeSelected.precisionHunt, 11);
        // With all 11 done the result equals the length, which is one past the last valid index;
        // callers must check before using it.
        Assert.Equal(11, data.NotCompletedLevelPrecisionHunt());
        Assert.Equal(0, data.NotCompletedLevelBossHunt());
    }

    [Fact]
    public void Next_and_previous_stay_inside_the_list()
    {
        var data = CatalogueFixture.Make();
        // Stepping clamps at both ends: 20 goes to 21, 21 stays, 2 goes to 1 and 0 stays.
        Assert.Equal((21, 21, 1, 0), (data.Next_Level_PredatorAttack(20), data.Next_Level_PredatorAttack(21), data.Previous_Level_PredatorAttack(2), data.Previous_Level_PredatorAttack(0)));
        // Clamping applies to the result and not to the argument: 22 is already outside the list
        // and throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => data.Next_Level_PredatorAttack(22));
        Assert.Throws<ArgumentOutOfRangeException>(() => data.Previous_Level_DinoAttack(-1));
    }

    [Fact]
    public void Descriptions_come_from_each_record_types_own_field()
    {
        var data = CatalogueFixture.Make();
        // The two record types keep the text in different fields, animalDescription and
        // predatorDescription, behind similarly named queries.
        data.preyRescue[2].animalDescription = "A nanny goat";
        data.bossHunt[1].predatorDescription = "The great bear";
        data.precisionHunts[1].showInfraredTutorial = true;
        Assert.Equal("A nanny goat", data.AnimalDescription_PreyRescue(2));
        Assert.Equal("The great bear", data.AnimalDescription_BossHunt(1));
        Assert.True(data.showInfraredTutorial(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => data.FirstName_StampedeHunting(22));
    }

    [Fact]
    public void Boss_list_queries_require_a_boss_index()
    {
        var data = CatalogueFixture.Make(boss: 2);
        data.bossHunt[1].requiredLevels = 4;
        Assert.Equal(4, data.RequiredLevelForBoss(1));
        // With two bosses the valid indices are 0 and 1, so 2 is the first one refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => data.GetAchievedLevelBoss(2));
    }
}
