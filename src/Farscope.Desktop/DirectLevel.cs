using Farscope.Content;
using Farscope.Content.Levels;
using Farscope.Progress;

namespace Farscope.Desktop;

/// <summary>--level and --fast-start: the level named on the command line, checked against the catalogue, and the run's request for it.</summary>
internal static class DirectLevel
{
    /// <summary>The one line that says why the --level given names no level; null when it names one or none was given.</summary>
    public static string? Problem(LaunchOptions options)
    {
        if (options.level is not { } asked) return null;
        GameData data;
        // A broken data file is reported by the run itself, with its own exit code.
        try { data = ShippedData.Load(); }
        catch (GameDataException) { return null; }
        LevelAddress.Resolve(asked.mode, asked.index, data.levels, out var problem);
        return problem;
    }

    /// <summary>What the run asks of the game, or null for an ordinary start.</summary>
    public static DeveloperStart? Request(LaunchOptions options, GameData data)
    {
        if (options.level == null && !options.fastStart) return null;
        var level = options.level is { } asked ? LevelAddress.Resolve(asked.mode, asked.index, data.levels, out _) : null;
        return new DeveloperStart { level = level, fastStart = options.fastStart };
    }

    /// <summary>The game-play scene of the level asked for, where start-up leads instead of --scene.</summary>
    public static string? SceneOf(LaunchOptions options, GameData data) =>
        Request(options, data)?.level is { } level ? data.levels.LevelsOf(level.mode)[level.index].gameSceneName : null;
}
