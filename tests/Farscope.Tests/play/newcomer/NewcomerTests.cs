/*
 * Plays levels 0, 1 and 2 of each mode with one seeded NewcomerBot each, and passes when the bot
 * wins within the default 150 s of Play.
 */
using Farscope.Progress;
using Farscope.Tests.Play.Levels;

namespace Farscope.Tests.Play.Newcomer;

/// <summary>A newcomer with a person's limits (<see cref="NewcomerBot"/>) wins the first levels of every mode in a 1280x720 window.</summary>
public class NewcomerTests
{
    /// <summary>
    /// NewcomerWinRates passes this same size, so its report and these tests measure play in the
    /// same window.
    /// </summary>
    public static readonly (int width, int height) Window = (1280, 720);

    public static TheoryData<ModeSelected, int> FirstThreeOfEveryMode()
    {
        var data = new TheoryData<ModeSelected, int>();
        foreach (var mode in Enum.GetValues<ModeSelected>())
            for (int i = 0; i < 3; i++)
                data.Add(mode, i);
        return data;
    }

    [Theory]
    [MemberData(nameof(FirstThreeOfEveryMode))]
    public void A_newcomer_wins_the_first_levels_of_every_mode(ModeSelected mode, int index)
    {
        var g = new LevelGame(mode, index, screen: Window, requiredGun: true);
        // The fixed seed repeats the same hand errors. A loss and a timeout both end in the
        // failure below, with the bot's log.
        var bot = new NewcomerBot(g, seed: 1);
        if (!bot.Play()) Assert.Fail($"{mode}[{index}] not won after {bot.shots} shots: {g.game.totalKill} of {g.setUp.Kill_Required()} kills, {g.game.predatorEscape} escapes, {g.game.gameStatus} at {g.host.engine.time.time:F1} s\n" + string.Join("\n", bot.log));
    }
}
