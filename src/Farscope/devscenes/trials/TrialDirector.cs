using Farscope.Content;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;

namespace Farscope.DevScenes.Trials;

/// <summary>
/// Stands in for the level controller and the level set-up in the predator trial: it counts what the
/// predators report, writes it on the screen, and sends the chasers off after the last roar. A lost goat
/// plays the failed effect and, once every predator is killed or gone, the complete effect plays (<see cref="playEndEffects"/>).
/// </summary>
public sealed class TrialDirector : SeamServer, IPredatorReports, IPreyReports, ILevelPredators
{
    public readonly List<string> log = new();
    public readonly List<(bool hitAtTarget, int predatorNumber)> kills = new();
    public int escapes;
    public bool gameOver;
    public Text? readout;

    public float slowMotionTime { get; set; }
    public bool runAllPrey { get; set; }
    public bool hasGameInAttackMode { get; set; }
    public bool showPrecisianTutorialOnce { get; set; }
    /// <summary>Plays the trial as a precision level: the first hit both alerts and hurts.</summary>
    public bool precisionMode;
    /// <summary>The trial scene ends like a level, with the failed or the complete effect; a test's field keeps the panel to itself.</summary>
    public bool playEndEffects;

    protected override IReadOnlyList<Type> servedSeams => [typeof(IPredatorReports), typeof(ILevelPredators), typeof(IPreyReports)];

    public void Predator_Killed(bool _hitAtTarget, int predatorNumber)
    {
        kills.Add((_hitAtTarget, predatorNumber));
        Note($"predator {predatorNumber} killed{(_hitAtTarget ? " (vital hit)" : "")}");
        CheckAllDealtWith();
    }

    public void Predator_Escape()
    {
        escapes++;
        Note("a predator escaped");
        CheckAllDealtWith();
    }

    // Every predator killed or gone: the trial ends the way a won level does, with the complete effect.
    private void CheckAllDealtWith()
    {
        if (playEndEffects && kills.Count + escapes == FindObjectsByType<PredatorAi>(includeInactive: true).Length) VFXManager.instance?.PlayCompleteVfx();
    }

    public void SlowMotion() => Note("slow motion");
    public void EndSlowMotion() => Note("slow motion ends");
    public void StopInfrared() { }
    public void Hide_Controls() => Note("livestock lost");
    public void Show_GameOver()
    {
        gameOver = true;
        Note("game over");
        if (playEndEffects) VFXManager.instance?.PlayFailedVfx();
    }
    public void ShowTutorial_PrecisionObjectives() => Note("precision tutorial");
    public void DisableActiveTutorial() { }
    public void DelayPrecision_Level1to3(float duration) => Note("precision infrared hint");

    /// <summary>Every predator waiting to chase livestock runs at it.</summary>
    public void RunPredatorTowardsPrey()
    {
        foreach (var p in FindObjectsByType<PredatorAi>())
            if (p.predatorStatus == PredatorStatus.preyChase && !p.isDead) p.actions = PredatorAi.Actions.runToPrey;
        Note("the chase is on");
    }

    public void InteractionWithPlayer(int predatorNumber) => Note($"predator {predatorNumber} struck the player");
    public void SetLastPredatorEscape(int predatorNumber) => Note($"predator {predatorNumber} is the last to escape");
    public bool Precision_Mode() => precisionMode;

    public void ResumeAllPredators()
    {
        foreach (var p in FindObjectsByType<PredatorAi>()) p.Resume_Predator();
    }

    /// <summary>Adds a line to the log; a repeat of the last line counts up instead (a bite that lands again).</summary>
    public void Note(string line)
    {
        if (log.Count > 0 && (log[^1] == line || log[^1].StartsWith(line + " x", StringComparison.Ordinal)))
        {
            int times = log[^1] == line ? 2 : int.Parse(log[^1][(line.Length + 2)..], System.Globalization.CultureInfo.InvariantCulture) + 1;
            log[^1] = $"{line} x{times}";
        }
        else log.Add(line);
    }

    public override void Update()
    {
        if (readout == null) return;
        var lines = FindObjectsByType<PredatorAi>().Select(p => $"{p.predator_Type}: {p.actions} ({p._state})");
        readout.text = $"Kills {kills.Count}  Escapes {escapes}   [H] heart shot  [B] body shot\n"
            + string.Join("\n", lines) + "\n" + string.Join("\n", log.TakeLast(5));
    }
}
