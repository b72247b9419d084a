using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>
/// The menu's panel switching, as far as the level lists and the gun shop use it: one menu shown at a
/// time, the preview models, the opening on the last mode's list after a level, and the loading step.
/// </summary>
public sealed partial class MenuHandler : Behaviour
{
    public enum SelectedMenu
    {
        mainMenu = 0, modeMenu = 1, preyRescueMenu = 2, stampedeMenu = 3, predatorAttackMenu = 4, precisionHuntMenu = 5,
        adventureMenu = 6, dinoEscapeMenu = 7, dinoAttackMenu = 8, sniperMenu = 9, otherGunMenu = 10, loadingMenu = 11, privacyMenu = 12,
    }

    public SceneObject? mainMenu, modeMenu, preyRescuePanel, stampedePanel, predatorAttackPanel, precisionHuntPanel,
        dinoEscapePanel, dinoAttackPanel, sniperSelection, loadingScreen, privacyScreen, modeAlert;
    public LevelsData? levelsData;
    public LevelLoader? levelLoader;
    public PreyRescueHandler? preyRescueHandler;
    public StampedeHuntingHandler? stampedeHuntingHandler;
    public PredatorAttack? predatorAttack;
    public PrecisionHuntHandler? precisionHuntHandler;
    public DinoEscapeHandler? dinoEscapeHandler;
    public DinoAttackHandler? dinoAttackHandler;
    public SniperHandler? sniperHandler;
    public int selectedMenu;
    public SceneObject[] animatedAnimals = Array.Empty<SceneObject>();
    public SceneObject[] animatedDinos = Array.Empty<SceneObject>();

    private LevelsData levels => levelsData ?? throw new InvalidOperationException("The menu needs the level catalogue.");

    public override void Awake()
    {
        levelLoader ??= GetComponent<LevelLoader>();
        preyRescueHandler ??= GetComponent<PreyRescueHandler>();
        stampedeHuntingHandler ??= GetComponent<StampedeHuntingHandler>();
        predatorAttack ??= GetComponent<PredatorAttack>();
        precisionHuntHandler ??= GetComponent<PrecisionHuntHandler>();
        dinoEscapeHandler ??= GetComponent<DinoEscapeHandler>();
        dinoAttackHandler ??= GetComponent<DinoAttackHandler>();
        sniperHandler ??= GetComponent<SniperHandler>();
    }

    public override void Start()
    {
        if (levels.openLevels)
        {
            OpenLevelSelection();
            levels.SetOpenLevels(false);
        }
        else OpenMenu(SelectedMenu.mainMenu);
    }

    public void Open_MainManu() => OpenMenu(SelectedMenu.mainMenu);
    public void Open_ModeManu() => OpenMenu(SelectedMenu.modeMenu);
    public void Open_RescueMenu() => OpenMenu(SelectedMenu.preyRescueMenu);
    public void Open_Stampede_Menu() => Gate(ModeSelected.stampedeHunting, levels.stampedeHuntingModeIsLocked, SelectedMenu.stampedeMenu);
    public void Open_PredatorAttack_Menu() => Gate(ModeSelected.predatorAttack, levels.predatorAttackModeIsLocked, SelectedMenu.predatorAttackMenu);
    public void Open_PrecisionHunt_Menu() => Gate(ModeSelected.precisionHunt, levels.precisionHuntModeIsLocked, SelectedMenu.precisionHuntMenu);
    public void Open_DinoEscape_Menu() => Gate(ModeSelected.dinoEscape, levels.dinoEscapeModeIsLocked, SelectedMenu.dinoEscapeMenu);
    public void Open_DinoAttack_Menu() => Gate(ModeSelected.dinoAttack, levels.dinoAttackModeIsLocked, SelectedMenu.dinoAttackMenu);
    public void Open_SniperMenu() => OpenMenu(SelectedMenu.sniperMenu);

    public void Open_Loading()
    {
        OpenMenu(SelectedMenu.loadingMenu);
        string scene = levels.GetSceneName();
        if (levels.showTutorial) levelLoader?.LoadLevel_Synchronously(scene);
        else levelLoader?.LoadLevel(scene, false);
    }

    public void Back_To_Stage()
    {
        switch (levels.modeSelected)
        {
            case ModeSelected.preyRescue: Open_RescueMenu(); break;
            case ModeSelected.stampedeHunting: Open_Stampede_Menu(); break;
            case ModeSelected.predatorAttack: Open_PredatorAttack_Menu(); break;
            case ModeSelected.dinoEscape: Open_DinoEscape_Menu(); break;
            case ModeSelected.dinoAttack: Open_DinoAttack_Menu(); break;
            case ModeSelected.precisionHunt: Open_PrecisionHunt_Menu(); break;
        }
    }

    public void OpenLevelSelection()
    {
        ListOf(levels.modeSelected)?.Set_SelectedLevel();
        Back_To_Stage();
    }

    public void OpenMenu(SelectedMenu menu)
    {
        Hide_Selected_Menu();
        if (menu is SelectedMenu.adventureMenu or SelectedMenu.otherGunMenu) return;
        Show(menu, true);
        selectedMenu = (int)menu;
    }

    public void Hide_Selected_Menu() => Show((SelectedMenu)selectedMenu, false);

    public void Show_Animated_Animal(int animalNumber, bool status) => animatedAnimals[animalNumber].SetActive(status);
    public void Show_Animated_Dino(int dinoNumber, bool status) => animatedDinos[dinoNumber].SetActive(status);

    private void Gate(ModeSelected mode, bool locked, SelectedMenu menu)
    {
        levels.modeSelected = mode;
        if (locked) modeAlert?.SetActive(true);
        else OpenMenu(menu);
    }

    private void Show(SelectedMenu menu, bool status)
    {
        PanelOf(menu)?.SetActive(status);
        if (ListOf(ModeOf(menu)) is { } list)
        {
            if (list.showsDinos) Show_Animated_Dino(list.selectedLevel, status);
            else Show_Animated_Animal(list.selectedLevel, status);
        }
        if (menu == SelectedMenu.sniperMenu) sniperHandler?.WeaponsCavasesStatus(status);
    }

    private SceneObject? PanelOf(SelectedMenu menu) => menu switch
    {
        SelectedMenu.mainMenu => mainMenu,
        SelectedMenu.modeMenu => modeMenu,
        SelectedMenu.preyRescueMenu => preyRescuePanel,
        SelectedMenu.stampedeMenu => stampedePanel,
        SelectedMenu.predatorAttackMenu => predatorAttackPanel,
        SelectedMenu.precisionHuntMenu => precisionHuntPanel,
        SelectedMenu.dinoEscapeMenu => dinoEscapePanel,
        SelectedMenu.dinoAttackMenu => dinoAttackPanel,
        SelectedMenu.sniperMenu => sniperSelection,
        SelectedMenu.loadingMenu => loadingScreen,
        SelectedMenu.privacyMenu => privacyScreen,
        _ => null,
    };

    private static ModeSelected? ModeOf(SelectedMenu menu) => menu switch
    {
        SelectedMenu.preyRescueMenu => ModeSelected.preyRescue,
        SelectedMenu.stampedeMenu => ModeSelected.stampedeHunting,
        SelectedMenu.predatorAttackMenu => ModeSelected.predatorAttack,
        SelectedMenu.precisionHuntMenu => ModeSelected.precisionHunt,
        SelectedMenu.dinoEscapeMenu => ModeSelected.dinoEscape,
        SelectedMenu.dinoAttackMenu => ModeSelected.dinoAttack,
        _ => null,
    };

    private LevelListHandler? ListOf(ModeSelected? mode) => mode switch
    {
        ModeSelected.preyRescue => preyRescueHandler,
        ModeSelected.stampedeHunting => stampedeHuntingHandler,
        ModeSelected.predatorAttack => predatorAttack,
        ModeSelected.precisionHunt => precisionHuntHandler,
        ModeSelected.dinoEscape => dinoEscapeHandler,
        ModeSelected.dinoAttack => dinoAttackHandler,
        _ => null,
    };
}
