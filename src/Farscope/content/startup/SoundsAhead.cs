using Farscope.Content.Sounds;
using Farscope.Progress;

namespace Farscope.Content.Startup;

/// <summary>
/// The sounds of the scene the start-up bar leads to, made on another thread while the bar runs, so that
/// scene's load at the bar's end costs no more than any other scene change.
/// </summary>
public static class SoundsAhead
{
    public static void Prepare(LevelsData levels)
    {
        // A selection naming no record is left for the bar's end, which reports it once.
        if (levels.levelSelected < 0 || levels.levelSelected >= levels.LevelsOf(levels.modeSelected).Count) return;
        var sounds = GameSceneList.SoundsOf(levels.GetSceneName());
        Task.Run(() => SoundLibrary.Prepare(sounds));
    }
}
