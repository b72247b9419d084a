using Farscope.Engine.Animation;
using Farscope.Engine.Scenes;

namespace Farscope.Frontend;

/// <summary>A menu animal that stays where it stands and plays one looping animation (grazing, resting).</summary>
public sealed class MenuIdleManager : Behaviour
{
    public string animationToPlay = "Idle2";
    public Animator? animator;

    public override void Start() => animator?.SetBool(animationToPlay, true);
}
