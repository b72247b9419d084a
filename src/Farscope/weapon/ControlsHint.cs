using Farscope.Engine.Input;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Weapon;

/// <summary>
/// The hunt's reminder of the controls: the keys as the player has bound them, or the pad's buttons
/// while the pad is in use. Rewritten only when what it says changes.
/// </summary>
public sealed class ControlsHint : Behaviour
{
    public const string PadText = "Hold LT to aim, let go to fire\nRight stick looks and moves the cross-hair\nLB / RB zoom   X reload   Y infrared";

    public Text? label;
    private (bool pad, int bindings)? shown;

    public override void Update()
    {
        var input = runningEngine.input;
        var now = (input.padActive, input.actions.version);
        if (label == null || shown == now) return;
        shown = now;
        label.text = input.padActive ? PadText : KeyText(input.actions);
    }

    public static string KeyText(InputActions actions)
    {
        string Key(string action) => actions.KeyOf(action, 0) is { } key ? KeyNames.Display(key) : "-";
        return $"Hold on the view to aim, release to fire\n{Key(InputAction.Fire)} aims at the pointer   {Key(InputAction.Reload)} reload\n"
            + $"Wheel or {Key(InputAction.ZoomIn)}/{Key(InputAction.ZoomOut)} zoom   {Key(InputAction.Infrared)} infrared";
    }
}
