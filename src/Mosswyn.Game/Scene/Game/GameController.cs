namespace Mosswyn.Game;

/// <summary>Runs one puzzle: restores it, feeds the pointer to its engine, saves it, and notices its end.</summary>
public sealed partial class GameController : Component
{
    const float TapSeconds = 0.3f;

    Vector2 _startMousePos;
    float _timeClick;
    PuzzlePiece? _pieceCurrent;
    float _backgroundAlpha;
    bool _isResumed;
    int _remainingHints;
    float _remainingTime;
    float _timerTime;

    /// <summary>It waits, switched off, until it has been given a puzzle.</summary>
    public GameController() => Enabled = false;

    public static GameController Instance { get; private set; } = null!;

    public required MainController MainController { get; init; }
    public required Board Board { get; init; }
    public required Camera gameCamera { get; init; }

    public PuzzleController? puzzle { get; set; }

    /// <summary>The ghost picture behind the pieces.</summary>
    public SpriteView? background { get; set; }

    public float backgroundTransparency { get; init; } = 0.1f;
    public bool findByTag { get; init; }
    public bool alignWithCamera { get; init; }
    public ScreenAnchor fitToScreenAnchor { get; init; }
    public bool invertRules { get; init; }

    public Node? pauseUI { get; init; }
    public Node? loseUI { get; init; }
    public Text? timerCounterUI { get; init; }

    /// <summary>The time limit in seconds; none at 0.</summary>
    public float timer { get; set; }

    /// <summary>The hints of a resumed game that has no count stored; a negative number never runs out.</summary>
    public int hintLimit { get; init; } = -1;

    /// <summary>The puzzle is assembled, or its time has run out.</summary>
    public bool gameFinished { get; private set; }

    /// <summary>The pieces have reached the trays once; until then placing one makes no sound.</summary>
    public bool FirstAnimFlyPiecesToScrollCompleted { get; private set; }

    CameraController? cameraScript => gameCamera.Node.Get<CameraController>();

    /// <summary>
    /// The table's edge: what the player can see with the camera zoomed out as far as it goes, clear of the bars that are
    /// shown. No loose piece rests beyond it. In world units.
    /// </summary>
    public Rect TableEdge => TableEdgeWith(MainController.TraysShown);

    /// <summary>
    /// The table's edge as it is with the trays shown or making way. The view zooms out about the middle of the free area,
    /// where the board is.
    /// </summary>
    public Rect TableEdgeWith(bool traysShown) =>
        cameraScript?.WidestView(MainController.ClearArea(traysShown), MainController.FreeArea.Bounds.Centre) ?? default;

    /// <summary>Shows the whole of <see cref="TableEdge"/>, unless the player has locked the view.</summary>
    public void ShowWholeTable()
    {
        if (cameraScript is { disableZooming: false } camera)
            camera.ShowWidest(MainController.FreeArea.Bounds.Centre);
    }

    /// <summary>The angle by which the first two touches turned about the screen's origin in this frame, in degrees.</summary>
    public static float GetRotationDirection()
    {
        if (Input.Touches is not [var first, var second, ..])
            return 0;
        return Between(first.Position, second.Position) - Between(first.Position - first.Delta, second.Position - second.Delta);

        static float Between(Vector2 a, Vector2 b) =>
            float.RadiansToDegrees(MathF.Atan2(a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b)));
    }

    public static Vector2 GetPointerPosition(Camera camera) => camera.ScreenToWorld(Input.Pointer).XY();

    public bool StartPuzzle(PuzzleController? next)
    {
        next ??= Node.Get<PuzzleController>();
        if (next is null)
        {
            Log.Warning("<b>Tessaline::GameController:</b> <i>PuzzleController</i> should be assigned to <i>puzzle</i> property"
                + $" - please check {Node.Name}");
            return false;
        }
        if (next.pieces.Length == 0)
            next.Prepare();
        if (puzzle != next)
            puzzle?.Node.Active = false;
        puzzle = next;
        next.Node.Active = true;
        Run(IDecomposePuzzle(next));
        next.invertedRules = invertRules;
        gameFinished = false;
        return true;
    }

    public void PrepareBackground(SpriteView? next)
    {
        next ??= puzzle?.Node.Children is [{ Tag: PuzzleController.BackgroundTag } first, ..] ? first.Get<SpriteView>() : null;
        if (next is not null && background != next)
            background?.Node.Active = false;
        background = next;
        if (next is null)
            return;
        next.Node.Active = true;
        next.Alpha = _backgroundAlpha = Math.Min(1, backgroundTransparency);
    }

    public void SwitchPuzzle(PuzzleController? nextPuzzle, SpriteView? nextBackground)
    {
        if (nextPuzzle != puzzle)
            StartPuzzle(nextPuzzle);
        if (nextBackground != background)
            PrepareBackground(nextBackground);
    }

    /// <summary>Starts a roll and blocks input until its pieces have landed. False when none starts.</summary>
    public bool Shuffle()
    {
        // A press on the button can stray over the table, take a piece along, and still end as a click.
        puzzle?.StopDragPieces();
        if (puzzle?.ShufflePuzzle(hide: false) != true)
            return false;
        MainController.ActivityBlockerForPlayer(true);
        return true;
    }

    /// <summary>A short tap that did not move turns a piece, or its group, by a quarter. True when it did.</summary>
    public bool RotatePiece(PuzzlePiece piece)
    {
        if (Clock.Time - _timeClick > TapSeconds || Input.Pointer != _startMousePos)
            return false;
        var angle = (int)(piece.transform.Angle + 90) is < 360 and var turned ? turned : 0;
        if (piece.Group is { } group)
        {
            group.RotatePieceGroup(angle);
            return true;
        }
        var centre = piece.Centre;
        piece.transform.LocalAngle = angle;
        piece.Centre = centre;
        return true;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        gameCamera.FieldOfView = 0;
        if (findByTag)
        {
            puzzle = Scenes.FindTagged(PuzzleController.RootTag)?.Get<PuzzleController>() ?? puzzle;
            background = Scenes.FindTagged(PuzzleController.BackgroundTag)?.Get<SpriteView>() ?? background;
        }
        if (puzzle is null)
        {
            Enabled = false;
            return;
        }

        Load(puzzle);
        StartTimer();
        StartPuzzle(puzzle);
        puzzle.SetPiecesActive(true);
        PrepareBackground(background);
        if (alignWithCamera)
            puzzle.AlignWithCameraCenter(gameCamera, puzzle.anchoring == PuzzleAnchor.Center, changeCameraSize: true, 0);
        if (fitToScreenAnchor == ScreenAnchor.None)
            return;
        puzzle.FitToScreen(gameCamera, fitToScreenAnchor);
        cameraScript?.ReInit();
    }

    // The puzzle's frame, in the order that the engine relies on:
    // 1. Before any frame call, the stage's input. The pointer's router looks under the pointer once, and a drag area
    //    that the pointer enters passes the drag on: a thumbnail's to its piece (the thumbnail drops and hides, then the
    //    engine starts dragging the piece), or a single piece's to its thumbnail (the engine stops, the piece is parked
    //    in the tray, the drop is saved, then the thumbnail follows the pointer).
    // 2. Here: a press notes when and where a tap began; the engine's step picks up, carries and turns the held piece,
    //    or on release joins it to its neighbours, places it with one sound if it lies in its place, and says which; React
    //    then turns a tapped piece, counts the move, saves the drop by SaveDrop and lets the hints count it.
    // 3. Late in the frame the camera pans or zooms, only while nothing is held.
    protected override void OnFrame()
    {
        if (puzzle is null || MainController.BlockerForPlayer.Active || MainController.LockPiecesDrag)
            return;
        // A resume, a resize or another layout can leave pieces beyond the table's edge; they come in, and stay there.
        if (MainController.PiecesGenerated && !gameFinished && puzzle.FollowTableEdge(TableEdge))
            SaveDrop(placed: false);
        if (Input.WentDown)
            (_pieceCurrent, _startMousePos, _timeClick) = (null, Input.Pointer, Clock.Time);
        if (Input.WentUp)
            _pieceCurrent = puzzle.GetCurrentPiece();

        if (Clock.Scale > 0 && !gameFinished)
        {
            var isDragging = Input.IsHeld && cameraScript?.IsCameraMoved() != true;
            React(puzzle, puzzle.ProcessPuzzle(GetPointerPosition(gameCamera), isDragging, GetRotationDirection()));
            ProcessTimer();
        }
        else if (gameFinished && loseUI?.Active != true && !invertRules)
        {
            ShowBackground();
        }
        cameraScript?.Enabled = puzzle.currentPiece < 0;
    }

    protected override void OnDestroyed()
    {
        if (ScreenMode.IsPortraitMode)
            Device.AllowedOrientations = Orientation.Portrait;
    }

    void React(PuzzleController engine, PuzzleState state)
    {
        if (state == PuzzleState.PuzzleAssembled)
        {
            if (background is not null && !invertRules)
                engine.SetPiecesActive(false);
            gameFinished = true;
            Board.DoGameComplete();
        }
        else if (state == PuzzleState.ReturnPiece)
        {
            SaveDrop(placed: true);
        }
        else if (state == PuzzleState.DropPiece && _pieceCurrent is not null)
        {
            // The drop was judged before the turn: turned, the piece may now fit a neighbour or its place.
            var placed = UserProfileConstants.RotatePieces && RotatePiece(_pieceCurrent) && engine.Settle(_pieceCurrent);
            MainController.NoteMove();
            SaveDrop(placed);
            if (!placed)
                MainController.PlayerEndDrag();
        }
    }

    void ShowBackground()
    {
        // The fade would only ever come near its end, and have every frame drawn meanwhile.
        const float asGoodAsOpaque = 0.99f;
        _backgroundAlpha = _backgroundAlpha > asGoodAsOpaque ? 1 : float.Lerp(_backgroundAlpha, 1, Math.Min(1, Clock.Delta));
        background?.Alpha = _backgroundAlpha;
    }
}
