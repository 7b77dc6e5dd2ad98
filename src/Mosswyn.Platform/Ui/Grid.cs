/*
 * Places children in equal cells by index: divided by the column count, the quotient gives the row
 * and the remainder the column. ColumnsIn settles the count and CellIn the size. Measuring and
 * arranging share both, so the height asked for fits the rows placed at that width.
 */
namespace Mosswyn.Platform;

/// <summary>
/// Equal cells, filled row by row. With neither count fixed, a row holds as many as fit. When aligned to stretch, the
/// cells grow in proportion until they fill it.
/// </summary>
public class Grid(Vector2 cell, float gap = 0, Edges padding = default, int columns = 0, int rows = 0, Align align = Align.Centre)
    : Layout("Grid", gap, padding)
{
    public Vector2 Cell { get; set => SetLayout(ref field, value); } = cell;

    /// <summary>0 when not fixed.</summary>
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public int Rows { get; set => SetLayout(ref field, value); } = rows;

    private protected override float ContentWidth() => SpanOf(ColumnsIn(float.PositiveInfinity), Cell.X) + Padding.Total.X;

    private protected override float ContentHeight(float width) =>
        SpanOf(DivideUp(Slots().Count, ColumnsIn(width)), CellIn(width).Y) + Padding.Total.Y;

    private protected override void ArrangeChildren()
    {
        var slots = Slots();
        var across = ColumnsIn(Size.X);
        var size = CellIn(Size.X);
        var left = Padding.Left + Lead(align, Size.X - Padding.Total.X - SpanOf(across, size.X));
        for (var i = 0; i < slots.Count; i++)
            slots[i].Place(left + i % across * (size.X + Gap), Padding.Top + i / across * (size.Y + Gap), size.X, size.Y);
    }

    /// <summary>
    /// Cells never shrink here. Three of width 100 with gaps of 10, in 350, grow by 330 / 3 / 100 =
    /// 1.1, in height too.
    /// </summary>
    Vector2 CellIn(float width) => align == Align.Stretch && float.IsFinite(width) && ColumnsIn(width) is var across
        ? Cell * Math.Max(1, (width - Padding.Total.X - GapsBetween(across)) / across / Cell.X)
        : Cell;

    /// <summary>
    /// Fixed columns win over fixed rows. Otherwise a gap is added to the width, as the last cell
    /// needs none after it: cells of 100 and gaps of 10 in 320 give 330 / 110 = 3.
    /// </summary>
    int ColumnsIn(float width) => Math.Max(1,
        Columns > 0 ? Columns
        : Rows > 0 ? DivideUp(Slots().Count, Rows)
        : float.IsFinite(width) ? (int)((width - Padding.Total.X + Gap + 0.01f) / (Cell.X + Gap))
        : Slots().Count);

    float SpanOf(int count, float length) => count * length + GapsBetween(count);

    static int DivideUp(int count, int by) => (count + by - 1) / by;
}
