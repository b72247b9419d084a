using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;

namespace Farscope.Frontend;

// Switching menus: one panel at a time, each with what it turns on while it shows.
public sealed partial class MenuHandler
{
    /// <summary>The rendering layer of the live backdrop, taken off the camera while a level list shows its preview model.</summary>
    public const string BackdropLayer = "Default";

    private enum Preview { none, animal, dino }

    // What each menu shows and what comes with it; a menu missing here (adventure, other guns) has no panel.
    private sealed record MenuPage(Func<MenuHandler, SceneObject?> panel, Preview preview = Preview.none, Func<MenuHandler, ILevelSelectionScreen?>? screen = null);

    private static readonly Dictionary<SelectedMenu, MenuPage> pages = new()
    {
        [SelectedMenu.mainMenu] = new(m => m.mainMenu),
        [SelectedMenu.modeMenu] = new(m => m.modeMenu),
        [SelectedMenu.preyRescueMenu] = new(m => m.preyRescuePanel, Preview.animal, m => m.preyRescueHandler),
        [SelectedMenu.stampedeMenu] = new(m => m.stampedePanel, Preview.animal, m => m.stampedeHuntingHandler),
        [SelectedMenu.predatorAttackMenu] = new(m => m.predatorAttackPanel, Preview.animal, m => m.predatorAttack),
        [SelectedMenu.precisionHuntMenu] = new(m => m.precisionHuntPanel, Preview.animal, m => m.precisionHuntHandler),
        [SelectedMenu.dinoEscapeMenu] = new(m => m.dinoEscapePanel, Preview.dino, m => m.dinoEscapeHandler),
        [SelectedMenu.dinoAttackMenu] = new(m => m.dinoAttackPanel, Preview.dino, m => m.dinoAttackHandler),
        [SelectedMenu.sniperMenu] = new(m => m.sniperSelection),
        [SelectedMenu.loadingMenu] = new(m => m.loadingScreen),
        [SelectedMenu.privacyMenu] = new(m => m.privacyScreen),
        [SelectedMenu.huntersLogMenu] = new(m => m.huntersLogScreen),
    };

    public void OpenMenu(SelectedMenu _selectedMenu)
    {
        Hide_Selected_Menu();
        if (!pages.TryGetValue(_selectedMenu, out var page)) return;
        page.panel(this)?.SetActive(true);
        // The start-up medium rectangle stands at the top centre, over the lists' level buttons and the shop's cards.
        if (_selectedMenu is not (SelectedMenu.mainMenu or SelectedMenu.loadingMenu)) ads?.HideRectBanner();
        switch (_selectedMenu)
        {
            case SelectedMenu.modeMenu: modeAnimation?.Play(); break;
            case SelectedMenu.sniperMenu: sniperHandler?.WeaponsCavasesStatus(true); break;
        }
        SetPreview(page, true);
        selectedMenu = (int)_selectedMenu;
    }

    public void Hide_Selected_Menu()
    {
        if (!pages.TryGetValue(current, out var page)) return;
        page.panel(this)?.SetActive(false);
        SetPreview(page, false);
        if (current == SelectedMenu.sniperMenu) sniperHandler?.WeaponsCavasesStatus(false);
        // Leaving a menu takes its first-run hint down with it.
        if (current is SelectedMenu.mainMenu or SelectedMenu.modeMenu or SelectedMenu.preyRescueMenu or SelectedMenu.sniperMenu) HideTutorial(current);
    }

    // A level list shows the model of its selected level in place of the backdrop.
    private void SetPreview(MenuPage page, bool status)
    {
        if (page.preview == Preview.none) return;
        if (page.screen?.Invoke(this) is { } screen)
        {
            if (page.preview == Preview.animal) Show_Animated_Animal(screen.selectedLevel, status);
            else Show_Animated_Dino(screen.selectedLevel, status);
        }
        SetBackdropLayer(!status);
    }

    private void SetBackdropLayer(bool visible)
    {
        if (mainCamera == null) return;
        int bit = 1 << Layers.NameToLayer(BackdropLayer);
        mainCamera.cullingMask = visible ? mainCamera.cullingMask | bit : mainCamera.cullingMask & ~bit;
    }

    public void Show_Animated_Animal(int animalNumber, bool status) => animatedAnimals[animalNumber].SetActive(status);

    public void Show_Animated_Dino(int dinoNumber, bool status) => animatedDinos[dinoNumber].SetActive(status);

    public void Open_MainManu()
    {
        OpenMenu(SelectedMenu.mainMenu);
        ShowTutorial(current);
    }

    public void Open_ModeManu()
    {
        Click();
        OpenMenu(SelectedMenu.modeMenu);
        ShowTutorial(current);
    }

    public void Open_RescueMenu()
    {
        Click();
        OpenMenu(SelectedMenu.preyRescueMenu);
        ShowTutorial(current);
    }

    public void Open_SniperMenu()
    {
        Click();
        OpenMenu(SelectedMenu.sniperMenu);
        ShowTutorial(current);
    }

    public void Open_OtherGunMenu()
    {
        Click();
        Hide_Selected_Menu();
    }

    public void Open_Privacy_Policy() => OpenMenu(SelectedMenu.privacyMenu);

    public void Open_Loading()
    {
        OpenMenu(SelectedMenu.loadingMenu);
        string sceneName = levelsData.GetSceneName();
        if (levelLoader == null) return;
        if (levelsData.showTutorial) levelLoader.LoadLevel_Synchronously(sceneName);
        else levelLoader.LoadLevel(sceneName, false);
    }
}
