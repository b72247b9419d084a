using Farscope.Engine.Diagnostics;

namespace Farscope.Engine.UI;

/// <summary>
/// The engine's tween step, run after LateUpdate and the pointer events, each tween on its own clock
/// (game or real time). Tweens started during a frame take their first step in that frame's tween step.
/// </summary>
public sealed class TweenRunner
{
    private readonly Engine engine;
    private readonly List<TweenHandle> tweens = new();

    internal TweenRunner(Engine engine) { this.engine = engine; }

    /// <summary>Tweens known to the runner (playing, paused, or finished and kept).</summary>
    public int activeCount => tweens.Count(t => t.isActive);

    internal TweenHandle Add(object? target, float seconds, Func<Action<float>> setup)
    {
        var handle = new TweenHandle(this, target, seconds, setup);
        tweens.Add(handle);
        return handle;
    }

    internal void Step()
    {
        if (tweens.Count == 0) return;
        float scaled = engine.time.deltaTime, real = engine.time.unscaledDeltaTime;
        int count = tweens.Count; // tweens started by a callback below wait for the next frame
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.isActive) continue;
            if (t.targetIsGone) { t.Kill(); continue; }
            Guard(t, () => t.Advance(t.isRealTime ? real : scaled));
        }
        tweens.RemoveAll(t => !t.isActive);
    }

    /// <summary>A failing tween is logged, reported and killed; the others go on.</summary>
    internal void Guard(TweenHandle tween, Action action)
    {
        try { action(); }
        catch (Exception e)
        {
            Log.Error($"{tween}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            engine.ReportError(e);
            tween.Kill();
        }
    }

    internal int ForId(string id, Action<TweenHandle> action) => ForEach(t => t.id == id, action);
    internal int ForTarget(object target, Action<TweenHandle> action) => ForEach(t => ReferenceEquals(t.target, target), action);
    internal bool Any(Func<TweenHandle, bool> match) => tweens.Exists(t => t.isActive && match(t));
    internal void KillAll() => ForEach(_ => true, t => t.Kill());

    private int ForEach(Func<TweenHandle, bool> match, Action<TweenHandle> action)
    {
        int n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!t.isActive || !match(t)) continue;
            n++;
            Guard(t, () => action(t));
        }
        return n;
    }
}
