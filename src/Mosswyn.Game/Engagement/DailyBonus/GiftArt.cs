/*
 * Draws a gift box as two sprites, the body and the lid with its bow, on equal 100 by 100 squares
 * that line up when laid over each other. Shapes drawn later cover earlier ones, and one paint is
 * set anew before each use.
 */
namespace Mosswyn.Game;

/// <summary>A present in two parts, drawn on the same square, so that the lid can fly off.</summary>
static class GiftArt
{
    static readonly SKPath Bow =
        SKPath.ParseSvgPathData("M50 31C40 6 18 8 23 22C26 31 40 32 50 31C60 6 82 8 77 22C74 31 60 32 50 31Z");
    static readonly SKPath BowFolds =
        SKPath.ParseSvgPathData("M48 30C41 19 31 16 31 21C31 26 41 29 48 30ZM52 30C59 19 69 16 69 21C69 26 59 29 52 30Z");

    public static Sprite Box(Colour paper) => Sprite.Art(100, 100, (canvas, paint) =>
    {
        canvas.DrawOval(50, 93, 40, 5, paint.Fill(Colour.Black.WithAlpha(0.16f)));
        canvas.DrawRoundRect(18, 44, 64, 49, 5, 5,
            paint.Gradient(new(18, 44), new(82, 93), paper.Lighter(0.08f), paper.Darker(0.22f)));
        paint.Fill(Palette.Cream.WithAlpha(0.3f));
        // Three rows of six dots, every second one 5 lower: i = 7 lands at x = 35, y = 60 + 11 + 5
        // = 76. The ribbon drawn next covers the two middle columns.
        for (var i = 0; i < 18; i++)
            canvas.DrawCircle(25 + i % 6 * 10, 60 + i / 6 * 11 + i % 2 * 5, 1.7f, paint);
        canvas.DrawRect(43, 44, 14, 49, Brass(paint));
        // The closed lid reaches down to 48, so the lower half of this band shows as its shadow.
        canvas.DrawRect(18, 44, 64, 8, paint.Fill(Colour.Black.WithAlpha(0.2f)));
    });

    public static Sprite Lid(Colour paper) => Sprite.Art(100, 100, (canvas, paint) =>
    {
        canvas.DrawPath(Bow, paint.Gradient(new(0, 10), new(0, 32), Palette.BrassLight, Palette.Brass));
        canvas.DrawPath(BowFolds, paint.Fill(Palette.BrassDark));
        canvas.DrawRoundRect(13, 30, 74, 18, 4, 4, paint.Gradient(new(0, 30), new(0, 48), paper.Lighter(0.22f), paper));
        canvas.DrawRect(42, 30, 16, 18, Brass(paint));
        canvas.DrawRoundRect(44, 23, 12, 10, 4, 4, paint.Gradient(new(0, 23), new(0, 33), Palette.BrassLight, Palette.BrassDark));
    });

    static SKPaint Brass(SKPaint paint) =>
        paint.Gradient(new(42, 0), new(58, 0), Palette.Brass, Palette.BrassLight, Palette.Brass);
}
