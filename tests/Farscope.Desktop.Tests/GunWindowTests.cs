using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>The gun in the real window: the scope aimed at the demo's coyote, and the muzzle's flash of a quick shot.</summary>
public class GunWindowTests
{
    // The press raises the scope, the drag puts the cross-hair on the coyote on the far side of the hunting
    // ground (the scope's own zoom; more would narrow the view off it); the last line keeps the script (not
    // the display's own mouse) holding the pointer up to the frame the shot is taken on.
    private const string ScopeOnCoyote = "30 press 960 560\n40 drag 960 936\n120 drag 960 936\n";

    [DisplayFact]
    public void Through_the_scope_the_world_shows_in_the_lens_the_rest_is_black_and_the_dot_on_the_coyote_is_green()
    {
        var scoped = Shot(ScopeOnCoyote, 120);
        try
        {
            int w = scoped.Width, h = scoped.Height;
            bool Black(Color c) => c.R < 12 && c.G < 12 && c.B < 12;
            Assert.True(Share(scoped, 0, h / 4, w / 8, h * 3 / 4, Black) > 0.95, "the black round the lens");
            Assert.True(Share(scoped, w * 2 / 5, h * 3 / 5, w / 2, h * 4 / 5, c => !Black(c)) > 0.9, "the world in the lens");
            // The cross-hair sits where the drag went: 936 of 1080 down the screen.
            int x = w / 2, y = h * 936 / 1080;
            Assert.True(Count(scoped, x - 6, y - 6, x + 6, y + 6, c => c.G > 180 && c.R < 90 && c.B < 90) >= 6, "the centre dot is green");
        }
        finally { Raylib.UnloadImage(scoped); }
    }

    [DisplayFact]
    public void A_quick_shot_flashes_at_the_muzzle_of_the_raised_gun()
    {
        var calm = Shot("", 35);
        // Released on frame 32, fired at the end of 33, the flash lit on 34 and at its brightest on 35.
        var fired = Shot("30 press 700 700\n32 release\n", 35);
        try
        {
            int w = calm.Width, h = calm.Height;
            bool Flash(Color c) => c.R > 235 && c.G > 190 && c.B < 215;
            int before = Count(calm, w * 2 / 5, h * 2 / 5, w * 3 / 5, h * 3 / 5, Flash);
            int after = Count(fired, w * 2 / 5, h * 2 / 5, w * 3 / 5, h * 3 / 5, Flash);
            Assert.True(after > before + 30, $"the flash lights the middle of the view ({before} bright pixels before, {after} after)");
        }
        finally
        {
            Raylib.UnloadImage(calm);
            Raylib.UnloadImage(fired);
        }
    }

    private static Image Shot(string script, int frames) => WindowShot.Play("PlayerRigDemo", script, frames);
}
