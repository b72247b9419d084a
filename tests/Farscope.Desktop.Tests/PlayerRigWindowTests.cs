using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>The player rig in the real window: two bites redden the whole view; the intro flight leaves the gun behind.</summary>
public class PlayerRigWindowTests
{
    [DisplayFact]
    public void Two_bites_redden_the_sky_and_the_intro_flight_drops_the_held_gun()
    {
        var calm = Shot("", 30);
        var bitten = Shot("20 key H\n22 key H\n", 30);
        var flying = Shot("20 key I\n", 60);
        try
        {
            // Clear sky is blue; behind the half-opaque red overlay it turns reddish.
            bool Blue(Color c) => c.B > c.R + 40;
            bool Reddish(Color c) => c.R > c.B + 10;
            int w = calm.Width, h = calm.Height;
            Assert.True(Share(calm, w / 3, h / 10, w, h / 4, Blue) > 0.8, "the sky is blue before any bite");
            Assert.True(Share(bitten, w / 3, h / 10, w, h / 4, Reddish) > 0.8, "the bitten view is red");
            // The rifle fills the lower right of the player's view; the flying camera draws no gun.
            Assert.True(ChangedShare(calm, flying, w * 2 / 3, h * 2 / 3, w, h) > 0.5, "the gun is gone in flight");
        }
        finally
        {
            Raylib.UnloadImage(calm);
            Raylib.UnloadImage(bitten);
            Raylib.UnloadImage(flying);
        }
    }

    private static Image Shot(string script, int frames) => WindowShot.Play("PlayerRigDemo", script, frames);
}
