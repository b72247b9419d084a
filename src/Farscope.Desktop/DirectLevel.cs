using Farscope.Content.Levels;
using Farscope.Progress;

namespace Farscope.Desktop;

/// <summary>--level and --fast-start: the level named on the command line, checked against the catalogue once, and the run's request for it.</summary>
internal static class DirectLevel
{
    /// <summary>
    /// What the run asks of the game (null for an ordinary start), or the one line that says why the
    /// --level given names no level. A broken data file is left to the run, which reports it with its own exit code.
    /// </summary>
    public static string? Resolve(LaunchOptions options, Func<GameData> data, out DeveloperStart? start)
    {
        start = null;
        (ModeSelected mode, int index)? level = null;
        string? scene = null;
        if (options.level is { } asked)
        {
            GameData loaded;
            try { loaded = data(); }
            catch (GameDataException) { return null; }
            level = LevelAddress.Resolve(asked.mode, asked.index, loaded.levels, out var problem);
            if (level is not { } found) return problem;
            scene = loaded.levels.LevelsOf(found.mode)[found.index].gameSceneName;
        }
        if (level != null || options.fastStart) start = new DeveloperStart { level = level, gameScene = scene, fastStart = options.fastStart };
        return null;
    }
}
