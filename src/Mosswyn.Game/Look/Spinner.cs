/*
 * Turns its node by real time, a full turn in about 1.1 seconds, and draws a faint ring under a
 * 110-degree arc.
 */
namespace Mosswyn.Game;

/// <summary>A turning arc, for work of unknown length.</summary>
public sealed class Spinner : Graphic
{
    const float DegreesPerSecond = 330;

    protected override void OnFrame() => Node.LocalAngle -= DegreesPerSecond * Clock.RealDelta;

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        // The stroke straddles the oval's edge, so the box shrinks by a whole stroke width to hold
        // it: a box of 45 gives a stroke of 5.
        var width = box.Width / 9;
        box.Inflate(-width, -width);
        canvas.DrawOval(box, paint.Stroke(tint.WithAlpha(tint.A * 0.22f), width));
        canvas.DrawArc(box, 0, 110, false, paint.Stroke(tint, width));
        paint.Clean();
    }
}
