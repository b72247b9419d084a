using Farscope.Creatures;

namespace Farscope.Play;

// The creatures find the controller by their seams in the engine's table: it sits there under both while
// it is the scene's controller, and leaves with its scene.
public sealed partial class GameManager : IPredatorReports, IPreyReports, ILevelTutorials
{
    protected override IReadOnlyList<Type> servedSeams => [typeof(IPredatorReports), typeof(IPreyReports)];

    float IPredatorReports.slowMotionTime { get => slowMotionTime; set => slowMotionTime = value; }
    bool IPredatorReports.runAllPrey { get => runAllPrey; set => runAllPrey = value; }
    bool IPredatorReports.hasGameInAttackMode { get => hasGameInAttackMode; set => hasGameInAttackMode = value; }
    bool IPredatorReports.showPrecisianTutorialOnce { get => showPrecisianTutorialOnce; set => showPrecisianTutorialOnce = value; }

    void ILevelTutorials.ShowObjectives() => ShowTutorial(SelectedTutorial.objectives);
    void ILevelTutorials.ShowLetsStartPrecision() => ShowTutorial(SelectedTutorial.letsStartPrecision);
    void ILevelTutorials.StartInfraredHint(float delaySeconds) => DelayPrecision_Level1to3(delaySeconds);
}
