/*
 * Paints a kitchen interior from the back wall forward to the table. PaintScene covers the wall,
 * paints the landscape through a clip the shape of the window, then sets the frame, curtains,
 * shelves, sill ornaments and table over it, with sunbeams last so that they fall across
 * everything. Opening ties the window together: it clips View, bounds its fields and is cut out of
 * the frame. Curtain is called twice, the second time mirrored, and the table has to follow Wall
 * because it hides the lower part of the tiles.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.CottageLife;

/// <summary>A pie cooling in a cottage kitchen, with a cat on the sill of a window that looks over the fields.</summary>
sealed class KitchenWindow : Scenery
{
    const float TableEdge = 1060;
    /// <summary>
    /// Spans x 540 to 1460 and y 130 to 820. The curtain shadow and the frame bars repeat these
    /// bounds as plain numbers, so a change here must be carried there. The path object is shared,
    /// so it must not be altered or disposed by a user.
    /// </summary>
    static readonly SKPath Opening = Shape.Rect(540, 130, 920, 690);
    static readonly Ramp Pine = new(0x3C2018, 0x7C4624, 0xB8783C, 0xDCA660, 0xF8D898);

    protected override void PaintScene()
    {
        Wall();
        // The clip ends with this one statement; if it lasted longer, the frame, which lies
        // outside the opening, would be cut away.
        using (Easel.Clip(Opening))
            View();
        Frame();
        Curtain(flip: false);
        Curtain(flip: true);
        Shelves();
        Easel.Flowerpot(770, 842, 92, 0xC8643C, 0xF03040);
        Easel.SittingCat(1170, 838, 400, 0xE08C38, flip: true);
        Table();
        Easel.Sunbeams(620, 60, 50, 84, 1400, 0x50421C);
    }

    void Wall()
    {
        Easel.Plaster(Shape.Whole, 0x78A894);
        for (var i = 0; i < 220; i++)
        {
            // Twenty flowers to a row, with odd rows pushed half a step: i = 25 is column 5 of row
            // 1, so x is 5 * 104 + 52 = 572 and y is 100.
            float x = i % 20 * 104 + i / 20 % 2 * 52, y = i / 20 * 80 + 20;
            Easel.VeinedLeaf(x, y, 28, 11, Rng.Range(20, 70), 0x407860);
            Easel.VeinedLeaf(x, y, 28, 11, Rng.Range(110, 160), 0x407860);
            Easel.Bloom(x, y, 13, Rng.Pick<Colour>(0xFFF0D8, 0xFFC0B8, 0xFFE090), 0xE8A030);
        }
        for (var i = 0; i < 60; i++)
        {
            // Three rows of twenty tiles from y 800 to 1100; the table starts at 1060 and covers
            // the last 40.
            float x = i % 20 * 100, y = 800 + i / 20 * 100;
            Easel.Solid(Shape.Rect(x + 1, y + 1, 98, 98, 5), Rng.Vary(0xF4ECDC, 0.02f), 4);
            Easel.Stroke(Shape.Polygon(x + 50, y + 6, x + 94, y + 50, x + 50, y + 94, x + 6, y + 50), 0x5C88C8, 2.5f);
            // Leaves on the axes are 32 long and those on the diagonals 22. Adding the row number
            // to i makes a chequerboard: tile 0 is blue, tile 1 amber, and tile 20, right below
            // tile 0, is amber too. Without it the colours would run in columns.
            for (var angle = 0; angle < 360; angle += 45)
                Easel.Fill(Shape.Leaf(x + 50, y + 50, angle % 90 == 0 ? 32 : 22, 11, angle), (i + i / 20) % 2 == 0
                    ? 0x2C58B0 : 0xE8A030);
        }
        // Multiplying by white leaves the wall beside the window as it is and dims it further out.
        // The beam comes afterwards and so keeps its full colour.
        Easel.Fill(Shape.Whole, Ink.Radial(1000, 560, 1250, 0xFFFFFF, 0xFFF0D8, 0x988898).Multiplied);
        Easel.Planks(Shape.Rect(0, 0, Width, 62), Palettes.Bark, 62, level: true);
    }

    void View()
    {
        Easel.Sky(560, 0x2878D0, 0x68B4EC, 0xFFF0D0);
        Easel.Cloud(900, 400, 520, 200, Palettes.Cumulus);
        Easel.Cloud(1350, 300, 300, 110, Palettes.Cumulus);
        // Within trims the field itself, so grass is not laid out below the window; the caller's
        // clip merely hides paint.
        Easel.Grass(Shape.Below(520, 480, 800, 450, 1150, 500, 1480, 460).Within(Opening), Palettes.Spring.Hazed(0xA8C8DC, 0.45f),
            4, 8);
        Easel.Grass(Shape.Below(520, 560, 900, 540, 1200, 520, 1480, 540).Within(Opening), Palettes.Gold.Hazed(0xF0E0A0, 0.4f), 5,
            10);
        for (var x = 540; x < 1480; x += 34)
            Easel.Leaves(x, 595 + Sin(x * 0.5f) * 12, 30, Rng.Range(14, 30), Palettes.Summer, 7);
        Easel.Grass(Shape.Below(520, 610, 1000, 615, 1480, 600).Within(Opening), Palettes.Spring, 6, 22);
        Easel.Tree(690, 690, 380, Palettes.Blossom, 10);
        Easel.Sheep(900, 690, 66);
        Easel.Sheep(1050, 660, 50, flip: true);
        Easel.Wildflowers(Shape.Rect(540, 770, 920, 90), 150, 40, 70);
        Easel.Butterfly(900, 470, 66, 0xF5901E);
    }

    void Frame()
    {
        Easel.Shadow(Shape.Rect(490, 860, 1020, 50), 0.7f, 10);
        // Cutting the opening leaves a 35 wide border at the sides and top. The bars must be added
        // after the cut, or it would remove them too.
        Easel.Solid(Shape.Rect(505, 95, 990, 740).Minus(Opening)
            .Plus(Shape.Rect(989, 120, 22, 710), Shape.Rect(530, 340, 940, 15)), 0xF8F0E0, 7);
        Easel.Planks(Shape.Polygon(505, 815, 1495, 815, 1535, 856, 465, 856), Pine.Hazed(0xFFE0A0, 0.4f), 42, level: true);
        Easel.Planks(Shape.Rect(465, 856, 1070, 24), Pine, 26, level: true);
    }

    void Curtain(bool flip)
    {
        var cloth = Shape.Svg(
            "M-560 84H-270Q-290 400 -480 560Q-440 680 -430 790Q-500 815 -575 790Q-545 680 -540 560Q-575 300 -560 84Z");
        // Puts x 0 on the window's centre line, so one set of negative coordinates serves both
        // sides through the flip.
        using var place = Easel.At(1000, 0, flip: flip);
        // The rectangle taken away is half of the opening, which keeps the shadow on the frame and
        // wall and off the distant view.
        Easel.Shadow(cloth.Placed(-10, 10).Minus(Shape.Rect(-460, 130, 460, 690)), 0.6f, 10);
        Easel.Field(cloth, (x, y) =>
        {
            // Position across the cloth as a share of its width at this height, so folds and
            // stripes narrow with it. The width is 60 + 232 = 292 at y 84 and shrinks to 60 at the
            // tie, y 560, where both branches agree and no seam shows. Progress has to stay within
            // 0 to 1 here, since Pow gives NaN for a negative base with this exponent.
            var across = (x + 562 - Ease(300, 560, y) * 20) / (y < 560
                ? 60 + 232 * MathF.Sqrt(1 - MathF.Pow(Progress(84, 560, y), 1.7f)) : 60 + (y - 560) * 0.3f);
            var fold = Sin(across * 1700);
            // Two sets of stripes add up to gingham: 0, 0.45, or 0.9 where they cross. The fold
            // bends the level stripes so that they follow the cloth.
            var dye = (Sin(across * 3000) > 0 ? 0.45f : 0) + (Sin((y + fold * 5) * 8) > 0 ? 0.45f : 0);
            return ((Colour)0xFFF4E4).Mix(0xD42830, dye).Darker(0.16f + fold * 0.2f);
        });
        Easel.Solid(Shape.Limb(-548, 548, 20, -512, 566, 22, -474, 556, 18), 0xF0B838, 6);
        Easel.Solid(Shape.Rect(-600, 74, 610, 14, 7).Plus(Shape.Oval(-600, 81, 17, 17)), 0xC89038, 5);
    }

    void Shelves()
    {
        foreach (var (x, y) in new[] { (20, 300), (20, 560), (1620, 300), (1620, 560) })
        {
            Easel.Shadow(Shape.Rect(x, y + 20, 360, 30), 0.7f, 9);
            foreach (var bracket in new[] { 40, 300 })
                Easel.Solid(Shape.Svg("M0 0H22V50Q11 70 0 50Z").Placed(x + bracket, y + 16), Pine[0.35f], 5);
            Easel.Planks(Shape.Rect(x, y, 360, 22), Pine, 24, level: true);
        }
        foreach (var (x, jam, cover) in new[] { (85, 0xC81830, 0x2C68C0), (200, 0xF89818, 0x289058), (315, 0x582880, 0xD82830) })
            Easel.JamJar(x, 560, 140, jam, cover);
        // The plates stand on the upper shelf: centre 218 plus radius 82 is 300, the shelf's y.
        foreach (var (x, colour) in new[] { (110, 0x2C58B0), (285, 0xD84850) })
        {
            Easel.Shadow(Shape.Oval(x - 8, 222, 82, 82), 0.6f, 6);
            Easel.Solid(Shape.Oval(x, 218, 82, 82), 0xFAF4EC, 7);
            foreach (var ((px, py), angle, _) in Shape.Oval(x, 218, 66, 66).Walk(19))
                Easel.Fill(Shape.Leaf(px, py, 20, 10, angle + 30), colour);
            Easel.Daisy(x, 218, 44, colour, 0xF0B838);
        }
        Easel.Teapot(1800, 298, 180, 0xFFD868, 0xE84860);
        Easel.Teacup(1705, 548, 96, 0x78B8E8, 0xF878A0);
        Easel.Teacup(1885, 548, 96, 0xF8A8B8, 0xFFF0E0);
        // Adding the radius to the centre fixes the top of both pans at y 670, so the handle,
        // ending at 690, overlaps either by 20.
        foreach (var (x, radius) in new[] { (1730, 46), (1850, 58) })
        {
            Easel.Line(x, 588, x, 690, 0x34282C, 12);
            Easel.Solid(Shape.Oval(x, 670 + radius, radius, radius), 0xD8783C, 20);
            Easel.Stroke(Shape.Oval(x, 670 + radius, radius * 0.78f, radius * 0.78f), 0xF8C088, 2.5f);
        }
        foreach (var (x, colours) in new[] { (120, Palettes.Violet), (200, Palettes.Olive), (275, Palettes.Gold) })
        {
            Easel.Line(x, 582, x, 630, 0xE8D0A0, 3);
            for (var sprig = 0; sprig < 260; sprig++)
            {
                // The further a sprig lies from the string, the wider it strays, which fans the
                // bunch out downwards. The first 50 stay olive as stems.
                var (angle, reach) = (90 + Rng.Spread(17), Rng.Range(0, 140));
                Easel.Flick(x + Cos(angle) * reach, 620 + reach, 22, 5, angle + Rng.Spread(reach / 4),
                    (reach < 50 ? Palettes.Olive : colours)[Rng.Range(0.1f, 0.8f)]);
            }
        }
    }

    void Table()
    {
        // Planks are laid on a flat 2000 by 500 sheet that is then stretched onto four corners,
        // clockwise from top left. The rectangle drawn must match the sheet's size to fill the
        // tabletop.
        using (Easel.Plane(2000, 500, -20, TableEdge, 2020, TableEdge, 2400, Height, -400, Height))
            Easel.Planks(Shape.Rect(0, 0, 2000, 500), Pine, 100, level: true);
        using (Easel.Plane(600, 400, 720, 1120, 1330, 1100, 1480, 1400, 640, 1450))
            Easel.Gingham(600, 400, 24, 0x3870C8);
        Easel.Oval(1050, 1220, 620, 130, Ink.Wash(0xFFE8A0, 0.7f).Overlaid, 60);
        Easel.Bouquet(330, 1270, 245, 0x3068B8, (x, y) =>
        {
            if (Rng.Chance(0.55f))
                Easel.Daisy(x, y, 52, 0xFFC41A, 0x5A2E14, 0.4f);
            else
                Easel.Daisy(x, y, 40, 0xFFFDF6, 0xF7B71E);
        });
        Easel.AppleBasket(1690, 1270, 400);
        Easel.Pie(1040, 1310, 520);
        Easel.Smoke(980, 1130, 230, 30, 0xFFF4E8);
        Easel.JamJar(600, 1230, 170, 0xF0A018, 0xD82830);
        Easel.Plate(470, 1370, 150, 0x3068B8);
        foreach (var (x, y) in new[] { (440, 1356), (505, 1358), (395, 1384), (470, 1392), (545, 1386) })
            Easel.Strawberry(x, y, 66);
        // The braces end the tilt before the loose apples, which use page coordinates.
        using (Easel.At(1730, 1375, 1, -8))
        {
            Easel.Shadow(Shape.Rect(-220, 0, 460, 44, 20), 0.7f, 8);
            Easel.Solid(Shape.Rect(-235, -11, 470, 22, 11), Pine[0.95f], 7);
            Easel.Planks(Shape.Rect(-150, -32, 300, 64, 12), Palettes.Sandstone.Hazed(0xFFE8C0, 0.5f), 70, level: true);
            Easel.Edge(Shape.Rect(-150, -32, 300, 64, 12), Ink.Wash(0x502818, 0.7f), 0, 18, 9);
        }
        foreach (var (x, y) in new[] { (1440, 1290), (120, 1350) })
        {
            Easel.Shadow(Shape.Oval(x + 14, y + 44, 52, 13), 0.8f, 5);
            Easel.Apple(x, y, 52, 0xD42A24);
        }
    }
}
