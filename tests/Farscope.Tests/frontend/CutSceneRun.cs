using System.Numerics;
using Farscope.Content.CutScene;
using Farscope.Content.LevelUi;
using Farscope.DevScenes.AdGallery;
using Farscope.Engine.Application;
using Farscope.Platform;
using Farscope.Frontend;
using Farscope.Progress;
using Farscope.Tests.Hosting;
using Farscope.Tests.Play.Levels;
using Farscope.Tests.Progress;
using Farscope.Tests.Services.Ads;

namespace Farscope.Tests.Frontend;

/// <summary>A cut scene opened on a chosen level with a chosen gun in hand and coins in the bar, pressed with the pointer.</summary>
public sealed class CutSceneRun : IDisposable
{
    private readonly TempDirectory dataDirectory = new();

    /// <param name="adverts">House adverts that load at once, their façade set up by the advert gallery before the cut scene opens.</param>
    public CutSceneRun(ModeSelected mode, int index, int gunInHand = 0, int coins = 0, Action<GameData>? setUp = null, bool adverts = false)
    {
        dataDirectory.File(AdsSettings.FileName, AdsRun.Quick);
        host = new GameTestHost(application: new ApplicationServices { dataDirectory = dataDirectory.path }, services: app =>
        {
            door = new LocalAdMediation(app);
            return new GameServices(app) { adMediation = door };
        });
        if (adverts) host.Load(AdGalleryScene.Name).StepFrames(3);
        LevelGame.TutorialsDone(levels);
        levels.modeSelected = mode;
        levels.levelSelected = index;
        levels.totalCoins = coins;
        guns.SetLockedUnlocked(gunInHand);
        guns.Used(gunInHand);
        setUp?.Invoke(host.data);
        host.Load(levels.GetSceneName()).StepFrames(2);
    }

    public GameTestHost host { get; }
    public LocalAdMediation door { get; private set; } = null!;
    public LevelsData levels => host.data.levels;
    public WeaponsData guns => host.data.sniperGuns;
    public CutScene_Manager manager => host.FindFirst<CutScene_Manager>()!;

    public bool Shown(Farscope.Engine.Scenes.SceneObject? part) => part is { activeInHierarchy: true };

    /// <summary>A press and release at a point given from the screen's centre, then a frame for it to act.</summary>
    public CutSceneRun Tap(Vector2 offset)
    {
        var at = LevelUiStyle.ScreenPoint(offset);
        host.Press(at.X, at.Y).Release().StepFrames();
        return this;
    }

    public CutSceneRun Hunt() => Tap(CutSceneUi.HuntOffset);

    /// <summary>Placements the advert service was asked to show in the given format, in order.</summary>
    public IEnumerable<string> Shown(AdFormat format) =>
        door.requests.all.Where(r => r.action == "show" && r.format == format).Select(r => r.placement);

    public CutSceneRun StepUntilReady(AdFormat format)
    {
        host.StepUntil(() => door.IsReady(format, door.settings.units.Of(format)), 600);
        return this;
    }

    public void Dispose() => dataDirectory.Dispose();
}
