namespace Farscope.Creatures;

// What a predator calls on the classes around it. Each is found at the moment it is needed, so a
// trial scene or a test can stand in for the level controller, the level set-up or the player.

/// <summary>The level controller's side: the counts, slow motion and the flags the predators raise.</summary>
public interface IPredatorReports
{
    void Predator_Killed(bool _hitAtTarget, int predatorNumber);
    void Predator_Escape();
    float slowMotionTime { get; set; }
    void SlowMotion();
    void EndSlowMotion();
    void StopInfrared();
    void Hide_Controls();
    void ShowTutorial_PrecisionObjectives();
    bool runAllPrey { get; set; }
    bool hasGameInAttackMode { get; set; }
    /// <summary>A predator died: the tutorial step on screen closes and a pending one is called off.</summary>
    void DisableActiveTutorial();
    /// <summary>The precision levels' infrared hint, after <paramref name="duration"/> seconds of real time.</summary>
    void DelayPrecision_Level1to3(float duration);
    /// <summary>Set once a predator has started the precision infrared hint in this level.</summary>
    bool showPrecisianTutorialOnce { get; set; }
}

/// <summary>The level controller's side as the prey use it: a dead prey loses the level.</summary>
public interface IPreyReports
{
    void Show_GameOver();
}

/// <summary>The level set-up's side: it knows every predator of the level.</summary>
public interface ILevelPredators
{
    void RunPredatorTowardsPrey();
    void InteractionWithPlayer(int predatorNumber);
    void SetLastPredatorEscape(int predatorNumber);
    bool Precision_Mode();
    /// <summary>Releases every frozen predator: each hit does, so a shot never lands on a statue.</summary>
    void ResumeAllPredators();
}

/// <summary>The player's health, on the player rig.</summary>
public interface IPlayerDamage
{
    void OnAttackPlayer();
    /// <summary>A bite on a walking player; the attacker's number tells the level set-up who hurt the player.</summary>
    void Damage(float damage, int animalNumber);
}

/// <summary>The player's look control, on the player rig: after a kill or an escape it turns to the next predator.</summary>
public interface ILookTargets
{
    void SetNextTarget();
}

/// <summary>The level controller's side as a shot uses it: the points of the vital part the shot found.</summary>
public interface IShotPoints
{
    void HeadShotPoints();
    void LungsShotPoints();
    void HeartShotPoints();
}

/// <summary>The livestock a predator chases down.</summary>
public interface IChasedPrey
{
    Prey_Animal_Type prey_Animal_Type { get; }
    /// <summary>The killing bite: the prey plays its death, whose end decides the level.</summary>
    void Die();
    void StartAtRevivePos();
}

/// <summary>The animal's health, on its root: reset when a revive stands a predator up again.</summary>
public interface IAnimalHealth
{
    bool isDead { get; set; }
    void ResetAnimalHealth();
    /// <summary>Hides the vital parts a level does not let the player hit.</summary>
    void BodyPartsStatus(bool canDamageHeart, bool canDamageLungs, bool canDamageHead);
}
