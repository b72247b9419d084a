/*
 * Checks how named actions get their keys and how key and pad events turn into action states. The
 * binding tests pass a MemoryPrefsStore to the EngineHost, so that bindings can be seeded, read
 * back or carried over to a second host. The event tests queue input with Send and then call Step,
 * since the states are read after the frame that takes the events in.
 */
using Farscope.Engine.Hosting;
using Farscope.Engine.Input;
using Farscope.Engine.Storage;

namespace Farscope.Engine.Tests.Input;

/// <summary>The named actions: rebinding kept across a restart, conflicts refused, bad stored values, the key taken for a rebind.</summary>
public class InputActionTests
{
    [Fact]
    public void A_rebound_key_works_after_a_restart_and_the_old_key_no_longer_does()
    {
        var store = new MemoryPrefsStore();
        var first = new EngineHost(prefs: store);
        Assert.True(first.engine.input.actions.Rebind(InputAction.Reload, 0, "t").done);

        // A second host on the same store plays the part of the restart: only what Rebind wrote to
        // the store can carry over.
        var again = new EngineHost(prefs: store);
        var actions = again.engine.input.actions;
        Assert.Equal("t", actions.KeyOf(InputAction.Reload, 0));
        // The store holds the key's index in the KeyNames table, not its name, under an entry made
        // of the action and the slot.
        Assert.Equal(KeyNames.IndexOf("t"), store.GetInt("binding.reload.0"));
        again.Send(InputEvent.Press("t"));
        again.Step();
        Assert.True(actions.Pressed(InputAction.Reload));
        again.Send(InputEvent.Press("r"));
        again.Step();
        // Pressed holds only for the frame in which a key goes down, so the earlier press of t no
        // longer counts, and r now belongs to no action.
        Assert.False(actions.Pressed(InputAction.Reload));
        Assert.Null(actions.BoundTo("r"));
    }

    [Theory]
    [InlineData(InputAction.Reload, 0, "z", InputAction.ZoomIn)]     // another action's key
    [InlineData(InputAction.Forward, 0, "Up", InputAction.Forward)]  // the action's own other slot
    [InlineData(InputAction.Jump, 1, "Escape", InputAction.Pause)]   // an empty slot takes no key in use either
    public void A_key_another_slot_has_is_refused_and_nothing_changes(string action, int slot, string key, string holder)
    {
        var store = new MemoryPrefsStore();
        var actions = new EngineHost(prefs: store).engine.input.actions;
        string? before = actions.KeyOf(action, slot);

        var result = actions.Rebind(action, slot, key);

        Assert.False(result.done);
        Assert.Equal(holder, result.heldBy!.name);
        Assert.Equal(before, actions.KeyOf(action, slot));
        // A refused rebind writes nothing, so the next start would still read the default for this
        // slot.
        Assert.False(store.HasKey(InputAction.Named(action).StoreKey(slot)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9999)]
    [InlineData(int.MinValue)]
    public void A_stored_binding_out_of_the_key_table_reads_as_the_default(int stored)
    {
        // The store is filled before the host is built, because the bindings are read from it
        // there. Both slots get the bad value, since their defaults differ: slot 0 has a key and
        // slot 1 is empty.
        var store = new MemoryPrefsStore();
        store.SetInt("binding.fire.0", stored);
        store.SetInt("binding.fire.1", stored);
        var actions = new EngineHost(prefs: store).engine.input.actions;
        Assert.Equal("LeftControl", actions.KeyOf(InputAction.Fire, 0));
        Assert.Null(actions.KeyOf(InputAction.Fire, 1));
    }

    [Fact]
    public void While_listening_the_next_key_is_taken_for_the_rebind_and_fires_no_action_that_frame()
    {
        var host = new EngineHost();
        var actions = host.engine.input.actions;
        actions.Listen();
        // Escape is bound to Pause by default, so this shows that the capture takes the key before
        // the action can see it.
        host.Send(InputEvent.Press("Escape"));
        host.Step();
        Assert.Equal("Escape", actions.captured);
        Assert.False(actions.Pressed(InputAction.Pause));
        Assert.False(actions.isListening);

        // Listening ends with the key: the next press is an action again.
        host.Send(InputEvent.Release("Escape"));
        host.Step();
        // The captured key is there for one frame only; whoever listens must read it before the
        // next step.
        Assert.Null(actions.captured);
        host.Send(InputEvent.Press("Escape"));
        host.Step();
        Assert.True(actions.Pressed(InputAction.Pause));
    }

    [Fact]
    public void Pad_buttons_and_a_trigger_pulled_past_half_way_do_their_actions_and_mark_the_pad_in_use()
    {
        var host = new EngineHost();
        var input = host.engine.input;
        host.Send(InputEvent.Pad(PadAxis.LeftTrigger, 0.4f));
        host.Step();
        // A pull of 0.4 from rest is short of half way, so nothing fires, yet the movement is
        // enough to mark the pad as in use.
        Assert.False(input.actions.Held(InputAction.Fire));
        Assert.True(input.padActive);
        host.Send(InputEvent.Pad(PadAxis.LeftTrigger, 0.9f));
        host.Step();
        Assert.True(input.actions.Pressed(InputAction.Fire));
        // Slack: easing off to 0.4 still holds it; below 0.3 lets go.
        host.Send(InputEvent.Pad(PadAxis.LeftTrigger, 0.4f));
        host.Step();
        // The same 0.4 that did not fire from rest keeps the action held here: the result depends
        // on the state before as well as the value, so a trigger hovering near half way does not
        // fire repeatedly.
        Assert.True(input.actions.Held(InputAction.Fire));
        host.Send(InputEvent.Pad(PadAxis.LeftTrigger, 0.1f));
        host.Step();
        Assert.True(input.actions.Released(InputAction.Fire));

        host.Send(InputEvent.PadPress(PadButton.X));
        host.Step();
        Assert.True(input.actions.Pressed(InputAction.Reload));
        // The mouse moved: the player is back on mouse and keys.
        host.Send(InputEvent.Move(10, 10));
        host.Step();
        Assert.False(input.padActive);
    }
}
