namespace Farscope.Play;

/// <summary>What the level screen is showing; the complete scene's flow uses the boss value.</summary>
public enum GameStatus
{
    gamePlay = 0,
    gameComplete = 1,
    gameOver = 2,
    gamePaused = 3,
    _loadingPanel = 4,
    stageSelection = 5,
    bossPanel = 6,
}
