/*
 * Lays a surface over a form by handing Form.Finish a painter that works in the picture's
 * coordinates. Finish first fills the outline with lit pigment, calls the painter, then fades the
 * joints, casts the shadow and draws the sheet on the figure. The textured coats take their places
 * and painting order from Roots. Finish disposes the form's markings, so a coat comes last and
 * once per form.
 */
namespace Mosswyn.Assets.Figures;

/// <summary>The finishes that a form can be given. Lengths are in the figure's own units.</summary>
static class Coats
{
    /// <summary>
    /// The empty painter leaves just the lit pigment; joints and shadow still come from Finish.
    /// </summary>
    public static void Smooth(this Form form, float gloss = 0) => form.Finish(gloss, 0, (_, _) => { });

    /// <summary>A matt, slightly uneven surface: skin, clay, cloth, stone.</summary>
    public static void Matt(this Form form, float grain = 8, float variety = 0.035f) => form.Finish(0.06f, 0, (sheet, litAt) =>
    {
        // Roots and outline are in picture coordinates, so a length in figure units is scaled
        // first.
        var size = grain * form.Scale;
        using (sheet.Clip(form.Outline))
        {
            // Size 8 gives an area of 12.8, so roots lie about 3.6 apart and dabs 4.8 to 12.8 long
            // overlap.
            foreach (var root in Roots(form, sheet.Rng, size * size / 5))
            {
                var colour = Toned(sheet.Rng.Vary(litAt(root.X, root.Y), variety / 3), sheet.Rng.Bell(variety * 3)).Alpha(0.55f);
                sheet.Dab(root.X, root.Y, size * sheet.Rng.Range(0.6f, 1.6f), size * 0.4f,
                    form.LieAt(root) + sheet.Rng.Bell(25), colour);
            }
        }
    });

    /// <summary>
    /// Tufts of hairs that meet at their tips. Shagginess is how far, in degrees, a tuft may stray from the lie.
    /// </summary>
    public static void Fur(this Form form, float length, float shag = 16) =>
        form.Finish(0, length * form.Scale * 1.4f, (sheet, litAt) =>
    {
        var (rng, size) = (sheet.Rng, length * form.Scale);
        // At size 20 the spread is 4.7 and a hair 1.4 wide, and the loop below draws nine hairs.
        var (spread, hair) = (1.5f + size * 0.16f, Math.Clamp(size * 0.07f, 1.3f, 2.8f));
        foreach (var root in Roots(form, rng, size * spread * 0.55f))
        {
            // The noise changes slowly across 1.6 lengths, so neighbouring tufts lean together,
            // while Bell makes each stray by itself.
            var wave = Noise.At(root.X / (size * 1.6f), root.Y / (size * 1.6f));
            var (angle, reach) = (form.LieAt(root) + wave * shag + rng.Bell(shag), size * rng.Range(0.6f, 1.3f));
            var (start, bend) = (root - Geometry.Polar(angle, reach * 0.35f), rng.Bell(0.2f) + wave * 0.15f);
            var (tip, tone) = (start + Geometry.Polar(angle, reach), rng.Bell(0.07f));
            // Painted before the hairs and one hair's width lower, this dark stroke parts the tuft
            // from those beneath.
            sheet.Flick(start.X, start.Y + hair, reach, spread * 0.9f, angle, Toned(litAt(root.X, root.Y), -0.24f)
                .Alpha(0.3f), bend);
            for (var i = 0; i < 4 + spread; i++)
            {
                var offset = rng.InDisc(spread);
                // Roots scatter over the whole spread but tips keep little of that offset, which
                // draws the hairs to a point.
                var (from, to) = (start + offset, tip + SKPoint.Empty.Towards(offset, 0.4f));
                var colour = Toned(litAt(root.X + offset.X, root.Y + offset.Y), tone + rng.Bell(0.08f) + 0.02f).Alpha(0.75f);
                sheet.Flick(from.X, from.Y, reach * rng.Range(0.7f, 1.1f), hair, Geometry.Angle(to.X - from.X, to.Y - from.Y),
                    colour, bend);
            }
        }
    });

    /// <summary>Rounded feathers that overlap like tiles.</summary>
    public static void Feathers(this Form form, float length, float width) =>
        form.Finish(0, length * form.Scale, (sheet, litAt) =>
    {
        var (rng, reach, half) = (sheet.Rng, length * form.Scale, width * form.Scale / 2);
        // The feather lies along x with its middle on the root, so it passes the outline by about
        // half its length.
        var vane = Shape.Smooth(-reach / 2, 0, -reach * 0.2f, -half, reach * 0.25f, -half * 0.85f, reach / 2, 0,
            reach * 0.25f, half * 0.85f, -reach * 0.2f, half);
        foreach (var root in Roots(form, rng, reach * half * 0.55f))
        {
            var colour = Toned(rng.Vary(litAt(root.X, root.Y), 0.02f), rng.Bell(0.06f));
            using (sheet.At(root.X, root.Y, rng.Range(0.85f, 1.15f), form.LieAt(root) + rng.Bell(9)))
            {
                // The shadow sits slightly ahead of the feather and darkens towards the tip, where
                // it falls on feathers already laid.
                sheet.Fill(vane.Placed(reach * 0.08f, 0), Ink.Across(0, reach / 2, colour.Alpha(0), Toned(colour, -0.45f)
                    .Alpha(0.4f)), 1.2f);
                sheet.Fill(vane, Ink.Across(-reach / 2, reach / 2, colour.Alpha(0), colour, Toned(colour, 0.13f)));
                for (var barb = -2; barb <= 2; barb++)
                    sheet.Flick(0, barb * half * 0.2f, reach * 0.5f, 1.1f, barb * 11, Toned(colour, barb % 2 == 0 ? -0.2f : 0.2f)
                        .Alpha(0.4f));
            }
        }
    });

    /// <summary>Evenly scattered, and ordered against the lie so that each tuft covers the root of the next.</summary>
    static IEnumerable<SKPoint> Roots(Form form, Rng rng, float areaEach)
    {
        // The area must be above zero, or the step is zero and the loops never advance.
        var (bounds, step, roots) = (form.Outline.Bounds, MathF.Sqrt(areaEach), new List<SKPoint>());
        for (var y = bounds.Top; y < bounds.Bottom; y += step)
        {
            for (var x = bounds.Left; x < bounds.Right; x += step)
                roots.Add(new(x + rng.Range(0, step), y + rng.Range(0, step)));
        }
        // Roots furthest along the lie come first. Where the coat hangs down, the lowest row is
        // painted first and higher ones overlap it, as on a roof.
        return roots.Where(root => form.Outline.Contains(root.X, root.Y)).OrderByDescending(root =>
        {
            var lie = Geometry.Polar(form.LieAt(root), 1);
            return (root.X - bounds.MidX) * lie.X + (root.Y - bounds.MidY) * lie.Y;
        });
    }

    /// <summary>Lighter or darker, with blue moving most, so that the shadows in a coat stay warm.</summary>
    static Colour Toned(Colour colour, float amount) => amount > 0
        ? new(colour.R + amount * 0.7f, colour.G + amount * 0.68f, colour.B + amount * 0.6f)
        : new(colour.R * (1 + amount), colour.G * (1 + amount * 1.2f), colour.B * (1 + amount * 1.2f));
}
