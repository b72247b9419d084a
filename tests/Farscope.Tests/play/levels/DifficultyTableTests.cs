using System.Globalization;
using Farscope.Content.Levels;
using Xunit.Abstractions;

namespace Farscope.Tests.Play.Levels;

public class DifficultyTableTests(ITestOutputHelper output)
{
    [Fact]
    public void Print_the_full_table()
    {
        var catalogue = Farscope.Content.GameData.Load().levels;
        foreach (var r in LossClock.MeasureAll(revive: true))
            output.WriteLine($"| {r.mode} | {r.index} | {r.predators} | {DifficultyCurve.Seconds(catalogue, r.mode, r.index):F1} | {Show(r.seconds)} | {Show(r.afterRevive)} |");
    }

    private static string Show(double? s) => s is { } v ? v.ToString("F1", CultureInfo.InvariantCulture) : "never";
}
