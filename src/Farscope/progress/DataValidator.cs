namespace Farscope.Progress;

/// <summary>
/// Checks every invariant the game relies on in its data files: list lengths, links and indices in range,
/// scene names from the allowed sets, gun and skin tables that line up. Run by a test and at every load;
/// the scenes' level layouts are checked against the catalogue beside them.
/// </summary>
public static partial class DataValidator
{
    /// <summary>The four landscapes: each cut scene leads to the play scene of the same area.</summary>
    public static readonly IReadOnlyDictionary<string, string> cutSceneOfGameScene = new Dictionary<string, string>
    {
        ["FarmScene"] = "FarmCutScene",
        ["MeadowScene"] = "MeadowCutScene",
        ["HighlandsScene"] = "HighlandsCutScene",
        ["SnowScene"] = "SnowCutScene",
    };

    /// <summary>The gun models there are (0 to 8).</summary>
    public const int GunModelCount = 9;

    /// <param name="alsoCheck">The checks of the rooms that build on the data (the scenes' level layouts); their problems come last.</param>
    public static IReadOnlyList<DataProblem> Check(GameData data, Func<GameData, IReadOnlyList<DataProblem>>? alsoCheck = null)
    {
        var problems = new DataProblems();
        // Without sniper guns every level's required gun would be out of range; the gun list says why once.
        CheckLevels(problems, data.levels, data.sniperGuns.weaponData.Count);
        CheckGuns(problems, GameDataFiles.SniperGuns, data.sniperGuns, WeaponType.sniper);
        CheckGuns(problems, GameDataFiles.OtherGuns, data.otherGuns, WeaponType.nonSniper);
        CheckSkins(problems, GameDataFiles.SniperSkins, data.sniperSkins, data.sniperGuns);
        CheckSkins(problems, GameDataFiles.OtherGunSkins, data.otherGunSkins, data.otherGuns);
        if (alsoCheck != null) problems.list.AddRange(alsoCheck(data));
        return problems.list;
    }

    public static void ThrowIfInvalid(GameData data, Func<GameData, IReadOnlyList<DataProblem>>? alsoCheck = null)
    {
        var problems = Check(data, alsoCheck);
        if (problems.Count > 0) throw new GameDataException(problems);
    }
}
