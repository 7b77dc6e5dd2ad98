/*
 * Paints a lighthouse at sunset, from the sky forward to the flowers on the near bank. PaintScene
 * sets the light direction, then runs Sunset, Sea, Headland, KeepersHouse, Tower and Shore, whose
 * order decides what hides what. Horizon and SunX tie the sky to the water, while the Cliff and
 * Surf ramps give rocks and foam the same colours wherever they appear. Sea is the odd one out: it
 * computes a colour for each point from noise, where the others place shapes.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.Landscapes;

/// <summary>A striped lighthouse on its headland at sunset, over breaking surf.</summary>
sealed class LighthousePoint : Scenery
{
    const float Horizon = 760;
    /// <summary>
    /// Shared by the sun's glow, its disc and its path on the sea, which must stay in one column.
    /// </summary>
    const float SunX = 520;
    static readonly Ramp Cliff = new(0x1E1A38, 0x45345A, 0x86565C, 0xD08C66, 0xFFD094);
    static readonly Ramp Surf = new(0x1A5878, 0x4A94A8, 0xA4B8D4, 0xF6DCD8, 0xFFF8EA);

    protected override void PaintScene()
    {
        // Set before anything is painted, as it cannot change paint already laid. Negative x is
        // the sun's side, left of the tower.
        Easel.Light = new(-0.9f, -0.44f);
        Sunset();
        Sea();
        Headland();
        KeepersHouse();
        Tower();
        Shore();
        Easel.Flock(900, 380, 260, 6, 100, 0xFFF4E8);
    }

    void Sunset()
    {
        Easel.Sky(Horizon, 0x27408E, 0x5A62B0, 0xC47CA4, 0xFF9E6E, 0xFFD478);
        Easel.Glow(SunX, 650, 800, 0xFFB040, 0.8f);
        Easel.CloudSheet(Horizon, Palettes.SunsetCloud, 0.62f, 0.8f);
        Easel.Cloud(1750, 680, 800, 380, Palettes.SunsetCloud);
        Easel.Cloud(0, 700, 480, 260, Palettes.SunsetCloud);
        // The first glow lies behind the clouds; this one and the disc go over them.
        Easel.Glow(SunX, 660, 330, 0xFFE090);
        Easel.Oval(SunX, 660, 58, 58, 0xFFFBE0, 3);
        Easel.Fill(Shape.Below(700, 762, 820, 728, 940, 712, 1200, 690, 1500, 730).Rough(8, 50), 0x9A6A96);
    }

    void Sea()
    {
        var water = new Ramp(0x0C2C52, 0x12587A, 0x2490A0, 0x7AD0C0);
        Easel.Field(Shape.Rect(0, Horizon, Width, Height - Horizon), (x, y) =>
        {
            var near = Progress(Horizon, Height, y);
            // Dividing by 50 at the horizon and 310 at the bottom widens the waves about six times
            // as they come nearer, and the logarithm packs them closer together towards the
            // horizon. Measuring from SunX makes the pattern fan out from beneath the sun.
            float u = (x - SunX) / (50 + near * 260), v = MathF.Log(1 + near * 6) * 13 + x / 900;
            var swell = Noise.Ridged(u, v, 4);
            // The swell is sampled again a little nearer to the viewer; the sign of the difference
            // tells one face of a wave from the other, which decides where the pink and gold light
            // land.
            var slope = Noise.Ridged(u, v + 0.08f, 4) - swell;
            var path = Ease(150 + near * 380, 0, MathF.Abs(x - SunX));
            // Foam needs both factors above zero: a fine pattern over 0.8, and near + swell over
            // 1.05, so it gathers towards the viewer.
            var lace = Ease(0.8f, 0.9f, Noise.Ridged(u * 3.5f + swell * 3, v * 2.5f, 3, 5)) * Ease(0.35f, 0.9f,
                near + swell - 0.7f);
            return water[swell * 1.3f - 0.55f + near * 0.15f].Mix(0xE890A0,
                Ease(0, 0.1f, slope) * (0.75f - near * 0.5f) + Ease(0.2f, 0, near) * 0.4f)
                .Mix(0xFFE49A, path * Ease(-0.05f, 0.04f, slope + 0.02f - near * 0.06f)).Mix(Surf[0.8f], lace * 0.8f);
        });
        Easel.Sailboat(250, 880, 190, 0xE8583A);
        Easel.Sailboat(790, 800, 80, 0xFFE8D0);
        Breaker(Shape.Curve(-20, 1090, 220, 1060, 480, 1110, 760, 1090));
        Breaker(Shape.Curve(60, 1290, 300, 1230, 620, 1270, 900, 1240));
    }

    void Breaker(SKPath crest)
    {
        // Sin(t * 180) is 0 at both ends and 1 in the middle, so the wave tapers out along its
        // crest. The dark band is shifted down 50 and the light one 18; the foam on the crest
        // comes last.
        Easel.Fill(crest.Placed(0, 50).Band(t => Sin(t * 180) * 70), Ink.Wash(0x0A3050, 0.7f), 14);
        Easel.Fill(crest.Placed(0, 18).Band(t => Sin(t * 180) * 50), Ink.Wash(0x4ED0BC, 0.8f), 9);
        foreach (var ((x, y), _, t) in crest.Walk(26))
            Easel.Foam(x, y + Rng.Spread(6), 44, 5 + Sin(t * 180) * Rng.Range(6, 26), Surf);
    }

    void Headland()
    {
        var cliff = Shape.Polygon(1130, 770, 1500, 740, 2020, 720, 2020, 1300, 1300, 1230, 930, 1140, 980, 1020, 1050, 980,
            1060, 860).Rough(20, 70);
        Easel.Crag(cliff, Cliff, 90, 190);
        Easel.Fill(cliff, Ink.Along(1050, 850, 1750, 1300, 0xFFFFFF, 0xC8B8D0, 0x5A5890).Multiplied);
        Easel.Grass(Shape.Smooth(1100, 800, 1200, 750, 1600, 725, 2040, 700, 2040, 960, 1750, 900, 1500, 860, 1280, 835)
            .Rough(16, 60), Palettes.Olive, 10, 22);
        Easel.Earth(Shape.Limb(1400, 790, 16, 1620, 822, 24, 1850, 835, 30, 2030, 890, 40), Palettes.Sandstone, 60, 5);
        foreach (var (x, y, size) in new[] { (880, 1130, 150), (1010, 1190, 230), (1220, 1250, 260), (740, 1010, 90) })
        {
            Easel.Foam(x - size * 0.3f, y - 20, size * 0.5f, size * 0.32f, Surf);
            Easel.Boulder(x, y, size, size * 0.7f, Cliff);
            Easel.Foam(x, y + 8, size * 0.7f, 13, Surf);
        }
    }

    void KeepersHouse()
    {
        Easel.Tree(1900, 770, 250, Palettes.Olive, 9);
        Easel.Chimney(1720, 560, 36, 80, Palettes.Terracotta);
        Easel.Plaster(Shape.Rect(1540, 680, 270, 110), 0xC8B0BC);
        Easel.Plaster(Shape.Polygon(1450, 785, 1450, 680, 1495, 605, 1540, 680, 1540, 790), 0xFFDDB4);
        Easel.Shadow(Shape.Rect(1540, 680, 270, 20), 0.6f, 4);
        Easel.Tiles(Shape.Polygon(1490, 596, 1775, 600, 1826, 686, 1538, 686), Palettes.Terracotta, 15, 11);
        // The tiles cover only the long slope, so this line edges the left side of the gable.
        Easel.Line(1492, 599, 1442, 684, 0x6A2C28, 8);
        Easel.Window(1580, 710, 38, 46, lit: true);
        Easel.Window(1740, 710, 38, 46, lit: true);
        Easel.Door(Shape.Rect(1660, 712, 38, 76), 0x2A6A8A);
        foreach (var x in new[] { 1470, 1600, 1775 })
            Easel.RoseBush(x, 778, 42, 22, 0xF0508C, 7);
        Easel.Fence(Shape.Curve(1520, 858, 1760, 876, 2010, 936), 50, 0xFFE8D4);
    }

    void Tower()
    {
        const float X = 1330;
        var tower = Shape.Svg("M1272 330H1388L1426 790Q1330 812 1234 790Z");
        // The beam goes down before the tower and lamp room, which cover its narrow end at X.
        // Black adds nothing when screened, so the light fades out towards x = 300.
        Easel.Fill(Shape.Polygon(X, 255, 300, 90, 300, 330), Ink.Across(300, X, Colour.Black, 0x685820, 0xFFE890).Screened, 9);
        Easel.Plaster(tower, 0xFFF0DC);
        // Stripes run from 1200 to 1460, wider than the tower, and the clip trims them to its
        // taper.
        using (Easel.Clip(tower))
        {
            foreach (var y in new[] { 400, 570, 740 })
                Easel.Plaster(Shape.Curve(1200, y - 12, X, y + 4, 1460, y - 12).Band(_ => 86), 0xDC3228);
        }
        Easel.Fill(tower, Ink.Across(1240, 1425, 0xFFD8A0, 0xFFF4E4, 0xC0A8C8, 0x68609C, 0x8478B0).Multiplied);
        foreach (var y in new[] { 462, 630 })
            Easel.Glazing(Buildings.Arch(1306, y, 24, 44), 0x4A2C22, true, 2, 2);
        Easel.Door(Buildings.Arch(1296, 724, 42, 76), 0x27486A);
        Easel.Solid(Shape.Polygon(1244, 312, 1416, 312, 1416, 324, 1390, 348, 1270, 348, 1244, 324), 0x3E3450, 6);
        Easel.Glazing(Shape.Rect(1284, 214, 92, 96), 0x2E2438, true, 3, 2);
        Easel.Solid(Shape.Svg("M1270 218Q1284 168 1324 160L1330 118L1336 160Q1376 168 1390 218Z"), 0x6A1424, 16);
        // Twelve bars, the last at x = 1402, stand in front of the lamp room because they are
        // drawn after it.
        for (var x = 1248; x <= 1412; x += 14)
            Easel.Line(x, 276, x, 314, 0x2E2438, 2.6f);
        Easel.Line(1246, 276, 1414, 276, 0x2E2438, 4);
        Easel.Glow(X, 262, 150, 0xFFE9A0);
    }

    void Shore()
    {
        var bank = Shape.Below(820, 1460, 1150, 1330, 1500, 1210, 1800, 1130, 2020, 1110);
        Easel.Boulder(130, 1440, 420, 190, Cliff);
        Easel.Boulder(430, 1470, 300, 120, Cliff);
        Easel.Foam(640, 1440, 200, 30, Surf);
        Easel.Grass(bank, Palettes.Olive, 40, 80);
        Easel.Boulder(1560, 1290, 260, 150, Cliff, Palettes.Gold);
        Easel.Gull(1560, 1175, 130, flip: true);
        // The area is the bank moved down by 90, while stems rise 50 to 110, so a tip can pass the
        // grass edge by only about 20.
        foreach (var (x, y) in Rng.Scatter(bank.Placed(0, 90), 190))
        {
            var (tipX, tipY) = Easel.Stem(x, y, Rng.Range(50, 110), 1);
            // Noise at the root picks the flower, so the two kinds grow in drifts instead of
            // mixing evenly.
            if (Noise.At(x / 150, y / 90) > 0.15f)
                Easel.Daisy(tipX, tipY, Rng.Range(16, 25), 0xFFF2E4, 0xF7B71E);
            else
                Easel.Clump(tipX, tipY, Rng.Range(12, 19), Palettes.Blossom, 0.5f, 7);
        }
    }
}
