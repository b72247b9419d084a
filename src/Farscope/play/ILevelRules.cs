using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Play;

/// <summary>
/// The numbers and revival moves of the level being played, as the level set-up of the scene knows
/// them. The controller asks at each call (the counts change as predators die or run).
/// </summary>
public interface ILevelRules : IKillsRequired
{
    Selected_Mode selectedMode { get; }
    int Escape_Limit();
    /// <summary>How many predators may die without counting before the level is lost.</summary>
    int Killed_Limit();
    /// <summary>Predators of the level that are dead now.</summary>
    int Total_Killed_Predators();
    bool Precision_Mode();
    bool PreyChase_Mode();
    void ReviveDeadPredator(int predatorNumber);
    void Set_Predator_Revival_Pos();
    void Set_Player_Revival_Pos();
    void UnLockPosition();

    // The infrared view, the tutorials' pauses and the locked view, applied to the whole level.
    /// <summary>Every predator of the level wears its infrared material.</summary>
    void ApplyInfrared();
    /// <summary>Every predator of the level wears its normal material again.</summary>
    void StopInfrared();
    void StopAllPredators();
    void ResumeAllPredators();
    /// <summary>Turns the view to the level's tutorial facing and holds it there until <see cref="UnLockPosition"/>.</summary>
    void LockPosition();
    /// <summary>Predator <paramref name="i"/> of the level, or null when the level has none with that number.</summary>
    Transform? GetPredatorTransform(int i);
    /// <summary>The prey predator <paramref name="i"/> chases, or null.</summary>
    Transform? GetPreyTransform(int i);
    /// <summary>The route walker on predator <paramref name="i"/>'s prey, or null when it walks no route.</summary>
    IPreyRouteWalker? GetMenuNavigationManager(int i);
}

/// <summary>A prey animal walking a route (the tutorial level's goat): the tutorials halt and restart it.</summary>
public interface IPreyRouteWalker
{
    void StopPrey();
    void ResumePrey();
}
