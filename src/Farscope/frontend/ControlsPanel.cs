using Farscope.Engine.Input;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Frontend;

/// <summary>One key slot of one action on the controls panel, and its button's face and text.</summary>
public sealed record BindingSlot(string action, int slot, Image face, Text label);

/// <summary>
/// The controls panel: every action with its two keys. Pressing a key's button waits for the next key
/// pressed and binds it; a key another slot already has is refused with a message naming that action.
/// Bindings are written to the store as they change.
///
/// Things to be aware of:
/// - While it waits, no action fires (so the Escape being bound does not also close a screen); pressing
///   the same button again, or the pad's B, stops waiting.
/// - Hiding the panel stops waiting.
/// </summary>
public sealed class ControlsPanel : Behaviour
{
    public const string Waiting = "PRESS A KEY", Empty = "-";

    public List<BindingSlot> slots = new();
    public Text? message;
    public BindingSlot? waiting;
    /// <summary>A key button's face, and the face of the one waiting for a key.</summary>
    public Color idleFace = Color.grey, waitingFace = Color.white;
    /// <summary>The message's colour for news, and for a refusal.</summary>
    public Color noteColour = Color.white, refusedColour = Color.red;

    private InputActions actions => runningEngine.input.actions;

    public override void OnEnable()
    {
        Say("");
        Refresh();
    }

    public override void OnDisable() => Cancel();

    /// <summary>The slot's button was pressed: wait for a key for it, or stop waiting when it already was.</summary>
    public void Choose(BindingSlot slot)
    {
        if (waiting == slot) { Cancel(); Say(""); return; }
        waiting = slot;
        actions.Listen();
        Say($"Press a key for {InputAction.Named(slot.action).label}. Press the button again to keep the old one.");
        Refresh();
    }

    public void ResetToDefaults()
    {
        Cancel();
        actions.ResetToDefaults();
        Say("Every control is back to its default key.");
        Refresh();
    }

    public void Back()
    {
        Cancel();
        sceneObject.SetActive(false);
    }

    public override void Update()
    {
        if (waiting == null) return;
        if (actions.captured is { } key) Bind(waiting, key);
        else if (runningEngine.input.GetPadButtonDown(PadButton.B)) { Cancel(); Say(""); }
    }

    private void Bind(BindingSlot slot, string key)
    {
        waiting = null;
        var result = actions.Rebind(slot.action, slot.slot, key);
        string name = KeyNames.Display(key), label = InputAction.Named(slot.action).label;
        Say(result.done
            ? $"{label} is now {name}."
            : $"{name} is already {result.heldBy!.label}. Choose another key, or change that one first.", refused: !result.done);
        Refresh();
    }

    private void Cancel()
    {
        if (waiting == null) return;
        waiting = null;
        actions.StopListening();
        Refresh();
    }

    private void Say(string text, bool refused = false)
    {
        if (message == null) return;
        message.text = text;
        message.color = refused ? refusedColour : noteColour;
    }

    /// <summary>Writes each slot's key (or the waiting prompt) on its button.</summary>
    public void Refresh()
    {
        foreach (var slot in slots)
        {
            slot.label.text = slot == waiting ? Waiting : actions.KeyOf(slot.action, slot.slot) is { } key ? KeyNames.Display(key) : Empty;
            slot.face.color = slot == waiting ? waitingFace : idleFace;
        }
    }
}
