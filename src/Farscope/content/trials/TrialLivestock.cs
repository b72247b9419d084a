using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Content.Creatures;
using Farscope.Engine.Scenes;

namespace Farscope.Content.Trials;

/// <summary>
/// A goat that grazes where it stands and falls when bitten: enough of a target for watching a chase
/// until the livestock's own behaviour comes with the prey.
/// </summary>
public sealed class TrialLivestock : Behaviour, IChasedPrey
{
    public Prey_Animal_Type kind = Prey_Animal_Type.goat;
    public bool isDead;

    public Prey_Animal_Type prey_Animal_Type => kind;

    public override void Start() => Play(CreatureControllers.States[1]);

    public void Die()
    {
        isDead = true;
        Play("Die");
    }

    public void StartAtRevivePos()
    {
        isDead = false;
        Play("Idle");
    }

    private void Play(string state)
    {
        if (sceneObject.GetComponent<Animator>() is not { } animator) return;
        foreach (var name in CreatureControllers.States) animator.SetBool(name, name == state);
    }
}
