/*
 * Lays out a chameleon on a branch among leaves, flowers and a butterfly, as areas for the mosaic.
 * Design works from back to front, because a later area takes over the pixels it shares with an
 * earlier one. Body, Head and Leg join their parts into single shapes where no outline should
 * cross a joint.
 */
namespace Mosswyn.Assets.Packs.Mosaics;

sealed class Chameleon : Mosaic
{
    protected override void Design()
    {
        Ground(Ink.Radial(1000, 620, 1200, 0xFFF4C8, 0xFFD878, 0xF8A050, 0xD86060));
        foreach (var (x, y, angle) in new[]
        {
            (60, 60, 40), (60, 700, -20), (1960, 1400, -130), (1960, 40, 150), (1150, 1460, -80), (60, 1420, -45),
        })
        {
            // A fan of five leaves, 29 degrees apart, with the longest in the middle: 350, 400,
            // 450, 400, 350.
            for (var i = -2; i <= 2; i++)
                Leaf(x, y, 450 - Math.Abs(i) * 50, angle + i * 29, 0.3f);
        }

        Outlined(Shape.Limb(0, 780, 40, 700, 900, 70, 1200, 930, 84, 1600, 900, 90, 2020, 990, 110),
            Ink.Down(820, 1020, 0xA86838, 0x5A3020), Ebony);
        // This leg goes in before the body, which hides its hip; the other two follow the body and
        // lie on top of it.
        Leg(1250, 730, 1350, 810, 1330, 900, 0x187858);
        Body();
        Leg(1110, 680, 1050, 800, 1150, 915, 0x50C850);
        Leg(760, 690, 870, 770, 820, 895, 0x30B8A0);
        Head();
        Flower(1560, 1150, 175, 5, 0xE82858, Gold);
        Flower(880, 1240, 125, 5, 0xA848D0, Gold);
        Flower(330, 250, 135, 5, 0xF04890, Ivory);
        // One wing shape is laid twice, mirrored the second time. Lay reads the current transform,
        // so it must run while the placement is open.
        foreach (var flip in new[] { false, true })
        {
            using var wing = Easel.At(1750, 400, 1, 25, flip);
            Outlined(Shape.Svg("M0 0 C30 -120 160 -110 105 0 C130 80 30 110 0 0Z"),
                Ink.Radial(0, 0, 130, 0x80E8FF, 0x2050E0), Ebony, Fine);
            Bead(75, -42, 15, Ivory);
        }
        Border(0x143C48, 0x38C0A8, Gold);
    }

    void Body()
    {
        var rainbow = Ink.Across(330, 1300, 0x8840C8, 0x2878E0, 0x18B8B0, 0x48C848, 0xA0D830);
        // Crest spikes turn with the line of the back. The trunk is laid later and covers their
        // bases.
        foreach (var ((x, y), angle, _) in Shape.Curve(540, 600, 680, 420, 920, 330, 1180, 390).Walk(62))
            Lay(Shape.Polygon(-34, 20, 0, -62, 34, 20).Placed(x, y, 1, angle), 0xE83828, Fine);
        var tail = Shape.Curve(640, 620, 470, 760, 390, 980, 460, 1170, 620, 1200, 700, 1090, 640,
            990, 545, 1010, 540, 1090, 595, 1095);
        var trunk = Shape.Smooth(490, 690, 660, 440, 920, 340, 1200, 410, 1300, 600, 1180, 750, 900, 790, 660, 750, 540, 790);
        // The tail narrows from 172 at the root to 59.5 halfway and 22 at the tip. Joining it to
        // the trunk first keeps the outline from cutting across the root.
        var body = trunk.Plus(tail.Band(t => 22 + 150 * (1 - t) * (1 - t)));
        Outlined(body, rainbow, Ebony);
        for (var i = 0; i < 5; i++)
        {
            var x = 660 + i * 120;
            // Stripes start above the back and are clipped to the trunk, so their upper ends
            // follow its curve.
            Lay(trunk.Within(Shape.Limb(x - 30, 320, 70, x + 15, 500, 50, x, 650, 8)), i % 2 == 0 ? 0xFFD828 : 0xFF8028, 18);
            Bead(x + 62, 600, 17, Ivory);
        }
    }

    void Head()
    {
        // The tongue starts inside the head, which is laid next and hides its root.
        Row(Shape.Curve(1540, 640, 1660, 660, 1760, 620, 1770, 560, 1725, 555), 0xF03870, 22);
        Outlined(Shape.Svg("M1200 300 C1340 300 1520 440 1585 600 C1590 680 1420 740 1290 730 C1200 640 1170 460 1200 300Z"),
            Ink.Down(300, 740, 0x20A878, 0x78D040, 0xF0E860), Ebony);
        Row(Shape.Curve(1580, 625, 1450, 655, 1340, 630), Ebony);
        Outlined(Motifs.Circle(1385, 515, 72), 0xFF9828, 0x186048, 18);
        Eye(1398, 510, 30, Ivory);
    }

    /// <summary>
    /// Hip, limb and two toes are merged, so one outline runs round them all. The toes point 35
    /// degrees to either side of straight down.
    /// </summary>
    void Leg(float hipX, float hipY, float kneeX, float kneeY, float footX, float footY, Colour colour) => Outlined(
        Shape.Limb(hipX, hipY, 84, kneeX, kneeY, 60, footX, footY - 20, 44)
            .Plus(Motifs.Circle(hipX, hipY, 42), Shape.Leaf(footX, footY - 35, 90, 46, 55),
            Shape.Leaf(footX, footY - 35, 90, 46, 125)),
        colour, Ebony, 18);
}
