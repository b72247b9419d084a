/*
 * Checks the box that the shadow map covers for a camera and a sun direction. ShadowBox.Fit makes
 * the box; the tests then use Project to see where world points land in the map and Touches to see
 * which casters are kept. They cover three things: that nothing needed falls outside, that the map
 * moves without making shadow edges crawl, and that zooming extends the reach only up to a limit.
 */
using System.Numerics;
using Farscope.Engine.Physics;
using Farscope.Engine.Rendering;

namespace Farscope.Engine.Tests.Rendering;

public class ShadowBoxTests
{
    private const int MapSize = 2048;
    private const float Distance = 70f;
    /// <summary>
    /// The direction the light travels, so subtracting it from a point moves toward the sun. It
    /// comes down at about 26 degrees, which makes for long shadows.
    /// </summary>
    private static readonly Vector3 lowSun = Vector3.Normalize(new Vector3(0.6f, -0.35f, 0.4f));

    /// <summary>
    /// With forward along +Z, a positive pitch about X turns the view down.
    /// </summary>
    private static Quaternion Looking(float yawDegrees, float pitchDownDegrees) =>
        Quaternion.CreateFromYawPitchRoll(yawDegrees * MathF.PI / 180f, pitchDownDegrees * MathF.PI / 180f, 0);

    // The stand's chase view, the scope's narrow zoom on something far, bullet time's low camera behind the bullet.
    public static TheoryData<string, Vector3, float, float, float, float, float> Views => new()
    {
        { "stand", new Vector3(0, 6, 0), 20f, 12f, 60f, 0.1f, 900f },
        { "scope", new Vector3(0, 6, 0), -35f, 2f, 4f, 0.1f, 900f },
        { "bullet time", new Vector3(3, 1.2f, 40), 170f, 3f, 45f, 0.02f, 900f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_caster_the_camera_sees_and_every_caster_of_its_shadows_is_inside_the_map(
        string name, Vector3 eye, float yaw, float pitch, float fov, float near, float far)
    {
        var rotation = Looking(yaw, pitch);
        var box = ShadowBox.Fit(eye, rotation, fov, 16f / 9f, near, far, Distance, lowSun, MapSize);
        // The field of view is the full vertical angle in degrees, so dividing by 360 gives the
        // half angle in radians. For 60 degrees tanY is about 0.577 and tanX about 1.026.
        float tanY = MathF.Tan(fov * MathF.PI / 360f), tanX = tanY * 16f / 9f;
        // The expected shadow reach grows as the view narrows. At 60 degrees the ratio is 1 and
        // the reach is 70; at 4 degrees the ratio is about 16.5 before MaxZoomReach caps it. The
        // far plane limits it as well.
        float reach = MathF.Min(far, Distance * Math.Clamp(MathF.Tan(MathF.PI / 6f) / tanY, 1f, ShadowBox.MaxZoomReach));
        var random = new Random(4);
        // The first eight samples are the corners of the view volume, picked by the bits of i: bit
        // 0 near or far, bit 1 left or right, bit 2 bottom or top. So i = 5 is far, left and top.
        // The rest are random, with a fixed seed so that a failure repeats.
        for (int i = 0; i < 4000; i++)
        {
            // Anywhere in view up to the shadow distance, corners included.
            float depth = near + (reach - near) * (i < 8 ? (i & 1) : (float)random.NextDouble());
            float sx = i < 8 ? ((i & 2) == 0 ? -1 : 1) : (float)random.NextDouble() * 2 - 1;
            float sy = i < 8 ? ((i & 4) == 0 ? -1 : 1) : (float)random.NextDouble() * 2 - 1;
            var seen = eye + Vector3.Transform(new Vector3(sx * tanX * depth, sy * tanY * depth, depth), rotation);
            AssertInside(box, seen, name);
            // A tree top or a roof up to 45 m toward the sun still lands in the map's depth range.
            var caster = seen - lowSun * 45f;
            AssertInside(box, caster, name);
            Assert.True(box.Touches(new Bounds(caster, Vector3.One * 0.2f)), $"{name}: caster at {caster} culled");
        }
        // Something well off to the side of the view is left out of the caster pass.
        var aside = eye + Vector3.Transform(new Vector3(box.radius * 3f + 10f, 0, 0), rotation);
        Assert.False(box.Touches(new Bounds(aside, Vector3.One)), name);
    }

    private static void AssertInside(in ShadowBox box, Vector3 world, string view)
    {
        // Inside means −1 to 1 on all three axes: X and Y are the place in the map, Z the depth
        // along the light.
        var p = box.Project(world);
        Assert.True(MathF.Abs(p.X) <= 1f && MathF.Abs(p.Y) <= 1f && MathF.Abs(p.Z) <= 1f, $"{view}: {world} maps to {p}");
    }

    /// <summary>
    /// A fixed world point must keep the same fraction of a texel wherever the camera goes;
    /// otherwise still shadows would shimmer as it moves. The radius must match exactly, since it
    /// sets the size of a texel.
    /// </summary>
    [Fact]
    public void The_map_moves_in_whole_texels_and_keeps_its_size_as_the_camera_walks_and_turns()
    {
        var first = ShadowBox.Fit(new Vector3(0, 6, 0), Looking(0, 12), 60f, 16f / 9f, 0.1f, 900f, Distance, lowSun, MapSize);
        var texelOfOrigin = Texel(first, Vector3.Zero);
        for (int step = 1; step < 40; step++)
        {
            var eye = new Vector3(step * 0.037f, 6, step * 0.051f);
            var box = ShadowBox.Fit(eye, Looking(step * 7.3f, 12 + step * 0.4f), 60f, 16f / 9f, 0.1f, 900f, Distance, lowSun, MapSize);
            Assert.Equal(first.radius, box.radius);
            var texel = Texel(box, Vector3.Zero);
            // Only the distance to the nearest whole texel is compared: 1024.25 and 1030.25 both
            // give 0.25, so a shift of six whole texels passes.
            Assert.Equal(texelOfOrigin.X - MathF.Round(texelOfOrigin.X), texel.X - MathF.Round(texel.X), 2);
            Assert.Equal(texelOfOrigin.Y - MathF.Round(texelOfOrigin.Y), texel.Y - MathF.Round(texel.Y), 2);
        }
    }

    private static Vector2 Texel(in ShadowBox box, Vector3 world)
    {
        var p = box.Project(world);
        // Takes −1..1 to 0..MapSize, so the middle of the box is texel 1024.
        return new Vector2((p.X * 0.5f + 0.5f) * MapSize, (p.Y * 0.5f + 0.5f) * MapSize);
    }

    [Fact]
    public void A_zoomed_view_reaches_farther_than_the_unzoomed_one_but_only_so_far()
    {
        var eye = new Vector3(0, 6, 0);
        var wide = ShadowBox.Fit(eye, Quaternion.Identity, 60f, 16f / 9f, 0.1f, 900f, Distance, lowSun, MapSize);
        var scope = ShadowBox.Fit(eye, Quaternion.Identity, 4f, 16f / 9f, 0.1f, 900f, Distance, lowSun, MapSize);
        var deepest = ShadowBox.Fit(eye, Quaternion.Identity, 0.5f, 16f / 9f, 0.1f, 900f, Distance, lowSun, MapSize);
        Assert.True(scope.radius > wide.radius);
        // Both 4 and 0.5 degrees are narrow enough to meet the cap, so their radii nearly agree;
        // the small slack is for the difference in width.
        Assert.InRange(deepest.radius, scope.radius * 0.98f, scope.radius * 1.02f);
        // A very narrow view is almost a line, and a sphere round a line needs half its length as
        // radius. The factor 0.6 leaves a little room above that half.
        Assert.True(deepest.radius < Distance * ShadowBox.MaxZoomReach * 0.6f);
    }
}
