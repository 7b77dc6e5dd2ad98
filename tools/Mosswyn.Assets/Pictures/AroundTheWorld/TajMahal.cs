/*
 * Paints one scene through the inherited Easel, from the sky forward to the bird in the
 * foreground. Mausoleum works around an origin at the middle of the building's foot, set by
 * PaintScene, and assembles itself from Wall, Alcove, Dome, Pavilion and Minaret, with Round
 * shading the curved parts. Those helpers nest: a Minaret carries a Pavilion, which carries a
 * Dome, and their scales multiply. Garden and Peacock then cover the ground in front, so the order
 * of calls decides what hides what.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.AroundTheWorld;

/// <summary>The Taj Mahal at sunrise, down the length of its pool, with a peacock on the lawn.</summary>
sealed class TajMahal : Scenery
{
    /// <summary>
    /// Foot of the building, lower limit of the sky and top of the garden, so that the three meet
    /// without a gap.
    /// </summary>
    const float Ground = 860;
    /// <summary>
    /// Runs from dark at 0 to light at 1; tones in this class are positions along it.
    /// </summary>
    static readonly Ramp Marble = new(0x60588C, 0xA494B8, 0xE4CCCC, 0xFFEEDC, 0xFFFCF0);

    protected override void PaintScene()
    {
        var clouds = new Ramp(0x7868A8, 0xC880A8, 0xFFAC90, 0xFFE4B0);
        Easel.Light = new(-0.85f, -0.52f);
        Easel.Sky(Ground, 0x1C64A8, 0x3C90C0, 0x9CA4C8, 0xF8A890, 0xFFC870);
        Easel.Glow(180, 700, 700, 0xFFC860);
        Easel.CloudSheet(800, clouds, 0.55f, 0.7f);
        Easel.Cloud(1750, 700, 700, 300, clouds);
        for (var x = 0; x < Width; x += 60)
            Easel.Leaves(x, 820, 70, Rng.Range(40, 75), Palettes.Summer.Hazed(0xC898A0, 0.45f), 9);
        using (Easel.At(1000, Ground))
            Mausoleum();
        Garden();
        Easel.Flock(560, 220, 170, 5, 64, 0xFFF8F0);
        Peacock();
    }

    /// <summary>
    /// Goes from back to front: rear towers, drum and dome, wings, central portal, plinth, then the
    /// front towers.
    /// </summary>
    void Mausoleum()
    {
        foreach (var side in new[] { -1, 1 })
        {
            Minaret(side * 420, 0.8f);
            Pavilion(side * 190, -370, 1);
        }
        Round(Shape.Rect(-128, -450, 256, 110));
        // Fifteen petals, centred from -112 to 112, so the band is symmetrical on the drum.
        for (var x = -120; x < 120; x += 16)
            Easel.Fill(Shape.Leaf(x + 8, -422, 22, 10, -90), 0xA87868);
        Dome(0, -445, 1);
        foreach (var side in new[] { -1, 1 })
        {
            // The right wing's coordinates serve both sides by mirroring. The scope ends with each
            // pass, so the flip does not leak into the next.
            using var half = Easel.At(0, 0, flip: side < 0);
            Wall(Shape.Rect(120, -340, 120, 290), 0.7f);
            // Mirroring moves the shape but not the choice of tone, so the side is tested here:
            // the left corner faces the light and the right one is in shade.
            Wall(Shape.Polygon(240, -340, 310, -332, 310, -50, 240, -50), side < 0 ? 0.92f : 0.36f);
            foreach (var y in new[] { -310, -180 })
            {
                Alcove(143, y, 76, 112);
                Alcove(253, y + 2, 44, 110);
            }
            // Each shaft runs from its top down to -50, so its height is -50 - top: 390 for the
            // one at -440. A dome at 0.06 scale serves as its knob.
            foreach (var (x, top) in new[] { (122, -440), (240, -385), (310, -375) })
            {
                Round(Shape.Rect(x - 5, top, 10, -50 - top));
                Dome(x, top, 0.06f);
            }
        }
        Wall(Shape.Rect(-118, -395, 236, 345), 0.78f);
        Easel.Stroke(Shape.Rect(-100, -368, 200, 330), Marble[0.42f], 13);
        // Short dabs at random angles every 7 units along the frame suggest lettering on the dark
        // band.
        foreach (var ((x, y), _, _) in Shape.Rect(-100, -368, 200, 330).Walk(7))
            Easel.Dab(x, y, 9, 2, Rng.Spread(90), 0x4A3C58);
        Alcove(-80, -335, 160, 285);
        // Begins at -52, two units above the foot of the walls, to cover their lower edges.
        Wall(Shape.Rect(-620, -52, 1240, 54), 0.62f);
        for (var x = -608; x < 600; x += 36)
            Easel.Fill(Buildings.PointedArch(x, -40, 24, 36), Marble[0.32f]);
        Minaret(-590, 1);
        Minaret(590, 1);
    }

    /// <summary>
    /// Pulls the whole ramp 70% towards one tone, so blocks still vary slightly. The ledge is 0.35
    /// darker than the wall; the lowest tone passed, 0.36, leaves 0.01, so a tone under 0.35 would
    /// ask for a position below the ramp's start.
    /// </summary>
    void Wall(SKPath wall, float tone)
    {
        Easel.Masonry(wall, Marble.Hazed(Marble[tone], 0.7f), 30, 14, 0.02f);
        Easel.Box(wall.Bounds.Left, wall.Bounds.Top + 6, wall.Bounds.Width, 5, Marble[tone - 0.35f]);
    }

    void Alcove(float x, float y, float width, float height)
    {
        var (arch, panel) = (Buildings.PointedArch(x, y, width, height), Shape.Rect(x - 4, y - 9, width + 8, height + 9));
        // The speck count grows with the square of the width, as the speckled area does, to keep
        // the density even: 160 wide gives 426 and 44 gives 32. The arch is filled afterwards, so
        // specks remain only around its head.
        Easel.Stipple(Shape.Rect(x, y - 5, width, width * 0.55f), (int)(width * width / 60), 6, 3, 45,
            new(0xC84838, 0xD8A040, 0x387868), 0.8f);
        Easel.Stroke(panel, Marble[0.3f], 2);
        Easel.Fill(arch, Ink.Down(y, y + height, Marble[0.05f], Marble[0.3f], 0xE0B0A0));
        Easel.Edge(arch, Marble[0].Alpha(0.6f), -width * 0.2f, -width * 0.1f, 3);
        Easel.Stroke(arch, Marble[0.95f], 3);
        // Starts 58% down and is 42% high, so the inner doorway shares the arch's foot.
        Easel.Fill(Buildings.PointedArch(x + width * 0.3f, y + height * 0.58f, width * 0.4f, height * 0.42f), 0x443458);
    }

    /// <summary>
    /// Takes its gradient from the shape's bounds, so it suits a shape of any width. The brightest
    /// stop lies left of the middle and the darkest at the right, in keeping with the light.
    /// </summary>
    void Round(SKPath shape) => Easel.Fill(shape,
        Ink.Across(shape.Bounds.Left, shape.Bounds.Right, Marble[0.8f], Marble[1], Marble[0.65f], Marble[0.35f], Marble[0.25f]));

    /// <summary>
    /// The point given is the centre of the dome's foot, which is 256 wide before scaling; the
    /// outline bulges beyond that and rises 266.
    /// </summary>
    void Dome(float x, float y, float scale)
    {
        var dome = Shape.Svg("M-128 0C-190 -90 -140 -180 -60 -220Q-12 -242 0 -266Q12 -242 60 -220C140 -180 190 -90 128 0Z");
        using var place = Easel.At(x, y, scale);
        Easel.Fill(dome, Ink.Radial(-75, -140, 260, Marble[1], Marble[0.8f], Marble[0.5f], Marble[0.25f], Marble[0.3f]));
        // The clip trims courses and petals to the outline. It has to end before the finial, which
        // rises above the dome.
        using (Easel.Clip(dome))
        {
            for (var course = -10; course > -230; course -= 17)
                Easel.Stroke(Shape.Curve(-170, course + 8, 0, course - 6, 170, course + 8), Marble[0.1f].Alpha(0.16f), 1.5f);
            for (var angle = 30; angle <= 150; angle += 15)
                Easel.Stroke(Shape.Leaf(0, -262, 70, 15, angle), Marble[0.25f], 1.5f);
        }
        Easel.Flick(0, -262, 92, 7, -90, 0xD89828);
        for (var bead = 0; bead < 3; bead++)
            Easel.Solid(Shape.Oval(0, -276 - bead * 21, 12 - bead * 3, 9 - bead), 0xF8C444, 3);
    }

    void Pavilion(float x, float y, float scale)
    {
        using var place = Easel.At(x, y, scale);
        Round(Shape.Rect(-52, -40, 104, 76));
        for (var bay = -46; bay < 40; bay += 33)
            Easel.Fill(Buildings.PointedArch(bay, -32, 26, 52), 0x645080);
        // Goes before the eave, which hides the dome's foot.
        Dome(0, -46, 0.36f);
        Round(Shape.Polygon(-52, -50, 52, -50, 68, -37, -68, -37));
    }

    void Minaret(float x, float scale)
    {
        // The shaft's foot is 20 below this origin, so at scale 1 it lands exactly on 0. At 0.8 it
        // ends at -4, hidden by the plinth.
        using var place = Easel.At(x, -20, scale);
        Round(Shape.Polygon(-29, 20, -18, -440, 18, -440, 29, 20));
        // The joints narrow with the shaft: half-width is 27 at the foot and about 17 near the
        // top. The float divisor keeps the taper smooth.
        for (var y = 0; y > -440; y -= 15)
            Easel.Line(-27 - y / 44f, y, 27 + y / 44f, y, Marble[0.1f].Alpha(0.22f), 1.4f);
        foreach (var y in new[] { -150, -300, -440 })
        {
            Easel.Fill(Shape.Polygon(-35, y, 35, y, 21, y + 16, -21, y + 16), Marble[0.2f]);
            Round(Shape.Rect(-36, y - 12, 72, 13));
        }
        Pavilion(0, -466, 0.42f);
    }

    void Garden()
    {
        Easel.Grass(Shape.Rect(0, Ground + 6, Width, 590), Palettes.Spring, 5, 26);
        Easel.Masonry(Shape.Rect(0, Ground, Width, 22), Palettes.Terracotta, 26, 11, 0.04f);
        // Bricks are laid on a flat 600 by 1500 sheet and mapped to a trapezoid, which makes them
        // shrink with distance. The pool is drawn over it, leaving a paved border.
        using (Easel.Plane(600, 1500, 850, 882, 1150, 882, 1680, Height, 320, Height))
            Easel.Masonry(Shape.Rect(0, 0, 600, 1500), Palettes.Terracotta.Hazed(0xF0B090, 0.45f), 34, 40, 0.03f);
        Easel.Dapple(Shape.Rect(0, 884, Width, 560), 420, 60, 0.42f);
        // The near edge lies 9 below the canvas so that the marble rim shows no line across the
        // bottom.
        var pool = Shape.Polygon(905, 886, 1095, 886, 1440, Height + 9, 560, Height + 9);
        Easel.Water(pool, 835, new(0x58B8C8, 0x1C88A8, 0x105880), 0.75f, 0.45f);
        Easel.Stroke(pool, Marble[0.7f], 9);
        // Pads grow with nearness: about 26 at y 1220 and 52 at 1430. The formula needs y above
        // 1000.
        foreach (var (x, y) in Rng.Scatter(Shape.Polygon(740, 1220, 820, 1220, 860, 1430, 630, 1430)
            .Plus(Shape.Polygon(1180, 1240, 1270, 1240, 1370, 1430, 1160, 1430)), 18))
            Easel.LilyPad(x, y, (y - 1000) * 0.12f, Rng.Chance(0.45f) ? (Colour)0xFF70A8 : null);
        foreach (var side in new[] { -1, 1 })
        {
            Easel.Tree(1000 + side * 900, 960, 400, side < 0 ? Palettes.Summer : Palettes.Amber, 12, 0.5f);
            Easel.Palm(1000 + side * 930, 1000, 620 + side * 70, -side * 40, Palettes.Olive);
            Easel.RoseBush(1000 + side * 930, 975, 110, 55, 0xF0407C, 11);
            // Here near runs from 0, far, to 1, close. Steps widen from 0.013 to over 0.05 along
            // with the flowers, so the row stays full, and nearer plants overlap farther ones.
            // Bands change colour at each ninth.
            for (var near = 0.02f; near < 1; near += 0.012f + near * 0.05f)
            {
                float x = 1000 + side * (330 + near * 1300), y = 890 + near * 520;
                Easel.Mopheads(x, y, 20 + near * 90, (int)(near * 9) % 2 == 0 ? 0xFF9818 : 0xE83880);
            }
            foreach (var near in new[] { 0.03f, 0.12f, 0.25f, 0.44f })
            {
                float x = 1000 + side * (190 + near * 640), y = 882 + near * 558;
                Easel.Shadow(Shape.Oval(x + 20 + near * 90, y, 30 + near * 120, 4 + near * 14), 0.5f, 3);
                Easel.Cypress(x, y, 80 + near * 430, Palettes.Evergreen);
            }
        }
        Easel.Person(735, 1080, 105, 0xE82878);
        Easel.Person(1290, 1110, 116, 0xFFA818);
        Easel.Person(1195, 990, 70, 0x2888D8);
        // The remainder test gives orange at 60, 1600 and 1940, and pink at 230 and 1770.
        foreach (var x in new[] { 60, 230, 1600, 1770, 1940 })
            Easel.RoseBush(x, 1410 + Rng.Spread(30), 130, 90, x % 20 == 0 ? 0xFFA020 : 0xF0407C, 22);
    }

    void Peacock()
    {
        using var place = Easel.At(400, 1370);
        var plumes = new Ramp(0x0C3838, 0x14704C, 0x48A048, 0xB8C048);
        Easel.Shadow(Shape.Oval(40, 0, 170, 18), 0.6f, 8);
        // The rectangle ends at y -35, cutting the disc off there so the fan has a flat lower
        // edge.
        Easel.Fill(Shape.Oval(0, -70, 262, 262).Within(Shape.Rect(-300, -400, 600, 365)).Rough(14, 12),
            Ink.Radial(0, -70, 270, plumes[0.5f], plumes[0.15f], plumes[0]));
        // Longest feathers first, so that each shorter ring lies on top of the one outside it.
        foreach (var reach in new[] { 270, 215, 160, 110 })
        {
            // Dividing by reach keeps the gap along the arc near 51 units in every ring: 270 steps
            // 10.7 degrees and gives 19 feathers, 110 steps 26.4 and gives 8.
            for (var angle = -186f; angle <= 8; angle += 2900f / reach)
            {
                // Turns the axes so that x runs outward along this feather. The scope ends with
                // each pass, so angles do not add up.
                using var feather = Easel.At(0, -70, 1, angle);
                for (var barb = 0; barb < 70; barb++)
                    Easel.Flick(reach * Rng.Range(0.3f, 1), 0, 36, 2.6f, Rng.Spread(48),
                        plumes[Rng.Next() * 0.7f + (270 - reach) / 500f]);
                Easel.Oval(reach - 8, 0, 19, 14, 0xD8A038);
                Easel.Oval(reach - 10, 0, 12, 10, 0x20C0C0);
                Easel.Oval(reach - 12, 0, 7, 6, 0x141C78);
            }
        }
        Easel.Stroke(Shape.Svg("M-10 -40L-14 0h-12M12 -40L14 0h14"), 0x6A5040, 5);
        Easel.Solid(Shape.Smooth(0, -30, -38, -62, -30, -112, -12, -150, -10, -200, 8, -216, 26, -202, 15, -180, 18, -145,
            36, -105, 36, -60), 0x1450D0, 14);
        Easel.Flick(22, -202, 20, 8, 15, 0xE8D0A0);
        Easel.Dab(13, -203, 15, 8, 10, 0xFFFFFF);
        Easel.Disc(13, -203, 2.8f, 0x140E14);
        // Angles are in degrees. Each disc is put 28 units out, the length of its plume, so it
        // sits on the tip.
        for (var angle = -130; angle < -70; angle += 16)
        {
            Easel.Flick(6, -214, 28, 2, angle, 0xE8F0E0);
            Easel.Disc(6 + Cos(angle) * 28, -214 + Sin(angle) * 28, 4, 0x2888F0);
        }
    }
}
