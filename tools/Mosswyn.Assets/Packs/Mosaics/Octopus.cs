/*
 * Lays out an octopus among fish, weed and starfish. Water, sand and weed come first, then the
 * eight arms, then the head, which covers the place where the arms begin, and finally the face,
 * the fish and the border. Arm gives every arm its taper, shading and suckers from a centre line
 * drawn from root to tip, so the direction of each curve matters.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Mosaics;

sealed class Octopus : Mosaic
{
    static readonly Colour Wine = 0x581430;

    protected override void Design()
    {
        Ground(Ink.Down(0, Height, 0x88E0D8, 0x30A8C8, 0x1868B0, 0x143880));
        // Seven wavy lines of 101 points, 20 apart, spanning 0 to 2000. Adding y to the angle
        // shifts each wave against the next.
        for (var y = 170; y < 1200; y += 170)
            Row(Shape.Polyline(Enumerable.Range(0, 101).Select(i => new SKPoint(i * 20, y + Sin(i * 17 + y) * 30))),
                Ink.Down(0, Height, Ivory, 0x70D0E0, 0x3088D0), 24);
        Lay(Shape.Below(-20, 1240, 500, 1290, 1100, 1260, 1600, 1290, 2020, 1220), Ink.Down(1220, 1400, 0xF8E0A0, 0xD0A060), 24);
        // Weed leans one way and then the other by small offsets in x, and thins from 70 at the
        // sand to 15 at the tip.
        foreach (var (x, height) in new[] { (130, 620), (220, 420), (1790, 380), (1880, 640) })
            Lay(Shape.Curve(x, 1340, x + 35, 1340 - height * 0.3f, x - 30, 1340 - height * 0.65f, x + 15, 1340 - height)
                .Band(t => 70 - t * 55), Greens[Rng.Range(0.5f, 1)]);

        // Arms overlap in the order laid, so the lowest pair ends up in front. Each starts near
        // the middle, between y 700 and 760, where the head will cover it.
        Arm(Shape.Curve(900, 700, 680, 690, 540, 560, 570, 380, 470, 250, 340, 280, 340, 380, 410, 390), 0xE04838);
        Arm(Shape.Curve(1100, 700, 1330, 720, 1480, 600, 1470, 430, 1570, 310, 1690, 360, 1680, 460, 1610, 460), 0xE04838);
        Arm(Shape.Curve(900, 740, 700, 870, 500, 830, 340, 700, 230, 750, 240, 860, 320, 860), 0xF06038);
        Arm(Shape.Curve(1100, 740, 1300, 900, 1520, 880, 1680, 740, 1790, 790, 1780, 890, 1700, 890), 0xF06038);
        Arm(Shape.Curve(930, 760, 810, 990, 630, 1130, 450, 1130, 390, 1030, 470, 980, 520, 1030), 0xE85038);
        Arm(Shape.Curve(1070, 760, 1200, 1020, 1400, 1180, 1580, 1170, 1620, 1060, 1540, 1020, 1500, 1070), 0xE85038);
        Arm(Shape.Curve(960, 760, 950, 1020, 880, 1220, 750, 1290, 690, 1230, 740, 1190), 0xF87840);
        Arm(Shape.Curve(1040, 760, 1060, 1000, 1090, 1210, 1210, 1300, 1290, 1260, 1250, 1200), 0xF87840);
        var head = Shape.Smooth(1010, 150, 1220, 230, 1270, 420, 1180, 600, 1190, 730, 1100, 820,
            1000, 835, 900, 820, 810, 730, 820, 600, 750, 420, 800, 230);
        Outlined(head, Ink.Radial(940, 330, 560, 0xFFC070, 0xFF8040, 0xE04030), Wine);
        foreach (var (x, y) in new SKPoint[]
        {
            new(1100, 250), new(1170, 340), new(1080, 350), new(1160, 440), new(1000, 240), new(850, 440),
        })
            Bead(x, y, Rng.Range(16, 26), 0xC82838);
        Eye(905, 630, 56, Ivory);
        Eye(1095, 630, 56, Ivory);
        Row(Shape.Curve(945, 735, 1000, 762, 1055, 735), Wine);

        Fish(230, 520, 0.85f, false);
        Fish(1760, 200, 0.9f, true);
        Fish(1420, 190, 0.65f, true);
        Fish(1790, 590, 0.6f, true);
        Outlined(Motifs.Star(340, 1270, 85, 5), 0xB048B0, Wine, 18);
        Outlined(Motifs.Star(1700, 1290, 62, 5, angle: 0), 0xFF6878, Wine, 18);
        Border(Ivory, 0xC04828, Ebony);
    }

    void Arm(SKPath line, Colour colour)
    {
        // Width falls from 135 at the root to 15 at the tip. The gradient is centred on the body
        // and not on the arm, so the shading of all eight agrees.
        Outlined(line.Band(t => 135 - t * 120),
            Ink.Radial(1000, 720, 850, colour.Darker(0.15f), colour, colour.Mix(0xFFC060, 0.6f)), Wine, 19);
        // The first and last 15 percent stay bare, under the head and at the thin tip.
        foreach (var (point, angle, t) in line.Walk(46).Where(step => step.T is > 0.15f and < 0.85f))
        {
            // Arms left of x 1000 take their suckers on the opposite side of the line from those
            // on the right, which keeps the two halves mirrored. Offset and radius shrink with the
            // arm: halfway along they are 19 and 14.5, together within the half width of 37.5.
            var (x, y) = point + Polar(angle + (line.Bounds.MidX < 1000 ? -90 : 90), 36 - t * 34);
            Bead(x, y, 21 - t * 13, 0xFFE8C8);
        }
    }

    void Fish(float x, float y, float size, bool flip)
    {
        // The fish is drawn with its nose at x 130, facing right; flip turns it to the left.
        using var place = Easel.At(x, y, size, 0, flip);
        var body = Shape.Svg("M130 0 C80 -80 -30 -75 -80 -12 L-145 -60 L-125 0 L-145 60 L-80 12 C-30 75 80 80 130 0Z");
        Outlined(body, 0xFFD830, 0x183060, Fine);
        Lay(body.Within(Shape.Rect(-10, -80, 30, 160)), 0xF06020, Fine);
        Bead(75, -10, 13, Ebony);
    }
}
