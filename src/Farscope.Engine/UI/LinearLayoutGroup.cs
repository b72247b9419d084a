using System.Numerics;

namespace Farscope.Engine.UI;

/// <summary>
/// Children in a row or a column, <see cref="spacing"/> apart. Along the line, force-expand shares the
/// spare room out: a controlled child grows into its share, an uncontrolled one keeps its size and sits
/// in its share by the alignment. Across the line, a controlled and expanded child fills the group, else
/// it is aligned.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childControlWidth;
    public bool childControlHeight;
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;
    /// <summary>Last child first.</summary>
    public bool reverseArrangement;

    protected abstract bool isVertical { get; }

    protected override void Arrange(IReadOnlyList<RectTransform> items, Rect inner)
    {
        int n = items.Count;
        if (n == 0) return;
        int along = isVertical ? 1 : 0, across = 1 - along;
        bool controlAlong = isVertical ? childControlHeight : childControlWidth;
        bool controlAcross = isVertical ? childControlWidth : childControlHeight;
        bool expandAlong = isVertical ? childForceExpandHeight : childForceExpandWidth;
        bool expandAcross = isVertical ? childForceExpandWidth : childForceExpandHeight;
        var room = inner.size;
        var align = alignment;

        float used = spacing * (n - 1);
        for (int i = 0; i < n; i++) used += PreferredSize(items[i], childControlWidth, childControlHeight)[along];
        float spare = room[along] - used;
        float share = expandAlong && spare > 0 ? spare / n : 0f;
        // With nothing to share out, the whole line is aligned within the room.
        float cursor = inner.min[along] + (share > 0 ? 0 : MathF.Max(0, spare) * align[along]);

        for (int k = 0; k < n; k++)
        {
            var child = items[reverseArrangement ? n - 1 - k : k];
            var want = PreferredSize(child, childControlWidth, childControlHeight);
            float slot = want[along] + share;
            var size = want;
            size[along] = controlAlong ? slot : want[along];
            size[across] = controlAcross && expandAcross ? room[across] : want[across];
            var topLeft = Vector2.Zero;
            topLeft[along] = cursor + (slot - size[along]) * align[along];
            topLeft[across] = inner.min[across] + (room[across] - size[across]) * align[across];
            Put(child, topLeft, size);
            cursor += slot + spacing;
        }
    }
}

public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override bool isVertical => false;
}

public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override bool isVertical => true;
}
