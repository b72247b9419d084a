using Farscope.Engine.Scenes;

namespace Farscope.Content;

/// <summary>
/// The game's own layers, beside the engine's five built-in ones. Scene builders register the names
/// before building (registering again is harmless), so name lookups such as
/// <c>Layers.GetMask("Animals")</c> find them.
/// </summary>
public static class GameLayers
{
    public const int Animals = 8;
    public const int Ground = 9;
    public const int Gun = 10;
    public const int Infrared = 11;
    public const int Player = 12;
    public const int Obstacle = 13;
    /// <summary>Models posed for a picture baked into a texture (menu cards); only the camera baking it sees them.</summary>
    public const int Studio = 14;

    private static readonly (int layer, string name)[] table =
    [
        (Animals, "Animals"),
        (Ground, "Ground"),
        (Gun, "Gun"),
        (Infrared, "Infrared"),
        (Player, "Player"),
        (Obstacle, "Obstacle"),
        (Studio, "Studio"),
    ];

    public static void Register()
    {
        foreach (var (layer, name) in table) Layers.Register(layer, name);
    }
}
