/*
 * Drives the menu's level lists with pointer taps and checks what each tap leaves behind: the
 * selected index, the Hunt or lock button, the texts on the card, the preview animal and the
 * stored progress. Each test builds its own MenuShop and reads the open list's handler through
 * m.List. Progress is set up either in the constructor's before callback or by changing m.levels
 * and calling m.Load() again, so that the menu starts from it.
 */
using Farscope.Content.Menu;
using Farscope.Frontend;
using Farscope.Progress;

namespace Farscope.Tests.Frontend;

public class LevelListTests
{
    /// <summary>
    /// The offset depends on the number of levels as well as the index, so a tap on a list of
    /// another length has to pass that list's count. The default serves the Prey Rescue taps.
    /// </summary>
    private static System.Numerics.Vector2 LevelButton(int index, int count = 22) => LevelListPanelUi.LevelOffset(index, count);

    [Fact]
    public void A_fresh_list_shows_level_0_huntable_and_the_arrows_stop_at_both_ends_and_still_swap_the_preview()
    {
        var m = new MenuShop();
        m.menu.Open_RescueMenu();
        var list = m.List<PreyRescueHandler>();
        Assert.Equal(0, list.selectedLevel);
        Assert.True(list.btnHunt!.activeSelf);
        Assert.False(list.btnLockHunt!.activeSelf);
        Assert.Equal(m.levels.FirstName_PreyRescue(0), list.animalFirstName1!.text);
        Assert.Equal(list.animalFirstName1.text, list.animalFirstName2!.text);
        Assert.Equal(m.levels.SecondName_PreyRescue(0), list.animalSecondName2!.text);
        Assert.Equal(m.levels.AnimalDescription_PreyRescue(0), list.animalDescription!.text);
        Assert.Equal(m.levels.Reward_PreyRescue(0).ToString(), list.animalReward!.text);
        Assert.True(m.menu.animatedAnimals[0].activeSelf);

        // Index 0 is the near end: the tap neither wraps round to the last level nor turns the
        // preview off.
        m.Tap(LevelListPanelUi.PreviousOffset);
        Assert.Equal(0, list.selectedLevel);
        Assert.True(m.menu.animatedAnimals[0].activeSelf);

        // The arrow does move on to a locked level; only the button changes, from Hunt to the
        // lock.
        m.Tap(LevelListPanelUi.NextOffset);
        Assert.Equal(1, list.selectedLevel);
        Assert.False(list.btnHunt.activeSelf);
        Assert.True(list.btnLockHunt.activeSelf);
        Assert.Equal(m.levels.FirstName_PreyRescue(1), list.animalFirstName1.text);
        Assert.False(m.menu.animatedAnimals[0].activeSelf);
        Assert.True(m.menu.animatedAnimals[1].activeSelf);
        Assert.Equal(list.btnAnimals[1].GetComponent<Farscope.Engine.UI.RectTransform>()!.rect.center, list.selectionFrame!.rect.center);

        int last = m.levels.preyRescue.Count - 1;
        // Jumps to the last button and then presses Next, so a list that ran past its end would
        // give last + 1 here.
        m.Tap(LevelButton(last, last + 1)).Tap(LevelListPanelUi.NextOffset);
        Assert.Equal(last, list.selectedLevel);
        Assert.True(m.menu.animatedAnimals[last].activeSelf);
        // Counts over the whole array, so a preview left on by any earlier tap would make it 2.
        Assert.Equal(1, m.menu.animatedAnimals.Count(a => a.activeSelf));
    }

    [Fact]
    public void Locked_levels_wear_the_locked_look_and_a_level_button_moves_the_card_only_when_it_names_another_level()
    {
        var m = new MenuShop();
        m.menu.Open_RescueMenu();
        var list = m.List<PreyRescueHandler>();
        var open = list.btnAnimals[0].GetComponent<Farscope.Engine.UI.Image>()!;
        var locked = list.btnAnimals[1].GetComponent<Farscope.Engine.UI.Image>()!;
        // A button's own image is on while its level is open; the images of its children 0 and 1
        // are on while it is locked.
        Assert.True(open.enabled);
        Assert.False(locked.enabled);
        Assert.True(list.btnAnimals[1].transform.GetChild(0).sceneObject.GetComponent<Farscope.Engine.UI.Image>()!.enabled);
        Assert.True(list.btnAnimals[1].transform.GetChild(1).sceneObject.GetComponent<Farscope.Engine.UI.Image>()!.enabled);
        Assert.False(list.btnAnimals[0].transform.GetChild(0).sceneObject.GetComponent<Farscope.Engine.UI.Image>()!.enabled);

        m.Tap(LevelButton(2));
        Assert.Equal(2, list.selectedLevel);
        Assert.True(list.btnLockHunt!.activeSelf);
        // A second tap on the level already selected must leave both the index and its preview as
        // they are.
        m.Tap(LevelButton(2));
        Assert.Equal(2, list.selectedLevel);
        Assert.True(m.menu.animatedAnimals[2].activeSelf);
        m.Tap(LevelButton(0));
        Assert.Equal(0, list.selectedLevel);
        Assert.True(list.btnHunt!.activeSelf);
    }

    [Fact]
    public void Hunt_on_dino_attack_level_index_4_stores_the_selection_and_opens_the_gun_shop()
    {
        var m = new MenuShop(before: d =>
        {
            // The mode and its levels are opened before the menu loads, so that level 4 offers
            // Hunt rather than the lock.
            d.levels.dinoAttackModeIsLocked = false;
            foreach (var level in d.levels.dinoAttacks) level.isLocked = false;
        });
        m.menu.Open_DinoAttack_Menu();
        Assert.True(m.Shown("DINO ATTACK Levels"));
        m.Tap(LevelButton(4, m.levels.dinoAttacks.Count)).Tap(LevelListPanelUi.HuntOffset);
        // The fallback of -1 tells a stored value from a missing key. The mode is stored as a
        // number, 4 for dinoAttack, and the level as its index in the list.
        Assert.Equal(4, m.host.store.GetInt(ProgressKeys.ModeSelected, -1));
        Assert.Equal(4, m.host.store.GetInt(ProgressKeys.LevelSelected, -1));
        Assert.Equal((ModeSelected.dinoAttack, 4), (m.levels.modeSelected, m.levels.levelSelected));
        Assert.True(m.menu.sniperSelection!.activeSelf);
        Assert.False(m.menu.dinoAttackPanel!.activeSelf);
        Assert.False(m.menu.animatedDinos[4].activeSelf);
    }

    [Fact]
    public void Coming_back_from_a_level_opens_the_last_modes_list_at_its_furthest_level_once_and_clears_the_stored_flag()
    {
        var m = new MenuShop(before: d =>
        {
            d.levels.stampedeHuntingModeIsLocked = false;
            // Opens levels 0 to 2 while the selected level is 0, so landing on 2 shows that the
            // list picks the furthest open level and not the one last played.
            for (int i = 0; i < 3; i++) d.levels.stampedeHunting[i].isLocked = false;
            d.levels.Set_Mode_Level(ModeSelected.stampedeHunting, 0);
            d.levels.SetOpenLevels(true);
        });
        var list = m.List<StampedeHuntingHandler>();
        Assert.True(m.menu.stampedePanel!.activeSelf);
        Assert.False(m.menu.mainMenu!.activeSelf);
        Assert.Equal(2, list.selectedLevel);
        Assert.True(m.menu.animatedAnimals[2].activeSelf);
        Assert.Equal(m.levels.FirstName_StampedeHunting(2), list.animalFirstName1!.text);
        Assert.False(m.levels.openLevels);
        // Reads 0 and not the fallback -1, so the cleared flag was written to the store and not
        // just dropped from memory.
        Assert.Equal(0, m.host.store.GetInt(ProgressKeys.OpenLevels, -1));

        // With the flag used up, a second load starts on the title as usual.
        m.Load();
        Assert.True(m.menu.mainMenu!.activeSelf);
        Assert.False(m.menu.stampedePanel!.activeSelf);
    }

    [Fact]
    public void After_a_win_the_list_shows_the_next_level_open_and_the_won_one_completed()
    {
        var m = new MenuShop();
        // The mode and level have to be selected first, since SetLevelComplete takes no arguments
        // and works on the current selection.
        m.levels.Set_Mode_Level(ModeSelected.preyRescue, 0);
        // What the level's win and its back-to-list button do.
        m.levels.SetLevelComplete();
        m.levels.SetOpenLevels(true);
        m.Load();

        var list = m.List<PreyRescueHandler>();
        Assert.True(m.menu.preyRescuePanel!.activeSelf);
        // Winning level 0 opened level 1, which is now the furthest open one.
        Assert.Equal(1, list.selectedLevel);
        Assert.Equal(m.levels.FirstName_PreyRescue(1), list.animalFirstName1!.text);
        Assert.True(list.btnHunt!.activeSelf);
        // The badge belongs to the selected level, so it is off for level 1, while child 2 of each
        // button marks that button's own level as completed.
        Assert.False(list.completedBadge!.activeSelf);
        Assert.True(list.btnAnimals[1].GetComponent<Farscope.Engine.UI.Image>()!.enabled);
        Assert.True(list.btnAnimals[0].transform.GetChild(2).sceneObject.activeSelf);
        Assert.False(list.btnAnimals[1].transform.GetChild(2).sceneObject.activeSelf);

        m.Tap(LevelButton(0));
        Assert.True(list.completedBadge.activeSelf);
    }
}
