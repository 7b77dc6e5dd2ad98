/*
 * Draws the outlines of the puzzle pieces over a box, tinted by its caller. Draw looks for a
 * texture of the right width, has Paint make one if there is none, and stretches it over the box.
 * That texture belongs to one difficulty and one width, so a new Difficulty or a disabled
 * component drops it through Forget, and the next Draw paints again.
 */
namespace Mosswyn.Game;

/// <summary>Sketches over a picture how finely a difficulty cuts it.</summary>
public sealed class CutPreview : Graphic
{
    Texture? _lines;

    public int Difficulty
    {
        get;
        set
        {
            if (Change(ref field, value))
                Forget();
        }
    }

    protected override void OnDisabled() => Forget();

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        // Painted once: stroking a thousand curves in every frame of the dialog's entrance would make it stutter.
        var size = box.Size.Width * (Node.FindAbove<CanvasScaler>()?.Factor ?? 1);
        // With no texture the left side is null, which differs from every number, so the first
        // Draw also lands here.
        if (_lines?.Width != (int)size)
        {
            Forget();
            _lines = Paint((int)size, (int)(size * box.Height / box.Width));
        }
        paint.Color = tint;
        canvas.DrawImage(_lines!.Image, box, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    static void AddEdge(SKPathBuilder path, SKPoint from, SKPoint along, SKPoint across)
    {
        path.MoveTo(from);
        path.CubicTo(At(0.2f, -0.02f), At(0.5f, -0.07f), At(0.41f, 0.08f));
        path.CubicTo(At(0.24f, 0.32f), At(0.76f, 0.32f), At(0.59f, 0.08f));
        path.CubicTo(At(0.5f, -0.07f), At(0.8f, -0.02f), At(1, 0));

        SKPoint At(float length, float depth) =>
            new(from.X + along.X * length + across.X * depth, from.Y + along.Y * length + across.Y * depth);
    }

    void Forget()
    {
        _lines?.Dispose();
        _lines = null;
    }

    Texture Paint(int width, int height)
    {
        var (rows, columns) = DifficultyGrid.Of(Difficulty);
        var (cellWidth, cellHeight) = ((float)width / columns, (float)height / rows);
        using var builder = new SKPathBuilder();
        for (var cell = 0; cell < rows * columns; cell++)
        {
            var (row, column) = int.DivRem(cell, columns);
            var corner = new SKPoint(column * cellWidth, row * cellHeight);
            // Gives -1 where row plus column is even and 1 where it is odd. Cell (1, 1) gets -1:
            // its top edge bulges up and out, its left edge bulges right and in. Its neighbours
            // get 1, so it has tabs above and below and hollows at both sides.
            var side = (row + column) % 2 * 2 - 1;
            if (row > 0)
                AddEdge(builder, corner, new(cellWidth, 0), new(0, side * cellHeight));
            if (column > 0)
                AddEdge(builder, corner, new(0, cellHeight), new(-side * cellWidth, 0));
        }
        using var cut = builder.Detach();
        var line = Math.Max(0.8f, MathF.Sqrt(cellWidth) / 5.5f);
        return Texture.Paint(width, height, canvas =>
        {
            using var paint = new SKPaint();
            canvas.DrawPath(cut, paint.Stroke(Colour.Black.WithAlpha(0.6f), line));
            canvas.Translate(line * 0.7f, line * 0.7f);
            canvas.DrawPath(cut, paint.Stroke(Colour.White.WithAlpha(0.55f), line * 0.8f));
        });
    }
}
