/*
 * Draws a steady frame and a fading ripple around a box, redrawing each frame because the ripple
 * follows the clock. Paint is static so that DragTrail can ring its gaps with the same look.
 */
namespace Mosswyn.Game;

/// <summary>A brass frame just outside its node, from which a ripple spreads. A small square gets a ring.</summary>
public sealed class Halo : Graphic
{
    const float Gap = 5;
    const float Spread = 12;
    const float RippleSeconds = 1.2f;
    const float LargestRing = 72;

    /// <summary>
    /// Comes to 29, beyond the ripple's furthest line at 17 plus half its stroke of 3.
    /// </summary>
    protected override float Overhang => Gap + 2 * Spread;

    public static void Paint(SKCanvas canvas, SKRect box, SKPaint paint, float alpha)
    {
        // A 26 by 26 box gets a radius of 13 plus the distance, which makes a true circle; a box
        // 72 or wider keeps rounded corners.
        var isRing = box.Width < LargestRing && Math.Abs(box.Width - box.Height) < 1;
        var ripple = Ease.OutQuad.At(Clock.Time / RippleSeconds % 1);
        // The ripple leaves the steady frame at strength 0.7 and has faded to nothing 12 further
        // out.
        Frame(Gap + Spread * ripple, 0.7f * (1 - ripple));
        Frame(Gap, 1);
        paint.Clean();

        void Frame(float distance, float strength)
        {
            var radius = (isRing ? box.Width / 2 : Space.Radius) + distance;
            paint.Stroke(Palette.BrassLight.WithAlpha(alpha * strength), 3);
            canvas.DrawRoundRect(SKRect.Inflate(box, distance, distance), radius, radius, paint);
        }
    }

    protected override void OnFrame() => Redraw();

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint) => Paint(canvas, box, paint, tint.A);
}
