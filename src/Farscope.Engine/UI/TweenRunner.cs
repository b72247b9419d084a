namespace Farscope.Engine.UI;

/// <summary>Runs the user-interface tweens.</summary>
public sealed class TweenRunner
{
    private readonly Engine engine;

    internal TweenRunner(Engine engine) { this.engine = engine; }

    internal void Step() { _ = engine; }
}
