using SkiaSharp;

namespace Mosswyn.Tests.Platform;

public class MipmapTests
{
    [Theory]
    [InlineData(64, 40)]
    [InlineData(37, 23)]
    [InlineData(96, 7)]
    [InlineData(3, 1)]
    [InlineData(1, 5)]
    public void EveryLevelIsTheOneThatTheDrawingLibraryMakes(int width, int height)
    {
        using var picture = Noise(width, height, seed: width * height);
        using var image = SKImage.FromBitmap(picture);
        foreach (var (index, level) in Levels(picture).Index().Skip(1))
            AssertDrawnSo(image, index, level);
    }

    [Fact]
    public void ATextureGivenInBandsGetsEveryRowOfEveryLevelOnceAndAsIfItCameWhole()
    {
        using var stage = new TestStage();
        using var whole = Noise(136, 72, seed: 5);
        int[] tops = [0, 16, 56, 72];
        var upload = new Recorder(whole.Width, whole.Height);
        stage.Host.Uploads = (_, _) => upload;

        using var texture = Texture.FromBands(whole.Width, whole.Height, Bands());

        Assert.True(upload.Finished);
        var expected = Levels(whole).ToList();
        Assert.Equal(expected.Count, upload.Levels.Length);
        foreach (var (index, level) in expected.Index())
        {
            Assert.True(level.GetPixelSpan().SequenceEqual(upload.Levels[index].GetPixelSpan()), $"level {index}");
            Assert.All(upload.Writes[index], count => Assert.Equal(1, count));
        }

        // Without a graphics card the bands are simply joined.
        stage.Host.Uploads = null;
        using var joined = Texture.FromBands(whole.Width, whole.Height, Bands());
        using var pixels = new SKBitmap(whole.Info);
        Assert.True(joined.Image.ReadPixels(pixels.Info, pixels.GetPixels()));
        Assert.True(whole.GetPixelSpan().SequenceEqual(pixels.GetPixelSpan()));

        IEnumerable<(int, SKBitmap)> Bands() => tops.Zip(tops.Skip(1)).Select(band =>
        {
            var rows = new SKBitmap(whole.Info.WithSize(whole.Width, band.Second - band.First));
            whole.GetPixelSpan().Slice(band.First * whole.RowBytes, rows.ByteCount).CopyTo(rows.GetPixelSpan());
            return (band.First, rows);
        });
    }

    /// <summary>
    /// The table's tile is decoded a band of rows at a time, so that no whole copy of it stays in memory; the graphics card
    /// must get what the drawing library would have sent of the tile decoded whole, at every level.
    /// </summary>
    [Theory]
    [InlineData("wood")]
    [InlineData("felt")]
    [InlineData("linen")]
    public void ATableTileSentInBandsHasTheLevelsOfTheTileDecodedWhole(string surface)
    {
        using var stage = new TestStage();
        using var tile = Texture.LoadLazily(Bundle.PathOf($"Tables/{surface}.jpg"))!;
        Assert.Null(tile.SentInBands());
        var upload = new Recorder(tile.Width, tile.Height);
        stage.Host.Uploads = (_, _) => upload;

        using var sent = tile.SentInBands()!;

        Assert.True(upload.Finished);
        AssertSentAsTheDrawingLibraryWould(tile.Image, upload);
    }

    [Theory]
    [InlineData(582, 420)]
    [InlineData(37, 23)]
    public void APictureMovedToTheGraphicsCardGetsTheLevelsThatDrawingItWouldMake(int width, int height)
    {
        using var stage = new TestStage();
        using var pixels = Noise(width, height, seed: 3);
        using var whole = SKImage.FromBitmap(pixels);
        using var picture = new Texture(SKImage.FromBitmap(pixels));
        picture.MoveToGraphicsCard();
        using var kept = picture.Image.PeekPixels();
        Assert.NotNull(kept);
        var upload = new Recorder(width, height);
        stage.Host.Uploads = (_, _) => upload;
        var decoded = picture.Image;

        picture.MoveToGraphicsCard();

        Assert.True(upload.Finished);
        Assert.Equal(0, decoded.Handle);
        AssertSentAsTheDrawingLibraryWould(whole, upload);
    }

    static void AssertSentAsTheDrawingLibraryWould(SKImage whole, Recorder upload)
    {
        foreach (var (index, level) in upload.Levels.Index())
        {
            Assert.All(upload.Writes[index], count => Assert.Equal(1, count));
            AssertDrawnSo(whole, index, level);
        }
    }

    // The drawing library, asked to draw a picture at a level's size with mipmaps, picks exactly that level's pixels.
    static void AssertDrawnSo(SKImage whole, int index, SKBitmap level)
    {
        using var drawn = new SKBitmap(new SKImageInfo(level.Width, level.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(drawn))
        {
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas.DrawImage(whole, SKRect.Create(level.Width, level.Height),
                new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.Nearest), paint);
        }
        Assert.True(drawn.GetPixelSpan().SequenceEqual(level.GetPixelSpan()), $"level {index}, {level.Width} x {level.Height}");
    }

    [Theory]
    [InlineData(60, 40)]
    [InlineData(64, 36)]
    public void BandsThatDoNotKeepStepWithTheLevelsAreRefused(int width, int bandRows)
    {
        using var stage = new TestStage();
        stage.Host.Uploads = (w, h) => new Recorder(w, h);
        Assert.Throws<ArgumentException>(() =>
            Texture.FromBands(width, 72, [(0, new SKBitmap(new SKImageInfo(width, bandRows, SKColorType.Rgba8888)))]));
    }

    static IEnumerable<SKBitmap> Levels(SKBitmap picture)
    {
        yield return picture;
        var level = picture;
        for (var index = 1; index <= Mipmap.LevelsBelow(picture.Width, picture.Height); index++)
            yield return level = Mipmap.Halve(level);
    }

    static SKBitmap Noise(int width, int height, int seed)
    {
        var random = new Random(seed);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = (byte)random.Next(256);
            pixels[i + 3] = alpha;
            for (var c = 0; c < 3; c++)
                pixels[i + c] = (byte)random.Next(alpha + 1);
        }
        return bitmap;
    }

    /// <summary>A graphics card that keeps what it is given, and counts how often each row was written.</summary>
    sealed class Recorder(int width, int height) : LevelUpload
    {
        public SKBitmap[] Levels { get; } = [.. Enumerable.Range(0, 1 + Mipmap.LevelsBelow(width, height)).Select(level =>
            new SKBitmap(new SKImageInfo(Math.Max(1, width >> level), Math.Max(1, height >> level), SKColorType.Rgba8888,
                SKAlphaType.Premul)))];

        public int[][] Writes => [.. Levels.Select((level, index) => _writes.GetValueOrDefault(index) ?? new int[level.Height])];

        public bool Finished { get; private set; }

        readonly Dictionary<int, int[]> _writes = [];

        public override void Write(int level, int top, SKBitmap rows)
        {
            var target = Levels[level];
            Assert.Equal(target.Width, rows.Width);
            rows.GetPixelSpan().CopyTo(target.GetPixelSpan()[(top * target.RowBytes)..]);
            var counts = _writes.TryGetValue(level, out var known) ? known : _writes[level] = new int[target.Height];
            for (var row = top; row < top + rows.Height; row++)
                counts[row]++;
        }

        public override SKImage Finish(SKAlphaType alpha, SKColorSpace? colours)
        {
            Finished = true;
            return SKImage.FromBitmap(Levels[0]);
        }

        public override void Dispose()
        {
        }
    }
}
