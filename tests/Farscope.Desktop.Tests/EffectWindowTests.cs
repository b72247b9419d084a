using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;
using static Farscope.Desktop.Tests.WindowShot;

namespace Farscope.Desktop.Tests;

/// <summary>The engine's effects as the window draws them in the sandbox: particles over the campfire, a baked picture and a live replacement-material view on cards, the rifle with a material per part.</summary>
public class EffectWindowTests
{
    [DisplayFact]
    public void The_campfire_smokes_the_cards_show_the_baked_and_the_heat_animal_and_the_rifle_has_its_materials_at_every_quality()
    {
        foreach (var quality in new[] { "0", "2" })
        {
            var image = Take("--scene", "EngineSandbox", "--quality", quality, "--frames", "300");
            try
            {
                // Just above the flame, where grass and trees are green: grey smoke drifts up through it.
                Assert.True(Share(image, 280, 340, 380, 440, c => Colourless(c, 22) && c.G is > 95 and < 215) > 0.08, $"grey smoke above the campfire at quality {quality}");
                // The card's picture (left, under the panel): the dusky blue backdrop, with the orange animal on it.
                Assert.True(Share(image, 40, 246, 200, 355, c => Math.Abs(c.R - 41) < 14 && Math.Abs(c.G - 51) < 14 && Math.Abs(c.B - 87) < 16) > 0.5, $"the card's backdrop at quality {quality}");
                Assert.True(Share(image, 75, 275, 175, 350, c => c.R > c.G + 50 && c.R > c.B + 90) > 0.1, $"the animal on the card at quality {quality}");
                // Below it the live heat view: the animal drawn all in one pale yellow on near black.
                Assert.True(Share(image, 40, 426, 200, 535, c => Math.Max(c.R, Math.Max(c.G, c.B)) < 30) > 0.5, $"the heat card's backdrop at quality {quality}");
                Assert.True(Share(image, 75, 450, 175, 530, c => c.R > 220 && c.G > 200 && c.B is > 90 and < 170) > 0.1, $"the animal in heat colour at quality {quality}");
                // The rifle is one mesh of parts with a material slot each: a wooden stock, steel above it, the scope's glass, the hands.
                Func<Color, bool> wood = c => c.R > c.G + 30 && c.G > c.B + 20 && c.R is > 70 and < 170, steel = c => Math.Max(c.R, Math.Max(c.G, c.B)) < 45;
                Assert.True(Share(image, 1040, 650, 1120, 700, wood) > 0.4, $"the stock in wood at quality {quality}");
                Assert.True(Share(image, 840, 460, 930, 500, steel) > 0.4 && Share(image, 840, 460, 930, 500, wood) < 0.05, $"the receiver and scope in steel at quality {quality}");
                Assert.True(Share(image, 1005, 520, 1025, 540, c => c.B > c.R + 60 && c.B > 150) > 0.8, $"the scope's lens at quality {quality}");
                Assert.True(Share(image, 1005, 585, 1025, 605, c => c.R > 170 && c.R > c.G + 25 && c.G > c.B + 15) > 0.6, $"the hand on the grip at quality {quality}");
            }
            finally { Raylib.UnloadImage(image); }
        }
    }
}
