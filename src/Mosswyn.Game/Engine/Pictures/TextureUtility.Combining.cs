/*
 * Mixes a picture with a second one or with a colour, pixel by pixel. The picture operations hand
 * Draw, in the class's other part, a function from a target position to a colour, and Draw builds
 * a new texture from it. Stroke gets its rim pixels from BlendColors, which also works alone.
 */
namespace Mosswyn.Game;

// Operations that mix a picture with another, or with a colour.
public static partial class TextureUtility
{
    public enum BooleanOperation { Union, Intersection, Subtraction }

    public enum BlendMode { Normal, Additive, Subtraction, Multiply, Subdivide, MaskAlpha }

    const float Faint = 0.01f;

    public static Texture ApplyMask(Texture source, Texture mask) =>
        ApplyMask(source.GetPixels(), mask, source.Width, source.Height);

    /// <summary>Every pixel takes the alpha of the mask, which is stretched to the given size.</summary>
    public static Texture ApplyMask(Colour[] pixels, Texture mask, int width, int height)
    {
        // Integer division picks the mask pixel: a mask 2 wide over a picture 4 wide is read at
        // columns 0, 0, 1, 1.
        var alphas = new PixelGrid(mask);
        return Draw(width, height, (x, y) =>
            pixels[x + y * width].WithAlpha(alphas[x * mask.Width / width, y * mask.Height / height].A));
    }

    /// <summary>The result is large enough for both; the offset is the addition's, from the base's lower left.</summary>
    public static Texture ApplyBooleanOperation(BooleanOperation operation, Texture basis, Texture addition, Vector2 offset)
    {
        var (under, over) = (new PixelGrid(basis), new PixelGrid(addition));
        var (right, up) = (Up(offset.X), Up(offset.Y));
        var area = new Rect(0, 0, basis.Width, basis.Height).Union(new(right, up, addition.Width, addition.Height));
        return Draw((int)area.Width, (int)area.Height, (column, row) =>
        {
            // Moves from the result's corner to the base's coordinates. With an offset of -2 the
            // area starts at -2, so column 0 reads base x -2 and addition x 0.
            var (x, y) = (column + (int)area.X, row + (int)area.Y);
            var (below, above) = (under[x, y], over[x - right, y - up]);
            var both = below.A > 0 && above.A > 0;
            return operation switch
            {
                BooleanOperation.Intersection => both ? above : Colour.Clear,
                BooleanOperation.Subtraction when both => above.WithAlpha(0),
                _ => above.A > 0 ? above : below,
            };
        });
    }

    /// <summary>Blends a colour into the rim of whatever is opaque.</summary>
    public static Texture Stroke(Texture source, int thickness, Colour colour, BlendMode mode)
    {
        var pixels = new PixelGrid(source);
        // A negative thickness gives an empty span, and so a plain copy, where Range would throw
        // on a negative count.
        var span = Enumerable.Range(-thickness, Math.Max(0, 2 * thickness + 1)).ToList();
        // Thickness 1 gives five steps: the pixel itself and its four direct neighbours.
        var disc = (from x in span from y in span where x * x + y * y <= thickness * thickness select (X: x, Y: y)).ToList();
        return Draw(source.Width, source.Height, (x, y) =>
            pixels[x, y].A > Faint && disc.Exists(step => pixels[x + step.X, y + step.Y].A < Faint)
                ? BlendColors(pixels[x, y], colour, mode)
                : pixels[x, y]);
    }

    /// <summary>
    /// Order matters for Subtraction and Subdivide. Normal takes the second colour whole, alpha
    /// included, while MaskAlpha takes only its alpha.
    /// </summary>
    public static Colour BlendColors(Colour first, Colour second, BlendMode mode) => mode switch
    {
        BlendMode.Normal => second,
        BlendMode.Additive => ToColour(Rgba(first) + Rgba(second)),
        BlendMode.Subtraction => ToColour(Rgba(first) - Rgba(second)),
        BlendMode.Multiply => first * second,
        BlendMode.Subdivide => ToColour(Rgba(first) / Rgba(second)),
        BlendMode.MaskAlpha => first.WithAlpha(second.A),
        _ => first,
    };
}
