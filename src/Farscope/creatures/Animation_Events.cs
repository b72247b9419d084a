using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Creatures;

/// <summary>
/// Sits on a predator's animated model and passes its clips' timed points on to the predator. When
/// enabled it gives the death clip its kill event (rag-dolls report by timer instead) and, for a
/// predator that bites a moving player, plays the biting attack clip in place of the killing one.
/// </summary>
public sealed class Animation_Events : Behaviour
{
    public PredatorAi? predatorAi;
    public Animator? animator;
    public int deathClipIndex;
    public float timeToDeath;
    public string attackClipName = "Attack";
    public AnimationClip? attackClip;
    public AnimatorOverrideController? animatorOverrideController;
    public AudioManager? audioManager;

    public override void Awake() => audioManager = Seams.InScene<AudioManager>(runningEngine);

    public override void OnEnable()
    {
        animator = sceneObject.GetComponent<Animator>();
        if (animator?.runtimeAnimatorController is not { } controller || predatorAi == null) return;
        var clips = controller.animationClips;
        // Added on every enable; the clip keeps one copy of an event, and the predator reports once anyway.
        if (!predatorAi.hasRagdoll && deathClipIndex >= 0 && deathClipIndex < clips.Length)
            clips[deathClipIndex].AddEvent("On_Predator_Dead", timeToDeath, 0f);
        if (!predatorAi.attackMovingPlayer || attackClip == null) return;
        animatorOverrideController = new AnimatorOverrideController(controller);
        animator.runtimeAnimatorController = animatorOverrideController;
        animatorOverrideController[attackClipName] = attackClip;
    }

    public void On_Roar_Exit() => predatorAi?.On_Roar_Ended();
    public void On_Attack_Start() => predatorAi?.On_AttackStart();
    public void On_Attack_Start_Tutorial() => predatorAi?.On_AttackStartTutorial();
    public void On_Attack_Ended() => predatorAi?.On_AttackEnded();
    public void On_Attack_Player() => predatorAi?.OnAttackPlayer();
    public void On_Attack_MovingPlayer() => predatorAi?.OnAttackMovingPlayer();
    public void On_Predator_Dead_Start() => predatorAi?.On_PredatorDeadStart();
    public void On_Predator_Dead() => predatorAi?.On_PredatorDead();
    public void On_Enable_Rag() => predatorAi?.OnEnableRagdoll();
    public void On_Bird_Dead() => predatorAi?.On_BirdDead();

    public void OnBreakingJail()
    {
        predatorAi?.OnJailBreak();
        audioManager?.Play("gateOpen");
    }

    public void Start_Howl()
    {
        if (predatorAi != null) audioManager?.Play(predatorAi.predator_Type + "Howling");
    }

    public void On_AfterAttack() => animator?.SetTrigger("After Attack");
}
