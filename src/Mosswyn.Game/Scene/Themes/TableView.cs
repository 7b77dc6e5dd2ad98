namespace Mosswyn.Game;

/// <summary>
/// The endless table under the board: one tile, repeated in a single pass, that pans and zooms with the camera.
/// </summary>
public sealed class TableView : Image
{
    const float TileUnits = 13;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>A screen of its own behind everything. It does not take the pointer.</summary>
    public static Node Build(bool portrait) =>
        Kit.Screen("Table", portrait, layer: SortingLayer.Background)
            .Holding(new Node("Surface") { new TableView() }.Stretched());

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        if (Sprite?.Texture is not { IsDisposed: false } tile || Camera.Main is not { } camera)
        {
            base.Draw(canvas, box, paint, tint);
            return;
        }
        var origin = camera.WorldToScreen(Vector3.Zero);
        var scale = camera.PixelsPerUnit() * TileUnits / tile.Width;
        var placing = SKMatrix.CreateScaleTranslation(scale, scale, origin.X, Display.Height - origin.Y);
        using var pattern = tile.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling, placing);
        using var stain = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        paint.Fill(Colour.White).Shader = pattern;
        paint.ColorFilter = stain;
        canvas.ResetMatrix();
        canvas.DrawPaint(paint);
        paint.Clean();
    }
}
