/*
 * Runs the benchmark twice for two frames, without --quality and with it set to 0, and compares
 * the quality object in its JSON with the expected level, name and source. The default level is
 * worked out here from this machine's memory, so the first case holds on machines of different
 * sizes.
 */
using System.Text.Json;
using Farscope.Engine.Application;
using Farscope.Presentation;

namespace Farscope.Desktop.Tests;

/// <summary>The frame-time harness runs at the quality a player on this machine gets, or the one asked for, and says which.</summary>
public class BenchQualityWindowTests
{
    [DisplayFact]
    public void The_bench_says_the_quality_it_ran_at_and_where_it_came_from()
    {
        var cases = new (string[] extra, int level, string from)[]
        {
            ([], QualityManager.LevelForMemory(SystemMemory.TotalMegabytes()), "memory"),
            (["--quality", "0"], 0, "option"),
        };
        foreach (var (extra, level, from) in cases)
        {
            var run = GameProcess.Run(["--bench", "--level", "preyRescue:1", "--frames", "2", .. extra]);
            Assert.True(run.exitCode == 0, run.ToString());
            // Trim drops the closing newline, so the last element is the JSON line and not an
            // empty string; output printed before it is skipped.
            using var json = JsonDocument.Parse(run.output.Trim().Split('\n')[^1]);
            var quality = json.RootElement.GetProperty("quality");
            Assert.Equal(level, quality.GetProperty("level").GetInt32());
            Assert.Equal(RenderQuality.levels[level].name, quality.GetProperty("name").GetString());
            Assert.Equal(from, quality.GetProperty("from").GetString());
        }
    }
}
