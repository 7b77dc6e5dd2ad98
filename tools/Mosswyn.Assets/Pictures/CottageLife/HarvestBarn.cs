/*
 * Paints a barnyard as a run of drawing calls from far to near, where later paint covers earlier
 * paint. PaintScene lays down the sky, then calls Fields, Barn, AppleTree, Scarecrow and Patch,
 * with hens and a flock of birds in between and after. The methods share the Easel they draw on
 * and the Rng they take variation from, so moving a call changes both what hides what and which
 * random values reach the later shapes.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Pictures.CottageLife;

/// <summary>A red barn at harvest time, with a scarecrow in the pumpkin patch.</summary>
sealed class HarvestBarn : Scenery
{
    static readonly Ramp BarnRed = Ramp.Around(0xC03428);

    protected override void PaintScene()
    {
        var clouds = new Ramp(0x8880B0, 0xD0A8B0, 0xFFD8A8, 0xFFF8E0);
        Easel.Sky(680, 0x2C78B8, 0x78B8D8, 0xF8E0B0, 0xFFC070);
        Easel.CloudSheet(640, clouds, 0.5f, 0.75f);
        Easel.Cloud(820, 520, 760, 320, clouds);
        Fields();
        Barn();
        AppleTree();
        Easel.Hen(1180, 1010, 96, 0xFFF4E4);
        Easel.Hen(1330, 1040, 104, 0xB85820, flip: true);
        Easel.Hen(1100, 1090, 100, 0x585068);
        Scarecrow(720, 1190);
        Patch();
        Easel.Flock(900, 150, 200, 7, 52, 0x3A2C3C);
    }

    void Fields()
    {
        Easel.Grass(Shape.Below(-20, 600, 500, 560, 1100, 620, 2020, 570).Within(Shape.Rect(0, 0, Width, 760)),
            Palettes.Olive.Hazed(0xD0B8C0, 0.5f), 4, 6);
        Easel.Hedge(700, 50, Palettes.Amber.Hazed(0xB098A0, 0.5f), 7);
        // The sine shifts the row by at most 14, so the trees stand between y 686 and 714 and the
        // nearer field, drawn next, covers their feet.
        for (var x = 0; x < Width; x += 50)
            Easel.Tree(x, 700 + Sin(x * 0.3f) * 14, Rng.Range(80, 150),
                Rng.Pick(Palettes.Gold, Palettes.Amber, Palettes.Crimson, Palettes.Olive).Hazed(0xE0C0B0, 0.3f), 7);
        Easel.Grass(Shape.Below(-20, 700, 600, 690, 1200, 715, 2020, 700).Within(Shape.Rect(0, 0, Width, 900)),
            Palettes.Gold.Hazed(0xF0D890, 0.3f), 6, 16);
        // The outline is in unit coordinates scaled by size: at size 50 and y 770 a stack is about
        // 100 wide and peaks near 770 - 1.6 * 50 = 690.
        foreach (var (x, y, size) in new[] { (330, 770, 50), (520, 770, 44), (980, 830, 70) })
        {
            Easel.Shadow(Shape.Oval(x + size * 0.6f, y, size * 1.2f, size * 0.16f), 0.5f, 3);
            Easel.Thatch(Shape.Smooth(-1, 0, -0.8f, -0.9f, 0, -1.6f, 0.8f, -0.9f, 1, 0, 0, 0.06f).Placed(x, y, size),
                Palettes.Gold);
        }
        Easel.Grass(Shape.Below(-20, 880, 700, 870, 2020, 850), Palettes.Olive, 12, 44);
        Easel.Fence(Shape.Curve(-10, 920, 500, 915, 1060, 895), 76, 0xF8ECD8);
        // Kept in a variable because Rough alters the outline, and the tufts below must walk the
        // same edge that the earth was filled to.
        var yard = Shape.Smooth(1230, 925, 1500, 925, 1560, 1010, 1400, 1110, 1000, 1120, 960, 1030).Rough(14);
        Easel.Earth(yard, Palettes.Sandstone, 260, 7);
        foreach (var ((x, y), _, _) in yard.Walk(20))
            Easel.Tuft(x, y + Rng.Range(0, 14), Rng.Range(14, 30), Palettes.Olive);
        Easel.Dapple(Shape.Rect(0, 925, Width, 520), 340, 70, 0.45f);
        Easel.Tree(1900, 900, 680, Palettes.Amber, 16);
    }

    void Barn()
    {
        // Painted after the side wall and roof, so that its planks cover the seam at x 1620.
        var front = Shape.Polygon(1080, 930, 1080, 590, 1160, 410, 1350, 300, 1540, 410, 1620, 590, 1620, 930);
        Easel.Planks(Shape.Polygon(1620, 930, 1620, 590, 1850, 620, 1850, 900), BarnRed.Hazed(0x301838, 0.45f), 18);
        Easel.Tiles(Shape.Polygon(1350, 292, 1620, 350, 1790, 450, 1875, 630, 1630, 604, 1545, 405), Palettes.Granite, 22, 16);
        Easel.Planks(front, BarnRed, 26);
        Easel.Mottle(front, 90, 200, 0.25f);
        Easel.Edge(front, Ink.Wash(0x201030, 0.55f), -16, -34, 9);
        Easel.Stroke(Shape.Svg("M1066 606L1154 404L1350 290L1546 404L1634 606M1084 600V926M1616 600V926M1084 640H1616"), 0xFFF4E0,
            15);
        Easel.Box(1250, 680, 200, 250, Ink.Down(680, 930, 0x1C1018, 0x58301C));
        Easel.Thatch(Shape.Smooth(1255, 928, 1290, 840, 1370, 815, 1445, 860, 1445, 928), Palettes.Gold);
        Easel.Lantern(1350, 725, 40);
        // Each door leaf is 110 wide, so the left one ends at 1140 + 110 = 1250 and the right one
        // starts at 1450, the two sides of the doorway. Move the doorway and these must follow.
        foreach (var x in new[] { 1140, 1450 })
            Easel.Stroke(Shape.Svg("M0 0H110V245H0ZL110 122L0 245M0 122H110").Placed(x, 680), 0xFFF4E0, 11);
        Easel.Glazing(Shape.Rect(1298, 440, 104, 120), 0xFFF4E0, true, 2, 2);
        Easel.Stroke(Shape.Svg("M1350 285V200M1315 245H1385"), 0x2A2028, 5);
        using (Easel.Layer(blend: SKBlendMode.Multiply))
            Easel.Hen(1350, 206, 70, 0x483828);
        // The third bale comes last because it rests on the other two: its bottom is 845 + 66 =
        // 911, just over their tops at 905 and 910.
        foreach (var (x, y) in new[] { (1640, 905), (1760, 910), (1700, 845) })
        {
            var bale = Shape.Rect(x, y, 122, 66, 12).Rough(3, 10);
            Easel.Stipple(bale, 2200, 22, 2.6f, 0, Palettes.Gold.Hazed(0xE8C060, 0.4f), 1);
            Easel.Edge(bale, Ink.Wash(0x402018, 0.55f), 14, 12, 6);
            Easel.Stroke(Shape.Svg("M32 2V64M90 2V64").Placed(x, y), 0x7A4820, 3);
        }
    }

    void AppleTree()
    {
        Easel.Shadow(Shape.Oval(260, 1060, 300, 44).Rough(24, 50), 0.45f, 6);
        Easel.Tree(110, 1060, 980, Palettes.Summer, 24, 0.38f);
        foreach (var (x, y) in Rng.Scatter(Shape.Oval(110, 430, 350, 270), 48))
            Easel.Apple(x, y, Rng.Range(15, 20), 0xE82C24);
        Easel.AppleBasket(250, 1110, 170);
    }

    void Scarecrow(float x, float y)
    {
        // From here to the end of the method the origin is the foot of the pole, up is negative y,
        // and the whole figure leans with the pole.
        using var place = Easel.At(x, y, 1, -3);
        Easel.Bough(Palettes.Bark, 0, 0, 22, 0, -200, 20, 0, -440, 18);
        // Straw goes down before the clothes and head so that they hide its roots. Angles run
        // clockwise from the right on a page whose y points down, so 175 leaves the left cuff and
        // 95 points out of a trouser leg.
        foreach (var (u, v, angle) in new[]
        {
            (-190, -372, 175), (190, -384, -5), (-46, -105, 95), (50, -100, 85), (-30, -480, 130), (30, -480, 50),
        })
        {
            for (var straw = 0; straw < 40; straw++)
                Easel.Flick(u, v + Rng.Spread(10), Rng.Range(34, 66), 4, angle + Rng.Spread(32),
                    Palettes.Gold[Rng.Range(0.4f, 1)]);
        }
        var shirt = Shape.Smooth(0, -420, 90, -412, 194, -406, 196, -358, 70, -342, 62, -260, -62, -260, -70, -338, -196, -348,
            -194, -396, -90, -410);
        // The clip is set before the shift, so the shirt keeps its place while the cloth starts at
        // (-210, -430). The cloth is 420 by 180, reaching 210 and -250, which covers the shirt's
        // whole extent; swapping the two lines would move the clip as well.
        using (Easel.Clip(shirt))
        using (Easel.At(-210, -430))
            Easel.Gingham(420, 180, 13, 0xD02020);
        Easel.Edge(shirt, Ink.Wash(0x301838, 0.5f), 8, 16, 8);
        Easel.Solid(Shape.Svg(
            "M-44 -412H-30L-26 -356H26L30 -412H44L46 -310L66 -290L80 -104L20 -98L2 -212L-18 -100L-78 -108L-66 -290L-46 -310Z")
            .Rough(4), 0x3868B0, 14);
        Easel.Solid(Shape.Rect(0, 0, 34, 36).Placed(28, -200, 1, 10), 0xF0B030, 3);
        Easel.Stroke(Shape.Svg("M-20 -335H20V-305Q0 -292 -20 -305Z"), 0xA8C8F0, 2.4f);
        Easel.Solid(Shape.Blob(Rng, 0, -462, 54, 54, 0.04f), 0xF0D098, 16);
        foreach (var side in new[] { -1, 1 })
        {
            Easel.Disc(side * 34, -350, 6, 0xFFD048);
            Easel.Disc(side * 19, -470, 6.5f, 0x281820);
            Easel.Oval(side * 32, -448, 11, 8, Ink.Wash(0xF06858, 0.7f), 2);
        }
        Easel.Fill(Shape.Polygon(0, -466, 9, -450, -9, -450), 0xE86820);
        Easel.Stroke(Shape.Svg("M-25 -440Q0 -418 25 -440M-13 -437v10M0 -434v10M13 -437v10"), 0x583020, 2.6f);
        Easel.Solid(Shape.Svg("M-104 -484Q-70 -510 -48 -510L-34 -570Q4 -586 38 -566L50 -512Q84 -516 106 -496Q0 -484 -104 -484Z"),
            0x94602C, 12);
        Easel.Daisy(32, -522, 24, 0xFFC41A, 0x5A2E14, 0.4f);
        Easel.Songbird(140, -408, 92, 0x2C2C48, 0x3C3C60, flip: true);
    }

    void Patch()
    {
        // Listed roughly from back to front, since a later pumpkin covers an earlier one; place a
        // new entry by its y.
        var pumpkins = new[]
        {
            (540, 1140, 56), (1560, 1130, 60), (400, 1210, 66), (1700, 1200, 80), (960, 1240, 84),
                (1380, 1250, 92), (690, 1300, 98),
            (130, 1330, 110), (1600, 1390, 124), (1110, 1420, 150), (420, 1440, 128), (820, 1460, 72),
        };
        foreach (var (x, y, radius) in new[] { (1950, 760, 74), (1860, 930, 80), (1970, 1070, 88), (1880, 1240, 92) })
            Easel.Sunflower(x, y, radius, Height + 40);
        foreach (var (x, y, radius) in pumpkins)
        {
            // Leaves are drawn before their pumpkin so that it sits in front of them.
            for (var leaf = 0; leaf < 16; leaf++)
                Easel.MapleLeaf(x + Rng.Spread(radius * 2), y - Rng.Next() * radius * 0.6f, radius * 0.55f,
                    Palettes.Summer[Rng.Range(0.3f, 0.75f)]);
            // The colour hangs on the radius: 56, 84 and 98 divide by 7 and come out golden, 128
            // and 72 leave 2 and come out pale, and the rest are orange. Resizing a pumpkin can
            // therefore recolour it.
            Pumpkin(x, y, radius, (radius % 7) switch { 2 => 0xF8E4B8, 0 => 0xFFB428, _ => 0xF57818 });
            Easel.Tuft(x - radius * 0.7f, y + 8, radius * 0.45f, Palettes.Olive);
        }
    }

    void Pumpkin(float x, float y, float radius, Colour colour)
    {
        // The shapes below are drawn for a radius of 100 with the base at y 0, so a radius of 56
        // gives a scale of 0.56.
        using var place = Easel.At(x, y, radius / 100, Rng.Spread(7));
        Easel.Shadow(Shape.Oval(26, -4, 112, 22), 0.85f, 8);
        // Outer ribs come first and the middle one last, so each lobe overlaps the one outside it.
        // The lobes reach rib - 30 to rib + 30, which makes the full width -100 to 100.
        foreach (var rib in new[] { -70, 70, -42, 42, 0 })
        {
            var lobe = Shape.Smooth(rib * 0.2f, -128, rib * 0.75f + 17, -120, rib + 30, -66, rib * 0.75f + 19, -10, rib * 0.4f, 4,
                rib * 0.75f - 19, -10, rib - 30, -66, rib * 0.75f - 17, -120);
            // Ribs to the left are lighter: -70 gives 0.35 + 0.27 = 0.62, while 70 gives 0.08. The
            // float divisor matters, because whole-number division would give 0 for every rib.
            Easel.Fill(lobe, Ink.Radial(rib - 10, -88, 92, colour.Lighter(0.35f - rib / 260f), colour,
                colour.Mix(0x701808, 0.6f)));
            Easel.Edge(lobe, Ink.Wash(0x902808, 0.9f), 1, 1, 4);
            Easel.Mottle(lobe, 7, 40, 0.12f);
        }
        Easel.Solid(Shape.Limb(0, -120, 28, 2, -142, 15, 18, -164, 13), 0x607030, 6);
        Easel.Stroke(Shape.Svg("M4 -126q40 -30 44 -8t-14 4t30 -22t16 14"), 0x88A838, 2.6f);
    }
}
