/*
 * Builds household objects from overlapping forms, painted back to front on a Figure. Handles and
 * spouts go first so that the body hides their inner ends, and rims, lids and holders follow to
 * cover the edges below them. Patterns are painted into a form's markings before its coat, so they
 * are lit with the surface and cut off by its outline. A cup comes in two halves, so that
 * something can be painted between them.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Figures.Contour;

namespace Mosswyn.Assets.Figures;

/// <summary>Things about the house, each standing on the origin and about 200 across.</summary>
static class Homewares
{
    /// <summary>
    /// The ball's centre is 98 up with a radius of 100, so it rests on the origin.
    /// </summary>
    public static void Yarn(this Figure ball, Colour colour) => ball.Form(colour.Darker(0.3f), Oval(0, -98, 100, 100))
        .Marked(wool =>
    {
        // Each pair is an angle and a strand count to either side of the middle, so 11 gives 23
        // strands. Later, narrower windings lie over the earlier ones.
        foreach (var (turn, strands) in new[] { (20, 11), (95, 6), (-35, 4), (50, 2) })
        {
            using var winding = wool.At(0, -98, 1, turn + wool.Rng.Spread(15));
            for (var i = -strands; i <= strands; i++)
            {
                // Strands lie further apart in the middle than at the ends, which makes the
                // winding bulge. The ends at 108 overrun the ball, and its outline trims them.
                var strand = Shape.Curve(-108, i * 5.5f, 0, i * 9.5f - 22, 108, i * 5.5f);
                // The dark stroke is 11 wide under one of 7, leaving about 2 units of shadow on
                // either side.
                wool.Stroke(strand, colour.Darker(0.5f), 11, 1.5f);
                wool.Stroke(strand, wool.Rng.Vary(colour, 0.03f), 7);
                foreach (var ((x, y), angle, _) in strand.Walk(7))
                    wool.Dab(x, y, 8, 2, angle + 40, colour.Lighter(0.35f));
            }
        }
    }).Smooth();

    public static void Flowerpot(this Figure pot)
    {
        pot.Form(0xD87444, Mirror("0 -160, 90 -160!, 66 -8!, 0 2")).Dappled(0xE8C8A0, 40, 0.4f)
            .Dappled(0x788048, 60, 0.3f).Matt();
        // The rim reaches down to -146 at the sides, below the body's top edge at -160, and so
        // hides it.
        pot.Form(0xE08450, Mirror("0 -178, 100 -188!, 98 -146!, 0 -134")).Dappled(0xE8C8A0, 40, 0.4f).Matt();
    }

    public static void Teapot(this Figure pot, Colour glaze)
    {
        pot.Form(glaze, Shape.Limb(70, -125, 15, 128, -136, 14, 146, -90, 13, 84, -38, 13)).Smooth(0.6f);
        pot.Form(glaze, Shape.Limb(-70, -50, 46, -120, -76, 30, -134, -122, 19, -160, -146, 14)).Smooth(0.6f);
        pot.Form(Interiors.Brass, Oval(0, -7, 58, 10)).Smooth(0.6f);
        pot.Form(glaze, Mirror("0 -160, 56 -150, 96 -100, 92 -44, 54 -8, 0 -4")).Spotted(0xFFFAF0, 3, 20)
            .Marked(china => Posy(china, 0, -76, 1)).Smooth(0.7f);
        // The band runs to 60, past the lid's edge at 56, so that it meets the outline without a
        // gap.
        pot.Form(glaze, Mirror("0 -180, 34 -172, 56 -150!, 0 -142")).Stripes(Interiors.Brass, 7, "-60 -153, 0 -144, 60 -153",
            0.3f).Smooth(0.6f);
        pot.Form(Interiors.Brass, Oval(0, -187, 12, 12)).Smooth(0.8f);
    }

    /// <summary>The saucer and the inside of a cup, to be painted before whatever is in it.</summary>
    public static void CupBack(this Figure cup, Colour glaze, Colour inside)
    {
        cup.Form(Interiors.Brass, Oval(0, -4, 142, 32)).Smooth(0.5f);
        // The glaze is smaller than the brass beneath, which shows as a rim. It casts no shadow,
        // as both are one saucer.
        cup.Form(glaze, Oval(0, -7, 138, 28)).Patch(0xFFFAF0, 1, Oval(0, -8, 104, 19)).Casting(0).Smooth(0.4f);
        cup.Form(Interiors.Brass, Shape.Limb(88, -108, 11, 132, -116, 11, 138, -76, 10, 70, -40, 9)).Smooth(0.7f);
        cup.Form(0xF8F0E4, Oval(0, -130, 100, 20)).Patch(inside, 0.6f, Oval(0, -122, 88, 17)).Smooth();
        cup.Easel.Stroke(Shape.Oval(0, -130, 99, 19), Interiors.Brass, 3);
    }

    /// <summary>
    /// The front lip dips to -110, the lowest point of the opening that CupBack paints, so the two
    /// halves meet there.
    /// </summary>
    public static void CupFront(this Figure cup, Colour glaze) =>
        cup.Form(glaze, Mirror("0 -110, 60 -115, 100 -130!, 90 -66, 52 -18, 44 -4!, 0 2"))
        .Marked(china => Posy(china, 0, -58, 0.72f))
        .Stripes(Interiors.Brass, 8, "-108 -132, -60 -113, 0 -108, 60 -113, 108 -132", 0.3f).Smooth(0.6f);

    public static void Teacup(this Figure cup, Colour glaze)
    {
        cup.CupBack(glaze, 0xA85C24);
        cup.CupFront(glaze);
    }

    public static void Jug(this Figure jug, Colour glaze)
    {
        jug.Form(glaze, Shape.Limb(50, -190, 15, 112, -186, 14, 122, -120, 14, 74, -66, 14)).Smooth(0.5f);
        // The lip is uneven, so both sides are written out instead of mirrored. The stripes sag by
        // 16 in the middle to seem to run round the jug.
        jug.Form(glaze, "-76 -226!, 0 -214, 56 -222!, 52 -170, 86 -90, 62 -6!, 0 2, -62 -6!, -86 -90, -52 -170")
            .Stripes(0xFFFAF0, 16, "-110 -140, 0 -124, 110 -140; -120 -100, 0 -84, 120 -100; -110 -58, 0 -42, 110 -58", 0.4f)
            .Smooth(0.6f);
    }

    public static void Candle(this Figure candle)
    {
        candle.Form(0xFFF0D0, Shape.Rect(-17, -230, 34, 140, 6)).Smooth(0.2f);
        // The holder begins at about -102 and the wax ends at -90, so the wax's foot is hidden.
        candle.Form(Interiors.Brass, Mirror("0 -102, 32 -106!, 12 -82, 20 -58, 10 -32, 50 -8, 46 0, 0 3")).Smooth(0.8f);
        // The flame is filled straight on the easel, so it takes no shading and casts no shadow.
        candle.Easel.Fill(Shape.Leaf(0, -230, 64, 26, -90), Ink.Radial(0, -246, 44, 0xFFFFFF, 0xFFE880, 0xFF9028));
    }

    /// <summary>
    /// Meant for a form's markings. Nine leaves go down first, then the roses over their bases,
    /// with the largest last in the middle.
    /// </summary>
    static void Posy(Easel china, float x, float y, float scale)
    {
        using var place = china.At(x, y, scale);
        china.Oval(0, 0, 66, 46, Interiors.Brass);
        china.Oval(0, 0, 63, 43, 0xFFFAF0);
        for (var angle = 10; angle < 360; angle += 40)
            china.VeinedLeaf(Geometry.Cos(angle) * 22, 0, 36, 15, angle, 0x68A058);
        china.Rose(-26, 6, 15, 0xF8B848);
        china.Rose(27, 4, 15, 0xF898B0);
        china.Rose(0, -2, 22, 0xE84868);
    }
}
