namespace Mosswyn.Game;

// Filling, switching and sorting the trays.
public sealed partial class MainController
{
    /// <summary>Holds the number of rows in use.</summary>
    public const string LayoutKey = "DoubleLayout";

    const int ThumbnailsPerFrame = 50;

    public static IReadOnlyList<float> tileScaleInScrollviewList { get; } = [.. DifficultyTable.Levels.Select(level => level.TrayTileScale)];

    /// <summary>The rows in use, the top one first.</summary>
    public IReadOnlyList<TrayRow> _currentScrollRectsWithTiles => Panel.Rows;

    public TrayRow scrollRectBottom => board.BottomSinglePanel.Rows[0];
    public DragAreaView DragAreaView => scrollRectBottom.Node.Get<DragAreaView>()!;

    ViewPiecesContainer Panel => IsDoubleBottomScroll ? board.BottomDoublePanel : board.BottomSinglePanel;

    /// <summary>The tray in use shows its pieces, rather than making way for the table.</summary>
    public bool TraysShown => Panel.Visibility;

    static bool StartsWithTwoRows => !ScreenMode.IsPortraitMode && Prefs.CurrentDiff != 0
        && Managers.TutorialManager.DidShowTutorialTrayButton() && Prefs.GameLayoutType is < 0 or > 1;

    public void OnClickChangeLayoutBottomDoublePanel()
    {
        if (!CanClickOnButtonImMenu)
            return;
        CompletedStepTutorialAboutRowsTray();
        ChangeLayoutBottomDoublePanel();
        Prefs.GameLayoutType = _currentScrollRectsWithTiles.Count;
    }

    public void ChangeLayoutBottomDoublePanel()
    {
        if (Store.GetInt(LayoutKey, 1) is not ((1 or 2) and var rows))
        {
            Log.Warning("No exist");
            return;
        }
        ShowLayout(twoRows: rows == 1);
        DealOut(tile => tile.Piece is { IsAssembled: false, IsInTray: true });
    }

    /// <summary>Makes a thumbnail for every piece that is not in place. In a new game they start unseen.</summary>
    public IEnumerable<Wait> CreatePuzzleToScroll(PuzzleController puzzle, bool isResumed)
    {
        UpdateGameTime(start: true);
        TrayRow[] rows = [.. board.BottomSinglePanel.Rows, .. board.BottomDoublePanel.Rows];
        Array.ForEach(rows, row => row.Alpha = 0);
        yield return Wait.For(GeneratePieces(puzzle, isResumed));
        Array.ForEach(rows, row => row.Alpha = 1);
        PiecesGenerated = true;
    }

    /// <summary>The part of the screen that no bar covers: the free area, and while the trays make way, their band as well.</summary>
    /// <param name="traysShown">Whether the tray in use shows its pieces.</param>
    public Rect ClearArea(bool traysShown)
    {
        var free = FreeArea.Bounds;
        if (traysShown)
            return free;
        // The free area keeps its margins; only the side that stood on the tray moves out to where the tray ends.
        var (onTray, whole) = (BoardArea.Bounds, BoardArea.Parent!.Bounds);
        return Rect.Around(free.Min + whole.Min - onTray.Min, free.Max + whole.Max - onTray.Max);
    }

    /// <summary>Gives every single piece its slot in the trays again, for a roll back.</summary>
    public void GatherThumbnails()
    {
        foreach (var tile in _allTiles2.Where(tile => tile.Piece is { IsSingle: true, IsInTray: false }))
            (tile.IsShown, tile.Turn) = (false, tile.Piece.transform.Angle);
        DealOut(tile => tile.Piece.IsSingle);
    }

    /// <summary>A hint can place a piece whose thumbnail is still in a tray.</summary>
    public void SomePuzzleAssembled(PuzzlePiece piece) => DragAreaView.HidePanelPiece(piece);

    /// <summary>
    /// Sorts each row at every press: corners, then edges, then the rest. From the first press on, the rows keep the edges
    /// first through a roll back or another layout, and the button stays latched to say so.
    /// </summary>
    public void ToggleEdgeTile()
    {
        if (isGameComplete || !CanClickOnButtonImMenu || Hide)
            return;
        Kit.Latch(_edgesBottomBtn, _edgesFirst = true);
        Sound.instance.PlayButton();
        foreach (var row in _currentScrollRectsWithTiles)
        {
            var tiles = row.Tiles;
            tiles.Shuffle();
            foreach (var tile in tiles.OrderByDescending(tile => StraightSides(tile.Piece.Index)))
                row.Add(tile);
            row.Rewind();
        }
    }

    static int StraightSides(int index) =>
        (IsOutermost(index % Board.col, Board.col) ? 1 : 0) + (IsOutermost(index / Board.col, Board.row) ? 1 : 0);

    static bool IsOutermost(int place, int count) => place == 0 || place == count - 1;

    IEnumerable<Wait> GeneratePieces(PuzzleController puzzle, bool isResumed)
    {
        GameState.tileScaleInScrollView = tileScaleInScrollviewList[Prefs.CurrentDiff];
        _allTiles2.ForEach(tile => tile.Node.Destroy());
        _allTiles2.Clear();
        board.LoadSetting(puzzle.pieces.Length / puzzle.Columns, puzzle.Columns);
        var waiting = puzzle.pieces.Where(piece => !piece.IsAssembled).ToList();
        waiting.Shuffle();
        var span = puzzle.pieces.Max(piece => Math.Max(piece.Tile3.Size.X, piece.Tile3.Size.Y));

        foreach (var batch in waiting.Chunk(ThumbnailsPerFrame))
        {
            yield return Wait.NextFrame;
            foreach (var piece in batch)
            {
                var tile = MonoUtils.instance.tile2(piece.Tile3, span);
                tile.IsShown = isResumed;
                if (UserProfileConstants.RotatePieces && !isResumed)
                    tile.RotateTile(Rng.Range(0, 4));
                GetScrollRectForTile(piece.Index).Add(tile);
                _allTiles2.Add(tile);
            }
        }
    }

    void ShowLayout(bool twoRows)
    {
        IsDoubleBottomScroll = twoRows;
        (board.BottomSinglePanel.Node.Active, board.BottomDoublePanel.Node.Active) = (!twoRows, twoRows);
        BoardArea.Stretched(new Edges(Bottom: Panel.Height));
        Store.SetInt(LayoutKey, _currentScrollRectsWithTiles.Count);
    }

    void DealOut(Func<Tile2, bool> belongsInTray)
    {
        var tiles = _allTiles2.Where(belongsInTray);
        if (_edgesFirst)
            tiles = tiles.OrderByDescending(tile => StraightSides(tile.Piece.Index));
        foreach (var (position, tile) in tiles.Index())
            GetScrollRectForTile(position).Add(tile);
    }

    TrayRow GetScrollRectForTile(int number) =>
        _currentScrollRectsWithTiles[number % _currentScrollRectsWithTiles.Count];
}
