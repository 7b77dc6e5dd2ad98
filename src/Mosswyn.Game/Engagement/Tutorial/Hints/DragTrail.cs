namespace Mosswyn.Game;

/// <summary>Rings the gaps that a tray's pieces belong in, and runs a trail of dots from the first piece to its own.</summary>
public sealed class DragTrail(TrayRow tray) : Graphic
{
    const float RingSize = 26;
    const float Spacing = 22;
    const float DotsPerSecond = 1.6f;

    List<Tile2> _tiles = [];

    protected override void OnCreated() => Node.Get<Callout>()!.Settled += LogRoutes;

    // The dots run on with the clock, which nothing else about it shows.
    protected override void OnFrame()
    {
        if (_tiles.Count != tray.Content.Children.Count)
            _tiles = tray.Tiles;
        Redraw();
    }

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        foreach (var tile in _tiles)
        {
            var gap = InBox(GapOf(tile));
            Halo.Paint(canvas, SKRect.Create(gap.X - RingSize / 2, gap.Y - RingSize / 2, RingSize, RingSize), paint, tint.A);
        }
        if (_tiles is not [var first, ..])
            return;

        var slot = first.Node.ScreenBounds;
        var (from, to) = (InBox(new(slot.Centre.X, slot.Top)) - new Vector2(0, Space.Small), InBox(GapOf(first)));
        // Straight up at first, as a drag has to go to leave the tray.
        var bend = new Vector2(from.X, to.Y);
        var dots = MathF.Ceiling((Vector2.Distance(from, bend) + Vector2.Distance(bend, to)) / Spacing);
        for (var dot = Clock.Time * DotsPerSecond % 1; dot < dots; dot++)
        {
            var way = dot / dots;
            var at = Vector2.Lerp(Vector2.Lerp(from, bend, way), Vector2.Lerp(bend, to, way), way);
            var size = Math.Min(1, Math.Min(dot, dots - dot));
            canvas.DrawCircle(at.X, at.Y, 6 * size, paint.Fill(Palette.Night.WithAlpha(0.75f * tint.A)));
            canvas.DrawCircle(at.X, at.Y, 4 * size, paint.Fill(Palette.BrassLight.WithAlpha(tint.A)));
        }
        paint.Clean();
    }

    static Vector2 GapOf(Tile2 tile) => Camera.Main!.WorldToScreen(tile.Piece.groupPosition + (tile.Piece.size / 2).WithZ());

    Vector2 InBox(Vector2 screen) => Node.ToLocal(screen) * new Vector2(1, -1) + Node.Size / 2;

    void LogRoutes() => _tiles.ForEach(tile =>
        Log.Info($"{Node.Name} leads from {Callout.Describe(tile.Node.ScreenPosition)} to {Callout.Describe(GapOf(tile))}"));
}
