using System.Numerics;

namespace Farscope.Engine.UI;

/// <summary>
/// Children in cells of one size, filled row by row from the top-left; the block of cells is aligned
/// within the group. Without a constraint as many columns fit as the width allows (at least one).
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public Constraint constraint;
    public int constraintCount = 2;

    /// <summary>Columns and rows for <paramref name="count"/> children in a room <paramref name="width"/> wide.</summary>
    public (int columns, int rows) Shape(int count, float width)
    {
        if (count == 0) return (0, 0);
        int fixedCount = Math.Max(1, constraintCount);
        int columns = constraint switch
        {
            Constraint.FixedColumnCount => fixedCount,
            Constraint.FixedRowCount => (count + fixedCount - 1) / fixedCount,
            _ => Math.Max(1, (int)MathF.Floor((width + spacing.X + 1e-3f) / MathF.Max(1e-3f, cellSize.X + spacing.X))),
        };
        columns = Math.Min(columns, count);
        return (columns, (count + columns - 1) / columns);
    }

    protected override void Arrange(IReadOnlyList<RectTransform> items, Rect inner)
    {
        var (columns, rows) = Shape(items.Count, inner.width);
        if (columns == 0) return;
        var block = new Vector2(columns * cellSize.X + (columns - 1) * spacing.X, rows * cellSize.Y + (rows - 1) * spacing.Y);
        var origin = inner.min + (inner.size - block) * alignment;
        for (int i = 0; i < items.Count; i++)
        {
            int column = i % columns, row = i / columns;
            Put(items[i], origin + new Vector2(column, row) * (cellSize + spacing), cellSize);
        }
    }
}
