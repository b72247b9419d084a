/*
 * Checks the rules that move a player through the levels: what completing a level unlocks, and
 * which level OpenNextLevel selects afterwards. Each test takes a catalogue from CatalogueFixture,
 * marks levels done with CompleteFirst, selects a level and runs the rule. Selecting a level
 * writes to the store too, so tests that compare data.Store().writes clear that log just before
 * the call under test.
 */
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class ProgressRuleTests
{
    /// <summary>
    /// The rows sit on either side of each mode's unlocking limit. Completing Dino Escape 2 writes
    /// DinoEscape2isCompleted = 1 and DinoEscape3isLocked = 0, whereas completing Dino Escape 3
    /// writes only its own completion.
    /// </summary>
    [Theory]
    [InlineData(ModeSelected.preyRescue, 20, true)]
    [InlineData(ModeSelected.preyRescue, 21, false)]
    [InlineData(ModeSelected.stampedeHunting, 20, true)]
    [InlineData(ModeSelected.predatorAttack, 21, false)]
    [InlineData(ModeSelected.dinoEscape, 2, true)]
    [InlineData(ModeSelected.dinoEscape, 3, false)]
    [InlineData(ModeSelected.dinoAttack, 3, false)]
    [InlineData(ModeSelected.precisionHunt, 9, true)]
    [InlineData(ModeSelected.precisionHunt, 10, false)]
    [InlineData(ModeSelected.bossHunt, 4, true)]
    [InlineData(ModeSelected.bossHunt, 5, false)]
    public void Completing_a_level_unlocks_its_successor_within_the_limit(ModeSelected mode, int level, bool unlocks)
    {
        var data = CatalogueFixture.Make();
        data.Set_Mode_Level(mode, level);
        data.Store().writes.Clear();

        data.SetLevelComplete();

        var list = data.LevelsOf(mode);
        // Store keys start with the mode's name in this spelling. The discard arm serves bossHunt,
        // the one remaining mode among the rows.
        string word = mode switch
        {
            ModeSelected.preyRescue => "PreyRescue", ModeSelected.stampedeHunting => "StampedeHunting",
            ModeSelected.predatorAttack => "PredatorAttack", ModeSelected.dinoEscape => "DinoEscape",
            ModeSelected.dinoAttack => "DinoAttack", ModeSelected.precisionHunt => "PrecisionHunt", _ => "BossHunt",
        };
        Assert.True(list[level].isCompleted);
        var expected = new List<(string, int)> { (word + level + "isCompleted", 1) };
        if (unlocks) expected.Add((word + (level + 1) + "isLocked", 0));
        Assert.Equal(expected, data.Store().writes);
        // The fixture's records all start locked, so the count drops by one only if the successor
        // opened. Completing a level does not unlock that level itself.
        Assert.Equal(list.Count - (unlocks ? 1 : 0), list.Count(r => r.isLocked));
    }

    [Fact]
    public void Completion_in_a_value_that_is_no_mode_does_nothing()
    {
        var data = CatalogueFixture.Make();
        // Assigns the field directly, because a selecting method would write keys and the log must
        // be empty before the two calls.
        data.modeSelected = (ModeSelected)7;
        data.SetLevelComplete();
        data.OpenNextLevel();
        Assert.Empty(data.Store().writes);
    }

    [Fact]
    public void After_the_last_stampede_level_the_selection_stays_and_isLastLevel_is_raised()
    {
        var data = CatalogueFixture.Make();
        // Index 21 is the end of the stampede list, so there is no successor to select and nothing
        // to store.
        data.Set_Level_StampedeHunting(21);
        data.Store().writes.Clear();
        data.OpenNextLevel();
        Assert.True(data.IsLastLevel());
        Assert.Equal((ModeSelected.stampedeHunting, 21), (data.modeSelected, data.levelSelected));
        Assert.Empty(data.Store().writes);
    }

    /// <summary>
    /// Predator Attack has indexes 0 to 10 done and so offers nothing, while Precision Hunt has 0
    /// to 2 done and offers index 3, its first unfinished level. The new selection is stored level
    /// first, then mode.
    /// </summary>
    [Fact]
    public void Milestone_sends_the_player_to_the_first_candidate_with_an_unfinished_level()
    {
        var data = CatalogueFixture.Make();
        data.CompleteFirst(ModeSelected.predatorAttack, 11);
        data.CompleteFirst(ModeSelected.precisionHunt, 3);
        data.Set_Level_PreyRescue(10);
        data.Store().writes.Clear();

        data.OpenNextLevel();

        Assert.Equal((ModeSelected.precisionHunt, 3), (data.modeSelected, data.levelSelected));
        Assert.Equal(new[] { ("LevelSelected", 3), ("ModeSelected", 5) }, data.Store().writes);
    }

    /// <summary>
    /// CompleteFirst takes a count, so 21 finishes indexes 0 to 20 and leaves 21 open. A range that
    /// stopped short of its upper bound would miss that level and the choice would not land on it.
    /// </summary>
    [Fact]
    public void Candidate_ranges_are_inclusive_and_a_later_row_entry_can_win()
    {
        var data = CatalogueFixture.Make();
        // Dino Escape 5: every 11-level range is done, Dino Attack done; Prey Rescue's 21st level (index 21) is open.
        foreach (var m in new[] { ModeSelected.preyRescue, ModeSelected.predatorAttack, ModeSelected.stampedeHunting })
            data.CompleteFirst(m, 21);
        data.CompleteFirst(ModeSelected.precisionHunt, 11);
        data.CompleteFirst(ModeSelected.dinoAttack, 6);
        data.Set_Level_DinoEscape(5);

        data.OpenNextLevel();

        Assert.Equal((ModeSelected.preyRescue, 21), (data.modeSelected, data.levelSelected));
    }

    /// <summary>
    /// Two ways lead to the record's own link. At level 10 the candidates are consulted but all are
    /// finished; at level 9 they are left wide open and still not chosen, since that level is no
    /// milestone.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void Without_a_holding_candidate_the_records_own_link_applies(int level, bool allCandidatesDone)
    {
        var data = CatalogueFixture.Make();
        if (allCandidatesDone)
        {
            foreach (var m in new[] { ModeSelected.predatorAttack, ModeSelected.stampedeHunting, ModeSelected.precisionHunt, ModeSelected.dinoEscape, ModeSelected.dinoAttack })
                data.CompleteFirst(m, data.LevelsOf(m).Count);
        }
        data.preyRescue[level].nextLevelMode = ModeSelected.dinoAttack;
        // In the first row Dino Attack is already complete, including level 2, so the link is
        // followed whether or not its target is done.
        data.preyRescue[level].openNextLevel = 2;
        data.Set_Level_PreyRescue(level);

        data.OpenNextLevel();

        Assert.Equal((ModeSelected.dinoAttack, 2), (data.modeSelected, data.levelSelected));
    }

    [Fact]
    public void Completed_count_leaves_out_boss_levels()
    {
        var data = CatalogueFixture.Make();
        data.CompleteFirst(ModeSelected.preyRescue, 3);
        data.CompleteFirst(ModeSelected.dinoAttack, 2);
        data.CompleteFirst(ModeSelected.bossHunt, 4);
        // Three Prey Rescue and two Dino Attack levels make 5; the four boss levels add nothing.
        Assert.Equal(5, data.GetCompletedLevels());
    }
}
