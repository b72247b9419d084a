/*
 * Starts the game from its splash on a test host and follows it through the loading bar and the
 * app-open advert to the first playable scene. Launch wraps the local advert service so that a
 * test can make the app-open advert unready, and returns that wrapper with the host. Settings that
 * steer the launch are put in place before Start, then time is stepped to just short of and just
 * past fifteen seconds. While an advert shows, the loading scene stays until CloseAdvert presses
 * it away.
 */
using Farscope.Content;
using Farscope.Engine.Storage;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Tests.Hosting;
using Farscope.Tests.Services.Ads;

namespace Farscope.Tests.Content.Startup;

/// <summary>
/// A launch from the splash: the loading bar over fifteen seconds of game time, then the app-open advert
/// when the remote frequency is "High" and one is ready, and the first playable scene.
/// </summary>
[Collection(nameof(RenderQuality))]
public class StartupChainTests
{
    /// <summary>The house service, with its app-open advert held back (loaded once, not ready now) on request.</summary>
    private sealed class HeldAppOpen(LocalAdMediation inner) : ForwardingAdMediation(inner)
    {
        public readonly LocalAdMediation house = inner;
        public bool held;
        /// <summary>
        /// Just the app-open format can be held back; other formats still get the house service's
        /// answer. Loading is left alone, so an advert can be loaded and yet not ready.
        /// </summary>
        public override bool IsReady(AdFormat format, string unitId) => !(held && format == AdFormat.AppOpen) && base.IsReady(format, unitId);
    }

    /// <summary>
    /// The wrapper is created inside the services callback, which has to run while the host is
    /// being constructed, because it is returned as set straight afterwards.
    /// </summary>
    private static (GameTestHost host, HeldAppOpen door) Launch(IPrefsStore? store = null)
    {
        HeldAppOpen? door = null;
        var host = new GameTestHost(prefs: store, services: app => new GameServices(app) { adMediation = door = new HeldAppOpen(new LocalAdMediation(app)) });
        return (host, door!);
    }

    private static float Bar(GameTestHost host) => host.Find("Loading Bar")!.GetComponent<Image>()!.fillAmount;

    private static void CloseAdvert(GameTestHost host) => host.Press(1830, 70).Release().StepFrames(3);

    /// <summary>
    /// Counts the recorded design events with the tutorial loading text. The cast holds because
    /// Launch leaves the design events at the local kind that it expects.
    /// </summary>
    private static int LoadingStarts(GameTestHost host) =>
        ((LocalDesignEvents)host.services.designEvents).events.all.Count(e => e.text == MenuLoading.TutorialLoadingStart);

    /// <summary>
    /// An advert needs both conditions: "High" with none ready shows nothing, and "Low" or an empty
    /// frequency shows nothing even with one ready.
    /// </summary>
    [Theory]
    [InlineData("High", true, true)]
    [InlineData("High", false, false)]
    [InlineData("Low", true, false)]
    [InlineData("", true, false)]
    public void The_bar_runs_fifteen_game_seconds_then_the_app_open_advert_shows_only_when_high_and_ready(string frequency, bool ready, bool advert)
    {
        var (host, door) = Launch();
        host.data.levels.AdFrequencyStrategy = frequency;
        door.held = !ready;
        host.Start().StepFrames();
        Assert.Equal(GameSceneList.LoadingScene, host.sceneName);

        // Half of the fifteen seconds should fill half the bar, with 0.02 allowed either way for
        // frame steps.
        host.StepGameSeconds(7.5);
        Assert.InRange(Bar(host), 0.48f, 0.52f);
        host.engine.time.timeScale = 0; // game time stands still: so does the bar
        host.StepRealSeconds(5);
        Assert.InRange(Bar(host), 0.48f, 0.52f);
        host.engine.time.timeScale = 1;
        // 7.5 and 7.3 make 14.8 game seconds, still short of fifteen. The five real seconds at
        // time scale 0 must not count, or the scene would have changed by now.
        host.StepGameSeconds(7.3);
        Assert.Equal(GameSceneList.LoadingScene, host.sceneName);
        // Holds in every case, the held one too, since holding changes readiness and not loading.
        Assert.True(host.FindFirst<Farscope.Services.MediationAds>()!.IsAppOpenLoaded);

        // This brings the total to 15.1, past the end of the bar, and two more frames let the
        // advert or the next scene come up.
        host.StepGameSeconds(0.3).StepFrames(2);
        bool shown = door.house.showing?.format == AdFormat.AppOpen;
        Assert.Equal(advert, shown);
        Assert.Equal(advert, door.house.requests.all.Any(r => r.action == "show" && r.format == AdFormat.AppOpen && r.placement == "app_open_initial"));
        if (advert)
        {
            Assert.Equal(GameSceneList.LoadingScene, host.sceneName); // the advert stands between the bar and the scene
            Assert.Equal(1f, Bar(host));
            CloseAdvert(host);
        }
        Assert.Equal(GameSceneList.FarmScene, host.sceneName);
        Assert.Equal(1, LoadingStarts(host));
    }

    [Fact]
    public void A_first_launch_reaches_the_tutorial_level_and_the_next_launch_the_cut_scene_of_the_level_last_selected()
    {
        var store = new MemoryPrefsStore();
        var (first, _) = Launch(store);
        first.Start().StepGameSeconds(15.2).StepFrames(2);
        CloseAdvert(first);
        Assert.Equal(GameSceneList.FarmScene, first.sceneName);
        Assert.NotNull(first.FindFirst<Farscope.Play.GameManager>());
        Assert.Equal(1, LoadingStarts(first));

        // The tutorial done, the player picked the third Stampede level on the menu.
        first.data.levels.SetTutorial(false);
        // The index counts from 0, so 2 is the third level, the same index used to look up the
        // expected cut scene below.
        first.data.levels.Set_Level_StampedeHunting(2);

        // A new host on the same store: the finished tutorial and the chosen level can reach it
        // through the saved progress alone.
        var (second, _) = Launch(store);
        second.Start().StepGameSeconds(15.2).StepFrames(2);
        Assert.Equal(GameSceneList.LoadingScene, second.sceneName); // behind the app-open advert
        CloseAdvert(second);
        var expected = second.data.levels.LevelsOf(ModeSelected.stampedeHunting)[2].cutSceneName;
        Assert.EndsWith("CutScene", expected);
        Assert.Equal(expected, second.sceneName);
        // The tutorial loading event belongs to the launch that leads into the tutorial, so this
        // one must not send it.
        Assert.Equal(0, LoadingStarts(second));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_start_up_screens_play_the_splash_music_unless_the_player_turned_music_off(int musicOn, bool playing)
    {
        var store = new MemoryPrefsStore();
        // Stored before the launch, so that the start-up screens find the choice already made.
        store.SetInt(ProgressKeys.MusicOn, musicOn);
        var (host, _) = Launch(store);
        host.Start().StepFrames(2);
        Assert.Equal(GameSceneList.LoadingScene, host.sceneName);
        var music = host.FindFirst<AudioManager>()!.sounds.Single(s => s.name == SplashConfig.SplashMusic);
        // The clip must be there in both cases, so that silence with music off comes from the
        // setting and not from a missing sound.
        Assert.NotNull(music.clip);
        Assert.Equal(playing, music.source!.isPlaying);
    }
}
