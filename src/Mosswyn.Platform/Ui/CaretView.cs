/*
 * Paints the selection and then the caret, from the positions, line height and colour that the
 * text gives; a null caret in Show leaves the selection alone.
 */
namespace Mosswyn.Platform;

/// <summary>Draws an input field's caret and selection over its text.</summary>
sealed class CaretView(Text text) : Graphic
{
    public const float Width = 2;

    (int? Caret, (int Start, int End) Selection) _shown;

    protected internal override float Overhang => text.Overhang;

    public void Show(int? caret, (int Start, int End) selection) => Change(ref _shown, (caret, selection));

    protected internal override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        paint.Color = text.Colour.WithAlpha(0.22f * tint.A);
        foreach (var selected in text.BoxesOf(_shown.Selection.Start, _shown.Selection.End))
            canvas.DrawRect(selected, paint);
        if (_shown.Caret is not { } caret)
            return;
        var (top, rect) = (text.PositionOf(caret), Node.LocalRect);
        paint.Color = text.Colour.WithAlpha(tint.A);
        // The text's positions count upwards and the canvas downwards: with Left -50 and Top 20, a
        // caret at (-30, 15) is drawn at (20, 5).
        canvas.DrawRect(top.X - rect.Left, rect.Top - top.Y, Width, text.LineHeight, paint);
    }
}
