namespace Farscope.Engine.UI;

/// <summary>
/// The engine's user-interface step, run after LateUpdate: first the pointer events
/// (<see cref="events"/>), then the tweens.
/// </summary>
public sealed class TweenRunner
{
    private readonly Engine engine;

    internal TweenRunner(Engine engine)
    {
        this.engine = engine;
        events = new EventSystem(engine);
    }

    public EventSystem events { get; }

    internal void Step()
    {
        events.Process();
        _ = engine;
    }
}
