using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>
/// The bullet-time camera in the real window: the predator trial's K key sends a killing shot at the
/// predator in sight nearest the middle of the view. The camera looks at what it follows, so the bullet,
/// then the animal, sits in the middle of the 1280x720 window.
/// </summary>
public class BulletTimeWindowTests
{
    // Lit or in its own shade: red over green over blue, well apart.
    private static bool Brass(Color c) => c.R > 90 && c.R > c.G + 20 && c.G > c.B + 15;
    private static bool Vapour(Color c) => c.R > 150 && c.G > 150 && c.B > 150 && Colourless(c, 30);
    private static bool Fur(Color c) => c.R > 110 && c.R > c.G + 10 && c.G > c.B + 10 && c.B > 40;

    [DisplayFact]
    public void The_bullet_flies_with_its_trail_in_the_middle_of_the_view()
    {
        // Eight frames after the key the bullet has flown a few metres of its forty: well before the target camera.
        var shot = Run(48);
        try
        {
            Assert.True(Share(shot, 610, 335, 670, 380, Brass) > 0.015, "the brass bullet is in the middle");
            Assert.True(Count(shot, 640, 330, 1280, 600, Vapour) > 300, "its pale trail runs behind it");
        }
        finally { Raylib.UnloadImage(shot); }
    }

    [DisplayFact]
    public void The_slow_camera_circles_the_predator_as_it_is_hit()
    {
        // 120 frames (2 s) after the key: after the change of camera (well under a second of flight) and its
        // 0.3 s blend, and before the trial hands the view back (6 s later).
        var shot = Run(160);
        try
        {
            Assert.True(Share(shot, 490, 230, 790, 490, Fur) > 0.06, "the animal fills the middle of the view");
        }
        finally { Raylib.UnloadImage(shot); }
    }

    private static Image Run(int frames)
    {
        var scriptFile = Path.Combine(Path.GetTempPath(), $"farscope-bullet-{Guid.NewGuid():N}.txt");
        File.WriteAllText(scriptFile, "40 key K\n");
        // On the steady clock, so a busy machine's long frames do not carry the bullet past the moment looked at.
        try { return WindowShot.Take("--scene", "PredatorTrial", "--steady-clock", "--input", scriptFile, "--frames", frames.ToString()); }
        finally { File.Delete(scriptFile); }
    }
}
