namespace Farscope.Play;

/// <summary>
/// The numbers and revival moves of the level being played, as the level set-up of the scene knows
/// them. The controller asks at each call (the counts change as predators die or run).
/// </summary>
public interface ILevelRules
{
    Selected_Mode selectedMode { get; }
    int Kill_Required();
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
}
