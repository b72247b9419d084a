using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>
/// The kill card over the predator trial in the real window: the developer's heart key kills the
/// predator nearest the view centre, and the card lands on the right. Points are on the 1280x720 window.
/// </summary>
public class KillPanelWindowTests
{
    private static bool Gold(Color c) => c.R > 200 && c.G > 150 && c.B < 130;
    private static bool HeartRed(Color c) => c.R > 150 && c.G < 90 && c.B < 90;

    [DisplayFact]
    public void A_heart_shot_shows_the_target_card_with_the_organ_and_the_species()
    {
        // Two shots: a first one that only alerts the patrolling eagle is followed by the killing one. 30 frames
        // (0.5 s on the steady clock) after it the target card has landed (0.3 s) and not yet left (2.7 s).
        var shot = Run("40 key H\n42 key H\n", 72);
        try
        {
            Assert.True(Share(shot, 965, 210, 1100, 245, Gold) > 0.15, "the organ's name is drawn in gold");
            Assert.True(Share(shot, 875, 195, 935, 255, HeartRed) > 0.3, "the heart badge is drawn");
            Assert.True(Share(shot, 880, 290, 995, 360, c => !Colourless(c, 12)) > 0.05, "the species' picture shows an animal, not a blank card");
        }
        finally { Raylib.UnloadImage(shot); }
    }

    private static Image Run(string script, int frames)
    {
        var scriptFile = Path.Combine(Path.GetTempPath(), $"farscope-kill-{Guid.NewGuid():N}.txt");
        File.WriteAllText(scriptFile, script);
        try { return WindowShot.Take("--scene", "PredatorTrial", "--steady-clock", "--input", scriptFile, "--frames", frames.ToString()); }
        finally { File.Delete(scriptFile); }
    }
}
