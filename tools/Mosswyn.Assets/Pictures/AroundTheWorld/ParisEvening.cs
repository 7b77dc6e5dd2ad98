/*
 * Paints a Paris street at dusk from back to front: sky and tree line, the tower, the cobbles, a
 * row of buildings on each side, then lamps, café tables and people. Tower is computed from three
 * small functions of the height fraction, which its girders, platforms and lights share. Block
 * draws one flat facade, and PaintScene calls it twice with different colours under a perspective
 * mapping. The lights and figures follow the buildings because they must stand in front of them.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Pictures.AroundTheWorld;

/// <summary>The Eiffel Tower at dusk, at the end of a cobbled street with a café and a flower shop.</summary>
sealed class ParisEvening : Scenery
{
    static readonly Ramp Zinc = new(0x181C3C, 0x303C68, 0x52608C, 0x8488AC, 0xC4B4C4);

    protected override void PaintScene()
    {
        Easel.Sky(1000, 0x24408C, 0x5468B8, 0xB880B4, 0xFF9C84, 0xFFD890);
        Easel.CloudSheet(960, Palettes.SunsetCloud, 0.52f, 0.7f);
        Easel.Cloud(620, 800, 620, 300, Palettes.SunsetCloud);
        Easel.Cloud(1420, 760, 560, 330, Palettes.SunsetCloud);
        Easel.Glow(1000, 940, 520, 0xFFD890);
        for (var x = 480; x < 1550; x += 50)
            Easel.Leaves(x, 1010, 56, Rng.Range(36, 60), Palettes.Summer.Hazed(0xB884A0, 0.5f), 9);
        Tower();
        Street();
        Easel.Tree(650, 1110, 360, Palettes.Blossom, 11, 0.38f);
        Easel.Tree(1360, 1110, 350, Palettes.Blossom, 11, 0.38f);
        // Block works in a flat 900 by 1000 space. Here x 0 is the picture's edge and x 900 the
        // far end of the street.
        using (Easel.Plane(900, 1000, -10, -70, 560, 440, 560, 1130, -10, 1330))
            Block(0xD89C90, 0x58887C, 0xCC2A2C, 0x5A1C24);
        // The corners start at the right-hand edge and run inwards, so the same facade comes out
        // mirrored and also recedes towards the tower.
        using (Easel.Plane(900, 1000, 2010, -40, 1450, 460, 1450, 1130, 2010, 1330))
            Block(0xF0CC98, 0x5878A8, 0x1C7A64, 0x16403C);
        Easel.Crowd(Shape.Rect(760, 1075, 500, 90), 11, 56, 110);
        Lamp(640, 1220, 330);
        Lamp(1380, 1220, 330);
        Foreground();
        Easel.Flock(1250, 300, 130, 5, 46, 0x30284C);
    }

    void Tower()
    {
        // Outer half-width at a height from 0 at the ground to 1 at the top: 255 at 0 and about 11
        // at 1, giving the tower its concave sweep.
        static float Half(float up) => 255 * MathF.Exp(-up * 3.15f);
        static float Y(float up) => 1050 - up * 890;
        // Inner edge of a leg. It begins at 0.62 of the half-width, about 158, and reaches zero at
        // a height of 0.62, where the two legs join. Above that the formula turns negative, and
        // Max holds it at zero.
        static float Inner(float up) => Math.Max(0, Half(up) * (0.62f - MathF.Pow(up / 0.62f, 2) * 0.62f));
        var iron = Ink.Down(100, 1050, 0x6A3428, 0x4A2428, 0x54282A);
        using var place = Easel.At(1000, 0);
        // Only the right half is described; the second pass mirrors it, with a brighter gold for
        // its highlights.
        foreach (var flip in new[] { false, true })
        {
            using var side = Easel.At(0, 0, flip: flip);
            Colour gold = flip ? 0xFFD070 : 0xE89440;
            for (float up = 0, next; up < 1; up = next)
            {
                // Sections get shorter with height, from 0.042 at the foot to about 0.02 near the
                // top. Min makes the last one end at exactly 1, which stops the loop.
                next = Math.Min(1, up + 0.042f - up * 0.022f);
                float a = Inner(up), b = Half(up), c = Half(next), d = Inner(next), low = Y(up), high = Y(next);
                Easel.Fill(Shape.Polygon(a, low, b, low, c, high, d, high), Ink.Wash(0x8A4428, 0.62f));
                // The legs are wide enough for two cross-braces side by side up to 0.4, and for
                // one above it.
                var bays = up < 0.4f ? 2 : 1;
                for (var bay = 0f; bay < bays; bay++)
                {
                    // bay is a float so that this is not whole-number division, which would give 0
                    // for both bays.
                    float from = bay / bays, to = (bay + 1) / bays;
                    // The corner order makes a bow-tie: up one diagonal, back along the top, down
                    // the other diagonal, and closed along the bottom.
                    var brace = Shape.Polygon(float.Lerp(a, b, from), low, float.Lerp(d, c, to), high, float.Lerp(d, c, from),
                        high, float.Lerp(a, b, to), low);
                    Easel.Stroke(brace, iron, 4.5f - up * 2);
                    Easel.Stroke(brace.Placed(-1, -1), gold, 1.8f);
                }
                Easel.Stroke(Shape.Polyline(a, low, d, high), iron, 7 - up * 6);
                Easel.Stroke(Shape.Polyline(b, low, c, high), iron, 9 - up * 5);
                Easel.Line(b - 1, low, c - 1, high, gold, 2.4f);
            }
            // Half an arch, ending at x 0 so that the mirrored pass completes it. Its foot at 156
            // meets the inner edge of the leg.
            var arch = Shape.Svg("M156 1046C140 960 80 912 0 912");
            Easel.Fill(Shape.Svg("M156 1046C140 960 80 912 0 912V880H90Z"), Ink.Wash(0x8A4428, 0.62f));
            foreach (var ((x, y), angle, _) in arch.Walk(9))
                Easel.Flick(x, y, 20, 3.5f, angle + 90, iron);
            Easel.Stroke(arch, iron, 8);
            Easel.Stroke(arch.Placed(0, 2), gold, 2.5f);
        }
        // Platforms come after both halves to cover the girders. depth is an int, so the halving
        // is exact only for even values like these.
        foreach (var (up, depth) in new[] { (0.2f, 34), (0.41f, 24), (0.99f, 24) })
        {
            var half = Half(up) + 14;
            Easel.Box(-half, Y(up) - depth / 2, half * 2, depth, iron, 3);
            Easel.Box(-half - 4, Y(up) - depth / 2, half * 2 + 8, 4, 0xFFC868);
            for (var x = 5 - half; x < half - 6; x += 10)
                Easel.Box(x, Y(up) - depth * 0.15f, 5, depth * 0.42f, 0xFFE09A, 2);
        }
        Easel.Fill(Shape.Svg("M-15 160Q-14 130 -4 122L0 56L4 122Q14 130 15 160Z"), iron);
        Easel.Glow(0, 128, 90, 0xFFF0B0);
        for (var i = 0; i < 46; i++)
        {
            var up = Rng.Next();
            // A side is picked first, then a point between the inner and outer edges, which keeps
            // the lights on the iron and out of the gap between the legs.
            Easel.Glow(Rng.Pick(-1, 1) * Rng.Range(Inner(up), Half(up)), Y(up), 13, 0xFFF4C8);
        }
    }

    void Street()
    {
        var road = Shape.Rect(0, 1050, Width, 390);
        Easel.Cobbles(road, new(0x241C40, 0x4C4068, 0x887090, 0xC89C98, 0xFFD8B0), 12, 58);
        Easel.Fill(road, Ink.Across(0, Width, 0x7870A8, 0xB0A0C8, 0xFFFFFF, 0xB0A0C8, 0x7870A8).Multiplied);
        // A strip of warm light, narrow by the tower and widening towards the viewer, overlaid so
        // that the cobbles stay visible.
        Easel.Fill(Shape.Polygon(900, 1050, 1100, 1050, 1300, Height, 700, Height), Ink.Wash(0xFFB050, 0.75f).Overlaid, 50);
        foreach (var x in new[] { 330, 1680 })
            Easel.Oval(x, 1300, 330, 90, Ink.Wash(0xFFC060, 0.8f).Overlaid, 40);
        // Bushes along y 1052 hide the hard edge where the road begins at 1050.
        for (var x = 720; x < 1300; x += 44)
            Easel.RoseBush(x, 1052, 32, 17, 0xF0506E, 6);
    }

    /// <summary>
    /// Roof and chimneys come first, then the wall with its tint, and the windows after the tint so
    /// that it does not dull them. The shop front begins at y 690, just under the lowest windows.
    /// </summary>
    void Block(Colour stone, Colour shutters, Colour awning, Colour shop)
    {
        foreach (var x in new[] { 220, 560, 800 })
            Easel.Chimney(x, -40, 60, 80, Palettes.Terracotta);
        Easel.Tiles(Shape.Polygon(0, 20, 860, 20, 900, 160, 0, 160), Zinc, 26, 15);
        Easel.Masonry(Shape.Rect(0, 160, 900, 560), Ramp.Around(stone).Hazed(stone, 0.55f), 80, 26, 0.03f);
        Easel.Mottle(Shape.Rect(0, 160, 900, 560), 160, 160, 0.22f);
        Easel.Box(0, 160, 900, 560, Ink.Along(0, 160, 300, 760, 0x8078B8, 0xC8B0D0, 0xFFE8D0).Multiplied);
        for (var x = 55; x < 900; x += 175)
        {
            Easel.Fill(Buildings.Arch(x - 6, 50, 92, 110), stone);
            Easel.Glazing(Buildings.Arch(x + 10, 66, 60, 88), 0x4A2C22, Rng.Chance(0.5f));
            // Three floors, at y 200, 370 and 540. Each window is drawn before its railing, and
            // the flower box is hung last, in front of the rails.
            for (var y = 200; y < 700; y += 170)
            {
                Easel.Window(x, y, 76, 112, shutters, Rng.Chance(0.55f));
                for (var rail = -14; rail < 96; rail += 9)
                    Easel.Line(x + rail, y + 84, x + rail, y + 122, 0x1C1828, 2.4f);
                Easel.Line(x - 16, y + 84, x + 94, y + 84, 0x1C1828, 4);
                if (Rng.Chance(0.55f))
                    Easel.WindowBox(x + 38, y + 108, 110, Rng.Pick<Colour>(0xE8303C, 0xF870A8));
            }
        }
        foreach (var y in new[] { 156, 342, 512 })
            Easel.Solid(Shape.Rect(0, y, 908, 13), stone.Lighter(0.3f), 5);
        Easel.Planks(Shape.Rect(0, 690, 900, 310), Ramp.Around(shop), 60);
        for (var x = 30; x < 880; x += 218)
            Easel.Glazing(Shape.Rect(x, 770, 180, 170), shop, true, 3, 2);
        Easel.Shadow(Shape.Rect(0, 780, 900, 40), 0.6f, 8);
        // Twenty stripes of 45 cover the 900 width.
        for (var stripe = 0; stripe < 20; stripe++)
        {
            var (x, colour) = (stripe * 45, stripe % 2 == 0 ? awning : 0xFFF0DC);
            // Each stripe is 46 wide, one more than its spacing, so no seam shows. The lower edge
            // is shifted by 60 to slant the awning, and the valance and bulb below use the same
            // shift.
            Easel.Fill(Shape.Polygon(x, 700, x + 46, 700, x + 106, 775, x + 60, 775),
                Ink.Down(700, 775, colour.Darker(0.35f), colour));
            Easel.Box(x + 60, 770, 45, 28, colour.Darker(0.12f), 10);
            Easel.Glow(x + 82, 808, 22, 0xFFF0B0);
        }
    }

    /// <summary>
    /// y is the foot of the post, and the lantern sits 22 above its top.
    /// </summary>
    void Lamp(float x, float y, float height)
    {
        Easel.Solid(Shape.Limb(x, y, 26, x, y - 50, 16, x, y - 70, 9, x, y - height, 6), 0x242438, 3);
        Easel.Lantern(x, y - height - 22, 56);
    }

    void Foreground()
    {
        // The farther, smaller table comes first so that the nearer one can overlap it. Both are
        // drawn around a local origin on the ground under the table.
        foreach (var (x, y, scale) in new[] { (500, 1290, 0.8f), (240, 1410, 1.15f) })
        {
            using var place = Easel.At(x, y, scale);
            Easel.Shadow(Shape.Oval(0, 0, 150, 16), 0.7f, 6);
            var chair = Shape.Svg("M80 0L88 -66H134L144 0M134 -66Q150 -110 142 -150Q122 -160 122 -130Q124 -96 134 -66");
            Easel.Stroke(chair, 0x2A1A1E, 6);
            Easel.Stroke(chair.Mirrored(), 0x2A1A1E, 6);
            Easel.Stroke(Shape.Svg("M-34 0Q0 -10 0 -40V-90M34 0Q0 -10 0 -40"), 0x2A1A1E, 7);
            Easel.Oval(110, -68, 30, 8, 0xD8983C);
            Easel.Oval(-110, -68, 30, 8, 0xD8983C);
            Easel.Solid(Shape.Svg("M-72 -112Q0 -132 72 -112L78 -66Q40 -52 0 -58Q-40 -52 -78 -66Z"), 0xD8302E, 10);
            Easel.Oval(0, -112, 72, 14, 0xFFF0E0);
            Easel.Solid(Shape.Svg("M-38 -110V-146L-32 -156V-174H-25V-156L-19 -146V-110Z"), 0x246038, 4);
            Easel.Lantern(22, -126, 30);
        }
        // Listed from the farthest pot to the nearest, since later pots overlap earlier ones.
        foreach (var (x, y, size, colour) in new[]
        {
            (1520, 1250, 60, 0xFFC830), (1640, 1300, 74, 0x8C6CE8), (1790, 1350, 86, 0xF8608C), (1940, 1420, 104, 0xFFF0E8),
            (1660, 1440, 84, 0xE83030),
        })
            Easel.Flowerpot(x, y, size, 0x8494AC, colour);
        Easel.Person(900, 1340, 230, 0xDC2838, hat: 0xF8E8C8);
        Easel.Person(965, 1344, 246, 0x2A4478, 0x24243A);
        Easel.Person(1160, 1290, 125, 0xFFC838);
        // The strings share one end at (1177, 1226), beside the child in yellow, so moving that
        // figure means moving this point too. Each balloon is drawn after its string and hides the
        // upper end.
        foreach (var (x, y, colour) in new[] { (1150, 1090, 0x38A8E8), (1205, 1100, 0xF8609C), (1180, 1056, 0xE83030) })
        {
            Easel.Line(1177, 1226, x, y, 0xF0E0D0, 1.2f);
            Easel.Solid(Shape.Oval(x, y, 24, 29), colour, 10);
        }
        Easel.SittingCat(1420, 1410, 130, 0x585060, flip: true);
    }
}
