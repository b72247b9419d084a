/*
 * Drives routines frame by frame and checks how they wait, nest, stop and fail. Most tests take a
 * host and a Runner from Setup, start iterators on the Runner and compare the notes these leave in
 * its log. A routine takes its first step inside StartRoutine, so a log already holds entries
 * before the host is first stepped. Notes carry the frame number after an "@", which tests cut off
 * when only the order matters.
 */
using System.Collections;
using Farscope.Engine.Hosting;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;

namespace Farscope.Engine.Tests.Timing;

public class RoutineTests
{
    /// <summary>Runs routines handed to it and writes down what they did, frame by frame.</summary>
    private sealed class Runner : Behaviour
    {
        public readonly List<string> log = new();
        /// <summary>
        /// Lets a test start a routine from inside Update, which calling StartRoutine from the test
        /// body cannot do.
        /// </summary>
        public Func<Runner, IEnumerator>? onUpdate;
        public override void Update()
        {
            if (onUpdate == null) return;
            var routine = onUpdate(this);
            // Cleared before the start, so later frames do not start the routine again.
            onUpdate = null;
            StartRoutine(routine);
        }
        public void Note(string what) => log.Add($"{what}@{time.frameCount}");
    }

    private static (EngineHost host, Runner runner) Setup()
    {
        // Build runs the scene callback before it returns, so the variable is set by the time
        // Setup hands it out.
        Runner? runner = null;
        var host = new EngineHost().Build("S", _ => runner = new SceneObject("runner").AddComponent<Runner>());
        return (host, runner!);
    }

    /// <summary>
    /// Never ends by itself. It notes name0 on its first step and one more entry after each
    /// finished wait, so n waits leave n + 1 entries. The delegate is called anew for each wait,
    /// and a null from it waits one frame.
    /// </summary>
    private static IEnumerator Ticker(Runner r, string name, Func<Wait?> wait)
    {
        for (int i = 0; ; i++)
        {
            r.Note(name + i);
            yield return wait();
        }
    }

    [Fact]
    public void Game_time_waits_freeze_at_time_scale_zero_while_real_time_waits_go_on()
    {
        var (host, r) = Setup();
        r.StartRoutine(Ticker(r, "game", () => Wait.Seconds(0.5f)));
        r.StartRoutine(Ticker(r, "real", () => Wait.RealSeconds(0.5f)));
        host.engine.time.timeScale = 0;
        host.StepSeconds(2);
        // Two real seconds hold four waits of 0.5 s, hence real1 to real4 after the entry made at
        // the start; the game wait has not moved.
        Assert.Equal(["game0", "real0", "real1", "real2", "real3", "real4"], r.log.Select(l => l.Split('@')[0]));

        r.log.Clear();
        host.engine.time.timeScale = 2;
        // At scale 2, half a real second is one game second: two game waits finish but only one
        // real wait.
        host.StepSeconds(0.5);
        Assert.Equal(2, r.log.Count(l => l.StartsWith("game")));
        Assert.Equal(1, r.log.Count(l => l.StartsWith("real")));
    }

    [Fact]
    public void Yielding_a_frame_waits_for_the_next_frame_even_when_started_in_update()
    {
        var (host, r) = Setup();
        r.onUpdate = self => Ticker(self, "t", () => null);
        host.Step(3);
        // Started in frame 1's Update: runs at once, then once in each later frame.
        Assert.Equal(["t0@1", "t1@2", "t2@3"], r.log);
    }

    [Fact]
    public void A_routine_stops_by_its_handle_and_by_deactivation_but_not_when_its_behaviour_is_disabled()
    {
        var (host, r) = Setup();
        var byHandle = r.StartRoutine(Ticker(r, "h", () => null));
        r.StartRoutine(Ticker(r, "o", () => null));
        host.Step();
        // Both routines have two entries by now, one from the start and one from the step; from
        // here on only "o" may add more.
        r.StopRoutine(byHandle);
        Assert.False(byHandle.isRunning);

        r.enabled = false;
        host.Step(2);
        Assert.Equal(["h0", "o0", "h1", "o1", "o2", "o3"], r.log.Select(l => l.Split('@')[0]));

        r.sceneObject.SetActive(false);
        host.Step(2);
        // Deactivation ended the routine for good, so activating the object again does not resume
        // it and the log stays at six entries.
        r.sceneObject.SetActive(true);
        host.Step(2);
        Assert.Equal(6, r.log.Count);
        Assert.Equal(0, host.engine.routines.count);
    }

    [Fact]
    public void A_routine_stops_when_a_parent_is_deactivated_or_its_object_destroyed()
    {
        Runner? child = null, other = null;
        SceneObject? parent = null;
        var host = new EngineHost().Build("S", _ =>
        {
            parent = new SceneObject("parent");
            child = new SceneObject("child", parent.transform).AddComponent<Runner>();
            other = new SceneObject("other").AddComponent<Runner>();
        });
        var a = child!.StartRoutine(Ticker(child, "c", () => null));
        var b = other!.StartRoutine(Ticker(other, "o", () => null));
        // Only the parent is switched off; the child's routine has to stop because its object is
        // no longer active in the hierarchy.
        parent!.SetActive(false);
        other.sceneObject.Destroy();
        Assert.True(b.isRunning); // destruction waits for the frame's end
        host.Step();
        Assert.False(a.isRunning);
        Assert.False(b.isRunning);
    }

    /// <summary>
    /// Waits in two ways: yielding an iterator runs it as part of this routine, while yielding the
    /// handle from StartRoutine waits for a separate routine to finish.
    /// </summary>
    private static IEnumerator Outer(Runner r)
    {
        r.Note("outer start");
        yield return Inner(r, "nested");
        r.Note("after nested");
        var other = r.StartRoutine(Inner(r, "awaited"));
        yield return other;
        r.Note("after awaited");
    }

    private static IEnumerator Inner(Runner r, string name)
    {
        r.Note(name + " a");
        yield return Wait.Seconds(0.1f);
        r.Note(name + " b");
    }

    [Fact]
    public void A_routine_runs_a_nested_routine_to_its_end_and_waits_for_another_routine()
    {
        var (host, r) = Setup();
        var outer = r.StartRoutine(Outer(r));
        // The two waits of 0.1 s take about 12 frames of 1/60 s, so 60 leaves ample room and still
        // bounds a routine that hangs.
        host.StepUntil(() => !outer.isRunning, maxFrames: 60);
        Assert.Equal(["outer start", "nested a", "nested b", "after nested", "awaited a", "awaited b", "after awaited"],
            r.log.Select(l => l.Split('@')[0]));
        // Reads the frame out of an entry such as "nested b@6". Single also fails the test if the
        // step was noted twice or not at all.
        int Frame(string what) => int.Parse(r.log.Single(l => l.StartsWith(what + "@")).Split('@')[1]);
        // The routine starts before frame 1, and 0.1 s at 60 frames a second is 6 frames.
        Assert.True(Frame("nested b") >= 6, "the nested wait of 0.1 s was skipped");
        Assert.True(Frame("after awaited") >= Frame("awaited b"));
    }

    [Fact]
    public void Invoke_calls_after_its_delay_in_game_time()
    {
        var (host, r) = Setup();
        int calls = 0;
        double calledAt = -1;
        r.Invoke(() => { calls++; calledAt = host.engine.time.time; }, 0.5f);
        host.Step(29); // 0.483 s
        Assert.Equal(0, calls);
        host.engine.time.timeScale = 0;
        // A full real second passes at scale 0, far more than the 0.017 s still missing, so a
        // delay counted in real time would fire here.
        host.StepSeconds(1);
        Assert.Equal(0, calls);
        host.engine.time.timeScale = 1;
        // Thirty steps add up to 0.5 s; the second step here leaves room for rounding, and the
        // range below allows one frame of lateness.
        host.Step(2);
        Assert.Equal(1, calls);
        Assert.InRange(calledAt, 0.5, 0.5 + 1.0 / 60 + 1e-6);
        // Another second, twice the delay, shows that the call does not repeat.
        host.Step(60);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_wait_condition_may_stop_another_routine()
    {
        var (host, r) = Setup();
        var victim = r.StartRoutine(Ticker(r, "v", () => null));
        bool go = false;
        IEnumerator Stopper()
        {
            // The victim is stopped while the engine is evaluating another routine's condition, so
            // the set of running routines changes in the middle of the frame's work.
            yield return Wait.Until(() => { if (go) r.StopRoutine(victim); return go; });
            r.Note("stopped it");
        }
        r.StartRoutine(Stopper());
        host.Step();
        go = true;
        host.Step();
        Assert.False(victim.isRunning);
        Assert.Contains(r.log, l => l.StartsWith("stopped it"));
    }

    [Fact]
    public void A_routine_that_throws_is_stopped_and_logged_and_the_frame_goes_on()
    {
        var (host, r) = Setup();
        // Being an iterator, it throws nothing when called: the first exception comes inside
        // StartRoutine, the second in the next frame's step.
        IEnumerator Faulty(bool atOnce)
        {
            if (atOnce) throw new InvalidOperationException("first step");
            yield return null;
            throw new InvalidOperationException("later step");
        }
        IEnumerator BadCondition()
        {
            // The log is still empty when this routine starts, so the condition first returns
            // false. The healthy routine then notes ok0, and the next evaluation throws.
            yield return Wait.Until(() => r.log.Count > 0 ? throw new InvalidOperationException("bad condition") : false);
        }
        host.rethrowErrors = false;
        using var log = Farscope.Engine.Diagnostics.Log.Capture();
        var atOnce = r.StartRoutine(Faulty(atOnce: true));
        var later = r.StartRoutine(Faulty(atOnce: false));
        var condition = r.StartRoutine(BadCondition());
        var healthy = r.StartRoutine(Ticker(r, "ok", () => null));
        host.Step(3);
        Assert.False(atOnce.isRunning || later.isRunning || condition.isRunning);
        Assert.True(healthy.isRunning);
        // The healthy routine noted ok0 at its start and one entry in each of the three frames,
        // untouched by its failing neighbours.
        Assert.Equal(4, r.log.Count);
        Assert.True(log.Contains("first step") && log.Contains("later step") && log.Contains("bad condition"));
    }
}
