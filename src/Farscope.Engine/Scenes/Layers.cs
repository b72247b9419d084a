namespace Farscope.Engine.Scenes;

/// <summary>
/// The 32 layers by name. The first five are the built-in ones; the game adds its own. A layer mask has
/// bit <c>1 &lt;&lt; layer</c> set for every layer it includes.
/// </summary>
public static class Layers
{
    private static readonly string?[] names = new string?[32];

    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Animals = 8;
    public const int Ground = 9;
    public const int Gun = 10;
    public const int Infrared = 11;
    public const int Player = 12;
    public const int Obstacle = 13;

    public const int AllLayers = ~0;

    static Layers()
    {
        names[Default] = "Default";
        names[TransparentFX] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[Water] = "Water";
        names[UI] = "UI";
        names[Animals] = "Animals";
        names[Ground] = "Ground";
        names[Gun] = "Gun";
        names[Infrared] = "Infrared";
        names[Player] = "Player";
        names[Obstacle] = "Obstacle";
    }

    /// <summary>The layer's index, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] ?? "" : "";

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
