/*
 * Draws the pictures used by the hints, a pointing hand and a mouse, from vector shapes. Callout
 * hangs the hand by its fingertip, and the zoom and move hint shows the two mice. The coordinates
 * are in each picture's own units, so a change of shape must keep to the size given to Sprite.Art.
 */
namespace Mosswyn.Game;

public static class HintArt
{
    /// <summary>
    /// Callout also reckons with this length when it leaves room for the hand and bubble.
    /// </summary>
    public const float HandLength = 64;

    /// <summary>
    /// The pointing finger spans x 14 to 24 with its tip at the top. Its middle, 19 of the width of
    /// 52, is what Fingertip uses, so the two must change together.
    /// </summary>
    const string HandShape = "M14 34V7a5 5 0 0 1 10 0V21a4.5 4.5 0 0 1 8.6 1.5a4.3 4.3 0 0 1 8.2 2a4 4 0 0 1 7.6 2V39"
        + "C48.4 45 45 48 44 54H19C17 48 12 45 8 39L3 31.5C0.5 27 6 23.5 9.5 28Z";

    /// <summary>
    /// Static initialisers run in the order they are written, so the paths stand above Hand, which
    /// draws with them.
    /// </summary>
    static readonly SKPath s_hand = SKPath.ParseSvgPathData(HandShape);
    static readonly SKPath s_fingers = SKPath.ParseSvgPathData("M24 21V30M32.6 22.5V31M40.8 24.5V32");

    /// <summary>The pivot that puts the tip of <see cref="Hand"/> on its node.</summary>
    public static Vector2 Fingertip => new(19f / 52, 1);

    /// <summary>Points up.</summary>
    public static Sprite Hand { get; } = Sprite.Art(52, HandLength, (canvas, paint) =>
    {
        var cuff = new SKRect(16, 52, 47, 62);
        canvas.DrawPath(s_hand, paint.Gradient(new(14, 0), new(48, 54), Colour.White, Palette.PaperShade));
        canvas.DrawPath(s_hand, paint.Stroke(Palette.WoodDark, 2));
        canvas.DrawPath(s_fingers, paint.Stroke(Palette.WoodDark, 1.6f));
        // Drawn after the hand, so that it covers the wrist's lower edge at 54.
        canvas.DrawRoundRect(cuff, 3.5f, 3.5f, paint.Gradient(new(0, 52), new(0, 62), Palette.BrassLight, Palette.Brass));
        canvas.DrawRoundRect(cuff, 3.5f, 3.5f, paint.Stroke(Palette.WoodDark, 2));
    }, inMotion: true);

    /// <summary>A mouse with its wheel, or else its left button, picked out.</summary>
    public static Sprite Mouse(bool wheel) => Sprite.Art(44, 64, (canvas, paint) =>
    {
        using var body = new SKRoundRect(new(2, 2, 42, 62), 20);
        var roller = new SKRect(17.5f, 10, 26.5f, 25);
        canvas.DrawRoundRect(body, paint.Gradient(new(8, 0), new(40, 64), Colour.White, Palette.PaperShade));
        if (!wheel)
        {
            canvas.Save();
            // The highlight is a plain rectangle, and the clip cuts its corner to the mouse's
            // rounded outline. Restore lifts the clip before the outline is drawn, which would
            // otherwise lose its outer half.
            canvas.ClipRoundRect(body, antialias: true);
            canvas.DrawRect(0, 0, 22, 30, paint.Fill(Palette.Brass));
            canvas.Restore();
        }
        canvas.DrawRoundRect(body, paint.Stroke(Palette.WoodDark, 2));
        // Both lines reuse the stroke that the outline has just set on the paint.
        canvas.DrawLine(2, 30, 42, 30, paint);
        canvas.DrawLine(22, 2, 22, 30, paint);
        // Filled after the lines, so the wheel hides the part of the button divider that runs
        // behind it.
        canvas.DrawRoundRect(roller, 4.5f, 4.5f, paint.Fill(wheel ? Palette.Brass : Palette.Paper));
        canvas.DrawRoundRect(roller, 4.5f, 4.5f, paint.Stroke(Palette.WoodDark, 2));
    });
}
