using Farscope.Presentation;

namespace Farscope.Desktop.Bench;

/// <summary>
/// The quality the bench measures at: the one the game picks on this machine by its memory, so the
/// figures are a player's, or the one --quality names. The player's stored choices play no part.
/// </summary>
internal readonly record struct BenchQuality(int level, string from)
{
    public static BenchQuality Choose(int? asked, Func<int> memoryMegabytes) =>
        asked is { } level ? new(level, "option") : new(QualityManager.LevelForMemory(memoryMegabytes()), "memory");

    public string name => RenderQuality.levels[level].name;
}
