using Farscope.Engine.Storage;
using Farscope.Progress;

namespace Farscope.Desktop.Tests;

/// <summary>
/// Both first-run tutorials played to their end in the real window with the mouse, on a steady clock:
/// the panels' buttons pressed, the scope raised on the coyote the view holds in its middle, the
/// wheel all the way in, the release; the kill ends the level in the complete scene.
/// </summary>
[Collection(TutorialPlays.Collection)]
public class TutorialWindowTests
{
    // The objectives' START (the panel is up by frame 300 and waits; the coyote and the goat come in only
    // then), then scoped shots at the coyote as the view follows it after the goat, once the intro flight
    // has handed the view back (about five seconds after START): the first leaves it wounded, a later one
    // finishes it in bullet time. The last answers the tap-and-hold card, should the goat reach its stop first.
    private static readonly string PreyRescue = "320 press 960 710\n322 release\n"
        + string.Concat(new[] { 650, 730, 810, 1080 }.Select(f => $"{f} press 960 545\n{f + 20} wheel 7\n{f + 40} drag 960 545\n{f + 41} release\n"));

    // LET'S START, then the infrared panel's START (up six seconds later), then one shot at the middle
    // of the view, where the standing coyote's lungs are.
    private const string Precision = "400 press 960 710\n402 release\n840 press 960 710\n842 release\n"
        + "900 press 960 540\n920 wheel 7\n960 drag 960 540\n961 release\n";

    [DisplayFact]
    public void The_prey_rescue_tutorial_of_a_first_launch_is_played_to_the_complete_scene()
    {
        var run = Play(PreyRescue, 1500, _ => { });
        Assert.Contains("preyrescue_tutorial:loading_complete", run);
        Assert.Contains("Scene 'GameCompleteScene' loaded", run);
    }

    [DisplayFact]
    public void The_precision_tutorial_with_precision_hunting_selected_is_played_to_the_complete_scene()
    {
        var run = Play(Precision, 1500, store =>
        {
            // A player past the first tutorial who chose precision hunting: its own tutorial is pending.
            store.SetInt(ProgressKeys.ModeSelected, (int)ModeSelected.precisionHunt);
            store.SetInt(ProgressKeys.LevelSelected, 0);
            store.SetInt(ProgressKeys.ShowTutorial, 0);
            store.SetInt(ProgressKeys.ShowTutorialPrecision, 1);
        });
        Assert.DoesNotContain("preyrescue_tutorial:loading_complete", run);
        Assert.Contains("Scene 'GameCompleteScene' loaded", run);
    }

    // The game's log of a run of the farm scene with the script, on a data folder set up beforehand.
    internal static string Play(string script, int frames, Action<SqlitePrefsStore> setUp, params string[] more)
    {
        var id = Guid.NewGuid().ToString("N");
        var dataDir = Path.Combine(Path.GetTempPath(), $"farscope-tutorial-{id}");
        var scriptFile = Path.Combine(Path.GetTempPath(), $"farscope-tutorial-{id}.txt");
        try
        {
            Directory.CreateDirectory(dataDir);
            using (var store = SqlitePrefsStore.Open(dataDir)) setUp(store);
            File.WriteAllText(scriptFile, script);
            var run = GameProcess.Run(["--scene", "FarmScene", "--steady-clock", "--input", scriptFile, "--frames", frames.ToString(), "--data-dir", dataDir, .. more]);
            Assert.True(run.exitCode == 0, run.ToString());
            return run.errors + run.output;
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
            File.Delete(scriptFile);
        }
    }
}
