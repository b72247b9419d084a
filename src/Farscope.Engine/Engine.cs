using Farscope.Engine.Animation;
using Farscope.Engine.Application;
using Farscope.Engine.Audio;
using Farscope.Engine.Input;
using Farscope.Engine.Navigation;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Engine.Storage;
using Farscope.Engine.Timing;
using Farscope.Engine.UI;

namespace Farscope.Engine;

/// <summary>
/// One running game: its clock, scenes, objects and systems. <see cref="Tick"/> runs one frame in the
/// fixed order: input, audio timing, posted callbacks (<see cref="Post"/>), Start, Update, routines, animation,
/// navigation and physics, LateUpdate, user-interface events, tweens, pending scene load, end-of-frame destruction.
/// The host draws after Tick returns.
/// </summary>
public sealed partial class Engine
{
    [ThreadStatic] private static Engine? current;

    private readonly IClock clock;
    private double lastClockTime;

    public Engine(IClock clock, IPrefsStore prefs, ApplicationServices? application = null, int seed = 12345)
    {
        this.clock = clock;
        this.prefs = prefs;
        input.actions.Load(prefs);
        this.application = application ?? new ApplicationServices();
        lastClockTime = clock.CurrentTime;
        random = new Random(seed);
        lifecycle = new Lifecycle(this);
        routines = new RoutineScheduler(time, ReportError);
        scenes = new SceneManager(this);
        physics = new PhysicsWorld(this);
        navigation = new NavigationSystem(this);
        animation = new AnimationSystem(this);
        eventSystem = new EventSystem(this);
        tweens = new TweenRunner(this);
        audio = new AudioSystem(this);
        current ??= this;
    }

    /// <summary>The engine running on this thread (the one that ticked last, or made current).</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");
    public static Engine? CurrentOrNull => current;

    public GameTime time { get; } = new();
    public InputState input { get; } = new();
    public IPrefsStore prefs { get; }
    public ApplicationServices application { get; }
    /// <summary>The one source of randomness; reseed it for repeatable runs.</summary>
    public Random random { get; set; }
    public Lifecycle lifecycle { get; }
    public ComponentIndex index { get; } = new();
    public RoutineScheduler routines { get; }
    public SceneManager scenes { get; }
    public PhysicsWorld physics { get; }
    public NavigationSystem navigation { get; }
    public AnimationSystem animation { get; }
    /// <summary>Turns the pointer into user-interface events, after LateUpdate and before the tweens.</summary>
    public EventSystem eventSystem { get; }
    public TweenRunner tweens { get; }
    public AudioSystem audio { get; }
    /// <summary>This run's singletons and per-run statics; see <see cref="SingletonTable"/>.</summary>
    public SingletonTable singletons { get; } = new();
    /// <summary>How the world is drawn: quality and full-screen effects, read by the window each frame.</summary>
    public Rendering.GraphicsSettings graphics { get; } = new();
    /// <summary>What the window should be (full screen, vsync, frame cap, interface size), read by the window each frame.</summary>
    public Display.DisplaySettings display { get; } = new();
    internal CallbackTable callbacks { get; } = new();

    /// <summary>Exceptions thrown by callbacks this frame; the host may rethrow them in tests.</summary>
    public List<Exception> errors { get; } = new();
    /// <summary>Raised on the engine's thread for each exception a callback threw, once it is logged (a crash reporter listens).</summary>
    public event Action<Exception>? callbackFailed;

    internal void ReportError(Exception e)
    {
        errors.Add(e);
        callbackFailed?.Invoke(e);
    }

    /// <summary>Makes this engine the one that <see cref="Current"/> returns on this thread.</summary>
    public void MakeCurrent() => current = this;

    public void Tick()
    {
        MakeCurrent();
        double now = clock.CurrentTime;
        time.BeginFrame(Math.Max(0, now - lastClockTime));
        lastClockTime = now;

        input.BeginFrame();
        // Sounds are timed first: the real time since the last frame is what the voices started then have played.
        audio.Step();
        RunPosted();
        lifecycle.RunStarts();
        lifecycle.RunUpdates();
        routines.Step();
        animation.Step();
        navigation.Step();
        physics.Step();
        lifecycle.RunLateUpdates();
        eventSystem.Process();
        tweens.Step();
        scenes.StepLoading();
        FlushDestroyed();
    }

    /// <summary>Tells every running behaviour that the application was paused or resumed.</summary>
    public void SetApplicationPaused(bool paused) => lifecycle.SendApplicationPause(paused);

    /// <summary>Tells every running behaviour that the window lost or regained the focus.</summary>
    public void SetApplicationFocused(bool focused) => lifecycle.SendApplicationFocus(focused);
}
