using System.Runtime.CompilerServices;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Tests;

/// <summary>The layers these tests use beyond the engine's built-in five, named the way a game would name them.</summary>
internal static class TestLayers
{
    public const int Animals = 8;
    public const int Ground = 9;
    public const int Obstacle = 13;

    [ModuleInitializer]
    internal static void Register()
    {
        Layers.Register(Animals, "Animals");
        Layers.Register(Ground, "Ground");
        Layers.Register(Obstacle, "Obstacle");
    }
}
