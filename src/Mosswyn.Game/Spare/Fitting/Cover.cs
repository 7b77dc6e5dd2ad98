/*
 * Measures how far the visible screen reaches beyond the design area and shows the bars on the
 * sides where something is left over.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Four bars that hide what lies outside the design area.</summary>
public sealed class Cover(Node left, Node right, Node above, Node below) : UICameraFollower
{
    const float SmallestGap = 0.0001f;

    protected override void Follow(UICamera camera)
    {
        // Half the surplus falls on each side: 960 by 1200 visible around a design of 800 by 1200
        // gives 80 left and right, and 0 above and below.
        var gap = (camera.VirtualSize - camera.DesignSize) / 2;
        var usual = camera.landscape ? new Vector2(400, 800) : new Vector2(800, 400);
        // The small threshold keeps rounding remnants from switching a bar on.
        left.Active = right.Active = gap.X > SmallestGap;
        above.Active = below.Active = gap.Y > SmallestGap;
        left.Width = right.Width = gap.X > left.Width ? gap.X : usual.X;
        above.Height = below.Height = gap.Y > above.Height ? gap.Y : usual.Y;
    }
}
