using System.Numerics;
using Farscope.Content;
using Farscope.Content.LevelUi;
using Farscope.Engine.Application;
using Farscope.Engine.Scenes;
using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;
using Farscope.Tests.Hosting;
using Farscope.Tests.Play.Levels;
using Farscope.Tests.Progress;
using Farscope.Tests.Services.Ads;

namespace Farscope.Tests.Frontend.Complete;

/// <summary>
/// "GameCompleteScene" on the game test host, opened the way a win opens it: the catalogue's selection is
/// the level just won (the game frozen behind it). With <c>adverts</c> the house adverts load at once
/// and the level-complete interstitial is shown and closed first; without, the result follows at once.
/// </summary>
internal sealed class CompleteRun : IDisposable
{
    private const string AdvertsScene = "Adverts Holder";
    private readonly TempDirectory data = new();

    public CompleteRun(Action<LevelsData>? catalogue = null, bool adverts = false, IInAppReview? review = null, bool closeAdvert = true)
    {
        data.File(AdsSettings.FileName, AdsRun.Quick);
        host = new GameTestHost(application: new ApplicationServices { dataDirectory = data.path }, services: app =>
        {
            door = new LocalAdMediation(app);
            return new GameServices(app) { adMediation = door, inAppReview = review ?? new LocalInAppReview() };
        });
        host.rethrowErrors = true;
        LevelGame.TutorialsDone(levels);
        levels.modeSelected = ModeSelected.preyRescue;
        levels.levelSelected = 1;
        levels.AdStrategy = "always";
        catalogue?.Invoke(levels);
        if (adverts)
        {
            host.engine.scenes.registry.Add(AdvertsScene, _ => AdsSetup.Create(levels, AdsSettings.Read(data.path)));
            host.Load(AdvertsScene).StepFrames(3);
            host.StepUntil(() => door.IsReady(AdFormat.Interstitial, door.settings.units.Of(AdFormat.Interstitial))
                && door.IsReady(AdFormat.Rewarded, door.settings.units.Of(AdFormat.Rewarded)), 600);
        }
        host.engine.time.timeScale = 0f;
        host.Load(GameSceneList.GameCompleteScene).StepFrames(2);
        if (adverts && closeAdvert) WatchAdvertAndClose();
    }

    public GameTestHost host { get; }
    public LocalAdMediation door { get; private set; } = null!;
    public LevelsData levels => host.data.levels;
    public GameCompleteManager manager => host.FindFirst<GameCompleteManager>(includeInactive: true)!;
    public LocalDesignEvents designEvents => (LocalDesignEvents)host.services.designEvents;
    public IEnumerable<string> progression => designEvents.events.all.Where(e => e.kind == "progression").Select(e => e.text);
    public int Stored(string key) => host.store.GetInt(key, -1);

    /// <summary>Placements the house service was asked to show in a format, in order.</summary>
    public IEnumerable<string> Shown(AdFormat format) =>
        door.requests.all.Where(r => r.action == "show" && r.format == format).Select(r => r.placement);

    public CompleteRun WatchAdvertAndClose()
    {
        host.StepRealSeconds(door.settings.showSeconds + 0.1).StepFrames(3);
        host.Press(1830, 70).Release();
        host.StepFrames(3);
        return this;
    }

    /// <summary>A video watched to its end, then closed.</summary>
    public CompleteRun WatchVideo() => WatchAdvertAndClose();

    /// <summary>A press and release at a point given from the screen's centre.</summary>
    public CompleteRun Tap(Vector2 offset)
    {
        var at = LevelUiStyle.ScreenPoint(offset);
        host.Press(at.X, at.Y).Release();
        return this;
    }

    public static bool Shown(SceneObject? o) => o is { activeInHierarchy: true };

    public void Dispose() => data.Dispose();
}
