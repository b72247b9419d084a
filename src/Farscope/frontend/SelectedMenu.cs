namespace Farscope.Frontend;

/// <summary>The menus the menu scene can show; exactly one is current at a time.</summary>
public enum SelectedMenu
{
    mainMenu = 0,
    modeMenu = 1,
    preyRescueMenu = 2,
    stampedeMenu = 3,
    predatorAttackMenu = 4,
    precisionHuntMenu = 5,
    adventureMenu = 6,
    dinoEscapeMenu = 7,
    dinoAttackMenu = 8,
    sniperMenu = 9,
    otherGunMenu = 10,
    loadingMenu = 11,
    privacyMenu = 12,
    huntersLogMenu = 13,
}
