/*
 * Loads the first preyRescue level, entry 2 after the two tutorials, and steps it for 1200 frames
 * of 1/60 s.
 */
using Farscope.Progress;

namespace Farscope.Tests.Play.Levels;

public class LevelSmokeTests
{
    [Fact]
    public void Smoke()
    {
        var g = new LevelGame(ModeSelected.preyRescue, 0);
        Assert.Equal(2, g.setUp.levelSelected);
        var p = g.Predator(0);
        g.RunUntil(() => false, 20);
        throw new Exception($"{p.actions} {p.transform.position} {g.game.isOver} {g.game.gameStatus}");
    }
}
