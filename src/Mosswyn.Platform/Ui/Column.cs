namespace Mosswyn.Platform;

/// <summary>
/// Children from top to bottom, none wider than the column. <paramref name="align"/> works across it,
/// <paramref name="justify"/> along it. A child with a width of its own is centred rather than stretched.
/// </summary>
public class Column(float gap = 0, Edges padding = default, Align align = Align.Centre, Align justify = Align.Start)
    : Layout("Column", gap, padding)
{
    private protected override float ContentWidth() =>
        Slots().Select(child => child.PreferredWidth()).DefaultIfEmpty().Max() + Padding.Total.X;

    private protected override float ContentHeight(float width)
    {
        var slots = Slots();
        return slots.Sum(child => HeightOf(child, width - Padding.Total.X)) + GapsBetween(slots.Count) + Padding.Total.Y;
    }

    private protected override void ArrangeChildren()
    {
        var slots = Slots();
        var room = Size - Padding.Total;
        var heights = Share(slots, child => HeightOf(child, room.X), room.Y);
        var top = Padding.Top + Lead(justify, room.Y - heights.Sum() - GapsBetween(slots.Count));
        for (var i = 0; i < slots.Count; i++)
        {
            var width = WidthOf(slots[i], room.X);
            var left = Padding.Left + Lead(align == Align.Stretch ? Align.Centre : align, room.X - width);
            slots[i].Place(left, top, width, heights[i]);
            top += heights[i] + Gap;
        }
    }

    float WidthOf(Node child, float room) =>
        Math.Min(room, align == Align.Stretch && child.OwnSize.X <= 0 ? child.MaxWidth : child.PreferredWidth());

    float HeightOf(Node child, float room) => child.PreferredHeight(WidthOf(child, room));
}
