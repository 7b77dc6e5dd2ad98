using Mosswyn.Assets.Brushes;
using Mosswyn.Assets.Figures;

namespace Mosswyn.Assets.Pictures;

/// <summary>A picture whose subjects are modelled figures, all under the same light.</summary>
abstract class Portrait : Picture
{
    protected virtual Lighting Lighting => Lighting.Day;

    // No brush marks over the whole, as scenery has: they would smudge the fur.
    protected sealed override void Paint()
    {
        PaintScene();
        Easel.Varnish();
    }

    protected abstract void PaintScene();

    protected void Place(Action<Figure> model, float x = 0, float y = 0, float scale = 1, float angle = 0, bool flip = false)
    {
        using var figure = new Figure(Easel, Lighting, x, y, scale, angle, flip);
        model(figure);
    }

    /// <summary>Places scattered over a box, from far to near.</summary>
    protected List<SKPoint> Spots(float x, float y, float width, float height, int count) =>
        Rng.Scatter(Shape.Rect(x, y, width, height), count);

    /// <summary>Puts all that is painted so far a little out of focus, so that what comes next stands clear of it.</summary>
    protected void Recede(float blur)
    {
        Easel.Impasto();
        using var behind = SKImage.FromBitmap(Easel.Bitmap);
        using (Easel.Layer(blur: blur))
            Easel.Canvas.DrawImage(behind, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>Tints all that is painted so far, more deeply the further it lies from a pool of light.</summary>
    protected void Spotlight(float x, float y, float radius, Colour gloom) =>
        Easel.Fill(Shape.Whole, Ink.Radial(x, y, radius, Colour.White, Colour.White, gloom.Mix(Colour.White, 0.5f), gloom)
            .Multiplied);

    /// <summary>Stands a figure in the grass: its shadow first, then blades of the same grass in front of its feet.</summary>
    protected void InGrass(float x, float y, float reach, Action paint)
    {
        Easel.Footing(x, y, reach);
        var ground = Easel.Snapshot();
        paint();
        var standing = Easel.Snapshot();
        var bare = Spots(x - reach * 1.2f, y, reach * 2.4f, 190, (int)(reach * 7))
            .Where(spot => standing[spot.X, spot.Y] == ground[spot.X, spot.Y]);
        foreach (var (u, v) in bare)
            Easel.Flick(u, v, Rng.Range(18, 44), 4.5f, Rng.Spread(24) - 90, ground[u, v].Mix(ground[u, y + 150], Rng.Next())
                .Lit(Rng.Spread(0.1f)), Rng.Spread(0.3f));
    }
}
