namespace Mosswyn.Game;

/// <summary>Rays of light behind a prize. Each time it is enabled they swing round and come to rest.</summary>
public sealed class Sunburst : Graphic
{
    const int Rays = 14;

    public Sunburst() => Colour = Palette.BrassLight.WithAlpha(0.55f);

    protected override void OnEnabled()
    {
        Node.StopTweens();
        Node.Scale = new(0.4f);
        Node.ScaleTo(1, 0.6f).Eased(Ease.OutCubic);
        Node.TurnBy(-60, 4);
    }

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        var centre = new SKPoint(box.MidX, box.MidY);
        paint.Radial(centre, box.Width / 2, tint, tint.WithAlpha(tint.A * 0.6f), tint.WithAlpha(0));
        for (var i = 0; i < Rays; i++)
            canvas.DrawArc(box, i * 360f / Rays, 180f / Rays, useCenter: true, paint);
        canvas.DrawCircle(centre, box.Width / 3, paint.Radial(centre, box.Width / 3, tint, tint.WithAlpha(0)));
        paint.Clean();
    }
}
