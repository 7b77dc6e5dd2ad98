/*
 * Holds ready-made sprites, nearly all of them SVG path strings that Line wraps in a LineIcon and
 * hands to Sprite.Glyph. Shared outlines are constants joined to further path text; this works
 * because each added piece opens with an absolute M, which starts a new subpath wherever the last
 * one ended. Settings computes its outline in Cog, and Coin paints itself instead of taking a
 * tint. Each sprite is made once, when the class is initialised, and then shared.
 */
namespace Mosswyn.Game;

/// <summary>One family of line icons on a 24-unit square. They take the colour of the image that shows them.</summary>
public static class Icon
{
    /// <summary>
    /// A circle of radius 9 about (12, 12), drawn as two half arcs because an SVG arc that ends
    /// where it starts draws nothing.
    /// </summary>
    const string Ring = "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0";
    const string Speaker = "M3.5 9.5H7L12 5V19L7 14.5H3.5Z";
    const string Notes = "M9 17.5V6L19 4V15.5M9 10L19 8";
    /// <summary>
    /// Each head's right edge, x = 4.6 + 4.4 = 9 and 14.6 + 4.4 = 19, meets the foot of a stem in
    /// Notes, so the two strings must move together.
    /// </summary>
    const string NoteHeads =
        "M4.6 17.5a2.2 2.2 0 1 0 4.4 0a2.2 2.2 0 1 0 -4.4 0M14.6 15.5a2.2 2.2 0 1 0 4.4 0a2.2 2.2 0 1 0 -4.4 0";
    /// <summary>
    /// The top edge is at y = 11, where the shackles of Lock and Unlock start.
    /// </summary>
    const string LockBody = "M7 11H17Q19 11 19 13V19Q19 21 17 21H7Q5 21 5 19V13Q5 11 7 11ZM12 15V17";
    const string Frame = "M5.5 4.5H18.5Q21 4.5 21 7V17Q21 19.5 18.5 19.5H5.5Q3 19.5 3 17V7Q3 4.5 5.5 4.5Z";
    const string Tray = "M4 15.5V18Q4 20 6 20H18Q20 20 20 18V15.5";
    const string EyeShape = "M2 12C5 6.5 8.5 5.5 12 5.5S19 6.5 22 12C19 17.5 15.5 18.5 12 18.5S5 17.5 2 12Z";
    /// <summary>
    /// Serves both Star and StarFull, so the two line up when one replaces the other.
    /// </summary>
    const string StarShape = "M12 3L14.8 8.9L21.2 9.7L16.5 14.2L17.7 20.6L12 17.5L6.3 20.6L7.5 14.2L2.8 9.7L9.2 8.9Z";

    public static Sprite Back { get; } = Line("M20 12H4.5M11 5L4 12L11 19");
    public static Sprite ChevronLeft { get; } = Line("M15 5L8 12L15 19");
    public static Sprite ChevronRight { get; } = Line("M9 5L16 12L9 19");
    public static Sprite ChevronUp { get; } = Line("M5 15L12 8L19 15");
    public static Sprite ChevronDown { get; } = Line("M5 9L12 16L19 9");
    public static Sprite Close { get; } = Line("M6 6L18 18M18 6L6 18");
    public static Sprite Check { get; } = Line("M4.5 12.5L9.5 17.5L19.5 7");
    public static Sprite Plus { get; } = Line("M12 5V19M5 12H19");
    public static Sprite Menu { get; } = Line("M4 6.5H20M4 12H20M4 17.5H20");
    /// <summary>
    /// With an empty outline the whole shape goes in the solid part, which is outlined as well as
    /// filled.
    /// </summary>
    public static Sprite Play { get; } = Line("", "M8 5L19 12L8 19Z");
    public static Sprite Home { get; } = Line("M3 11.5L12 3.5L21 11.5M5.5 10V20H10V14.5H14V20H18.5V10");
    public static Sprite Exit { get; } = Line("M10 4H6Q4 4 4 6V18Q4 20 6 20H10M9.5 12H20.5M16 7.5L20.5 12L16 16.5");
    public static Sprite Search { get; } = Line("M4 10.5a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0 -13 0M15.5 15.5L20.5 20.5");
    public static Sprite Shop { get; } = Line("M5.5 8H18.5L20 20.5H4ZM8.5 11V7a3.5 3.5 0 0 1 7 0V11");
    public static Sprite Lock { get; } = Line(LockBody + "M8 11V7.5a4 4 0 0 1 8 0V11");
    /// <summary>
    /// The arc stops at (15.7, 5.5) and does not come back down to the body, which shows the lock
    /// open.
    /// </summary>
    public static Sprite Unlock { get; } = Line(LockBody + "M8 11V7a4 4 0 0 1 7.7 -1.5");
    public static Sprite Sound { get; } = Line(Speaker + "M15.5 9Q17.5 12 15.5 15M18.5 6.5Q22.5 12 18.5 17.5");
    public static Sprite SoundOff { get; } = Line(Speaker + "M16 9.5L21 14.5M21 9.5L16 14.5");
    public static Sprite Music { get; } = Line(Notes, NoteHeads);
    /// <summary>
    /// The slash belongs to the outline, so the note heads stay the same solid part as in Music.
    /// </summary>
    public static Sprite MusicOff { get; } = Line(Notes + "M3 3L21.5 21.5", NoteHeads);
    public static Sprite Eye { get; } = Line(EyeShape + "M9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0");
    public static Sprite Picture { get; } =
        Line(Frame + "M3.5 16.5L9 11L14 16L16.5 13.5L20.5 17.5", "M15 9a.7 .7 0 1 0 1.4 0a.7 .7 0 1 0 -1.4 0");
    public static Sprite Photo { get; } = Line(
        "M5 7.5H7.5L9 5H15L16.5 7.5H19Q21 7.5 21 9.5V17.5Q21 19.5 19 19.5H5Q3 19.5 3 17.5V9.5Q3 7.5 5 7.5Z" +
        "M8.6 13a3.4 3.4 0 1 0 6.8 0a3.4 3.4 0 1 0 -6.8 0");
    public static Sprite Video { get; } = Line(Frame, "M10.5 9.5L14.5 12L10.5 14.5Z");
    public static Sprite Calendar { get; } = Line(
        "M6 5.5H18Q20 5.5 20 7.5V18.5Q20 20.5 18 20.5H6Q4 20.5 4 18.5V7.5Q4 5.5 6 5.5Z" +
        "M4 10.5H20M8.5 3V7M15.5 3V7M8.5 14.5H9.5M14.5 14.5H15.5");
    public static Sprite Clock { get; } = Line(Ring + "M12 7V12L15.5 14");
    public static Sprite Globe { get; } = Line(Ring + "M3 12H21M12 3C6.5 8 6.5 16 12 21C17.5 16 17.5 8 12 3");
    /// <summary>
    /// The last stroke, only 0.1 long, makes the dot of the i. Theme and Warning make their dots
    /// likewise.
    /// </summary>
    public static Sprite Info { get; } = Line(Ring + "M12 11V16.5M12 7.6V7.7");
    /// <summary>
    /// The spokes end on the ring: (19.8, 16.5) lies 7.8 across and 4.5 down from the centre, a
    /// distance of 9 at 30 degrees.
    /// </summary>
    public static Sprite Wheel { get; } =
        Line(Ring + "M12 3V21M4.2 7.5L19.8 16.5M4.2 16.5L19.8 7.5", "M10.5 12a1.5 1.5 0 1 0 3 0a1.5 1.5 0 1 0 -3 0");
    /// <summary>
    /// The bow's second half is the first mirrored about x = 12, so 6 answers to 18 and 8.8 to
    /// 15.2.
    /// </summary>
    public static Sprite Gift { get; } = Line(
        "M3.5 8.5H20.5V12.5H3.5ZM5 12.5V20.5H19V12.5M12 8.5V20.5" +
        "M12 8.5C6 8.5 6 3.5 8.8 3.5C11 3.5 12 6.5 12 8.5C18 8.5 18 3.5 15.2 3.5C13 3.5 12 6.5 12 8.5");
    public static Sprite Star { get; } = Line(StarShape);
    public static Sprite StarFull { get; } = Line("", StarShape);
    public static Sprite Trash { get; } = Line("M4 7H20M9 7V4H15V7M6 7L7 20.5H17L18 7M10.2 11V16.5M13.8 11V16.5");
    public static Sprite Download { get; } = Line(Tray + "M12 4V15M7.5 10.5L12 15L16.5 10.5");
    /// <summary>
    /// The lines run between the centres of the dots, (6, 12), (18, 5.5) and (18, 18.5), so the
    /// dots cover their ends.
    /// </summary>
    public static Sprite Share { get; } = Line("M6 12L18 5.5M6 12L18 18.5",
        "M4 12a2 2 0 1 0 4 0a2 2 0 1 0 -4 0M16 5.5a2 2 0 1 0 4 0a2 2 0 1 0 -4 0M16 18.5a2 2 0 1 0 4 0a2 2 0 1 0 -4 0");
    public static Sprite Rotate { get; } = Line("M19.5 14.5A8 8 0 1 1 18.5 7.5L20 9M20 4V9H15");
    public static Sprite Person { get; } = Line("M8 8a4 4 0 1 0 8 0a4 4 0 1 0 -8 0M4.5 20.5C5 13.5 19 13.5 19.5 20.5");
    public static Sprite Document { get; } = Line("M6 3H14L19 8V21H6ZM13.5 3.5V8.5H18.5M9.5 13H15.5M9.5 17H15.5");
    public static Sprite Brush { get; } = Line("M20.5 3.5C16 5.5 11.5 10 9.8 12.5L12 14.7C14.5 12.5 18.5 8 20.5 3.5Z",
        "M7.5 15.5C5 15.5 6 19 3.5 20.2C7 21 10 19.5 9.3 17Z");
    public static Sprite Theme { get; } = Line(
        "M12 3a9 9 0 0 0 0 18C15 21 12.5 17 14.5 16C16.5 15 21 17 21 12a9 9 0 0 0 -9 -9Z" +
        "M7.5 12.5V12.6M9.2 8.2V8.3M13.8 7.3V7.4M16.9 10.8V10.9");
    public static Sprite Piece { get; } =
        Line("M4 8H8.5C6.5 2 15.5 2 13.5 8H17V12C23 10 23 18.5 17 16.5V20.5H4V16.5C9.5 18.5 9.5 10 4 12Z");
    public static Sprite Edges { get; } =
        Line("M3.5 20.5V7.5H8.5C5 .5 15 .5 11.5 7.5H16.5V12.5C23.5 9 23.5 19 16.5 15.5V20.5Z");
    public static Sprite Scatter { get; } =
        Line("M2.5 6L8.5 4L10.5 10L4.5 12ZM15.5 3L21.5 5L19.5 11L13.5 9ZM8.5 15.5L14.8 14.5L15.8 20.8L9.5 21.8Z");
    public static Sprite OneRow { get; } = Line("M3.5 9H20.5V15H3.5ZM9.2 9V15M14.8 9V15");
    public static Sprite TwoRows { get; } = Line("M3.5 6H20.5V18H3.5ZM3.5 12H20.5M9.2 6V18M14.8 6V18");
    public static Sprite Offline { get; } =
        Line("M7 18.5C1 18.5 1 10.5 6.5 10.2C7.5 3.5 17 4 17.5 10.5C23 11 22.5 18.5 17 18.5ZM4 3.5L20 21");

    public static Sprite Warning { get; } = Line("M10.3 4.5Q12 1.8 13.7 4.5L21.2 17.6Q22.6 20 19.8 20H4.2Q1.4 20 2.8 17.6ZM12 9V13.5M12 16.6V16.7");

    public static Sprite Settings { get; } = Line(Cog() + "M9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0");

    /// <summary>In its own colours.</summary>
    public static Sprite Coin { get; } = Sprite.Art(24, 24, (canvas, paint) =>
    {
        using var leaf = SKPath.ParseSvgPathData("M8.3 15C7.2 10.5 10.5 7.5 16 7.5C16.3 12.8 13.5 16 8.3 15Z");
        // A darker disc 1.3 lower than the next one, which covers all but a rim at the bottom. It
        // reaches 12.8 + 11 = 23.8, just inside the 24-unit square.
        canvas.DrawCircle(12, 12.8f, 11, paint.Fill(Palette.BrassDark));
        canvas.DrawCircle(12, 11.5f, 11, paint.Gradient(new(5, 1), new(18, 22), Palette.BrassLight, Palette.Brass));
        canvas.DrawCircle(12, 11.5f, 8.2f, paint.Stroke(Palette.BrassDark.WithAlpha(0.6f), 1));
        canvas.DrawPath(leaf, paint.Fill(Palette.BrassDark));
        canvas.DrawLine(8, 15.3f, 13.4f, 10, paint.Stroke(Palette.BrassLight, 0.8f));
    });

    /// <summary>An icon from SVG path data: one part outlined, and one outlined and filled.</summary>
    public static Sprite Line(string outline, string solid = "") =>
        Sprite.Glyph(LineIcon.Side, LineIcon.Side, new LineIcon(outline, solid).Draw);

    /// <summary>
    /// Outlines seven teeth of four corners each, 28 points. A tooth starts at radius 7.2, stands
    /// at 9.6 from -9 to 9 degrees and is back at 7.2 by 16. Teeth are 360 / 7, about 51.4, degrees
    /// apart, so a straight edge bridges the 19.4 degrees between them.
    /// </summary>
    static string Cog()
    {
        (float Turn, float Radius)[] tooth = [(-16, 7.2f), (-9, 9.6f), (9, 9.6f), (16, 7.2f)];
        // The first tooth points up, with outer corners at (10.50, 2.52) and (13.50, 2.52). The
        // invariant format matters: path data reads a comma as a separator, so a decimal comma
        // would split each number in two.
        var corners = Enumerable.Range(0, 7)
            .SelectMany(i =>
                tooth.Select(corner => new Vector2(12) + new Vector2(0, -corner.Radius).Turned(i * 360f / 7 + corner.Turn)))
            .Select(point => FormattableString.Invariant($"{point.X:F2} {point.Y:F2}"));
        return $"M{string.Join('L', corners)}Z";
    }
}
