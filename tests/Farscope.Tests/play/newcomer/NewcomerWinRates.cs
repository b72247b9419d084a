using Farscope.Progress;
using Farscope.Tests.Play.Levels;
using Xunit.Abstractions;

namespace Farscope.Tests.Play.Newcomer;

/// <summary>
/// The newcomer's win rate over ten seeds for every level of a mode, one line a level and the mode's
/// total, written to the test output. Minutes of play, so it is a report run on demand
/// (<c>bash tools/newcomer-win-rates.sh</c>), not part of the suite.
/// </summary>
[Trait("Category", "Report")]
public class NewcomerWinRates(ITestOutputHelper output)
{
    public const int Seeds = 10;

    public static TheoryData<ModeSelected> Modes => new(Enum.GetValues<ModeSelected>());

    [Theory]
    [MemberData(nameof(Modes))]
    public void Win_rate_over_ten_seeds_for_every_level(ModeSelected mode)
    {
        int count = Farscope.Progress.GameData.Load().levels.LevelsOf(mode).Count, total = 0;
        for (int i = 0; i < count; i++)
        {
            int wins = 0;
            for (int seed = 1; seed <= Seeds; seed++)
            {
                var g = new LevelGame(mode, i, screen: NewcomerTests.Window, requiredGun: true);
                if (new NewcomerBot(g, seed).Play()) wins++;
            }
            total += wins;
            output.WriteLine($"win-rate {mode}[{i}] {wins}/{Seeds}");
        }
        output.WriteLine($"win-rate {mode} all {total}/{count * Seeds} ({100.0 * total / (count * Seeds):F0}%)");
        Assert.True(count > 0, $"{mode} has no levels");
    }
}
