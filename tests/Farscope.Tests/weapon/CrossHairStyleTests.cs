/*
 * Runs the gun field with the target shapes off and then on, and reads the dot with the scope
 * moved onto the coyote and then away from it. A frame is stepped after each move, before the
 * dot's colour, sprite and scale are read. The reticle has a colour setting of its own, which is
 * checked last.
 */
using Farscope.Content.Player;
using Farscope.Progress;
using Farscope.Weapon;
using K = Farscope.Progress.SettingKeys;

namespace Farscope.Tests.Weapon;

/// <summary>The centre dot and reticle in the player's colours, and the colour-blind shapes.</summary>
public class CrossHairStyleTests
{
    [Theory]
    [InlineData(false, K.Green, K.Red, CentreRingPicture.Name, 1f)]
    [InlineData(true, K.ColourBlindOnTarget, K.ColourBlindOffTarget, CentreRingPicture.LockName, 2f)]
    public void On_an_animal_the_dot_takes_the_on_target_colour_and_with_the_shapes_the_locked_shape(bool shapes, int on, int off, string onShape, float size)
    {
        var g = new GunField();
        var settings = PlayerSettings.Of(g.f.game.engine);
        settings.Set(K.OnTargetColour, on);
        settings.Set(K.OffTargetColour, off);
        settings.Set(K.TargetShapes, shapes ? 1 : 0);
        settings.Set(K.CrossHairColour, 0xFFFFFF);
        g.gun.crossHairZoom!.SetActive(true);
        g.f.game.StepFrames();
        var dot = g.gun.crossHairZoomDot!;

        g.gun.SetScopePosition(g.CoyoteOnScreen().X, g.CoyoteOnScreen().Y, 0);
        g.f.game.StepFrames();
        Assert.Equal((PlayerSettings.Unpack(on), onShape, size), (dot.color, dot.sprite!.name, dot.transform.localScale.X));

        g.gun.SetScopePosition(100, 100, 0);
        g.f.game.StepFrames();
        // The sprite expected here is the plain ring in both cases, so a lock shape shown on the
        // coyote has to be dropped again.
        Assert.Equal((PlayerSettings.Unpack(off), CentreRingPicture.Name), (dot.color, dot.sprite!.name));
        var reticle = g.gun.crossHairZoom.GetComponent<CrossHairStyle>()!.reticle;
        Assert.NotEmpty(reticle);
        // 0xFFFFFF unpacks to 1 in each channel, so a mark tinted with the dot's off-target colour
        // would fail.
        Assert.All(reticle, mark => Assert.Equal((1f, 1f, 1f), (mark.color.r, mark.color.g, mark.color.b)));
    }
}
