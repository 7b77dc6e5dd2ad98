using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Mosswyn.Platform;

/// <summary>
/// Pixels in native memory. Whoever makes one disposes it, or gives it to <see cref="Node.Own"/>; a disposed texture
/// draws nothing. All that needs no graphics card may run on the pool. Rectangles count rows from the bottom.
/// </summary>
public sealed class Texture : IDisposable
{
    // A header can claim any size; beyond this, decoding would exhaust memory.
    const long MaxPixels = 128_000_000;

    // The largest camera photos hold more, but are reduced as they are decoded.
    const long MaxStoredPixels = 2 * MaxPixels;

    // A picture this large keeps its file's bytes, a small part of its size, so that it can let its pixels go.
    const long ReleasableBytes = 4 << 20;

    static long _decodedBytes;

    readonly Lock _decoding = new();
    SKImage? _image;
    byte[]? _encoded;
    int _maxSide;

    /// <summary>Takes the image over.</summary>
    public Texture(SKImage image) => (_image, Width, Height) = (image, image.Width, image.Height);

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>All that decoding has allocated in this process, so that a test can see what a picture cost.</summary>
    public static long DecodedBytes => Interlocked.Read(ref _decodedBytes);

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public bool IsDisposed => _image is null && _encoded is null;

    /// <summary>What gives a texture sent in one channel the colours of its picture; null for one drawn as it is.</summary>
    public SKColorFilter? Colouring { get; private init; }

    /// <summary>Decoded again from the file's bytes, if its pixels were let go.</summary>
    public SKImage Image => _image ?? DecodedAgain() ?? throw new ObjectDisposedException($"Texture \"{Name}\"");

    /// <summary>The rows of a texture given in bands are grouped so, for the levels that can be made from a band alone.</summary>
    public static int BandAlignment => 8;

    /// <summary>Paints a new, transparent texture in memory. The canvas has y down.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Format(width, height));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return new(surface.Snapshot());
    }

    /// <summary>An opaque texture that can only be drawn on the screen. The painter must cover all of it.</summary>
    public static Texture PaintOnGraphicsCard(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = Stage.Current.Host.CreateSurface(Format(width, height).WithAlphaType(SKAlphaType.Opaque));
        paint(surface.Canvas);
        return new(surface.Snapshot());
    }

    /// <summary>
    /// A premultiplied RGBA texture given in bands of rows, top first, which it takes over. On the graphics card each band
    /// goes up with its first levels as it comes, and the rest follow from a small copy; elsewhere they are joined.
    /// </summary>
    /// <param name="bands">Their tops, heights and the width are multiples of <see cref="BandAlignment"/>.</param>
    public static Texture FromBands(int width, int height, IEnumerable<(int Top, SKBitmap Rows)> bands)
    {
        // The pieces are made so, as a puzzle loads: the copies of the screen that was left would otherwise still be held
        // while the largest texture of all arrives.
        using var upload = Stage.Current.Host.StartUpload(width, height, makeRoom: true);
        return upload is null
            ? Joined(width, height, bands)
            : new(Filled(upload, width, height, bands).Finish(SKAlphaType.Premul, colours: null));
    }

    /// <summary>Row 0 is the bottom row.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<Colour> pixels)
    {
        var rows = new SKColor[width * height];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = pixels[Mirrored(i, width, height)];
        return new(SKImage.FromPixelCopy(Plain(width, height), MemoryMarshal.AsBytes(rows.AsSpan())));
    }

    /// <summary>
    /// Decodes a PNG, JPEG or WebP picture, upright, with no side above <paramref name="maxSide"/>. Null when the bytes
    /// are no picture, are cut off, or claim an enormous size.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, int maxSide = 8192)
    {
        var texture = DecodeOnce(bytes, maxSide);
        var pixelBytes = 4L * texture?.Width * texture?.Height;
        if (pixelBytes >= ReleasableBytes && bytes.Length <= pixelBytes / 4)
            (texture!._encoded, texture._maxSide) = (bytes.ToArray(), maxSide);
        return texture;
    }

    /// <summary>
    /// As <see cref="Decode"/>, for a picture that is only drawn from then on: it keeps no pixels but its file's bytes, which
    /// the drawing library decodes as it draws them. One that has to be turned upright or made smaller is decoded as usual.
    /// </summary>
    public static Texture? DecodeForDrawing(ReadOnlySpan<byte> bytes, int maxSide = 8192)
    {
        using var data = SKData.CreateCopy(bytes);
        using (var codec = bytes.IsEmpty ? null : SKCodec.Create(data))
        {
            if (codec is null || codec.EncodedOrigin != SKEncodedOrigin.TopLeft || Math.Max(codec.Info.Width, codec.Info.Height) > maxSide)
                return Decode(bytes, maxSide);
        }
        // Decoded once, so that a file that is cut off is refused as it would be.
        using (var whole = DecodeOnce(bytes, maxSide))
        {
            if (whole is null)
                return null;
        }
        return SKImage.FromEncodedData(data) is { } image ? new(image) : null;
    }

    static Texture? DecodeOnce(ReadOnlySpan<byte> bytes, int maxSide)
    {
        if (bytes.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxStoredPixels)
            return null;
        using var bitmap = new SKBitmap();
        var size = ReducedSize(codec, maxSide);
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        if ((long)size.Width * size.Height > MaxPixels
            || !bitmap.TryAllocPixels(Format(size.Width, size.Height).WithAlphaType(alpha)))
            return null;
        Interlocked.Add(ref _decodedBytes, bitmap.ByteCount);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap)).Upright(codec.EncodedOrigin, maxSide);
    }

    /// <summary>
    /// The upright size that a picture's header claims, read without decoding it; null when the bytes are no picture.
    /// </summary>
    public static SKSizeI? ReadSize(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : UprightSize(codec);
    }

    /// <summary>
    /// Null when the file is missing, unreadable or no picture; an unreadable one is logged. A file is read through
    /// <see cref="Files"/>.
    /// </summary>
    public static SKSizeI? ReadSize(string path)
    {
        try
        {
            return ReadHeader(Files.Open(path), UprightSize);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The upright size that a picture's header claims, read from the stream, which it disposes. Null when it is no
    /// picture; a read that fails throws.
    /// </summary>
    public static SKSizeI? ReadSize(Stream file) => ReadHeader(file, UprightSize);

    /// <summary>
    /// The size that decoding with <paramref name="maxSide"/> would allocate before any scaling of its own: some formats
    /// decode straight to a smaller size, others only whole. Read from the stream, which it disposes; a read that fails
    /// throws.
    /// </summary>
    public static SKSizeI? DecodingSize(Stream file, int maxSide) => ReadHeader(file, codec => ReducedSize(codec, maxSide));

    /// <summary>Null when the file is missing, unreadable or no picture. A file is read through <see cref="Files"/>.</summary>
    public static Texture? Load(string path, int maxSide = 8192)
    {
        var texture = Files.ReadBytes(path) is { } bytes ? Decode(bytes, maxSide) : null;
        texture?.Name = Path.GetFileNameWithoutExtension(path);
        return texture;
    }

    /// <summary>Reads only the header now and decodes when first drawn, so it suits files known to be sound.</summary>
    public static Texture? LoadLazily(string path) =>
        Files.ReadBytes(path) is [_, ..] bytes && SKImage.FromEncodedData(bytes) is { } image
            ? new(image) { Name = Path.GetFileNameWithoutExtension(path) }
            : null;

    /// <summary>
    /// A copy on the graphics card of a picture that was loaded lazily, decoded a band of rows at a time and sent with its
    /// levels as it goes, so that its whole pixels never sit in main memory. An opaque picture of one hue in many shades,
    /// whose red and blue follow its green, goes as its green alone, a quarter of the size, and is drawn in its colours
    /// through <see cref="Colouring"/>. Null where there is no graphics card, or for a picture that can't be read so.
    /// </summary>
    public Texture? SentInBands()
    {
        using var file = Image.EncodedData;
        using var codec = file is null ? null : SKCodec.Create(file);
        var whole = Format(Width, Height);
        if (codec is null || codec.EncodedOrigin != SKEncodedOrigin.TopLeft || codec.Info.Size != whole.Size
            || Width % BandAlignment != 0 || Height % BandAlignment != 0)
            return null;
        return (codec.Info.IsOpaque ? SentInBands(codec, whole, new Shades()) : null) ?? SentInBands(codec, whole, null);
    }

    /// <param name="shades">Gathers the colours of each shade of green, for a copy in one channel; null for one in RGBA.</param>
    Texture? SentInBands(SKCodec codec, SKImageInfo whole, Shades? shades)
    {
        using var upload = Stage.Current.Host.StartUpload(Width, Height, makeRoom: false, grey: shades is not null);
        if (upload is null || codec.StartScanlineDecode(whole) != SKCodecResult.Success)
            return null;
        var bands = RowsOf(codec, whole);
        Filled(upload, Width, Height, shades is null ? bands : shades.Greyed(bands), grey: shades is not null);
        if (shades is { Follow: false })
            return null;
        // As the drawing library would have sent the picture decoded whole, which decides how it is sampled.
        return new(upload.Finish(codec.Info.AlphaType, codec.Info.ColorSpace))
        {
            Name = Name,
            Colouring = shades?.Colouring(),
        };
    }

    /// <summary>
    /// Moves a decoded picture to the graphics card with all its levels, as drawing it would make them, and frees its pixels
    /// in main memory, so that it is not held twice. Elsewhere, or for one that is no decoded picture, nothing changes. For
    /// a picture that is only drawn from then on.
    /// </summary>
    public void MoveToGraphicsCard()
    {
        using var pixels = _encoded is null ? _image?.PeekPixels() : null;
        if (pixels is null || pixels.ColorType != SKColorType.Rgba8888 || pixels.AlphaType == SKAlphaType.Unpremul)
            return;
        using var upload = Stage.Current.Host.StartUpload(Width, Height, makeRoom: false);
        if (upload is null)
            return;
        var rows = new SKBitmap();
        rows.InstallPixels(pixels);
        var moved = Filled(upload, Width, Height, [(0, rows)]).Finish(pixels.AlphaType, pixels.ColorSpace);
        _image!.Dispose();
        _image = moved;
    }

    /// <summary>Row 0 is the bottom row.</summary>
    public Colour[] GetPixels()
    {
        using var bitmap = new SKBitmap(Plain(Width, Height));
        Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var rows = MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());
        var pixels = new Colour[rows.Length];
        for (var i = 0; i < pixels.Length; i++)
            pixels[Mirrored(i, Width, Height)] = rows[i];
        return pixels;
    }

    public Texture Scaled(int width, int height) => Cropped(new(0, 0, Width, Height), width, height);

    /// <summary>A copy of one rectangle, resampled to the given size.</summary>
    public Texture Cropped(Rect area, int width, int height)
    {
        var sampling = width > area.Width ? new SKSamplingOptions(SKCubicResampler.Mitchell) : Smooth;
        var copy = Paint(width, height, canvas => canvas.DrawImage(Image, ToImage(area), SKRect.Create(width, height), sampling));
        copy.Name = Name;
        return copy;
    }

    /// <summary>
    /// A band across a copy of this texture that a shader fills, on the graphics card where there is one. Like the shader,
    /// it counts rows from the top.
    /// </summary>
    public Texture Filtered(SKShader shader, int top, int rows)
    {
        using var bitmap = new SKBitmap(Format(Width, Math.Min(rows, Height - top)));
        using var surface = Stage.Current.Host.CreateSurface(bitmap.Info);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.Translate(0, -top);
        surface.Canvas.DrawPaint(paint);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        bitmap.SetImmutable();
        return new(SKImage.FromBitmap(bitmap)) { Name = Name };
    }

    public byte[] EncodePng()
    {
        using var pixels = Image.PeekPixels();
        // The default effort takes several times as long for a few per cent less.
        using var data = pixels?.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))
            ?? Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Frees the pixels of a large decoded picture, which decodes them again from its file's bytes when next read. Others
    /// keep theirs. No reader may hold its image meanwhile.
    /// </summary>
    public void LetPixelsGo()
    {
        if (_encoded is null)
            return;
        lock (_decoding)
        {
            _image?.Dispose();
            _image = null;
        }
    }

    public void Dispose()
    {
        lock (_decoding)
        {
            _image?.Dispose();
            (_image, _encoded) = (null, null);
        }
        Colouring?.Dispose();
    }

    internal SKRect ToImage(Rect area) => SKRect.Create(area.X, Height - area.Top, area.Width, area.Height);

    static Texture Joined(int width, int height, IEnumerable<(int Top, SKBitmap Rows)> bands)
    {
        var whole = new SKBitmap(Format(width, height), SKBitmapAllocFlags.ZeroPixels);
        foreach (var (top, rows) in bands)
        {
            using (rows)
                rows.GetPixelSpan().CopyTo(whole.GetPixelSpan()[(top * whole.RowBytes)..]);
        }
        whole.SetImmutable();
        using (whole)
            return new(SKImage.FromBitmap(whole));
    }

    SKImage? DecodedAgain()
    {
        lock (_decoding)
        {
            if (_image is null && _encoded is not null)
            {
                using var again = DecodeOnce(_encoded, _maxSide);
                _image = again?._image;
                again?._image = null;
            }
            return _image;
        }
    }

    /// <param name="grey">Whether the bands are grey, in place of premultiplied RGBA.</param>
    static LevelUpload Filled(LevelUpload upload, int width, int height, IEnumerable<(int Top, SKBitmap Rows)> bands,
        bool grey = false)
    {
        var levels = Mipmap.LevelsBelow(width, height);
        var banded = Math.Min(levels, int.Log2(BandAlignment));
        using var rest = new SKBitmap(new SKImageInfo(Math.Max(1, width >> banded), Math.Max(1, height >> banded),
            grey ? SKColorType.Gray8 : SKColorType.Rgba8888, grey ? SKAlphaType.Opaque : SKAlphaType.Premul));
        foreach (var (top, rows) in bands)
        {
            var whole = top == 0 && rows.Height == height;
            if (!whole && (width % BandAlignment != 0 || top % BandAlignment != 0 || rows.Height % BandAlignment != 0))
                throw new ArgumentException($"A band at row {top} is out of step with the levels.", nameof(bands));
            var level = rows;
            upload.Write(0, top, level);
            for (var index = 1; index <= banded; index++)
            {
                var next = Mipmap.Halve(level);
                level.Dispose();
                level = next;
                upload.Write(index, top >> index, level);
            }
            using (level)
                level.GetPixelSpan().CopyTo(rest.GetPixelSpan()[((top >> banded) * rest.RowBytes)..]);
        }
        var tail = rest;
        for (var index = banded + 1; index <= levels; index++)
        {
            var next = Mipmap.Halve(tail);
            if (tail != rest)
                tail.Dispose();
            tail = next;
            upload.Write(index, 0, tail);
        }
        if (tail != rest)
            tail.Dispose();
        return upload;
    }

    static IEnumerable<(int Top, SKBitmap Rows)> RowsOf(SKCodec codec, SKImageInfo whole)
    {
        // Some two megabytes a band.
        var rows = Math.Max(BandAlignment, (1 << 21) / whole.RowBytes / BandAlignment * BandAlignment);
        for (var top = 0; top < whole.Height; top += rows)
        {
            var band = new SKBitmap(whole.WithSize(whole.Width, Math.Min(rows, whole.Height - top)));
            codec.GetScanlines(band.GetPixels(), band.Height, band.RowBytes);
            yield return (top, band);
        }
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static SKImageInfo Plain(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    static SKSizeI? ReadHeader(Stream? file, Func<SKCodec, SKSizeI> read)
    {
        if (file is null)
            return null;
        using var guarded = new ReadGuard(file);
        SKSizeI? size;
        using (var codec = SKCodec.Create(guarded))
            size = codec is null ? null : read(codec);
        if (guarded.Failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
        return size;
    }

    static SKSizeI UprightSize(SKCodec codec) => codec.EncodedOrigin >= SKEncodedOrigin.LeftTop
        ? new(codec.Info.Height, codec.Info.Width)
        : new(codec.Info.Width, codec.Info.Height);

    // Some formats decode straight to a smaller size, which is much quicker. JPEG does so in eighths.
    static SKSizeI ReducedSize(SKCodec codec, int maxSide)
    {
        var eighths = MathF.Ceiling(8f * maxSide / Math.Max(codec.Info.Width, codec.Info.Height));
        return codec.GetScaledDimensions(Math.Min(1, eighths / 8));
    }

    static int Mirrored(int index, int width, int height) => (height - 1 - index / width) * width + index % width;

    Texture Upright(SKEncodedOrigin origin, int maxSide)
    {
        var scale = Math.Min(1, (float)maxSide / Math.Max(Width, Height));
        if (origin == SKEncodedOrigin.TopLeft && scale == 1)
            return this;
        // Each maps the stored unit square onto the upright one.
        var turn = origin switch
        {
            SKEncodedOrigin.TopRight => new Matrix3x2(-1, 0, 0, 1, 1, 0),
            SKEncodedOrigin.BottomRight => new Matrix3x2(-1, 0, 0, -1, 1, 1),
            SKEncodedOrigin.BottomLeft => new Matrix3x2(1, 0, 0, -1, 0, 1),
            SKEncodedOrigin.LeftTop => new Matrix3x2(0, 1, 1, 0, 0, 0),
            SKEncodedOrigin.RightTop => new Matrix3x2(0, 1, -1, 0, 1, 0),
            SKEncodedOrigin.RightBottom => new Matrix3x2(0, -1, -1, 0, 1, 1),
            SKEncodedOrigin.LeftBottom => new Matrix3x2(0, -1, 1, 0, 0, 1),
            _ => Matrix3x2.Identity,
        };
        int Fitted(int side) => Math.Max(1, (int)MathF.Round(side * scale));
        var (width, height) = turn.M11 == 0 ? (Fitted(Height), Fitted(Width)) : (Fitted(Width), Fitted(Height));
        using (this)
        {
            return Paint(width, height, canvas =>
            {
                canvas.SetMatrix((turn * Matrix3x2.CreateScale(width, height)).ToSkia());
                canvas.DrawImage(Image, SKRect.Create(1, 1), Smooth);
            });
        }
    }
}
