/*
 * Adds repeated patterns to a form's markings through Form.Marked, in the figure's coordinates.
 * They must come before the coat, which lights the markings and disposes them. Each method returns
 * the form, so patterns can be chained, and later ones lie over earlier ones.
 */
namespace Mosswyn.Assets.Figures;

/// <summary>Patterns too fiddly to place by hand.</summary>
static class Markings
{
    /// <summary>Uneven bars across a spine: the stripes of a tiger or a tabby, the wrinkles of a trunk.</summary>
    public static Form Barred(this Form form, Colour colour, float width, float length, float spacing, Contour spine) =>
        form.Marked(sheet =>
        {
            var rng = sheet.Rng;
            // The spine is used unwarped, so bars do not follow a head's turn.
            foreach (var (point, angle, _) in spine.Paths(closed: false, point => point).SelectMany(line => line.Walk(spacing)))
            {
                using var place = sheet.At(point.X, point.Y, 1, angle + rng.Bell(9));
                // Ends are shares of the length across the spine. The square sweeps both ends
                // back: with length 40, a point at 0.5 lies 20 out and 4.5 behind. The sine tapers
                // the bar to nothing at its ends.
                void Bar(float x, float from, float to, float thickness) => sheet.Fill(
                    Shape.Spline([.. Enumerable.Range(0, 5).Select(i => float.Lerp(from, to, i / 4f)).Select(along =>
                        new SKPoint(x - along * along * length * 0.45f + rng.Spread(spacing * 0.12f), along * length))], false)
                        .Band(t => thickness * Geometry.Sin(t * 180)), colour, width * 0.05f);
                Bar(0, -0.55f, rng.Range(0.15f, 0.55f), width * rng.Range(0.7f, 1.2f));
                // A thinner bar half a step on starts near the spine and fills the gap on one
                // side.
                Bar(spacing / 2, rng.Range(-0.25f, 0.15f), 0.55f, width * rng.Range(0.3f, 0.7f));
            }
        });

    /// <summary>Cloudy patches of a second colour, as no coat is one colour all over.</summary>
    public static Form Dappled(this Form form, Colour colour, float size, float strength = 0.6f) => form.Marked(sheet =>
    {
        // A fresh seed keeps two dapplings of one form from falling in the same places.
        var (seed, bounds) = (sheet.Rng.Below(9999), sheet.Canvas.LocalClipBounds);
        sheet.Field(Shape.Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height),
            (x, y) => colour.Alpha(Geometry.Ease(-0.1f, 0.5f, Noise.Fractal(x / size, y / size, 3, seed)) * strength), size / 12);
    });

    public static Form Spotted(this Form form, Colour colour, float radius, float spacing) => form.Marked(sheet =>
    {
        var bounds = sheet.Canvas.LocalClipBounds;
        // Odd rows shift by half a spacing and rows lie 0.87 of it apart, so neighbouring spots
        // are about equally distant. Spacing must be above zero.
        for (var row = 0; row * spacing < bounds.Height + spacing; row++)
        {
            for (var x = bounds.Left + row % 2 * spacing / 2; x < bounds.Right + radius; x += spacing)
                sheet.Disc(x, bounds.Top + row * spacing * 0.87f, radius, colour);
        }
    });
}
