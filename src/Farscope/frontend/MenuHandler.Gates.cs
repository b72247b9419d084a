/*
 * Decides whether a tap on a mode leads to its level list or to the alert that says how to unlock
 * it. The table holds what differs between the modes, and EnterGate and ShowAlert do the shared
 * work from it. Returning to a list goes through ReEnter, which calls the same entry methods as a
 * tap, so the lock is tested again each time. Prey rescue has no entry in the table and is opened
 * directly.
 */
using System.Globalization;
using Farscope.Progress;

namespace Farscope.Frontend;

// The lockable modes: a tap records the mode, then opens its list or the alert with its unlock condition.
public sealed partial class MenuHandler
{
    /// <summary>A lockable mode: its menu, its lock flag, the alert's fixed text and the videos still to watch.</summary>
    public sealed record ModeGate(ModeSelected? mode, SelectedMenu menu, Func<LevelsData, bool> locked, string description, Func<LevelsData, int> adsRequired);

    // The level counts in the texts are fixed; they are not the catalogue's thresholds.
    public static readonly IReadOnlyDictionary<string, ModeGate> modeGates = new Dictionary<string, ModeGate>
    {
        ["Stampede Hunting"] = new(ModeSelected.stampedeHunting, SelectedMenu.stampedeMenu, d => d.stampedeHuntingModeIsLocked,
            "Play Atleast 2 Levels to Unlock This Mode.", d => d.adsRequiredToUnlockStampedeHuntingMode),
        ["Predator Attack"] = new(ModeSelected.predatorAttack, SelectedMenu.predatorAttackMenu, d => d.predatorAttackModeIsLocked,
            "Play Atleast 3 Levels to Unlock This Mode.", d => d.adsRequiredToUnlockPredatorAttackMode),
        ["Precision Hunt"] = new(ModeSelected.precisionHunt, SelectedMenu.precisionHuntMenu, d => d.precisionHuntModeIsLocked,
            "Play Atleast 3 Levels to Unlock This Mode.", d => d.adsRequiredToUnlockPrecisionHuntMode),
        ["adventure"] = new(null, SelectedMenu.adventureMenu, d => d.adventureModeIsLocked,
            "Play Atleast 4 Levels to Unlock This Mode.", d => d.adsRequiredToUnlockAdventureMode),
        ["Dino Escape"] = new(ModeSelected.dinoEscape, SelectedMenu.dinoEscapeMenu, d => d.dinoEscapeModeIsLocked,
            "Play Atleast 6 Levels to Unlock This Mode.", d => d.adsRequiredToUnlockDinoEscapeMode),
        ["Dino Attack"] = new(ModeSelected.dinoAttack, SelectedMenu.dinoAttackMenu, d => d.dinoAttackModeIsLocked,
            "Play Atleast 6 Levels to Unlock This Mode.", d => d.adsRequiredToUnlockDinoAttackMode),
    };

    /// <summary>
    /// The name passed here must match a key of modeGates exactly, or the lookup throws.
    /// </summary>
    public void Open_Stampede_Menu() => EnterGate("Stampede Hunting");
    public void Open_PredatorAttack_Menu() => EnterGate("Predator Attack");
    public void Open_DinoEscape_Menu() => EnterGate("Dino Escape");
    public void Open_DinoAttack_Menu() => EnterGate("Dino Attack");
    public void Open_PrecisionHunt_Menu() => EnterGate("Precision Hunt");

    /// <summary>
    /// These show the alert without a click sound, a lock test or a change to the selected mode.
    /// </summary>
    public void ShowAlertStampedeMode() => ShowAlert(modeGates["Stampede Hunting"]);
    public void ShowAlertPredatorAttackMode() => ShowAlert(modeGates["Predator Attack"]);
    public void ShowAlertPrecisionHuntMode() => ShowAlert(modeGates["Precision Hunt"]);
    /// <summary>
    /// The adventure gate covers a menu rather than a single mode, so its mode is null. EnterGate
    /// reads that value unconditionally and must not be given this name.
    /// </summary>
    public void ShowAlertAdventureMode() => ShowAlert(modeGates["adventure"]);
    public void ShowAlertDinoEscapeMode() => ShowAlert(modeGates["Dino Escape"]);
    public void ShowAlertDinoAttackMode() => ShowAlert(modeGates["Dino Attack"]);

    private void EnterGate(string name)
    {
        var gate = modeGates[name];
        Click();
        // Recorded before the lock test: the alert's watch-video unlock reads it to know which mode to open.
        levelsData.modeSelected = gate.mode!.Value;
        // For example, a tap on Predator Attack first makes it the selected mode; if it is locked
        // the alert opens and the selection stays, otherwise predatorAttackMenu opens.
        if (gate.locked(levelsData)) ShowAlert(gate);
        else OpenMenu(gate.menu);
    }

    /// <summary>
    /// The count is read from the level data when the alert opens, so 2 videos required shows as
    /// "(2)". The description is the gate's fixed text.
    /// </summary>
    private void ShowAlert(ModeGate gate)
    {
        modeAlert?.SetActive(true);
        if (alertDescription != null) alertDescription.text = gate.description;
        if (adsRequiredCountText != null)
            adsRequiredCountText.text = "(" + gate.adsRequired(levelsData).ToString(CultureInfo.InvariantCulture) + ")";
    }

    /// <summary>
    /// Goes back to the last recorded mode and keeps the level chosen in its list. If that mode is
    /// locked, the alert appears instead.
    /// </summary>
    public void Back_To_Stage() => ReEnter(levelsData.modeSelected);

    public void OpenLevelSelection()
    {
        // Moves the list's selection to the mode's opened level before the menu is entered, which
        // is the difference from Back_To_Stage. A mode without a screen skips this step.
        ScreenOf(levelsData.modeSelected)?.Set_SelectedLevel();
        ReEnter(levelsData.modeSelected);
    }

    /// <summary>
    /// A mode with no case here opens nothing. A new lockable mode needs a case here and in
    /// ScreenOf, besides its entry in modeGates.
    /// </summary>
    private void ReEnter(ModeSelected mode)
    {
        switch (mode)
        {
            case ModeSelected.preyRescue: Open_RescueMenu(); break;
            case ModeSelected.stampedeHunting: Open_Stampede_Menu(); break;
            case ModeSelected.predatorAttack: Open_PredatorAttack_Menu(); break;
            case ModeSelected.dinoEscape: Open_DinoEscape_Menu(); break;
            case ModeSelected.dinoAttack: Open_DinoAttack_Menu(); break;
            case ModeSelected.precisionHunt: Open_PrecisionHunt_Menu(); break;
        }
    }

    /// <summary>
    /// Gives null both for a mode with no list and for a handler that has not been assigned, so
    /// callers have to allow for it.
    /// </summary>
    private ILevelSelectionScreen? ScreenOf(ModeSelected mode) => mode switch
    {
        ModeSelected.preyRescue => preyRescueHandler,
        ModeSelected.stampedeHunting => stampedeHuntingHandler,
        ModeSelected.predatorAttack => predatorAttack,
        ModeSelected.dinoEscape => dinoEscapeHandler,
        ModeSelected.dinoAttack => dinoAttackHandler,
        ModeSelected.precisionHunt => precisionHuntHandler,
        _ => null,
    };
}
