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

    public override void Update()
    {
        if (label == null) return;
        string text = runningEngine.input.padActive ? PadText : KeyText(runningEngine.input.actions);
        if (label.text != text) label.text = text;
    }

    public static string KeyText(InputActions actions)
    {
        string Key(string action) => actions.KeyOf(action, 0) is { } key ? KeyNames.Display(key) : "-";
        return $"Hold on the view to aim, release to fire\n{Key(InputAction.Fire)} aims at the pointer   {Key(InputAction.Reload)} reload\n"
            + $"Wheel or {Key(InputAction.ZoomIn)}/{Key(InputAction.ZoomOut)} zoom   {Key(InputAction.Infrared)} infrared";
    }
}
