/*
 * Checks what the complete screen records after a win and where its buttons lead. Each CompleteRun
 * takes a callback that sets the level data before the screen runs, so a test chooses the level,
 * the coins and the flags that matter to it. Results are read from memory, from the store and from
 * the reported events, because a win touches all three. Presses on next, home and the rating stars
 * are then followed until the scene or the log shows their effect. Adverts and the review service
 * are played by local doors, which the tests open, close or script.
 */
using Farscope.Content;
using Farscope.Content.Complete;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Storage;
using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Tests.Hosting;
using static Farscope.Tests.Frontend.Complete.CompleteRun;

namespace Farscope.Tests.Frontend.Complete;

/// <summary>What the complete screen records: a normal win's coins and progress, the tutorials' fixed result, and the rate-us pop-up.</summary>
public class CompleteResultTests
{
    [Fact]
    public void A_normal_win_pays_the_reward_completes_the_level_opens_the_next_and_the_mode_whose_threshold_it_reaches()
    {
        using var run = new CompleteRun(l =>
        {
            l.levelSelected = 1;
            l.totalCoins = 40;
            // One level already won: this one is the second, Contract Hunting's threshold.
            l.preyRescue[0].isCompleted = true;
            // The earlier win plus this one makes 2, exactly the threshold, so this result and no
            // earlier one must unlock the mode.
            l.levelsRequiredToUnlockPredatorAttackMode = 2;
            l.predatorAttackModeIsLocked = true;
        });
        var levels = run.levels;
        int reward = levels.preyRescue[1].reward;
        var prey = ModeTable.Of(ModeSelected.preyRescue);

        Assert.Equal(40 + reward, run.Stored(ProgressKeys.Coins));
        Assert.Equal(1, run.Stored(prey.Key(1, ProgressKeys.IsCompleted)));
        // Level indexes start at zero: winning index 1 opens index 2, and a stored 0 means not
        // locked.
        Assert.Equal(0, run.Stored(prey.Key(2, ProgressKeys.IsLocked)));
        // The selection has already moved on to index 2, so the reward, trophy and title checks
        // below must use index 1, the level that was won.
        Assert.Equal((ModeSelected.preyRescue, 2), (levels.modeSelected, levels.levelSelected));
        Assert.Equal(2, run.Stored(ProgressKeys.LevelSelected));
        Assert.Equal(0, run.Stored("PredatorAttackModeIsLocked"));
        Assert.False(levels.predatorAttackModeIsLocked);
        Assert.Equal(1, run.Stored(ModeTable.Of(ModeSelected.bossHunt).Key(0, ProgressKeys.AchievedLevels)));
        // The report counts levels from one, so index 1 is sent as 2. The list holds a single
        // entry: the win is reported once.
        Assert.Equal(["Complete:preyRescue:2"], run.progression);
        var m = run.manager;
        Assert.Equal(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), m.completeCoins!.text);
        Assert.Equal(levels.preyRescue[1].trophyName, m.trophyName!.text);
        Assert.Equal("PREY RESCUE  ·  LEVEL 2", m.completeLevel!.text);
        // Paid once: neither the boss panel's end nor the needle pays the level again.
        run.host.StepRealSeconds(4);
        // Four real seconds outlast the boss panel, whose fill and hold end within about 3.1, so
        // the handover and the needle's start are both covered.
        Assert.Equal(40 + reward, levels.totalCoins);
    }

    [Fact]
    public void The_result_waits_for_the_level_complete_advert()
    {
        // closeAdvert: false leaves the interstitial open, so the state can be checked while it is
        // still showing.
        using var run = new CompleteRun(l => { l.totalCoins = 0; NeedleTests.LevelOfReward(l, 100); }, adverts: true, closeAdvert: false);
        Assert.Equal(["LevelComplete"], run.Shown(AdFormat.Interstitial));
        Assert.Contains("banner_gamecomplete", run.Shown(AdFormat.Banner));
        // While the advert is up, no coins are paid and no panel is shown. Both come only after it
        // closes, when the total goes from 0 to 100.
        Assert.Equal(0, run.levels.totalCoins);
        Assert.False(Shown(run.manager.completePanel));

        run.WatchAdvertAndClose();
        Assert.Equal(100, run.levels.totalCoins);
        Assert.True(Shown(run.manager.completePanel));
    }

    [Fact]
    public void A_return_to_the_app_on_the_complete_screen_shows_its_app_open_advert()
    {
        // The strategy lets the first interstitial request pass by: no advert, so no cool-down before the app-open one.
        using var run = new CompleteRun(l => l.AdStrategy = "B", adverts: true);
        Assert.Empty(run.Shown(AdFormat.Interstitial));
        // The app-open advert has to be loaded before the return to the app, or there would be
        // nothing to show at that moment.
        run.host.StepUntil(() => run.door.IsReady(AdFormat.AppOpen, run.door.settings.units.Of(AdFormat.AppOpen)), 600);
        // Pausing and then resuming stands for leaving the app and coming back.
        run.host.engine.SetApplicationPaused(true);
        run.host.engine.SetApplicationPaused(false);
        run.host.StepFrames(2);
        Assert.Equal(["app_open_gamecomplete"], run.Shown(AdFormat.AppOpen));
    }

    /// <summary>
    /// Each row gives the mode, the stored flag that offers its tutorial, and the expected report.
    /// The report ends in 0 for Prey Rescue but in 1 for Precision Hunt, though both play index 0.
    /// </summary>
    public static TheoryData<ModeSelected, string, string> Tutorials => new()
    {
        { ModeSelected.preyRescue, ProgressKeys.ShowTutorial, "Complete:preyRescue:0" },
        { ModeSelected.precisionHunt, ProgressKeys.ShowTutorialPrecision, "Complete:precisionHunt:1" },
    };

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void A_tutorial_ends_as_an_emerging_star_with_no_coins_and_never_starts_again(ModeSelected mode, string flagKey, string reported)
    {
        // Declared outside the using block so that it outlives the run: the second host below is
        // opened on the same store.
        IPrefsStore store;
        using (var run = new CompleteRun(l =>
        {
            l.modeSelected = mode;
            l.levelSelected = 0;
            l.totalCoins = 70;
            if (mode == ModeSelected.preyRescue) l.showTutorial = true;
            else l.showTutorialPrecision = true;
        }))
        {
            store = run.host.store;
            var m = run.manager;
            Assert.Equal("0", m.completeCoins!.text);
            Assert.Equal(GameCompleteManager.TutorialTrophy, m.trophyName!.text);
            Assert.Equal(70, run.levels.totalCoins);
            Assert.Equal(0, store.GetInt(flagKey, -1));
            // A missing key shows that the coins were never written, which is stricter than
            // finding 70 stored.
            Assert.False(store.HasKey(ProgressKeys.Coins));
            // The tutorial does not count as a win of the first level, so that level stays open to
            // be completed normally.
            Assert.False(run.levels.LevelsOf(mode)[0].isCompleted);
            Assert.Equal([reported], run.progression);
            var design = run.designEvents.events.all.Where(e => e.kind == "design").Select(e => e.text);
            // Only the Prey Rescue tutorial sends design events, one before and one after its
            // advert, in that order. For Precision Hunt the list must be empty.
            Assert.Equal(mode == ModeSelected.preyRescue ? [GameCompleteManager.TutorialBeforeAd, GameCompleteManager.TutorialAfterAd] : [], design);
            run.host.StepRealSeconds(2.1);
            Assert.True(Shown(m.btnNext));
        }

        // The next launch reads the flag back: the first-run level is not offered again.
        var next = new GameTestHost(prefs: store);
        var levels = next.data.levels;
        // A new host on the old store acts as the next launch. The flags reach its level data only
        // through this restore, so it must come before the check.
        ProgressRestore.Restore(store, levels, next.data.sniperGuns, next.data.otherGuns, () => 8192);
        Assert.False(mode == ModeSelected.preyRescue ? levels.showTutorial : levels.showTutorialPrecision);
    }

    [Fact]
    public void The_rate_us_pop_up_opens_once_from_next_and_the_second_press_loads_the_next_cut_scene()
    {
        // Turning the boss levels off skips the boss panel, so the 2.1 seconds below are enough
        // for the next button to appear.
        using var run = new CompleteRun(l => { l.levelSelected = 2; l.showRateUs = true; l.preyRescue[2].hasBossLevels = false; });
        // Guards the test's own ground: the pop-up depends on this level's flag in the catalogue,
        // which is not set here.
        Assert.True(run.levels.preyRescue[2].rateUsPopUp);
        run.host.StepRealSeconds(2.1);
        run.Tap(CompleteScreenUi.NextOffset);
        Assert.True(Shown(run.manager.rateUsAlert));
        // The first press opened the pop-up instead of leaving, so the scene must still be the
        // complete screen.
        Assert.Equal(GameSceneList.GameCompleteScene, run.host.sceneName);
        // Hidden directly, without an answer to the rating, so the second press shows that the
        // pop-up stays away simply because it was already offered.
        run.manager.rateUsAlert!.SetActive(false);

        run.Tap(CompleteScreenUi.NextOffset);
        Assert.False(Shown(run.manager.rateUsAlert));
        Assert.Equal(Farscope.Play.GameStatus._loadingPanel, run.manager.gameStatus);
        string cutScene = run.levels.GetSceneName();
        run.host.StepUntil(() => run.host.sceneName == cutScene, 2000);
        Assert.Equal(cutScene, run.host.sceneName);
        // Time must run again once the cut scene is loaded, or it would start frozen.
        Assert.Equal(1f, run.host.engine.time.timeScale);
    }

    [Fact]
    public void After_the_last_stampede_level_next_leads_to_the_menu_once_and_the_next_win_to_its_cut_scene_again()
    {
        // Picks the last level of the mode and turns off its boss panel and rate-us pop-up, so
        // neither stands between the press on next and the scene change.
        using var run = new CompleteRun(l =>
        {
            l.modeSelected = ModeSelected.stampedeHunting;
            l.levelSelected = l.stampedeHunting.Count - 1;
            l.stampedeHunting[l.levelSelected].hasBossLevels = false;
            l.stampedeHunting[l.levelSelected].rateUsPopUp = false;
        });
        Assert.True(run.levels.isLastLevel);
        run.host.StepRealSeconds(2.1);
        run.Tap(CompleteScreenUi.NextOffset);
        // The flag is cleared by the press itself. If it stayed set, the later win below would
        // lead to the menu again instead of its cut scene.
        Assert.False(run.levels.isLastLevel);
        run.host.StepUntil(() => run.host.sceneName == GameCompleteManager.MenuScene, 2000);
        Assert.Equal(GameCompleteManager.MenuScene, run.host.sceneName);

        // A later win in the same run goes on to its own cut scene.
        run.levels.Set_Mode_Level(ModeSelected.preyRescue, 3);
        run.levels.preyRescue[3].hasBossLevels = false;
        // Loading the complete scene again in the same run keeps the level data, which is what
        // could carry a stale last-level flag over to this second win.
        run.host.Load(GameSceneList.GameCompleteScene).StepFrames(2).StepRealSeconds(2.1);
        run.Tap(CompleteScreenUi.NextOffset);
        string cutScene = run.levels.GetSceneName();
        run.host.StepUntil(() => run.host.sceneName == cutScene, 2000);
        Assert.Equal(cutScene, run.host.sceneName);
    }

    [Fact]
    public void Home_runs_time_again_and_loads_the_menu()
    {
        using var run = new CompleteRun(l => NeedleTests.LevelOfReward(l, 100));
        run.Tap(CompleteScreenUi.HomeOffset);
        // Checked right after the press, before the menu has loaded: time must be running again by
        // the time the loading panel is up.
        Assert.Equal(1f, run.host.engine.time.timeScale);
        Assert.Equal(Farscope.Play.GameStatus._loadingPanel, run.manager.gameStatus);
        run.host.StepUntil(() => run.host.sceneName == GameCompleteManager.MenuScene, 2000);
        Assert.Equal(GameCompleteManager.MenuScene, run.host.sceneName);
    }

    /// <summary>A review door whose two steps give the errors it is told to.</summary>
    private sealed class ScriptedReview(ReviewErrorCode request, ReviewErrorCode launch) : IInAppReview
    {
        /// <summary>
        /// Counts the calls of the second step, so a test can tell a review that was never launched
        /// from one that was launched and failed.
        /// </summary>
        public int launched;
        /// <summary>
        /// Gives a review info only with NoError; any other code comes with null. The tasks are
        /// already completed when returned.
        /// </summary>
        public Task<(ReviewInfo? info, ReviewErrorCode error)> RequestReviewFlowAsync() =>
            Task.FromResult<(ReviewInfo?, ReviewErrorCode)>(request == ReviewErrorCode.NoError ? (new ReviewInfo(1), request) : (null, request));
        public Task<ReviewErrorCode> LaunchReviewFlowAsync(ReviewInfo info)
        {
            launched++;
            return Task.FromResult(launch);
        }
    }

    /// <summary>
    /// The rows cover success, a failure at the request and a failure at the launch. After a failed
    /// request the launch must not be tried, so its count is 0; a failed launch still counts 1.
    /// </summary>
    [Theory]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.NoError, GameCompleteManager.ReviewLaunched, 1)]
    [InlineData(ReviewErrorCode.ErrorRequestingFlow, ReviewErrorCode.NoError, "Failed to request review flow: ErrorRequestingFlow", 0)]
    [InlineData(ReviewErrorCode.NoError, ReviewErrorCode.PlayStoreNotFound, "Failed to launch review flow: PlayStoreNotFound", 1)]
    public void Five_stars_start_the_review_and_each_step_logs_how_it_went(ReviewErrorCode request, ReviewErrorCode launch, string line, int launches)
    {
        var review = new ScriptedReview(request, launch);
        // Opened before the run, and so disposed after it, so that the capture covers the whole
        // run.
        using var log = Log.Capture();
        using var run = new CompleteRun(l => { l.showRateUs = true; NeedleTests.LevelOfReward(l, 100); }, review: review);
        var m = run.manager;
        // The pop-up is opened directly, so the test depends neither on the next button nor on the
        // level's own rate-us flag.
        m.rateUsAlert!.SetActive(true);
        run.Tap(Farscope.Content.LevelUi.QuitAndRateUi.StarOffset(5)).Tap(Farscope.Content.LevelUi.QuitAndRateUi.RateOffset);
        run.host.StepUntil(() => log.Contains(line), 600);

        Assert.True(log.Contains(line), line);
        Assert.Equal(launches, review.launched);
        // The offer is withdrawn in all three cases, in memory and in the store, so a failed
        // review does not bring the pop-up back.
        Assert.False(run.levels.showRateUs);
        Assert.Equal(0, run.Stored(ProgressKeys.ShowRateUs));
        Assert.False(Shown(m.rateUsAlert));
    }
}
