using Farscope.Progress;

namespace Farscope.Content;

/// <summary>
/// The authored data assets: the level catalogue, the two gun catalogues and their skin tables.
/// <see cref="shared"/> is the one set every scene of this process uses; <see cref="Load"/> makes a fresh,
/// pristine set (tests, and the templates of the maintenance tool).
/// </summary>
public sealed class GameData
{
    private static readonly Lazy<GameData> sharedSet = new(Load, LazyThreadSafetyMode.ExecutionAndPublication);

    public GameData(LevelsData levels, WeaponsData sniperGuns, WeaponsData otherGuns, WeaponsTexture sniperSkins, WeaponsTexture otherGunSkins)
    {
        this.levels = levels;
        this.sniperGuns = sniperGuns;
        this.otherGuns = otherGuns;
        this.sniperSkins = sniperSkins;
        this.otherGunSkins = otherGunSkins;
    }

    public LevelsData levels { get; }
    public WeaponsData sniperGuns { get; }
    public WeaponsData otherGuns { get; }
    public WeaponsTexture sniperSkins { get; }
    public WeaponsTexture otherGunSkins { get; }

    /// <summary>The process-wide assets, read and checked on first use; a bad file throws <see cref="GameDataException"/>.</summary>
    public static GameData shared => sharedSet.Value;

    /// <summary>The assets in a fixed order; the snapshot files are numbered by it.</summary>
    public IReadOnlyList<DataAsset> assets => new DataAsset[] { levels, sniperGuns, otherGuns, sniperSkins, otherGunSkins };

    /// <summary>Reads and validates the shipped files into new instances.</summary>
    public static GameData Load()
    {
        var data = new GameData(
            GameDataFiles.LoadShipped(GameDataFiles.Levels, GameDataFiles.levelsType),
            GameDataFiles.LoadShipped(GameDataFiles.SniperGuns, GameDataFiles.gunsType),
            GameDataFiles.LoadShipped(GameDataFiles.OtherGuns, GameDataFiles.gunsType),
            GameDataFiles.LoadShipped(GameDataFiles.SniperSkins, GameDataFiles.skinsType),
            GameDataFiles.LoadShipped(GameDataFiles.OtherGunSkins, GameDataFiles.skinsType));
        DataValidator.ThrowIfInvalid(data);
        return data;
    }
}
