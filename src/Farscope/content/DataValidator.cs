using Farscope.Progress;

namespace Farscope.Content;

/// <summary>
/// Checks every invariant the game relies on in its data: list lengths, links and indices in range,
/// scene names from the allowed sets, gun and skin tables that line up, a level layout for every level. Run by a test and at start-up.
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

    public static IReadOnlyList<DataProblem> Check(GameData data)
    {
        var problems = new Problems();
        // Without sniper guns every level's required gun would be out of range; the gun list says why once.
        CheckLevels(problems, data.levels, data.sniperGuns.weaponData.Count);
        CheckGuns(problems, GameDataFiles.SniperGuns, data.sniperGuns, WeaponType.sniper);
        CheckGuns(problems, GameDataFiles.OtherGuns, data.otherGuns, WeaponType.nonSniper);
        CheckSkins(problems, GameDataFiles.SniperSkins, data.sniperSkins, data.sniperGuns);
        CheckSkins(problems, GameDataFiles.OtherGunSkins, data.otherGunSkins, data.otherGuns);
        CheckLayouts(problems, data.levels, Levels.LevelTables.all);
        return problems.list;
    }

    public static void ThrowIfInvalid(GameData data)
    {
        var problems = Check(data);
        if (problems.Count > 0) throw new GameDataException(problems);
    }

    private sealed class Problems
    {
        public List<DataProblem> list { get; } = new();

        public void Add(string file, string place, string problem) => list.Add(new DataProblem(file, place, problem));

        public void Require(bool holds, string file, string place, string problem)
        {
            if (!holds) Add(file, place, problem);
        }

        public void RequireText(string? text, string file, string place)
        {
            if (string.IsNullOrWhiteSpace(text)) Add(file, place, "is empty");
        }
    }
}
