using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Weapon;
using EngineAnimation = Farscope.Engine.Animation.Animation;

namespace Farscope.Play;

/// <summary>
/// The player's health on the rig root: bites take it down and redden the screen, the last one starts
/// the death clip, and the clip's end event loses the level. A revive after a finished death stands the
/// player up again.
///
/// Things to be aware of:
/// - Health is never clamped and only a revive after <see cref="isDead"/> restores it; while the death
///   clip runs <see cref="isDead"/> is still clear, so more bites replay the dying step.
/// - Both the death clip and <see cref="anim"/> (the strike on a standing player) must raise
///   <see cref="On_Player_Dead_Start"/> and <see cref="On_Player_Dead"/>; they are delivered to this object.
/// </summary>
public sealed class PlayerDamage : Behaviour, IPlayerDamage, IPlayerHealth
{
    public const string DeathClip = "fpsdead";
    public const float FullHealth = 100f;

    /// <summary>The full-screen overlay whose opacity shows the damage taken.</summary>
    public Image? painDamage;
    public AudioManager? audioManager;
    public float playerHealth = FullHealth;
    public bool isDead;
    bool IPlayerHealth.isDead => isDead;
    /// <summary>The strike on a standing player; it ends in the two death events.</summary>
    public EngineAnimation? anim;

    /// <summary>The rig's own clip player whose default clip is the death.</summary>
    public EngineAnimation? deathAnimation =>
        Array.Find(sceneObject.GetComponents<EngineAnimation>(), a => a.clip?.name == DeathClip);

    public override void Awake() => audioManager ??= GetComponent<PlayerManager>()?.audioManager ?? Seams.InScene<AudioManager>(runningEngine);

    public void Damage(float damage, int animalNumber)
    {
        if (isDead) return;
        playerHealth -= damage;
        if (playerHealth <= 0f)
        {
            deathAnimation?.Play();
            audioManager?.Play("malePainVoice");
            Seams.Find<ILevelPredators>()?.InteractionWithPlayer(animalNumber);
            return;
        }
        SetDamageColor(1f - playerHealth / FullHealth);
        audioManager?.Play("playerPainSound");
    }

    public void OnAttackPlayer()
    {
        anim?.Play();
        if (painDamage != null) painDamage.enabled = true;
    }

    /// <summary>The death clip has started; nothing in play changes yet.</summary>
    public void On_Player_Dead_Start() { }

    public void On_Player_Dead()
    {
        GameManager.instance?.levelFailAction();
        isDead = true;
    }

    public void On_PLayer_Revive()
    {
        if (!isDead) return;
        isDead = false;
        playerHealth = FullHealth;
        SetDamageColor(0f);
        if (GetComponent<PlayerManager>()?.weaponSwitching?.sceneObject is { activeSelf: false } weapon) weapon.SetActive(true);
        if (deathAnimation is { } death) StandUp(death);
        if (anim != null && anim != deathAnimation) StandUp(anim);
    }

    public void SetDamageColor(float intensity)
    {
        if (painDamage == null) return;
        var c = painDamage.color;
        painDamage.color = new Color(c.r, c.g, c.b, intensity);
    }

    // Stopped and back at the first frame: a clip that ran to its end keeps its last pose until posed again.
    private static void StandUp(EngineAnimation clips)
    {
        var clip = clips.clip;
        if (clip == null) return;
        clips.Stop(clip.name);
        clips.Rewind(clip.name);
        clips.rig.ResetToRest();
        clip.pose?.Apply(clips.rig, 0f);
    }
}
