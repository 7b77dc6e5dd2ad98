using System.Buffers.Binary;
using SkiaSharp;

namespace Mosswyn.Tests.Platform;

public class DecodingTests
{
    // As stored, the picture is 128 x 64 with red, green, blue and white quarters, read like a page.
    [Theory]
    [InlineData(1, "RGBW")]
    [InlineData(2, "GRWB")]
    [InlineData(3, "WBGR")]
    [InlineData(4, "BWRG")]
    [InlineData(5, "RBGW")]
    [InlineData(6, "BRWG")]
    [InlineData(7, "WGBR")]
    [InlineData(8, "GWRB")]
    public void APhotoComesOutUprightAndWithinTheLimit(int orientation, string quarters)
    {
        var jpeg = Quarters(SKEncodedImageFormat.Jpeg);
        // An EXIF block that holds the orientation and nothing else.
        var exif = Convert.FromHexString(
            $"FFE100224578696600004D4D002A000000080001011200030000000100{orientation:X2}000000000000");

        using var photo = Texture.Decode([.. jpeg[..2], .. exif, .. jpeg[2..]], maxSide: 36)!;

        Assert.Equal(orientation < 5 ? (36, 18) : (18, 36), (photo.Width, photo.Height));
        using var bitmap = SKBitmap.FromImage(photo.Image);
        var seen = Enumerable.Range(0, 4)
            .Select(i => bitmap.GetPixel((1 + i % 2 * 2) * photo.Width / 4, (1 + i / 2 * 2) * photo.Height / 4))
            .Select(pixel => pixel.Red > 128 ? pixel.Blue > 128 ? 'W' : 'R' : pixel.Green > 128 ? 'G' : 'B');
        Assert.Equal(quarters, string.Concat(seen));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Webp)]
    public void AFileThatIsCutOffIsNoPicture(SKEncodedImageFormat format)
    {
        var whole = Quarters(format);
        using var reduced = Texture.Decode(whole, maxSide: 50)!;

        Assert.Equal((50, 25), (reduced.Width, reduced.Height));
        Assert.Null(Texture.Decode(whole.AsSpan(..^40)));
    }

    // A decoder fills in what a JPEG leaves out before its end mark, so a changed header makes a sound file of any size.
    [Theory]
    [InlineData(16_320, 12_240, true)]
    [InlineData(60_000, 60_000, false)]
    public void TheLargestCameraPhotoIsReducedAndAnythingBeyondIsRefused(ushort width, ushort height, bool decodes)
    {
        var jpeg = Quarters(SKEncodedImageFormat.Jpeg);
        var frame = jpeg.AsSpan().IndexOf<byte>([0xFF, 0xC0]);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 5), height);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 7), width);

        using var photo = Texture.Decode(jpeg, maxSide: 400);

        Assert.Equal(decodes ? 400 : null, photo?.Width);
    }

    // The same filling-in makes a large picture of a small file, as a photo is.
    [Theory]
    [InlineData(2000, 1440, 1, true)]
    [InlineData(2000, 1440, 6, true)]
    [InlineData(900, 600, 1, false)]
    public void ALargePictureLetsItsPixelsGoAndDecodesTheSameOnesAgain(ushort width, ushort height, int orientation,
        bool releases)
    {
        var jpeg = Quarters(SKEncodedImageFormat.Jpeg);
        var frame = jpeg.AsSpan().IndexOf<byte>([0xFF, 0xC0]);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 5), height);
        BinaryPrimitives.WriteUInt16BigEndian(jpeg.AsSpan(frame + 7), width);
        var exif = Convert.FromHexString(
            $"FFE100224578696600004D4D002A000000080001011200030000000100{orientation:X2}000000000000");
        using var photo = Texture.Decode([.. jpeg[..2], .. exif, .. jpeg[2..]], maxSide: 1800)!;
        var image = photo.Image;
        var before = photo.GetPixels();

        photo.LetPixelsGo();

        Assert.Equal(releases, image.Handle == 0);
        Assert.Equal(before, photo.GetPixels());
        Assert.False(photo.IsDisposed);
        photo.Dispose();
        Assert.True(photo.IsDisposed);
    }

    // Only drawn, a picture keeps its file alone and shows what decoding it would have; one that has to be turned or
    // reduced is decoded as before, and a file that is cut off is no picture either way.
    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 1, 8192, true)]
    [InlineData(SKEncodedImageFormat.Jpeg, 1, 8192, true)]
    [InlineData(SKEncodedImageFormat.Jpeg, 6, 8192, false)]
    [InlineData(SKEncodedImageFormat.Jpeg, 1, 50, false)]
    public void APictureThatIsOnlyDrawnKeepsItsFileAndShowsTheSamePixels(SKEncodedImageFormat format, int orientation,
        int maxSide, bool keepsFile)
    {
        var file = Quarters(format);
        var exif = Convert.FromHexString(
            $"FFE100224578696600004D4D002A000000080001011200030000000100{orientation:X2}000000000000");
        if (orientation != 1)
            file = [.. file[..2], .. exif, .. file[2..]];
        using var decoded = Texture.Decode(file, maxSide)!;

        using var drawn = Texture.DecodeForDrawing(file, maxSide)!;

        Assert.Equal(keepsFile, drawn.Image.IsLazyGenerated);
        Assert.Equal((decoded.Width, decoded.Height), (drawn.Width, drawn.Height));
        Assert.Equal(decoded.GetPixels(), drawn.GetPixels());
        Assert.Null(Texture.DecodeForDrawing(file.AsSpan(..^40), maxSide));
    }

    static byte[] Quarters(SKEncodedImageFormat format)
    {
        using var paint = new SKPaint();
        using var picture = Texture.Paint(128, 64, canvas =>
        {
            foreach (var (i, colour) in new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White }.Index())
                canvas.DrawRect(i % 2 * 64, i / 2 * 32, 64, 32, paint.Fill(colour));
        });
        using var encoded = picture.Image.Encode(format, 95);
        return encoded.ToArray();
    }
}
