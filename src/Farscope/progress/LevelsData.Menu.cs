namespace Farscope.Progress;

public sealed partial class LevelsData
{
    /// <summary>Whether the menu opens on the selected mode's level list (the level's back button sets it).</summary>
    public void SetOpenLevels(bool status) => SetFlag(ref openLevels, ProgressKeys.OpenLevels, status);
}
