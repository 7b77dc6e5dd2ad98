namespace Mosswyn.Assets.Figures;

/// <summary>
/// An animal or object modelled from overlapping forms, back to front, in its own coordinates. Until it is disposed it is
/// on a sheet of its own, so that its forms shade one another and not the scene behind.
/// </summary>
sealed class Figure : IDisposable
{
    readonly SKAutoCanvasRestore _sheet;
    readonly SKMatrix _stance;
    float _turn;

    public Figure(Easel easel, Lighting lighting, float x = 0, float y = 0, float scale = 1, float angle = 0, bool flip = false)
    {
        (Easel, Lighting, _sheet) = (easel, lighting, easel.Layer());
        _stance = easel.Canvas.TotalMatrix.PreConcat(Placement(x, y, scale, angle, flip));
        Pose();
    }

    public Easel Easel { get; }

    public Lighting Lighting { get; }

    /// <summary>
    /// Moves the origin for what follows, as for a head. A head is drawn facing us and about 100 in radius; the turn slides
    /// its middle sideways, which makes it look that way.
    /// </summary>
    public void Pose(float x = 0, float y = 0, float scale = 1, float angle = 0, float turn = 0, bool flip = false)
    {
        _turn = turn;
        Easel.Canvas.SetMatrix(_stance.PreConcat(Placement(x, y, scale, angle, flip)));
    }

    /// <summary>Paints the right-hand one of a pair, such as ears, and then its reflection.</summary>
    public void BothSides(Action paint)
    {
        for (var side = 0; side < 2; side++)
        {
            paint();
            Easel.Canvas.Scale(-1, 1);
            _turn = -_turn;
        }
    }

    public Form Form(Colour colour, Contour outline) => new(this, colour, Paths(outline, closed: true).First());

    public Form Form(Colour colour, SKPath outline) => new(this, colour, outline);

    /// <summary>Lines that taper at both ends, drawn over the finished forms: a mouth, toes, whiskers.</summary>
    public void Lines(Colour colour, float width, Contour lines, float blur = 0) => Lines(Easel, colour, width, lines, blur);

    /// <summary>A flat touch of colour over the finished forms.</summary>
    public void Touch(Colour colour, Contour shapes, float blur = 0) => Touch(Easel, colour, shapes, blur);

    public void Dispose() => _sheet.Dispose();

    public SKPoint Warp(SKPoint point) =>
        new(point.X + _turn * MathF.Exp(-(point.X * point.X + (point.Y - 30) * (point.Y - 30) * 0.6f) / 6400), point.Y);

    public IEnumerable<SKPath> Paths(Contour contour, bool closed) => contour.Paths(closed, Warp);

    public void Lines(Easel target, Colour colour, float width, Contour lines, float blur)
    {
        foreach (var line in Paths(lines, closed: false))
            target.Fill(line.Band(t => width * MathF.Pow(Math.Max(0, 4 * t * (1 - t)), 0.7f)), colour, blur);
    }

    public void Touch(Easel target, Colour colour, Contour shapes, float blur)
    {
        foreach (var shape in Paths(shapes, closed: true))
            target.Fill(shape, colour, blur);
    }

    static SKMatrix Placement(float x, float y, float scale, float angle, bool flip) =>
        SKMatrix.CreateTranslation(x, y).PreConcat(SKMatrix.CreateRotationDegrees(angle))
            .PreConcat(SKMatrix.CreateScale(flip ? -scale : scale, scale));
}
