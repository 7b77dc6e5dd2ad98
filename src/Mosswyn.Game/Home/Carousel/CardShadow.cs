namespace Mosswyn.Game;

/// <summary>The soft shadow under a card. It is painted once, since a blur in perspective halves the frame rate.</summary>
public sealed class CardShadow : Graphic
{
    const int Side = 128;
    const int Blur = 8;

    Texture? _painted;

    protected override float Overhang => Node.Width * Blur / Side;

    protected override void OnDestroyed() => _painted?.Dispose();

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        _painted ??= Texture.Paint(Side + 2 * Blur, Side + 2 * Blur, target =>
        {
            using var brush = new SKPaint();
            target.DrawRoundRect(Blur, Blur + 2, Side, Side, 4, 5, brush.Fill(Colour.Black.WithAlpha(0.45f)).Blurred(Blur / 4f));
        });
        paint.Color = tint;
        box.Inflate(box.Width * Blur / Side, box.Height * Blur / Side);
        canvas.DrawImage(_painted.Image, box, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
