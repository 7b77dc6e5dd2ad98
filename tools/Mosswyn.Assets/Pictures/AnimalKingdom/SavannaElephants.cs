/*
 * Paints a sunset savanna from back to front, so each call in PaintScene covers what came before
 * it and the order of calls sets the depth. The sky and far plain come first, then the large
 * acacia and the mother elephant, the water, the calf standing in it, and the near bank last.
 * Acacia serves both the plain and the middle distance, with size and haze passed in to suggest
 * how far off the tree is. Shore is shared by the water and the reeds, so a change to its points
 * moves both.
 */
using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;
using Mosswyn.Assets.Figures.Animals;

namespace Mosswyn.Assets.Pictures.AnimalKingdom;

/// <summary>An elephant leads her calf to the water hole at sunset.</summary>
sealed class SavannaElephants : Portrait
{
    static readonly Ramp Straw = new(0x402830, 0x86522C, 0xC88C34, 0xF0C050, 0xFFEC9C);

    /// <summary>
    /// The outline closes along a low edge near y 1480 to 1500, and Reeds depends on that when it
    /// leaves out points from y 1400 down.
    /// </summary>
    static readonly SKPath Shore = Shape.Smooth(-80, 1130, 300, 1120, 700, 1180, 1020, 1270, 1300, 1480, -80, 1500).Rough(16, 90);

    protected override Lighting Lighting => Lighting.Golden;

    protected override void PaintScene()
    {
        // The light points up and to the left, the side where the sun disc is painted at (330,
        // 590), and is set before the first drawing call.
        Easel.Light = new(-0.85f, -0.52f);
        Easel.Sky(760, 0x4C64B4, 0xA878B8, 0xFF9870, 0xFFD878);
        Easel.CloudSheet(700, Palettes.SunsetCloud, 0.62f, 0.7f);
        Easel.Glow(330, 590, 620, 0xFFC860);
        Easel.Disc(330, 590, 88, Ink.Radial(330, 590, 88, 0xFFFFF0, 0xFFFCD8, 0xFFE890));
        Easel.Mountains(770, new(0x54447C, 0x8C6490, 0xE09888), new(0x9888C4, 0xF4B8B8, 0xFFE8D0), 210,
            0xF0A888, (640, 300, 480), (1650, 220, 600));
        Easel.Impasto();
        Plain();
        Acacia(1850, 1000, 880, Palettes.Olive.Hazed(0x904030, 0.25f));
        Easel.Glow(330, 590, 1200, 0xFF9840, 0.35f);
        InGrass(1500, 1205, 400, () => Place(Elephant.Mother, 1270, 1210, 1.06f));
        Easel.Water(Shore, 820, new(0xFFC890, 0xA878B4, 0x3860B0), 0.45f, 1.2f);
        Reeds();
        Easel.Glints(Shape.Oval(330, 1300, 420, 140), 220, 90, 0xFFE8B0);
        Easel.Footing(690, 1325, 220);
        Place(Elephant.Calf, 580, 1325, 0.5f);
        // The rings are drawn after the calf so that they lie over its feet, each 4 below its
        // listed point.
        foreach (var (x, y) in new[] { (527, 1318), (630, 1333), (747, 1313), (837, 1326) })
            Easel.Ripples(x, y + 4, 62);
        Spray(226, 1038);
        Place(Finch.Bluebird.Perched, 1660, 512, 0.42f, flip: true);
        Bank();
    }

    void Plain()
    {
        Easel.Grass(Shape.Below(-20, 765, 900, 755, 2020, 765), Straw, 5, 62);
        Easel.Mist(770, 60, 0xFFC890, 0.6f);
        // Scrub grows with its distance below y 720: a clump at y 775 is 16.5 by 6.6, one at y 905
        // is 55.5 by 22.2.
        foreach (var (x, y) in Spots(0, 775, Width, 130, 34))
            Easel.Leaves(x, y, (y - 720) * 0.3f, (y - 720) * 0.12f, Palettes.Olive.Hazed(0xE09868, 0.3f), 7);
        Acacia(30, 800, 230, Palettes.Olive.Hazed(0xB86858, 0.5f));
        Acacia(640, 785, 130, Palettes.Olive.Hazed(0xC87868, 0.6f));
        Place(Giraffe, 170, 850, 0.62f);
        Place(Giraffe, 470, 830, 0.45f, flip: true);
        Easel.Flock(430, 200, 300, 11, 70, 0x5C3858);
    }

    /// <summary>
    /// Drawn in local coordinates with the ground near y 0 and height running negative; Place takes
    /// the method as a delegate and supplies position, scale and flip. Legs, tail and horns go
    /// first so the body covers their joints.
    /// </summary>
    static void Giraffe(Figure giraffe)
    {
        giraffe.Lines(0x60342C, 15, "-52 -170, -66 -80, -60 8; -40 -170, -34 -80, -40 8; 28 -180, 26 -80, 20 8; "
            + "40 -180, 48 -80, 56 8");
        giraffe.Lines(0x60342C, 7, "-66 -190, -82 -150, -84 -100; 104 -385, 100 -402, 97 -420; 102 -384, 90 -392, 78 -396");
        giraffe.Form(0xE8A858, "-70 -170, -52 -208, 10 -236, 60 -310, 98 -388, 120 -392, 160 -362, 152 -352, 114 -358, 84 -280, "
            + "58 -190, 46 -130, 20 -140, -30 -142, -58 -120")
            .Marked(hide =>
            {
                // Patches fill rows of 12, 19 apart, with each row 15 higher and every second row
                // shifted by 9. For i = 13 the centre is (-52, -135). The grid is wider than the
                // neck and relies on Marked to keep it to the hide.
                for (var i = 0; i < 200; i++)
                    hide.Fill(Shape.Blob(hide.Rng, i % 12 * 19 - 80 + i / 12 % 2 * 9, i / 12 * -15 - 120, 7, 6), 0x80401F);
            }).Smooth();
    }

    void Acacia(float x, float y, float height, Ramp leaves)
    {
        // The bark is hazed towards the tree's own leaf colour, so a paler ramp fades the trunk
        // along with the crown.
        var (girth, bark) = (height * 0.06f, Palettes.Bark.Hazed(leaves[0.2f], 0.4f));
        Easel.Bough(bark, x, y, girth * 1.4f, x + girth, y - height * 0.3f, girth, x, y - height * 0.55f, girth * 0.8f);
        // Rounding the reach makes neighbouring limbs share an elbow: -0.45 and -0.3 both round to
        // -1 and part only above that point.
        foreach (var reach in new[] { -0.62f, -0.45f, -0.3f, -0.12f, 0.05f, 0.25f, 0.45f })
            Easel.Bough(bark, x + girth * 0.3f, y - height * 0.48f, girth * 0.7f, x + MathF.Round(reach * 3) * height * 0.09f,
                y - height * 0.68f, girth * 0.45f, x + reach * height * 0.8f, y - height * Rng.Range(0.74f, 0.8f), girth * 0.25f,
                x + reach * height, y - height * 0.88f, girth * 0.15f);
        for (var i = 0; i < 36; i++)
        {
            // Three layers of twelve clumps: i / 3 is whole-number division, giving -1 to 1 across
            // a layer, and i % 3 narrows the half-width from 0.62 to 0.45 to 0.28 as the layer
            // rises.
            var reach = (i / 3 / 5.5f - 1) * (0.62f - i % 3 * 0.17f);
            Easel.Leaves(x + reach * height, y - height * (0.86f + i % 3 * 0.042f + Rng.Spread(0.022f)), height * 0.15f,
                height * 0.025f, leaves, 4 + height * 0.01f);
        }
    }

    void Spray(float x, float y)
    {
        for (var i = 0; i < 500; i++)
        {
            // Each drop is a point at time t on an arc going left. At t = 1 the reach cancels out
            // of the height, so before the jitter every arc ends 190 below its start; a longer
            // reach only climbs higher on the way.
            float t = Rng.Next(), reach = Rng.Range(60, 200);
            Easel.Disc(x - t * reach, y - t * (300 + reach) + t * t * (490 + reach) + Rng.Spread(8), Rng.Range(1, 3.5f),
                Rng.Pick<Colour>(0xFFFFFF, 0xC8E4FF).Alpha(0.85f));
        }
    }

    void Reeds()
    {
        foreach (var (point, _, _) in Shore.Walk(26).Where(step => step.Point.Y < 1400))
            Easel.Tuft(point.X + Rng.Spread(10), point.Y + Rng.Range(0, 10), Rng.Range(20, 52), Palettes.Olive);
    }

    void Bank()
    {
        Easel.Boulder(1130, 1390, 230, 120, Palettes.Sandstone);
        Easel.Boulder(1290, 1430, 170, 90, Palettes.Terracotta);
        foreach (var (x, y) in Spots(40, 1340, 900, 90, 9).Concat(Spots(30, 1200, 330, 100, 4)))
            Easel.LilyPad(x, y, Rng.Range(48, 70), Rng.Chance(0.5f) ? 0xF888C0 : (Colour?)null);
        foreach (var (x, y) in Spots(1400, 1400, 600, 90, 18))
        {
            Easel.Tuft(x, y, 150, Palettes.Olive);
            Easel.Spire(x + 30, y, Rng.Range(130, 230), Rng.Pick<Colour>(0xF04C24, 0xFF8C20));
        }
    }
}
