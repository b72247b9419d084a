using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.DevScenes.LevelDemo;
using Farscope.Engine.Application;
using Farscope.Platform;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Services;
using Farscope.Tests.Hosting;
using Farscope.Tests.Progress;
using Farscope.Tests.Services.Ads;

namespace Farscope.Tests.Play;

/// <summary>Opens every address it is given in a list instead of a browser.</summary>
internal sealed class RecordingUrls : IUrlOpener
{
    public readonly List<string> opened = new();
    public void OpenURL(string url) => opened.Add(url);
}

/// <summary>
/// The level-controller demo on the game test host: a level of five predators needing three kills,
/// house adverts that load at once (the door records every request), and the catalogue as the test sets it.
/// </summary>
internal sealed class LevelRun : IDisposable
{
    private readonly TempDirectory data = new();

    public LevelRun(Action<DemoLevelRules>? level = null, Action<LevelsData>? catalogue = null)
    {
        data.File(AdsSettings.FileName, AdsRun.Quick);
        host = new GameTestHost(application: new ApplicationServices { dataDirectory = data.path }, services: app =>
        {
            door = new LocalAdMediation(app);
            return new GameServices(app) { adMediation = door, urls = urls };
        });
        // Every interstitial request passes the strategy, so a request shows whenever one is loaded.
        host.data.levels.AdStrategy = "always";
        // No interstitial at pause unless a test asks: the house advert would cover the pause card.
        host.data.levels.AdFrequencyStrategy = "Low";
        catalogue?.Invoke(host.data.levels);
        host.Load(LevelControllerDemoScene.Name);
        level?.Invoke(rules);
        host.StepFrames(3);
    }

    public GameTestHost host { get; }
    public LocalAdMediation door { get; private set; } = null!;
    public RecordingUrls urls { get; } = new();
    public GameManager game => GameManager.instance!;
    public DemoLevelRules rules => host.FindFirst<DemoLevelRules>()!;
    public LevelsData levels => host.data.levels;
    public float timeScale => host.engine.time.timeScale;
    public LocalCrashReporter crashes => (LocalCrashReporter)host.services.crashReports;

    public bool Playing(string sound) =>
        host.FindFirst<AudioManager>()!.sounds.First(s => s.name == sound).source!.isPlaying;

    public LevelRun Keys(string keys)
    {
        foreach (char key in keys) host.Key(key.ToString()).StepFrames();
        return this;
    }

    /// <summary>Presses and releases at a point given from the screen's centre, once the cards have popped in.</summary>
    public LevelRun Tap(Vector2 offset)
    {
        host.StepRealSeconds(0.4);
        var at = LevelUiStyle.ScreenPoint(offset);
        host.Press(at.X, at.Y).Release();
        return this;
    }

    /// <summary>Placements the door was asked to show in the given format, in order.</summary>
    public IEnumerable<string> Shown(AdFormat format) =>
        door.requests.all.Where(r => r.action == "show" && r.format == format).Select(r => r.placement);

    public LevelRun StepUntilReady(AdFormat format)
    {
        host.StepUntil(() => door.IsReady(format, door.settings.units.Of(format)), 600);
        return this;
    }

    public void Dispose() => data.Dispose();
}
