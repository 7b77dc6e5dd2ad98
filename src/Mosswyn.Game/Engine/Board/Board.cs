/*
 * Joins the controls of a running game to the controllers that do the work. LoadSetting stores the
 * grid in static fields, and OnCreated publishes the instance, resets the static game state and
 * wires the lock and roll buttons. A press of the roll button goes through GameController.Shuffle,
 * and only if that succeeds are the place flags flipped and the button and trays redrawn. Progress
 * is not tracked here but counted from the puzzle's pieces whenever a sound or a record needs it.
 */
namespace Mosswyn.Game;

/// <summary>The board of one game and the controls around it: trays, roll, lock and theme; its sounds and its record.</summary>
public sealed class Board : Component
{
    Orientation _orientation = Orientation.Portrait;
    Routine? _prepareCameraEnum;
    bool _isLocked;

    /// <summary>How far the two-step roll of the large puzzles has come.</summary>
    public enum StateRollForHardDiff
    {
        /// <summary>
        /// Starts at 1, so a default value of 0 is none of the stages.
        /// </summary>
        None = 1,
        ShowHalf,
        ShowAll,
    }

    /// <summary>
    /// Null until OnCreated has run, whatever its type says; the next board replaces it.
    /// </summary>
    public static Board instance { get; private set; } = null!;
    public static int row { get; private set; }
    public static int col { get; private set; }
    public static float tileSize { get; private set; }

    public required ViewPiecesContainer BottomSinglePanel { get; init; }
    public required ViewPiecesContainer BottomDoublePanel { get; init; }
    public required PiecesViewScaler piecesViewScaler { get; init; }
    public required Button RollPuzzleBtn { get; init; }
    public Sprite _rollUpPuzzleSpriteBottom { get; init; } = Icon.Scatter;
    public Sprite _rollDownPuzzleSpriteBottom { get; init; } = Icon.Download;
    public required Button _lockButton { get; init; }
    public required IReadOnlyList<ViewThemeMenu> _themeViews { get; init; }
    public required CameraController BoardCamera { get; init; }
    public required CompletionView completeView { get; init; }

    /// <summary>Dimmed until the player may begin.</summary>
    public required IReadOnlyList<FadeGroup> AlphaChangeGroups { get; init; }

    public MainController mainController => GameController.Instance.MainController;
    public StateRollForHardDiff EStateRollForHardDiff { get; set; } = StateRollForHardDiff.None;
    public Action? OnSwitchSide { get; set; }

    /// <summary>
    /// Empty while there is no puzzle, so that counting gives 0 instead of failing.
    /// </summary>
    static PuzzlePiece[] Pieces => GameController.Instance.puzzle?.pieces ?? [];

    static bool IsInFirstTutorial =>
        GeneralContext.GameManagers.TutorialManager is { TutorialCompleted: false, StageTutorial: 1 };

    /// <summary>
    /// Only the height sets the tile size, so the node must have its final height by now, and rows
    /// must be above zero.
    /// </summary>
    public void LoadSetting(int rows, int columns) => (row, col, tileSize) = (rows, columns, Node.Height / rows);

    public int GetNumDone() => Pieces.Count(piece => piece.IsAssembled);

    public void SoundPieceConnect(int numTiles, bool noSound)
    {
        if (noSound)
            return;
        // The pieces left are matched before the tiles joined, so with 23 of 24 done the
        // last-but-one sound plays even for a single tile. The new piece must already count as
        // assembled, or the sounds come one piece late.
        Sound.instance.Play((row * col - GetNumDone(), numTiles) switch
        {
            (0, _) => Sound.Others.PieceConnectLast,
            (1, _) => Sound.Others.PieceConnectPreLast,
            (_, 1) => Sound.Others.PieceConnect,
            (_, 2) => Sound.Others.PieceConnect2,
            _ => Sound.Others.PieceConnect3,
        });
    }

    /// <summary>Writes the record and the status, without flushing.</summary>
    public void SaveProgress()
    {
        var record = new LevelData
        {
            pieces = [.. Pieces.Where(piece => piece.IsAssembled).Select(piece => new LevelData.PlacedPiece(piece.name))],
            DifId = Prefs.CurrentDiff,
            RotatePieces = UserProfileConstants.RotatePieces,
        };
        // The cast keeps this from being a whole-number division: 30 of 40 pieces give 0.75. Only
        // a full set reaches 1 and is stored as complete.
        record.progressDone = (float)record.pieces.Count / Pieces.Length;
        Prefs.SetCurrentStatus(record.progressDone >= 1 ? Const.STATUS_COMPLETE : Const.STATUS_INPROGRESS);
        Prefs.SetCurrentProgress(StoredDate.Write(Clock.Now), record.DifId, record.ToJson());
    }

    public void DoGameComplete()
    {
        // The view is built inactive, and switching it on runs its OnEnabled, which plays it in.
        completeView.Node.Active = true;
        mainController.OnComplete();
    }

    public void SetApplicationIconActivity(bool active) => completeView.ApplicationIcon.Active = active;

    public void OnThemeClicked()
    {
        foreach (var picker in _themeViews)
        {
            // The picker for the other orientation is switched off but keeps its Visibility, and
            // so returns in the state it was left in.
            picker.Node.Active = picker.ScreenOrientation == ScreenMode.GameOrientation;
            if (picker.Node.Active)
                picker.Visibility = !picker.Visibility;
        }
    }

    public void OnClickRollPuzzles()
    {
        if (!mainController.CanClickOnButtonImMenu)
            return;
        mainController.OnClickRollPuzzles();
        // A refused shuffle counts as no move and leaves flags, button and trays alone.
        if (!GameController.Instance.Shuffle())
            return;
        mainController.NoteMove();
        TogglePlaceOfPieces();
        ShowRollStage();
    }

    /// <summary>Takes up a resumed game's roll where its table shows it was.</summary>
    /// <param name="presses">How many presses of the roll button led there from the trays.</param>
    public void RestoreRollStage(StateRollForHardDiff stage, int presses)
    {
        EStateRollForHardDiff = stage;
        // Only odd or even matters to the flags: one press ends on the table, two end on the trays
        // again. Nothing is shuffled and no move is noted.
        for (var press = 0; press < presses; press++)
            TogglePlaceOfPieces();
        ShowRollStage();
    }

    /// <summary>
    /// The same state is kept in two places, and each is flipped from its own value, so they agree
    /// only if they agreed before.
    /// </summary>
    void TogglePlaceOfPieces()
    {
        mainController.ETypePlacePieces = mainController.ETypePlacePieces == MainController.eTypePlacePieces.Scroll
            ? MainController.eTypePlacePieces.Table
            : MainController.eTypePlacePieces.Scroll;
        GameData.PicesState = GameData.PicesState == GameData.PiecesState.Scroll
            ? GameData.PiecesState.Table
            : GameData.PiecesState.Scroll;
    }

    /// <summary>In landscape the empty trays make way for the table while all the pieces are out.</summary>
    public static bool TraysMakeWay => !ScreenMode.IsPortraitMode;

    // The button shows what its next press does; in landscape the empty trays make way while the pieces are out.
    void ShowRollStage()
    {
        // In a two-step roll the second press flips PicesState back to Scroll just when all the
        // pieces are out, so there the stage is asked instead.
        var areOut = PuzzleController.RollsInTwoSteps
            ? EStateRollForHardDiff == StateRollForHardDiff.ShowAll
            : GameData.PicesState == GameData.PiecesState.Table;
        SetSpriteForRollBtn(areOut ? _rollDownPuzzleSpriteBottom : _rollUpPuzzleSpriteBottom);
        if (TraysMakeWay)
            BottomSinglePanel.Visibility = BottomDoublePanel.Visibility = !areOut;
    }

    public void SetSpriteForRollBtn(Sprite sprite) => RollPuzzleBtn.Node.Find<Image>()!.Sprite = sprite;

    public void OnLockClicked()
    {
        _isLocked = !_isLocked;
        _lockButton.Node.Find<Image>()!.Sprite = _isLocked ? Icon.Lock : Icon.Unlock;
        Kit.Latch(_lockButton, _isLocked);
        BoardCamera.disablePanning = BoardCamera.disableZooming = _isLocked;
        // ReturnCamera sets the camera directly, so the flags above do not hold it back. Unlocking
        // leaves the view as it is.
        if (_isLocked)
            BoardCamera.ReturnCamera(resetZoom: true);
    }

    /// <summary>Fits the puzzle to a screen that has been turned, once the turn is over.</summary>
    public IEnumerable<Wait> PrepareCameraView(float delay)
    {
        const float turnedSize = 6;
        yield return Wait.Seconds(delay);
        // Looked up only after the wait, since the game may have gone in the meantime.
        if (GameController.Instance is not { puzzle: { } puzzle, gameCamera: var camera })
            yield break;
        puzzle.FitToScreen(camera, ScreenAnchor.BottomLeft);
        // Records the home view before the size is changed below, so zoom limits are not measured
        // from the turned size.
        BoardCamera.ReInit();
        if (_orientation != Orientation.Portrait)
            camera.Size = turnedSize;
    }

    protected override void OnCreated()
    {
        instance = this;
        // Static, so it would otherwise carry over from the previous game and the first roll would
        // flip it the wrong way.
        GameData.PicesState = GameData.PiecesState.Scroll;
        MainController.Hide = false;
        BottomSinglePanel.Init();
        BottomDoublePanel.Init();
        piecesViewScaler.Init();
        _lockButton.Clicked += OnLockClicked;
        RollPuzzleBtn.Clicked += OnClickRollPuzzles;
        if (GameMaster.ShowBanner())
            GeneralContext.GameManagers.AdsAdMobManager.ShowBanner();
        // Counted last, so that the first puzzle ever has neither a banner nor room for one.
        Store.SetInt(UserProfileConstants.puzzlesStarted, Store.GetInt(UserProfileConstants.puzzlesStarted) + 1);
    }

    protected override void OnFirstFrame()
    {
        if (!ScreenMode.IsPortraitMode || ScreenMode.GameOrientation == _orientation)
            return;
        _orientation = ScreenMode.GameOrientation;
        BottomSinglePanel.AdaptForOrientation(_orientation);
        BottomDoublePanel.AdaptForOrientation(_orientation);
        // A fit still waiting out its delay would otherwise run as well as the new one.
        _prepareCameraEnum?.Stop();
        _prepareCameraEnum = Run(PrepareCameraView(0.5f));
    }

    protected override void OnFrame()
    {
        if (!Input.KeyWentDown(Key.A) || !IsInFirstTutorial)
            return;
        Log.Info("Update Update Update");
        Store.SetInt(TutorialManager.ClosedInTutorialKey, 1);
    }

    // A start that finds the mark set moves the tutorial on.
    protected override void OnPaused(bool paused)
    {
        // A pause sets the mark only in the first tutorial stage, but a return clears it at any
        // time. If the game ends while paused, the clearing does not happen and the next start
        // finds 1.
        if (!paused || IsInFirstTutorial)
            Store.SetInt(TutorialManager.ClosedInTutorialKey, paused ? 1 : 0);
    }
}
