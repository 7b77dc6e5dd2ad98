using System.Runtime.InteropServices;

namespace Mosswyn.Platform;

sealed partial class Renderer(Stage stage) : IDisposable
{
    // Room around a small change for its next steps, in pixels, so that a moving one stays on its backdrop for a while.
    const int BackdropMargin = 32;

    readonly SKPaint _paint = new() { IsAntialias = true };
    readonly SpriteBatch _batch = new();
    List<DrawStep> _steps = [];
    // The steps of the picture before, from which a subtree that did not change takes its own again.
    List<DrawStep> _lastSteps = [];
    readonly List<DrawStep> _aloneSteps = [];
    SKCanvas _canvas = null!;

    // What the last picture showed, so that only what changed since is drawn again.
    readonly Damage _damage = new();
    readonly Backdrop _backdrop = new();
    List<Graphic> _shown = [];
    List<Graphic> _nowShown = [];
    // The places that the graphics drawn in both pictures had in the last, in the order of this one, and their steps.
    readonly List<int> _before = [];
    readonly List<int> _stepOf = [];
    DrawOrder.Entry _entry;
    int _entryIndex;
    Colour _background;
    bool _noting;
    bool _repeats;
    bool _entryLooksOtherwise;

    // Counts the pictures drawn, so that a graphic can tell whether it was in the last one.
    int _picture;

    // The first entry of the draw order that changed, and whether the backdrop still shows what lies below it.
    int _lowestChange;
    int _lastLowestChange;
    int _lowestChangeBefore;
    bool _backdropSpoiled;

    // Whether the backdrop was painted for a change first seen in the picture before this one.
    bool _backdropOnFirstSight;

    // The camera, the screen and the draw order's version at the last survey.
    (Camera.View, Rect, int) _around;

    /// <summary>Draws one subtree alone, in tree order, with an area of the world stretched over the target.</summary>
    public void DrawAlone(SKCanvas canvas, Node node, Rect area, int width, int height)
    {
        _canvas = canvas;
        // Apart from the survey's steps, which the next picture may take again.
        var surveyed = _steps;
        _steps = _aloneSteps;
        try
        {
            _steps.Clear();
            var (x, y) = (width / area.Width, height / area.Height);
            var target = new Rect(0, 0, width, height);
            Gather(node, new SKMatrix(x, 0, -area.Left * x, 0, -y, area.Top * y, 0, 0, 1), target, 1, liftedToo: true);
            Paint(target, 0, int.MaxValue);
        }
        finally
        {
            _steps = surveyed;
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        _backdrop.Dispose();
    }

    /// <summary>Adds the steps of a subtree, as the last picture had them where nothing in it or around it changed since.</summary>
    void Gather(Node node, in SKMatrix view, Rect clip, float alpha, bool liftedToo)
    {
        if (!_noting)
        {
            GatherAfresh(node, view, clip, alpha, liftedToo);
            return;
        }
        if (Repeat(node, view, clip, alpha, liftedToo))
            return;
        var (firstStep, firstShown) = (_steps.Count, _nowShown.Count);
        GatherAfresh(node, view, clip, alpha, liftedToo);
        node.Gathered = new(_picture, _entry, view, clip, alpha, liftedToo, firstStep, _steps.Count - firstStep, firstShown,
            _nowShown.Count - firstShown);
    }

    void GatherAfresh(Node node, in SKMatrix view, Rect clip, float alpha, bool liftedToo)
    {
        if (node.FadeGroup is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;
        Mask? mask = null;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                Gather(graphic, view, clip, alpha);
            else if (component is Mask { IsRunning: true } found)
                mask = found;
        }
        var start = _steps.Count;
        if (mask is not null)
            clip = BeginClip(mask, view, clip);
        foreach (var child in node.ChildList)
        {
            if (child.IsActiveInTree && (liftedToo || !DrawOrder.IsLifted(child)))
                Gather(child, view, clip, alpha, liftedToo);
        }
        if (mask is null)
            return;
        // A clip around nothing is left out.
        if (_steps.Count == start + 1)
        {
            _steps.RemoveAt(start);
            return;
        }
        CollectionsMarshal.AsSpan(_steps)[start].End = _steps.Count;
        _steps.Add(new(null, null, default, default, default, default, _entryIndex));
    }

    Rect BeginClip(Mask mask, in SKMatrix view, Rect clip)
    {
        var area = mask.Node.LocalRect;
        var matrix = IntoBox(view, mask.Node, area);
        var box = SKRect.Create(area.Width, area.Height);
        var within = Clipped(BoundsOf(matrix, box), clip);
        _steps.Add(new(null, mask, matrix, box, within, default, _entryIndex));
        return within;
    }

    void Gather(Graphic graphic, in SKMatrix view, Rect clip, float alpha)
    {
        if (_noting && graphic.LooksOtherwise())
            graphic.Version++;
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
        if (_noting)
            Note(graphic, new(matrix, bounds, clip, tint, graphic.Version, _entry.Layer, _entry.Order, _entry.Depth));
        _steps.Add(new(graphic, null, matrix, box, Clipped(bounds, clip), tint, _entryIndex));
    }

    /// <summary>Draws the steps of the entries from one to another that reach into an area.</summary>
    void Paint(Rect area, int fromEntry, int toEntry)
    {
        var steps = CollectionsMarshal.AsSpan(_steps);
        for (var i = 0; i < steps.Length; i++)
        {
            ref var step = ref steps[i];
            if (step.Entry < fromEntry)
                continue;
            if (step.Entry >= toEntry)
                break;
            if (step.Mask is { } mask)
            {
                if (step.Bounds.Overlaps(area))
                    Clip(mask, step.Matrix, step.Box);
                else
                    i = step.End;
            }
            else if (step.Graphic is { } graphic)
            {
                if (step.Bounds.Overlaps(area))
                    Paint(graphic, step.Matrix, step.Box, step.Tint);
            }
            else
            {
                _batch.Flush(_canvas);
                _canvas.Restore();
            }
        }
        _batch.Flush(_canvas);
    }

    void Clip(Mask mask, in SKMatrix matrix, SKRect box)
    {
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
    }

    void Paint(Graphic graphic, in SKMatrix matrix, SKRect box, Colour tint)
    {
        if (_backdrop.IsBuilding)
            graphic.InBackdrop = _backdrop.Build;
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
