using Farscope.Engine.Diagnostics;

namespace Farscope.Engine;

public sealed partial class Engine
{
    private readonly object postGate = new();
    private List<Action> posted = new();
    private List<Action> draining = new();

    /// <summary>
    /// Runs <paramref name="action"/> on the engine's thread at the start of the next frame, before Start
    /// and Update. Safe from any thread: outside services call back on threads of their own. Actions run
    /// once each, in the order each thread posted them; one posted while the queue drains waits a frame.
    /// </summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (postGate) posted.Add(action);
    }

    private void RunPosted()
    {
        lock (postGate) (posted, draining) = (draining, posted);
        try
        {
            foreach (var action in draining)
            {
                // A posted callback is game code: one that throws is reported like any callback, and the rest still run.
                try { action(); }
                catch (Exception e)
                {
                    Log.Error($"A posted callback failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
                    ReportError(e);
                }
            }
        }
        finally { draining.Clear(); }
    }
}
