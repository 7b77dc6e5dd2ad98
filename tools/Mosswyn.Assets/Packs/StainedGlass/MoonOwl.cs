/*
 * Sets an owl on an oak bough in front of a full moon. Glaze lays the sky, moon and stars, then
 * calls Oak and Owl, and closes with the border. Owl draws around x = 0 and depends on Glaze
 * having moved the easel to x = 1010; BothSides mirrors about that same line. Oak works in picture
 * coordinates and keeps its leaves clear of the owl's place.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.StainedGlass;

sealed class MoonOwl : Window
{
    static readonly SKPoint Moon = new(1120, 560);
    static readonly Ramp Tawny = new(0x4A2010, 0x9A4A18, 0xD8903A, 0xFFE0A8);
    static readonly Ramp Bark = new(0x2A1420, 0x5A2C28, 0x94583A);

    protected override void Glaze()
    {
        var night = new Ramp(0x80E0E8, 0x2890D8, 0x2048B8, 0x40289A, 0x281868);
        Panes(Shape.Whole, Tiling.Rings(Rng, Moon, 1560, 19, 90), (x, y) =>
            night[Progress(420, 1250, SKPoint.Distance(Moon, new(x, y))) + Rng.Spread(0.16f)]);
        Shards(Shape.Oval(Moon.X, Moon.Y, 450, 450), 150, new(0xFFD868, 0xFFF4B8, 0xFFFFF0));
        foreach (var (x, y) in new SKPoint[]
        {
            new(1720, 420), new(1850, 680), new(1680, 800), new(520, 520), new(430, 790), new(600, 900),
            new(1560, 170), new(640, 1320), new(1300, 1330),
        })
            Pane(Motifs.Star(x, y, Rng.Range(42, 64), 5, 0.48f, Rng.Range(0, 72)), 0xFFE060, 0xFFFFE0, 5);
        Oak();
        using (Easel.At(1010, 0))
            Owl();
        Border(new(0x0C4858, 0x188878, 0x78C070), 0xFFA020);
    }

    void Oak()
    {
        // The first bough passes below the owl as its perch. The third comes in from the right
        // edge and doesn't touch the trunk.
        SKPath[] boughs =
        [
            Shape.Curve(150, 1230, 550, 1130, 1000, 1120, 1500, 1150, 1950, 1020),
            Shape.Curve(150, 480, 330, 270, 560, 160, 800, 90),
            Shape.Curve(2020, 330, 1880, 190, 1700, 110),
        ];
        // Trunk and boughs are joined into one shape, so the shards run across the forks without a
        // seam. The boughs start 130, 95 and 60 wide and taper to 35% of that.
        Shards(Shape.Limb(120, 1480, 330, 170, 1000, 230, 130, 500, 210, 90, -30, 190)
            .Plus([.. boughs.Select((bough, i) => bough.Band(t => (130 - i * 35) * (1 - t * 0.65f)))]), 80, Bark);
        Ramp[] autumn = [Ambers, new(0x8A1020, 0xE03820, 0xFF9040), new(0x487018, 0xA8B028, 0xF0E060)];
        foreach (var ((x, y), heading, _) in boughs.SelectMany(bough => bough.Walk(46))
            .Where(step => Math.Abs(step.Point.X - 1010) > 270))
        {
            // Leaves turn 35 to 100 degrees off the bough, to either side. A berry, when there is
            // one, goes on the side opposite its leaf.
            var angle = heading + Rng.Pick(-1, 1) * Rng.Range(35, 100);
            var (dx, dy) = Polar(angle, 25);
            Leaf(x + dx, y + dy, Rng.Range(140, 205), angle, Rng.Pick(autumn), 0.52f);
            if (Rng.Chance(0.35f))
                Jewel(x - dx, y - dy, 20, 0xE81838);
        }
    }

    void Owl()
    {
        // Five tail feathers, fanned from 106 to 74 degrees, where 90 points straight down. They
        // come first so that the body covers their roots.
        for (var i = -2; i <= 2; i++)
            Leaf(i * 26, 1040, 310, 90 - i * 8, Tawny, 0.24f);
        var body = Shape.Smooth(0, 480, 190, 560, 235, 780, 170, 1000, 0, 1085, -170, 1000, -235, 780, -190, 560);
        using (Easel.Clip(body))
        {
            // Taken in reverse so that upper feathers lap over lower ones. At 112 by 72 on a grid
            // of 60 by 48, they leave no gaps.
            foreach (var (x, y) in Tiling.Grid(new(-240, 540, 240, 1080), 60, 48).Reverse())
                Pane(Shape.Leaf(x, y - 40, 112, 72, 90), Tawny[Rng.Chance(0.22f) ? 0.5f : Rng.Range(0.8f, 1)], lead: 4);
        }
        Lead(body, 9);
        var head = Shape.Svg("M0 275 Q90 265 140 285 L235 205 Q245 290 222 345 C270 480 190 625 0 630 "
            + "C-190 625 -270 480 -222 345 Q-245 290 -235 205 L-140 285 Q-90 265 0 275Z");
        BothSides(() =>
        {
            // Starts with the lowest row of the wing so that each higher one covers the roots
            // below it. Lengths run from 234 there to 170 at the shoulder.
            for (var row = 4; row >= 0; row--)
            {
                for (var i = 0; i < 3; i++)
                    Leaf(150 + Sin(row * 42) * 30 + i * 32, 560 + row * 74 - i * 12, 170 + row * 16,
                        76 + row * 7, new(Tawny[0], Tawny[0.4f], Tawny[0.75f]));
            }
            for (var toe = 0; toe < 3; toe++)
                Pane(Shape.Leaf(50 + toe * 28, 1050, 90, 34, 98 - toe * 8), 0xFFB820, lead: 5);
        });
        // Follows the wings because the head has to cover their shoulders.
        Shards(head, 55, new(Tawny[0.1f], Tawny[0.6f]));
        BothSides(() =>
        {
            // The rays spread from (98, 450), the centre of the eye set there later.
            Panes(Shape.Oval(104, 455, 112, 120), Tiling.Rays(Rng, new(98, 450), 300, 16, 1),
                (_, _) => Tawny[Rng.Range(0.85f, 1)].Lighter(0.3f), 4);
            Pane(Shape.Svg("M0 430 Q50 300 230 240 Q200 330 120 350 Q50 365 0 430Z"), Tawny[0.3f]);
        });
        // Not done with BothSides: mirroring would put the glint on opposite sides, whereas here
        // it is at the upper left of both eyes.
        foreach (var x in new[] { -98, 98 })
        {
            Jewel(x, 450, 62, 0xFF9A08);
            Easel.Disc(x, 450, 34, LeadGrey);
            Easel.Disc(x - 13, 436, 10, Colour.White);
        }
        Pane(Shape.Svg("M0 465 Q52 500 0 590 Q-52 500 0 465Z"), 0xF0A020);
    }

    /// <summary>
    /// Runs the same drawing twice, the second time flipped about x = 0 of the current easel.
    /// Random choices are made afresh for each side, so the halves match in shape but not in
    /// colour.
    /// </summary>
    void BothSides(Action glaze)
    {
        glaze();
        using (Easel.At(0, 0, flip: true))
            glaze();
    }
}
