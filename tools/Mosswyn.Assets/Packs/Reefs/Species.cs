/*
 * Holds the colours and markings of seven fish and paints them from one set of outlines, in which
 * Depth alone alters the build. Paint works from back to front: tail and upright fins, body,
 * markings, relief, side fin, mouth and eye. It calls Fin for each fin and Mark for what lies on
 * the skin. Both draw in the fish's own coordinates, so they rely on the easel having been placed
 * by Paint.
 */
namespace Mosswyn.Assets.Packs.Reefs;

/// <summary>A kind of reef fish, drawn facing right in a body that runs from x = -80 to 100.</summary>
/// <param name="Depth">Half the body's height.</param>
/// <param name="Bars">Where upright bars cross the body.</param>
sealed record Species(float Depth, Colour Back, Colour Belly, Colour Fins, Colour Marking, float[] Bars, bool Pinstriped = false)
{
    public static readonly Species Clown = new(46, 0xF04808, 0xFFA020, 0xFF7810, 0xFFFFFF, [52, -4, -68]);
    public static readonly Species Lemon = new(62, 0xFFC008, 0xFFF060, 0xFFD820, 0xFFFFFF, []);
    public static readonly Species Emperor = new(58, 0x1428A0, 0x2878F0, 0xFFC818, 0xFFE040, [], Pinstriped: true);
    public static readonly Species Copperband = new(64, 0xF8F0E0, 0xFFFFFF, 0xFFC030, 0xF88018, [62, 18, -30]);
    public static readonly Species Parrot = new(40, 0x08A098, 0x90F0C0, 0xE858B0, 0xF878B8, [], Pinstriped: true);
    public static readonly Species Goldie = new(32, 0xFF5838, 0xFFB868, 0xFF6890, 0xFFFFFF, []);
    public static readonly Species Silver = new(24, 0x4890C8, 0xF0FCFF, 0xF8E060, 0xFFFFFF, []);

    static readonly Colour Inky = 0x181428;

    public void Paint(Easel easel, float x, float y, float length, float angle = 0, bool flip = false)
    {
        // The outlines reach from about x = -132 at the tail to 102 at the mouth, hence 230: a
        // length of 115 paints at half size.
        using var place = easel.At(x, y, length / 230, angle, flip);
        Fin(easel, Shape.Smooth(-70, 8, -70, -8, -118, -38, -132, -22, -128, 0, -132, 22, -118, 38), -60, 0);
        Fin(easel, Shape.Smooth(45, -Depth * 0.7f, 15, -Depth - 16, -22, -Depth - 10, -58, -Depth * 0.7f - 18, -66, -12), 0, 20);
        Fin(easel, Shape.Smooth(-5, Depth * 0.8f, -38, Depth + 12, -62, Depth * 0.7f + 10, -62, 10), 0, -10);
        var body = Shape.Smooth(102, 6, 80, -Depth * 0.55f, 22, -Depth, -42, -Depth * 0.68f, -80, -13,
            -80, 13, -42, Depth * 0.66f, 22, Depth * 0.95f, 78, Depth * 0.6f);
        easel.Fill(body, Ink.Down(-Depth, Depth, Back, Back.Mix(Belly, 0.5f), Belly));
        // Markings overshoot the body, bars to y = -70 and 70 for instance, so they need this
        // clip. They go on before Emboss so that the relief shades them together with the skin.
        // Fish of length 150 or less get no scales.
        using (easel.Clip(body))
            Mark(easel, length > 150);
        easel.Emboss(body, Depth * 0.45f, 0.25f, 0.7f);
        Fin(easel, Shape.Smooth(36, 12, 12, 4, -4, 16, 6, 34, 24, 28), 40, 12);
        easel.Stroke(Shape.Curve(101, 9, 92, 13, 84, 10), Inky.Alpha(0.6f), 1.6f);
        easel.Disc(73, -9, 9, Fins.Lighter(0.5f));
        easel.Disc(73.5f, -9, 6.4f, Inky);
        easel.Disc(71.5f, -11.5f, 2, Colour.White);
    }

    void Mark(Easel easel, bool close)
    {
        foreach (var x in Bars)
        {
            // Bars between -20 and 30 bow towards the head, the others towards the tail: the
            // Clown's bar at -4 bends out to x = 3, its bar at 52 back to 46.
            var bar = Shape.Curve(x + 6, -70, x - 4, -22, x + (x is > -20 and < 30 ? 7 : -6), 6, x - 3, 30, x + 6, 70);
            // The narrower stroke on top leaves a dark rim 2.5 wide on both sides of the bar.
            easel.Stroke(bar, Inky, 21);
            easel.Stroke(bar, Marking, 16);
        }
        // Gives ten stripes, from y = -70 to 47, which draw together at the tail: the outer two
        // end there at -57 and 24.9.
        for (var y = -70; Pinstriped && y < 60; y += 13)
            easel.Stroke(Shape.Curve(48, y + 14, 0, y, -85, y * 0.7f - 8), Marking, 3.6f);
        // The grid stops at x = 40, which keeps the face free of scales.
        foreach (var (x, y) in close ? Tiling.Grid(new(-80, -Depth, 40, Depth), 8, 5) : [])
            easel.Stroke(Shape.Curve(x, y - 4, x - 3, y, x, y + 4), Ink.Wash(Inky, 0.1f), 0.7f);
    }

    void Fin(Easel easel, SKPath fin, float rootX, float rootY)
    {
        easel.Fill(fin, Ink.Radial(rootX, rootY, 90, Fins.Darker(0.1f), Fins, Fins.Lighter(0.4f)));
        // Lasts to the end of the method, so the rays can't spill out and only the inner half of
        // the outline's width of 4 shows.
        using var clip = easel.Clip(fin);
        foreach (var (point, _, _) in fin.Walk(6))
            easel.Line(rootX, rootY, point.X, point.Y, Fins.Darker(0.4f).Alpha(0.3f), 0.8f);
        easel.Stroke(fin, Bars.Length > 0 ? Inky.Alpha(0.85f) : Fins.Lighter(0.5f), 4);
    }
}
