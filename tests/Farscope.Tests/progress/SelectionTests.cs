/*
 * Checks how LevelsData keeps the selected mode and level and answers questions about the selected
 * record. Selection is a pair of fields, and queries use them to pick a list and index into it.
 * The tests separate three outcomes for a bad selection: guarded queries log, report and return a
 * fallback, unguarded ones throw, and an undefined mode gives a fallback without any report. Crash
 * reports are read by casting the catalogue's reporter to LocalCrashReporter, so the fixture must
 * supply that type.
 */
using Farscope.Engine.Diagnostics;
using Farscope.Platform;
using Farscope.Progress;

namespace Farscope.Tests.Progress;

public class SelectionTests
{
    [Fact]
    public void Set_Mode_Level_stores_level_before_mode()
    {
        var data = CatalogueFixture.Make();
        data.Set_Level_DinoAttack(4);

        Assert.Equal((ModeSelected.dinoAttack, 4), (data.modeSelected, data.levelSelected));
        Assert.Equal(new[] { ("LevelSelected", 4), ("ModeSelected", 4) }, data.Store().writes);
    }

    [Fact]
    public void A_fresh_catalogue_selects_the_second_prey_rescue_level()
    {
        var data = new LevelsData();
        Assert.Equal((ModeSelected.preyRescue, 1), (data.modeSelected, data.levelSelected));
    }

    /// <summary>
    /// The displayed name can differ from the enum name, as with Contract Hunting for
    /// predatorAttack, and an undefined mode gives an empty string instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(ModeSelected.preyRescue, "Prey Rescue")]
    [InlineData(ModeSelected.predatorAttack, "Contract Hunting")]
    [InlineData(ModeSelected.bossHunt, "Boss Hunting")]
    [InlineData((ModeSelected)7, "")]
    public void Get_Mode_names_the_mode_as_the_player_sees_it(ModeSelected mode, string expected)
    {
        var data = CatalogueFixture.Make();
        data.modeSelected = mode;
        Assert.Equal(expected, data.Get_Mode());
    }

    [Fact]
    public void Queries_read_the_record_of_the_selected_mode()
    {
        var data = CatalogueFixture.Make();
        var record = data.precisionHunts[3];
        // The reward differs from the fallback of 50, so a query that failed and fell back could
        // not pass as one that read the record.
        record.reward = 2750; record.headShot = 80; record.hasLungsShot = false; record.trophyName = "Sharp Eye";
        data.Set_Level_PrecisionHunt(3);

        // Levels are selected from zero but reported from one, so index 3 reads as 4.
        Assert.Equal(4, data.GetLevelSelected());
        Assert.Equal("Cut3", data.GetSceneName());
        Assert.Equal(2750, data.Get_Reward_Points());
        Assert.Equal("2750", data.Get_Reward());
        Assert.Equal(80, data.GetHeadShot_Points());
        Assert.False(data.GetLungsShot());
        Assert.Equal("Sharp Eye", data.Get_Trophy());
    }

    /// <summary>
    /// FarmScene is also the fallback after a failed lookup, so the name alone proves little. The
    /// empty report list at the end shows that the tutorial answered before index 99 was looked up.
    /// The precision tutorial is tried with its own mode selected.
    /// </summary>
    [Fact]
    public void Tutorial_plays_in_FarmScene_even_when_the_selection_names_no_record()
    {
        var data = CatalogueFixture.Make();
        data.showTutorial = true;
        data.levelSelected = 99;
        Assert.Equal("FarmScene", data.GetSceneName());

        data.showTutorial = false;
        data.showTutorialPrecision = true;
        data.modeSelected = ModeSelected.precisionHunt;
        Assert.Equal("FarmScene", data.GetSceneName());
        Assert.Empty(((LocalCrashReporter)data.crashReporter).Reports);
    }

    /// <summary>
    /// Each row holds a query, its fallback and the start of its log line. The space ending each
    /// prefix matters, because the test appends the mode and level directly to it.
    /// </summary>
    public static TheoryData<Func<LevelsData, object>, object, string> GuardedQueries => new()
    {
        { d => d.GetLevelSelected(), 0, "GetLevelSelected crash " },
        { d => d.GetSceneName(), "FarmScene", "GetSceneName crash " },
        { d => d.Get_Reward_Points(), 50, "Get_Reward_Points crash " },
        { d => d.LevelDescription(), "Kill the predator", "LevelDescription crash " },
        { d => d.Level_Short_Description(), "Kill predator", "Level_Short_Description crash " },
        { d => d.ShowRateUsPopUp(), false, "ShowRateUsPopUp crash " },
    };

    [Theory]
    [MemberData(nameof(GuardedQueries))]
    public void Guarded_query_past_the_end_logs_reports_and_falls_back(Func<LevelsData, object> query, object fallback, string prefix)
    {
        var data = CatalogueFixture.Make();
        data.modeSelected = ModeSelected.stampedeHunting;
        // The stampede list ends at index 21, so 22 is the first index past it.
        data.levelSelected = 22;
        using var log = Log.Capture();

        Assert.Equal(fallback, query(data));

        Assert.True(log.Contains(prefix + "Mode: stampedeHunting LevelSelected: 22"));
        var report = Assert.Single(((LocalCrashReporter)data.crashReporter).Reports);
        Assert.IsType<ArgumentOutOfRangeException>(report.exception);
    }

    /// <summary>
    /// These queries have no fallback, so callers must make sure the selection is in range.
    /// </summary>
    [Fact]
    public void Unguarded_queries_report_a_bad_selection_to_the_caller()
    {
        var data = CatalogueFixture.Make();
        data.levelSelected = -1;
        Assert.Throws<ArgumentOutOfRangeException>(() => data.GetRequiredGun());
        Assert.Throws<ArgumentOutOfRangeException>(() => data.Get_Trophy());
    }

    /// <summary>
    /// No list is indexed for an undefined mode, so nothing is thrown or reported. Fallbacks differ
    /// per query: 50 reward points, 0 heart-shot points, but true for the heart-shot flag.
    /// </summary>
    [Fact]
    public void A_value_that_is_no_mode_gives_each_querys_fallback()
    {
        var data = CatalogueFixture.Make();
        data.modeSelected = (ModeSelected)9;
        Assert.Equal(("FarmScene", "", 50, 0, true, ""), (data.GetSceneName(), data.GetSceneNameGamePlay(), data.Get_Reward_Points(),
            data.GetHeartShot_Points(), data.GetHeartShot(), data.Get_Reward()));
        Assert.Empty(((LocalCrashReporter)data.crashReporter).Reports);
    }

    /// <summary>
    /// The index matters only for modes whose records carry boss links. Dino Escape answers with
    /// the empty result even for 99, while stampede looks its record up and throws at 22.
    /// </summary>
    [Fact]
    public void BossLevelStatus_reads_links_only_where_the_record_has_them()
    {
        var data = CatalogueFixture.Make();
        var linked = data.predatorAttack[5];
        linked.hasBossLevels = true; linked.bossLevelNumber = 2; linked.showBossScreen = true;

        Assert.Equal((true, 2, true), data.BossLevelStatus(5, ModeSelected.predatorAttack));
        Assert.Equal((false, 0, false), data.BossLevelStatus(5, ModeSelected.preyRescue));
        Assert.Equal((false, 0, false), data.BossLevelStatus(99, ModeSelected.dinoEscape));
        Assert.Throws<ArgumentOutOfRangeException>(() => data.BossLevelStatus(22, ModeSelected.stampedeHunting));
    }

    /// <summary>
    /// The expected numbers follow n / 2, n, (n - 1) / 2 and n - 1 in integer arithmetic. For 6
    /// levels that gives 3, 6, 5 / 2 = 2 and 5; for a single level both selected positions are 0.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 6, 2, 5)]
    [InlineData(7, 3, 7, 3, 6)]
    [InlineData(1, 0, 1, 0, 0)]
    public void Boss_list_size_queries_round_toward_zero(int n, int half, int full, int halfSelected, int fullSelected)
    {
        var data = CatalogueFixture.Make(boss: n);
        Assert.Equal((half, full, halfSelected, fullSelected),
            (data.HalfLevel_BossHunt(), data.FullLevel_BossHunt(), data.Half_LevelSelected_BossHunt(), data.Full_LevelSelected_BossHunt()));
    }
}
