/*
 * Follows a rewarded offer from its button, through the video, to the reward panel whose button
 * applies the grant. LevelRun supplies the demo level and the advert door, and the tests finish or
 * abandon the video through that door. Watching only opens the reward panel for a revive or a
 * skip; the state changes on the press that follows. The last tests call the Reward_Video_Handler
 * directly to time how long the offer buttons stay grey, in real seconds because a lost level is
 * frozen.
 */
using Farscope.Content.LevelUi;
using Farscope.Content.Rewards;
using Farscope.Frontend;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Frontend;
using Farscope.Tests.Hosting;
using Xunit;

namespace Farscope.Tests.Play;

/// <summary>The rewarded offers of a level, pressed with the pointer, and the grey-out every grant starts.</summary>
public class LevelRewardOfferTests
{
    /// <summary>
    /// The watch button is placed relative to its offer, so the sum of both offsets gives its
    /// distance from the screen's centre, which Tap expects. The skip offer and the pause card's
    /// double offer are both pressed here.
    /// </summary>
    private static readonly System.Numerics.Vector2 Watch = LevelOffersUi.OfferOffset + LevelOffersUi.WatchOffset;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_revive_button_asks_for_its_video_and_only_a_video_watched_to_its_end_revives(bool watched)
    {
        using var run = new LevelRun();
        run.Keys("D");
        run.Tap(GameOverPanelUi.ReviveOffset);
        var offers = run.host.Offers();
        Assert.False(run.game.revivePanel!.activeSelf);   // the offer goes as its video starts
        Assert.True(run.game.isOver);

        if (watched) run.host.WatchVideoToEnd(run.door);
        else run.host.AbandonVideo(run.door);
        Assert.True(run.game.isOver);                     // the grant offers the revive; the player applies it
        Assert.Equal(watched, offers.rewardedPanel!.activeSelf);
        if (watched)
        {
            Assert.Equal(("Congratulation !", "You Can Now Revive This Level!"), (offers.rewardTitle!.text, offers.rewardDescription!.text));
            Assert.True(offers.btnReviveLevel!.activeSelf);
            Assert.False(offers.btnSkipLevel!.activeSelf || offers.rewardCoinBar!.activeSelf);
        }

        // The same point is pressed in both cases. After an abandoned video no reward panel is
        // open there, so the press must leave the level lost and time frozen.
        run.Tap(RewardOffersUi.ButtonScreenOffset);
        Assert.Equal(!watched, run.game.isOver);
        Assert.Equal(watched ? GameStatus.gamePlay : GameStatus.gameOver, run.game.gameStatus);
        Assert.Equal(watched ? 1f : 0f, run.timeScale);
        Assert.False(offers.rewardedPanel.activeSelf);
    }

    [Fact]
    public void A_watched_skip_video_lets_the_player_count_the_lost_level_as_won_and_load_the_next()
    {
        using var run = new LevelRun();
        int level = run.levels.levelSelected;
        run.Keys("D");
        var offers = run.host.Offers();
        Assert.True(offers.srcSkipLevel!.activeInHierarchy);
        run.Tap(Watch);
        Assert.False(offers.srcSkipLevel.activeSelf);
        run.host.WatchVideoToEnd(run.door);
        Assert.Equal("You Can Now Play Next Level!", offers.rewardDescription!.text);
        // The finished video alone does not complete the level; that waits for the press below.
        Assert.False(run.levels.preyRescue[level].isCompleted);

        run.Tap(RewardOffersUi.ButtonScreenOffset);
        Assert.True(run.levels.preyRescue[level].isCompleted);
        // The stored key is the mode's name, the level index and the suffix joined together, and 1
        // stands for completed.
        Assert.Equal(1, run.host.store.GetInt("PreyRescue" + level + ProgressKeys.IsCompleted, -1));
        // Read after the press, so it names the scene of whichever level is selected by then.
        string next = run.levels.GetSceneName();
        run.host.StepUntil(() => run.host.sceneName == next, 300);
        Assert.Equal(next, run.host.sceneName);
    }

    [Fact]
    public void The_double_reward_video_on_the_pause_card_pays_twice_the_levels_reward()
    {
        // Coins and reward are set before the scene loads, so the offer reads 120 when it starts.
        using var run = new LevelRun(catalogue: levels => { levels.totalCoins = 30; levels.preyRescue[levels.levelSelected].reward = 120; });
        var offers = run.host.Offers();
        Assert.Equal((120, "120 Coins"), (offers.levelReward, offers.txtRewardDouble!.text));
        run.game.Show_Paused();
        run.Tap(Watch);
        run.host.WatchVideoToEnd(run.door);

        // 30 coins held plus twice 120 makes 270.
        Assert.Equal(270, run.host.store.GetInt(ProgressKeys.Coins, -1));
        // The two spaces before Coins are part of the expected text.
        Assert.Equal("You Have Been Rewarded By 240  Coins!", offers.rewardDescription!.text);
        Assert.Equal("240", offers.rewardToGiveDescription!.text);
        Assert.False(offers.btnWatchVideo_Double!.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_prey_rescue_tutorial_offers_no_doubling(bool tutorial)
    {
        // A bare host is used because LevelRun opens the demo scene, while this needs a catalogue
        // level. The tutorial flag and the selected level must be set before Load, as the offers
        // are read two frames after it.
        var host = new GameTestHost();
        host.data.levels.showTutorial = tutorial;
        host.data.levels.Set_Mode_Level(ModeSelected.preyRescue, 0);
        host.Load("FarmScene").StepFrames(2);
        Assert.Equal(!tutorial, host.Offers().srcRewardDouble!.activeSelf);
        Assert.Equal(RewardScene.gamePlayScene, host.Offers().rewardScene);
    }

    /// <summary>
    /// Each name selects a branch in Grant; "no video" has no case of its own and reaches the
    /// default, the failed load.
    /// </summary>
    public static TheoryData<string> Grants => new()
    {
        "store coins", "double", "skip", "revive", "unlock mode", "daily", "multiply", "bonus", "no video",
    };

    /// <summary>
    /// Calls the handler without playing a video, so the six seconds are counted from a known
    /// moment.
    /// </summary>
    private static void Grant(Reward_Video_Handler offers, string grant)
    {
        switch (grant)
        {
            case "store coins": offers.ShowRewardSuccessfully(0); break;
            case "double": offers.OnRewardDouble(); break;
            case "skip": offers.OnRewardSkipLevel(); break;
            case "revive": offers.OnRewardReviveLevel(); break;
            case "unlock mode": offers.OnRewardComplete_UnlockMode(); break;
            case "daily": offers.OnRewardComplete_DailyCoins(); break;
            case "multiply": offers.OnRewardMultiplyCoins(); break;
            case "bonus": offers.OnRewardBonusLevel(); break;
            default: offers.RewardFailedToLoad(Farscope.Services.AdsManager.RewardType.Revive_Level_Reward); break;
        }
    }

    [Theory]
    [MemberData(nameof(Grants))]
    public void Every_grant_greys_the_offer_buttons_out_for_six_real_seconds_while_the_game_is_frozen(string grant)
    {
        using var run = new LevelRun();
        run.Keys("D");
        Assert.Equal(0f, run.timeScale);
        var offers = run.host.Offers();
        // Copied to an array so that the same buttons are followed to the end, even if the
        // handler's list changes.
        var buttons = offers.offerButtons.ToArray();
        Assert.Equal(3, buttons.Length);   // revive, skip, double

        Grant(offers, grant);
        // Store coins are the exception among the grants: the buttons must stay usable at all
        // three checks.
        bool store = grant == "store coins";
        Assert.All(buttons, b => Assert.Equal(store, b.interactable));   // a play scene has no gun offer to grey out after
        // The checks at 5.8 and 6.2 seconds bracket the six-second end.
        run.host.StepRealSeconds(5.8);
        Assert.All(buttons, b => Assert.Equal(store, b.interactable));
        run.host.StepRealSeconds(0.4);
        Assert.All(buttons, b => Assert.True(b.interactable));
    }

    [Fact]
    public void A_second_grey_out_within_six_seconds_keeps_the_buttons_grey_to_its_own_end_and_then_gives_them_back()
    {
        using var run = new LevelRun();
        run.Keys("D");
        var offers = run.host.Offers();
        var buttons = offers.offerButtons.ToArray();
        offers.OnRewardComplete_DailyCoins();
        // The second grey-out starts at 4 seconds and so ends at 10. The checks fall at 6.5 and
        // 9.8 seconds, still grey, and at 10.2, usable again.
        run.host.StepRealSeconds(4);
        offers.OnRewardComplete_DailyCoins();
        run.host.StepRealSeconds(2.5);     // the first one's six seconds are over
        Assert.All(buttons, b => Assert.False(b.interactable));
        run.host.StepRealSeconds(3.3);
        Assert.All(buttons, b => Assert.False(b.interactable));
        run.host.StepRealSeconds(0.4);     // ten seconds in: the second one's end
        Assert.All(buttons, b => Assert.True(b.interactable));
        // A further seven seconds show that nothing left over turns the buttons grey again.
        run.host.StepRealSeconds(7);
        Assert.All(buttons, b => Assert.True(b.interactable));
    }
}
