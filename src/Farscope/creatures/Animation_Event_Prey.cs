using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;
using Farscope.Engine.Scenes;

namespace Farscope.Creatures;

/// <summary>Puts a prey's death clip in place with its events: game over at the time of death, and optionally the carcass hidden as it starts.</summary>
public sealed class Animation_Event_Prey : Behaviour
{
    public PreyAi? preyAi;
    public Animator? animator;
    public AnimatorOverrideController? animatorOverrideController;
    public AnimationClip? animationClip;
    public int deathClipIndex;
    public float timeToDeath;
    public bool hidePreyAfterDeath;

    public override void OnEnable()
    {
        animator = sceneObject.GetComponent<Animator>();
        if (animator?.runtimeAnimatorController is not { } controller) return;
        if (animationClip != null)
        {
            animatorOverrideController = new AnimatorOverrideController(controller);
            animatorOverrideController["Die"] = animationClip;
            animator.runtimeAnimatorController = animatorOverrideController;
        }
        var clips = animator.runtimeAnimatorController!.animationClips;
        if (deathClipIndex < 0 || deathClipIndex >= clips.Length) return;
        clips[deathClipIndex].AddEvent("On_Prey_Dead", timeToDeath, 0f);
        if (hidePreyAfterDeath) clips[deathClipIndex].AddEvent("On_Prey_Dead_Hide", 0f, 1f);
    }

    // A prey on this same object already receives the events itself; passing them on would count twice.
    public void On_Prey_Dead()
    {
        if (preyAi != null && preyAi.sceneObject != sceneObject) preyAi.On_Prey_Dead();
    }

    public void On_Prey_Dead_Hide()
    {
        if (preyAi != null && preyAi.sceneObject != sceneObject) preyAi.On_Prey_Dead_Hide();
    }
}
