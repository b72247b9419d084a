using Farscope.Progress;

namespace Farscope.Desktop.Tests;

/// <summary>
/// The precision tutorial played to its end in the real window with the pad lines of an input script
/// alone (the test machines have no pad): A on the panels' highlighted buttons, the left trigger held with
/// the cross-hair on the standing coyote in the middle, the right shoulder zooming all the way, the trigger let go.
/// </summary>
[Collection(TutorialPlays.Collection)]
public class PadWindowTests
{
    // Each panel's first A shows the highlight (on its largest button), the second presses it.
    private static readonly string Precision = "400 pad a\n402 pad a\n840 pad a\n842 pad a\n900 pad lt 1\n"
        + string.Concat(Enumerable.Range(0, 7).Select(i => $"{920 + 2 * i} pad rb\n")) + "960 pad lt 0\n";

    [DisplayFact]
    public void The_precision_tutorial_is_won_with_pad_lines_alone()
    {
        var run = TutorialWindowTests.Play(Precision, 1500, store =>
        {
            store.SetInt(ProgressKeys.ModeSelected, (int)ModeSelected.precisionHunt);
            store.SetInt(ProgressKeys.LevelSelected, 0);
            store.SetInt(ProgressKeys.ShowTutorial, 0);
            store.SetInt(ProgressKeys.ShowTutorialPrecision, 1);
        });
        Assert.Contains("Scene 'GameCompleteScene' loaded", run);
    }
}

/// <summary>The long tutorial plays take turns: side by side on a busy machine they outlast the run's time limit.</summary>
[CollectionDefinition(Collection, DisableParallelization = true)]
public sealed class TutorialPlays
{
    public const string Collection = "Tutorial plays";
}
