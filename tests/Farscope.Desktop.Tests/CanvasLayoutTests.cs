/*
 * Checks the canvas geometry as plain arithmetic, with no window: the outline of a radially filled
 * image, the breaking of text into lines, and the placing of those lines in a box. Y grows
 * downwards, and the text tests pass in a fixed-width measure so that expected positions can be
 * worked out by hand.
 */
using System.Numerics;
using Farscope.Desktop.Ui;
using Farscope.Engine.UI;

namespace Farscope.Desktop.Tests;

public class CanvasLayoutTests
{
    private static readonly Rect box = new(0, 0, 200, 100);

    [Fact]
    public void A_quarter_pie_from_the_top_runs_clockwise_through_the_corner_to_the_right_edge()
    {
        // Here 270 degrees points to the top and 360 to the right. The first point is the centre
        // and the rest follow the rim.
        var fan = RadialFill.Fan(box, 270f, 360f);
        Assert.Equal(box.center, fan[0]);
        Assert.True(Vector2.Distance(new Vector2(100, 0), fan[1]) < 0.01f, "starts at the top middle");
        Assert.True(Vector2.Distance(new Vector2(200, 50), fan[^1]) < 0.01f, "ends at the right middle");
        // Without a point on the corner, the outline would cut straight from (100, 0) to (200,
        // 50).
        Assert.Contains(fan, p => Vector2.Distance(p, new Vector2(200, 0)) < 0.01f);
        Assert.All(fan.Skip(1), p => Assert.True(p.X >= 99.9f && p.Y <= 50.01f, $"{p} strays from the top-right quarter"));
    }

    /// <summary>
    /// Both rows sweep a full 360 degrees from the same start, one with rising angles and one with
    /// falling.
    /// </summary>
    [Theory]
    [InlineData(90f, 450f)]
    [InlineData(90f, -270f)]
    public void A_full_pie_reaches_every_corner_whichever_way_it_turns(float start, float end)
    {
        var fan = RadialFill.Fan(box, start, end);
        foreach (var corner in new[] { Vector2.Zero, new Vector2(200, 0), new Vector2(200, 100), new Vector2(0, 100) })
            Assert.Contains(fan, p => Vector2.Distance(p, corner) < 0.01f);
    }

    [Fact]
    public void An_empty_pie_is_just_its_centre() => Assert.Single(RadialFill.Fan(box, 90f, 90f));

    // Every character is 10 pixels wide.
    private static float Width(string s) => s.Length * 10f;

    [Fact]
    public void Text_wraps_at_words_keeps_hard_breaks_and_never_splits_a_long_word()
    {
        // 90 pixels hold nine characters: "one two" takes 70, adding " three" would make 130, and
        // "extraordinarily" overflows at 150 yet stays whole.
        var lines = TextLayout.Lines("one two three\nfour extraordinarily", Width, 90f, wrap: true);
        Assert.Equal(["one two", "three", "four", "extraordinarily"], lines);
        Assert.Equal(["one two three"], TextLayout.Lines("one two three", Width, 50f, wrap: false));
    }

    [Fact]
    public void Lines_sit_by_the_alignment_inside_the_box()
    {
        // Two lines of 20 leave 20 of the 60 spare, half of it above: y = 20 + 10 = 30. The right
        // edge is 110, so x is 110 - 20 = 90 and 110 - 40 = 70.
        var at = TextLayout.Place(["ab", "abcd"], Width, new Rect(10, 20, 100, 60), 20f, horizontal: 1f, vertical: 0.5f);
        Assert.Equal(new Vector2(90, 30), at[0]);   // right-aligned, block of 40 centred in 60
        Assert.Equal(new Vector2(70, 50), at[1]);
    }
}
