namespace Farscope.Engine.UI;

/// <summary>Gaps inside an element's edges, in reference pixels (a layout group's padding).</summary>
public sealed class RectOffset
{
    public float left, right, top, bottom;

    public RectOffset() { }

    public RectOffset(float left, float right, float top, float bottom)
    {
        this.left = left; this.right = right; this.top = top; this.bottom = bottom;
    }

    public static RectOffset All(float gap) => new(gap, gap, gap, gap);

    public float horizontal => left + right;
    public float vertical => top + bottom;

    public RectOffset Clone() => new(left, right, top, bottom);
}
