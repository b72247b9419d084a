/*
 * Checks how the horizontal, vertical and grid layout groups place and size their children. Build
 * creates a canvas, adds a group of known size and fills it with children. It goes through
 * UiFixture.Host, which runs one frame, so the first layout is already done when a test gets its
 * children back. Tests that change something afterwards must step the host again before reading
 * positions. Row and column results are compared as text made by Boxes, relative to the group's
 * own corner, while the grid tests build their own strings or compare rects.
 */
using System.Numerics;
using Farscope.Engine.Hosting;
using Farscope.Engine.UI;

namespace Farscope.Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>A group of the given size at (200, 100) on the canvas with children of the given sizes.</summary>
    private static (EngineHost host, T group, RectTransform[] children) Build<T>(Vector2 size, Vector2[] childSizes, Action<T> setup) where T : LayoutGroup, new()
    {
        // Assigned inside the build callback, which UiFixture.Host runs before it returns. That is
        // what makes the null-forgiving use in the return line hold.
        T? group = null;
        var children = new RectTransform[childSizes.Length];
        var host = UiFixture.Host(canvas =>
        {
            var box = UiFixture.Box(canvas, "Group", 200, 100, size.X, size.Y);
            group = box.sceneObject.AddComponent<T>(setup);
            // Children are added in index order, which is the order the group lays them out in.
            // The (999, 999) offset matches no expected position, so a child the group failed to
            // place shows up in the comparison.
            for (int i = 0; i < childSizes.Length; i++)
                children[i] = UiFactory.Element("Child " + i, box, r => r.Place(new Vector2(0.5f, 0.5f), childSizes[i], new Vector2(999, 999)));
        });
        return (host, group!, children);
    }

    /// <summary>Each child's box relative to the group's top-left corner, as "x,y,w,h".</summary>
    private static string Boxes(LayoutGroup group, IEnumerable<RectTransform> children)
    {
        // Subtracting the group's corner removes the (200, 100) placement, so the expected strings
        // hold only padding, spacing and alignment.
        var origin = group.GetComponent<RectTransform>()!.rect.min;
        // The 0.# format rounds to one decimal and drops a trailing zero: 193.333 reads as 193.3
        // and 120.0 as 120.
        return string.Join(" | ", children.Select(c => { var r = c.rect; return $"{r.x - origin.X:0.#},{r.y - origin.Y:0.#},{r.width:0.#},{r.height:0.#}"; }));
    }

    /// <summary>
    /// The widths add up to 320. The last child is smaller on both axes, so alignment across the
    /// row gives it a different y from the other two.
    /// </summary>
    private static readonly Vector2[] Three = [new(120, 60), new(120, 60), new(80, 40)];

    /// <summary>
    /// In the first case the row leaves 580 - 360 = 220 spare, so it starts at 10 + 110 = 120.
    /// Across the row each child is aligned alone: (80 - 60) / 2 + 10 = 20 for the tall ones and 30
    /// for the small one. In the fourth case the first slot is 120 + 73.3 wide and its child is
    /// centred there, at 10 + 36.7 = 46.7.
    /// </summary>
    [Theory]
    // Kept sizes, nothing shared out: the row (320 + 40 wide) is aligned as a whole in the inner 580 x 80.
    [InlineData(TextAnchor.MiddleCenter, false, false, "120,20,120,60 | 260,20,120,60 | 400,30,80,40")]
    [InlineData(TextAnchor.UpperLeft, false, false, "10,10,120,60 | 150,10,120,60 | 290,10,80,40")]
    [InlineData(TextAnchor.LowerRight, false, false, "230,30,120,60 | 370,30,120,60 | 510,50,80,40")]
    // The 220 spare shared out, 73.3 a child: uncontrolled children sit in their widened slot...
    [InlineData(TextAnchor.MiddleCenter, true, false, "46.7,20,120,60 | 260,20,120,60 | 473.3,30,80,40")]
    // ...controlled ones grow into it and fill the height.
    [InlineData(TextAnchor.UpperLeft, true, true, "10,10,193.3,80 | 223.3,10,193.3,80 | 436.7,10,153.3,80")]
    public void A_horizontal_row_spaces_pads_aligns_and_shares_out_the_room(TextAnchor alignment, bool expand, bool control, string expected)
    {
        var (_, group, children) = Build<HorizontalLayoutGroup>(new(600, 100), Three, g =>
        {
            g.padding = RectOffset.All(10);
            g.spacing = 20;
            g.childAlignment = alignment;
            // One flag drives both axes, here and for control below, so each case tests width and
            // height together.
            g.childForceExpandWidth = g.childForceExpandHeight = expand;
            g.childControlWidth = g.childControlHeight = control;
        });
        Assert.Equal(expected, Boxes(group, children));
    }

    [Fact]
    public void A_column_skips_inactive_and_ignored_children_and_can_run_backwards()
    {
        var (host, group, children) = Build<VerticalLayoutGroup>(new(300, 400), [new(100, 50), new(100, 50), new(100, 50), new(100, 50)], g =>
        {
            g.spacing = 10;
            // With expansion on, the spare height would be shared out and the gaps would no longer
            // be just the 10 of spacing.
            g.childForceExpandHeight = false;
            g.childAlignment = TextAnchor.UpperCenter;
        });
        // The two middle children leave the flow in different ways: one is inactive, the other
        // stays active but opts out through its LayoutElement. Neither keeps a slot or a spacing
        // gap, so the last child lands at 50 + 10 = 60. Each x is (300 - 100) / 2 = 100.
        children[1].sceneObject.SetActive(false);
        children[2].sceneObject.AddComponent<LayoutElement>().ignoreLayout = true;
        host.Step();
        Assert.Equal("100,0,100,50 | 100,60,100,50", Boxes(group, [children[0], children[3]]));
        // Only the order flips. The block still starts at the top, so the last child takes y 0 and
        // the first takes 60.
        group.reverseArrangement = true;
        host.Step();
        Assert.Equal("100,60,100,50 | 100,0,100,50", Boxes(group, [children[0], children[3]]));
    }

    [Fact]
    public void Controlled_children_follow_the_group_when_it_shrinks_and_grows_frame_after_frame()
    {
        var (host, group, children) = Build<HorizontalLayoutGroup>(new(600, 100), Three, g => { g.childControlWidth = true; g.spacing = 0; });
        // Several frames are run so that widths written by one pass and fed into the next would
        // show as drift. Each child gets 280 / 3 = 93.3 on top of its own width, while heights
        // stay as built because only width is controlled.
        host.Step(5);
        // 600 less the 320 the children ask for, shared three ways.
        Assert.Equal("0,0,213.3,60 | 213.3,0,213.3,60 | 426.7,0,173.3,40", Boxes(group, children));
        group.GetComponent<RectTransform>()!.sizeDelta = new Vector2(320, 100);
        host.Step(3);
        // 320 is exactly 120 + 120 + 80, so nothing is left to share and each child is back at its
        // own width.
        Assert.Equal("0,0,120,60 | 120,0,120,60 | 240,0,80,40", Boxes(group, children));
        group.GetComponent<RectTransform>()!.sizeDelta = new Vector2(620, 100);
        host.Step(3);
        // The spare is now 620 - 320 = 300, which adds 100 to each child.
        Assert.Equal("0,0,220,60 | 220,0,220,60 | 440,0,180,40", Boxes(group, children));
    }

    [Fact]
    public void A_child_the_group_does_not_size_may_be_resized_by_code_and_a_layout_element_sets_a_sized_one()
    {
        var (host, group, children) = Build<HorizontalLayoutGroup>(new(600, 100), Three, g => { g.spacing = 10; g.childForceExpandWidth = false; });
        // Width is not controlled yet, so this value stays and the group only moves the
        // neighbours: 200 + 10 = 210, then 210 + 120 + 10 = 340.
        children[0].sizeDelta = new Vector2(200, 60);
        host.Step();
        Assert.Equal("0,0,200,60 | 210,0,120,60 | 340,0,80,40", Boxes(group, children));

        group.childControlWidth = true;
        // The preferred width replaces the 80 the child was built with. Its height stays 40, since
        // the group controls width alone.
        children[2].sceneObject.AddComponent<LayoutElement>().preferredWidth = 150;
        host.Step(2);
        // Sized by the group now: the first child is back to the width it had when the group first saw it.
        Assert.Equal("0,0,120,60 | 130,0,120,60 | 260,0,150,40", Boxes(group, children));
    }

    /// <summary>
    /// Flexible takes as many columns as fit: four need 4 x 100 + 3 x 10 = 430, five would need
    /// 540, more than 500. A fixed row count of 2 gives 6 / 2 = 3 columns. When centred, the block
    /// starts at (500 - 430) / 2 = 35 and (300 - 110) / 2 = 95, and the short last row starts at
    /// the same 35 instead of being centred by itself.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Constraint.Flexible, 0, TextAnchor.UpperLeft, "4x2", "0,0 110,0 220,0 330,0 0,60 110,60")]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 2, TextAnchor.UpperLeft, "2x3", "0,0 110,0 0,60 110,60 0,120 110,120")]
    [InlineData(GridLayoutGroup.Constraint.FixedRowCount, 2, TextAnchor.UpperLeft, "3x2", "0,0 110,0 220,0 0,60 110,60 220,60")]
    // The 430 x 110 block centred in 500 x 300.
    [InlineData(GridLayoutGroup.Constraint.Flexible, 0, TextAnchor.MiddleCenter, "4x2", "35,95 145,95 255,95 365,95 35,155 145,155")]
    public void A_grid_fills_rows_of_cells_and_aligns_the_block(GridLayoutGroup.Constraint constraint, int count, TextAnchor alignment, string shape, string expected)
    {
        // The children are built at 30 x 30, unlike the cell, so the size check at the end proves
        // that the grid resized them.
        var sizes = Enumerable.Repeat(new Vector2(30, 30), 6).ToArray();
        var (_, group, children) = Build<GridLayoutGroup>(new(500, 300), sizes, g =>
        {
            g.cellSize = new Vector2(100, 50);
            g.spacing = new Vector2(10, 10);
            g.constraint = constraint;
            g.constraintCount = count;
            g.childAlignment = alignment;
        });
        var (columns, rows) = group.Shape(6, 500);
        Assert.Equal(shape, $"{columns}x{rows}");
        var origin = group.GetComponent<RectTransform>()!.rect.min;
        Assert.Equal(expected, string.Join(' ', children.Select(c => $"{c.rect.x - origin.X:0.#},{c.rect.y - origin.Y:0.#}")));
        Assert.All(children, c => Assert.Equal(new Vector2(100, 50), c.size));
    }

    [Fact]
    public void A_grid_narrower_than_one_cell_still_has_one_column()
    {
        // A 100-wide cell does not fit in 50, yet the column count must not drop to zero. The two
        // children stack, one cell height of 40 apart.
        var (_, group, children) = Build<GridLayoutGroup>(new(50, 300), [new(1, 1), new(1, 1)], g => g.cellSize = new Vector2(100, 40));
        Assert.Equal((1, 2), group.Shape(2, 50));
        Assert.Equal(40f, children[1].rect.y - children[0].rect.y, 3);
    }
}
