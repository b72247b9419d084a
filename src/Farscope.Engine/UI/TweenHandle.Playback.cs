using Farscope.Engine.Scenes;

namespace Farscope.Engine.UI;

public sealed partial class TweenHandle
{
    private bool started;
    private float delayLeft;
    private double position; // seconds into the current pass

    // Frame times are floats; a pass that is this close to its end counts as ended, so 120 steps of
    // 1/60 s finish a 2-second tween on the 120th step.
    private const double EndTolerance = 1e-5;

    internal bool targetIsGone => target switch
    {
        Component c => c.isDestroyed,
        SceneObject o => o.isDestroyed,
        Transform t => t.sceneObject.isDestroyed,
        _ => false,
    };

    /// <summary>Moves the tween on by <paramref name="dt"/> seconds of its clock.</summary>
    internal void Advance(float dt)
    {
        if (!isActive || !isPlaying || isComplete) return;
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            dt = -delayLeft;
            delayLeft = 0;
        }
        EnsureStarted();
        position += dt;
        if (duration <= 0) { Finish(); return; }
        while (position >= duration - EndTolerance)
        {
            if (loops != -1 && completedLoops + 1 >= loops) { Finish(); return; }
            completedLoops++;
            position = Math.Max(0, position - duration);
        }
        Apply((float)(position / duration));
    }

    private void EnsureStarted()
    {
        if (started) return;
        started = true;
        apply = setup();
    }

    /// <summary>Sets the value for a time share of the current pass (a yoyo runs odd passes backwards).</summary>
    private void Apply(float share)
    {
        if (loopType == LoopType.Yoyo && completedLoops % 2 == 1) share = 1 - share;
        apply!(Easing.Evaluate(ease, Math.Clamp(share, 0f, 1f)));
    }

    private void Finish()
    {
        if (loops > 0) completedLoops = loops - 1;
        Apply(1f);
        if (loops > 0) completedLoops = loops;
        isComplete = true;
        isPlaying = false;
        if (autoKill) isActive = false;
        onComplete?.Invoke();
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and calls OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (!isActive) return;
        if (complete && !isComplete)
        {
            isActive = false;
            EnsureStarted();
            runner.Guard(this, Finish);
        }
        isActive = false;
    }

    /// <summary>Jumps to the end, as if the last pass had run out.</summary>
    public void Complete()
    {
        if (!isActive || isComplete) return;
        EnsureStarted();
        runner.Guard(this, Finish);
    }

    public void Pause() => isPlaying = false;

    public void Play()
    {
        if (isActive && !isComplete) isPlaying = true;
    }

    /// <summary>Back to the start value (and the delay), playing again; a killed tween stays dead.</summary>
    public void Restart()
    {
        if (!isActive) return;
        position = 0;
        completedLoops = 0;
        delayLeft = delay;
        isComplete = false;
        isPlaying = true;
        if (started) runner.Guard(this, () => Apply(0f));
    }
}
