using System.Diagnostics;
using Farscope.Desktop.Rendering;
using Farscope.Desktop.Ui;
using Farscope.Engine.Application;
using Farscope.Engine.Diagnostics;
using Farscope.Engine.Input;
using Farscope.Engine.Storage;
using Farscope.Engine.Timing;
using Raylib_cs;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Desktop;

/// <summary>
/// The native window: opens it, runs the engine on the real clock, feeds it the mouse and keys,
/// draws every frame and closes cleanly. The full-screen action (F11) toggles full screen; F12 saves a screenshot.
/// It follows the engine's display settings (full screen, vsync, frame cap) as the game changes them.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280, DefaultHeight = 720;

    private readonly RaylibWindowState windowSystem = new();
    private readonly WindowStateWatcher windowState;
    private readonly DisplayFollower display;
    private bool quitRequested;

    /// <param name="followsTiming">Whether the game's vsync and frame cap apply (not on a steady clock, whose frames must not wait).</param>
    public GameWindow(bool vsync, string title = "Farscope", bool followsTiming = false)
    {
        display = new DisplayFollower(followsTiming);
        var flags = ConfigFlags.ResizableWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        Raylib.SetWindowMinSize(640, 360);
        // Escape belongs to the game (pause, back), not to raylib's close shortcut.
        Raylib.SetExitKey(KeyboardKey.Null);
        windowState = new WindowStateWatcher(windowSystem);
        renderer = new WorldRenderer();
        canvas = new CanvasRenderer(renderer.gpu);
    }

    public RaylibInput input { get; } = new();
    public WorldRenderer renderer { get; }
    public CanvasRenderer canvas { get; }
    public int width => Raylib.GetRenderWidth();
    public int height => Raylib.GetRenderHeight();

    /// <summary>Where F12 saves; without one the key does nothing.</summary>
    public ScreenshotKey? screenshotKey { get; set; }
    private bool screenshotAsked;

    /// <summary>Sun shadows on or off over what the quality says (the command line's --shadows); null leaves them to it.</summary>
    public bool? shadows { get; set; }

    public void RequestQuit() => quitRequested = true;
    public bool shouldClose => quitRequested || Raylib.WindowShouldClose();

    /// <summary>One frame: input, engine tick, drawing, optional screenshot, present.</summary>
    public void Frame(GameEngine engine, string? screenshotPath = null)
    {
        display.Apply(engine.display);
        engine.application.screenWidth = width;
        engine.application.screenHeight = height;
        input.overInterface = p => engine.eventSystem.RaycastScreen(p) != null;
        input.Pump(engine.input);
        windowState.Poll(engine);
        engine.Tick();
        if (engine.input.actions.Pressed(InputAction.FullScreen)) engine.display.ToggleFullScreen();
        if (engine.input.GetKeyDown(ScreenshotKey.Key)) screenshotAsked = true;
        // The engine has logged each failure already; the window only keeps the list from growing.
        engine.errors.Clear();
        Draw(engine, screenshotPath);
    }

    /// <summary>Draws the engine's current state without ticking it.</summary>
    public void Draw(GameEngine engine, string? screenshotPath = null)
    {
        if (shadows is { } on) engine.graphics.shadows = on;
        Raylib.BeginDrawing();
        renderer.Render(engine, width, height);
        canvas.Render(engine);
        if (screenshotPath != null) Screenshot.Save(screenshotPath);
        if (screenshotAsked) SaveKeyScreenshot();
        Raylib.EndDrawing();
    }

    // The pixels are read now; the PNG is encoded and written beside the game, so the frame does not stall.
    private void SaveKeyScreenshot()
    {
        screenshotAsked = false;
        if (screenshotKey?.ClaimNext() is not { } path) return;
        var image = Screenshot.Capture();
        savingScreenshots.Add(Task.Run(() => Screenshot.WriteClaimed(image, path)));
        savingScreenshots.RemoveAll(t => t.IsCompleted);
    }

    private readonly List<Task> savingScreenshots = new();

    public void Dispose()
    {
        // A screenshot still being written is finished before the window goes.
        Task.WaitAll(savingScreenshots.ToArray());
        canvas.Dispose();
        renderer.Dispose();
        windowSystem.Dispose();
        Raylib.CloseWindow();
    }
}
