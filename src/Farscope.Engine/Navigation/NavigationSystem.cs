namespace Farscope.Engine.Navigation;

/// <summary>Moves navigation agents along their paths over the terrain.</summary>
public sealed class NavigationSystem
{
    private readonly Engine engine;

    internal NavigationSystem(Engine engine) { this.engine = engine; }

    internal void Step() { _ = engine; }
}
