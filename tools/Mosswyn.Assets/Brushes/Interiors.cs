/*
 * Builds up a room in layers on an easel, through extension methods that keep nothing between
 * calls. Later strokes cover earlier ones, so the order inside a method, and the order in which a
 * caller stacks them, decides what stays visible. Where a part is turned, tilted or clipped, it is
 * drawn in a using scope, and strokes after that scope are back in the caller's coordinates. A row
 * of books is the flat spine turned upright, so a change to the spine shows in both.
 */
using Mosswyn.Assets.Figures;
using static Mosswyn.Assets.Painting.Geometry;

namespace Mosswyn.Assets.Brushes;

/// <summary>Walls, floors and furnishings.</summary>
static class Interiors
{
    public static readonly Ramp Oak = new(0x381C18, 0x6C3C22, 0xA06434, 0xCC9450, 0xF0C880);
    public static readonly Colour Brass = 0xE0B050;

    static readonly Colour[] Dyes = [0xB83038, 0x286888, 0x387850, 0xE0A038, 0x704080, 0xD86838, 0x28406C, 0xE8D4A8];

    /// <summary>Striped paper with sprigs of flowers, down to the given height.</summary>
    public static void Wallpaper(this Easel easel, float foot, Colour ground, params Colour[] flowers)
    {
        var rng = easel.Rng;
        easel.Box(0, 0, Picture.Width, foot, ground);
        for (var column = 0; column * 150 < Picture.Width + 75; column++)
        {
            var x = column * 150;
            easel.Box(x + 62, 0, 26, foot, ground.Lighter(0.3f));
            easel.Box(x + 73, 0, 4, foot, ground.Darker(0.2f));
            // Odd columns start at 105 instead of 30, half the 150 repeat, which staggers the
            // sprigs. Only the centre is tested, so a flower just above the foot hangs below it
            // until something is drawn there.
            for (var y = 30 + column % 2 * 75; y < foot; y += 150)
            {
                for (var leaf = 0; leaf < 5; leaf++)
                    easel.VeinedLeaf(x, y, rng.Range(42, 58), 19, leaf * 72 + rng.Spread(30), ground.Mix(0x286840, 0.6f));
                easel.Bloom(x + rng.Spread(30), y + 30, 13, ground.Lighter(0.8f), Brass);
                easel.Rose(x, y, rng.Range(20, 26), rng.Pick(flowers).Mix(ground, 0.2f));
            }
        }
        easel.Mottle(Shape.Rect(0, 0, Picture.Width, foot), 260, 260, 0.14f);
    }

    /// <summary>Boards that run towards us from a skirting board at the given height.</summary>
    public static void Floorboards(this Easel easel, float top)
    {
        // The floor is drawn flat as 2000 by 900 and bent to four corners, given clockwise from
        // top left. The near edge overhangs by 700 at both ends, which makes the boards converge.
        using (easel.Plane(2000, 900, 0, top, 2000, top, 2700, Picture.Height, -700, Picture.Height))
            easel.Planks(Shape.Rect(0, 0, 2000, 900), Oak, 125);
        easel.Shadow(Shape.Rect(-50, top - 20, 2100, 60), 0.6f, 22);
    }

    /// <summary>A level length of moulded timber: a shelf, a sill, a skirting board.</summary>
    public static void Ledge(this Easel easel, float x, float y, float width, float height, Ramp colours)
    {
        var board = Shape.Rect(x, y, width, height, 5);
        easel.Shadow(board.Placed(4, 18), 0.7f, 12);
        easel.Fill(board, Ink.Down(y, y + height, colours[0.95f], colours[0.6f], colours[0.7f], colours[0.55f], colours[0.25f]));
        easel.Stipple(board, (int)(width * height / 260), 80, 2, 0, colours, 0.25f);
    }

    /// <summary>An oval rug of plaited rags.</summary>
    public static void RagRug(this Easel easel, float x, float y, float radiusX, float radiusY, params Colour[] rags)
    {
        easel.Shadow(Shape.Oval(x, y + 12, radiusX + 22, radiusY + 14), 0.8f, 8);
        easel.Oval(x, y, radiusX + 12, radiusY + 8, rags[0].Darker(0.6f));
        for (var ring = 0; ring < 20; ring++)
        {
            var share = 1 - ring / 20f;
            foreach (var (i, ((u, v), angle, _)) in Shape.Oval(x, y, radiusX * share, radiusY * share).Walk(17).Index())
            {
                // Two rings in a row share a rag, and every seventh stitch takes the next one.
                // With three rags, ring 5 uses index 2 and its seventh stitches wrap to 0.
                var rag = easel.Rng.Vary(rags[(ring / 2 + (i % 7 == 0 ? 1 : 0)) % rags.Length]);
                // Rings of a flat oval lie closer at top and bottom than at the sides, so stitches
                // are thinner where the line runs level: radii of 400 and 100 give 5 there and 10
                // at the sides.
                var girth = float.Lerp(radiusY, radiusX * 0.5f, MathF.Abs(Sin(angle))) / 20;
                easel.Dab(u, v + 2, girth * 2.2f, 17, angle + 40, rag.Darker(0.5f));
                easel.Dab(u, v, girth * 2, 13, angle + 40, rag);
                easel.Dab(u - 1, v - 2, girth * 1.2f, 4, angle + 40, rag.Lighter(0.3f));
            }
        }
    }

    /// <summary>A row of books standing on a shelf from left to right.</summary>
    public static void Books(this Easel easel, float left, float right, float shelf, float tallest)
    {
        var rng = easel.Rng;
        // The row stops when 24 or less is left, and a book that would overrun is cut to the space
        // remaining. The tallest height must be above zero, or x would stand still.
        for (var x = left; x < right - 24;)
        {
            float width = Math.Min(rng.Range(0.14f, 0.27f) * tallest, right - x), height = tallest * rng.Range(0.72f, 1);
            // Turning by -90 makes the spine's length run up from the shelf and its thickness run
            // right from x.
            using (easel.At(x, shelf, 1, -90))
                easel.Book(0, 0, height, width - 2, rng.Vary(rng.Pick(Dyes), 0.08f));
            x += width;
        }
    }

    /// <summary>The gilded spine of a book that lies flat, with its top left corner at x, y.</summary>
    public static void Book(this Easel easel, float x, float y, float length, float thickness, Colour cloth)
    {
        var (rng, spine) = (easel.Rng, Shape.Rect(x, y, length, thickness, thickness * 0.14f));
        easel.Shadow(spine.Placed(0, 5), 0.7f, 5);
        easel.Fill(spine, Ink.Down(y, y + thickness, cloth.Darker(0.2f), cloth.Lighter(0.2f), cloth, cloth.Darker(0.2f),
            cloth.Darker(0.55f)));
        foreach (var band in new[] { 0.07f, 0.11f, 0.89f, 0.93f, rng.Range(0.18f, 0.22f) })
            easel.Box(x + length * band, y + 1, length * 0.012f, thickness - 2, Ink.Down(y, y + thickness, Brass,
                Brass.Lighter(0.5f), Brass.Darker(0.5f)));
        easel.Box(x + length * 0.55f, y + thickness * 0.2f, length * 0.27f, thickness * 0.6f,
            cloth.Darker(rng.Range(0.3f, 0.8f)), 3);
        // Letters start between 0.58 and 0.79 of the length, which keeps them inside the label's
        // 0.55 to 0.82.
        for (var letter = 0.58f; letter < 0.79f; letter += rng.Range(0.02f, 0.04f))
            easel.Box(x + length * letter, y + thickness * 0.4f, length * 0.013f, thickness * rng.Range(0.12f, 0.24f), Brass);
        for (var petal = 0; petal < 360; petal += 90)
            easel.Fill(Shape.Leaf(x + length * 0.37f, y + thickness / 2, thickness * 0.28f, thickness * 0.14f, petal), Brass);
    }

    /// <summary>A patterned curtain that hangs from x, y and is tied back to that side.</summary>
    public static void Curtain(this Easel easel, float x, float y, float height, Colour colour, bool flip, Func<Form,
        Form> pattern)
    {
        using var curtain = new Figure(easel, Lighting.Day, x, y, height / 100, flip: flip);
        for (var fold = 4; fold >= 0; fold--)
        {
            // Heights run from 0 at the rail to 100 at the hem. Fold 4 hangs at 17.6, is drawn in
            // to 5.6 at the tie and spreads to 11.2 below. Odd folds end one unit higher.
            var pleat = Shape.Limb(fold * 4.4f, 0, 6.4f, fold * 3.8f, 32, 6.4f, fold * 1.4f, 66, 3.4f, fold * 2.2f, 82, 5,
                fold * 2.8f, 100 - fold % 2, 6);
            pattern(curtain.Form(colour, pleat)).Casting(0.7f).Smooth();
        }
        curtain.Form(Brass, Shape.Limb(-3, 64, 2.4f, 3, 67, 2.6f, 8, 66, 2.2f)).Smooth(0.4f);
    }

    /// <summary>Crossing bands of dye over what is already there: gingham with one colour, tartan with more.</summary>
    public static void Checks(this Easel easel, SKRect area, float size, params Colour[] bands)
    {
        // The longer side sets the count for both directions, so an area that is not square needs
        // a clip to hold the surplus: 200 by 100 at size 10 gives ten each way, the last at 180.
        for (var i = 0; i * size * 2 < Math.Max(area.Width, area.Height); i++)
        {
            var dye = bands[i % bands.Length].Alpha(0.5f);
            easel.Box(area.Left + i * size * 2, area.Top, size, area.Height, dye);
            easel.Box(area.Left, area.Top + i * size * 2, area.Width, size, dye);
        }
    }

    /// <summary>A small landscape in a gilt frame, with its top left corner at x, y.</summary>
    public static void FramedView(this Easel easel, float x, float y, float width, float height)
    {
        var (frame, view) = (Shape.Rect(x, y, width, height, 6), Shape.Rect(x + 26, y + 26, width - 52, height - 52));
        easel.Shadow(frame.Placed(8, 12), 0.7f, 9);
        easel.Solid(frame, Brass, 8);
        // Beads follow the middle of the 26-wide moulding.
        foreach (var ((u, v), _, _) in Shape.Rect(x + 13, y + 13, width - 26, height - 26).Walk(14))
            easel.Disc(u, v, 5, Ink.Radial(u - 2, v - 2, 8, Brass.Lighter(0.8f), Brass.Darker(0.5f)));
        using (easel.Clip(view))
        {
            easel.Fill(view, Ink.Down(y, y + height * 0.7f, 0x58A0E0, 0xFFECC0));
            easel.Cloud(x + width * 0.65f, y + height * 0.5f, width * 0.5f, height * 0.25f, Palettes.Cumulus);
            // The hill is centred on the bottom edge and rises to about 0.6 of the height, so the
            // tree's foot at 0.74 stands on it.
            easel.Grass(Shape.Oval(x + width * 0.4f, y + height, width * 0.8f, height * 0.4f), Palettes.Spring, 3, 9);
            easel.Tree(x + width * 0.34f, y + height * 0.74f, height * 0.5f, Palettes.Amber, 6);
        }
        easel.Edge(view, Ink.Wash(0x281810, 0.6f), -4, -6, 4);
    }
}
