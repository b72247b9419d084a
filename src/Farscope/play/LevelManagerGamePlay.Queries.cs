using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.Play;

// What the level controller, the gun, the look control and the intro camera ask about the level.
public sealed partial class LevelManagerGamePlay
{
    public const float NarrowestWideFieldOfView = 30f;

    public int Kill_Required() => current.killRequired;

    public int Killed_Limit() => current.totalPredators - current.killRequired;

    /// <summary>In precision levels only the predators running for their spot now count, so the limit moves during play.</summary>
    public int Escape_Limit() => Precision_Mode()
        ? Predators().Count(p => p.predatorStatus == PredatorStatus.escapeToLocation) - current.killRequired
        : current.totalPredators - current.killRequired;

    public int Total_Killed_Predators() => Predators().Count(p => p.isDead);

    public bool Precision_Mode() => current.selectMode == Selected_Mode.precisionHunt;
    public bool PreyChase_Mode() => current.selectMode == Selected_Mode.preyChase;

    public PredatorAi? GetPredator(int i) => GetPredatorTransform(i)?.sceneObject.GetComponent<PredatorAi>();
    public Transform? GetPredatorTransform(int i) => i >= 0 && i < current.predatorTransform.Length ? current.predatorTransform[i] : null;
    public Transform? GetPreyTransform(int i) => GetPredator(i)?.prey;
    public IPreyRouteWalker? GetMenuNavigationManager(int i) => GetPreyTransform(i)?.sceneObject.GetComponent<IPreyRouteWalker>();

    /// <summary>The aim point of the first predator, in number order, that is neither dead nor escaped.</summary>
    public Transform? GetActivePredator() => Predators().FirstOrDefault(p => !p.isDead && !p.isEscape)?.pivot;

    public Transform GetFocusPoint(int i) => current.focusPoint[i];
    public bool CanFocusEnemy(int i) => i >= 0 && i < current.focusPoint.Length;

    public float Get_Min_CameraAngle() => current.minCameraAngle;
    public float Get_Max_CameraAngle() => current.maxCameraAngle;

    /// <summary>The gun never zooms out narrower than 30 degrees: a lower authored value is raised, in the record too.</summary>
    public float Get_Max_FieldOfView()
    {
        var level = current;
        if (level.maxFieldOfView < NarrowestWideFieldOfView) level.maxFieldOfView = NarrowestWideFieldOfView;
        return level.maxFieldOfView;
    }

    /// <summary>The level's predators in number order (transforms without a predator are left out).</summary>
    private IEnumerable<PredatorAi> Predators() =>
        current.predatorTransform.Select(t => t?.sceneObject.GetComponent<PredatorAi>()).OfType<PredatorAi>();

    private IPlayerRig? rig => player?.sceneObject.GetComponent<IPlayerRig>();

    // The look control sits on the rig's first child.
    private ILookControl? look => player == null ? null
        : (player.childCount > 0 ? player.GetChild(0).sceneObject.GetComponent<ILookControl>() : null)
          ?? player.sceneObject.GetComponentInChildren<ILookControl>();
}
