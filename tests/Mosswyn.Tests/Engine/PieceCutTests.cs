/*
 * Checks the stored cut of the picture at each difficulty: rectangles, outlines and table
 * positions must describe the same pieces in the same order. The tests go from the bare tables,
 * through a generated puzzle, to faces drawn on screen, and then cover the writing of such tables
 * and the hit test of one outline. Picture coordinates are those of a 2000 by 1440 picture with y
 * counting upwards from the bottom. The stage is shared within a test and disposed after it.
 */
using Mosswyn.Game;
using SkiaSharp;

namespace Mosswyn.Tests;

public sealed class PieceCutTests : IDisposable
{
    readonly TestStage _stage = new();

    public static TheoryData<int> Difficulties => [0, 1, 2, 3, 4, 5];

    public void Dispose() => _stage.Dispose();

    [Theory, MemberData(nameof(Difficulties))]
    public void ShapesCoverThePictureOnceInsideTightRectangles(int difficulty)
    {
        var (rects, shapes) = (GridTile.Load(difficulty).tileRects, PuzzleMackGrid.Load(difficulty).MackGrid);
        using var cover = new SKBitmap(new SKImageInfo(2000, 1440, SKColorType.Alpha8), SKBitmapAllocFlags.ZeroPixels);
        using var canvas = new SKCanvas(cover);
        // Plus sums the alpha of shapes drawn over each other, so each pixel ends up as 100 times
        // the number of shapes covering it.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Plus, Color = SKColors.Black.WithAlpha(100) };

        // No two pieces may share an outline, or one would fit in the place of another.
        Assert.Equal(DifficultyGrid.Pieces(difficulty), shapes.DistinctBy(shape => shape.outline).Count());
        foreach (var (rect, shape) in rects.Zip(shapes))
        {
            using var outline = shape.ToPath();
            var box = outline.TightBounds;
            // Slack is the space between an outline and each side of its rectangle. The small
            // negative limit allows for rounding; the upper one keeps rectangles from being larger
            // than their shapes need.
            Assert.All([box.Left, box.Top, rect.width - box.Right, rect.height - box.Bottom], slack =>
                Assert.InRange(slack, -0.01, 2.6));
            // Rectangles count y from the bottom, the canvas from the top. One with y 1340 and
            // height 100 is therefore drawn at 1440 - 1340 - 100 = 0, the top edge.
            outline.Offset(rect.x, 1440 - rect.y - rect.height);
            canvas.DrawPath(outline, paint);
        }

        // A gap would read 0 and an overlap 200; smoothing along the cuts accounts for the rest.
        var levels = cover.Bytes;
        Assert.InRange(levels.Min(), 50, 100);
        Assert.InRange(levels.Max(), 100, 150);
    }

    [Theory, MemberData(nameof(Difficulties))]
    public void PlacedPiecesLieOnTheGhostPicture(int difficulty)
    {
        var puzzle = Solved(difficulty);
        using var picture = Texture.Paint(2000, 1440, _ => { });
        var ghost = puzzle.GenerateBackground(picture, true)!.Bounds;
        // The size of one picture pixel in world units, used below to turn world corners back into
        // picture pixels.
        var pixel = ghost.Size / CutMetrics.PictureSize;

        Assert.InRange(ghost.Centre.Length(), 0, 1e-5);
        Assert.Equal(13.3, ghost.Width, 0.025);
        foreach (var (piece, rect) in puzzle.pieces.Zip(GridTile.Load(difficulty).tileRects.Select(rect => (Rect)rect)))
        {
            // Measured from the ghost's lower left corner, a piece must match its rectangle to a
            // hundredth of a pixel, so errors can't add up across the columns.
            Assert.InRange(Vector2.Distance((piece.transform.Bounds.Min - ghost.Min) / pixel, rect.Min), 0, 0.01);
            Assert.InRange(Vector2.Distance((piece.transform.Bounds.Max - ghost.Min) / pixel, rect.Max), 0, 0.01);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void AssembledFacesShowThePictureAndNothingOfTheTable(int difficulty)
    {
        // Blue above and green below, smaller than the tables expect, over a red table.
        using var picture = Texture.Paint(1000, 720, canvas =>
        {
            using var paint = new SKPaint();
            canvas.Clear(SKColors.Blue);
            canvas.DrawRect(0, 360, 1000, 360, paint.Fill(SKColors.Lime));
        });
        using var atlas = PieceAtlas.Compose(picture, difficulty);
        // Size is half the height of the view, so the 800 rows of the screen span 800 /
        // PixelsPerUnit units.
        var camera = new Camera { Size = 800 / 2f / CutMetrics.PixelsPerUnit(difficulty), Background = SKColors.Red };
        // Textures and places are paired by index alone, so a different order in either list would
        // scramble the picture.
        var pieces = PosPicesList.Load(difficulty).tileRects
            .Select((place, i) => new Node { new SpriteView(atlas.Elements[i].texture) }
                .Set(node => node.Position = place.Place()));
        _stage.Add(new Node { new Node { camera }, pieces });

        using var screen = _stage.Draw();

        // The bevel adds white or black, so only the table can make red exceed both other channels' lesser.
        var pixels = screen.Pixels;
        // Bare table gives 255 - 0 = 255, while pure blue or green gives 0. The limit of 24 leaves
        // room only for faint traces along the seams.
        Assert.InRange(pixels.Max(pixel => pixel.Red - Math.Min(pixel.Green, pixel.Blue)), 0, 24);
        // The first 1280 * 400 pixels are the upper half of the screen. Bevels change some of
        // them, so the exact colour must fill most of the half but not nearly all of it, which
        // would mean that the bevels are missing.
        Assert.InRange(pixels.Take(1280 * 400).Count(pixel => pixel == SKColors.Blue) / (1280f * 400), 0.6, 0.98);
        Assert.InRange(pixels.Skip(1280 * 400).Count(pixel => pixel == SKColors.Lime) / (1280f * 400), 0.6, 0.98);
    }

    [Fact]
    public void AuthoringSpreadsTheTilesAndWritesUnderTheirOwnDifficulty()
    {
        using var folder = new TempFolder();
        // Seventy tiles are the 7 by 10 grid of difficulty 1, which is where the 1 in the expected
        // file names comes from.
        var tiles = Enumerable.Range(0, 70).Select(_ => new Node().Sized(100).At(Anchor.BottomLeft));
        var grid = new Node { tiles }.Sized(100).At(Anchor.BottomLeft, 5, 2);

        _stage.Add(new Node { grid, new MakingController { gridImages = [grid], puzzleMackGrid = new(), Folder = folder.Path } });

        Assert.Equal(["tile_rects_1.json", "tile_rects_cord1.json"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        var rects = File.ReadAllText(folder.PathOf("tile_rects_1.json"));
        // The first tile goes to the upper left, at y = 1440 - 100 = 1340, and the last to the
        // lower right, at x = 2000 - 100 = 1900.
        Assert.StartsWith("""{"tileRects":[{"x":0,"y":1340,"width":100,"height":100},""", rects);
        Assert.EndsWith("""{"x":1900,"y":0,"width":100,"height":100}]}""", rects);
        Assert.Contains("""{"X":3.15,"Y":1.975}""", File.ReadAllText(folder.PathOf("tile_rects_cord1.json")));
    }

    [Fact]
    public void AShapeIsHitTestedByItsOwnOutlineWithoutParsingItAgain()
    {
        // A triangle above the diagonal from the top right corner to the bottom left one.
        var shape = new PieceShape(100, 80, "M0 0 L100 0 L0 80 Z");
        // Points count y upwards, the outline downwards. (60, 20) is 60 below the top, where the
        // triangle reaches only to x = 25, so it lies outside; read without the flip it would be
        // inside.
        Vector2[] inside = [new(10, 10), new(10, 70)], outside = [new(90, 10), new(60, 20)];
        Assert.True(inside.All(shape.Contains) && !outside.Any(shape.Contains));

        // Counting starts after the calls above, so whatever the first hit test has to build is
        // left out and the 200 rounds must allocate nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var hits = 0;
        for (var move = 0; move < 200; move++)
            hits += (shape.Contains(inside[move % 2]) ? 1 : 0) + (shape.Contains(outside[move % 2]) ? 1 : 0);
        Assert.Equal((200, 0L), (hits, GC.GetAllocatedBytesForCurrentThread() - before));

        // The copy is made from a shape that has already been hit-tested, so it must go by its new
        // outline and not by anything kept from the old one.
        var flipped = shape with { outline = "M100 0 L100 80 L0 80 Z" };
        Assert.True(outside.All(flipped.Contains) && !inside.Any(flipped.Contains));
        // Equality and hash must depend on the values only: this shape has been hit-tested, the
        // new one hasn't.
        Assert.Equal(new PieceShape(100, 80, "M0 0 L100 0 L0 80 Z"), shape);
        Assert.Equal(shape.GetHashCode(), new PieceShape(100, 80, "M0 0 L100 0 L0 80 Z").GetHashCode());
    }

    /// <summary>
    /// Builds a puzzle whose pieces stand in their places. The difficulty is set first, and rows
    /// and columns are taken from the same index so that they agree with it.
    /// </summary>
    PuzzleController Solved(int difficulty)
    {
        Prefs.CurrentDiff = difficulty;
        var (rows, columns) = DifficultyGrid.Of(difficulty);
        var generator = new PuzzleGenerator_Runtime { cv_v = new(new Node(), new Node()), rows = rows, cols = columns };
        _stage.Add(new Node { generator });
        // Far smaller than the 2000 by 1440 of the tables, so the layout can't depend on the
        // picture's size. It is disposed on return; callers should use only the positions of the
        // pieces.
        using var picture = Texture.Paint(20, 14, _ => { });
        return generator.CreatePuzzleFromImage(picture)!;
    }
}
