using System.Numerics;
using Farscope.Content;
using Farscope.Content.Complete;
using Farscope.Content.CutScene;
using Farscope.Content.LevelUi;
using Farscope.Engine.Application;
using Farscope.Engine.Storage;
using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Tests.Hosting;
using Farscope.Tests.Play.Levels;
using Farscope.Tests.Play.Newcomer;

namespace Farscope.Tests.Frontend.Journey;

/// <summary>
/// A newcomer's game on the game test host in a 1280x720 window, the way a plain launch plays it: the
/// splash, the loading bar, the house adverts with their default settings, and every button pressed at
/// its point on the screen. <see cref="Restart"/> quits and launches again on the same store.
/// </summary>
internal sealed class JourneyRun
{
    /// <summary>Where the house advert's close button stands on the reference screen.</summary>
    public static readonly Vector2 AdvertClose = new(1830, 70);

    /// <param name="launch">False for a host that has not started yet (the test drives it from its first frame).</param>
    public JourneyRun(InputRecording? recording = null, bool launch = true)
    {
        this.recording = recording;
        host = launch ? Launch() : NewHost();
    }

    private readonly InputRecording? recording;
    public MemoryPrefsStore store { get; } = new();
    public GameTestHost host { get; private set; }
    public LocalAdMediation door => (LocalAdMediation)host.services.adMediation;
    public string scene => host.sceneName;

    /// <summary>A new launch on the same store, through the splash and the loading bar to the first playable scene.</summary>
    public JourneyRun Restart()
    {
        host = Launch();
        return this;
    }

    private GameTestHost NewHost()
    {
        var (width, height) = NewcomerTests.Window;
        return new GameTestHost(prefs: store, application: new ApplicationServices { screenWidth = width, screenHeight = height })
        {
            rethrowErrors = true,
            recording = recording,
        };
    }

    private GameTestHost Launch()
    {
        var launched = NewHost();
        launched.Load(GameSceneList.SplashScene);
        host = launched;
        WaitForScene(s => s != GameSceneList.SplashScene && s != GameSceneList.LoadingScene, 30);
        return launched;
    }

    /// <summary>Runs until the scene is one the test wants, closing any advert that stands in the way; fails after <paramref name="seconds"/> of real time.</summary>
    public JourneyRun WaitForScene(Func<string, bool> wanted, double seconds = 20)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            CloseAdvertOnceWatched();
            // A couple of frames more, for the scene's own start.
            if (wanted(scene) && door.showing == null) return Settle();
            host.StepFrames();
        }
        throw new Xunit.Sdk.XunitException($"Still in '{scene}' after {seconds} s.");
    }

    public JourneyRun WaitForScene(string name, double seconds = 20) => WaitForScene(s => s == name, seconds);

    private JourneyRun Settle()
    {
        host.StepFrames(2);
        Mark(scene);
        return this;
    }

    private void Mark(string what) => recording?.Mark(host.engine.time.frameCount, what);

    /// <summary>A full-screen advert that has counted down is closed with its X, as a player does.</summary>
    public bool CloseAdvertOnceWatched()
    {
        if (door.showing is not { watched: true }) return false;
        host.Press(AdvertClose.X, AdvertClose.Y).Release().StepFrames(2);
        return true;
    }

    /// <summary>Waits out a full-screen advert (the rewarded video) and closes it.</summary>
    public JourneyRun WatchAdvert(double seconds = 30)
    {
        int frames = 0;
        while (door.showing == null && frames++ < 120) host.StepFrames();
        if (door.showing == null) throw new Xunit.Sdk.XunitException("No advert came up.");
        while (!CloseAdvertOnceWatched())
        {
            if (frames++ > seconds * 60) throw new Xunit.Sdk.XunitException("The advert never finished.");
            host.StepFrames();
        }
        return this;
    }

    /// <summary>A press and release at a point given from the screen's centre, once the screen has settled.</summary>
    public JourneyRun Tap(Vector2 offset)
    {
        host.StepRealSeconds(0.5);
        var at = LevelUiStyle.ScreenPoint(offset);
        host.Press(at.X, at.Y).Release().StepFrames();
        return this;
    }

    /// <summary>A press at a reference-screen point.</summary>
    public JourneyRun TapAt(Vector2 at)
    {
        host.StepRealSeconds(0.5);
        host.Press(at.X, at.Y).Release().StepFrames();
        return this;
    }

    public GameCompleteManager complete => host.FindFirst<GameCompleteManager>(includeInactive: true)!;

    /// <summary>The newcomer plays the level now open until it is won; fails with the newcomer's log otherwise.</summary>
    public JourneyRun WinLevel(int seed = 1)
    {
        var game = new LevelGame(host);
        var bot = new NewcomerBot(game, seed);
        if (!bot.Play()) throw new Xunit.Sdk.XunitException($"{scene}: not won after {bot.shots} shots\n" + string.Join("\n", bot.log));
        return WaitForScene(GameSceneList.GameCompleteScene);
    }

    /// <summary>The complete screen once its result is shown and the needle swings.</summary>
    public JourneyRun WaitForCompletePanel()
    {
        int frames = 0;
        while (complete.gameStatus != Farscope.Play.GameStatus.gameComplete || !complete.isRotating)
        {
            CloseAdvertOnceWatched();
            if (frames++ > 60 * 20) throw new Xunit.Sdk.XunitException($"The complete panel never came: {complete.gameStatus}.");
            host.StepFrames();
        }
        if (frames > 0) Mark(NeedleMark);
        return this;
    }

    /// <summary>The mark of a complete panel whose needle has just begun to swing.</summary>
    public const string NeedleMark = "needle";

    /// <summary>Coins the needle has paid on this journey.</summary>
    public int needlePaid { get; private set; }

    /// <summary>Spin and win: the needle stopped, the rewarded video watched to its end and closed; it must pay.</summary>
    public JourneyRun SpinAndWatch()
    {
        WaitForCompletePanel();
        int coins = host.data.levels.totalCoins;
        Tap(CompleteScreenUi.SpinOffset).WatchAdvert().host.StepFrames(2);
        int paid = host.data.levels.totalCoins - coins;
        if (paid <= 0 || paid != complete.rewardedPoints) throw new Xunit.Sdk.XunitException($"The needle paid {paid}, its prize was {complete.rewardedPoints}.");
        needlePaid += paid;
        return this;
    }

    /// <summary>The progression events sent since this launch.</summary>
    public IEnumerable<string> Progression() =>
        ((LocalDesignEvents)host.services.designEvents).events.all.Where(e => e.kind == "progression").Select(e => e.text);

    /// <summary>NEXT, once it has come (two seconds after the panel), then the next scene.</summary>
    public JourneyRun Next()
    {
        WaitForCompletePanel();
        host.StepRealSeconds(2.1);
        return Tap(CompleteScreenUi.NextOffset).WaitForScene(s => s != GameSceneList.GameCompleteScene);
    }

    /// <summary>HUNT on the cut scene, then the level's own scene.</summary>
    public JourneyRun Hunt()
    {
        string cutScene = scene;
        return Tap(CutSceneUi.HuntOffset).WaitForScene(s => s != cutScene);
    }

    /// <summary>HOME on the complete screen or a cut scene, then the menu.</summary>
    public JourneyRun Home() =>
        Tap(scene == GameSceneList.GameCompleteScene ? CompleteScreenUi.HomeOffset : CutSceneUi.HomeOffset).WaitForScene(GameSceneList.MenuScene);

    /// <summary>
    /// The first-run lesson as the window's tutorial test plays it: START on the objectives, then four
    /// scoped shots at the middle of the view as it follows the coyote after the goat, once the intro flight
    /// has handed the view back.
    /// </summary>
    public JourneyRun PlayTutorial()
    {
        int start = host.engine.time.frameCount;
        void At(int frame) { while (host.engine.time.frameCount + 1 < start + frame) host.StepFrames(); }
        At(320); host.Press(960, 710); At(322); host.Release();
        foreach (int f in new[] { 650, 730, 810, 1080 })
        {
            At(f); host.Press(960, 545);
            At(f + 20); host.QueueWheel(7);
            At(f + 40); host.MoveTo(960, 545);
            At(f + 41); host.Release();
        }
        return WaitForScene(GameSceneList.GameCompleteScene);
    }

    /// <summary>The keys the store holds now, with their values.</summary>
    public Dictionary<string, int> Keys() => new(store.all);
}
