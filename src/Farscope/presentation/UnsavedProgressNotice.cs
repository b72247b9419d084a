using System.Numerics;
using Farscope.Engine.Scenes;
using Farscope.Engine.Storage;
using Farscope.Engine.UI;
using Color = Farscope.Engine.UI.Color;
using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Presentation;

/// <summary>
/// One short line over every scene the first time the disk refuses to save: play goes on, and the player
/// learns why closing the game now could lose what was just earned. It shows once a run, for a few
/// seconds of real time (a paused game still sees it), and never takes a touch meant for the game.
/// </summary>
public sealed class UnsavedProgressNotice : Behaviour
{
    public const string Message = "Progress cannot be saved right now: the disk is full. Play on; it is saved as soon as there is room.";
    public const double ShowSeconds = 6;
    /// <summary>Above the game's canvases, below the advert screen.</summary>
    public const int SortingOrder = 29000;

    private double hideAt;

    /// <summary>Shows the notice when <paramref name="engine"/>'s store first reports a refused write.</summary>
    public static void Watch(GameEngine engine)
    {
        // Services may be attached again; the notice is still shown once.
        if (engine.prefs is not SavedLaterPrefsStore store || engine.singletons.Get<Watching>() != null) return;
        var watching = new Watching();
        engine.singletons.Set(watching);
        void Show(IOException _)
        {
            store.writesRefused -= Show;
            watching.shown = true;
            Create(engine);
        }
        store.writesRefused += Show;
    }

    /// <summary>Whether this run's store is watched, and whether the notice has been shown.</summary>
    public sealed class Watching
    {
        public bool shown { get; internal set; }
    }

    private static void Create(GameEngine engine)
    {
        var canvas = UiFactory.Canvas("Unsaved Progress Notice", SortingOrder);
        // Just under a level's top bar, so the mission and the kill count stay readable.
        var strip = UiFactory.Panel("Strip", canvas, r => r.Place(new Vector2(0.5f, 0.2f), new Vector2(1500, 84)),
            i => { i.color = new Color(0.1f, 0.05f, 0.04f, 0.88f); i.cornerRadius = 14f; i.raycastTarget = false; });
        UiFactory.Text("Line", strip, Message, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1440, 70)),
            t => { t.fontSize = 32; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(1f, 0.9f, 0.75f); t.raycastTarget = false; });
        canvas.sceneObject.AddComponent<UnsavedProgressNotice>(n => n.hideAt = engine.time.realtimeSinceStartup + ShowSeconds);
        engine.DontDestroyOnLoad(canvas.sceneObject);
    }

    public override void Update()
    {
        if (time.realtimeSinceStartup >= hideAt) Destroy(sceneObject);
    }
}
