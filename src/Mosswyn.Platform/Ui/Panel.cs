namespace Mosswyn.Platform;

/// <summary>A rounded plate in its colour, with an optional sheen, border and soft shadow.</summary>
public sealed class Panel : Graphic
{
    /// <summary>Anything above half the shorter side gives a pill or a disc.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>How much lighter the top is, and darker the bottom.</summary>
    public float Sheen { get; set => Change(ref field, value); }

    public float BorderWidth { get; set => Change(ref field, value); }

    /// <summary>The border fades with the groups above, but not with the plate's own alpha.</summary>
    public Colour Border { get; set => Change(ref field, value); }

    /// <summary>How far the plate seems to float; 0 casts no shadow.</summary>
    public float Elevation { get; set => Change(ref field, value); }

    protected internal override float Overhang => Elevation * 3;

    // Its scale on the screen in the picture that it was last drawn in and in the one before, so that a plate that grows
    // can be told from one that is scaled and stays so; and the scale that its shadow was last drawn whole at.
    int _picture = -1;
    Vector2 _scale;
    Vector2? _scaleBefore;
    Vector2 _wholeShadowScale;

    internal override bool ShowsWhenClear => BorderWidth > 0;

    protected internal override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        if (Elevation > 0)
        {
            var shadow = box;
            shadow.Offset(0, Elevation * 0.5f);
            if (DrawnIn != _picture)
            {
                var matrix = canvas.TotalMatrix;
                (_picture, _scaleBefore, _scale) = (DrawnIn, _picture < 0 ? null : _scale, new(matrix.ScaleX, matrix.ScaleY));
            }
            var growing = _scaleBefore is { } before && before != _scale;
            if (!growing)
                _wholeShadowScale = _scale;
            // Squared, so that the shadow does not show through a plate that is fading.
            Stage.Current.Shadows.Draw(Stage.Current.Host, canvas, shadow, radius, Elevation * 0.7f, 0.36f * tint.A * tint.A,
                paint, growing ? _scale / _wholeShadowScale : Vector2.One);
            // Drawn whole again once it stops, or it would rest with the shadow of a size that it had.
            if (growing)
                Redraw();
        }
        if (Sheen > 0)
            paint.Gradient(default, new(0, box.Height), tint.Lighter(Sheen), tint.Darker(Sheen));
        else
            paint.Fill(tint);
        canvas.DrawRoundRect(box, radius, radius, paint);
        if (BorderWidth > 0)
        {
            var half = BorderWidth / 2;
            paint.Stroke(Border.WithAlpha(Border.A * FadeGroup.AlphaOf(Node)), BorderWidth);
            canvas.DrawRoundRect(SKRect.Inflate(box, -half, -half), radius - half, radius - half, paint);
        }
        paint.Clean();
    }
}
