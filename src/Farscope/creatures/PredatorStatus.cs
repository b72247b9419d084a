namespace Farscope.Creatures;

/// <summary>A predator's role in its level, fixed by the level layout.</summary>
public enum PredatorStatus { preyChase = 0, escape = 1, attack = 2, escapeToLocation = 3, justWalk = 4, attackMovingPlayer = 5, other = 6 }
