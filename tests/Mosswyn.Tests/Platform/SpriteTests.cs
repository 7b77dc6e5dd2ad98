using SkiaSharp;

namespace Mosswyn.Tests.Platform;

public class SpriteTests
{
    const int Side = 48;

    int _paints;

    void Draw(SKCanvas canvas, SKPaint paint)
    {
        _paints++;
        canvas.DrawCircle(8, 8, 6, paint.Fill(SKColors.Red));
        canvas.DrawRect(2, 11.5f, 12, 3, paint.Fill(SKColors.Blue));
    }

    [Fact]
    public void ADrawingInMotionIsPaintedOnceForEachSizeOnScreenAndLooksAsItDoesDrawnAfresh()
    {
        var moving = Sprite.Art(16, 16, Draw, inMotion: true);

        // It moves and turns, by whole and by part pixels, at one size: its picture is painted once.
        foreach (var (left, turn) in ((float, float)[])[(4, 0), (5, 0), (6.5f, 0), (7.25f, 30), (4, 90), (4, 180)])
            Show(moving, new(left, 4, left + 32, 36), Colour.White, turn).Dispose();
        Assert.Equal(1, _paints);

        // A new size gets a new picture.
        Show(moving, new(4, 4, 44, 44), Colour.White).Dispose();
        Assert.Equal(2, _paints);

        // At whole pixels, its picture shows what the drawing does, in full and half seen.
        var still = Sprite.Art(16, 16, Draw);
        foreach (var tint in (Colour[])[Colour.White, Colour.White with { A = 0.5f }])
        {
            using var fromPicture = Show(moving, new(4, 4, 36, 36), tint);
            using var drawn = Show(still, new(4, 4, 36, 36), tint);
            Assert.True(Differing(fromPicture, drawn) == 0, $"differs at alpha {tint.A}");
        }
    }

    static SKBitmap Show(Sprite sprite, SKRect box, Colour tint, float turn = 0)
    {
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint().Clean();
        canvas.Clear(SKColors.White);
        canvas.RotateDegrees(turn, Side / 2f, Side / 2f);
        sprite.Draw(canvas, box, paint, tint);
        return bitmap;
    }

    // Counts the pixels that are more than a shade apart.
    static int Differing(SKBitmap a, SKBitmap b) => a.Pixels.Zip(b.Pixels).Count(pair =>
        Math.Max(Math.Abs(pair.First.Red - pair.Second.Red),
            Math.Max(Math.Abs(pair.First.Green - pair.Second.Green), Math.Abs(pair.First.Blue - pair.Second.Blue))) > 1);
}
