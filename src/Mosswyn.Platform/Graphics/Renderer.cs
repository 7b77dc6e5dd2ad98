namespace Mosswyn.Platform;

sealed class Renderer(Stage stage) : IDisposable
{
    readonly SKPaint _paint = new() { IsAntialias = true };
    readonly SpriteBatch _batch = new();
    readonly Damage _damage = new();
    List<Graphic> _shown = [];
    List<Graphic> _nowShown = [];
    SKCanvas _canvas = null!;
    DrawOrder.Entry _entry;
    Colour _background;
    bool _surveying;

    // Counts the pictures drawn, so that a graphic can tell whether it was in the last one.
    int _picture;

    /// <param name="keepsLast">Whether the canvas still holds the last picture that this drew, so that only what
    /// changed since needs drawing again.</param>
    public void DrawScreen(SKCanvas canvas, bool keepsLast)
    {
        _canvas = canvas;
        var screen = stage.Screen;
        var flip = new SKMatrix(1, 0, 0, 0, -1, screen.Height, 0, 0, 1);
        var background = Camera.Main?.Background ?? Colour.Black;
        var sorted = stage.DrawOrder.Sort();
        _damage.Start(screen.Width, screen.Height);
        Survey(sorted, flip, new(0, 0, screen.Width, screen.Height));
        if (!keepsLast || background != _background)
            _damage.All();
        _background = background;
        canvas.ResetMatrix();
        foreach (var area in _damage.Areas)
        {
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear(background);
            Walk(sorted, flip, new(area.Left, area.Top, area.Width, area.Height));
            _batch.Flush(canvas);
            canvas.ResetMatrix();
            canvas.Restore();
        }
    }

    void Walk(List<DrawOrder.Entry> sorted, in SKMatrix flip, Rect clip)
    {
        foreach (var entry in sorted)
        {
            _entry = entry;
            var node = entry.Member.Node;
            var view = SKMatrix.Concat(flip, Projection.OfWorld(node));
            if (entry.Member is SpriteView sprite)
                DrawGraphic(sprite, view, clip, FadeGroup.AlphaOf(node));
            else
                DrawTree(node, view, clip, FadeGroup.AlphaOf(node.Parent), liftedToo: false);
        }
    }

    /// <summary>
    /// Notes how each graphic looks now without drawing it, and marks as damaged where one looks otherwise than in the
    /// last picture: where it was, and where it is.
    /// </summary>
    void Survey(List<DrawOrder.Entry> sorted, in SKMatrix flip, Rect screen)
    {
        _picture++;
        _surveying = true;
        Walk(sorted, flip, screen);
        _surveying = false;
        foreach (var gone in _shown)
        {
            if (gone.DrawnIn != _picture)
                _damage.Add(gone.Drawn.Bounds);
        }
        (_shown, _nowShown) = (_nowShown, _shown);
        _nowShown.Clear();
    }

    void Note(Graphic graphic, in DrawnLook look)
    {
        if (graphic.DrawnIn == _picture)
            return;
        var clipped = Clipped(look.Bounds, look.Clip);
        var shown = graphic.DrawnIn == _picture - 1;
        if (!shown || graphic.Drawn != look)
        {
            if (shown)
                _damage.Add(Clipped(graphic.Drawn.Bounds, graphic.Drawn.Clip));
            _damage.Add(clipped);
        }
        graphic.Drawn = look;
        graphic.DrawnIn = _picture;
        _nowShown.Add(graphic);
    }

    static Rect Clipped(Rect bounds, Rect clip)
    {
        var min = Vector2.Max(bounds.Min, clip.Min);
        return new(min, Vector2.Max(min, Vector2.Min(bounds.Max, clip.Max)) - min);
    }

    /// <summary>Draws one subtree alone, in tree order, with an area of the world stretched over the target.</summary>
    public void DrawAlone(SKCanvas canvas, Node node, Rect area, int width, int height)
    {
        _canvas = canvas;
        var (x, y) = (width / area.Width, height / area.Height);
        DrawTree(node, new SKMatrix(x, 0, -area.Left * x, 0, -y, area.Top * y, 0, 0, 1), new(0, 0, width, height), 1,
            liftedToo: true);
        _batch.Flush(canvas);
    }

    public void Dispose() => _paint.Dispose();

    void DrawTree(Node node, in SKMatrix view, Rect clip, float alpha, bool liftedToo)
    {
        if (node.FadeGroup is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;
        Mask? mask = null;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                DrawGraphic(graphic, view, clip, alpha);
            else if (component is Mask { IsRunning: true } found)
                mask = found;
        }
        if (mask is not null)
            clip = BeginClip(mask, view, clip);
        foreach (var child in node.ChildList)
        {
            if (child.IsActiveInTree && (liftedToo || !DrawOrder.IsLifted(child)))
                DrawTree(child, view, clip, alpha, liftedToo);
        }
        if (mask is not null)
            EndClip();
    }

    Rect BeginClip(Mask mask, in SKMatrix view, Rect clip)
    {
        var area = mask.Node.LocalRect;
        var matrix = IntoBox(view, mask.Node, area);
        var box = SKRect.Create(area.Width, area.Height);
        var within = Clipped(BoundsOf(matrix, box), clip);
        if (_surveying)
            return within;
        _batch.Flush(_canvas);
        _canvas.Save();
        _canvas.SetMatrix(in matrix);
        if (mask.Radius > 0)
        {
            using var rounded = new SKRoundRect(box, mask.Radius);
            _canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            _canvas.ClipRect(box);
        }
        return within;
    }

    void EndClip()
    {
        if (_surveying)
            return;
        _batch.Flush(_canvas);
        _canvas.Restore();
    }

    void DrawGraphic(Graphic graphic, in SKMatrix view, Rect clip, float alpha)
    {
        var tint = graphic.Colour with { A = graphic.Colour.A * alpha };
        if (tint.A <= 0 && !graphic.ShowsWhenClear)
            return;
        var area = graphic.Area;
        var matrix = IntoBox(view, graphic.Node, area);
        var box = SKRect.Create(area.Width, area.Height);
        var reach = SKRect.Inflate(box, graphic.Overhang, graphic.Overhang);
        // A sprite of an atlas is drawn with a margin around it, which smoothing can tint at a large zoom.
        if (graphic.PlainSprite is { ClearMargin: { } margin } edged)
            reach.Inflate(margin * box.Width / edged.Size.X, margin * box.Height / edged.Size.Y);
        var bounds = BoundsOf(matrix, reach);
        if (bounds.Width <= 0 || bounds.Height <= 0 || !bounds.Overlaps(clip))
            return;
        if (_surveying)
        {
            Note(graphic, new(matrix, bounds, clip, tint, graphic.Version, _entry.Layer, _entry.Order, _entry.Depth));
            return;
        }
        if (tint == Colour.White && graphic.PlainSprite is { } sprite && _batch.TryAdd(_canvas, sprite, matrix, box))
            return;
        _batch.Flush(_canvas);
        _canvas.SetMatrix(in matrix);
        if (graphic.Shader is { } shader)
        {
            using var through = new SKPaint { ColorFilter = shader.Filter };
            _canvas.SaveLayer(SKRect.Inflate(box, graphic.Overhang, graphic.Overhang), through);
        }
        try
        {
            graphic.Draw(_canvas, box, _paint, tint);
        }
        catch (Exception error)
        {
            stage.Host.Report(error);
        }
        if (graphic.Shader is not null)
            _canvas.Restore();
    }

    static SKMatrix IntoBox(in SKMatrix view, Node node, Rect area) =>
        view.After(new Matrix3x2(1, 0, 0, -1, area.Left, area.Top) * node.Matrix);

    static Rect BoundsOf(in SKMatrix matrix, SKRect box) => Rect.Around(
        matrix.Map(new(box.Left, box.Top)),
        matrix.Map(new(box.Right, box.Top)),
        matrix.Map(new(box.Left, box.Bottom)),
        matrix.Map(new(box.Right, box.Bottom)));
}
