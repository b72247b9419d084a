using System.Numerics;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

public class RectTests
{
    private static readonly Rect Box = new(10, 20, 30, 40);

    [Theory]
    [InlineData(10, 20, true)]   // top-left corner
    [InlineData(40, 60, true)]   // bottom-right corner
    [InlineData(25, 60, true)]   // bottom edge
    [InlineData(9.99f, 30, false)]
    [InlineData(25, 60.01f, false)]
    public void Edges_count_as_inside(float x, float y, bool inside) =>
        Assert.Equal(inside, Box.Contains(new Vector2(x, y)));

    [Fact]
    public void The_overlap_of_rectangles_that_do_not_meet_holds_no_point()
    {
        // A list item scrolled wholly below its viewport: the clip must let no tap through, not even at its corner.
        var viewport = new Rect(0, 0, 100, 100);
        var item = new Rect(0, 150, 100, 30);
        var clip = viewport.Intersect(item);
        Assert.Equal(Vector2.Zero, clip.size);
        Assert.False(clip.Contains(clip.position));
        Assert.False(new Rect(5, 5, 0, 0).Contains(new Vector2(5, 5)));
        Assert.False(new Rect(5, 5, 0, 10).Contains(new Vector2(5, 8)));
    }
}
