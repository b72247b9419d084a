using Farscope.Content.Levels;
using Farscope.Engine.Diagnostics;
using Farscope.Progress;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Play.Levels;

/// <summary>Every level of every mode loaded in turn in one run and played for ten seconds: no errors, and no memory left behind by the levels before.</summary>
// The memory it measures is the whole process's, so no other test may run beside it.
[Collection(SoakCollection.Name)]
public class LevelSoakTests
{
    [Fact]
    public void Every_level_loads_and_plays_without_an_error_and_memory_stays_level()
    {
        var game = new GameTestHost { rethrowErrors = false };
        DeveloperStart.Use(game.engine, new DeveloperStart { fastStart = true });
        var levels = game.data.levels;
        var failures = new List<string>();
        long? afterFirst = null;
        long afterLast = 0;
        int played = 0;
        using var log = Log.Capture();
        // Each kind of animal and its sounds are made once per run and kept; the first round makes them
        // all, the second shows whether playing the levels leaves anything behind.
        for (int round = 0; round < 2; round++)
        {
            foreach (var mode in Enum.GetValues<ModeSelected>())
                for (int i = 0; i < levels.LevelsOf(mode).Count; i++)
                {
                    LevelGame.TutorialsDone(levels);
                    levels.modeSelected = mode;
                    levels.levelSelected = i;
                    game.Load(levels.GetSceneNameGamePlay());
                    double started = game.engine.time.time;
                    // Larger steps than a frame: the soak is about loading and running, not about timing.
                    // Ten seconds, or less when the level is lost sooner (the game then stands still).
                    game.host.StepUntil(() => game.engine.time.time - started >= 10 || Farscope.Play.GameManager.instance?.isOver == true, 200, 0.1);
                    if (game.engine.time.time - started < 9.9 && Farscope.Play.GameManager.instance?.isOver != true)
                        failures.Add($"{mode}[{i}] played only {game.engine.time.time - started:F1} s");
                    var setUp = Farscope.Play.LevelManagerGamePlay.instance;
                    if (setUp?.levelDatas[setUp.levelSelected].levels?.activeSelf != true) failures.Add($"{mode}[{i}] has no level group switched on");
                    failures.AddRange(game.engine.errors.Select(e => $"{mode}[{i}]: {e.Message}"));
                    failures.AddRange(log.entries.Where(e => e.level == LogLevel.Error).Select(e => $"{mode}[{i}]: {e.message}"));
                    game.engine.errors.Clear();
                    log.entries.Clear();
                    if (round == 0) continue;
                    played++;
                    afterLast = Memory();
                    afterFirst ??= afterLast;
                }
        }
        Assert.Equal(96, played);
        Assert.Empty(failures);
        Assert.True(afterLast <= afterFirst * 1.1, $"memory after the first level {afterFirst / 1e6:F0} MB, after the last {afterLast / 1e6:F0} MB");
    }

    private static long Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true);
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SoakCollection
{
    public const string Name = "Whole-catalogue runs";
}
