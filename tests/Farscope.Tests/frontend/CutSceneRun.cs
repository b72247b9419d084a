using System.Numerics;
using Farscope.Content.CutScene;
using Farscope.Content.LevelUi;
using Farscope.Frontend;
using Farscope.Progress;
using Farscope.Tests.Hosting;
using Farscope.Tests.Play.Levels;

namespace Farscope.Tests.Frontend;

/// <summary>A cut scene opened on a chosen level with a chosen gun in hand and coins in the bar, pressed with the pointer.</summary>
public sealed class CutSceneRun
{
    public CutSceneRun(ModeSelected mode, int index, int gunInHand = 0, int coins = 0, Action<GameData>? setUp = null)
    {
        LevelGame.TutorialsDone(levels);
        levels.modeSelected = mode;
        levels.levelSelected = index;
        levels.totalCoins = coins;
        guns.SetLockedUnlocked(gunInHand);
        guns.Used(gunInHand);
        setUp?.Invoke(host.data);
        host.Load(levels.GetSceneName()).StepFrames(2);
    }

    public GameTestHost host { get; } = new();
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
}
