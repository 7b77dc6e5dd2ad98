/*
 * Sets out a sewing table: fabric patches on planks, a tape measure, a pincushion, wool, scissors,
 * and then spools and buttons in the remaining room. Patches are background and reserve nothing,
 * while the tape and scissors are drawn without Put and reserve their room by hand. All of that
 * has to precede the Strew calls. Shade ties colour to position, so patches, spools and buttons
 * near each other have related hues.
 */
using Mosswyn.Assets.Brushes;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Tabletop;

sealed class SewingTable : FlatLay
{
    static readonly Ramp Rainbow = new(0xC82038, 0xF06828, 0xF8C030, 0x68B040, 0x18A0A0, 0x2868C8, 0x8048B0, 0xE868A0);
    static readonly Colour Steel = 0xC8D0DC;

    protected override void Arrange()
    {
        Easel.Planks(Shape.Whole, Palettes.Bark, 290);
        foreach (var (x, y) in Tiling.Grid(new(150, 150, 1900, 1300), 470, 390))
            Thing(Shape.Rect(-230, -190, 460, 380).Rough(4, 12).Placed(x, y, 1, Rng.Spread(30)),
                Quilts.Prints.Any(Rng, Shade(new(x, y)).Darker(0.62f)), 4, 0);
        Tape(Shape.Curve(-30, 1120, 300, 1270, 700, 1230, 1100, 1300, 1550, 1340, 2030, 1180));
        Put(380, 400, 230, Pincushion);
        Put(1640, 880, 220, () => Wool(Rainbow[0.86f]));
        Put(1290, 250, 165, () => Wool(Rainbow[0.55f]));
        using (Easel.At(980, 720, 1.15f, -28))
            Scissors();
        // The scissors are too long for one circle, so a chain of them in picture units covers
        // blades and handles. It has to be redone by hand if the scissors move, turn or change
        // size.
        foreach (var (x, y, radius) in new[]
        {
            (700, 760, 125), (790, 930, 120), (920, 760, 80), (1060, 680, 80), (1200, 570, 70),
            (1230, 660, 60), (1340, 470, 50), (1370, 630, 50),
        })
            Reserve(x, y, radius);
        Strew(11, 140, 105, spot => Spool(Shade(spot)));
        // Six draws in nine give null and leave the outline to Button.
        Strew(420, 78, 22, spot => Easel.Button(0, 0, 100, Shade(spot), Rng.Below(9) switch
        {
            0 => Motifs.Rosette(0, 0, 104, 6),
            1 => Motifs.Heart(0, 0, 105),
            2 => Shape.Rect(-84, -84, 168, 168, 36),
            _ => null,
        }));
    }

    /// <summary>
    /// Runs through the rainbow mainly from left to right, slanted by y: (1000, 500) gives 1150 /
    /// 2350 = 0.49, plus a little spread.
    /// </summary>
    Colour Shade(SKPoint spot) => Rainbow[(spot.X + spot.Y * 0.3f) / 2350 + Rng.Spread(0.08f)].Lit(Rng.Range(-0.05f, 0.3f));

    void Tape(SKPath line)
    {
        Thing(line.Band(_ => 70), 0xFFE070, 4);
        foreach (var (i, ((x, y), angle, _)) in line.Walk(13).Index())
        {
            // Marks start at -33 and are 51 long at each tenth step, 29 at each other fifth and 17
            // elsewhere.
            using (Easel.At(x, y, 1, angle))
                Easel.Line(0, -33, 0, i % 10 == 0 ? 18 : i % 5 == 0 ? -4 : -16, i % 10 == 0 ? 0xC82028 : 0x302828, 2.5f);
            // Circles of 26 every 13 units overlap into an unbroken strip along the tape.
            Reserve(x, y, 26);
        }
    }

    void Spool(Colour thread)
    {
        var reel = Shape.Rect(-70, -46, 140, 92, 8);
        Thing(reel, thread, 22);
        for (var x = -68f; x < 68; x += 3)
            Easel.Line(x, -45, x + 3, 45, thread.Lit(Rng.Spread(0.4f)).Alpha(0.6f), 1.3f);
        Easel.Fill(reel, Ink.Down(-46, 46, 0x505058, 0xB0B0A8, 0x808080, 0x404050).Overlaid);
        foreach (var x in new[] { -86, 68 })
            Thing(Shape.Rect(x, -58, 18, 116, 7), 0xE0B070, 7);
    }

    void Wool(Colour yarn)
    {
        Thing(Round(98), yarn.Darker(0.3f), 40, 0);
        using (Easel.Clip(Round(100)))
        {
            // The first set has 22 strands, 9 apart, and covers the whole ball. The others are
            // narrower bands laid across it at their own angles.
            foreach (var (angle, from, strands) in new[] { (0, -96, 22), (70, -90, 8), (130, -70, 8), (25, -30, 7) })
            {
                for (var y = from; y < from + strands * 9; y += 9)
                    Thing(Shape.Curve(-105, y * 0.55f, 0, y, 105, y * 0.55f).Band(_ => 8.5f).Placed(0, 0, 1, angle),
                        Rng.Vary(yarn.Lighter(0.15f)), 3, 0);
            }
        }
        Easel.Emboss(Round(100), 45, strength: 0.7f);
    }

    void Pincushion()
    {
        Thing(Motifs.Rosette(0, 0, 100, 8, 0.1f), 0xD82830, 10, 0);
        // Each segment spans 2 to 43 degrees of its 45, which leaves a 4 degree groove between
        // neighbours.
        Around(8, _ => Easel.Emboss(Shape.Spline([default, default, Polar(2, 88), Polar(22.5f, 100), Polar(43, 88)],
            closed: true), 13, 0.1f, 0.7f));
        Thing(Motifs.Star(0, 0, 40, 6), 0x489838, 5, 0);
        Around(15, i =>
        {
            var root = Rng.Range(35, 72);
            Easel.Line(root, 0, root + 34, 8, Steel, 1.6f);
            Thing(Motifs.Circle(root + 34, 8, 6.5f), Rainbow[i / 14f].Lighter(0.3f), 3, 1);
        });
    }

    void Scissors()
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var half = Easel.At(0, 0, 1, side * 11);
            // Mirrors the shapes across the long axis, so one outline serves both halves. The half
            // drawn second lies on top, and the screw covers the pivot at the origin.
            var flip = SKMatrix.CreateScale(1, side);
            Thing(Shape.Svg("M-110 -22 L20 -26 Q240 -18 400 14 L0 24 L-110 8Z").Transformed(flip),
                Ink.Across(-100, 400, 0x8890A8, Colour.White, Steel, 0x98A0B8, Colour.White), 6, 0.9f);
            Thing(Shape.Oval(-250, -36, 104, 72).Plus(Shape.Limb(-170, -20, 56, -70, -6, 38))
                .Minus(Shape.Oval(-254, -38, 74, 44)).Transformed(flip), 0xE8B038, 11, 1);
        }
        Thing(Round(14), 0xE8B038, 6, 1);
    }
}
