using System.Numerics;

namespace Mosswyn.Assets.Figures;

/// <summary>
/// One rounded part of a figure. Give it markings and a lie, then finish it with one of the <see cref="Coats"/>, which
/// lights it and lays it on the figure.
/// </summary>
sealed class Form
{
    const int Margin = 6;

    readonly Figure _figure;
    readonly SKMatrix _toPicture;
    readonly SKRectI _area;
    readonly Easel _markings;
    readonly List<(SKPoint Centre, float Radius, float Height)> _bulges = [];
    readonly List<(SKPoint Centre, float Radius)> _joints = [];
    readonly List<(SKPoint Point, SKPoint Direction)> _comb = [];
    SKPoint? _crown;
    float _shadow = 0.4f;

    public Form(Figure figure, Colour colour, SKPath outline)
    {
        (_figure, _toPicture) = (figure, figure.Easel.Canvas.TotalMatrix);
        Outline = outline.Transformed(_toPicture);
        Scale = _toPicture.MapRadius(1);
        _area = SKRectI.Ceiling(SKRect.Inflate(Outline.Bounds, Margin, Margin));
        _markings = Sheet(_area);
        _markings.Canvas.Clear(colour);
        _markings.Canvas.Concat(_toPicture);
    }

    /// <summary>In the picture's coordinates, in which coats work.</summary>
    public SKPath Outline { get; }

    public float Scale { get; }

    public Form Patch(Colour colour, float blur, Contour shapes) => Marked(sheet => _figure.Touch(sheet, colour, shapes, blur));

    public Form Stripes(Colour colour, float width, Contour lines, float blur = 1) =>
        Marked(sheet => _figure.Lines(sheet, colour, width, lines, blur));

    public Form Marked(Action<Easel> paint)
    {
        paint(_markings);
        return this;
    }

    /// <summary>A swelling under the surface, such as a cheek; a negative height makes a hollow.</summary>
    public Form Bulge(float x, float y, float radius, float height = 1)
    {
        _bulges.Add((Place(x, y), radius * Scale, height));
        return this;
    }

    public Form Bulges(float x, float y, float radius, float height = 1) => Bulge(x, y, radius, height)
        .Bulge(-x, y, radius, height);

    /// <summary>
    /// Fades the form out around a point, where it grows from the form beneath: a shoulder, the root of a muzzle.
    /// </summary>
    public Form Joined(float x, float y, float radius)
    {
        _joints.Add((Place(x, y), radius * Scale));
        return this;
    }

    public Form Casting(float shadow)
    {
        _shadow = shadow;
        return this;
    }

    /// <summary>The coat lies along these lines. Unless it is combed or has a crown, it hangs straight down.</summary>
    public Form Combed(Contour lines)
    {
        _comb.AddRange(_figure.Paths(lines, closed: false).SelectMany(line => line.Transformed(_toPicture).Walk(25 * Scale))
            .Select(step => (step.Point, Geometry.Polar(step.Angle, 1))));
        return this;
    }

    /// <summary>The coat grows away from this point, as a face's does from the nose.</summary>
    public Form Crown(float x, float y)
    {
        _crown = Place(x, y);
        return this;
    }

    public float LieAt(SKPoint point)
    {
        var sum = _crown is { } crown ? point - crown : new SKPoint(0, 1e-12f);
        foreach (var (at, direction) in _comb)
            sum += SKPoint.Empty.Towards(direction, MathF.Pow((at - point).LengthSquared + 400, -1.5f));
        return Geometry.Angle(sum.X, sum.Y);
    }

    /// <summary>Lights the form, lets the coat work over it on a sheet with that much room to spare, and lays it down.</summary>
    public void Finish(float gloss, float reach, Action<Easel, Func<float, float, Colour>> coat)
    {
        var (easel, relief, pigment) = (_figure.Easel, new Relief(Outline), _markings.Snapshot());
        _markings.Dispose();
        Colour LitAt(float x, float y) =>
            _figure.Lighting.On(pigment[x - _area.Left, y - _area.Top], Swollen(relief.NormalAt(x, y), x, y), easel.Light, gloss);

        var room = SKRectI.Inflate(_area, (int)reach + 30, (int)reach + 30);
        using var sheet = Sheet(room);
        sheet.Field(Outline, LitAt);
        coat(sheet, LitAt);
        FadeJoints(sheet, 1);

        using var scope = new SKAutoCanvasRestore(easel.Canvas);
        easel.Canvas.ResetMatrix();
        easel.Canvas.ClipRect(room);
        CastShadow(easel, reach);
        using var image = SKImage.FromBitmap(sheet.Bitmap);
        easel.Canvas.DrawImage(image, room, SKSamplingOptions.Default);
    }

    SKPoint Place(float x, float y) => _toPicture.MapPoint(_figure.Warp(new(x, y)));

    Easel Sheet(SKRectI area)
    {
        var sheet = new Easel(_figure.Easel.Rng, area.Width, area.Height) { Light = _figure.Easel.Light };
        sheet.Canvas.Clear();
        sheet.Canvas.Translate(-area.Left, -area.Top);
        return sheet;
    }

    Vector3 Swollen(Vector3 normal, float x, float y)
    {
        foreach (var (centre, radius, height) in _bulges)
        {
            var offset = new Vector3(x - centre.X, y - centre.Y, 0) / radius;
            normal += offset * height * MathF.Exp(-offset.LengthSquared());
        }
        return Vector3.Normalize(normal);
    }

    void CastShadow(Easel easel, float reach)
    {
        var depth = Math.Clamp(Math.Min(_area.Width, _area.Height) / 18f, 2, 16);
        using (easel.Layer(_shadow, blend: SKBlendMode.SrcATop))
        {
            var shadow = Outline.Placed(-easel.Light.X * depth * 0.6f, depth + reach * 0.3f);
            easel.Fill(shadow, _figure.Lighting.Shade.Mix(0x280C10, 0.8f), depth);
            FadeJoints(easel, 1.7f);
        }
    }

    void FadeJoints(Easel sheet, float spread)
    {
        foreach (var ((x, y), radius) in _joints)
        {
            var eraser = Ink.Radial(x, y, radius * spread, Colour.Black, Colour.Black, Colour.Black, Colour.Black.Alpha(0.4f),
                Colour.Clear);
            sheet.Disc(x, y, radius * spread, eraser with { Blend = SKBlendMode.DstOut });
        }
    }
}
