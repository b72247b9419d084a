using System.Globalization;
using Farscope.Platform;
using Farscope.Progress;

namespace Farscope.Creatures;

// One frame of a predator that flies: no agent, it steers its own transform towards a point and flies on.
// Path indices name the point reached itself (a ground predator's count one past it).
public sealed partial class PredatorAi
{
    private string? lastFlightFailure;

    /// <summary>
    /// The flying step behind a guard: a failure (an unwrapped path run past its end, a missing target)
    /// drops this frame's step and the next frame tries again. A failure is reported once while it
    /// repeats frame after frame, so a stuck bird does not flood the crash reports.
    /// </summary>
    private void BirdStep()
    {
        try
        {
            FlyStep();
            lastFlightFailure = null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            ReportFlightFailure(e);
        }
    }

    private void FlyStep()
    {
        switch (actions)
        {
            case Actions.staticMode: Set_Animation_State(state.idle); break;
            case Actions.followPath: FlyToFocus(); break;
            case Actions.followPath_NonStop or Actions._default:
                Set_Animation_State(state.walk);
                FlyPatrol();
                break;
            case Actions.followRandomPath: actions = Actions.followPath_NonStop; break; // birds do not wander
            case Actions.roarToPrey: Set_Animation_State(state.roar); break;
            case Actions.runToPrey: FlyAtPrey(); break;
            case Actions.attackToPrey:
                Set_Animation_State(state.attack);
                if (!targetsPlayer) FlyPatrol(); // over livestock it keeps to its path while the clip strikes
                break;
            case Actions.shoot_To_Die: Set_Animation_State(state.die); break; // the death event gives it a body that falls
            case Actions.run_To_Escape:
                Set_Animation_State(state.walk);
                FlyToEscape();
                break;
            case Actions.run_To_Path:
                Set_Animation_State(state.run);
                speed = pteraRunSpeed;
                FlyAway();
                break;
        }
    }

    private void ReportFlightFailure(Exception e)
    {
        string failure = e.GetType().FullName + ": " + e.Message;
        if (failure == lastFlightFailure) return;
        lastFlightFailure = failure;
        var levels = GameData.Of(runningEngine).levels;
        string line = "Mode: " + levels.modeSelected + " Level: " + levels.levelSelected.ToString(CultureInfo.InvariantCulture);
        var crashes = GameServices.Of(engine).crashReports;
        crashes.Log(line);
        crashes.RecordException(e);
    }
}
