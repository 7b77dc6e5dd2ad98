/*
 * Paints a lamplit room from the wall forward: window, fireplace and mantel, then the rug, the
 * fire's glow and the animals. Each helper builds its own part from back to front, and Fireplace
 * calls Flames twice so that the logs sit inside the fire. Clock and Rug work in coordinates of
 * their own, through frames that end with their using scope. The fire, its glows and the arch
 * share the centre line x = 1370, so they must move together.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.FurryFriends;

/// <summary>A corgi and a kitten share the hearth rug on a snowy evening.</summary>
sealed class FiresideCorgi : Portrait
{
    static readonly Ramp Flame = new(0xC02810, 0xF86818, 0xFFB030, 0xFFF0A0);

    protected override Lighting Lighting => Lighting.Lamp;

    protected override void PaintScene()
    {
        Easel.Light = new(0.65f, -0.76f);
        Easel.Wallpaper(1000, 0x3C7068, 0xE8A858, 0xE07070);
        Easel.Floorboards(990);
        // Covers y 930 to 994, hiding the join where the floor starts at 990.
        Easel.Ledge(-10, 930, 2020, 64, Interiors.Oak);
        Window(Shape.Rect(130, 70, 500, 560));
        Fireplace();
        Mantel();
        Recede(1.5f);
        Rug();
        Spotlight(1330, 820, 1800, 0x8878A8);
        // Centred on the fire's x and painted before the animals, so it warms the rug and wall
        // without lying over their fur.
        Easel.Glow(1370, 860, 800, 0xFF8020, 0.45f);
        Easel.Footing(650, 1255, 450);
        Place(dog => Dog.Corgi.Lying(dog, -8), 830, 1235, 1.58f, flip: true);
        Easel.Footing(1590, 1305, 200);
        Place(cat => Cat.Sooty.Sitting(cat, -11), 1570, 1305, 0.95f);
        Easel.Footing(1290, 1375, 90);
        Place(ball => ball.Yarn(0x58B068), 1290, 1380, 0.8f);
        Slippers();
    }

    void Window(SKPath opening)
    {
        // Keeps sky, firs and snow inside the opening. The block closes before the bars and frame
        // are drawn, because the frame's 30-wide stroke straddles the edge and would lose its
        // outer half.
        using (Easel.Clip(opening))
        {
            Easel.Sky(520, 0x203080, 0x5878C8, 0xC8A8D8);
            Easel.Glow(450, 180, 200, 0xD8E4FF);
            Easel.Disc(450, 180, 42, 0xFFF8DC);
            Easel.Oval(380, 640, 500, 170, Ink.Down(470, 640, Palettes.Snow[0.6f], Palettes.Snow[0.2f]));
            // The third value grows with y, from 190 at y = 490 to 300 at y = 600.
            foreach (var (x, y) in Spots(130, 490, 500, 110, 8))
                Easel.Fir(x, y, y - 300, Palettes.Evergreen, Palettes.Snow);
            foreach (var (x, y) in Rng.Scatter(opening, 220))
                Easel.Disc(x, y, Rng.Range(1.5f, 4.5f), Colour.White);
        }
        Easel.Stroke(Shape.Svg("M380 70V630M130 340H630"), 0xE8D8B8, 14);
        Easel.Stroke(opening, 0xE8D8B8, 30);
        Easel.Ledge(80, 630, 600, 32, Interiors.Oak);
        foreach (var x in new[] { 70, 690 })
            Easel.Curtain(x, 10, 800, 0xE8B858, flip: x > 400, cloth =>
                cloth.Marked(weave => weave.Checks(new(-8, 0, 30, 104), 2, 0xB05028)));
        Easel.Ledge(10, 0, 740, 24, Interiors.Oak);
    }

    void Fireplace()
    {
        var (breast, grate) = (Shape.Rect(880, -10, 980, 1030), Buildings.Arch(1090, 500, 560, 520));
        Easel.Shadow(breast.Placed(-20, 0), 0.7f, 24);
        Easel.Masonry(breast, Palettes.Sandstone.Hazed(0x786060, 0.3f), 130, 66, 0.26f);
        Easel.Masonry(grate, Palettes.Terracotta.Hazed(0x180C10, 0.6f), 80, 34);
        Easel.Edge(grate, Ink.Wash(0x100808, 0.9f), 0, -130, 50);
        // Nineteen bricks fan over the arch, from left through the top to right. They turn about
        // (1370, 780), half the 560 width below the arch's top, and start at radius 274,
        // overlapping the 280 opening by 6.
        for (var angle = -180; angle <= 0; angle += 10)
            Easel.Solid(Shape.Rect(274, -23, 84, 47, 6).Placed(1370, 780, 1, angle), Palettes.Terracotta[Rng.Range(0.4f, 0.75f)],
                7);
        Easel.Glow(1370, 880, 380, 0xFF7020);
        // Tall flames go behind the logs, and the short second set after the logs licks in front
        // of them.
        Flames(70, 360);
        Easel.Bough(Palettes.Bark, 1170, 990, 66, 1370, 950, 62, 1520, 900, 56);
        Easel.Bough(Palettes.Bark, 1580, 990, 66, 1400, 965, 62, 1230, 915, 54);
        Flames(26, 150);
        // Merges 130 embers in the bed with 36 sparks above it. The y > 900 test tells them apart,
        // capping embers at 9 and sparks at 3.5.
        foreach (var (x, y) in Spots(1150, 985, 440, 30, 130).Concat(Spots(1220, 580, 300, 260, 36)))
            Easel.Disc(x, y, Rng.Range(1, y > 900 ? 9 : 3.5f), Flame[Rng.Next()]);
        Easel.Ledge(830, 1012, 1080, 50, Palettes.Sandstone);
    }

    void Flames(int count, float tallest)
    {
        for (var i = 0; i < count; i++)
        {
            // The cast avoids integer division, which would make heat 0 for every tongue. Heat
            // climbs from 0 to just under 1, so later tongues are narrower in spread, shorter and
            // further up the ramp, and they cover the earlier ones.
            var (heat, side) = ((float)i / count, Rng.Spread(1));
            // With tallest = 360, a central first tongue can reach 1.1 * 360 = 396, while one at
            // the edge with heat near 1 gets at most about 56. The factor stays above zero
            // throughout.
            float x = 1370 + side * (200 - heat * 80),
                height = tallest * (1.1f - MathF.Abs(side) * 0.6f - heat * 0.35f) * Rng.Range(0.6f, 1);
            // Widths shrink to 0 at the tip while the sideways drift grows from 16 to 30, so a
            // tongue is steady at its root and wavers at its point.
            var tongue = Shape.Limb(x, 985, 20, x + Rng.Spread(16), 985 - height * 0.3f, height * 0.2f, x + Rng.Spread(26),
                985 - height * 0.68f, height * 0.1f, x + Rng.Spread(30), 985 - height, 0);
            Easel.Fill(tongue, Ink.Down(985 - height, 985, Flame[heat * 0.6f], Flame[heat + 0.15f],
                Flame[heat + 0.3f].Alpha(0.3f)), 2);
        }
    }

    void Mantel()
    {
        // Clock, books, jug and candles stand at y 350, the top of the shelf, which is drawn after
        // them to cover their bases.
        Clock(1355, 350);
        Easel.Books(1660, 1850, 350, 170);
        Place(jug => jug.Jug(0x3868C0), 950, 350, 0.75f, flip: true);
        foreach (var x in new[] { 1090, 1615 })
        {
            Place(Homewares.Candle, x, 350, 0.8f);
            Easel.Glow(x, 150, 150, 0xFFC060, 0.8f);
        }
        Easel.Ledge(830, 350, 1080, 56, Interiors.Oak);
        var garland = Shape.Curve(830, 390, 1010, 450, 1190, 395, 1370, 420, 1550, 395, 1730, 450, 1910, 390);
        Easel.Creeper(garland, 46, Palettes.Summer);
        foreach (var ((x, y), _, t) in garland.Walk(56))
        {
            // Hue is in degrees, so t = 0.24 already makes a full turn of 360 and the colours
            // repeat along the garland.
            var bulb = Colour.FromHsl(t * 1500, 1, 0.65f);
            Easel.Glow(x, y, 46, bulb);
            Easel.Disc(x, y, 9, bulb.Lighter(0.55f));
        }
        // Stacked three, two, one, with the bottom row first so that upper logs overlap lower
        // ones.
        foreach (var (x, y) in new[] { (1800, 1060), (1890, 1065), (1980, 1060), (1845, 985), (1935, 985), (1890, 908) })
        {
            Easel.Solid(Shape.Blob(Rng, x, y, 48, 46, 0.06f), Palettes.Bark[0.4f], 8);
            // Radii shrink by 8 from 39 to 7, and tones alternate between 0.95 and 0.75. The
            // largest must come first or it would bury the rest.
            for (var ring = 0; ring < 5; ring++)
                Easel.Fill(Shape.Blob(Rng, x, y, 39 - ring * 8, 37 - ring * 8, 0.06f), Interiors.Oak[0.95f - ring % 2 * 0.2f]);
        }
    }

    void Clock(float x, float y)
    {
        // Puts the origin at the middle of the clock's base for the whole method, so the face lies
        // at (0, -150).
        using var place = Easel.At(x, y);
        Place(clock =>
        {
            clock.Form(0x984828, Contour.Mirror("0 -270, 85 -238, 128 -140, 160 -62, 205 -40!, 205 0!, 0 0"))
                .Dappled(0x582414, 30).Smooth(0.4f);
            clock.Form(Interiors.Brass, Contour.Oval(0, -150, 98, 98)).Smooth(0.6f);
        });
        Easel.Disc(0, -150, 84, Ink.Radial(0, -140, 90, 0xFFFAE8, 0xFFF4D8, 0xD8C098));
        // Marks stand every 30 degrees on a circle of 68. Hours divisible by 3 get width 9, the
        // others 4.
        for (var hour = 0; hour < 12; hour++)
            Easel.Dab(Geometry.Cos(hour * 30) * 68, Geometry.Sin(hour * 30) * 68 - 150, 18, hour % 3 == 0 ? 9 : 4,
                hour * 30, 0x382420);
        // Zero degrees points right and angles run clockwise, so 152 and -60 read as just past
        // eight, at five minutes past.
        Easel.Flick(0, -150, 46, 10, 152, 0x382420);
        Easel.Flick(0, -150, 64, 7, -60, 0x382420);
    }

    void Rug()
    {
        var rug = Shape.Rect(0, 0, 1800, 900);
        // Maps the flat 1800 by 900 rug onto a trapezium, 1560 wide at the back and 2200 at the
        // front. Everything inside is drawn flat and gains its perspective here.
        using (Easel.Plane(1800, 900, 240, 1085, 1800, 1085, 2120, 1420, -80, 1420))
        {
            Easel.Shadow(rug.Placed(0, 16), 0.8f, 10);
            Easel.Fill(rug, 0x283C68);
            Easel.Stroke(Shape.Rect(125, 125, 1550, 650), 0xE8C890, 26);
            Easel.Box(130, 130, 1540, 640, 0xA82838);
            foreach (var ((x, y), _, _) in Shape.Rect(58, 58, 1684, 784).Walk(98))
                Rosette(x, y, 46, 0xE8A040);
            // Eight columns by three rows. Adding the row, i / 8, to i shifts the colours by one
            // per row: i = 0 is even but i = 8 gives 9, so the result is a chequer.
            for (var i = 0; i < 24; i++)
                Rosette(240 + i % 8 * 188, 240 + i / 8 * 210, 96, (i + i / 8) % 2 == 0 ? 0x388890 : 0xE8A040);
            Easel.Stipple(rug, 9000, 9, 7, 90, new(0x301828, 0xF8D8A0), 0.16f);
        }
    }

    void Rosette(float x, float y, float radius, Colour dye)
    {
        // Eight petals, each with a pale one at 0.6 of its length laid on top at the same angle.
        for (var angle = 0; angle < 360; angle += 45)
        {
            Easel.Fill(Shape.Leaf(x, y, radius, radius * 0.42f, angle), dye);
            Easel.Fill(Shape.Leaf(x, y, radius * 0.6f, radius * 0.2f, angle), 0xF8E8C0);
        }
    }

    void Slippers()
    {
        foreach (var (x, y) in new[] { (160, 1350), (300, 1415) })
        {
            Easel.Footing(x, y, 130);
            // One model serves both slippers, built upwards from sole to upper to fleece cuff,
            // each form covering the edge of the last.
            Place(slipper =>
            {
                slipper.Form(0xF8E8CC, "-130 -22, -60 -44, 110 -36, 134 -6, 40 8, -110 4").Fur(10);
                slipper.Form(0x3880A0, "-20 -72!, 70 -62, 130 -26, 120 -4, -14 2!")
                    .Marked(felt => felt.Checks(new(-40, -90, 150, 20), 12, 0x183060, 0xE8D8A0)).Matt(4);
                slipper.Form(0xFFF4E0, Shape.Limb(-18, -74, 24, -26, -36, 28, -14, 2, 24)).Fur(12, 40);
            }, x, y);
        }
    }
}
