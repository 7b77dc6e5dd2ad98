/*
 * Once, on the first frame, it makes one tile per pair of mask and cell rectangle and reads the
 * pixels of each mask into memory. DoTask then starts a coroutine that crops the picture for each
 * tile, takes the alpha from the mask and hands the tile a new texture. The elapsed seconds go to
 * the text. DoTask needs that first frame behind it, since until then the list of cuts is empty.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Measures how long it takes to cut a picture pixel by pixel, with the masks of the 280-piece puzzle.</summary>
public sealed class ReadPixels(Texture picture, Node root, IReadOnlyList<Sprite> maskSprites, Text timeText) : Component
{
    const int Difficulty = 3;

    /// <summary>
    /// Filled before any timing starts, so drawing the masks does not count towards the result.
    /// </summary>
    readonly List<(Tile Tile, Rect Area, Colour[] Mask)> _cuts = [];

    public Func<Tile> imagePrefab { get; init; } = () => new();

    public void DoTask() => Run(Cut());

    protected override void OnFirstFrame()
    {
        Device.TargetFrameRate = 60;
        foreach (var (mask, rect) in maskSprites.Zip(GridTile.Load(Difficulty).tileRects))
        {
            var tile = imagePrefab();
            root.Add(tile.Node.At(Anchor.BottomLeft, rect.x, rect.y).Sized(rect.width, rect.height));
            _cuts.Add((tile, rect, PixelsOf(mask, (int)rect.width, (int)rect.height)));
        }
    }

    /// <summary>
    /// Draws the mask at the tile's whole-number size, so that pixel i here and pixel i of the
    /// cropped picture are the same spot.
    /// </summary>
    static Colour[] PixelsOf(Sprite mask, int width, int height)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var drawn = Texture.Paint(width, height,
            canvas => mask.Draw(canvas, SKRect.Create(width, height), paint, Colour.White));
        return drawn.GetPixels();
    }

    IEnumerable<Wait> Cut()
    {
        var start = Clock.RealTime;
        foreach (var (tile, area, mask) in _cuts)
        {
            var (width, height) = ((int)area.Width, (int)area.Height);
            using var part = picture.Cropped(area, width, height);
            var pixels = part.GetPixels();
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = pixels[i].WithAlpha(mask[i].A);
            // On a later run this is the texture of the run before, which the next line replaces.
            tile.ImageTile.Sprite?.Texture?.Dispose();
            tile.ImageTile.Sprite = new(tile.Node.Own(Texture.FromPixels(width, height, pixels)));
        }
        // The clock moves only between frames.
        yield return Wait.NextFrame;
        timeText.Value = (Clock.RealTime - start).ToString("0.000", CultureInfo.InvariantCulture);
    }
}
