/*
 * Paints a snowbound cottage at dusk from the sky forward. PaintScene runs Valley, Cottage and
 * Yard, then places the snowman and the holly branch in front, and ends with falling flakes so
 * that they drift over the finished scene. Snow supplies the tones for drifts, roofs and
 * footprints alike, while Lights strings coloured bulbs along any path and serves both the eaves
 * and the tree in the yard. Yard, Snowman and their props use shifted coordinates that last until
 * the method returns.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.CottageLife;

/// <summary>A stone cottage under deep snow at dusk, with a snowman at the gate and robins in the holly.</summary>
sealed class SnowyEvening : Scenery
{
    /// <summary>
    /// Runs from deep blue shade to warm white, so a low index such as 0.2 marks a hollow and 0.85
    /// a lit crest.
    /// </summary>
    static readonly Ramp Snow = new(0x48549C, 0x7884C8, 0xB8B4E0, 0xF8DCDC, 0xFFF8F0);
    static readonly Colour[] Bulbs = [0xFF5048, 0xFFD048, 0x58D0FF, 0x78F078];

    protected override void PaintScene()
    {
        Easel.Sky(760, 0x243880, 0x5860B0, 0xC080B0, 0xFFA888, 0xFFD898);
        Easel.CloudSheet(720, Palettes.SunsetCloud, 0.5f, 0.8f);
        Easel.Glow(560, 660, 460, 0xFFD890);
        Valley();
        Cottage();
        Yard();
        Snowman(560, 1310);
        Holly();
        foreach (var (x, y) in Rng.Scatter(Shape.Whole, 650))
        {
            // The fourth power keeps most flakes small: a draw of 0.5 gives about 1.8, and just
            // the highest draws come near 6.5.
            var size = 1.5f + MathF.Pow(Rng.Next(), 4) * 5;
            Easel.Oval(x, y, size, size, Ink.Wash(0xFFFFFF, 0.85f), size * 0.25f);
        }
    }

    void Valley()
    {
        Easel.Snowfield(Shape.Below(-20, 640, 300, 670, 700, 720, 1400, 640, 2020, 600), Snow.Hazed(0xC898C0, 0.5f));
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(0, 720, Width, 70), 110))
            Easel.Fir(x, y, Rng.Range(50, 110), Palettes.Evergreen.Hazed(0x8878B8, 0.55f), Snow);
        Easel.Snowfield(Shape.Below(-20, 810, 400, 790, 900, 830, 2020, 800), Snow, 0.4f);
        // Buildings stand on y 850 and grow upwards. The one with height 130 passes the test for
        // 100 and gets a spire of 90, peaking at 852 - 130 - 90 = 632; the others get a low roof
        // of 36.
        foreach (var (x, width, height) in new[] { (230, 80, 44), (325, 110, 56), (420, 40, 130), (700, 74, 40) })
        {
            Easel.Masonry(Shape.Rect(x, 850 - height, width, height), Palettes.Sandstone.Hazed(0x7868A8, 0.5f), 12, 7);
            Easel.Solid(Shape.Polygon(-6, 0, width * 0.5f, height > 100 ? -90 : -36, width + 6, 0).Placed(x, 852 - height),
                Snow[0.75f], 7);
            Easel.Glazing(Buildings.Arch(x + width / 2 - 7, 862 - height, 14, 22), 0x4A2C22, true, 1, 1);
        }
        Easel.Fir(1880, 1010, 800, Palettes.Evergreen, Snow);
        Easel.Fir(90, 1060, 560, Palettes.Evergreen, Snow);
    }

    void Cottage()
    {
        // The front wing. It is painted after the side wing and its roof so that it covers their
        // left ends.
        var gable = Shape.Polygon(850, 1030, 850, 690, 1050, 450, 1250, 690, 1250, 1030);
        Easel.Smoke(1465, 310, 300, 130, 0xF0E0F0);
        Easel.Masonry(Shape.Rect(1250, 720, 480, 295), Palettes.Sandstone.Hazed(0x584878, 0.35f), 44, 23);
        Easel.Shadow(Shape.Rect(1250, 730, 480, 60), 0.7f, 10);
        Easel.Solid(Shape.Smooth(1060, 450, 1350, 452, 1630, 450, 1700, 570, 1775, 730, 1660, 756, 1500, 746, 1350, 758,
            1200, 740).Rough(5, 60), Snow[0.52f], 44);
        Easel.Mottle(Shape.Polygon(1100, 465, 1620, 465, 1750, 730, 1250, 730), 110, 40, 0.16f);
        Dormer(1330);
        Dormer(1580);
        // The chimney follows the roof here, and two snow blobs finish it: one hides its foot at
        // 350 + 170 = 520, the other caps its top.
        Easel.Chimney(1425, 350, 80, 170, Palettes.Terracotta);
        Easel.Solid(Shape.Blob(Rng, 1465, 522, 66, 16), Snow[0.72f], 6);
        Easel.Solid(Shape.Blob(Rng, 1465, 348, 54, 12), Snow[0.85f], 5);
        Easel.Masonry(gable, Palettes.Sandstone.Hazed(0x886878, 0.2f), 46, 24);
        Easel.Fill(gable, Ink.Radial(1050, 860, 380, 0xFFF0C0, 0xD8B8B8, 0x8078B0).Multiplied);
        Easel.Edge(gable, Ink.Wash(0x1C1840, 0.55f), 0, -44, 12);
        // One line serves the dark roof edge, the snow laid over it and, lowered by 22, the string
        // of lights at the end.
        var eaves = Shape.Polyline(815, 735, 1050, 452, 1285, 735);
        Easel.Stroke(eaves, 0x44281E, 22);
        Easel.Solid(Shape.Limb(800, 722, 26, 910, 580, 50, 1020, 448, 50, 1050, 426, 48, 1080, 448, 50, 1190, 580, 50,
            1300, 722, 26).Rough(6, 50), Snow[0.85f], 14);
        for (var x = 1310; x < 1760; x += 13)
            Easel.Flick(x, 748, Rng.Range(10, 50), 7, 90, Snow[0.72f]);
        Easel.Window(1008, 590, 84, 100, 0x28684C, lit: true);
        Easel.Window(1345, 820, 100, 104, 0x28684C, lit: true);
        Easel.Window(1560, 820, 100, 104, 0x28684C, lit: true);
        Easel.Door(Buildings.Arch(985, 800, 130, 228), 0xC02830);
        Easel.Lantern(915, 850, 50);
        Easel.Lantern(1185, 850, 50);
        foreach (var ((x, y), _, _) in Shape.Oval(1050, 862, 36, 36).Walk(14))
        {
            Easel.Clump(x, y, 11, Palettes.Summer, 0.45f, 10);
            Easel.Disc(x + Rng.Spread(7), y + Rng.Spread(7), 3.4f, 0xFF4038);
        }
        Lights(eaves.Placed(0, 22), 34);
    }

    /// <summary>
    /// Only x is moved; the heights are page coordinates fitted to this roof, so the method suits
    /// no other slope. The roof must already be painted, and the snow goes on last to cover the
    /// peak and the base.
    /// </summary>
    void Dormer(float x)
    {
        Easel.Shadow(Shape.Oval(x + 30, 660, 76, 56), 0.35f, 12);
        Easel.Planks(Shape.Polygon(-52, 700, -52, 620, 0, 566, 52, 620, 52, 700).Placed(x, 0), Palettes.Bark, 13);
        Easel.Window(x - 28, 622, 56, 62, lit: true);
        Easel.Solid(Shape.Limb(-74, 636, 16, -12, 566, 30, 12, 566, 30, 74, 636, 16).Placed(x, 0).Rough(3), Snow[0.85f], 8);
        Easel.Solid(Shape.Blob(Rng, x, 704, 68, 11), Snow[0.65f], 4);
    }

    /// <summary>
    /// Bulbs are placed every spacing units along the path, and the wire itself is not drawn. The
    /// remainder cycles the colours, so bulb 4 is red like bulb 0, and each call starts again at
    /// red.
    /// </summary>
    void Lights(SKPath wire, float spacing)
    {
        foreach (var (number, ((x, y), _, _)) in wire.Walk(spacing).Index())
        {
            Easel.Glow(x, y, 30, Bulbs[number % Bulbs.Length]);
            Easel.Disc(x, y, 5.5f, Bulbs[number % Bulbs.Length].Lighter(0.5f));
        }
    }

    void Yard()
    {
        Easel.Snowfield(Shape.Below(-20, 1010, 500, 990, 860, 1015, 1050, 1030, 1400, 1000, 2020, 990), Snow, 0.45f);
        var path = Shape.Svg("M985 1030H1115Q1120 1180 1330 1450H900Q1010 1200 985 1030Z").Rough(16, 50);
        Easel.Cobbles(path, Palettes.Granite.Hazed(0xB890A0, 0.35f), 30, 76);
        // These two drifts follow the sides of the path and hide its hard edges, widening from 14
        // to 70 as they come nearer.
        Easel.Solid(Shape.Limb(980, 1032, 14, 984, 1160, 36, 944, 1320, 52, 885, 1470, 70).Rough(14, 50), Snow[0.64f], 12);
        Easel.Solid(Shape.Limb(1120, 1032, 14, 1150, 1160, 36, 1240, 1320, 52, 1350, 1470, 70).Rough(14, 50), Snow[0.64f], 12);
        // Footprints lead from the path towards the snowman. Odd steps drop 14 to suggest left and
        // right feet: step 0 is at (900, 1180), step 1 at (876, 1209), step 2 at (852, 1210).
        for (var step = 0; step < 9; step++)
            Easel.Oval(900 - step * 24, 1180 + step * 15 + step % 2 * 14, 11, 5, Snow[0.2f].Alpha(0.7f));
        foreach (var (x, y) in new[] { (50, 1400), (210, 1440), (1285, 1040), (1505, 1030) })
        {
            // Trees nearer the viewer are larger: y 1400 gives 132 and a height of about 317, y
            // 1030 about 121.
            var size = (y - 800) * 0.22f;
            Easel.Fir(x, y, size * 2.4f, Palettes.Evergreen, Snow);
        }
        // Pools of light lie below the door and the two ground-floor windows; shift them if those
        // move.
        foreach (var x in new[] { 1050, 1400, 1610 })
            Easel.Oval(x, 1085, 130, 46, Ink.Wash(0xFFD070, 0.75f), 26);
        Easel.Fence(Shape.Curve(-10, 1110, 400, 1090, 850, 1100), 110, 0x9A6848);
        Easel.Stroke(Shape.Curve(-10, 1112, 400, 1092, 860, 1102).Band(_ => 4).Rough(8, 40), Snow[0.7f], 20, 2);
        Easel.Shadow(Shape.Oval(1790, 1320, 220, 34), 0.4f, 12);
        // Three overlapping firs make one full tree. The middle one is last and tallest, with its
        // tip at 1340 - 560 = 780, where the star goes.
        foreach (var x in new[] { 1728, 1752, 1740 })
            Easel.Fir(x, 1340, x == 1740 ? 560 : 500, Palettes.Evergreen);
        // Garlands hang lower and spread wider with each turn to match the tree: the first spans x
        // 1722 to 1757, the sixth 1632 to 1842.
        for (var turn = 1; turn <= 6; turn++)
            Lights(Shape.Curve(1740 - turn * 18, 810 + turn * 72, 1740, 822 + turn * 76, 1740 + turn * 17, 790 + turn * 74), 36);
        Easel.Glow(1740, 785, 90, 0xFFE080);
        // Points are 36 degrees apart, starting straight up at -90, and alternate between radius
        // 32 and 14, which gives a five-pointed star.
        Easel.Fill(Shape.Polygon(Enumerable.Range(0, 10)
            .Select(i => new SKPoint(1740, 785) + Polar(i * 36 - 90, i % 2 == 0 ? 32 : 14))), 0xFFE878);
        // The shift lasts to the end of the method, so anything placed by page coordinates must be
        // drawn above this line.
        using var sledge = Easel.At(1440, 1330, 1, -6);
        Easel.Shadow(Shape.Oval(10, 4, 130, 14), 0.5f, 6);
        Easel.Stroke(Shape.Svg("M110 0H-90C-150 0 -140 -70 -100 -52M-60 0V-40M70 0V-40"), 0xC02830, 9);
        Easel.Planks(Shape.Polygon(-100, -38, -84, -62, 116, -62, 104, -38), Palettes.Sandstone, 8, level: true);
        foreach (var (x, size, colour) in new[] { (-56, 70, 0x289068), (24, 52, 0x3868C8) })
        {
            Easel.Solid(Shape.Rect(x, -48 - size, size, size, 4), colour, 9);
            // The bow is drawn in units and scaled to the parcel, so the ribbon runs its full
            // height; the stroke width is given separately and stays 7.
            Easel.Stroke(Shape.Svg("M0 1V0C-0.5 -0.4 -0.4 0.1 0 0C0.4 0.1 0.5 -0.4 0 0").Placed(x + size / 2, -50 - size, size),
                0xFFD048, 7);
        }
    }

    void Snowman(float x, float y)
    {
        using var place = Easel.At(x, y);
        Easel.Shadow(Shape.Oval(70, 0, 200, 32), 0.5f, 12);
        // The arms go first so that the body hides where they join.
        Easel.Stroke(Shape.Svg("M-80 -270L-180 -330L-220 -326M-180 -330L-196 -372M80 -270L190 -310L226 -296M190 -310L214 -346"),
            0x4A2C20, 8);
        // Balls are stacked from the bottom up. Each shadow is drawn before its own ball and so
        // lands on the one below: the second falls at -250 + 0.8 * 98, about -172, on the lower
        // ball.
        foreach (var (middle, radius) in new[] { (-100, 132), (-250, 98), (-378, 72) })
        {
            var ball = Shape.Blob(Rng, 0, middle, radius, radius * 0.9f, 0.04f).Rough(2.5f, 12);
            Easel.Shadow(Shape.Oval(8, middle + radius * 0.8f, radius * 0.75f, 18), 0.45f, 7);
            Easel.Fill(ball, Ink.Radial(-radius * 0.35f, middle - radius * 0.35f, radius * 1.5f, Snow[1], Snow[0.85f],
                Snow[0.5f], Snow[0.2f]));
            Easel.Mottle(ball, 16, 16, 0.12f);
        }
        var scarf = Shape.Limb(-66, -326, 28, 0, -310, 34, 66, -326, 28)
            .Plus(Shape.Limb(36, -316, 34, 58, -250, 38, 52, -186, 42));
        Easel.Solid(scarf, 0xD82830, 9);
        // The stripes run past the scarf's edges, and the clip trims them to its shape.
        using (Easel.Clip(scarf))
            Easel.Stroke(Shape.Svg("M-44 -350V-290M-8 -350V-290M20 -270l70 -8M20 -236l70 0M20 -204l70 4"), 0xFFE8C8, 9);
        foreach (var (u, v, size) in new[]
        {
            (-20, -396, 8), (26, -396, 8), (-8, -262, 9), (-10, -222, 9), (-12, -130, 10), (-28, -358, 4), (-14, -348, 4),
            (2, -345, 4), (18, -348, 4), (32, -358, 4),
        })
            Easel.Solid(Shape.Blob(Rng, u, v, size, size, 0.12f), 0x241C2C, 2);
        Easel.Solid(Shape.Svg("M2 -386Q40 -380 72 -364Q30 -362 2 -366Q-6 -376 2 -386Z"), 0xF8801C, 5);
        // Set within the snowman's own shift, so the hat moves with him and adds its tilt. At the
        // end of the method the two are undone in reverse order.
        using var hat = Easel.At(-6, -428, 1, -9);
        Easel.Solid(Shape.Oval(0, 0, 84, 15).Plus(Shape.Rect(-50, -88, 100, 88, 8)), 0x2C2844, 12);
        Easel.Box(-50, -28, 100, 20, 0x289068);
        Easel.Solid(Shape.Blob(Rng, 0, -90, 52, 10), Snow[0.9f], 4);
    }

    void Holly()
    {
        // The stalk is at (0, 0), the point that Placed puts on the twig, so a leaf stays attached
        // however it is turned or scaled.
        var leaf = Shape.Svg(
            "M0 0Q10 -6 12 -18Q22 -10 32 -22Q40 -10 54 -17Q56 -4 72 0Q56 4 54 17Q40 10 32 22Q22 10 12 18Q10 6 0 0Z");
        // Each twig is a list of x, y and thickness in threes, so its length must stay a multiple
        // of three. They start at x -20 to grow in from beyond the left edge.
        foreach (var twig in new[]
        {
            new float[] { -20, 250, 26, 240, 270, 18, 560, 210, 6 }, [-20, 60, 24, 280, 70, 16, 640, 20, 6],
            [-20, 330, 18, 80, 400, 12, 170, 460, 5],
        })
        {
            Easel.Bough(Palettes.Bark, twig);
            foreach (var ((x, y), _, _) in Shape.Limb(twig).Walk(26))
            {
                // The angles run from right through down to left, which leaves out leaves standing
                // straight up.
                var (angle, size) = (Rng.Range(-30, 210), Rng.Range(0.8f, 1.25f));
                Easel.Solid(leaf.Placed(x, y, size, angle), Palettes.Summer[Rng.Range(0.22f, 0.55f)], 5);
                Easel.Flick(x, y, 64 * size, 2.6f, angle, Palettes.Summer[0.8f]);
            }
            // A second, wider walk after the leaves puts clusters of five berries on top of them.
            foreach (var ((x, y), _, _) in Shape.Limb(twig).Walk(130))
            {
                for (var berry = 0; berry < 5; berry++)
                    Easel.Apple(x + Rng.Spread(17), y + Rng.Range(6, 36), 10, 0xE81C24);
            }
        }
        Easel.Songbird(400, 246, 150, 0x8C6C48, 0xF0582A);
        Easel.Songbird(750, 1000, 70, 0x8C6C48, 0xF0582A, flip: true);
    }
}
