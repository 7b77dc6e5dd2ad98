/*
 * Paints one scene through the inherited Easel, from the sky down to the near gondola. Palaces
 * draws a flat row of houses, with Balcony adding to each, and PaintScene wraps it in a Plane
 * scope that folds the row into perspective along either bank. Skyline and Bridge fill the gap
 * between the banks, and the water goes over all their feet. Bunting, poles and boats follow
 * because they hang above or stand in that water. Most helpers take a foot or waterline point,
 * with negative y upward from it.
 */
using Mosswyn.Assets.Brushes;

namespace Mosswyn.Assets.Pictures.AroundTheWorld;

/// <summary>A gondola on a Venetian canal, between painted palaces and under a white bridge.</summary>
sealed class VeniceCanal : Scenery
{
    /// <summary>
    /// Shared by the trim of houses, balconies, bridge and towers, so a change here recolours them
    /// all.
    /// </summary>
    static readonly Colour Stone = 0xF4E4CC;

    protected override void PaintScene()
    {
        Easel.Light = new(-0.7f, -0.7f);
        Easel.Sky(800, 0x2870C8, 0x68B0E4, 0xD8DCD8, 0xFFD8A0);
        Easel.CloudSheet(700, Palettes.Cumulus, 0.5f, 0.6f);
        Easel.Cloud(1050, 520, 800, 320, Palettes.Cumulus);
        Skyline();
        // Maps a flat 1500 by 800 sheet to the left bank: its left edge becomes the tall near side
        // at x -10 and its right edge the short far side at 720.
        using (Easel.Plane(1500, 800, -10, -170, 720, 500, 720, 905, -10, 1170))
        {
            Palaces(0xD8584C, 0xF0B048, 0xE89888, 0xD87838);
            // Multiplied over the finished houses to put the left bank in shade. It must stay
            // inside this plane to follow the same perspective.
            Easel.Fill(Shape.Rect(0, 60, 1500, 740), Ink.Down(0, 800, 0xFFFFFF, 0xD8CCE0, 0xA8A0C8).Multiplied);
        }
        // The corners start from the right, so the sheet is mirrored and its first house is again
        // the nearest to the viewer.
        using (Easel.Plane(1500, 800, 2010, -130, 1300, 510, 1300, 905, 2010, 1170))
            Palaces(0xF8C050, 0xF08870, 0xFFE0B0, 0xD85840);
        Bridge();
        // Gives the foot of the banks at each x. The slopes are the 265 unit drop over 730 and 710
        // units of width; the largest value wins. At x 355 the left bank gives about 1037, while
        // between the banks the 905 floor holds.
        static float Waterline(float x) => Math.Max(905, Math.Max(1170 - (x + 10) * 0.363f, 1170 - (2010 - x) * 0.373f));
        Easel.Water(Shape.Polygon(-10, 1170, 720, 905, 1300, 905, 2010, 1170, 2010, 1450, -10, 1450), Waterline,
            new(0x48B8B0, 0x108890, 0x085068), 0.8f, 0.9f);
        Easel.Glints(Shape.Polygon(800, 910, 1220, 910, 1500, Height, 500, Height), 200, 70, 0xF0FCF4);
        Bunting();
        Gondola(1090, 965, 0.3f, true);
        Easel.Canoe(1560, 1130, 280, 0x2070C0);
        // Height rises with y, from 190 at 1020 to 500 at 1320, to show nearness. Blue marks the
        // left bank and red the right.
        foreach (var (x, y, height) in new[]
        {
            (560, 1020, 190), (470, 1060, 230), (1420, 1010, 180), (1750, 1230, 400), (1890, 1320, 500), (130, 1300, 480),
        })
            Pole(x, y, height, x < 1000 ? 0x2058B8 : 0xD82830);
        Gondola(880, 1300, 1.1f, false);
        Easel.Gull(1650, 1098, 66, flip: true);
        Easel.Flock(1000, 170, 200, 5, 64, 0xFFFFFF);
    }

    void Skyline()
    {
        Easel.Masonry(Shape.Rect(790, 390, 84, 420), Palettes.Terracotta.Hazed(0xF0C0B0, 0.35f), 14, 7);
        Easel.Solid(Shape.Rect(783, 335, 98, 66), Stone, 14);
        Easel.Solid(Shape.Polygon(832, 200, 876, 336, 788, 336), 0x68B0A0, 20);
        for (var x = 793; x < 870; x += 21)
        {
            Easel.Fill(Buildings.Arch(x, 350, 13, 38), 0x6A5470);
            Easel.Box(x + 3, 415, 6, 300, Ink.Wash(0x5A2830, 0.25f));
        }
        // The smaller dome is farther away and partly behind the other, so it comes first. The
        // origin is the centre of each dome's foot.
        foreach (var (x, y, scale) in new[] { (1230, 610, 0.55f), (1070, 560, 1f) })
        {
            using var place = Easel.At(x, y, scale);
            Easel.Solid(Shape.Svg("M-16 -130V-176Q0 -204 16 -176V-130Z"), Stone, 8);
            Easel.Line(0, -190, 0, -222, 0xD8A030, 4);
            var dome = Shape.Svg("M-112 0C-112 -90 -50 -140 0 -140C50 -140 112 -90 112 0Z");
            Easel.Solid(dome, 0xA4BCC4, 50);
            // Scaling x alone squeezes the outline about x 0, which works because the dome is
            // centred there: 0.25 turns a half-width of 112 into 28.
            foreach (var rib in new[] { 0.25f, 0.55f, 0.82f })
                Easel.Stroke(dome.Transformed(SKMatrix.CreateScale(rib, 1)), Ink.Wash(0x506488, 0.4f), 2);
            Easel.Solid(Shape.Rect(-112, 0, 224, 260).Plus(Shape.Rect(-122, -4, 244, 14)), Stone, 34);
            for (var window = -92; window < 90; window += 40)
                Easel.Fill(Buildings.Arch(window, 26, 22, 56), 0x7A7498);
        }
        // Six houses stand 100 apart but are 101 wide, so no sky shows through the joints.
        for (var x = 700; x < 1300; x += 100)
        {
            var top = Rng.Range(660, 720);
            Easel.Plaster(Shape.Rect(x, top, 101, 910 - top), Rng.Pick<Colour>(0xF4C088, 0xECA090, 0xF8DCB8));
            Easel.Tiles(Shape.Rect(x - 4, top - 18, 108, 20), Palettes.Terracotta, 7, 7);
            // Twelve windows in three columns and four rows, using integer division: i = 7 is
            // column 1, row 2, at x + 43 and top + 108.
            for (var i = 0; i < 12; i++)
                Easel.Fill(Buildings.Arch(x + 14 + i % 3 * 29, top + 16 + i / 3 * 46, 14, 28), 0x6A5878);
        }
    }

    /// <summary>
    /// Draws in the flat sheet's coordinates, so call it inside a 1500 by 800 plane. Four colours
    /// at 375 each fill the width exactly.
    /// </summary>
    void Palaces(params Colour[] colours)
    {
        foreach (var (number, colour) in colours.Index())
        {
            // Roof lines alternate between -10 and 45, so neighbouring houses differ in height.
            float left = number * 375, top = number % 2 * 55 - 10;
            // Goes before the tiles, which cover its foot.
            Easel.Chimney(left + 200, top - 70, 34, 60, Palettes.Terracotta);
            Easel.Plaster(Shape.Rect(left, top, 376, 810 - top), colour);
            Easel.Mottle(Shape.Rect(left, top, 376, 810 - top), 50, 130, 0.3f);
            // A ragged patch of bare brick low on the wall. Cutting it to the house's own column
            // stops the rough edge from spilling onto the neighbours.
            Easel.Masonry(Shape.Rect(left, 680, 376, 150).Rough(36, 70).Within(Shape.Rect(left, 0, 376, 810)),
                Palettes.Terracotta, 20, 10, 0.08f);
            Easel.Box(left, 760, 376, 50, Ink.Down(760, 800, Colour.Clear, 0x1C3828));
            Easel.Shadow(Shape.Rect(left, top, 376, 26), 0.6f, 4);
            Easel.Tiles(Shape.Rect(left - 6, top - 26, 388, 32), Palettes.Terracotta, 12, 12);
            Easel.Masonry(Shape.Rect(left, top + 6, 13, 800), Ramp.Around(Stone), 26, 22, 0.04f);
            for (var bay = 0; bay < 3; bay++)
            {
                var x = left + 52 + bay * 112;
                Easel.Window(x, 100, 48, 84, number % 2 == 0 ? 0x1C7858 : 0x2868A0);
                Easel.WindowBox(x + 24, 190, 72, 0xF0304C);
                foreach (var y in new[] { 255, 440 })
                {
                    // The frame is stroked first and the glass covers its inner half, leaving
                    // stone only outside the opening. The door below is framed the same way.
                    Easel.Stroke(Buildings.PointedArch(x - 6, y, 60, 130), Stone, 15);
                    Easel.Glazing(Buildings.PointedArch(x - 6, y, 60, 130), 0x5A4038, false);
                }
                // The middle bay has no window here because the door takes its place.
                if (bay != 1)
                    Easel.Window(x, 640, 46, 66, lit: true);
            }
            // Each balcony is 100 below the top of a window row and is drawn later, so its rail
            // crosses the 130 high arches.
            foreach (var y in new[] { 355, 540 })
                Balcony(left + 30, y);
            Easel.Stroke(Buildings.Arch(left + 150, 630, 80, 175), Stone, 26);
            Easel.Door(Buildings.Arch(left + 150, 630, 80, 175), number % 2 == 0 ? 0x1C6058 : 0x6A3820);
        }
    }

    void Balcony(float x, float y)
    {
        Easel.Shadow(Shape.Rect(x, y + 44, 320, 20), 0.6f, 4);
        // Posts grow upward from y + 42 to y - 4, and the two rails then cover their ends.
        for (var post = 6; post < 320; post += 13)
            Easel.Solid(Shape.Leaf(x + post, y + 42, 46, 8, -90), Stone, 2);
        Easel.Box(x, y - 4, 320, 7, Stone);
        Easel.Box(x, y + 38, 320, 10, Stone);
        Easel.RoseBush(x + Rng.Range(60, 260), y + 18, 62, 30, Rng.Pick<Colour>(0xF84C98, 0xB060E8, 0xF83838), 8);
    }

    void Bridge()
    {
        // One curve shapes the wall, spaces the posts and carries the railing, so these stay in
        // line when it changes.
        const string Deck = "M660 800Q1010 650 1360 800";
        // People come before the parapet, which hides their legs.
        foreach (var (x, y, coat) in new[] { (900, 738, 0xE03038), (1040, 730, 0xFFC830), (1075, 733, 0x2870C8) })
            Easel.Person(x, y, 88, coat);
        // The opening is an ellipse of 275 by 160 around (1010, 925). The two arcs that follow
        // have radii 7 smaller and 7 larger across, for the dark underside and the pale trim.
        Easel.Masonry(Shape.Svg(Deck + "V925H660Z").Minus(Shape.Oval(1010, 925, 275, 160)), Ramp.Around(Stone), 36, 17, 0.05f);
        Easel.Stroke(Shape.Svg("M742 925A268 152 0 0 1 1278 925"), 0x6A6080, 14);
        Easel.Stroke(Shape.Svg("M728 925A282 166 0 0 1 1292 925"), Stone.Lighter(0.5f), 12);
        foreach (var ((x, y), _, _) in Shape.Svg(Deck).Walk(15))
            Easel.Solid(Shape.Leaf(x, y + 2, 46, 10, -90), Stone, 3);
        Easel.Stroke(Shape.Svg(Deck).Placed(0, 4), 0x9A8898, 6);
        Easel.Stroke(Shape.Svg(Deck).Placed(0, -40), Stone.Lighter(0.5f), 9);
    }

    void Bunting()
    {
        var line = Shape.Svg("M520 400Q1000 560 1500 410");
        Easel.Stroke(line, 0x4A3838, 2);
        // Each flag is drawn from its top edge at the origin, then moved and turned by the
        // string's own angle, so it hangs square to the sag.
        foreach (var ((x, y), angle, _) in line.Walk(44))
            Easel.Fill(Shape.Polygon(-15, 0, 15, 0, 0, 40).Placed(x, y, 1, angle),
                Rng.Pick<Colour>(0xE03038, 0xFFF8EC, 0x20985C, 0xFFC830));
    }

    /// <summary>
    /// The point given is where the pole meets the water; everything else follows from height, so
    /// 500 gives a width of 35.
    /// </summary>
    void Pole(float x, float y, float height, Colour stripe)
    {
        var width = height * 0.07f;
        var pole = Shape.Rect(x - width / 2, y - height, width, height);
        Easel.Fill(Shape.Rect(x - width / 2, y, width, height * 0.3f).Rough(10, 16), stripe.Darker(0.4f).Alpha(0.5f));
        Easel.Ripples(x, y, width * 1.8f);
        Easel.Fill(pole, 0xFFF6E8);
        using (Easel.Clip(pole))
        {
            // Slanted lines repeat every two widths and overshoot both sides; the clip gives them
            // clean ends.
            for (var band = y - height; band < y; band += width * 2)
                Easel.Line(x - width, band + width, x + width, band - width / 2, stripe, width * 0.8f);
        }
        Easel.Fill(pole, Ink.Across(x - width / 2, x + width / 2, 0xF0E8E8, 0xFFFFFF, 0x7870A0).Multiplied);
        Easel.Solid(Shape.Oval(x, y - height - width * 0.3f, width * 0.62f, width * 0.62f), 0xF0B838, width * 0.3f);
    }

    /// <summary>
    /// Parts run from the far side to the near side: inner hull, seat, passengers, gondolier, outer
    /// hull, then the oar.
    /// </summary>
    void Gondola(float x, float y, float scale, bool flip)
    {
        const string Sheer = "M-400 -130Q-300 -42 -40 -38Q260 -36 385 -125";
        using var place = Easel.At(x, y, scale, flip: flip);
        Easel.Fill(Shape.Svg("M-290 0H280L350 80Q0 50 -360 80Z").Rough(16, 20), Ink.Wash(0x061824, 0.6f), 2);
        Easel.Ripples(0, 10, 340);
        Easel.Fill(Shape.Svg("M-330 -82Q0 -50 320 -84L200 -20H-200Z"), 0x6A1C24);
        Easel.Solid(Shape.Svg("M-56 -30L-66 -112Q-88 -136 -104 -112L-96 -30Z"), 0xC82030, 9);
        Easel.Stroke(Shape.Svg("M-66 -112Q-88 -136 -104 -112L-96 -30"), 0xE8B448, 4);
        // Cuts the passengers off at y -34, so they appear seated. It closes before the gondolier,
        // who stands farther left.
        using (Easel.Clip(Shape.Rect(-200, -300, 400, 266)))
        {
            Easel.Person(-32, 46, 230, 0x3878C8, 0x24243A);
            Easel.Person(26, 48, 218, 0xFFD048, hat: 0xFFF0E0);
        }
        Easel.RoseBush(160, -62, 56, 28, 0xF84870, 12);
        Easel.Person(-255, -66, 250, 0xFFFAF0, 0x1C2038, 0xF0CC70);
        for (var stripe = -262; stripe < -180; stripe += 14)
            Easel.Line(-277, stripe, -233, stripe, 0xD02830, 6);
        // Drawn over the figures to hide where they end inside the boat.
        Easel.Solid(Shape.Svg(Sheer + "Q350 -20 270 8Q0 26 -280 8Q-350 -30 -400 -130Z"), 0x181828, 14);
        Easel.Stroke(Shape.Svg(Sheer).Placed(0, 5), 0xE8B448, 4);
        foreach (var ((px, py), angle, _) in Shape.Svg("M-200 -28Q0 -6 200 -30").Walk(26))
            Easel.Fill(Shape.Leaf(px, py, 20, 7, angle), 0xE8B448);
        Easel.Solid(Shape.Svg("M372 -100L376 -180Q392 -206 418 -186L416 -164H390L386 -100Z"), 0xD8DCE4, 4);
        for (var tooth = -154; tooth < -104; tooth += 11)
            Easel.Line(386, tooth, 412, tooth, 0xD8DCE4, 5);
        // Widens from radius 6 to 15 at the blade. It goes last so that it passes in front of the
        // hull, and it ends 40 below the waterline.
        Easel.Fill(Shape.Limb(-205, -225, 6, -300, -70, 7, -350, 14, 15, -366, 40, 15), 0xD8A058);
    }
}
