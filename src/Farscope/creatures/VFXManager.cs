using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Rendering;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.Creatures;

/// <summary>
/// The level's on-screen effects: the kill panel, the escape flash, and the complete and failed effects.
/// Each is a trigger of <see cref="vfxAnimator"/>, whose clips show the panels and whose events play the
/// hit sound and hand over to the level controller when the complete or failed effect ends.
///
/// Things to be aware of:
/// - One per scene: the first becomes the instance, also under the escape and level-effect seams, so the
///   predators and the level controller find it.
/// - The effects controller runs on real time and keeps its state while disabled: the complete effect
///   plays over a frozen game.
/// - Once the complete or failed effect has started, nothing else plays until its end event has handed
///   the level over: an escape or a kill card a moment later would cut it short, and the level would
///   never leave its frozen last screen.
/// </summary>
public sealed partial class VFXManager : Singleton<VFXManager>, IEscapeEffects, ILevelEffects, IKillPanel
{
    public const string Common = "Common", Target = "Target", Escape = "Escape", Complete = "Complete", Failed = "Failed";

    protected override SecondCopy secondCopy => SecondCopy.KeepFirst;
    protected override IReadOnlyList<Type> servedSeams => [typeof(IEscapeEffects), typeof(ILevelEffects), typeof(IKillPanel)];

    public Text? organText, animalName, points, damageText, damagePointsText;
    public RawImage? animalImage;
    public Image? organImage;
    public Animator? vfxAnimator;
    /// <summary>The species pictures in the kill panel's order (see <see cref="KillPanelOrder"/>).</summary>
    public TextureAsset[] animalSprites = [];
    /// <summary>0 heart, 1 head, 2 lungs.</summary>
    public Sprite[] bodyPartSprites = [];
    public LevelsData levelsData = null!;
    /// <summary>The level's numbers; the level controller's when the scene sets none.</summary>
    public IKillsRequired? levelRules;

    public override void Awake()
    {
        base.Awake();
        if (!isInstance) return;
        levelsData ??= GameData.Of(runningEngine).levels;
        if (vfxAnimator != null)
        {
            vfxAnimator.keepAnimatorStateOnDisable = true;
            vfxAnimator.updateMode = AnimatorUpdateMode.UnscaledTime;
        }
    }

    /// <summary>The complete or failed effect playing now, until its end event; null otherwise.</summary>
    public string? endingEffect { get; private set; }

    public void PlayEscapeVfx() => Play(Escape);

    /// <summary>The level is won; the effect's end opens the complete scene.</summary>
    public void PlayCompleteVfx() => Play(Complete);

    public void PlayFailedVfx() => Play(Failed);

    /// <summary>
    /// The effects draw over the level's cards (a ribbon that ends the level must stay whole), so a kill card
    /// still up when a card opens goes at once; the escape ribbon and the ending banners stay.
    /// </summary>
    public void EndKillCard()
    {
        if (vfxAnimator == null) return;
        string state = vfxAnimator.GetCurrentStateName(0);
        // A card asked for this very frame has not come in yet: it must not come in after.
        vfxAnimator.ResetTrigger(Target);
        vfxAnimator.ResetTrigger(Common);
        if (state is Target or Common) vfxAnimator.Play(Idle);
    }

    public const string Idle = "Idle";

    public bool killCardUp => vfxAnimator != null
        && (vfxAnimator.GetCurrentStateName(0) is Target or Common || vfxAnimator.IsTriggerSet(Target) || vfxAnimator.IsTriggerSet(Common));

    /// <summary>The complete or failed effect reached its end: a revived level may show effects again.</summary>
    public void EndingHandedOver() => endingEffect = null;

    private bool Play(string trigger)
    {
        if (endingEffect != null || vfxAnimator == null) return false;
        if (trigger is Complete or Failed) endingEffect = trigger;
        vfxAnimator.SetTrigger(trigger);
        return true;
    }

    /// <summary>The species' picture; the kinds without one show the first.</summary>
    public TextureAsset? AnimalType(Predator_Type type)
    {
        int index = KillPanelOrder.IndexOf(type);
        return index < animalSprites.Length ? animalSprites[index] : null;
    }

    public Sprite? OrganType(AnimalDamage.Vfx vfx)
    {
        int index = vfx switch { AnimalDamage.Vfx.lungs => 2, AnimalDamage.Vfx.head => 1, _ => 0 };
        return index < bodyPartSprites.Length ? bodyPartSprites[index] : null;
    }
}
