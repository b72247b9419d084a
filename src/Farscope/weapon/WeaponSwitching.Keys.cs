using Farscope.Engine.Input;

namespace Farscope.Weapon;

// The desktop's controls, by named action so the player can rebind them: reload, the fire action aims
// while held and fires on release (at the pointer, or with the pad at its stick-driven cross-hair), the
// wheel or the zoom actions (Z and X, the pad's shoulders) move the zoom slider, infrared presses the
// infrared button.
public sealed partial class WeaponSwitching
{
    public override void Update()
    {
        var input = runningEngine.input;
        var actions = input.actions;
        // While the aim area is live the pad plays the hunt; covered by a panel it moves the buttons' highlight.
        runningEngine.eventSystem.padAimArea = btnTouchScreen;
        if (actions.Pressed(InputAction.Reload)) ReloadGun();
        if (actions.Pressed(InputAction.Fire)) ZoomIn_Down();
        if (actions.Released(InputAction.Fire)) ZoomIn_Up();
        float notches = input.scrollDelta + (actions.Pressed(InputAction.ZoomIn) ? 1 : 0) - (actions.Pressed(InputAction.ZoomOut) ? 1 : 0);
        if (notches != 0 && gun is { isZoom: true }) ZoomSlider()?.Step(notches);
        if (actions.Pressed(InputAction.Infrared)) PressInfraredButton();
    }

    // The key does what the level's infrared button does, and only while that button is shown.
    private static void PressInfraredButton()
    {
        var button = controller?.btnInfrared;
        if (button is { activeInHierarchy: true }) button.GetComponent<Farscope.Engine.UI.Button>()?.onClick.Invoke();
    }
}
