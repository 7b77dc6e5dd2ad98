namespace Mosswyn.Game;

/// <summary>
/// The endless table under the board: one tile, repeated in a single pass, that pans and zooms with the camera.
/// </summary>
public sealed class TableView : Image
{
    const float TileUnits = 13;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    (Texture?, SKMatrix, Colour, Vector2) _view;
    (Texture?, SKMatrix, Vector2) _surveyed;
    Texture? _still;
    (Texture? From, Texture? Copy) _sent;

    /// <summary>A screen of its own behind everything. It does not take the pointer.</summary>
    public static Node Build(bool portrait) =>
        Kit.Screen("Table", portrait, layer: SortingLayer.Background)
            .Holding(new Node("Surface") { new TableView() }.Stretched());

    // Its pixels follow the camera, which its own placement does not show.
    protected override bool LooksOtherwise()
    {
        var view = ViewNow();
        if (view == _surveyed)
            return false;
        _surveyed = view;
        return true;
    }

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        var (tile, placing, _) = ViewNow();
        if (tile is null)
        {
            base.Draw(canvas, box, paint, tint);
            return;
        }
        var view = (tile, placing, tint, Display.Size);
        canvas.ResetMatrix();
        // While the camera rests, a copy of the last view is much cheaper than filtering the tile again.
        if (view == _view)
        {
            _still ??= Texture.PaintOnGraphicsCard(Display.Width, Display.Height, Fill);
            canvas.DrawImage(_still.Image, 0, 0, SKSamplingOptions.Default);
            return;
        }
        _still?.Dispose();
        (_view, _still) = (view, null);
        Fill(canvas);

        void Fill(SKCanvas target)
        {
            var sent = Sent(tile);
            using var pattern = sent.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling, placing);
            using var stain = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var coloured = sent.Colouring is { } colouring ? SKColorFilter.CreateCompose(stain, colouring) : null;
            paint.Fill(Colour.White).Shader = pattern;
            paint.ColorFilter = coloured ?? stain;
            target.DrawPaint(paint);
            paint.Clean();
        }
    }

    /// <summary>The tile and where the camera puts it on the screen, or no tile while there is nothing to lay.</summary>
    (Texture? Tile, SKMatrix Placing, Vector2 Screen) ViewNow()
    {
        if (Sprite?.Texture is not { IsDisposed: false } tile || Camera.Main is not { } camera)
            return default;
        var origin = camera.WorldToScreen(Vector3.Zero);
        var scale = camera.PixelsPerUnit() * TileUnits / tile.Width;
        return (tile, SKMatrix.CreateScaleTranslation(scale, scale, origin.X, Display.Height - origin.Y), Display.Size);
    }

    protected override void OnDestroyed()
    {
        _still?.Dispose();
        _sent.Copy?.Dispose();
    }

    // The tile is drawn at every zoom, so with all its levels, which the graphics card best has without a whole decoded
    // copy beside them, and in one channel where its colours follow that.
    Texture Sent(Texture tile)
    {
        if (_sent.From != tile)
        {
            _sent.Copy?.Dispose();
            _sent = (tile, tile.SentInBands());
        }
        return _sent.Copy ?? tile;
    }
}
