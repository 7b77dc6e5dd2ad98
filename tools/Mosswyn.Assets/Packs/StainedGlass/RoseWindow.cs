/*
 * Builds a round window from rings and spokes about Centre, each layer covering part of the last.
 * Ring lays whole circles in picture coordinates; Round turns the easel for each spoke, so Lancet,
 * Medallion and the jewels draw along the x axis as if there were only one. The angle that Round
 * hands on serves just to choose colours through Hue.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.StainedGlass;

/// <summary>A wheel of lancets that runs through the colours of the rainbow, so that no two spokes match.</summary>
sealed class RoseWindow : Window
{
    const int Spokes = 12;

    static readonly SKPoint Centre = new(1000, 720);
    /// <summary>
    /// Ends on the colour it starts with, so there is no seam where 360 degrees meets 0.
    /// </summary>
    static readonly Ramp Wheel = new(0x10A8B8, 0x1860E0, 0x6A30C8, 0xC81878, 0xE81828, 0xFF7A10, 0xF8C020, 0x28A848, 0x10A8B8);

    protected override void Glaze()
    {
        var ground = new Ramp(0x141460, 0x1C38B0, 0x2080D8, 0x5828A0);
        Panes(Shape.Whole, Tiling.Shards(Rng, Shape.Whole.Bounds, 75), (_, _) => ground[Rng.Next()]);
        Ring(1130, 1190, 90, _ => Ambers[Rng.Next()]);
        Round(20, 9, angle => Medallion(965, 142, angle + 150));
        Round(20, 0, _ => Jewel(845, 0, 24, 0xFFE8A0));
        Ring(745, 805, 72, angle => Hue(angle + 180, 0.5f));
        Ring(0, 745, 48, _ => ((Colour)0x281878).Lit(Rng.Spread(0.2f)));
        // Starting at 15 puts these medallions midway between the lancets, which stand at
        // multiples of 30 and are painted over them.
        Round(Spokes, 15, angle => Medallion(645, 84, angle + 60));
        Round(Spokes, 0, Lancet);
        Ring(215, 262, 24, _ => Ambers[Rng.Range(0.4f, 1)]);
        Round(24, 7.5f, _ => Jewel(238, 0, 13, 0xE01840));
        Ring(0, 215, 24, _ => 0x1458D0);
        Blossom(Centre.X, Centre.Y, 210, new(0xB01038, 0xFF5070, 0xFFE8C0), Spokes, 3);
    }

    /// <summary>
    /// In C# the remainder of a negative number is negative, so 720 is added first: -14 becomes
    /// 346. A lightness of 0.48 leaves the wheel's colour as it is.
    /// </summary>
    static Colour Hue(float angle, float lightness) => Wheel[(angle + 720) % 360 / 360].Lit((lightness - 0.48f) * 1.8f);

    void Round(int count, float start, Action<float> glaze)
    {
        // The start has to be below one step to get the full count. The steps in use, 18, 30 and
        // 15 degrees, are exact in a float, so the sum doesn't drift.
        for (var angle = start; angle < 360; angle += 360f / count)
        {
            using (Easel.At(Centre.X, Centre.Y, 1, angle))
                glaze(angle);
        }
    }

    void Ring(float inner, float outer, int panes, Func<float, Colour> colourAt)
    {
        // A single course bent into a circle: u goes round, v goes outwards. With an inner radius
        // of 0 the panes become wedges.
        var cells = Tiling.Courses(Rng, 1, _ => panes, (u, v) => Centre + Polar(u * 360, float.Lerp(inner, outer, v)), 0);
        foreach (var (i, cell) in cells.Index())
            Pane(cell, colourAt(i * 360f / panes), lead: 7);
    }

    void Lancet(float angle)
    {
        var arch = Shape.Svg("M255 -58 L520 -128 C620 -135 690 -60 742 0 C690 60 620 135 520 128 L255 58Z");
        Shards(arch, 48, new(0xFFE8A8, 0xFFFFF0));
        // Shrinking the arch and moving it by 92 keeps it inside the frame: its ends go from 255
        // and 742 to 296 and about 686.
        var light = arch.Placed(92, 0, 0.8f);
        // The 28 degrees of colour nearly fill the 30 between spokes, so neighbours follow on
        // without sharing a shade.
        Shards(light, 58, new(Hue(angle - 14, 0.36f), Hue(angle + 14, 0.58f)));
        foreach (var turn in new[] { -24, 24, 0 })
            Leaf(330, 0, turn == 0 ? 170 : 135, turn, Greens, 0.34f);
        Blossom(555, 0, 84, new(Hue(angle + 170, 0.55f), Hue(angle + 190, 0.85f)), 6, 1);
        Lead(arch, 14);
    }

    void Medallion(float x, float radius, float angle)
    {
        Panes(Shape.Oval(x, 0, radius, radius), Tiling.Rays(Rng, new(x, 0), radius * 3, 12, 1),
            (_, _) => Ambers[Rng.Range(0.3f, 1)], 4);
        // Disc and flower take opposite hues so that the flower stands out; the amber left around
        // them is a fifth of the radius.
        Pane(Shape.Oval(x, 0, radius * 0.8f, radius * 0.8f), Hue(angle + 180, 0.25f));
        Blossom(x, 0, radius * 0.8f, new(Hue(angle, 0.42f), Hue(angle + 25, 0.8f)), Rng.Pick(5, 6, 8), radius > 100 ? 2 : 1);
        Lead(Shape.Oval(x, 0, radius, radius), 12);
    }
}
