using Farscope.Engine.Input;

namespace Farscope.Frontend;

// The pause/back action (Escape, the pad's B or Start): back one screen, and on the main menu the quit question, as its button asks it.
public sealed partial class MenuHandler
{
    public const string BackAction = InputAction.Pause;

    public override void Update()
    {
        if (runningEngine.input.actions.Pressed(BackAction)) GoBack();
    }

    /// <summary>Closes the pop-up on top, or else leaves the current menu for the one before it.</summary>
    public void GoBack()
    {
        if (ClosePopUp()) return;
        switch (current)
        {
            case SelectedMenu.mainMenu: Open_Quit(); break;
            case SelectedMenu.modeMenu or SelectedMenu.privacyMenu or SelectedMenu.huntersLogMenu: Open_MainManu(); break;
            case SelectedMenu.preyRescueMenu or SelectedMenu.stampedeMenu or SelectedMenu.predatorAttackMenu or SelectedMenu.precisionHuntMenu or SelectedMenu.dinoEscapeMenu or SelectedMenu.dinoAttackMenu: Open_ModeManu(); break;
            case SelectedMenu.sniperMenu: Back_To_Stage(); break;
        }
    }

    private bool ClosePopUp()
    {
        if (quitPanel is { activeSelf: true }) { NoQuit(); return true; }
        foreach (var popUp in new[] { rateUsAlert, modeAlert, settingScreen, connectivityAlert })
            if (popUp is { activeSelf: true }) { popUp.SetActive(false); return true; }
        return false;
    }
}
