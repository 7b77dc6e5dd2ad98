using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

// Playing a puzzle. All but opening one directly is done with the pointer.
public sealed partial class TestGame
{
    public int PlacedPieces => Get(() => Board.instance.GetNumDone());

    public PieceState[] Pieces => Get(() => Array.ConvertAll(Engine.pieces, PieceState.Of));

    /// <summary>The indices of the pieces in each row of the tray, from left to right.</summary>
    public int[][] TrayRows => Get(() => Board.instance.mainController._currentScrollRectsWithTiles
        .Select(row => row.Tiles.Select(tile => tile.Piece.Index).ToArray()).ToArray());

    /// <summary>The part of the screen that no tray or button covers.</summary>
    public Rect FreeArea => Scenes.Find("FreeArea")!.ScreenBounds;

    static PuzzleController Engine => GameController.Instance.puzzle!;

    static Camera Lens => Camera.Main!;

    /// <summary>
    /// From any screen, goes straight to a built-in picture's puzzle and, unless told not to, waits until play begins.
    /// </summary>
    public TestGame OpenPuzzle(int difficulty = 0, bool rotated = false, string category = "Landscapes", int photo = 0,
        bool wait = true)
    {
        UntilInside(() => GeneralContext.IsInit && GeneralContext.GameManagers.ScenesManager.Current > SceneName.Initialization);
        Until(() => !Scenes.ActiveName.StartsWith("Initialization", StringComparison.Ordinal));
        Frames(2);
        Do(() =>
        {
            (Prefs.CurrentCategory, Prefs.CurrentPhoto, Prefs.CurrentDailyIndex, Prefs.CurrentDiff) =
                (category, photo, -1, difficulty);
            UserProfileConstants.RotatePieces = rotated;
            GameData.instance.LoadLocalImage(Utils.GetCatIndex(category), photo);
            GeneralContext.GameManagers.ScenesManager.Load(SceneName.Main);
        });
        Frames(1);
        return wait ? WaitForPlay() : this;
    }

    /// <summary>Runs until the puzzle scene is up, nothing is flying and its buttons act.</summary>
    public TestGame WaitForPlay()
    {
        Until(() => Scenes.ActiveName.StartsWith("Puzzle", StringComparison.Ordinal));
        UntilInside(() => Board.instance.mainController is { CanClickOnButtonImMenu: true, BlockerForPlayer.Active: false });
        return this;
    }

    public PieceState Piece(int index) => Get(() => PieceState.Of(Engine.pieces[index]));

    public Vector2 OnScreen(Vector2 world) => Lens.WorldToScreen(world.WithZ());

    /// <summary>
    /// Places pieces from the front of the tray, and when that is empty from the table, until so many more are in place.
    /// </summary>
    public void PlacePieces(int count)
    {
        WaitForPlay();
        var goal = PlacedPieces + count;
        for (var moves = 0; PlacedPieces < goal; moves++)
        {
            Assert.True(moves < 50 + 10 * count, $"Only {PlacedPieces} of {goal} pieces went into place.");
            WorkOn(Get(() => Board.instance.mainController._currentScrollRectsWithTiles
                .SelectMany(row => row.Content.Children.Take(1)).FirstOrDefault()?.Get<Tile2>()?.Piece.Index
                ?? Engine.movedPieces.MinBy(index => Engine.pieces[index].Centre.Length())));
        }
    }

    /// <summary>Places every piece that is left, and returns as the completion view appears.</summary>
    public void SolvePuzzle()
    {
        WaitForPlay();
        PlacePieces(Pieces.Count(piece => !piece.IsPlaced));
        UntilInside(() => Board.instance.mainController.isGameComplete, 1);
    }

    /// <summary>Puts one piece into its place, from the tray or from the table.</summary>
    public void PlacePiece(int index)
    {
        for (var moves = 0; !Piece(index).IsPlaced; moves++)
        {
            Assert.True(moves < 20, $"Piece {index} does not go into place.");
            WorkOn(index);
        }
    }

    /// <summary>
    /// Drags a piece, from the tray or from the table, until its centre is at a point of the world, and lets go.
    /// </summary>
    public void MovePiece(int index, Vector2 world)
    {
        PickUp(index);
        MoveTo(OnScreen(world), 2);
        Release();
    }

    /// <summary>Leaves the piece held by its centre, over the table.</summary>
    public void PickUp(int index)
    {
        if (!Piece(index).IsInTray)
        {
            Press(OnScreen(Piece(index).Centre));
            return;
        }
        var from = ScrollToThumbnail(index);
        Press(from);
        MoveTo(from + new Vector2(0, 12));
        MoveTo(FreeArea.Centre);
    }

    /// <summary>Turns the wheel over a piece's tray row until its thumbnail is in view, and gives its middle.</summary>
    public Vector2 ScrollToThumbnail(int index)
    {
        var thumbnail = Get(() => Engine.pieces[index].Tile3.ScrollTile!.Node);
        var row = thumbnail.FindAbove<ScrollView>()!.Node.ScreenBounds;
        for (var turns = 0; !row.Contains(thumbnail.ScreenPosition); turns++)
        {
            Assert.True(turns < 20, $"The thumbnail of piece {index} stays out of view.");
            Wheel(row.Centre, (row.Centre.X - thumbnail.ScreenPosition.X) / 110 / thumbnail.WorldScale.X);
            Seconds(0.7f);
        }
        return thumbnail.ScreenPosition;
    }

    /// <summary>Presses the roll button and waits for the pieces to land.</summary>
    public void Roll()
    {
        Tap("Roll");
        WaitForPlay();
    }

    /// <summary>Leaves by the menu's exit button.</summary>
    public void ExitPuzzle()
    {
        Tap("Menu");
        Tap("Menu/exit");
        WaitForHome();
    }

    /// <summary>One move towards placing a piece: a turn, or a drag as far as the view allows.</summary>
    void WorkOn(int index)
    {
        var piece = Piece(index);
        if (piece.IsOnTable && !FreeArea.Contains(OnScreen(piece.Centre)))
            LookAt(piece.Centre);
        else if (piece.IsInTray && !FreeArea.Contains(OnScreen(piece.Home)))
            LookAt(piece.Home);
        PickUp(index);

        // Another piece may lie on top of the one that was meant.
        var held = Get(() => Engine.GetCurrentPiece() is { } current ? PieceState.Of(current) : null);
        Assert.True(held is not null, $"Piece {index} cannot be picked up at {piece.Centre}.");
        var target = Pointer + OnScreen(held.Home) - OnScreen(held.Centre);
        var (free, isTap) = (FreeArea, held.Turn != 0 && piece.IsOnTable);
        if (!isTap)
            MoveTo(Vector2.Clamp(target, free.Min, free.Max));
        Release();
        if (!isTap && !free.Contains(target))
            LookAt(Piece(held.Index).Centre);
    }

    /// <summary>Zooms out, and drags the bare table until a point is as near the middle as the camera allows.</summary>
    void LookAt(Vector2 world)
    {
        if (Get(() => Board.instance.BoardCamera.disablePanning))
            Tap("Lock");
        var free = FreeArea;
        Wheel(free.Centre, -30);
        Seconds(0.6f);
        var spots = Enumerable.Range(0, 400)
            .Select(i => free.Min + free.Size * new Vector2(i % 20 + 0.5f, i / 20 + 0.5f) / 20).ToList();
        for (var pulls = 0; pulls < 4; pulls++)
        {
            var pull = free.Centre - OnScreen(world);
            var from = Get(() => spots.OrderBy(spot => Vector2.Dot(spot, pull))
                .First(spot => Engine.GetPointedPieceId(Lens.ScreenToWorld(spot).XY()) < 0));
            Drag(from, Vector2.Clamp(from + pull, free.Min, free.Max), frames: 2);
        }
    }
}
