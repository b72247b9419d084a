/*
 * Lets other parts of the level read and drive the controller through narrow interfaces. The
 * explicit members forward to the manager's own fields and methods, so state is shared between
 * them: hasGameInAttackMode is set through IPredatorReports and read through IGunReports. Shots
 * arrive at TutorialAfterShot, and ended effects carry the level on to its next scene or its loss.
 */
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Presentation;
using Farscope.Weapon;

namespace Farscope.Play;

// The rooms below find the controller by their seams in the engine's table: it sits there under each
// while it is the scene's controller, and leaves with its scene.
public sealed partial class GameManager : IPredatorReports, IPreyReports, IShotPoints, ILevelTutorials, IGunReports, ILevelEnding, IFocusScreen, IKillsRequired, IHuntState
{
    protected override IReadOnlyList<Type> servedSeams =>
        [typeof(IPredatorReports), typeof(IPreyReports), typeof(IShotPoints), typeof(IGunReports), typeof(ILevelEnding), typeof(IFocusScreen), typeof(IKillsRequired), typeof(IHuntState), typeof(IHitReports)];

    float IPredatorReports.slowMotionTime { get => slowMotionTime; set => slowMotionTime = value; }
    bool IPredatorReports.runAllPrey { get => runAllPrey; set => runAllPrey = value; }
    bool IPredatorReports.hasGameInAttackMode { get => hasGameInAttackMode; set => hasGameInAttackMode = value; }
    bool IPredatorReports.showPrecisianTutorialOnce { get => showPrecisianTutorialOnce; set => showPrecisianTutorialOnce = value; }

    void ILevelTutorials.ShowObjectives() => ShowTutorial(SelectedTutorial.objectives);
    void ILevelTutorials.ShowLetsStartPrecision() => ShowTutorial(SelectedTutorial.letsStartPrecision);
    void ILevelTutorials.StartInfraredHint(float delaySeconds) => DelayPrecision_Level1to3(delaySeconds);

    bool IGunReports.isInfraredOn => isInfraredOn;
    int IGunReports.remainingKill => remainingKill;
    bool IGunReports.hasGameInAttackMode => hasGameInAttackMode;
    SceneObject? IGunReports.btnInfrared => btnInfrared;
    /// <summary>
    /// Without levelRules the call does nothing; Kill_Required below answers 0 in that case.
    /// </summary>
    void IGunReports.StopAllPredators() => levelRules?.StopAllPredators();
    void IGunReports.ResumeAllPredators() => levelRules?.ResumeAllPredators();

    void IGunReports.TutorialAfterShot()
    {
        // Runs for each reported shot, whatever the tutorial step. A hint on screen ends before
        // the next step is chosen: fire leads to the objectives after a delay, fireAdventure to
        // the map at once.
        LogShotFired();
        InfraredHintShotTaken();
        if (selectedTutorial == SelectedTutorial.fire) ShowTutorial_Delay(2f, SelectedTutorial.objectives);
        else if (selectedTutorial == SelectedTutorial.fireAdventure) ShowTutorial(SelectedTutorial.map);
    }

    void ILevelEnding.CompleteEffectEnded() => Open_Level(GameCompleteSceneName);
    void ILevelEnding.FailedEffectEnded() => OnFail_Vfx();

    void IFocusScreen.ShowPlayScreen()
    {
        // Brings back the controls and normal time but not the top bar, which is why that is
        // switched on separately below.
        Open_Panel(GameStatus.gamePlay);
        HideButtons(true);
        topBarPanel?.SetActive(true);
    }

    void IFocusScreen.HidePlayScreen()
    {
        // Closes the panel but keeps gameStatus and the time scale, so isHunting stays true if it
        // was true before.
        Disable_Panels();
        topBarPanel?.SetActive(false);
    }

    int IKillsRequired.Kill_Required() => levelRules?.Kill_Required() ?? 0;
    bool IHuntState.isHunting => gameStatus == GameStatus.gamePlay;
}
