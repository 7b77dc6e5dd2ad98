/*
 * Paints a room, then a basket of kittens, a third kitten beside it and three balls of wool with
 * trailing ends. Room and Window form the backdrop, finished before Recede and Spotlight are
 * called. Basket sandwiches the kittens between its back and front, using Rim for both edges and
 * Weave for the wickerwork. Wool draws each strand with its ball. Basket and Weave share scene
 * coordinates centred on x = 760, so the basket's shape and its weave must be changed together.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.FurryFriends;

/// <summary>Three kittens have found the knitting basket.</summary>
sealed class KnittingKittens : Portrait
{
    static readonly Ramp Paintwork = Ramp.Around(0xF0E4CC);

    protected override void PaintScene()
    {
        Room();
        Recede(1.6f);
        Spotlight(700, 520, 1600, 0x9890B8);
        Easel.RagRug(1020, 1250, 960, 235, 0x3C78A8, 0xF0DCB0, 0xD05858, 0xE8A848, 0x58A098);
        Easel.Sunbeams(250, 60, 28, 66, 1700, new(1, 0.92f, 0.7f, 0.3f));
        Basket();
        Easel.Footing(1560, 1235, 260);
        Place(cat => Cat.Ginger.Sitting(cat, -9), 1520, 1235, 1.22f);
        Wool(0xE84060, 1240, 1395, 0.9f, Shape.Curve(1240, 1375, 1090, 1405, 975, 1375, 965, 1340, 1010, 1328, 1035, 1360, 970,
            1400, 800, 1415, 620, 1380));
        Wool(0x9060D8, 190, 1330, 1, Shape.Curve(190, 1310, 330, 1385, 460, 1375, 485, 1340, 440, 1325, 410, 1365, 440,
            1415, 520, 1450));
        Wool(0x38B8B0, 1850, 1390, 0.75f, Shape.Curve(1850, 1375, 1700, 1400, 1600, 1345, 1500, 1390, 1440, 1450));
    }

    void Room()
    {
        Easel.Wallpaper(800, 0x8CC4BC, 0xF07890, 0xF8C068);
        Easel.Planks(Shape.Rect(0, 760, Width, 230), Paintwork, 80);
        // This rail hides the top edge of the panelling at 760, and the lower one at 935 to 985
        // hides the start of the floor at 980.
        Easel.Ledge(-10, 740, 2020, 34, Paintwork);
        Easel.Floorboards(980);
        Easel.Ledge(-10, 935, 2020, 50, Paintwork);
        Window(Shape.Rect(150, 30, 620, 560));
        Easel.FramedView(1010, 110, 330, 260);
        Easel.Books(1500, 1800, 330, 190);
        Easel.Leaves(1890, 190, 100, 70, Palettes.Summer, 26);
        Place(Homewares.Flowerpot, 1890, 330, 0.6f);
        Easel.Ledge(1460, 330, 560, 30, Interiors.Oak);
        // Comes after the shelf so that the plant trails down over its front.
        Easel.Creeper(Shape.Curve(1930, 220, 1965, 400, 1930, 620), 42, Palettes.Summer);
    }

    void Window(SKPath opening)
    {
        using (Easel.Clip(opening))
        {
            Easel.Sky(480, 0x68B4F0, 0xFFF4D0);
            Easel.Cloud(560, 250, 320, 130, Palettes.Cumulus);
            Easel.Grass(Shape.Oval(460, 620, 600, 210), Palettes.Spring, 5, 16);
            Easel.Tree(330, 500, 400, Palettes.Blossom);
            Easel.Tree(620, 450, 190, Palettes.Spring, 8);
        }
        Easel.Stroke(Shape.Svg("M460 30V590M150 290H770"), Paintwork[0.6f], 16);
        Easel.Stroke(opening, Paintwork[0.55f], 34);
        Easel.Ledge(90, 590, 740, 36, Paintwork);
        // The x > 500 test mirrors the right-hand curtain. The callback adds the spots to the
        // cloth.
        foreach (var x in new[] { 90, 830 })
            Easel.Curtain(x, -10, 720, 0xE86070, flip: x > 500, cloth => cloth.Spotted(0xFFF6E4, 0.7f, 3.6f));
        Easel.Mopheads(280, 450, 90, 0xF04048);
        Place(Homewares.Flowerpot, 280, 592, 0.5f);
    }

    /// <summary>
    /// Order makes the basket hollow: dark inside, back rim, needles, wool and kittens, then the
    /// front wall and front rim. The paws come last so that they hook over the edge.
    /// </summary>
    void Basket()
    {
        Easel.Footing(770, 1265, 480);
        Easel.Oval(760, 900, 480, 90, 0x4A2C1C);
        // The back rim arches up to 808 and the front one sags to 988. They share end points at x
        // 280 and 1240, so together they ring the dark oval, which spans 810 to 990.
        Rim(Shape.Curve(280, 900, 420, 835, 760, 808, 1100, 835, 1240, 900));
        foreach (var (x, lean) in new[] { (1150, 60), (1180, 120) })
        {
            Easel.Line(x, 860, x + lean, 560, 0xD8B078, 11);
            Easel.Disc(x + lean, 560, 15, Ink.Radial(x + lean - 5, 555, 22, 0xFFA090, 0xB02030));
        }
        Place(ball => ball.Yarn(0xF8C038), 1150, 970, 0.95f);
        Place(ball => ball.Yarn(0xF080B0), 360, 965, 0.85f);
        Place(cat => Cat.Silver.Peeping(cat, -11), 570, 945, 1.2f);
        Place(cat => Cat.Cream.Peeping(cat, 10), 945, 950, 1.14f);
        // Placed without a position because its outline is already in scene coordinates. It hides
        // the kittens' lower halves.
        Place(basket => basket.Form(0x68401F,
            "280 905!, 440 960, 760 985, 1080 960, 1240 905!, 1215 1090, 1130 1240, 760 1295, 390 1240, 305 1090").Marked(Weave)
            .Patch(Palettes.Bark[0.2f].Alpha(0.45f), 40, Contour.Oval(800, 1310, 520, 90)).Smooth());
        Rim(Shape.Curve(280, 900, 420, 958, 760, 988, 1100, 958, 1240, 900));
        Place(Cat.Silver.Paws, 570, 965, 1.15f, 4);
        Place(Cat.Cream.Paws, 945, 968, 1.1f, -4);
    }

    static void Weave(Easel wicker)
    {
        for (var row = 0; row < 17; row++)
        {
            // Odd rows start 7.5 degrees later, half the 15 degree step, so the strips are
            // staggered like brickwork.
            for (var angle = -90 + row % 2 * 7.5f; angle < 90; angle += 15)
            {
                // Wraps an angle round the basket's front: row 0 at 0 degrees gives (760, 985),
                // the middle of the front edge, and 90 degrees gives (1250, 905) at the side.
                // Half-width shrinks from 490 to about 413 by row 16, tapering the basket.
                SKPoint At(float turn) => new(760 + Geometry.Sin(turn) * (490 - row * row * 0.3f),
                    905 + row * 20 + Geometry.Cos(turn) * 80);
                var withy = Shape.Spline([At(angle - 7), At(angle) + new SKPoint(0, 3), At(angle + 7)], closed: false);
                // Thickness swells from 12 at the ends to 27 in the middle. That exceeds the row
                // spacing of 20, so the rows overlap.
                wicker.Solid(withy.Band(t => 12 + Geometry.Sin(t * 180) * 15), wicker.Rng.Vary(0xE8B060), 6);
            }
        }
    }

    void Rim(SKPath line)
    {
        // Ovals longer than the step of 23 overlap, and turning each one 42 degrees from the
        // line's direction gives a twisted, rope-like edge.
        foreach (var ((x, y), angle, _) in line.Walk(23))
            Easel.Solid(Shape.Oval(0, 0, 36, 14).Placed(x, y, 1, angle - 42), Rng.Vary(0xDCA458), 7);
    }

    /// <summary>
    /// The strand is built from a shadow shifted by (3, 7), the yarn, and a thin highlight raised
    /// by 2. The ball comes last, covering the strand's start, so looseEnd should begin within the
    /// ball.
    /// </summary>
    void Wool(Colour colour, float x, float y, float scale, SKPath looseEnd)
    {
        Easel.Stroke(looseEnd.Placed(3, 7), Ink.Wash(0x201830, 0.6f), 9, 3);
        Easel.Stroke(looseEnd, colour, 9);
        Easel.Stroke(looseEnd.Placed(0, -2), colour.Lighter(0.4f), 3);
        Easel.Footing(x, y - 6, 100 * scale);
        Place(ball => ball.Yarn(colour), x, y, scale);
    }
}
