namespace Farscope.Engine.Input;

/// <summary>
/// The engine's key names in a fixed order. A stored binding is an index into <see cref="all"/>, so the
/// order only ever grows at the end.
/// </summary>
public static class KeyNames
{
    /// <summary>The keys with a name of their own, besides letters, digits and F1..F12.</summary>
    public static readonly string[] named =
        ["Escape", "Space", "Enter", "Tab", "Backspace", "Left", "Right", "Up", "Down", "LeftShift", "LeftControl"];

    public static readonly IReadOnlyList<string> all = Build();

    /// <summary>The index of a key name in <see cref="all"/>, or -1.</summary>
    public static int IndexOf(string key)
    {
        for (int i = 0; i < all.Count; i++) if (all[i] == key) return i;
        return -1;
    }

    /// <summary>The key at a stored index; null when the index is out of range.</summary>
    public static string? At(int index) => index >= 0 && index < all.Count ? all[index] : null;

    /// <summary>How a player reads the key: "R", "Ctrl", "Shift", "Esc", "F3", "Up".</summary>
    public static string Display(string key) => key switch
    {
        "LeftControl" => "Ctrl",
        "LeftShift" => "Shift",
        "Escape" => "Esc",
        _ when key.Length == 1 => key.ToUpperInvariant(),
        _ => key,
    };

    private static string[] Build()
    {
        var keys = new List<string>();
        for (char c = 'a'; c <= 'z'; c++) keys.Add(c.ToString());
        for (char c = '0'; c <= '9'; c++) keys.Add(c.ToString());
        for (int f = 1; f <= 12; f++) keys.Add("F" + f);
        keys.AddRange(named);
        return keys.ToArray();
    }
}
