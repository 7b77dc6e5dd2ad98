/*
 * Loads, saves, resizes, crops and turns pictures. Most operations describe their result as a
 * function that looks up the source pixel for a target position; Draw runs it over the whole
 * target through Fill, so no pixel is left unset. The automatic crops only find a box with
 * CropAround and leave the cutting to Crop. A size or box that cannot be met goes through Refuse,
 * which logs a warning and returns null, so callers of those methods have to check for it.
 */
namespace Mosswyn.Game;

/// <summary>
/// Operations on whole pictures, and on pixel arrays with row 0 at the bottom. They leave their input alone, and the
/// caller disposes the textures they return. This file holds those that load, size and turn.
/// </summary>
public static partial class TextureUtility
{
    /// <summary>
    /// Expand compares these by order, so the Bottom members must stay behind the Top ones, with
    /// BottomLeft first among them.
    /// </summary>
    public enum Alignment { TopLeft, TopRight, TopCenter, BottomLeft, BottomRight, BottomCenter }

    /// <summary>
    /// The extension is appended here, so pass the name without it: "ship" is written as
    /// "ship.png".
    /// </summary>
    public static void SaveAsPNG(Texture texture, string fileName) => Files.Write(fileName + ".png", texture.EncodePng());

    /// <summary>Fetches a web or file address, and hands over null when that fails.</summary>
    public static IEnumerable<Wait> LoadTexture(string path, Action<Texture?> loaded)
    {
        Texture? texture;
        string? error = null;
        // A file is read without a yield, so the callback comes on the routine's first step.
        // Anything else, a relative path included, goes to Http and waits for the download.
        if (Uri.TryCreate(path, UriKind.Absolute, out var address) && address.IsFile)
        {
            texture = Texture.Load(address.LocalPath);
        }
        else
        {
            var download = Http.Get(path);
            yield return Wait.For(download);
            (texture, error) = (Texture.Decode(download.Bytes), download.Error);
        }
        if (texture is null)
        {
            Log.Warning($"Probably this is wrong external source: {path}\n"
                + "Use a web address (https://) or a file address (file://).\n" + (error ?? "It holds no picture."));
        }
        // Called after a failure too, so a caller that waits for the picture is not left hanging.
        loaded(texture);
    }

    public static Texture CreateTexture(int width, int height, Colour colour) => Draw(width, height, (_, _) => colour);

    public static Colour[] CreatePixelArray(int width, int height, Colour colour) => Clear(new Colour[width * height], colour);

    public static Texture Clear(Texture source, Colour colour) => CreateTexture(source.Width, source.Height, colour);

    /// <summary>Fills the given array.</summary>
    public static Colour[] Clear(Colour[] pixels, Colour colour)
    {
        Array.Fill(pixels, colour);
        // The same array, not a copy, which lets CreatePixelArray allocate and fill in one
        // expression.
        return pixels;
    }

    public static Texture? Scale(Texture source, int targetWidth, int targetHeight)
    {
        if (targetWidth <= 0 || targetHeight <= 0)
            return Refuse("Scale is impossible! Target size should be at least 1x1");
        var pixels = new PixelGrid(source);
        // The fractions start at 0 and stay below 1: a target width of 4 samples at 0, 0.25, 0.5
        // and 0.75.
        var scaled = Draw(targetWidth, targetHeight, (x, y) => pixels.Sample((float)x / targetWidth, (float)y / targetHeight));
        // Draw builds a fresh texture, so the name has to be carried over by hand.
        scaled.Name = source.Name;
        return scaled;
    }

    public static Texture FlipHorizontally(Texture source)
    {
        var pixels = new PixelGrid(source);
        return Draw(source.Width, source.Height, (x, y) => pixels[source.Width - 1 - x, y]);
    }

    public static Texture FlipVertically(Texture source)
    {
        var pixels = new PixelGrid(source);
        return Draw(source.Width, source.Height, (x, y) => pixels[x, source.Height - 1 - y]);
    }

    public static Texture? Expand(Texture source, int width, int height, Alignment alignment)
    {
        if (width < source.Width || height < source.Height)
            return Refuse("Expand is impossible! New size should be bigger than _source rect");
        // An odd remainder leaves the wider margin on the right: 5 columns centred in 8 start at
        // column 1, with 2 free behind them.
        var left = alignment switch
        {
            Alignment.TopLeft or Alignment.BottomLeft => 0,
            Alignment.TopRight or Alignment.BottomRight => width - source.Width,
            _ => (width - source.Width) / 2,
        };
        // Row 0 is the bottom one, so it is the Top alignments that need the shift.
        var bottom = alignment >= Alignment.BottomLeft ? 0 : height - source.Height;
        var pixels = new PixelGrid(source);
        return Draw(width, height, (x, y) => pixels.Has(x - left, y - bottom) ? pixels[x - left, y - bottom] : new(1, 0, 0, 0));
    }

    public static Texture? Crop(Texture source, Rect rect)
    {
        var (left, bottom, width, height) = (Up(rect.X), Up(rect.Y), Up(rect.Width), Up(rect.Height));
        // X and Y are tested before rounding, because -0.5 would round up to 0 and pass. The far
        // edges are tested after it: X 1.2 and width 2.5 become columns 2 to 4, which need a
        // source at least 5 wide.
        if (rect.X < 0 || rect.Y < 0 || width <= 0 || height <= 0
            || left + width > source.Width || bottom + height > source.Height)
            return Refuse("Crop is impossible! Crop _rect should be within _source rect");
        var pixels = new PixelGrid(source);
        return Draw(width, height, (x, y) => pixels[left + x, bottom + y]);
    }

    public static Texture? AutoCropTransparency(Texture source) => CropAround(source, pixel => pixel.A != 0);

    public static Texture? AutoCropColor(Texture source, Colour colour) => CropAround(source, pixel => !Same(pixel, colour));

    /// <summary>Anticlockwise about the centre, by the nearest pixel.</summary>
    public static Texture Rotate(Texture source, float degrees)
    {
        var pixels = new PixelGrid(source);
        // The middle between the first and last pixel: 1.5 for a width of 4.
        var centre = new Vector2(source.Width - 1, source.Height - 1) / 2;
        // Works backwards, turning each target position by -degrees to find its source. In a 3 by
        // 3 picture turned by 90, the right middle pixel (2, 1) reads the bottom middle one (1,
        // 0). The size stays, so corners that swing outside are lost.
        return Draw(source.Width, source.Height, (x, y) =>
        {
            // The slack keeps a whole coordinate from being rounded up for a float's error.
            var from = centre + (new Vector2(x, y) - centre).Turned(-degrees) - new Vector2(0.001f);
            return pixels[Up(from.X), Up(from.Y)];
        });
    }

    public static Texture Rotate90(Texture source, bool clockwise) =>
        Texture.FromPixels(source.Height, source.Width, Rotate90(source.GetPixels(), source.Width, source.Height, clockwise));

    /// <summary>
    /// The result is height wide and width tall. Its lower left pixel comes from the source's lower
    /// right when turning clockwise, and from the upper left otherwise.
    /// </summary>
    public static Colour[] Rotate90(Colour[] pixels, int width, int height, bool clockwise) =>
        Fill(height, width, (x, y) => clockwise ? pixels[width - 1 - y + x * width] : pixels[y + (height - 1 - x) * width]);

    static Texture? CropAround(Texture source, Func<Colour, bool> counts)
    {
        // Turns an array position back into coordinates: number 7 in a picture 5 wide is column 2,
        // row 1.
        var points = source.GetPixels().Index().Where(pixel => counts(pixel.Item))
            .Select(pixel => new Vector2(pixel.Index % source.Width, pixel.Index / source.Width)).ToArray();
        // The points are pixel positions, so columns 2 to 4 span 2 but cover 3, hence the added
        // one. With no match the empty rectangle makes Crop warn and return null.
        return Crop(source, points.Length > 0 && Rect.Around(points) is var box ? new(box.Min, box.Size + Vector2.One) : default);
    }

    static Texture Draw(int width, int height, Func<int, int, Colour> pixel) =>
        Texture.FromPixels(width, height, Fill(width, height, pixel));

    /// <summary>
    /// Runs row by row from the bottom, in the order of the pixel arrays: at width 3, number 4 is x
    /// 1, y 1.
    /// </summary>
    static Colour[] Fill(int width, int height, Func<int, int, Colour> pixel) =>
        [.. Enumerable.Range(0, width * height).Select(i => pixel(i % width, i / width))];

    /// <summary>
    /// Rounds towards positive infinity, so 1.2 becomes 2 but -1.2 becomes -1.
    /// </summary>
    static int Up(float value) => (int)MathF.Ceiling(value);

    static Texture? Refuse(string warning)
    {
        Log.Warning(warning);
        return null;
    }
}
