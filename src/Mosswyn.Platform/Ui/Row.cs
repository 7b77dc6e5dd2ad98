/*
 * Lines its children up by settling widths first, because a child's height may depend on its
 * width. ContentHeight and ArrangeChildren both get them from Widths, so at the same width they
 * agree; ContentWidth instead counts the preferred width of growing children too.
 */
namespace Mosswyn.Platform;

/// <summary>
/// Children from left to right. <paramref name="align"/> works across the row, <paramref name="justify"/> along it.
/// </summary>
public class Row(float gap = 0, Edges padding = default, Align align = Align.Centre, Align justify = Align.Centre)
    : Layout("Row", gap, padding)
{
    private protected override float ContentWidth()
    {
        var slots = Slots();
        return slots.Sum(child => child.PreferredWidth()) + GapsBetween(slots.Count) + Padding.Total.X;
    }

    private protected override float ContentHeight(float width)
    {
        var slots = Slots();
        // The default gives a row without slots a height of its padding alone, where Max would
        // throw.
        return slots.Zip(Widths(slots, width), (child, own) => child.PreferredHeight(own)).DefaultIfEmpty()
            .Max() + Padding.Total.Y;
    }

    private protected override void ArrangeChildren()
    {
        var slots = Slots();
        var room = Size - Padding.Total;
        var widths = Widths(slots, Size.X);
        // In a room of 100, widths 20 and 30 with a gap of 10 spare 40, so Centre starts 20 in.
        var left = Padding.Left + Lead(justify, room.X - widths.Sum() - GapsBetween(slots.Count));
        for (var i = 0; i < slots.Count; i++)
        {
            var height = align == Align.Stretch ? room.Y : slots[i].PreferredHeight(widths[i]);
            slots[i].Place(left, Padding.Top + Lead(align, room.Y - height), widths[i], height);
            left += widths[i] + Gap;
        }
    }

    float[] Widths(List<Node> slots, float width) => Share(slots, child => child.PreferredWidth(), width - Padding.Total.X);
}
