using Farscope.Engine.Animation;
using Farscope.Engine.Physics;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Creatures;

/// <summary>
/// An animal's health: hit zones hand it their damage, it alerts a predator the first time, counts the
/// health down, and on death sends the behaviour to dying and shows the kill panel. It also carries
/// the health bar and the vital-part objects a level may switch off.
///
/// Things to be aware of:
/// - Every extra damage of a vital part equals the animal's full health (copied at wake-up), so a shot
///   through a vital part behind the entry always kills.
/// - The kill is reported by the predator's death events, not here: a hit only starts the dying.
/// - The behaviour (predator or prey) is looked up at wake-up; a bestiary model has neither and only
///   keeps its numbers.
/// </summary>
public sealed partial class AnimalDamage : Behaviour, IAnimalHealth
{
    public enum AnimalType { predator = 0, prey = 1 }
    /// <summary>Which kill panel a death shows (its order is not the body parts' order).</summary>
    public enum Vfx { body = 0, heart = 1, head = 2, lungs = 3 }

    /// <summary>The animal's controller; its behaviours take it from here.</summary>
    public Animator? animator;
    public PreyAi? preyAi;
    public PredatorAi? predatorAi;
    public float animalHealth = 100f;
    public float healthDefault = 100f;
    public float maxHealth;
    public float heartDamage, lungsDamage, brainDamage;
    public AudioManager? audioManager;
    public AnimalType animalType = AnimalType.predator;
    public bool isDead;
    public SceneObject? heart, lungs, head;
    public Collider? heartCollider, lungsCollider, headCollider;
    public Vfx playVfx = Vfx.body;
    public Billboard? billboard;

    bool IAnimalHealth.isDead { get => isDead; set => isDead = value; }

    public override void Awake()
    {
        animator ??= GetComponent<Animator>();
        if (animalType == AnimalType.predator) predatorAi = GetComponent<PredatorAi>();
        else preyAi = GetComponent<PreyAi>();
        healthDefault = maxHealth = heartDamage = lungsDamage = brainDamage = animalHealth;
    }

    public override void Start() => audioManager ??= predatorAi?.audioManager ?? preyAi?.audioManager;

    public override void Update()
    {
        if (predatorAi is { runAlert: true }) CheckPrecisionTutorial();
    }

    public void ResetAnimalHealth()
    {
        animalHealth = healthDefault;
        billboard?.HealthBarStatus(healthDefault, maxHealth);
        ClearHits();
    }

    public void EnableAnimalHealth() => billboard?.EnableThis();

    public void DisableAnimalHealth() => billboard?.DisableThis();

    public Billboard? GetBillboard() => billboard;
    public bool IsDead() => isDead;
    public void IsDead(bool value) => isDead = value;

    /// <summary>The shot went through a vital part: the kill counts as on target.</summary>
    public void HitTargetPart() => predatorAi?.HitTargetPart(true);

    /// <summary>Switches off the vital parts the level does not let the player hit.</summary>
    public void BodyPartsStatus(bool canDamageHeart, bool canDamageLungs, bool canDamageHead)
    {
        if (!canDamageHeart) SwitchOff(heart, heartCollider);
        if (!canDamageLungs) SwitchOff(lungs, lungsCollider);
        if (!canDamageHead) SwitchOff(head, headCollider);
    }

    private static void SwitchOff(SceneObject? part, Collider? collider)
    {
        part?.SetActive(false);
        if (collider != null) collider.enabled = false;
    }
}
