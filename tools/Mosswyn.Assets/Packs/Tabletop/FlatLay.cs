/*
 * Lays out things on a table without letting them collide. Paint empties the list of taken
 * circles, has the subclass fill the picture through Arrange, and tints the result. Put and
 * Reserve add circles to the list and Strew tests against it, so fixed things must be placed
 * before anything is strewn. Paint actions given to Put or Strew draw around the origin in a space
 * where 100 units are the thing's radius.
 */
namespace Mosswyn.Assets.Packs.Tabletop;

/// <summary>Things on a table, seen from straight above.</summary>
abstract class FlatLay : Picture
{
    /// <summary>
    /// Circles in picture units. They are stored as given, whatever transform the Easel holds.
    /// </summary>
    readonly List<(SKPoint Centre, float Radius)> _taken = [];

    protected sealed override void Paint()
    {
        _taken.Clear();
        Arrange();
        Easel.Fill(Shape.Whole, Ink.Along(0, 0, Width, Height, 0x948C80, 0x808080, 0x707080).Overlaid);
    }

    protected abstract void Arrange();

    /// <summary>A rounded thing with its shadow.</summary>
    protected void Thing(SKPath shape, Ink ink, float depth, float gloss = 0.3f)
    {
        // The shadow stops growing at a depth of 32, where 2 + 16 reaches 18.
        Easel.Drop(shape, Math.Min(18, 2 + depth * 0.5f));
        Easel.Fill(shape, ink);
        Easel.Emboss(shape, depth, gloss, 0.8f);
    }

    /// <summary>Paints a thing drawn 100 units in radius around the origin, turned at random, and reserves its place.</summary>
    protected void Put(float x, float y, float radius, Action paint, float? angle = null)
    {
        Reserve(x, y, radius);
        using (Easel.At(x, y, radius / 100, angle ?? Rng.Range(0, 360)))
            paint();
    }

    protected void Reserve(float x, float y, float radius) => _taken.Add((new(x, y), radius));

    /// <summary>Puts things wherever there is still room, the large ones first.</summary>
    protected void Strew(int most, float largest, float smallest, Action<SKPoint> paint, float snugness = 0.95f)
    {
        const int tries = 6000;
        // The radius shrinks with each try, not each success: from 78 to 22 it is 50 at try 3000.
        // When room runs out, fewer than the wanted number are placed.
        for (int i = 0, placed = 0; i < tries && placed < most; i++)
        {
            var (spot, radius) = (new SKPoint(Rng.Range(0, Width), Rng.Range(0, Height)),
                float.Lerp(largest, smallest, (float)i / tries));
            // A snugness below 1 lets circles overlap a little: two of radius 50 at 0.95 may stand
            // 95 apart.
            if (_taken.Any(other => SKPoint.Distance(spot, other.Centre) < (radius + other.Radius) * snugness))
                continue;
            Put(spot.X, spot.Y, radius, () => paint(spot));
            placed++;
        }
    }

    protected void Around(int count, Action<int> paint, float start = 0)
    {
        for (var i = 0; i < count; i++)
        {
            // The origin stays put and only the angle changes, so paint draws one copy along the x
            // axis.
            using (Easel.At(0, 0, 1, start + i * 360f / count))
                paint(i);
        }
    }

    protected static SKPath Round(float radius) => Motifs.Circle(0, 0, radius);

    protected void Strawberry()
    {
        var berry = Shape.Smooth(0, -72, 62, -62, 72, 0, 30, 75, 0, 95, -30, 75, -72, 0, -62, -62);
        Thing(berry, Ink.Down(-70, 90, 0xF85038, 0xE01828, 0xC01028), 30, 0.6f);
        // Testing a point 15% further out keeps seeds off the edge: (60, 0) is tested at 69 and
        // stays, (65, 0) at 74.75 and goes.
        foreach (var (x, y) in Tiling.Grid(berry.Bounds, 26, 21).Where(seed => berry.Contains(seed.X * 1.15f, seed.Y * 1.15f)))
        {
            Easel.Oval(x, y, 5, 7, Ink.Wash(0x800818, 0.5f));
            Easel.Oval(x, y, 2.4f, 4, 0xFFE080);
        }
        for (var angle = -20; angle < 220; angle += 44)
            Easel.Solid(Shape.Leaf(0, -70, 56, 24, angle), 0x48A030, 5);
    }

    protected void Blueberry()
    {
        Thing(Round(92), Rng.Vary(0x4858A8, 0.08f), 45, 0.25f);
        Easel.Fill(Motifs.Star(14, 8, 32, 5, 0.6f), 0x181C48);
    }

    protected void Raspberry()
    {
        Thing(Round(85), 0x980C30, 30);
        foreach (var (count, reach) in new[] { (11, 72), (7, 42), (1, 0) })
            Around(count, _ => Thing(Motifs.Circle(reach, 0, 25), Rng.Vary(0xE82858), 12, 0.8f));
    }
}
