/*
 * Places children in cells of one fixed size, whatever they ask for themselves. The column count
 * steers both axes: unless it is set, it follows from the current width, so the width must be
 * settled before heights are measured or arranged.
 */
namespace Tavrin.Engine;

/// <summary>Fills rows of equal cells from the top. A short last row is aligned by itself.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Keeps rounding from costing a column that fits exactly.
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => SetAndRelayout(ref field, value); } = new(100f);

    public Vector2 Spacing { get; set => SetAndRelayout(ref field, value); }

    /// <summary>Zero takes as many as fit the width.</summary>
    public int Columns { get; set => SetAndRelayout(ref field, value); }

    /// <summary>
    /// Every column but the last brings a gap, so one gap is added to the room before dividing: a
    /// room of 320 with cells of 100 and gaps of 10 gives 330 / 110, three columns.
    /// </summary>
    private int ColumnsInUse =>
        Columns > 0 ? Columns : Math.Max((int)((Room(0) + Spacing.X + Slack) / (CellSize.X + Spacing.X)), 1);

    private protected override Extent MeasureItems(List<UiRect> items, int axis)
    {
        // At the least it wants one column, and at best a single row of all items.
        if (axis == 0 && Columns <= 0)
            return new Extent(Span(0, Math.Min(items.Count, 1)), Span(0, items.Count));

        float size = Span(axis, axis == 0 ? Math.Min(Columns, items.Count) : RowsFor(items.Count));
        return new Extent(size, size);
    }

    private protected override void ArrangeItems(List<UiRect> items, int axis)
    {
        int columns = ColumnsInUse;
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            (int index, int cells) = axis == 0
                ? (column, Math.Min(columns, items.Count - row * columns))
                : (row, RowsFor(items.Count));
            // Five items in three columns leave two cells for the last row, which therefore starts
            // elsewhere than the first unless it is aligned left.
            float start = StartOf(axis, Span(axis, cells)) + index * (CellSize[axis] + Spacing[axis]);
            items[i].Drive(axis, start, CellSize[axis]);
        }
    }

    private int RowsFor(int count) => (count + ColumnsInUse - 1) / ColumnsInUse;

    private float Span(int axis, int cells) => cells * CellSize[axis] + Math.Max(cells - 1, 0) * Spacing[axis];
}
