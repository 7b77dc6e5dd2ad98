/*
 * Draws the ribbon, the coin pile and the pool of dark that reward screens use, and exposes them
 * as static sprites. The drawing callbacks hand one canvas and one paint to the private helpers,
 * and the paint is set again before a shape that needs another look. Stack and Sparkle draw at a
 * given point, while Sprig leaves the canvas moved and turned and relies on Mirrored to restore
 * it. Banner lays a label over the ribbon and takes its height from the ribbon's aspect, so a
 * caller gives only a width.
 */
namespace Mosswyn.Game;

/// <summary>The drawings that the reward screens share.</summary>
public static class RewardArt
{
    static readonly SKPath Spark = SKPath.ParseSvgPathData("M0 -1Q.14 -.14 1 0Q.14 .14 0 1Q-.14 .14 -1 0Q-.14 -.14 0 -1Z");
    static readonly SKPath Leaf = SKPath.ParseSvgPathData("M0 0C5 -8 16 -8 24 0C16 7 6 7 0 0Z");
    static readonly SKPath RibbonTail = SKPath.ParseSvgPathData("M2 22H66V78H2L20 50Z");
    static readonly SKPath RibbonFold = SKPath.ParseSvgPathData("M40 64H66V78Z");
    static readonly SKPath RibbonBand = SKPath.ParseSvgPathData("M40 8Q210 -6 380 8V66Q210 54 40 66Z");
    static readonly SKPath RibbonStitches = SKPath.ParseSvgPathData("M42 14Q210 0 378 14M42 60Q210 48 378 60");

    /// <summary>A banner for a title.</summary>
    public static Sprite Ribbon { get; } = Sprite.Art(420, 80, (canvas, paint) =>
    {
        // The tails and folds come first because the band, drawn next, covers their inner ends.
        // The band spans the full width, so it needs no mirroring.
        Mirrored(canvas, 420, () =>
        {
            canvas.DrawPath(RibbonTail, paint.Fill(Palette.Berry.Darker(0.2f)));
            canvas.DrawPath(RibbonFold, paint.Fill(Palette.Berry.Darker(0.5f)));
        });
        canvas.DrawPath(RibbonBand,
            paint.Gradient(new(0, 0), new(0, 66), Palette.Berry.Lighter(0.1f), Palette.Berry.Darker(0.08f)));
        canvas.DrawPath(RibbonStitches, paint.Stroke(Palette.BrassLight.WithAlpha(0.75f), 1.4f));
    });

    /// <summary>Stacks of coins between two sprigs.</summary>
    public static Sprite Treasure { get; } = Sprite.Art(160, 96, (canvas, paint) =>
    {
        Mirrored(canvas, 160, () => Sprig(canvas, paint));
        canvas.DrawOval(80, 88, 56, 6, paint.Fill(Colour.Black.WithAlpha(0.14f)));
        // The tallest stack stands farthest back, with its foot at 74, so it is drawn before the
        // two shorter ones that overlap it.
        Stack(canvas, paint, 82, 74, 7);
        Stack(canvas, paint, 54, 80, 4);
        Stack(canvas, paint, 108, 81, 3);
        Icon.Coin.Draw(canvas, SKRect.Create(59, 50, 42, 42), paint, Colour.White);
        Sparkle(canvas, paint, 50, 30, 8);
        Sparkle(canvas, paint, 114, 36, 6);
        Sparkle(canvas, paint, 103, 13, 4);
    });

    /// <summary>A pool of dark that sets coins off from a busy picture.</summary>
    public static Sprite Shade { get; } = Sprite.Art(2, 2, (canvas, paint) => canvas.DrawCircle(
        1, 1, 1, paint.Radial(new(1, 1), 1, Palette.Night.WithAlpha(0.85f), Palette.Scrim, Palette.Night.WithAlpha(0))));

    /// <summary>A title on the ribbon.</summary>
    public static Node Banner(string term, float width) => new Node("Banner")
    {
        new Image(Ribbon),
        Kit.Label(term, TextStyle.Title, Palette.Cream).Set(label => label.Get<Text>()!.Wraps = false)
            .Stretched(new Edges(width * 0.13f, width * 0.01f, width * 0.13f, width * 0.05f)),
    }.Sized(width, width / Ribbon.Aspect);

    static void Sparkle(SKCanvas canvas, SKPaint paint, float x, float y, float radius)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // Spark reaches one unit from its origin, so the scale is the radius itself.
        canvas.Scale(radius);
        canvas.DrawPath(Spark, paint.Fill(Palette.Brass));
        canvas.Restore();
    }

    /// <summary>
    /// Builds the pile from the bottom up, so that each coin hides part of the one below. Tops are
    /// 7 apart: with a foot of 74 and 7 coins they run from 69 up to 27. The middle shifts by -1.3,
    /// 0 and 1.3 in turn, so the pile looks stacked by hand.
    /// </summary>
    static void Stack(SKCanvas canvas, SKPaint paint, float x, float foot, int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            var (middle, top) = (x + (i % 3 - 1) * 1.3f, foot - 5 - i * 7);
            var edge = SKRect.Create(middle - 20, top - 7, 40, 20);
            // Set inside the loop because the two ovals below change the same paint.
            paint.Gradient(new(edge.Left, 0), new(edge.Right, 0),
                Palette.BrassDark, Palette.Brass, Palette.BrassDark.Darker(0.1f));
            canvas.DrawRoundRect(edge, 20, 7, paint);
            canvas.DrawOval(middle, top, 20, 7, paint.Fill(Palette.BrassLight));
            canvas.DrawOval(middle, top, 14, 4.4f, paint.Stroke(Palette.Brass, 1.2f));
        }
    }

    static void Sprig(SKCanvas canvas, SKPaint paint)
    {
        // Starts near the foot of the pile, heading left and slightly up. Moves and turns add up
        // from joint to joint, and 21 degrees at each of the five bends the stem upwards.
        canvas.Translate(46, 88);
        canvas.RotateDegrees(-172);
        for (var i = 0; i < 5; i++)
        {
            canvas.DrawLine(0, 0, 13, 0, paint.Stroke(Palette.Moss, 1.6f));
            canvas.Translate(13, 0);
            canvas.RotateDegrees(21);
            // The first four joints carry a leaf on either side, and the last ends in a single
            // leaf almost in line with the stem.
            foreach (var turn in (ReadOnlySpan<float>)(i < 4 ? [-48, 34] : [-8]))
            {
                canvas.Save();
                canvas.RotateDegrees(turn);
                canvas.Scale(0.7f);
                canvas.DrawPath(Leaf, paint.Fill(turn < 0 ? Palette.Fern : Palette.Moss));
                canvas.Restore();
            }
        }
    }

    static void Mirrored(SKCanvas canvas, float width, Action drawLeftHalf)
    {
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            canvas.Save();
            // The scale pivots on the middle, so on the second pass x becomes width - x: at a
            // width of 160, the sprig's start at 46 lands at 114. The action runs twice and may
            // leave the canvas transformed, since each pass is saved and restored.
            canvas.Scale(side, 1, width / 2, 0);
            drawLeftHalf();
            canvas.Restore();
        }
    }
}
