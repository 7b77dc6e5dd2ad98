namespace Mosswyn.Game;

/// <summary>The faces and shadows of all the pieces of one puzzle in one texture, so that a board draws in one batch.</summary>
public sealed class PieceAtlas : IDisposable
{
    const int Width = 3072;

    // Cells start on multiples of this and lie at least this far apart, so not even the third mipmap mixes two of them.
    // Shelves start on these multiples too, which keeps a band of shelves in step with the levels made from it alone.
    const int Gutter = 8;

    // A band of 3 MB, a small part of the sheet, in a few dozen uploads.
    const int BandRows = 256;

    readonly Texture _texture;

    PieceAtlas(Texture texture, PuzzleElement[] elements) => (_texture, Elements) = (texture, elements);

    /// <summary>In piece order.</summary>
    public IReadOnlyList<PuzzleElement> Elements { get; }

    /// <summary>The picture stays the caller's. One of another size than the tables expect is stretched to fit.</summary>
    public static PieceAtlas Compose(Texture picture, int difficulty)
    {
        var rects = GridTile.Load(difficulty).tileRects;
        var shapes = PuzzleMackGrid.Load(difficulty).MackGrid;
        var count = DifficultyGrid.Pieces(difficulty);
        if (rects.Count != count || shapes.Count != count)
            throw new InvalidDataException($"The piece tables of difficulty {difficulty} do not hold {count} pieces.");

        using var press = new PiecePress(picture, CutMetrics.CellPixels(difficulty).X);
        var sizes = rects.ConvertAll(rect => new Vector2(rect.width, rect.height));
        var cells = Pack([.. sizes, .. sizes.Select(press.ShadowSize)], out var height);
        var texture = Texture.FromBands(Width, height, Bands(cells, height, (index, band, at) =>
        {
            using var outline = shapes[index % count].ToPath();
            if (index < count)
                press.StampFace(outline, rects[index], band, at.Location);
            else
                press.StampShadow(outline, band, at);
        }));
        texture.Name = picture.Name;
        var pixelsPerUnit = CutMetrics.PixelsPerUnit(difficulty);
        var margin = new Vector2(press.ShadowMargin);
        return new(texture, [.. Enumerable.Range(0, count).Select(i => new PuzzleElement(Face(i), Shadow(i), shapes[i]))]);

        Sprite Face(int i) => new(texture, Area(cells[i], sizes[i]))
        {
            Pivot = Anchor.BottomLeft,
            PixelsPerUnit = pixelsPerUnit,
            ClearMargin = Gutter / 4,
        };

        Sprite Shadow(int i) => new(texture, Area(cells[count + i], press.ShadowSize(sizes[i])))
        {
            Pivot = margin / (sizes[i] + 2 * margin),
            PixelsPerUnit = pixelsPerUnit * press.ShadowScale,
            ClearMargin = 0,
        };

        Rect Area(SKRectI cell, Vector2 size) => new(cell.Left, height - cell.Top - size.Y, size.X, size.Y);
    }

    public void Dispose() => _texture.Dispose();

    /// <summary>
    /// Stamps the cells a few shelves at a time, so that the whole sheet never exists in main memory where the graphics card
    /// takes each band as it comes.
    /// </summary>
    /// <param name="stamp">Gets a cell's index, its band and its place in that band.</param>
    static IEnumerable<(int Top, SKBitmap Rows)> Bands(SKRectI[] cells, int height, Action<int, SKBitmap, SKRectI> stamp)
    {
        // A shelf starts wherever a cell does.
        var shelves = cells.Select(cell => cell.Top).Append(height).Where(top => top > 0).Distinct().Order();
        var top = 0;
        foreach (var end in shelves)
        {
            if (end - top < BandRows && end < height)
                continue;
            var band = new SKBitmap(new SKImageInfo(Width, end - top, SKColorType.Rgba8888, SKAlphaType.Premul),
                SKBitmapAllocFlags.ZeroPixels);
            var inside = Enumerable.Range(0, cells.Length).Where(i => cells[i].Top >= top && cells[i].Top < end).ToArray();
            var shift = top;
            Parallel.ForEach(inside, index =>
            {
                var cell = cells[index];
                stamp(index, band, SKRectI.Create(cell.Left, cell.Top - shift, cell.Width, cell.Height));
            });
            yield return (top, band);
            top = end;
        }
    }

    /// <summary>Lays the cells on shelves, tallest first.</summary>
    static SKRectI[] Pack(Vector2[] sizes, out int height)
    {
        var cells = new SKRectI[sizes.Length];
        var (left, top) = (Width, 0);
        height = Gutter;
        foreach (var index in Enumerable.Range(0, sizes.Length).OrderByDescending(index => sizes[index].Y))
        {
            var size = new SKSizeI((int)MathF.Ceiling(sizes[index].X), (int)MathF.Ceiling(sizes[index].Y));
            if (left + Spaced(size.Width) > Width)
                (left, top, height) = (Gutter, height, height + Spaced(size.Height));
            cells[index] = SKRectI.Create(new(left, top), size);
            left += Spaced(size.Width);
        }
        return cells;

        static int Spaced(int length) => (length + 2 * Gutter - 1) / Gutter * Gutter;
    }
}
