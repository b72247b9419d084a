/*
 * Builds the controls panel alone on a canvas in a game test host and rebinds keys by pressing its
 * buttons and then a key. Open makes a host around a preferences store, shows the panel and steps
 * a frame. Click finds where a slot's button is, and Slot finds the same slot's label to read the
 * result. A test that needs a second launch opens another host on the same store, so nothing but
 * the stored preferences passes between the two.
 */
using System.Numerics;
using Farscope.Content.Settings;
using Farscope.Engine.Input;
using Farscope.Engine.Storage;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Tests.Hosting;
using static Farscope.Content.LevelUi.LevelUiStyle;

namespace Farscope.Tests.Content.Settings;

/// <summary>The controls panel played with the pointer and keys: a rebind kept in the store, a refused key, the wait cancelled.</summary>
public class ControlsPanelTests
{
    private sealed record Panel(GameTestHost game, ControlsPanel panel);

    private static Panel Open(IPrefsStore? store = null)
    {
        var game = new GameTestHost(prefs: store ?? new MemoryPrefsStore());
        ControlsPanel? panel = null;
        game.host.Build("Controls", _ =>
        {
            var canvas = UiFactory.Canvas("Canvas");
            var screen = UiFactory.Panel("Settings Screen", canvas);
            panel = ControlsPanelUi.Build(screen.sceneObject, canvas).GetComponent<ControlsPanel>();
        });
        // The build callback has run by now, which is why the panel can be taken as set. It is
        // switched on by hand and given a frame before a test touches it.
        panel!.sceneObject.SetActive(true);
        game.StepFrames();
        return new Panel(game, panel);
    }

    /// <summary>
    /// Single throws when no slot or more than one matches, so each action and slot pair must be
    /// unique on the panel.
    /// </summary>
    private static BindingSlot Slot(Panel p, string action, int slot) => p.panel.slots.Single(s => s.action == action && s.slot == slot);

    private static void Click(Panel p, string action, int slot)
    {
        // The action's index in InputAction.all picks the button's row, so the panel must lay out
        // its rows in that same order or the press lands on another action.
        var at = ScreenPoint(ControlsPanelUi.SlotOffset(Array.FindIndex(InputAction.all, a => a.name == action), slot));
        p.game.Press(at.X, at.Y).Release();
    }

    [Fact]
    public void A_key_pressed_after_its_button_is_bound_shown_and_kept_for_the_next_launch()
    {
        var store = new MemoryPrefsStore();
        var p = Open(store);
        Click(p, InputAction.Jump, 1);
        Assert.Equal(ControlsPanel.Waiting, Slot(p, InputAction.Jump, 1).label.text);
        // Escape is taken for the binding, not as back: refused (pause has it), and the panel stays open.
        p.game.Key("Escape");
        Assert.Equal(ControlsPanel.Empty, Slot(p, InputAction.Jump, 1).label.text);
        Assert.Contains("already PAUSE / BACK", p.panel.message!.text);
        Assert.True(p.panel.sceneObject.activeSelf);

        Click(p, InputAction.Jump, 1);
        p.game.Key("J");
        Assert.Equal("J", Slot(p, InputAction.Jump, 1).label.text);
        Assert.Equal("JUMP is now J.", p.panel.message!.text);

        var next = Open(store);
        Assert.Equal("J", Slot(next, InputAction.Jump, 1).label.text);
        // The label shows the capital "J" while the binding itself holds the lower-case "j".
        Assert.Equal("j", next.game.engine.input.actions.KeyOf(InputAction.Jump, 1));
    }

    [Fact]
    public void Pressing_the_waiting_button_again_keeps_the_old_key_and_defaults_put_every_key_back()
    {
        var p = Open();
        Click(p, InputAction.Reload, 0);
        Click(p, InputAction.Reload, 0);
        // The second press ended the wait, so T must go by unheard: the label still reads R and
        // nothing is listening. The same key pressed after a single press, below, does bind.
        p.game.Key("T");
        Assert.Equal("R", Slot(p, InputAction.Reload, 0).label.text);
        Assert.False(p.game.engine.input.actions.isListening);

        Click(p, InputAction.Reload, 0);
        p.game.Key("T");
        Assert.Equal("T", Slot(p, InputAction.Reload, 0).label.text);
        var defaults = ScreenPoint(ControlsPanelUi.DefaultsOffset);
        p.game.Press(defaults.X, defaults.Y).Release();
        Assert.Equal("R", Slot(p, InputAction.Reload, 0).label.text);
        // Going back to the defaults must leave no saved entry for the slot, so R comes from the
        // action's own default and not from a stored "R".
        Assert.False(p.game.store.HasKey(InputAction.Named(InputAction.Reload).StoreKey(0)));
    }
}
