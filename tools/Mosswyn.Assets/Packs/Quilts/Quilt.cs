/*
 * Gives every quilt its palette, its sewing methods and its finish. Paint calls the quilt's own
 * Sew and then lays creases and weave over everything, so these run across seams. All sewing ends
 * in Patch, which fills, pads and stitches one piece; Applique puts a shadow under it, and Pieced
 * fills a larger outline with many. Nothing is sorted, so whatever is sewn later lies on top.
 */
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Packs.Quilts;

/// <summary>Padded cotton patches, sewn on from the back to the front.</summary>
abstract class Quilt : Picture
{
    protected static readonly Colour Cream = 0xFAF0D8;
    protected static readonly Colour Red = 0xD03838;
    protected static readonly Colour Orange = 0xF08030;
    protected static readonly Colour Mustard = 0xF2BC38;
    protected static readonly Colour Green = 0x58A048;
    protected static readonly Colour Teal = 0x209898;
    protected static readonly Colour Navy = 0x283C78;
    protected static readonly Colour Plum = 0x884088;
    protected static readonly Colour Pink = 0xF088A0;
    protected static readonly Colour Brown = 0x7A4A2C;
    /// <summary>
    /// Sampler picks from these by position and counts on seven.
    /// </summary>
    protected static readonly Colour[] Brights = [Red, Orange, Mustard, Teal, Plum, Pink, 0x4080D0];
    protected static readonly Ramp Meadow = new(0x286848, 0x489848, 0x88B848, 0xC8CC58, 0xE8C860);

    protected sealed override void Paint()
    {
        Sew();
        // Creases in the cloth, then its weave.
        Easel.Mottle(Shape.Whole, 70, 45, 0.07f);
        Easel.Field(Shape.Whole, (x, y) =>
            Colour.Black.Alpha(0.04f + (Noise.At(x / 1.7f, y / 9) + Noise.At(x / 9, y / 1.7f, 1)) * 0.04f));
    }

    protected abstract void Sew();

    /// <summary>
    /// Each call makes a new random print, even for the same colour. Pieces that should match must
    /// share one ink, as in Binding.
    /// </summary>
    protected Ink Print(Colour colour) => Prints.Any(Rng, Rng.Vary(colour, 0.04f));

    /// <summary>A piece seamed to its neighbours.</summary>
    protected void Patch(SKPath shape, Ink cloth, float padding = 11)
    {
        // Skips pieces outside the clip, such as the many cells of Squares that lie beyond the
        // canvas.
        if (Easel.Canvas.QuickReject(shape))
            return;
        Easel.Fill(shape, cloth);
        Easel.Emboss(shape, padding, strength: 0.5f);
        Easel.Stroke(shape, Ink.Wash(0x301828, 0.35f), 2);
        foreach (var (point, angle, _) in shape.Walk(19))
        {
            // Tries a point 9 units to each side of the outline and keeps the one inside,
            // whichever way the path runs. Where the piece is too narrow for either, the default
            // point is empty and no stitch is made.
            var stitch = new[] { point + Polar(angle + 90, 9), point + Polar(angle - 90, 9) }.FirstOrDefault(p =>
                shape.Contains(p.X, p.Y));
            if (!stitch.IsEmpty)
                Stitch(stitch, angle, Cream);
        }
    }

    /// <summary>A piece sewn on top of others.</summary>
    protected void Applique(SKPath shape, Ink cloth, float padding = 11)
    {
        Easel.Drop(shape, 6, 0.6f);
        Patch(shape, cloth, padding);
    }

    /// <summary>A shape pieced from cells and sewn on as one.</summary>
    protected void Pieced(SKPath shape, IEnumerable<SKPath> cells, Func<float, float, Colour> colourAt)
    {
        Easel.Drop(shape, 8, 0.65f);
        // Cells may run over the outline, and the clip trims them. It ends before the last Emboss,
        // which pads the whole shape as one.
        using (Easel.Clip(shape))
        {
            foreach (var cell in cells)
                Patch(cell, Print(colourAt(cell.Bounds.MidX, cell.Bounds.MidY)));
        }
        Easel.Emboss(shape, 10, strength: 0.5f);
    }

    /// <summary>
    /// The cells reach ten sizes from the middle, 1700 for a size of 170, so the corners stay
    /// covered at any turn.
    /// </summary>
    protected void Squares(float size, Func<float, float, Colour> colourAt, float turn = 0) => Pieced(Shape.Whole,
        from row in Enumerable.Range(-10, 20)
        from column in Enumerable.Range(-10, 20)
        select Shape.Rect(column * size, row * size, size, size).Placed(Width / 2, Height / 2, 1, turn), colourAt);

    /// <summary>
    /// The tone chooses the cloth and also where the furrows stand upright: at 0.45 that is near x
    /// 870, and on either side they spread outwards going down. Patches end 720 or so below the
    /// hill's top, so a high hill needs another in front.
    /// </summary>
    protected void Hill(SKPath hill, float tone) => Pieced(hill,
        Tiling.Courses(Rng, 9, _ => 5,
            (u, v) => new(v * 2600 - 300 + (u - 0.5f) * (v - tone) * 900, hill.Bounds.Top - 40 + u * 760 + Sin(v * 500) * 30)),
        (_, _) => Meadow[tone + Rng.Spread(0.28f)]);

    protected void Embroider(SKPath line, Colour thread, float weight = 1)
    {
        foreach (var (point, angle, _) in line.Walk(15))
            Stitch(point, angle, thread, weight * 1.5f);
    }

    protected void Flower(float x, float y, float radius, Colour colour)
    {
        Applique(Motifs.Rosette(x, y, radius, Rng.Pick(5, 6, 8), 0.4f), Print(colour), 8);
        Easel.Button(x, y, radius * 0.34f, colour == Mustard ? Brown : Mustard);
    }

    protected void Leaf(float x, float y, float length, float angle, Colour colour) =>
        Applique(Shape.Leaf(x, y, length, length * 0.55f, angle), Print(colour), 7);

    protected void Binding(Colour colour)
    {
        var cloth = Print(colour);
        // Strips start 20 outside the picture, which leaves 38 in view.
        foreach (var strip in new[]
        {
            Shape.Rect(-20, -20, 58, 1480), Shape.Rect(1962, -20, 58, 1480), Shape.Rect(-20, -20, 2040, 58),
            Shape.Rect(-20, 1402, 2040, 58),
        })
            Applique(strip, cloth);
    }

    void Stitch(SKPoint at, float angle, Colour thread, float weight = 1)
    {
        Easel.Dab(at.X + 0.8f, at.Y + 1.2f, 13 * weight, 4 * weight, angle, Ink.Wash(0x301828, 0.3f));
        Easel.Dab(at.X, at.Y, 11 * weight, 2.8f * weight, angle + Rng.Spread(7), thread.Alpha(0.9f));
    }
}
