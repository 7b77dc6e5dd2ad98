/*
 * Paints a gradient and eight faint fronds as one picture, and draws that picture over the box.
 * Draw gets it from ScreenPainting, with Paint as the painter; Paint calls Frond four times for
 * the left side and again, mirrored, for the right.
 */
namespace Mosswyn.Game;

/// <summary>Moss green under a reading lamp, with ferns growing in from the corners.</summary>
public sealed class Backdrop : Graphic
{
    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        // One plain copy a frame is far cheaper than a gradient and hundreds of leaves.
        paint.Color = tint;
        canvas.DrawImage(ScreenPainting.Of(nameof(Backdrop), Paint).Image, box, SKSamplingOptions.Default, paint);
    }

    static void Paint(SKCanvas canvas, float width, float height)
    {
        using var paint = new SKPaint();
        // At 1600 by 900 this is about 1138, past the farthest corner at about 986, so the
        // gradient ends off the screen.
        var reach = MathF.Sqrt(width * width + height * height) * 0.62f;
        paint.Radial(new(width / 2, height * 0.36f), reach, Palette.Moss.Darker(0.12f), Palette.Pine, Palette.Forest,
            Palette.Night);
        paint.IsDither = true;
        canvas.DrawPaint(paint);

        var length = Math.Min(width, height) * 0.6f;
        paint.Fill(Palette.Fern.WithAlpha(0.075f));
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            canvas.Save();
            canvas.Translate(side > 0 ? 0 : width, 0);
            // For -1, x becomes width - x, so a root at -10 falls just outside the right edge.
            canvas.Scale(side, 1);
            Frond(canvas, paint, new(-10, height), -82, length, 2.2f);
            Frond(canvas, paint, new(-10, height + 10), -52, length * 0.85f, 2.4f);
            Frond(canvas, paint, new(-20, height * 0.62f), -58, length * 0.6f, 3);
            Frond(canvas, paint, new(-10, -10), 22, length * 0.62f, 2.6f);
            canvas.Restore();
        }
    }

    static void Frond(SKCanvas canvas, SKPaint paint, SKPoint root, float heading, float length, float curl)
    {
        const int pairs = 20;
        using var leaf = SKPath.ParseSvgPathData("M0 0C.2 -.16 .7 -.13 1 0C.7 .1 .2 .12 0 0Z");
        var step = length / pairs;
        canvas.Save();
        // Moves and turns add up from here: 20 turns of 2.2 degrees take a frond from -82 to -38,
        // bending inwards.
        canvas.Translate(root);
        canvas.RotateDegrees(heading);
        for (var i = 0; i < pairs; i++)
        {
            canvas.DrawRect(0, -step / 24, step, step / 12, paint);
            canvas.Translate(step, 0);
            canvas.RotateDegrees(curl);
            // Leaves start at 64% of full size, peak near the ninth pair and end at 24%, so none
            // vanishes.
            var size = length * 0.2f * MathF.Sin(MathF.PI * (0.22f + 0.74f * i / pairs));
            foreach (var turn in (ReadOnlySpan<float>)[-62, 62])
            {
                canvas.Save();
                canvas.RotateDegrees(turn);
                canvas.Scale(size);
                canvas.DrawPath(leaf, paint);
                canvas.Restore();
            }
        }
        canvas.Restore();
    }
}
