namespace Farscope.Creatures;

// The roles the level's effects serve and the one they call on the level controller when an effect ends;
// each is found with Seams.Find, so a trial scene or a test can stand in for the level controller.

/// <summary>The level's effects: the escape flash.</summary>
public interface IEscapeEffects
{
    void PlayEscapeVfx();
}

/// <summary>The level's effects: the completion effect, whose end hands the level to <see cref="ILevelEnding"/>.</summary>
public interface ILevelEffects
{
    void PlayCompleteVfx();

    /// <summary>A card over the hunt (pause, the result, the level grid) has opened: a kill card still up would lie over it.</summary>
    void EndKillCard() { }
}

/// <summary>The kill panel a dying predator fills.</summary>
public interface IKillPanel
{
    void PlayTargetVfx(AnimalDamage.Vfx vfx, Predator_Type animal);
    /// <summary>A kill card is on the screen or asked for this frame.</summary>
    bool killCardUp { get; }
}

/// <summary>The level controller's side as the end of the complete and failed effects use it.</summary>
public interface ILevelEnding
{
    /// <summary>The complete effect has ended: the level goes on to the complete scene.</summary>
    void CompleteEffectEnded();
    /// <summary>The failed effect has ended: the game-over panel opens.</summary>
    void FailedEffectEnded();
}

/// <summary>The kills the level needs, as the kill panel shares out the level's reward.</summary>
public interface IKillsRequired
{
    int Kill_Required();
}

/// <summary>The level controller's state as the kill panel sees it: no kill card comes in over a card on top of the hunt.</summary>
public interface IHuntState
{
    /// <summary>True while the level is being played, with no pause, result or level grid over it.</summary>
    bool isHunting { get; }
}
