/*
 * Draws a burst of scraps whose places are worked out afresh from _age and the scrap's index, so
 * no scrap has state of its own. OnEnabled sets the age to zero, which restarts the burst. OnFrame
 * then adds the frame's time and asks for a redraw until Seconds is reached, and Draw fades the
 * scraps out over the last FadeSeconds.
 */
namespace Mosswyn.Game;

/// <summary>Leaves and paper scraps, thrown from the middle of the node each time it is enabled.</summary>
public sealed class Confetti(int count, float speed) : Graphic
{
    const float Seconds = 3.2f;
    const float FadeSeconds = 0.8f;
    const float Drag = 2.2f;
    const float FallSpeed = 170;

    static readonly Colour[] Colours =
        [Palette.Brass, Palette.Fern, Palette.BrassLight, Palette.Berry.Lighter(0.15f), Palette.Cream];
    static readonly SKPath Leaf = SKPath.ParseSvgPathData("M-9 0C-5 -7 4 -6 9 0C4 6 -5 7 -9 0Z");

    float _age;

    /// <summary>
    /// The throw tends to speed / Drag and never passes it. The fastest scrap falls 1.1 * 170 *
    /// (3.2 - 0.45), about 514, which is within the 544 allowed here.
    /// </summary>
    protected override float Overhang => speed / Drag + FallSpeed * Seconds;

    protected override void OnEnabled() => _age = 0;

    protected override void OnFrame()
    {
        if (_age >= Seconds)
            return;
        _age += Clock.Delta;
        Redraw();
    }

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        var alpha = tint.A * Math.Min(1, (Seconds - _age) / FadeSeconds);
        if (alpha <= 0)
            return;
        // Distance covered per unit of starting speed under drag: 0 at first, levelling off near 1
        // / 2.2 = 0.45. The fall below uses _age - thrown, so it starts gently and builds up to a
        // steady speed.
        var thrown = (1 - MathF.Exp(-Drag * _age)) / Drag;
        for (var i = 0; i < count; i++)
        {
            // Irrational steps scatter evenly, and leave the game's random numbers alone.
            var (heading, power, phase) = (i * 0.618034f % 1, i * 0.754878f % 1, i * 0.56984f % 1);
            var place = new Vector2(0, -speed * (0.25f + 0.75f * power) * thrown).Turned(float.Lerp(-115, 115, heading));
            var flutter = _age * (4 + 5 * phase) + i;
            place += new Vector2(10 * MathF.Sin(flutter / 2), FallSpeed * (0.6f + 0.5f * phase)) * new Vector2(1, _age - thrown);
            canvas.Save();
            canvas.Translate(box.MidX + place.X, box.MidY + place.Y);
            canvas.RotateRadians(flutter * 0.4f);
            canvas.Scale(1, MathF.Cos(flutter));
            paint.Color = Colours[i % Colours.Length].WithAlpha(alpha);
            if (i % 3 == 0)
                canvas.DrawRect(-6, -3.5f, 12, 7, paint);
            else
                canvas.DrawPath(Leaf, paint);
            canvas.Restore();
        }
    }
}
