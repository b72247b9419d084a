/*
 * Plays the cut scene through CutSceneRun, which sets up progress, loads the scene and turns
 * pointer taps into frames. Most tests follow one path: prepare the level, guns and coins, look at
 * the status the manager settled on as the scene opened, tap, and then check the panels, the saved
 * values and the scene reached. The pop-up's left button changes its meaning as the pop-up
 * advances, so the order of taps matters. Only the hint test for each mode reads the level tables
 * directly, with no scene running.
 */
using Farscope.Content;
using Farscope.Content.CutScene;
using Farscope.Content.Creatures;
using Farscope.Content.Levels;
using Farscope.Frontend;
using Farscope.Progress;
using Xunit;
using static Farscope.Content.CutScene.CutScenePopUpUi;
using Status = Farscope.Frontend.CutScene_Manager.Status;

namespace Farscope.Tests.Frontend;

/// <summary>The cut scene before a level: the gun check and its pop-up, the mode hints, infrared, and the ways on.</summary>
public class CutSceneTests
{
    // Stampede level 12 (highlands level 11) asks for gun 4, the M1 Marksman at 14000; Prey Rescue level 1 for gun 0.
    private const int Stampede12 = 11, Marksman = 4, MarksmanPrice = 14000;

    /// <summary>
    /// Guns are compared by index, so gun 5 in hand passes a level asking for gun 4 even though gun
    /// 4 is still locked. The two cases at 13999 and 14000 coins mark the exact price boundary.
    /// </summary>
    public static TheoryData<int, bool, int, string, string> GunCases => new()
    {
        // gun in hand, required gun owned, coins → what HUNT does, then what BUY or USE shows
        { 5, false, 0, "plays", "" },
        { Marksman, true, 0, "plays", "" },
        { 1, false, MarksmanPrice - 1, "pop-up buy", CutScene_Manager.NotEnoughText },
        { 1, false, MarksmanPrice, "pop-up buy", CutScene_Manager.PurchasedText },
        { 1, true, 0, "pop-up use", CutScene_Manager.EquippedText },
    };

    [Theory]
    [MemberData(nameof(GunCases))]
    public void The_required_gun_decides_whether_hunt_plays_or_asks_and_the_pop_up_buys_or_equips_it(int inHand, bool owned, int coins, string hunt, string after)
    {
        // The callback runs before the scene is loaded, so the manager already sees the gun as
        // owned when it decides its status.
        using var run = new CutSceneRun(ModeSelected.stampedeHunting, Stampede12, inHand, coins, d => { if (owned) d.sniperGuns.SetLockedUnlocked(Marksman); });
        var m = run.manager;
        Assert.Equal(Marksman, m.requiredGun);
        // The choice is made while the scene opens, before HUNT is pressed; the press only acts on
        // it.
        Assert.Equal(hunt == "plays" ? Status.goToNext : Status.showPopUp, (Status)m.status);

        run.Hunt();
        if (hunt == "plays")
        {
            Assert.False(run.Shown(m.popUpPanel));
            Assert.True(run.Shown(m.loadingScreen));
            run.host.StepUntil(() => run.host.sceneName == GameSceneList.HighlandsScene, 2000);
            Assert.Equal(GameSceneList.HighlandsScene, run.host.sceneName);
            return;
        }
        Assert.True(run.Shown(m.popUpPanel));
        Assert.Equal(CutScene_Manager.UpgradeText, m.alertText!.text);
        Assert.Equal(MarksmanPrice.ToString(), m.gunPrice!.text);
        Assert.Equal(run.guns.Get_Gun_Name(Marksman), m.gunName!.text);
        // BUY with the coin box and USE exclude each other: which one appears depends only on
        // owning the gun.
        Assert.Equal(!owned, run.Shown(m.btnBuy));
        Assert.Equal(!owned, run.Shown(m.coinBox));
        Assert.Equal(owned, run.Shown(m.btnUse));

        // The same spot holds BUY, USE and later HUNT, so this tap buys or equips according to the
        // case.
        run.Tap(LeftButton);
        Assert.Equal(after, m.alertText.text);
        bool inHandNow = after != CutScene_Manager.NotEnoughText;
        Assert.Equal(inHandNow, run.Shown(m.btnHunt));
        Assert.Equal(!inHandNow, run.Shown(m.btnSkip)); // the coin video, when the coins fall short
        // A refused purchase must leave gun 1 in hand and the 13999 coins untouched.
        Assert.Equal(inHandNow ? Marksman : 1, run.guns.Selected_Gun());
        Assert.Equal(inHandNow && !owned ? 0 : coins, run.levels.totalCoins);
        // The default of -1 tells a stored zero from a key that was never written, so this proves
        // the spending was saved.
        if (inHandNow && !owned) Assert.Equal(0, run.host.store.GetInt(ProgressKeys.Coins, -1));
        if (!inHandNow) return;
        // The pop-up's HUNT plays the level with the gun now in hand.
        run.Tap(LeftButton);
        Assert.False(run.Shown(m.popUpPanel));
        Assert.Equal(Status.goToNext, (Status)m.status);
        run.host.StepUntil(() => run.host.sceneName == GameSceneList.HighlandsScene, 2000);
        Assert.Equal(GameSceneList.HighlandsScene, run.host.sceneName);
    }

    /// <summary>
    /// Loads the scene again on the same host and progress, so flags cleared by the first visit
    /// stay cleared. Two frames let the new scene start, as in CutSceneRun. The same run is
    /// returned, and any manager fetched earlier belongs to the old scene.
    /// </summary>
    private static CutSceneRun Reopen(CutSceneRun run)
    {
        run.host.Load(run.levels.GetSceneName()).StepFrames(2);
        return run;
    }

    [Fact]
    public void The_real_skip_shows_two_seconds_of_game_time_after_the_pop_up_opens_and_plays_with_the_gun_in_hand()
    {
        using var run = new CutSceneRun(ModeSelected.stampedeHunting, Stampede12, gunInHand: 1);
        var m = run.manager;
        run.Hunt();
        Assert.True(run.Shown(m.popUpPanel));
        Assert.False(run.Shown(m.btnSkipActual));
        // 1.9 s and then 0.15 s more make 2.05 s, which brackets the two-second delay from both
        // sides.
        run.host.StepGameSeconds(1.9);
        Assert.False(run.Shown(m.btnSkipActual));
        run.host.StepGameSeconds(0.15);
        Assert.True(run.Shown(m.btnSkipActual));

        run.Tap(RightButton);
        Assert.True(run.Shown(m.loadingScreen));
        run.host.StepUntil(() => run.host.sceneName == GameSceneList.HighlandsScene, 2000);
        Assert.Equal(GameSceneList.HighlandsScene, run.host.sceneName);
        // Skipping neither buys nor equips: the level starts with gun 1 although it asks for gun
        // 4.
        Assert.Equal(1, run.guns.Selected_Gun());
    }

    [Fact]
    public void After_the_shop_has_asked_for_the_gun_the_cut_scene_does_not_ask_again()
    {
        // With gun 1 in hand this level would normally ask, as the tests above show, so only the
        // flag can account for the missing pop-up.
        using var run = new CutSceneRun(ModeSelected.stampedeHunting, Stampede12, gunInHand: 1, setUp: d => d.levels.showPopUpOnce = true);
        // The flag is used up as the scene opens, in memory and in the store, so it silences one
        // visit only.
        Assert.False(run.levels.showPopUpOnce);
        Assert.Equal(0, run.host.store.GetInt(ProgressKeys.ShowPopUpOnce, -1));
        Assert.Equal(Status.goToNext, (Status)run.manager.status);
        run.Hunt();
        Assert.False(run.Shown(run.manager.popUpPanel));
        Assert.True(run.Shown(run.manager.loadingScreen));
    }

    [Fact]
    public void A_mode_hint_takes_the_objectives_place_the_first_time_only_and_clears_its_flag()
    {
        // Contract Hunting's first level is farm level 14.
        using var run = new CutSceneRun(ModeSelected.predatorAttack, 0, setUp: d => d.levels.showTutorialContract = true);
        var m = run.manager;
        Assert.True(run.Shown(m.tutorialText!.sceneObject));
        Assert.Equal("LETS TRY CONTRACT MODE...", m.tutorialText.text);
        Assert.True(run.Shown(m.arrow!.sceneObject));
        Assert.False(run.Shown(m.objectivePanel!.sceneObject));
        Assert.False(run.levels.showTutorialContract);
        Assert.Equal(0, run.host.store.GetInt(ProgressKeys.ShowTutorialContract, -1));

        Reopen(run);
        // The manager has to be fetched again, since the reload built a new one.
        m = run.manager;
        Assert.False(run.Shown(m.tutorialText!.sceneObject));
        Assert.True(run.Shown(m.objectivePanel!.sceneObject));
        Assert.Equal(run.levels.LevelDescription().ToUpperInvariant(), m.levelObjectives!.text);
    }

    [Theory]
    [InlineData(ModeSelected.stampedeHunting, "LETS TRY SAFARI MODE...")]
    [InlineData(ModeSelected.dinoEscape, "LETS TRY DINO ESCAPE MODE...")]
    [InlineData(ModeSelected.dinoAttack, "LETS TRY DINO ATTACK MODE...")]
    [InlineData(ModeSelected.precisionHunt, null)]
    public void Each_modes_first_level_carries_its_hint(ModeSelected mode, string? hint)
    {
        var data = ShippedData.Load();
        var first = data.levels.LevelsOf(mode)[0];
        var scene = LevelTables.Of(first.gameSceneName)!;
        // HintOf takes the level's number within its area, not its place in the mode's list.
        // Precision Hunt has no hint, and for it HintText gives null.
        Assert.Equal(hint, CutScene_Manager.HintText(CutSceneLevels.HintOf(data.levels, scene, first.levelNumber)));
        // The next number in the same area must carry no hint, so the hint belongs to one level
        // and not to the whole area.
        Assert.Equal(CutScene_Manager.Level.TutorialMode.noTutorial, CutSceneLevels.HintOf(data.levels, scene, first.levelNumber + 1));
    }

    [Fact]
    public void A_precision_level_turns_its_predator_infrared_two_seconds_after_the_scene_starts()
    {
        using var run = new CutSceneRun(ModeSelected.precisionHunt, 0);
        var model = run.host.FindFirst<CutSceneCamera>()!.sceneObject.GetComponent<CreatureModel>()!;
        // Every body renderer must carry the infrared material, so a half-changed animal counts as
        // not hot.
        bool Hot() => model.bodyRenderers.All(r => r.GetSharedMaterial(0) == model.infraredMaterial);
        Assert.False(Hot());
        // The run has already stepped two frames, so the checks fall a little after 1.85 s and
        // 2.05 s, either side of the two-second mark.
        run.host.StepGameSeconds(1.85);
        Assert.False(Hot());
        run.host.StepGameSeconds(0.2);
        Assert.True(Hot());
        // The lungs are drawn only if this level asks for a lung shot; the infrared change alone
        // does not show them.
        Assert.Equal(run.levels.GetLungsShot(), model.Organ(HitZones.Lungs)!.isDrawable);
    }

    [Fact]
    public void The_pop_ups_hunt_plays_the_selected_levels_own_scene_behind_the_loading_screen()
    {
        // Prey Rescue level 9 is meadow level 1 and asks for gun 2, owned here but not in hand.
        using var run = new CutSceneRun(ModeSelected.preyRescue, 8, gunInHand: 0, setUp: d => d.sniperGuns.SetLockedUnlocked(2));
        Assert.Equal(GameSceneList.MeadowCutScene, run.host.sceneName);
        // HUNT opens the pop-up and the left button then equips gun 2. The same button, pressed
        // again below, is HUNT and starts the level.
        run.Hunt().Tap(LeftButton);
        Assert.Equal(CutScene_Manager.EquippedText, run.manager.alertText!.text);
        run.Tap(LeftButton);
        Assert.True(run.Shown(run.manager.loadingScreen));
        run.host.StepUntil(() => run.host.sceneName == GameSceneList.MeadowScene, 2000);
        Assert.Equal(GameSceneList.MeadowScene, run.host.sceneName);
        Assert.Equal(2, run.guns.Selected_Gun());
    }

    [Fact]
    public void Home_goes_to_the_menu_behind_the_loading_screen()
    {
        // Only the unlocked starting gun is in hand here, so the way home must work without the
        // level's required gun.
        using var run = new CutSceneRun(ModeSelected.preyRescue, 8);
        Assert.Equal(GameSceneList.MeadowCutScene, run.host.sceneName);
        run.Tap(CutSceneUi.HomeOffset);
        Assert.True(run.Shown(run.manager.loadingScreen));
        run.host.StepUntil(() => run.host.sceneName == GameSceneList.MenuScene, 2000);
        Assert.Equal(GameSceneList.MenuScene, run.host.sceneName);
    }
}
