/*
 * Checks that Next_Level keeps a level loader's exception from its caller and still ends in the
 * loading state.
 */
using Farscope.Play;
using Xunit;

namespace Farscope.Tests.Play;

public class LevelFailureTests
{
    private sealed class BrokenLoader : ILevelLoader
    {
        /// <summary>
        /// Both ways of loading throw, so the test holds whichever one Next_Level uses.
        /// </summary>
        public void LoadLevel(string sceneName, bool isScaledTime) => throw new InvalidOperationException("no such scene");
        public void LoadLevel_Synchronously(string sceneName) => throw new InvalidOperationException("no such scene");
    }

    [Fact]
    public void Next_logs_a_failing_load_and_does_not_throw()
    {
        using var run = new LevelRun();
        run.game.levelLoader = new BrokenLoader();
        run.game.Next_Level();
        Assert.Equal(GameStatus._loadingPanel, run.game.gameStatus);
    }
}
