namespace Mosswyn.Game;

// The first seconds of a game, and the flights of the pieces between the trays and the table.
public sealed partial class GameController
{
    const float TakeOffSeconds = 0.3f;
    const float FlightSeconds = 1.3f;
    const float ResizeSeconds = 1;
    const float ShrinkSeconds = 0.5f;
    const float BounceSeconds = 1;
    const int FlyersOfOneRow = 11;
    const int FlyersOfEachOfTwoRows = 14;

    /// <summary>The single pieces on the table go to their thumbnails, which must be in the rows already.</summary>
    public IEnumerable<Wait> AnimFlyPiecesToScroll(Action? completeListener)
    {
        yield return Wait.NextFrame;
        var rows = MainController._currentScrollRectsWithTiles;
        foreach (var row in rows)
            row.Rewind();
        yield return Wait.Seconds(TakeOffSeconds);

        // Only the first of each row fly. The others would land out of sight, and just shrink away.
        var flyers = rows.Count == 1 ? FlyersOfOneRow : FlyersOfEachOfTwoRows;
        var arrivals = rows.SelectMany(row => row.Tiles.Index())
            .Where(slot => slot.Item.Piece is { IsSingle: true, IsInTray: false })
            .Select(slot => (Tile: slot.Item, Flies: slot.Index < flyers))
            .ToList();
        foreach (var (tile, flies) in arrivals)
        {
            if (flies)
                FlyToThumbnail(tile);
            else
                Shrink(tile.Piece);
        }
        Run(DelayForAnimFlyPiecesToScroll(arrivals));
        completeListener?.Invoke();
    }

    /// <summary>The pieces that a roll has chosen spots for leave their thumbnails and go there.</summary>
    public IEnumerable<Wait> AnimFlyPiecesToTable()
    {
        const float settleSeconds = 0.1f;
        yield return Wait.NextFrame;
        yield return Wait.Seconds(TakeOffSeconds);

        var leaving = MainController._currentScrollRectsWithTiles.SelectMany(row => row.Tiles)
            .Where(tile => tile.Piece is { IsSingle: true, MyNewPositionOnTable: not null })
            .ToList();
        leaving.ForEach(FlyToTable);
        // Nobody may grab a piece, or call it back, while it is still in the air.
        if (leaving.Count > 0)
            yield return Wait.Seconds(FlightSeconds + settleSeconds);
        leaving.ForEach(tile => tile.GameTile.IsLifted = false);
        MainController.ActivityBlockerForPlayer(false);
    }

    IEnumerable<Wait> IDecomposePuzzle(PuzzleController engine)
    {
        MainController.ActivityBlockerForPlayer(true);
        engine.NonrandomPuzzle();
        if (_isResumed)
            engine.movedPieces.ForEach(index => engine.pieces[index].Park());
        yield return Wait.NextFrame;

        if (_isResumed)
            FirstAnimFlyPiecesToScrollCompleted = MainController.CanClickOnButtonImMenu = true;
        yield return Wait.For(MainController.CreatePuzzleToScroll(engine, _isResumed));
        yield return Wait.Until(() => !_isResumed || engine.PiecesLoaded);
        if (_isResumed)
            engine.RestoreRollStage();
        // The countdown is the player's look at the whole picture, which an advert would cover.
        yield return Wait.Until(() => !GeneralContext.GameManagers.AdsAdMobManager.AdsShowing);
        MainController.AnimNumbersBeforeStartPuzzle();
        yield return Wait.Until(() => MainController.InitialTimerShown);

        if (_isResumed)
            MainController.ActivityBlockerForPlayer(false);
        else
            Run(AnimFlyPiecesToScroll(null));
    }

    IEnumerable<Wait> DelayForAnimFlyPiecesToScroll(List<(Tile2 Tile, bool Flies)> arrivals)
    {
        yield return Wait.Seconds(FlightSeconds);
        yield return Wait.NextFrame;
        foreach (var (tile, flew) in arrivals)
        {
            tile.Piece.Park();
            tile.Piece.transform.Angle = tile.Turn;
            tile.IsShown = true;
            var slot = tile.Node.Scaled(flew ? 1 : 0);
            Tween.Sequence(slot).Add(slot.ScaleTo(1.2f, 0.7f)).Add(slot.ScaleTo(1, 0.2f));
        }
        FirstAnimFlyPiecesToScrollCompleted = true;
        yield return Wait.Seconds(BounceSeconds);
        MainController.ActivityBlockerForPlayer(false);
    }

    void FlyToThumbnail(Tile2 tile)
    {
        var (piece, body) = (tile.Piece, tile.Piece.transform);
        var (from, angle) = (piece.Centre, body.Angle);
        var turn = Maths.DegreesBetween(angle, tile.Turn);
        tile.GameTile.IsLifted = true;
        // The aim is taken anew at each step, in case the window or the view changes on the way.
        Tween.Value(body, 0, FlightSeconds, FlightSeconds, seconds =>
        {
            var way = Ease.OutQuad.At(seconds / FlightSeconds);
            body.Scale = new(float.Lerp(1, ScaleOf(tile), Ease.InSine.At(seconds / ResizeSeconds)));
            body.Angle = angle + turn * way;
            piece.Centre = Vector2.Lerp(from, PlaceOf(tile), way);
        }).Eased(Ease.Linear);
    }

    void FlyToTable(Tile2 tile)
    {
        const float swell = 1.1f;
        var (piece, body) = (tile.Piece, tile.Piece.transform);
        // Those from far along a long row set out from just beyond the screen, or they would only flash by.
        var from = PlaceOf(tile, Display.Height / 2f);
        var (to, scale) = (piece.MyNewPositionOnTable!.Value, ScaleOf(tile));
        piece.MyNewPositionOnTable = null;
        MainController.DragAreaView.HidePanelPiece(piece);
        tile.GameTile.IsLifted = true;
        Tween.Value(body, 0, FlightSeconds, FlightSeconds, seconds =>
        {
            body.Scale = new(seconds < ResizeSeconds
                ? float.Lerp(scale, swell, Ease.OutQuad.At(seconds / ResizeSeconds))
                : float.Lerp(1, swell, (FlightSeconds - seconds) / (FlightSeconds - ResizeSeconds)));
            piece.Centre = Vector2.Lerp(from, to, Ease.OutQuad.At(seconds / FlightSeconds));
        }).Eased(Ease.Linear);
    }

    static void Shrink(PuzzlePiece piece)
    {
        var centre = piece.Centre;
        Tween.Value(piece.transform, 1, 0, ShrinkSeconds, scale =>
        {
            piece.transform.Scale = new(scale);
            piece.Centre = centre;
        });
    }

    /// <summary>The point of the world behind a thumbnail, kept within so many pixels of the screen's sides.</summary>
    Vector2 PlaceOf(Tile2 tile, float overhang = float.PositiveInfinity)
    {
        var at = tile.Face.ScreenPosition;
        return gameCamera.ScreenToWorld(at with { X = Math.Clamp(at.X, -overhang, Display.Width + overhang) }).XY();
    }

    /// <summary>The scale at which a piece looks as large as its thumbnail.</summary>
    float ScaleOf(Tile2 tile) => tile.Face.WorldScale.X / gameCamera.PixelsPerUnit() / puzzle!.Node.Scale.X;
}
