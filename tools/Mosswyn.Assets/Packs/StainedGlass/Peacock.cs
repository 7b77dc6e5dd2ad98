/*
 * Shows a peacock with its tail spread against a sunset, standing among roses. Glaze paints from
 * back to front: sky, Tail, grass, Bird, Roses. Sky and tail both radiate from Root, so moving
 * that point shifts them together, while the bird's body is drawn at fixed picture coordinates and
 * would stay behind. Tail places the easel for each plume and lets Feather draw it in local
 * coordinates.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.StainedGlass;

sealed class Peacock : Window
{
    static readonly SKPoint Root = new(1000, 1090);
    static readonly Ramp Blues = new(0x10187A, 0x1440C8, 0x1488E8, 0x3FD8E8);

    protected override void Glaze()
    {
        var dusk = new Ramp(0xFFB347, 0xE8506A, 0x8A2A90, 0x35207A);
        Panes(Shape.Whole, Tiling.Rays(Rng, Root, 1600, 64, 8), (x, y) =>
            dusk[Progress(900, 1500, SKPoint.Distance(Root, new(x, y))) + Rng.Spread(0.2f)]);
        Tail();
        Shards(Shape.Below(-20, 1230, 400, 1260, 1000, 1290, 1600, 1260, 2020, 1230), 90, Greens);
        Bird();
        Roses();
    }

    void Tail()
    {
        var plumage = new Ramp(0xD8D83A, 0x58B83A, 0x0E9A6A, 0x0C7F98, 0x2FA858);
        // The outermost ring goes first, so that each inner ring covers the quills of the one
        // outside it.
        for (var ring = 5; ring >= 0; ring--)
        {
            // From the inner ring to the outer, reach grows from 215 to 915, the count from 10 to
            // 20 and the size from 0.5 to 1.125.
            var (reach, count, size) = (215 + ring * 140f, 10 + ring * 2, 0.5f + ring * 0.125f);
            // Even rings have a feather at both ends of the arc, odd ones have one fewer and sit
            // half a step over, in the gaps. Sorting by distance from the middle paints the sides
            // first and the top last.
            foreach (var i in Enumerable.Range(0, count + 1 - ring % 2).OrderByDescending(i => Math.Abs(i - count / 2f)))
            {
                // The arc spans 204 degrees around -90, which is straight up. Ring 0 runs from
                // -192 to 12, ring 1 from -183.5 to 3.5.
                var angle = -192 + 204 * (i + ring % 2 * 0.5f) / count;
                var (x, y) = Root + Polar(angle, reach);
                // A feather is drawn with its tip towards negative y, so the extra 90 degrees turn
                // that tip away from Root.
                using (Easel.At(x, y, size, angle + 90))
                    Feather(plumage[ring / 5f + Rng.Spread(0.12f)]);
            }
        }
    }

    void Feather(Colour green)
    {
        var vane = Shape.Svg("M0 -135 C70 -100 112 -40 98 30 C85 110 40 220 0 330 C-40 220 -85 110 -98 30 "
            + "C-112 -40 -70 -100 0 -135Z");
        Panes(vane, Tiling.Rays(Rng, new(0, 40), 700, 12, 1), (_, _) => green.Lit(Rng.Spread(0.25f)), 4.5f);
        // The eye of the feather is built from the largest pane to the smallest, each laid on the
        // one before.
        Pane(Shape.Svg("M0 -92 C80 -40 74 62 0 68 C-74 62 -80 -40 0 -92Z"), Ambers[Rng.Range(0.3f, 0.8f)]);
        Pane(Shape.Oval(0, 10, 41, 45), 0x19C8D0, 0x8FF5E0);
        Pane(Shape.Svg("M0 -6 C20 -26 42 16 0 42 C-42 16 -20 -26 0 -6Z"), 0x1A1690, 0x5530D0, 4);
    }

    void Bird()
    {
        // Draws legs and side plumes twice, mirrored about x = 1000. The body comes later and
        // hides where they begin.
        foreach (var side in new[] { false, true })
        {
            using var mirror = Easel.At(1000, 0, flip: side);
            Pane(Shape.Limb(45, 1220, 30, 52, 1310, 18, 50, 1380, 16), 0xE0A040);
            for (var toe = 0; toe < 3; toe++)
                Pane(Shape.Leaf(50, 1372, 58, 16, 25 + toe * 55), 0xE0A040, lead: 4);
            for (var i = 0; i < 6; i++)
                Leaf(70, 950 + i * 18, 270, 48 + i * 6, Ambers, 0.26f);
        }

        for (var i = 0; i < 5; i++)
        {
            // Five crest stalks at -140 to -64 degrees. They lean back from the beak, and the head
            // covers their lower ends.
            var tip = new SKPoint(1000, 500) + Polar(-140 + i * 19, 135);
            Lead(Shape.Polyline(1000, 500, tip.X, tip.Y));
            Jewel(tip.X, tip.Y, 20, 0x2A6CFF);
        }

        var body = Shape.Svg("M1010 470 C1060 468 1090 495 1096 530 L1085 570 C1030 585 1030 650 1060 740 "
            + "C1090 830 1150 900 1150 1030 "
            + "C1150 1170 1080 1265 1000 1270 C920 1265 850 1170 850 1030 C850 900 930 840 938 730 C942 640 905 480 1010 470Z");
        // The body hides the inner half of this stroke, leaving a pale rim 17 wide that parts the
        // blue bird from the tail.
        Easel.Stroke(body, 0xFFE9A0, 34);
        Pane(body, Blues[0.5f], Blues[0.85f]);
        using (Easel.Clip(body))
        {
            // Brightest along x = 985 and darker towards the flanks and feet: 0.85 at (985, 640),
            // but 0.15 at (1115, 1080). Starting at y = 640 keeps the head and neck plain.
            foreach (var (x, y) in Tiling.Grid(new(850, 640, 1150, 1270), 52, 44).Reverse())
                Pane(Shape.Leaf(x, y - 40, 104, 62, 90), Blues[0.85f - Math.Abs(x - 985) / 260 - (y - 640) / 2200], lead: 4);
        }
        Lead(body, 11);
        Pane(Shape.Svg("M1088 518 Q1140 528 1168 568 Q1120 560 1080 564Z"), 0xFFC850);
        Pane(Shape.Leaf(1085, 538, 105, 56, 190), 0xFFFFF0, lead: 5);
        Jewel(1036, 528, 15, 0x2A1408);
    }

    void Roses()
    {
        Ramp[] colours =
            [new(0xA80F3C, 0xF03A62, 0xFFB0B8), new(0xD0589A, 0xFFA8CC, 0xFFF0F0), new(0xE0501A, 0xFF9A40, 0xFFE0A0)];
        // The wide gap between 690 and 1310 leaves room for the bird's feet.
        SKPoint[] places =
        [
            new(70, 1270), new(270, 1360), new(480, 1310), new(690, 1385), new(1310, 1380), new(1510, 1315),
            new(1720, 1370), new(1925, 1280),
        ];
        // All leaves go down before any rose, or the leaves of one would lie across the flower
        // next to it.
        foreach (var (x, y) in places)
        {
            for (var i = 0; i < 6; i++)
                Leaf(x, y, 170, i * 60 + Rng.Spread(25), Greens);
        }
        foreach (var (i, (x, y)) in places.Index())
            Blossom(x, y, Rng.Range(98, 122), colours[i % 3], 6, 3);
    }
}
