using Farscope.Engine.Animation.Events;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Scenes;

namespace Farscope.Engine.Animation;

/// <summary>
/// Advances every running animator and clip player once per frame, on game time (or real time where
/// they ask for it), and delivers the events their clips cross.
/// </summary>
public sealed class AnimationSystem
{
    private readonly Engine engine;
    // Event handlers create and destroy animated objects, so each step walks a copy.
    private readonly List<Animator> animators = new();
    private readonly List<Animation> players = new();

    internal AnimationSystem(Engine engine) { this.engine = engine; }

    internal AnimationEventDispatcher dispatcher { get; } = new();

    internal void Step()
    {
        var time = engine.time;
        animators.Clear();
        animators.AddRange(engine.index.Of<Animator>());
        foreach (var a in animators)
        {
            if (a.isDestroyed || !a.isActiveAndEnabled) continue;
            float dt = a.updateMode == AnimatorUpdateMode.UnscaledTime ? time.unscaledDeltaTime : time.deltaTime;
            try { a.Update(dt); }
            catch (Exception e) { Report(a, e); }
        }
        players.Clear();
        players.AddRange(engine.index.Of<Animation>());
        foreach (var p in players)
        {
            if (p.isDestroyed || !p.isActiveAndEnabled) continue;
            float dt = p.useUnscaledTime ? time.unscaledDeltaTime : time.deltaTime;
            try { p.Step(dt); }
            catch (Exception e) { Report(p, e); }
        }
    }

    private void Report(Component source, Exception e)
    {
        Log.Error($"{source}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        engine.ReportError(e);
    }
}
