namespace Mosswyn.Game;

public static class Logo
{
    const float LargeSide = 170;

    const string Piece =
        "M20 26H37C41 26 41 23 39 20C34 12 40 6 47 6C54 6 60 12 55 20C53 23 53 26 57 26H70Q76 26 76 32V45C76 49 79 49 82 47" +
        "C90 42 96 48 96 55C96 62 90 68 82 63C79 61 76 61 76 65V82Q76 88 70 88H20Q14 88 14 82V32Q14 26 20 26Z";

    const string Leaf = "M29 72C24 52 38 39 62 39C64 62 52 76 29 72Z";
    const string Veins = "M25 77C34 64 43 55 53 48M35 64L35 55M42 57L43 48M35 64L45 66M42 57L52 58";

    /// <summary>A brass piece with a leaf on it.</summary>
    public static Sprite Mark { get; } = Sprite.Art(100, 100, (canvas, paint) =>
    {
        using var piece = SKPath.ParseSvgPathData(Piece);
        using var leaf = SKPath.ParseSvgPathData(Leaf);
        using var veins = SKPath.ParseSvgPathData(Veins);
        canvas.Translate(-4, 5);
        canvas.DrawPath(piece, paint.Fill(Palette.BrassDark));
        canvas.Translate(0, -3.5f);
        canvas.DrawPath(piece, paint.Gradient(new(20, 6), new(70, 88), Palette.BrassLight, Palette.Brass));
        canvas.DrawPath(leaf, paint.Gradient(new(60, 38), new(30, 74), Palette.Fern.Darker(0.15f), Palette.Pine));
        canvas.DrawPath(veins, paint.Stroke(Palette.BrassLight, 1.8f));
    });

    /// <summary>The mark over the game's name, for the start-up screens.</summary>
    public static Node Build()
    {
        // From a texture, because the first frame would otherwise wait for the driver to compile a shader for each shape.
        var pixels = (int)(LargeSide * Display.Height / Space.Screen(portrait: false).Y * 1.25f);
        var mark = Texture.Paint(pixels, pixels, canvas =>
        {
            using var paint = new SKPaint();
            Mark.Draw(canvas, SKRect.Create(pixels, pixels), paint, Colour.White);
        });
        return new Column(gap: Space.Small)
        {
            Kit.Glyph(new Sprite(mark) { Sampling = new(SKFilterMode.Linear) }, LargeSide),
            Kit.Words("Mosswyn", new TextStyle(64, Weight.ExtraBold), Palette.Cream),
        }.Named("Logo").Set(logo => logo.Own(mark));
    }

    /// <summary>The mark beside the name, for a header.</summary>
    public static Node Inline() => new Row(gap: Space.Small)
    {
        Kit.Glyph(Mark, 44),
        Kit.Words("Mosswyn", TextStyle.Title, Palette.Cream),
    }.Named("Logo");
}
