/*
 * Checks the smaller levels that Mipmap.Halve makes, and the bands in which Texture sends them to
 * a graphics card, against what SkiaSharp draws at the same sizes. A test puts a Recorder into the
 * stage's host as its upload, lets Texture write to it, then compares the recorded levels byte by
 * byte and asks that their rows were written exactly once. The expected levels come either from
 * Levels, by halving, or from DrawnAt, by drawing. The stage must stand and its Uploads be set
 * before the Texture call that is to use them.
 */
using SkiaSharp;

namespace Mosswyn.Tests.Platform;

public class MipmapTests
{
    [Theory]
    [InlineData(64, 40, false)]
    [InlineData(37, 23, false)]
    [InlineData(96, 7, false)]
    [InlineData(3, 1, false)]
    [InlineData(1, 5, false)]
    [InlineData(64, 40, true)]
    [InlineData(37, 23, true)]
    [InlineData(3, 1, true)]
    [InlineData(1, 5, true)]
    public void EveryLevelIsTheOneThatTheDrawingLibraryMakes(int width, int height, bool grey)
    {
        using var noise = Noise(width, height, seed: width * height);
        using var picture = grey ? Green(noise) : noise.Copy();
        using var image = SKImage.FromBitmap(picture);
        // Level 0 is the picture itself, so only the halved ones are worth comparing.
        foreach (var (index, level) in Levels(picture).Index().Skip(1))
            AssertDrawnSo(image, index, level);
    }

    [Fact]
    public void ATextureGivenInBandsGetsEveryRowOfEveryLevelOnceAndAsIfItCameWhole()
    {
        using var stage = new TestStage();
        using var whole = Noise(136, 72, seed: 5);
        // Neighbouring entries bound a band, which gives bands of unequal height: rows 0 to 15, 16
        // to 55 and 56 to 71.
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

        // Each call makes fresh bitmaps, and makes them only as they are asked for, so the two
        // uses above share no band.
        IEnumerable<(int, SKBitmap)> Bands() => tops.Zip(tops.Skip(1)).Select(band =>
        {
            var rows = new SKBitmap(whole.Info.WithSize(whole.Width, band.Second - band.First));
            // Rows lie one after another without gaps, so a band is one slice: the second starts
            // at byte 16 * 544 = 8704.
            whole.GetPixelSpan().Slice(band.First * whole.RowBytes, rows.ByteCount).CopyTo(rows.GetPixelSpan());
            return (band.First, rows);
        });
    }

    /// <summary>
    /// The table's tile is decoded a band of rows at a time, so that no whole copy of it stays in memory, and sent as its
    /// green alone, since its red and blue follow that. At every level the graphics card must get the green that the
    /// drawing library would have sent of the tile decoded whole, and through the colouring, the red and blue within the
    /// JPEG's own straying of colour: exactly, for a grey tile.
    /// </summary>
    [Theory]
    [InlineData("wood", 8)]
    [InlineData("felt", 0)]
    [InlineData("linen", 0)]
    public void ATableTileSentInBandsHasTheLevelsOfTheTileDecodedWhole(string surface, int straying)
    {
        using var stage = new TestStage();
        using var tile = Texture.LoadLazily(Bundle.PathOf($"Tables/{surface}.jpg"))!;
        // With no Uploads set there is no card to send to, and the answer is null. The same call
        // below gives a texture once Uploads is set.
        Assert.Null(tile.SentInBands());
        List<Recorder> uploads = [];
        stage.Host.Uploads = Recording(uploads);

        using var sent = tile.SentInBands()!;

        var upload = Assert.Single(uploads);
        Assert.True(upload.Finished);
        // A grey tile has red and blue equal to its green, so it needs no colour filter. Only a
        // tile that may stray has one.
        Assert.Equal(straying == 0, sent.Colouring is null);
        foreach (var (index, level) in upload.Levels.Index())
        {
            Assert.Equal(SKColorType.Gray8, level.ColorType);
            Assert.All(upload.Writes[index], count => Assert.Equal(1, count));
            // The expected level is drawn from the whole decoded tile, in four bytes a pixel, so
            // that red and blue can be compared as well.
            using var expected = DrawnAt(tile.Image, level.Width, level.Height);
            using var coloured = new SKBitmap(expected.Info);
            using (var canvas = new SKCanvas(coloured))
            using (var grey = SKImage.FromBitmap(level))
            {
                // The filter turns the recorded grey back into colours. It is null for a grey
                // tile, and the level is then drawn as it is.
                using var paint = new SKPaint { ColorFilter = sent.Colouring, BlendMode = SKBlendMode.Src };
                canvas.DrawImage(grey, 0, 0, SKSamplingOptions.Default, paint);
            }
            var want = expected.GetPixelSpan();
            var got = coloured.GetPixelSpan();
            var most = 0;
            // Steps over whole pixels of red, green, blue and alpha. Green must match exactly,
            // while red and blue only feed the largest difference: 120 against 126 gives 6, which
            // passes for wood and fails for felt.
            for (var i = 0; i < want.Length; i += 4)
            {
                Assert.True(want[i + 1] == got[i + 1], $"level {index}: the green of pixel {i / 4}");
                most = Math.Max(most, Math.Max(Math.Abs(want[i] - got[i]), Math.Abs(want[i + 2] - got[i + 2])));
            }
            Assert.True(most <= straying, $"level {index}: red or blue {most} levels off");
        }
    }

    [Fact]
    public void APictureOfMoreThanOneHueIsSentInBandsWithItsColours()
    {
        using var stage = new TestStage();
        using var noise = Noise(64, 48, seed: 9);
        // JPEG has no alpha, so the same bytes are relabelled as opaque before they are encoded.
        using var opaque = new SKBitmap(noise.Info.WithAlphaType(SKAlphaType.Opaque));
        noise.GetPixelSpan().CopyTo(opaque.GetPixelSpan());
        using var file = opaque.Encode(SKEncodedImageFormat.Jpeg, 90);
        using var picture = new Texture(SKImage.FromEncodedData(file)!);
        List<Recorder> uploads = [];
        stage.Host.Uploads = Recording(uploads);

        using var sent = picture.SentInBands()!;

        // The one in one channel was begun and dropped at its first band.
        Assert.Equal(2, uploads.Count);
        Assert.False(uploads[0].Finished);
        Assert.Null(sent.Colouring);
        AssertSentAsTheDrawingLibraryWould(picture.Image, uploads[1]);
    }

    [Theory]
    [InlineData(582, 420)]
    [InlineData(37, 23)]
    public void APictureMovedToTheGraphicsCardGetsTheLevelsThatDrawingItWouldMake(int width, int height)
    {
        using var stage = new TestStage();
        using var pixels = Noise(width, height, seed: 3);
        // A second image of the same pixels, needed because the move disposes of the picture's
        // own.
        using var whole = SKImage.FromBitmap(pixels);
        using var picture = new Texture(SKImage.FromBitmap(pixels));
        // Without Uploads the move must leave an image in memory, whose pixels can still be peeked
        // at.
        picture.MoveToGraphicsCard();
        using var kept = picture.Image.PeekPixels();
        Assert.NotNull(kept);
        var upload = new Recorder(width, height);
        stage.Host.Uploads = (_, _) => upload;
        var decoded = picture.Image;

        picture.MoveToGraphicsCard();

        Assert.True(upload.Finished);
        // SkiaSharp zeroes the handle of a disposed object, so this shows that the move let go of
        // the decoded image.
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
        // Drawn in the level's own kind of pixels, since the bytes are compared directly and a
        // grey level has one byte a pixel, not four.
        using var drawn = DrawnAt(whole, level.Width, level.Height, level.ColorType);
        Assert.True(drawn.GetPixelSpan().SequenceEqual(level.GetPixelSpan()), $"level {index}, {level.Width} x {level.Height}");
    }

    /// <summary>
    /// Nearest sampling between levels takes one level without blending two, and nearest within it
    /// takes its pixels unmixed. Src replaces what is there, so half clear pixels arrive unchanged.
    /// The caller disposes of the result.
    /// </summary>
    static SKBitmap DrawnAt(SKImage whole, int width, int height, SKColorType pixels = SKColorType.Rgba8888)
    {
        var drawn = new SKBitmap(new SKImageInfo(width, height, pixels,
            pixels == SKColorType.Gray8 ? SKAlphaType.Opaque : SKAlphaType.Premul));
        using var canvas = new SKCanvas(drawn);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(whole, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.Nearest),
            paint);
        return drawn;
    }

    /// <summary>
    /// Adds a new Recorder for each upload that is begun, in order, so that a test also sees one
    /// that was dropped.
    /// </summary>
    static Func<int, int, LevelUpload> Recording(List<Recorder> uploads) => (width, height) =>
    {
        uploads.Add(new Recorder(width, height));
        return uploads[^1];
    };

    /// <summary>
    /// Takes the second of each pixel's four bytes, so pixel 2 comes from byte 9. The picture must
    /// have four bytes a pixel with green second, as Noise makes it.
    /// </summary>
    static SKBitmap Green(SKBitmap picture)
    {
        var grey = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Gray8, SKAlphaType.Opaque));
        var from = picture.GetPixelSpan();
        var to = grey.GetPixelSpan();
        for (var i = 0; i < to.Length; i++)
            to[i] = from[4 * i + 1];
        return grey;
    }

    /// <summary>
    /// In each case one measure is not a multiple of 8 while the other is: 60 wide with 40 rows,
    /// then 64 wide with 36 rows.
    /// </summary>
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

    /// <summary>
    /// Yields the given bitmap itself, not a copy, then halves the level before for each next one.
    /// The work is done as the caller iterates, so the picture must not be disposed of until then.
    /// </summary>
    static IEnumerable<SKBitmap> Levels(SKBitmap picture)
    {
        yield return picture;
        var level = picture;
        for (var index = 1; index <= Mipmap.LevelsBelow(picture.Width, picture.Height); index++)
            yield return level = Mipmap.Halve(level);
    }

    /// <summary>
    /// The seed fixes the pixels, so a failure repeats with the same picture.
    /// </summary>
    static SKBitmap Noise(int width, int height, int seed)
    {
        var random = new Random(seed);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = (byte)random.Next(256);
            pixels[i + 3] = alpha;
            // Premultiplied colours may not exceed their alpha. Next leaves out its upper bound,
            // hence the + 1: alpha 0 gives only 0, and alpha 255 gives 0 to 255.
            for (var c = 0; c < 3; c++)
                pixels[i + c] = (byte)random.Next(alpha + 1);
        }
        return bitmap;
    }

    /// <summary>A graphics card that keeps what it is given, in the kind of pixels it is given, and counts how often each
    /// row was written.</summary>
    sealed class Recorder(int width, int height) : LevelUpload
    {
        /// <summary>
        /// Null until the first Write, whose rows tell which kind of pixels the levels need.
        /// </summary>
        SKBitmap[]? _levels;

        public SKBitmap[] Levels => _levels ?? [];

        /// <summary>
        /// A level that was never written counts as zeros, so a check for exactly one write fails
        /// on it instead of passing it over.
        /// </summary>
        public int[][] Writes => [.. Levels.Select((level, index) => _writes.GetValueOrDefault(index) ?? new int[level.Height])];

        public bool Finished { get; private set; }

        readonly Dictionary<int, int[]> _writes = [];

        public override void Write(int level, int top, SKBitmap rows)
        {
            // Sizes halve rounding down but stay at 1 or more: 37 x 23 gives 18 x 11, 9 x 5, 4 x
            // 2, 2 x 1 and 1 x 1.
            _levels ??= [.. Enumerable.Range(0, 1 + Mipmap.LevelsBelow(width, height)).Select(index =>
                new SKBitmap(rows.Info.WithSize(Math.Max(1, width >> index), Math.Max(1, height >> index))))];
            var target = Levels[level];
            Assert.Equal(target.Width, rows.Width);
            // With equal widths and pixel kinds the rows are equally long, so a band is copied in
            // one go. One that reaches past the last row throws.
            rows.GetPixelSpan().CopyTo(target.GetPixelSpan()[(top * target.RowBytes)..]);
            var counts = _writes.TryGetValue(level, out var known) ? known : _writes[level] = new int[target.Height];
            for (var row = top; row < top + rows.Height; row++)
                counts[row]++;
        }

        /// <summary>
        /// Needs at least one Write before it, since it hands back level 0.
        /// </summary>
        public override SKImage Finish(SKAlphaType alpha, SKColorSpace? colours)
        {
            Finished = true;
            return SKImage.FromBitmap(Levels[0]);
        }

        /// <summary>
        /// Frees nothing, because the tests read the levels after the upload has ended.
        /// </summary>
        public override void Dispose()
        {
        }
    }
}
