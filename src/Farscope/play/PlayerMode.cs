namespace Farscope.Play;

/// <summary>How the player moves: standing and looking, walking, or turned by the look control towards a target.</summary>
public enum PlayerMode
{
    _static = 0,
    nonStatic = 1,
    automatic = 2,
}
