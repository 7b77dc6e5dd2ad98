/*
 * Paints the corals that Reef plants on its rocks and that scenes place by hand. The methods that
 * take just an easel and a ramp fit the delegate that Reef.Grow calls after it has moved, scaled
 * and tilted the easel. Up is negative y, so an angle of -90 grows straight upwards. Shapes come
 * from easel.Rng, and within a coral the parts at the back are painted first.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Reefs;

/// <summary>Things that grow on a reef. Each stands on the origin and is about 100 units tall.</summary>
static class Corals
{
    public static void Staghorn(Easel easel, Ramp colours)
    {
        // Each call paints one branch and then two children until order 3, which makes 15 branches
        // for each of the three stems.
        void Grow(SKPoint from, float angle, int order)
        {
            var (to, width) = (from + Polar(angle, easel.Rng.Range(20, 34)), 12 - order * 1.9f);
            // The wide dark line sits to the right and the narrower light one to the left, so
            // together they read as a round branch lit from the left.
            easel.Line(from.X + 1, from.Y, to.X + 1, to.Y, colours[order * 0.1f], width);
            easel.Line(from.X - 1, from.Y, to.X - 1, to.Y - 1, colours[0.25f + order * 0.17f], width * 0.62f);
            if (order == 3)
                easel.Disc(to.X - 0.5f, to.Y - 0.5f, width * 0.4f, colours[1].Lighter(0.4f));
            // A child first bends a quarter of the way towards upright and then forks. From -140
            // that gives -127.5, so the children grow at -141.5 to -163.5 and at -91.5 to -113.5.
            foreach (var side in order < 3 ? [-1, 1] : Array.Empty<int>())
                Grow(to, float.Lerp(angle, -90, 0.25f) + side * easel.Rng.Range(14, 36), order + 1);
        }

        foreach (var angle in new[] { -90, -140, -40 })
            Grow(default, angle + easel.Rng.Spread(12), 0);
    }

    public static void Fan(Easel easel, Ramp colours)
    {
        // Recursion stops after order 6, so each stem has 127 branches and one more order would
        // double the work. Width falls from 4.6 to about 0.9, and length from 19-31 to 7-19.
        void Grow(SKPoint from, float angle, int order)
        {
            var to = from + Polar(angle, easel.Rng.Range(19, 31) - order * 2);
            easel.Line(from.X, from.Y, to.X, to.Y, colours[0.2f + order * 0.1f + easel.Rng.Spread(0.1f)],
                4.6f * MathF.Pow(0.76f, order));
            for (var side = -1; side <= 1 && order < 6; side += 2)
                Grow(to, angle + side * easel.Rng.Range(6, 25), order + 1);
        }

        // This faint oval goes down first, as the web between the branches.
        easel.Oval(0, -75, 75, 52, colours[0.3f].Alpha(0.35f), 10);
        foreach (var angle in new[] { -120, -90, -60 })
            Grow(default, angle, 0);
    }

    public static void Brain(Easel easel, Ramp colours)
    {
        // One seed is drawn for the whole dome. Drawing it inside the field function would give
        // neighbouring points unrelated noise and break up the grooves.
        var (dome, seed) = (Shape.Blob(easel.Rng, 0, -22, 56, 42, 0.08f), easel.Rng.Below(999));
        easel.Field(dome, (x, y) =>
        {
            // Bulge is 1 at the middle and about 1.45 at 56 units out, so the noise is sampled
            // faster towards the rim and the grooves crowd together as on a dome. The sine then
            // folds the noise into bands between 0.24 and 0.76 of the ramp.
            var bulge = 1 + (x * x + (y + 22) * (y + 22)) / 7000;
            return colours[0.5f + MathF.Sin(Noise.At(x * bulge / 24, (y + 22) * bulge / 24, seed) * 13) * 0.26f];
        }, 0.5f);
        easel.Emboss(dome, 22);
    }

    public static void Tubes(Easel easel, Ramp colours)
    {
        // Heights start near 125 and drop to about 47, while each tube stands 2 units lower than
        // the last, so short ones in front leave the tall ones visible.
        for (var i = 0; i < 7; i++)
        {
            var (height, lean, girth) = (125 - i * 13 + easel.Rng.Spread(8), easel.Rng.Spread(24), easel.Rng.Range(10, 14));
            // Lean serves as both offset and tilt, so tubes further from the middle lean more and
            // the cluster splays.
            using var place = easel.At(lean, i * 2, 1, lean);
            var tube = Shape.Limb(0, 0, girth, 3, -height * 0.6f, girth * 2.1f, 0, -height, girth * 1.9f);
            easel.Fill(tube, Ink.Down(-height, 0, colours[0.7f], colours[0.5f], colours[0.1f]));
            easel.Stipple(tube, 50, 3, 2.4f, 90, colours);
            easel.Emboss(tube, 7);
            easel.Oval(0, -height, girth, girth * 0.48f, colours[0.92f]);
            easel.Oval(0, -height, girth * 0.72f, girth * 0.3f, colours[0]);
        }
    }

    /// <summary>
    /// Reef's table of growths needs this two-parameter form, as its delegate cannot carry an arm
    /// count or a girth.
    /// </summary>
    public static void Anemone(Easel easel, Ramp colours) => Anemone(easel, colours, 70, 6.5f);

    public static void Anemone(Easel easel, Ramp colours, int arms, float girth)
    {
        for (var i = 0; i < arms; i++)
        {
            // Near runs from 0 at the back to almost 1 at the front. Front arms root up to 20
            // units lower, shrink towards 55 per cent of the length and spread wider: at side 1
            // the angle goes from -30 to 20, so the outermost droop.
            var (near, side) = ((float)i / arms, easel.Rng.Spread(1));
            var root = new SKPoint(side * 34, -22 + near * 20);
            var (angle, length) = (-90 + side * (60 + near * 50) + easel.Rng.Spread(12),
                easel.Rng.Range(42, 60) * (1 - near * 0.45f));
            var (knee, tip) = (root + Polar(angle - 12, length / 2), root + Polar(angle + 6 + Sin(side * 400) * 10, length));
            var arm = Shape.Curve(root.X, root.Y, knee.X, knee.Y, tip.X, tip.Y);
            // A wider dark stroke under each arm keeps it apart from those already painted behind
            // it.
            easel.Stroke(arm, colours[0].Alpha(0.4f), girth * 1.3f);
            easel.Stroke(arm,
                Ink.Along(root.X, root.Y, tip.X, tip.Y, colours[0.15f], colours[0.45f], easel.Rng.Vary(colours[0.75f])), girth);
            easel.Disc(tip.X, tip.Y, girth * 0.55f,
                Ink.Radial(tip.X - girth / 6, tip.Y - girth / 6, girth * 0.7f, colours[1].Lighter(0.6f), colours[0.75f]));
        }
    }

    public static void Plates(Easel easel, Ramp colours)
    {
        for (var i = 0; i < 5; i++)
        {
            using var place = easel.At(easel.Rng.Spread(26), -i * 14, 1 - i * 0.12f, easel.Rng.Spread(10));
            var plate = Shape.Oval(0, 0, 66, 19).Rough(5, 16, easel.Rng.Below(99));
            // The shadow is painted before its own plate, so what stays visible falls on the
            // larger plate below.
            easel.Shadow(plate.Placed(2, 9), 0.8f, 4);
            easel.Fill(plate, Ink.Radial(0, -6, 66, colours[0.2f], colours[0.5f], colours[0.68f]));
            easel.Stipple(plate, 130, 4, 2, 0, colours);
            easel.Stroke(plate, colours[0.92f], 2.2f);
        }
    }

    public static void Polyps(Easel easel, Ramp colours)
    {
        foreach (var (x, y) in easel.Rng.Scatter(Shape.Oval(0, -24, 48, 32), 16))
        {
            easel.Disc(x + 1, y + 2, 16, colours[0.08f]);
            for (var i = 0; i < 46; i++)
            {
                // The index rises towards the upper left of the polyp: a dot 15 units above the
                // centre gets about 0.94, one 15 below about 0.16, before jitter.
                var (dx, dy) = easel.Rng.InDisc(15);
                easel.Disc(x + dx, y + dy, easel.Rng.Range(1.6f, 3.2f),
                    colours[0.55f - (dy + dx * 0.4f) / 38 + easel.Rng.Spread(0.14f)]);
            }
        }
    }
}
