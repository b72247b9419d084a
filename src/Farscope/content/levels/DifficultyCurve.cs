using Farscope.Progress;

namespace Farscope.Content.Levels;

/// <summary>
/// The designed difficulty of every mode: how long a player who does nothing has from taking the view to
/// losing the level. A mode's first levels give a newcomer time to find the animal in the scope and learn
/// the gun; from there it falls evenly to the mode's hardest. More predators, faster kinds and longer range
/// carry the rest of the difficulty. Levels that waiting cannot lose (patrollers that charge only once shot
/// at, grazers that run only when hit) have no clock; the layouts give every other level at least this long.
/// </summary>
public static class DifficultyCurve
{
    public const float EasiestSeconds = 25f, HardestSeconds = 10f;
    /// <summary>How many levels at the start of each mode give the easiest time.</summary>
    public const int EasyLevels = 3;

    /// <summary>The least time level <paramref name="index"/> (from 0) of a mode of <paramref name="count"/> levels gives.</summary>
    public static float Seconds(int index, int count)
    {
        if (index < EasyLevels || count <= EasyLevels) return EasiestSeconds;
        float along = (index - (EasyLevels - 1)) / (float)(count - EasyLevels);
        return EasiestSeconds + (HardestSeconds - EasiestSeconds) * Math.Clamp(along, 0f, 1f);
    }

    public static float Seconds(LevelsData catalogue, ModeSelected mode, int index) => Seconds(index, catalogue.LevelsOf(mode).Count);

    /// <summary>
    /// The time of a scene's table row: that of the catalogue level it lays out; the first-run tutorials
    /// (and a row no level claims) get the easiest.
    /// </summary>
    public static float OfRow(LevelsData catalogue, SceneLevels scene, int row)
    {
        foreach (var mode in Enum.GetValues<ModeSelected>())
        {
            var list = catalogue.LevelsOf(mode);
            for (int i = 0; i < list.Count; i++)
                if (list[i].gameSceneName == scene.sceneName && scene.RowOf(list[i].levelNumber) == row) return Seconds(i, list.Count);
        }
        return EasiestSeconds;
    }
}
