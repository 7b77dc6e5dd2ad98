/*
 * Turns a subclass's design into a tiled picture. Paint calls Design, whose helpers all end in
 * Lay, and Lay both fills the canvas and records the outline with its tile size. NumberAreas then
 * redraws the outlines as a map of area numbers, and TileSetter receives that map, the sizes in
 * the same order and a snapshot of the painted colours. An area's place in the list is its number,
 * so the list must keep the order of painting.
 */
namespace Mosswyn.Assets.Packs.Mosaics;

/// <summary>A design of flat areas, laid from the back to the front and then set in tiles.</summary>
abstract class Mosaic : Picture
{
    protected const float Fine = 15;

    protected static readonly Colour Ebony = 0x201828;
    protected static readonly Colour Ivory = 0xFFF6E0;
    protected static readonly Colour Gold = 0xF5B82E;
    protected static readonly Ramp Greens = new(0x0E4A34, 0x23803C, 0x6AB238, 0xBBD850);

    const float Ordinary = 21;
    const float Coarse = 27;

    readonly List<(SKPath Outline, float TileSize)> _areas = [];

    protected sealed override void Paint()
    {
        // The list outlives a call, so areas left from an earlier Paint would shift the numbers of
        // the new ones.
        _areas.Clear();
        Design();
        new TileSetter(NumberAreas(), [.. _areas.Select(area => area.TileSize)], Easel.Snapshot(), Rng).Paint(Easel);
        Easel.Mottle(Shape.Whole, 420, 420, 0.1f);
    }

    protected abstract void Design();

    /// <summary>
    /// Call this first: it fills the canvas with 9 to spare on each side. Pixels that no area
    /// covers read as number 0, the same as the first area.
    /// </summary>
    protected void Ground(Ink ink) => Lay(Shape.Rect(-9, -9, Width + 18, Height + 18), ink, Coarse);

    protected void Lay(SKPath shape, Ink ink, float tileSize = Ordinary)
    {
        Easel.Fill(shape, ink);
        // NumberAreas draws without any transform, so the outline is stored with the current one
        // applied. The tile size is not scaled with it.
        _areas.Add((shape.Transformed(Easel.Canvas.TotalMatrix), tileSize));
    }

    /// <summary>An area with one row of contrasting tiles around it.</summary>
    protected void Outlined(SKPath shape, Ink ink, Colour outline, float tileSize = Ordinary)
    {
        // The pen is centred on the edge, so 12 of its 24 units show outside once the shape is
        // laid over the inner half.
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 24, StrokeJoin = SKStrokeJoin.Round };
        Lay(pen.GetFillPath(shape), outline, 18);
        Lay(shape, ink, tileSize);
    }

    protected void Row(SKPath line, Ink ink, float width = 16) =>
        Lay(line.Band(_ => width), ink, Math.Clamp(width, Fine, Ordinary));

    /// <summary>A round bead, set in one piece.</summary>
    protected void Bead(float x, float y, float radius, Colour colour) => Lay(Motifs.Circle(x, y, radius), colour, radius * 1.9f);

    protected void Eye(float x, float y, float radius, Colour iris)
    {
        Outlined(Motifs.Circle(x, y, radius), iris, Ebony, Fine);
        Bead(x, y, radius * 0.6f, Ebony);
        Bead(x - radius * 0.25f, y - radius * 0.28f, radius * 0.2f + 2, Colour.White);
    }

    protected void Leaf(float x, float y, float length, float angle, float slimness = 0.45f)
    {
        // The lighter half adds 0.38, so the top of this range, 0.55, becomes 0.93 and stays
        // within the ramp.
        var tone = Rng.Range(0.1f, 0.55f);
        using var place = Easel.At(x, y, 1, angle);
        var leaf = Shape.Leaf(0, 0, length, length * slimness, 0);
        Lay(leaf, Greens[tone]);
        Lay(leaf.Within(Shape.Rect(0, -length, length, length)), Greens[tone + 0.38f]);
    }

    protected void Flower(float x, float y, float radius, int petals, Colour colour, Colour heart)
    {
        var turn = Rng.Range(0, 90);
        // Petals narrow as their number rises: with radius 100, five are 92 wide and eight are
        // 57.5.
        for (var i = 0; i < petals; i++)
            Lay(Shape.Leaf(x, y, radius, radius * 4.6f / petals, turn + i * 360f / petals),
                Ink.Radial(x, y, radius, colour.Darker(0.3f), colour, colour.Lighter(0.3f)), 18);
        Lay(Motifs.Circle(x, y, radius * (0.15f + petals * 0.016f)), heart, Fine);
    }

    /// <summary>A frame of two colours in a running tooth.</summary>
    protected void Border(Colour ground, Colour tooth, Colour line)
    {
        SKPath Inset(float by) => Shape.Rect(by, by, Width - by * 2, Height - by * 2);
        Lay(Inset(-5).Minus(Inset(60)), ground, 20);
        // Each tooth is 80 wide, the same as the step, so they join up. Minus keeps them out of
        // the picture, and the line laid next covers their bases.
        foreach (var (point, angle, _) in Inset(60).Walk(80))
            Lay(Shape.Polygon(0, 0, 40, -48, 80, 0).Placed(point.X, point.Y, 1, angle).Minus(Inset(60)), tooth, 20);
        Lay(Inset(58).Minus(Inset(78)), line, 20);
    }

    int[] NumberAreas()
    {
        using var map = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(map);
        // Edges must stay hard, and a new SKPaint does not smooth them: a blended colour would
        // read as the number of some unrelated area.
        using var paint = new SKPaint();
        foreach (var (number, area) in _areas.Index())
        {
            // The number sits in the low 24 bits under full opacity, so area 300 is 0xFF00012C and
            // the mask below gives back 300.
            paint.Color = 0xFF000000 | (uint)number;
            canvas.DrawPath(area.Outline, paint);
        }
        return Array.ConvertAll(map.Pixels, pixel => (int)((uint)pixel & 0xFFFFFF));
    }
}
