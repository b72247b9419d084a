using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Services;

/// <summary>Brings work that finished on another thread back to the engine's thread.</summary>
public static class EngineThread
{
    /// <summary>
    /// Runs <paramref name="action"/> on the engine's thread (through <see cref="GameEngine.Post"/>, at
    /// the start of a frame); the task ends once it ran, with its exception if it threw.
    /// </summary>
    public static Task RunOnEngine(this GameEngine engine, Action action)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        engine.Post(() =>
        {
            try
            {
                action();
                done.SetResult();
            }
            catch (Exception e) { done.SetException(e); }
        });
        return done.Task;
    }
}
