using Farscope.Content.LevelUi;
using Farscope.Content.Menu;
using Farscope.Frontend;
using Farscope.Progress;
using Xunit;

namespace Farscope.Tests.Frontend;

/// <summary>A player's whole way from the title card to a level, by pointer presses alone.</summary>
public class JourneyTests
{
    private const int ScoutCarbine = 1, Price = 1500;

    [Fact]
    public void From_the_title_a_player_picks_Stampede_level_2_buys_the_Scout_Carbine_and_Begin_loads_the_cut_scene()
    {
        // Set-up: the Stampede gate open and levels 1 and 2 won (so its list opens on level 3), and a little more than the carbine's price.
        using var run = new MenuRun(levels =>
        {
            levels.stampedeHuntingModeIsLocked = false;
            levels.UnlockLevel(ModeSelected.stampedeHunting, 0);
            levels.UnlockLevel(ModeSelected.stampedeHunting, 1);
            levels.totalCoins = Price + 100;
        });
        int stampedeLevels = run.levels.LevelsOf(ModeSelected.stampedeHunting).Count;

        run.Tap(MainMenuUi.ScreenPointOf(MainMenuUi.Play)).Tap(ModeMenuUi.ScreenPointOfCard(1));
        Assert.Equal([SelectedMenu.stampedeMenu], run.shown);
        var list = run.host.FindFirst<StampedeHuntingHandler>()!;
        Assert.Equal(2, list.selectedLevel);
        // The button numbered 2 on the list is list index 1.
        run.Tap(LevelUiStyle.ScreenPoint(LevelListPanelUi.LevelOffset(1, stampedeLevels)));
        Assert.Equal(1, list.selectedLevel);
        run.Tap(LevelListsUi.HuntPoint);
        Assert.Equal([SelectedMenu.sniperMenu], run.shown);
        Assert.Equal(1, run.host.store.GetInt(ProgressKeys.LevelSelected, -1));
        Assert.Equal((int)ModeSelected.stampedeHunting, run.host.store.GetInt(ProgressKeys.ModeSelected, -1));

        var guns = run.host.data.sniperGuns;
        run.Tap(LevelUiStyle.ScreenPoint(GunShopUi.NextGunOffset));
        Assert.Equal(ScoutCarbine, run.host.FindFirst<SniperHandler>()!.selectedGun);
        Assert.True(guns.IsLocked(ScoutCarbine));
        run.Tap(GunShopUi.BeginPoint);
        Assert.False(guns.IsLocked(ScoutCarbine));
        Assert.Equal(ScoutCarbine, guns.Selected_Gun());
        Assert.Equal(100, run.levels.totalCoins);
        Assert.Equal(100, run.host.store.GetInt(ProgressKeys.Coins, -1));
        // The bar on screen, not only the store, shows what is left.
        Assert.Equal("100", run.host.FindFirst<TopBar_Handler>()!.coinText!.text);

        // The same button now reads BEGIN: the loading bar, then the level's cut scene.
        run.Tap(GunShopUi.BeginPoint);
        Assert.Equal([SelectedMenu.loadingMenu], run.shown);
        Assert.Equal("MeadowCutScene", run.levels.GetSceneName());
        run.host.StepUntil(() => run.host.sceneName == "MeadowCutScene", 2000);
        Assert.Equal("MeadowCutScene", run.host.sceneName);
    }
}
