using Raylib_cs;
using static Farscope.Desktop.Tests.ImageShare;

namespace Farscope.Desktop.Tests;

/// <summary>
/// The infrared view in the predator trial's real window: I greys the farm in a cold blue with the animals
/// glowing as heat over it, and I again brings the colours back. Points are on the 1280x720 window.
/// </summary>
public class InfraredWindowTests
{
    // The grass left of the held gun, and the band of the chase ground where the animals walk.
    private const int GroundX0 = 20, GroundY0 = 470, GroundX1 = 500, GroundY1 = 700;
    private const int FieldY0 = 150, FieldY1 = 440;

    private static bool ColdGrey(Color c) => c.B >= c.R && c.B - c.R < 70 && Math.Abs(c.G - c.R) < 40;
    private static bool Grass(Color c) => c.G > c.R + 10 && c.G > c.B;
    private static bool Heat(Color c) => c.R > 200 && c.G is > 40 and < 236 && c.B < 120 && c.R - c.B > 120;

    [DisplayFact]
    public void Infrared_greys_the_farm_and_draws_the_animals_as_heat_and_switching_off_brings_the_colours_back()
    {
        var on = WindowShot.Play("PredatorTrial", "20 key I\n", 40);
        var back = WindowShot.Play("PredatorTrial", "20 key I\n30 key I\n", 40);
        try
        {
            Assert.True(Share(on, GroundX0, GroundY0, GroundX1, GroundY1, ColdGrey) > 0.9, "the grass is grey-blue in infrared");
            Assert.True(Count(on, 0, FieldY0, 1280, FieldY1, Heat) > 60, "the animals on the chase ground glow in heat colours");
            Assert.True(Share(back, GroundX0, GroundY0, GroundX1, GroundY1, Grass) > 0.6, "the grass is green again after infrared");
            Assert.True(Share(back, GroundX0, GroundY0, GroundX1, GroundY1, ColdGrey) < 0.1, "nothing of the grey stays");
        }
        finally
        {
            Raylib.UnloadImage(on);
            Raylib.UnloadImage(back);
        }
    }
}
