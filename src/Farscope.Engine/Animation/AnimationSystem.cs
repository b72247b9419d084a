namespace Farscope.Engine.Animation;

/// <summary>Advances animators and clip players and fires their events.</summary>
public sealed class AnimationSystem
{
    private readonly Engine engine;

    internal AnimationSystem(Engine engine) { this.engine = engine; }

    internal void Step() { _ = engine; }
}
