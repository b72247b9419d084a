namespace Farscope.Weapon;

// The desktop's keys: R reloads, the fire key aims while held and fires on release (at the pointer, as a
// press of the aim area would), the wheel or Z and X move the zoom slider, I presses the infrared button.
public sealed partial class WeaponSwitching
{
    public const string ReloadKey = "r", ZoomInKey = "z", ZoomOutKey = "x", InfraredKey = "i", FireButton = "Fire1";

    public override void Update()
    {
        var input = runningEngine.input;
        if (input.GetKeyDown(ReloadKey)) ReloadGun();
        if (input.GetButtonDown(FireButton)) ZoomIn_Down();
        if (input.GetButtonUp(FireButton)) ZoomIn_Up();
        float notches = input.scrollDelta + (input.GetKeyDown(ZoomInKey) ? 1 : 0) - (input.GetKeyDown(ZoomOutKey) ? 1 : 0);
        if (notches != 0 && gun is { isZoom: true }) ZoomSlider()?.Step(notches);
        if (input.GetKeyDown(InfraredKey)) PressInfraredButton();
    }

    // The key does what the level's infrared button does, and only while that button is shown.
    private static void PressInfraredButton()
    {
        var button = controller?.btnInfrared;
        if (button is { activeInHierarchy: true }) button.GetComponent<Farscope.Engine.UI.Button>()?.onClick.Invoke();
    }
}
