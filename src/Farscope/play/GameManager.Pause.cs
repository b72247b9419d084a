using Farscope.Engine.Input;

namespace Farscope.Play;

// The pauses the player did not press the pause button for: the pause action (Escape, the pad's Start or B) here, the window losing focus in FocusPause.
public sealed partial class GameManager
{
    public const string PauseAction = InputAction.Pause;

    /// <summary>
    /// Only while hunting with the pause button on screen and the player's own view live: not during the
    /// intro flight, the bullet camera or a tutorial step that holds the view.
    /// </summary>
    public bool CanPause() =>
        gameStatus == GameStatus.gamePlay && btnPause is { activeInHierarchy: true } && camera?.isActiveAndEnabled != false;

    /// <summary>Pauses as the pause button does, less its advert, when <see cref="CanPause"/>; true when it paused.</summary>
    public bool Pause()
    {
        if (!CanPause()) return false;
        PauseLevel();
        return true;
    }

    public override void Update()
    {
        if (!runningEngine.input.actions.Pressed(PauseAction)) return;
        if (CloseSettingsFirst()) return;
        if (gameStatus == GameStatus.gamePaused) Resume();
        else Pause();
    }
}
