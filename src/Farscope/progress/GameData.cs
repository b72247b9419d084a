using GameEngine = Farscope.Engine.Engine;

namespace Farscope.Progress;

/// <summary>
/// The authored data assets: the level catalogue, the two gun catalogues and their skin tables.
/// <see cref="Of"/> is the one way in to the set every scene of a run uses; <see cref="Load"/> makes a
/// fresh, pristine set (each run, tests, and the templates of the maintenance tool).
///
/// A set is live: the player's progress is restored into it, it writes to its run's store, and wearing
/// a skin repaints its gun materials. So each engine has its own set, kept in its singleton table, and
/// two runs in one process never share one.
/// </summary>
public sealed class GameData
{
    public GameData(LevelsData levels, WeaponsData sniperGuns, WeaponsData otherGuns, WeaponsTexture sniperSkins, WeaponsTexture otherGunSkins)
    {
        this.levels = levels;
        this.sniperGuns = sniperGuns;
        this.otherGuns = otherGuns;
        this.sniperSkins = sniperSkins;
        this.otherGunSkins = otherGunSkins;
        materials = WeaponMaterials.Of(sniperSkins, otherGunSkins);
    }

    public LevelsData levels { get; }
    public WeaponsData sniperGuns { get; }
    public WeaponsData otherGuns { get; }
    public WeaponsTexture sniperSkins { get; }
    public WeaponsTexture otherGunSkins { get; }

    /// <summary>The gun materials of this set by name: every skin entry naming a material holds the same instance.</summary>
    public WeaponMaterials materials { get; }

    /// <summary>
    /// The set of <paramref name="engine"/>, read and checked on first use (unless the host handed one in
    /// with <see cref="Use"/>); a bad file throws <see cref="GameDataException"/>.
    /// </summary>
    public static GameData Of(GameEngine engine) => engine.singletons.GetOrAdd(() => Load());

    /// <summary>The set of the engine running on this thread, for code outside any scene.</summary>
    public static GameData shared => Of(GameEngine.Current);

    /// <summary>Makes <paramref name="data"/> the set of <paramref name="engine"/> (the window reads it while it opens).</summary>
    public static void Use(GameEngine engine, GameData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var table = engine.singletons;
        if (table.Get<GameData>() is { } inUse && inUse != data)
            throw new InvalidOperationException("This engine already uses another set of catalogues; its scenes would split between two.");
        table.Set(data);
    }

    /// <summary>The assets in a fixed order; the snapshot files are numbered by it.</summary>
    public IReadOnlyList<DataAsset> assets => new DataAsset[] { levels, sniperGuns, otherGuns, sniperSkins, otherGunSkins };

    /// <summary>Reads and validates the shipped files into new instances.</summary>
    /// <param name="alsoCheck">Further checks a bad set must fail at load (the scenes' level layouts).</param>
    public static GameData Load(Func<GameData, IReadOnlyList<DataProblem>>? alsoCheck = null)
    {
        var data = new GameData(
            GameDataFiles.LoadShipped(GameDataFiles.Levels, GameDataFiles.levelsType),
            GameDataFiles.LoadShipped(GameDataFiles.SniperGuns, GameDataFiles.gunsType),
            GameDataFiles.LoadShipped(GameDataFiles.OtherGuns, GameDataFiles.gunsType),
            GameDataFiles.LoadShipped(GameDataFiles.SniperSkins, GameDataFiles.skinsType),
            GameDataFiles.LoadShipped(GameDataFiles.OtherGunSkins, GameDataFiles.skinsType));
        DataValidator.ThrowIfInvalid(data, alsoCheck);
        return data;
    }
}
