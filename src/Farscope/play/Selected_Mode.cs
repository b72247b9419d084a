namespace Farscope.Play;

/// <summary>The play style of a level group (not the catalogue's mode): which rules the level follows.</summary>
public enum Selected_Mode
{
    preyChase = 0,
    predatorEscape = 1,
    playerAttack = 2,
    adventure = 3,
    dinoEscape = 4,
    dinoAttack = 5,
    precisionHunt = 6,
}
