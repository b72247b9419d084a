using Farscope.Content;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.DevScenes.Trials;

/// <summary>
/// The player's side of the predator trial: takes the predators' blows (a note, no health yet) and
/// plays the intro camera by turning the view to each predator that waits to roar, in order.
/// </summary>
public sealed class TrialPlayer : Behaviour, IPlayerDamage, IFocusCamera
{
    public TrialDirector? director;
    /// <summary>How long the view takes to swing to a predator before it roars.</summary>
    public float flightSeconds = 1f;
    public float damageTaken;
    public bool struckDown;

    private readonly List<PredatorAi> focusOrder = new();
    private int focused = -1;

    public void OnAttackPlayer()
    {
        struckDown = true;
        director?.Note("the player is struck down");
    }

    public void Damage(float amount, int predatorNumber)
    {
        damageTaken += amount;
        director?.Note($"bitten by predator {predatorNumber}: {damageTaken} damage");
    }

    public void OnCameraFocus(bool on)
    {
        if (!on)
        {
            focusOrder.Clear();
            focused = -1;
            return;
        }
        if (focused >= 0) return;
        focusOrder.AddRange(FindObjectsByType<PredatorAi>().Where(p => p.canFocusCamera && !p.isDead));
        FocusNextTarget();
    }

    public bool CanFocusEnemy() => focused + 1 < focusOrder.Count;

    public void FocusNextTarget()
    {
        if (!CanFocusEnemy()) return;
        var predator = focusOrder[++focused];
        transform.LookAt(predator.transform.position + new System.Numerics.Vector3(0, 0.6f, 0));
        Invoke(() => predator.actions = PredatorAi.Actions.roarToPrey, flightSeconds);
    }
}
