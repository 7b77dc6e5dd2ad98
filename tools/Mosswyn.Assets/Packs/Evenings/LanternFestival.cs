/*
 * Paints a lakeside evening from the back forwards: sky, moon, hills, shrubs, trees, pagoda,
 * bridge and drifting lanterns, then the water with what floats on it, and last the bough in the
 * foreground. Each step covers what came before, so the order in Compose is the depth of the
 * scene. The two lantern methods draw in a space where 100 units are one lantern size, and
 * Easel.At scales and places that space for the caller.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Evenings;

sealed class LanternFestival : Evening
{
    /// <summary>
    /// Height where land meets water. Bridge writes its ends as 1000 in its own path, so a change
    /// here must be made there too.
    /// </summary>
    const float Shore = 1000;

    static readonly Colour Vermilion = 0xD03828;

    protected override void Compose()
    {
        Sky(900, new(0x101848, 0x183878, 0x206890, 0x689098, 0xF0A878));
        Moon(960, 420, 130);
        Easel.Mountains(Shore - 40, Slate, Palettes.Snow, 900, 0x6878A8, (300, 420, 500), (850, 260, 420), (1800, 400, 520));
        Shrubbery(Shore, Palettes.Evergreen.Hazed(Night, 0.4f));
        // Multiples of 330 get blossom, so the trees at 0, 330 and 660 flower with two evergreens
        // between each pair.
        for (var x = 0; x < Width; x += 110)
            Easel.Tree(x, Shore, Rng.Range(130, 230),
                (x % 330 == 0 ? Palettes.Blossom : Palettes.Evergreen).Hazed(0x283068, 0.35f), 9);
        Pagoda(1470, Shore);
        Bridge();
        // The cube keeps most lanterns small and so far away: a draw of 0.5 gives 10 + 0.125 * 34
        // = 14.25.
        foreach (var (x,
            y) in Rng.Scatter(Shape.Polygon(250, 760, 700, 60, 2000, 20, 2000, 600, 1700, 250, 1250, 250, 1100, 760), 60))
            PaperLantern(x, y, 10 + MathF.Pow(Rng.Next(), 3) * 34);
        Easel.Water(Shape.Rect(0, Shore, Width, 440), Shore, DarkWater, 0.85f);
        foreach (var (x, y) in Rng.Scatter(Shape.Rect(60, Shore + 50, 1900, 360), 26))
        {
            // Size grows towards the viewer, from 16 at y 1050 to 44.8 at y 1410.
            var size = 12 + (y - Shore) * 0.08f;
            Easel.Glints(Shape.Rect(x - size * 0.7f, y, size * 1.4f, size * 3), 26, size * 2, Lamplight);
            Easel.LilyPad(x, y, size * 1.7f);
            PaperLantern(x, y - size, size);
        }
        Easel.Canoe(1080, 1210, 360, 0x884828, 0xE8D0A0);
        Bough();
    }

    void Pagoda(float x, float y)
    {
        Easel.Masonry(Shape.Rect(x - 270, y - 50, 540, 50), Slate, 50, 18);
        // The spire starts 700 above the ground, inside the top storey, which is drawn later and
        // hides its foot.
        Easel.Line(x, y - 700, x, y - 880, Lamplight, 8);
        y -= 50;
        // Gives five storeys, sized 1 to 0.6. The climb comes before the shrinking, so each rise
        // matches the storey just drawn: 178, then 160.2.
        for (var size = 1f; size > 0.55f; y -= 178 * size, size -= 0.1f)
        {
            using var storey = Easel.At(x, y, size);
            Easel.Solid(Shape.Rect(-190, -130, 380, 130), Vermilion, 20);
            for (var i = 0; i < 5; i++)
                Easel.Glazing(Shape.Rect(-170 + i * 71, -98, 56, 84), 0x701C18, lit: true, 3, 4);
            var roof = Shape.Svg("M-320 -150 Q-200 -125 -130 -205 L130 -205 Q200 -125 320 -150 "
                + "Q290 -100 200 -108 L-200 -108 Q-290 -100 -320 -150Z");
            Easel.Tiles(roof, Ramp.Around(0x206068), 15, 14);
            Easel.Stroke(Shape.Svg("M320 -150 Q290 -100 200 -108 L-200 -108 Q-290 -100 -320 -150"), Lamplight, 6);
            RoundLantern(-290, -85, 20, Vermilion);
            RoundLantern(290, -85, 20, Vermilion);
        }
    }

    void Bridge()
    {
        var deck = Shape.Svg("M180 1000 Q620 690 1060 1000");
        // People go in before the deck and rail, which then cover their feet, and keep clear of
        // both ends of the arch.
        foreach (var ((x, y), _, t) in deck.Walk(105).Where(step => step.T is > 0.15f and < 0.85f))
            Easel.Person(x + Rng.Spread(20), y - 10, 105, Rng.Pick(Bulbs));
        Easel.Solid(deck.Band(_ => 40), Vermilion, 12);
        Easel.Stroke(deck.Placed(0, -62), Vermilion, 9);
        foreach (var ((x, y), _, _) in deck.Walk(78))
        {
            Easel.Line(x, y, x, y - 70, Vermilion, 10);
            RoundLantern(x, y - 78, 10, 0xFFA030);
        }
    }

    void Bough()
    {
        Easel.Bough(Palettes.Bark, -30, 330, 70, 200, 220, 50, 480, 170, 30, 760, 60, 10);
        foreach (var (x, y, radius, colour) in new[]
        {
            (130, 500, 72, 0xE83828), (330, 400, 60, 0xFF9828), (520, 330, 50, 0xE84888),
        })
        {
            // The cord ends at the lantern's centre, so the lantern drawn next hides its lower
            // end.
            Easel.Line(x, y, x, 280 - x * 0.22f, Night, 3);
            RoundLantern(x, y, radius, colour);
        }
        foreach (var (x, y) in Rng.Scatter(Shape.Smooth(-40, -20, 800, -20, 700, 130, 350, 190, -40, 290), 420))
            Easel.Bloom(x, y, Rng.Range(13, 25), Palettes.Blossom[Rng.Range(0.3f, 0.95f)], Lamplight);
    }

    void PaperLantern(float x, float y, float size)
    {
        using var place = Easel.At(x, y, size / 100, Rng.Spread(9));
        Easel.Glow(0, 20, 380, 0xFF9030, 0.7f);
        Easel.Fill(Shape.Svg("M-52 95 L-78 -50 C-78 -125 78 -125 78 -50 L52 95Z"),
            Ink.Radial(0, 70, 190, 0xFFFCD8, 0xFFC048, 0xE86028));
        Easel.Oval(0, 95, 52, 13, 0xFFF8C8);
    }

    void RoundLantern(float x, float y, float radius, Colour paper)
    {
        using var place = Easel.At(x, y, radius / 100);
        Easel.Glow(0, 0, 330, paper, 0.8f);
        Easel.Oval(0, 0, 105, 92, Ink.Radial(0, 10, 110, 0xFFF0A8, paper.Lighter(0.2f), paper.Darker(0.15f)));
        // Ribs are nested ovals whose half widths follow the sine of 18, 40, 62 and 84 degrees,
        // about 32, 67, 93 and 104, which makes the flat oval look round.
        for (var angle = 18; angle < 90; angle += 22)
            Easel.Stroke(Shape.Oval(0, 0, Sin(angle) * 105, 92), paper.Darker(0.4f).Alpha(0.45f), 3);
        Easel.Box(-38, -102, 76, 20, 0xC89028, 5);
        Easel.Box(-38, 82, 76, 20, 0xC89028, 5);
        Easel.Flick(0, 190, 95, 26, -90, Lamplight);
    }
}
