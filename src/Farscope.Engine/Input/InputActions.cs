using Farscope.Engine.Storage;

namespace Farscope.Engine.Input;

/// <summary>
/// The named actions bound to keys: what the game asks instead of raw keys. Bindings start as the
/// defaults, are read from the store (a missing or out-of-range value is the default) and written to it
/// by <see cref="Rebind"/>, which refuses a key another slot already has.
///
/// Things to be aware of:
/// - While the controls panel waits for a key (<see cref="Listen"/>), the next key press is taken for it
///   and no action fires that frame, so the Escape that is being bound does not also go back a screen.
/// - Pad buttons are fixed; only keys are rebound.
/// </summary>
public sealed class InputActions
{
    private readonly InputState input;
    private readonly Dictionary<string, string?[]> keys = new();
    private IPrefsStore? store;
    private bool listening, swallowed;

    internal InputActions(InputState input)
    {
        this.input = input;
        foreach (var action in InputAction.all)
            keys[action.name] = Enumerable.Range(0, InputAction.Slots).Select(action.DefaultKey).ToArray();
    }

    /// <summary>Goes up whenever a binding changes, so what shows the keys redraws only then.</summary>
    public int version { get; private set; }

    /// <summary>Reads the bindings from the store and writes later rebinds there.</summary>
    public void Load(IPrefsStore prefs)
    {
        store = prefs;
        foreach (var action in InputAction.all)
            for (int slot = 0; slot < InputAction.Slots; slot++)
                keys[action.name][slot] = Stored(prefs, action, slot);
        version++;
    }

    private static string? Stored(IPrefsStore prefs, InputAction action, int slot)
    {
        string key = action.StoreKey(slot);
        if (!prefs.HasKey(key)) return action.DefaultKey(slot);
        return KeyNames.At(prefs.GetInt(key, -1)) ?? action.DefaultKey(slot);
    }

    /// <summary>The key in one slot of an action, or null when the slot is empty.</summary>
    public string? KeyOf(string action, int slot) => Slots(action)[slot];

    public bool Held(string action) => Any(action, input.GetKey, input.GetPadButton);
    public bool Pressed(string action) => Any(action, input.GetKeyDown, input.GetPadButtonDown);
    public bool Released(string action) => Any(action, input.GetKeyUp, input.GetPadButtonUp);

    /// <summary>1 while the positive action is held, -1 for the negative one, 0 for both or neither.</summary>
    public float Axis(string negative, string positive) => (Held(positive) ? 1f : 0f) - (Held(negative) ? 1f : 0f);

    /// <summary>The action that has this key in one of its slots, or null.</summary>
    public InputAction? BoundTo(string key) =>
        Array.Find(InputAction.all, a => Array.IndexOf(keys[a.name], key) >= 0);

    /// <summary>
    /// Puts a key into an action's slot and stores it; refused (nothing changes) when another slot, of
    /// this action or another, already has it. Returns the action that holds the key on a refusal.
    /// </summary>
    public RebindResult Rebind(string action, int slot, string key)
    {
        if (KeyNames.IndexOf(key) < 0) throw new ArgumentException($"'{key}' is no key.", nameof(key));
        var slots = Slots(action);
        if (slots[slot] == key) return new RebindResult(true, null);
        if (BoundTo(key) is { } holder) return new RebindResult(false, holder);
        slots[slot] = key;
        version++;
        store?.SetInt(InputAction.Named(action).StoreKey(slot), KeyNames.IndexOf(key));
        return new RebindResult(true, null);
    }

    /// <summary>Every binding back to its default, and the stored ones removed.</summary>
    public void ResetToDefaults()
    {
        foreach (var action in InputAction.all)
            for (int slot = 0; slot < InputAction.Slots; slot++)
            {
                keys[action.name][slot] = action.DefaultKey(slot);
                store?.DeleteKey(action.StoreKey(slot));
            }
        version++;
    }

    /// <summary>Takes the next key pressed for the caller (see <see cref="captured"/>) instead of the actions.</summary>
    public void Listen() { listening = true; captured = null; }

    public void StopListening() => listening = false;

    public bool isListening => listening;

    /// <summary>The key taken this frame while listening; null otherwise.</summary>
    public string? captured { get; private set; }

    internal void BeginFrame()
    {
        captured = null;
        swallowed = false;
        if (!listening || input.firstKeyDown is not { } key) return;
        captured = key;
        listening = false;
        swallowed = true;
    }

    private string?[] Slots(string action) =>
        keys.TryGetValue(action, out var slots) ? slots : throw new ArgumentException($"'{action}' is no action.", nameof(action));

    private bool Any(string action, Func<string, bool> key, Func<PadButton, bool> pad)
    {
        var slots = Slots(action);
        if (swallowed || listening) return false;
        foreach (var k in slots) if (k != null && key(k)) return true;
        foreach (var b in InputAction.Named(action).padButtons) if (pad(b)) return true;
        return false;
    }
}

/// <summary>A rebind's outcome: done, or refused because <paramref name="heldBy"/> already has the key.</summary>
public readonly record struct RebindResult(bool done, InputAction? heldBy);
