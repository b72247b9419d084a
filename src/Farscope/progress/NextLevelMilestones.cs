/*
 * Maps a mode and list index to an ordered list of modes to try next. OpenNextLevel asks At for
 * the selected level and takes the first candidate whose first unfinished index is within upTo.
 * When none qualifies, it follows the record's own next-level link.
 */
using static Farscope.Progress.ModeSelected;

namespace Farscope.Progress;

/// <summary>
/// The levels after which the player is sent to another mode: at each milestone the first candidate
/// mode that still has an unfinished level within its range wins.
/// </summary>
internal static class NextLevelMilestones
{
    /// <summary>
    /// The limit is inclusive: an index equal to upTo still qualifies.
    /// </summary>
    public readonly record struct Candidate(ModeSelected mode, int upTo);

    /// <summary>
    /// Order is priority, and a mode may appear twice with a wider range. After dinoEscape 5, a
    /// first unfinished preyRescue index of 14 fails the limit of 10, but passes the later 21 if no
    /// candidate in between qualifies.
    /// </summary>
    private static readonly Dictionary<(ModeSelected mode, int level), Candidate[]> table = new()
    {
        [(preyRescue, 10)] = new Candidate[] { new(predatorAttack, 10), new(precisionHunt, 10), new(stampedeHunting, 10), new(dinoEscape, 5), new(dinoAttack, 5) },
        [(preyRescue, 21)] = new Candidate[] { new(predatorAttack, 21), new(precisionHunt, 10), new(stampedeHunting, 21), new(dinoEscape, 5), new(dinoAttack, 5) },
        [(stampedeHunting, 10)] = new Candidate[] { new(preyRescue, 10), new(predatorAttack, 10), new(precisionHunt, 10), new(dinoEscape, 5), new(dinoAttack, 5) },
        [(predatorAttack, 10)] = new Candidate[] { new(preyRescue, 10), new(precisionHunt, 10), new(stampedeHunting, 10), new(dinoEscape, 5), new(dinoAttack, 5) },
        [(predatorAttack, 21)] = new Candidate[] { new(preyRescue, 21), new(precisionHunt, 10), new(stampedeHunting, 21), new(dinoEscape, 5), new(dinoAttack, 5) },
        [(dinoEscape, 5)] = new Candidate[] { new(preyRescue, 10), new(predatorAttack, 10), new(precisionHunt, 10), new(stampedeHunting, 10), new(dinoAttack, 5), new(preyRescue, 21), new(predatorAttack, 21), new(stampedeHunting, 21) },
        [(dinoAttack, 5)] = new Candidate[] { new(preyRescue, 10), new(predatorAttack, 10), new(precisionHunt, 10), new(stampedeHunting, 10), new(dinoEscape, 5), new(preyRescue, 21), new(predatorAttack, 21), new(stampedeHunting, 21) },
        [(precisionHunt, 10)] = new Candidate[] { new(preyRescue, 10), new(predatorAttack, 10), new(stampedeHunting, 10), new(dinoEscape, 5), new(dinoAttack, 5) },
    };

    /// <summary>
    /// Null means the level is no milestone.
    /// </summary>
    public static IReadOnlyList<Candidate>? At(ModeSelected mode, int level) => table.GetValueOrDefault((mode, level));
}
