namespace Farscope.Engine.Scenes;

/// <summary>
/// The 32 layers by name. The engine names the five built-in ones; a game registers its own (as a
/// project's settings would) before its scenes use them. A layer mask has bit <c>1 &lt;&lt; layer</c> set
/// for every layer it includes.
///
/// The names are the same for every engine in the process: registering a name again where it already
/// stands is harmless, and giving a layer a second name, or a name a second layer, fails.
/// </summary>
public static class Layers
{
    private static readonly string?[] names = new string?[32];

    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    public const int AllLayers = ~0;

    static Layers()
    {
        names[Default] = "Default";
        names[TransparentFX] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[Water] = "Water";
        names[UI] = "UI";
    }

    /// <summary>Names a layer; the same name at the same layer again is accepted.</summary>
    public static void Register(int layer, string name)
    {
        if (layer is < 0 or >= 32) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are numbered 0 to 31.");
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        lock (names)
        {
            if (names[layer] == name) return;
            if (names[layer] is { } taken) throw new InvalidOperationException($"Layer {layer} is already called '{taken}', not '{name}'.");
            int other = Array.IndexOf(names, name);
            if (other >= 0) throw new InvalidOperationException($"'{name}' is already layer {other}, not {layer}.");
            names[layer] = name;
        }
    }

    /// <summary>The layer's index, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        lock (names) return Array.IndexOf(names, name);
    }

    public static string LayerToName(int layer)
    {
        if (layer is < 0 or >= 32) return "";
        lock (names) return names[layer] ?? "";
    }

    /// <summary>A mask of the named layers; unknown names are ignored like the original engine does.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
