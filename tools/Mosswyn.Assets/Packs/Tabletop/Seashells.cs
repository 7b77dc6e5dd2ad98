/*
 * Scatters shells, starfish and sea glass over rippled sand and runs a thin wave over one corner.
 * Arrange puts six large finds at fixed places, strews smaller ones in rotation, fills the gaps
 * with glass and paints the wave last, so that the water lies over everything. Each find draws
 * itself around the origin, within roughly 100 units, and takes its size and turn from Put. Most
 * build a shape, colour it from Pearl and a tint, then add relief.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Tabletop;

sealed class Seashells : FlatLay
{
    static readonly Colour Pearl = 0xFFF4E4;
    static readonly Colour[] Tints = [0xE86048, 0xE888A0, 0x9060A8, 0xE8A030, 0xA85830, 0x5888B8, 0xD04860];
    static readonly Colour[] SeaGlass = [0x58C8B0, 0x3888D8, 0x90D8C8, 0x48A860, 0x787888, 0xA89080, 0xE8E0D8];

    protected override void Arrange()
    {
        var sand = new Ramp(0xA87848, 0xD8B078, 0xF8E0B0);
        // The phase grows 3.6 degrees per unit of y, which makes a ripple every 100 units down
        // before the slow noise bends it.
        Easel.Field(Shape.Whole, (x, y) =>
            sand[0.55f + Sin((y + x * 0.5f) * 3.6f + Noise.At(x / 240, y / 240) * 220) * 0.17f
                + Noise.At(x / 2.5f, y / 2.5f) * 0.16f]);
        Put(1050, 760, 330, () => Starfish(0xF05828));
        Put(420, 1040, 250, () => Whorl(0xB05828));
        Put(1600, 1090, 240, () => Scallop(0xE05878), 20);
        Put(1590, 480, 230, () => Auger(0x9860A0), 50);
        Put(480, 530, 170, () => Scallop(0xF09028), -30);
        Put(1020, 250, 140, SandDollar);
        Action[] finds =
        [
            () => Scallop(Rng.Pick(Tints)), () => Whorl(Rng.Pick(Tints)), () => Auger(Rng.Pick(Tints)), () =>
            Starfish(Rng.Pick(Tints)), Urchin, Cowrie,
        ];
        var next = 0;
        // Finds are taken in turn, and only a find that got a place moves the counter, so the
        // kinds stay evenly mixed.
        Strew(70, 135, 58, _ => finds[next++ % finds.Length](), 0.88f);
        Strew(190, 44, 16, _ => Thing(Shape.Blob(Rng, 0, 0, 100, 75, 0.22f, 6), Rng.Vary(Rng.Pick(SeaGlass)), 36, 0.4f), 0.85f);
        Wave();
    }

    /// <summary>The last thin reach of a wave, across one corner.</summary>
    void Wave() => Easel.Field(Shape.Rect(0, 0, 1500, 900), (x, y) =>
    {
        // The factors 0.5 and 0.86 form nearly a unit vector, so depth is close to a distance in
        // picture units: 560 at the top left corner, 0 at the water's edge, negative on dry sand,
        // before noise.
        var depth = 560 - x * 0.5f - y * 0.86f + Noise.Fractal(x / 230, y / 230) * 110;
        // The seventh power leaves only thin threads of the noise, fading out towards a depth of
        // 520. The second term adds the foam line along the edge.
        var lace = MathF.Pow(Noise.Ridged(x / 85, y / 85, 3) * 1.14f, 7) * Ease(520, 0, depth)
            + Ease(46, 8, depth + Noise.At(x / 9, y / 9) * 16);
        // Beyond the edge a dark strip of wet sand fades to nothing at a depth of -34.
        return depth < 0 ? ((Colour)0x603818).Alpha(Ease(-34, 0, depth) * 0.35f)
            : new Ramp(0x68E0D0, 0x0890B8)[depth / 520].Alpha(0.45f + depth / 900).Mix(Colour.White, lace);
    });

    void Scallop(Colour tint)
    {
        var (ribs, seed) = (13, Rng.Below(999));
        Thing(Shape.Polygon(-42, 58, 42, 58, 36, 90, -36, 90), tint.Mix(Pearl, 0.5f), 6);
        // Traces the rim as a fan about the hinge at (0, 85), from -142 to -38 degrees. At t = 0.5
        // the reach is 118 + 58 + 5 = 181, so the top lies at y = -96.
        SKPoint Lip(float t) =>
            new SKPoint(0, 85) + Polar(-142 + t * 104, 118 + Sin(t * 180) * 58 + Math.Abs(Sin(t * ribs * 180)) * 5);
        var shell = Shape.Polygon(Enumerable.Range(0, 131).Select(i => Lip(i / 130f)).Append(new(0, 88)));
        Easel.Drop(shell, 11);
        Easel.Field(shell, (x, y) =>
        {
            // Undoes Lip: t is the position across the fan and age runs from 0 at the hinge to
            // about 1 at the rim. The numbers must match those in Lip, or ribs and bands drift off
            // the outline.
            var t = (Angle(x, y - 85) + 142) / 104;
            var age = float.Hypot(x, y - 85) / (118 + Sin(t * 180) * 58);
            return Pearl.Mix(tint, 0.3f + age * 0.4f + Noise.Fractal(age * 8, t, 3, seed) * 0.9f)
                .Lit(Math.Abs(Sin(t * ribs * 180)) * 0.42f - 0.3f);
        }, 0.4f);
        Easel.Emboss(shell, 26, 0.25f, 0.7f);
    }

    void Whorl(Colour tint)
    {
        // Follows the outer end of the chambers drawn below, 68 + 40 = 108, with the same decay of
        // 330, so the shadow fits the shell.
        SKPoint Edge(int back) => Polar(-back, 108 * MathF.Exp(-back / 330f));
        Easel.Drop(Shape.Polygon(Enumerable.Range(0, 37).Select(i => Edge(i * 10))), 10);
        // Starts at the mouth at full size and winds two and a half turns inwards to a size of
        // about 0.065, so the smaller chambers lie on top.
        for (var turn = 900f; turn >= 0; turn -= 3)
        {
            var size = MathF.Exp(-(900 - turn) / 330);
            using var chamber = Easel.At(0, 0, size, turn - 900);
            var stripe = Pearl.Mix(tint, 0.55f + Sin(turn * 13) * 0.7f);
            Easel.Oval(68, 0, 40, 9,
                Ink.Across(28, 108, tint.Darker(0.6f), Pearl, stripe.Lighter(0.3f), stripe, stripe, stripe.Darker(0.5f)));
        }
        // The opening sits on the first chamber and has to wait until the loop is done, or later
        // chambers would cover it.
        Easel.Oval(68, 4, 39, 15, Pearl);
        Easel.Oval(68, 5, 35, 11, Ink.Down(-6, 16, tint.Darker(0.7f), 0xF8B8A0));
    }

    void Auger(Colour tint)
    {
        Easel.Drop(Shape.Polygon(-110, 0, 50, -40, 105, 0, 50, 40), 10);
        // Nine coils, each 1.28 times the last, run from x = -99 to 56. Each larger one overlaps
        // the one before.
        for (var size = 0.14f; size < 1.1f; size *= 1.28f)
        {
            var coil = Shape.Oval(0, 0, 36, 46).Placed(size * 178 - 124, 0, size, -14);
            Easel.Fill(coil, Ink.Across(coil.Bounds.Left, coil.Bounds.Right, tint, Pearl, tint.Lighter(0.3f), Pearl, tint));
            Easel.Stipple(coil, 26, 9 * size, 4 * size, 0, new(tint.Darker(0.3f), tint));
            Easel.Emboss(coil, 16 * size, 0.5f, 0.8f);
        }
        Thing(Shape.Leaf(42, 22, 76, 36, -14), Ink.Radial(72, 16, 34, 0x883838, 0xF8A890, Pearl), 3);
    }

    void Starfish(Colour tint)
    {
        // Three points make an arm: two at 104, 3 degrees either side of its axis, and one at 34
        // in the notch. So i = 3, 4, 5 give 69, 75 and 108 degrees.
        var star = Shape.Spline([.. Enumerable.Range(0, 15)
            .Select(i => Polar(i / 3 * 72 + (i % 3 == 2 ? 36 : i % 3 * 6 - 3), i % 3 == 2 ? 34 : 104))], closed: true);
        Thing(star, Ink.Radial(0, 0, 105, tint.Darker(0.15f), tint, tint.Lighter(0.35f)), 14, 0);
        Easel.Stipple(star, 700, 2.2f, 2.2f, 0, Ramp.Around(tint));
        Around(5, _ =>
        {
            for (var x = 10f; x < 98; x += 10)
            {
                // Squaring side moves both outer rows 5 along the arm but leaves the middle row.
                // Those rows close in from 14.8 at x = 10 to 5.2 at x = 90.
                foreach (var side in new[] { -1, 0, 1 })
                    Thing(Motifs.Circle(x + side * side * 5, side * (16 - x * 0.12f), (side == 0 ? 3.6f : 2) - x * 0.012f),
                        Pearl, 1.4f);
            }
        });
    }

    void SandDollar()
    {
        Thing(Shape.Blob(Rng, 0, 0, 96, 96, 0.03f), Pearl, 20, 0);
        Around(5, _ =>
        {
            Easel.Emboss(Shape.Leaf(8, 0, 58, 28, 0), -3);
            Easel.Oval(78, 0, 9, 2.6f, 0x886040);
        });
    }

    void Urchin()
    {
        var tint = Rng.Pick<Colour>(0x58A890, 0xA070B8, 0xE088A0);
        Thing(Motifs.Rosette(0, 0, 84, 10, 0.05f), tint, 34, 0.1f);
        Around(20, i =>
        {
            // Dots grow outwards, from 1.8 to 5.4 on even rows and from 1.2 to 3 on odd ones.
            for (var x = 20; x < 82; x += 10)
                Easel.Disc(x, 0, x * (i % 2 == 0 ? 0.06f : 0.03f) + 0.6f, Pearl.Alpha(0.85f));
        });
        Easel.Disc(0, 0, 11, tint.Darker(0.7f));
    }

    void Cowrie()
    {
        var shell = Shape.Smooth(-92, 0, -40, -56, 40, -52, 92, 0, 40, 52, -40, 56);
        Thing(shell, Ink.Radial(0, 0, 80, 0xD89858, Pearl), 3);
        Easel.Stipple(shell, 90, 12, 10, 0, new(0x402018, 0x985028), 0.85f);
        // Relief comes after the spots, so they are shaded with the shell.
        Easel.Emboss(shell, 30, 1);
    }
}
