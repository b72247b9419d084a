namespace Farscope.Progress;

/// <summary>The seven play modes; the value is the mode's number in the store.</summary>
public enum ModeSelected
{
    preyRescue = 0,
    stampedeHunting = 1,
    predatorAttack = 2,
    dinoEscape = 3,
    dinoAttack = 4,
    precisionHunt = 5,
    bossHunt = 6,
}
