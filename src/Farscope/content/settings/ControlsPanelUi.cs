/*
 * Lays out the key-binding card and wires its buttons to a ControlsPanel component, which holds
 * the slots and the message line and answers the presses. Build makes the component first, then
 * one row for each entry of InputAction.all, and returns the panel switched off; the settings
 * screen's CONTROLS button switches it on. Offsets are measured from the card's centre, with Y
 * growing downwards.
 */
using System.Numerics;
using Farscope.Engine.Input;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Settings;

/// <summary>
/// The controls panel: a card with every action in two columns, each with its two key buttons, a line
/// for messages, what the pad does, and DEFAULTS and BACK.
/// </summary>
public static class ControlsPanelUi
{
    public const string Title = "CONTROLS", Defaults = "DEFAULTS", Back = "BACK";
    /// <summary>
    /// Fixed text that does not follow the bindings, so it must be edited by hand when the pad's
    /// actions change.
    /// </summary>
    public const string PadHelp = "Pad: the left stick walks (press it to run), the right stick looks and moves the cross-hair, LT aims and fires as you let go, "
        + "LB and RB zoom, X reloads, Y infrared, A jumps or presses, B goes back, START pauses.";
    public static readonly Vector2 CardSize = new(1560, 900);
    public static readonly Vector2 DefaultsOffset = new(-170, 365), BackOffset = new(170, 365);
    public static readonly Vector2 SlotSize = new(170, 62);
    public static readonly Color RefusedRed = new(1f, 0.45f, 0.38f);
    /// <summary>
    /// Two columns of seven hold 14 actions; index 14 would land on the buttons of action 7. The
    /// seventh row is centred at -310 + 6 * 78 = 158, just above the message at 222, so an eighth
    /// would run into it.
    /// </summary>
    private const int Rows = 7;
    private const float FirstRow = -310, RowStep = 78, ColumnX = 390;

    /// <summary>Where a slot's button sits on the card: actions run down the left column, then the right.</summary>
    public static Vector2 SlotOffset(int actionIndex, int slot)
    {
        // Action 9, slot 1 goes to the right column, third row: X = 390 + 60 + 184 = 634, Y = -310
        // + 2 * 78 = -154.
        float column = actionIndex < Rows ? -ColumnX : ColumnX;
        return new Vector2(column + 60 + slot * (SlotSize.X + 14), FirstRow + actionIndex % Rows * RowStep);
    }

    /// <summary>Builds the panel, hidden, under <paramref name="parent"/>; its buttons stay above the menu's banner advert.</summary>
    public static SceneObject Build(SceneObject parent, Canvas canvas)
    {
        var screen = UiFactory.Panel("Controls Panel", (Component?)parent.GetComponent<RectTransform>() ?? canvas, init: p => { p.color = Shade; p.cornerRadius = 0; });
        var card = CardBox("Controls Card", screen, CardSize);
        Farscope.Content.LevelUi.LevelUiStyle.Title(card, Title, -400);
        var panel = screen.sceneObject.AddComponent<ControlsPanel>(p =>
        {
            (p.idleFace, p.waitingFace) = (Calm, Warn);
            (p.noteColour, p.refusedColour) = (Gold, RefusedRed);
        });
        for (int i = 0; i < InputAction.all.Length; i++)
        {
            var action = InputAction.all[i];
            var first = SlotOffset(i, 0);
            // The label's centre is 250 left of the first button's and it is 330 wide, so it ends
            // 85 short of that centre, exactly at the button's left edge.
            Label(card, action.label, action.label, new Vector2(first.X - 250, first.Y), new Vector2(330, SlotSize.Y), 30, Soft, bold: true)
                .alignment = TextAnchor.MiddleLeft;
            for (int s = 0; s < InputAction.Slots; s++)
            {
                // The button needs a callback before the slot can be made from the button's image
                // and text. The callback reads this variable only when pressed, by which time it
                // is set, and declaring it inside the loop gives each button its own.
                BindingSlot? slot = null;
                var button = ActionButton(card, $"{action.name} {s}", SlotOffset(i, s), SlotSize, Calm, () => panel.Choose(slot!));
                slot = new BindingSlot(action.name, s, button.GetComponent<Image>()!, button.GetComponentInChildren<Text>()!);
                panel.slots.Add(slot);
            }
        }
        panel.message = Label(card, "Message", "", new Vector2(0, 222), new Vector2(CardSize.X - 120, 50), 32, Gold, bold: true);
        Label(card, "Pad Help", PadHelp, new Vector2(0, 285), new Vector2(CardSize.X - 160, 70), 26, Soft);
        ActionButton(card, Defaults, DefaultsOffset, new Vector2(280, 80), Calm, panel.ResetToDefaults);
        ActionButton(card, Back, BackOffset, new Vector2(280, 80), Go, panel.Back);
        // Comes after the loop and the message label, so the component has its slots and message
        // by then.
        panel.Refresh();
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }
}
