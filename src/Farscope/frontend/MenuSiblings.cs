using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>
/// A level-selection screen as the menu drives it: which mode it lists, the level its cards stand on
/// (0-based), and the move to the furthest unlocked level.
/// </summary>
public interface ILevelSelectionScreen
{
    ModeSelected mode { get; }
    int selectedLevel { get; }
    void Set_SelectedLevel();
}

/// <summary>The gun shop as the menu opens and closes it.</summary>
public interface IGunShopScreen
{
    void WeaponsCavasesStatus(bool status);
}
