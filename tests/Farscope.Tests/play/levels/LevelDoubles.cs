using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Play;

namespace Farscope.Tests.Play.Levels;

/// <summary>
/// Passes what the predators and prey report on to the level controller, for as long as the controller
/// does not take the reports itself. Slow motion and infrared are not part of these tests.
/// </summary>
internal sealed class ReportsToController : Behaviour, IPredatorReports, IPreyReports
{
    private static GameManager game => GameManager.instance!;

    public override void Awake()
    {
        runningEngine.singletons.Set<IPredatorReports>(this);
        runningEngine.singletons.Set<IPreyReports>(this);
    }

    public void Predator_Killed(bool _hitAtTarget, int predatorNumber) => game.Predator_Killed(_hitAtTarget, predatorNumber);
    public void Predator_Escape() => game.Predator_Escape();
    public void Show_GameOver() => game.Show_GameOver();
    public void Hide_Controls() => game.Hide_Controls();
    public float slowMotionTime { get; set; }
    public void SlowMotion() { }
    public void EndSlowMotion() { }
    public void StopInfrared() { }
    public void ShowTutorial_PrecisionObjectives() { }
    public bool runAllPrey { get => game.runAllPrey; set => game.runAllPrey = value; }
    public bool hasGameInAttackMode { get => game.hasGameInAttackMode; set => game.hasGameInAttackMode = value; }
}

/// <summary>The player's health as far as these tests need it: a killing blow or enough bites lose the level.</summary>
internal sealed class FallingPlayer : Behaviour, IPlayerDamage
{
    public float health = 100;
    public void OnAttackPlayer() => GameManager.instance!.levelFailAction();
    public void Damage(float amount, int predatorNumber)
    {
        health -= amount;
        if (health > 0) return;
        PredatorSeams.Find<ILevelPredators>()?.InteractionWithPlayer(predatorNumber);
        GameManager.instance!.levelFailAction();
    }
}
