/*
 * Plays puzzles through pointer input and checks where the pieces end up: in the tray, loose on
 * the table, joined in groups or placed on the board. Most tests start from TestGame.Playing,
 * arrange a few pieces with Lay, MovePiece or PlacePiece, then roll, carry or leave, and read the
 * pieces back. Piece positions are compared with each piece's Home, so a group in order shows one
 * common shift. The tests on rolling share AssertInSightZoomedOut.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

public class PuzzleJourneys
{
    /// <summary>
    /// Exit returns to the home screen of the running game, Quit ends the game first, and Kill
    /// restarts it without either.
    /// </summary>
    public enum Leaving { Exit, Quit, Kill }

    [Theory]
    [InlineData(0, 35, false, false)]
    [InlineData(1, 70, false, false)]
    [InlineData(2, 140, false, false)]
    [InlineData(3, 280, false, false)]
    [InlineData(4, 450, false, false)]
    [InlineData(5, 560, false, false)]
    [InlineData(0, 35, true, false)]
    [InlineData(1, 70, false, true)]
    public void AGameIsPlayedFromTheTrayToCompletion(int difficulty, int count, bool rotated, bool phone)
    {
        using var game = TestGame.Playing(difficulty, rotated, new() { Phone = phone });
        // The tray rows together hold each index exactly once at the start.
        Assert.Equal(Enumerable.Range(0, count), game.TrayRows.SelectMany(row => row).Order());
        // A rotated game deals out all four quarter turns, any other just one.
        Assert.Equal(rotated ? 4 : 1, game.Pieces.DistinctBy(piece => piece.Turn).Count());

        game.SolvePuzzle();

        Assert.False(game.CanTap("Puzzle/home"));
        game.WaitFor("Well done!");
        Assert.Equal("completed", Store.GetString($"status_Landscapes_0_{difficulty}"));
        // What is drawn, the last piece included, covers the board exactly.
        var faces = Scenes.Find("Pieces")!.FindAll<SpriteView>().ConvertAll(face => face.Bounds);
        var (drawn, ghost) = (faces.Aggregate((a, b) => a.Union(b)), game.Get(() => GameController.Instance.background!.Bounds));
        // The distances between the two lower and the two upper corners may add up to 0.03 at
        // most.
        Assert.InRange(Vector2.Distance(drawn.Min, ghost.Min) + Vector2.Distance(drawn.Max, ghost.Max), 0, 0.03);
        Assert.Equal(count, faces.Count);
        // With as many faces as pieces, a face at each piece's home means that none is missing or
        // doubled.
        Assert.All(game.Pieces, piece => Assert.Contains(faces, face => Vector2.Distance(face.Centre, piece.Home) < 0.001f));
    }

    [Fact]
    public void PiecesJoinIntoGroupsThatGoIntoPlaceAsOne()
    {
        using var game = TestGame.Playing(difficulty: 4);
        // The miss is about 0.13 long: near enough for pieces to snap together, yet far above the
        // 0.001 allowed once they have.
        var (aside, miss) = (new Vector2(3, -2), new Vector2(0.1f, -0.08f));
        game.Lay(aside, 0, 1);
        game.Lay(aside + miss, 3, 4);
        // A group goes by the index of one of its pieces, here 0 and 3. Piece 2 is still single
        // and shows -1.
        Assert.Equal([0, 0, -1, 3, 3], game.Pieces[..5].Select(piece => piece.Group));

        // Piece 2 lies between the pairs, about 0.06 off the first and 0.19 off the second, and so
        // joins both into group 0.
        game.Lay(aside - miss / 2, 2);
        Assert.All(game.Pieces[..5], piece => Assert.Equal(0, piece.Group));
        game.Lay(new(5, -4), 4);
        // Only piece 4 was moved, so the same shift in all five shows that the group followed it.
        var shift = game.Piece(4).Centre - game.Piece(4).Home;
        Assert.All(game.Pieces[..5], piece => Assert.InRange(Vector2.Distance(piece.Centre, piece.Home + shift), 0, 0.001));

        // Laying one piece near its home puts the whole group in place, and the group's own node
        // is gone afterwards.
        game.Lay(miss, 2);
        game.Seconds(0.5f);
        Assert.Equal(5, game.PlacedPieces);
        Assert.All(game.Pieces[..5], piece => Assert.InRange(Vector2.Distance(piece.Centre, piece.Home), 0, 0.001));
        Assert.Null(Scenes.Find("_PieceGroup"));
    }

    [Fact]
    public void APieceGoesBackIntoTheTrayWhereItIsPutButAGroupStaysOut()
    {
        using var game = TestGame.Playing();
        var tray = game.TrayRows[0];
        game.MovePiece(tray[0], game.Piece(tray[0]).Home * -0.2f + new Vector2(8, 0));
        Assert.Equal(tray[1..], game.TrayRows[0]);

        // Measured after the first piece has left the row, so the point lies between the two
        // thumbnails as they now stand.
        var between = (game.ScrollToThumbnail(tray[3]) + game.ScrollToThumbnail(tray[4])) / 2;
        game.PickUp(tray[0]);
        game.MoveTo(between, 5);
        game.Release();
        // The piece goes in at the gap it was dropped over and not at its old place in front.
        Assert.Equal([.. tray[1..4], tray[0], .. tray[4..]], game.TrayRows[0]);
        Assert.True(game.Piece(tray[0]).IsInTray);

        game.Lay(new(3, -2), 0, 1);
        game.PickUp(0);
        game.MoveTo(between, 20);
        game.Release();
        Assert.All(game.Pieces[..2], piece => Assert.True(piece is { IsOnTable: true, Group: 0 }));
        // Of 35 pieces, the two in the group are out.
        Assert.Equal(33, game.TrayRows[0].Length);
    }

    [Fact]
    public void AGroupCarriedOntoTheTrayIsDroppedThereAndJoinsWhatItFits()
    {
        using var game = TestGame.Playing();
        var (aside, tray) = (new Vector2(3, -2), game.ScrollToThumbnail(game.TrayRows[0][0]));
        game.Lay(aside, 7, 8);
        CarryOntoTray();
        var droppedAt = game.Piece(7).Centre;
        // Takes the group away again, so that piece 0 can be laid by the empty spot without
        // joining.
        game.Lay(aside, 7);
        // Where the piece above would fit the group, once it comes again.
        game.MovePiece(0, droppedAt + game.Piece(0).Home - game.Piece(7).Home + new Vector2(0.1f, 0.08f));
        Assert.Equal(-1, game.Piece(0).Group);

        // The second drop lands where the first did, now within reach of piece 0. The kill
        // straight after checks that the join was saved.
        CarryOntoTray();
        game.Kill();
        game.Restart();
        game.OpenPuzzle();

        Assert.All((int[])[0, 7, 8], index => Assert.Equal(0, game.Piece(index).Group));
        Assert.InRange(Vector2.Distance(game.Piece(7).Centre, droppedAt), 0, 0.001);
        Assert.InRange(Vector2.Distance(game.Piece(0).Centre - game.Piece(0).Home, droppedAt - game.Piece(7).Home), 0, 0.001);
        game.AssertEveryPieceIsInOnePlace();

        void CarryOntoTray()
        {
            game.PickUp(7);
            game.MoveTo(tray, 10);
            game.Release();
        }
    }

    /// <summary>
    /// The least distance shrinks as the pieces get smaller and more numerous.
    /// </summary>
    [Theory]
    [InlineData(0, 0.65f)]
    [InlineData(2, 0.45f)]
    [InlineData(3, 0.4f)]
    [InlineData(5, 0.3f)]
    public void RollsSpreadThePiecesAroundTheBoardAndGatherThemAgain(int difficulty, float leastApart)
    {
        using var game = TestGame.Playing(difficulty);
        game.Lay(new(3, -2), 0, 1);
        game.PlacePiece(2);
        var (count, group) = (game.Pieces.Length, game.Pieces[..2]);

        game.Roll();
        // From difficulty 3 up, one roll empties only half the trays. With 280 pieces, 140 to 279
        // are still there after the first.
        if (difficulty >= 3)
        {
            Assert.Equal(Enumerable.Range(count / 2, count / 2), game.TrayRows.SelectMany(row => row).Order());
            game.Roll();
        }
        // Pieces 0 and 1 are a group and 2 is placed, so the spread is counted from 3.
        var (spread, board) = (game.Pieces[3..], Scenes.Find("Board")!.Bounds);
        Assert.Empty(game.TrayRows.SelectMany(row => row));
        Assert.All(spread, piece => Assert.True(piece.IsOnTable && !board.Contains(piece.Centre)));
        Assert.All(spread, piece => Assert.DoesNotContain(spread,
            other => other != piece && Vector2.Distance(other.Centre, piece.Centre) < leastApart));
        // How near a piece lies to the board tells nothing of where it goes.
        var nearest = spread.Where(piece => piece.Index < count / 2).OrderBy(piece => piece.Centre.Length()).Take(count / 8);
        // For 280 pieces these are the 35 nearest of indices 3 to 139. A random choice averages
        // about 71 and the lowest 35 about 20; the bound is 50.4.
        Assert.True(difficulty < 3 || nearest.Average(piece => piece.Index) > count * 0.18);
        Assert.False(game.Find("Edges").Get<Button>()!.Interactable);

        // The camera reaches the farthest piece on every side.
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            game.PlacePiece(spread.MaxBy(piece => Vector2.Dot(piece.Centre, side))!.Index);

        game.Roll();
        Assert.Equal(group, game.Pieces[..2]);
        // Gathering takes in the loose pieces only: the group of two stays on the table and the
        // placed ones on the board.
        Assert.Equal(count - 2 - game.PlacedPieces, game.Pieces.Count(piece => piece.IsInTray));
        game.AssertEveryPieceIsInOnePlace();
        game.PlacePieces(1);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void ARollLeavesEveryPieceInSightOfTheCameraZoomedOut(int difficulty, bool phone)
    {
        using var game = TestGame.Playing(difficulty, rotated: difficulty == 1, new() { Phone = phone });
        game.Roll();
        // The larger puzzles need a second roll to empty the trays.
        if (difficulty >= 3)
            game.Roll();

        Assert.Empty(game.TrayRows.SelectMany(row => row));
        AssertInSightZoomedOut(game, game.Pieces.Select(piece => piece.Index));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GatheringBringsBackAGroupThatLiesOutOfSight(bool phone)
    {
        using var game = TestGame.Playing(options: new() { Phone = phone });
        game.Lay(new(3, -2), 0, 1);
        // Where a player can take it by panning the camera away first.
        game.Do(() => PuzzlePieceGroup.GetGroupObjectIfPossible(GameController.Instance.puzzle!.pieces[0]).Position +=
            new Vector3(14, 10, 0));

        // The first roll scatters the 35 pieces, and the second gathers them and brings the group
        // back.
        game.Roll();
        game.Roll();

        Assert.Equal(0, game.Piece(1).Group);
        AssertInSightZoomedOut(game, [0, 1]);
        game.AssertEveryPieceIsInOnePlace();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void TheRollButtonShowsItsNextStepAndTheEmptyTraysMakeWay(int difficulty, bool resumed)
    {
        using var game = TestGame.Playing(difficulty);
        game.PlacePiece(0);
        var steps = difficulty >= 3 ? 2 : 1;
        for (var step = 1; step <= steps; step++)
        {
            game.Roll();
            // With two steps, the first leaves "scatter" and the trays in view, the second
            // "gather" and the trays gone. With one step, the latter comes at once.
            Assert.Equal((step == steps ? "gather" : "scatter", step < steps), RollButtonAndTrays());
        }
        if (resumed)
        {
            game.ExitPuzzle();
            game.OpenPuzzle(difficulty);
            Assert.Equal(("gather", false), RollButtonAndTrays());
        }

        game.Roll();
        Assert.Equal(("scatter", true), RollButtonAndTrays());
        // Only piece 0, placed at the start, stays out of the trays.
        Assert.Equal(game.Pieces.Length - 1, game.TrayRows.Sum(row => row.Length));
        game.AssertEveryPieceIsInOnePlace();

        (string, bool) RollButtonAndTrays() => game.Get(() => (
            Board.instance.RollPuzzleBtn.Node.Find<Image>()!.Sprite == Icon.Download ? "gather" : "scatter",
            Board.instance.BottomSinglePanel.Visibility && Board.instance.BottomDoublePanel.Visibility));
    }

    /// <summary>
    /// Zooms out as far as 30 turns of the wheel go and requires each of the given pieces to lie
    /// wholly inside the free part of the table.
    /// </summary>
    static void AssertInSightZoomedOut(TestGame game, IEnumerable<int> indices)
    {
        var free = game.FreeArea;
        game.Wheel(free.Centre, -30);
        // Trays that make way leave their band to the table.
        if (!game.Get(() => GameController.Instance.MainController.TraysShown))
        {
            var (onTray, whole) = (Scenes.Find("BoardArea")!.ScreenBounds, Scenes.Find("PiecesView")!.ScreenBounds);
            // Each edge moves by as much as the whole view exceeds the board area on that side, so
            // an edge they share stays put.
            free = Rect.Around(free.Min + whole.Min - onTray.Min, free.Max + whole.Max - onTray.Max);
        }
        // Lets the zoom come to rest, as the screen positions below depend on the camera.
        game.Seconds(0.6f);
        var bounds = game.Get(() => indices.Select(index => GameController.Instance.puzzle!.pieces[index].Bounds).ToList());
        Assert.All(bounds, piece =>
        {
            var (min, max) = (game.OnScreen(piece.Min), game.OnScreen(piece.Max));
            // Half a pixel of overhang is allowed for rounding.
            Assert.True(free.Contains(min + new Vector2(0.5f)) && free.Contains(max - new Vector2(0.5f)),
                $"A piece lies at {Rect.Around(min, max)}, where {free} shows.");
        });
    }

    [Theory]
    [InlineData(Leaving.Exit)]
    [InlineData(Leaving.Quit)]
    [InlineData(Leaving.Kill)]
    public void AGameIsResumedAsItWasLeft(Leaving leaving)
    {
        using var game = TestGame.Playing(difficulty: 1, rotated: true);
        game.PlacePiece(69);
        foreach (var index in (int[])[0, 1, 10, 4, 5])
        {
            // Put down alone first, so that it can be turned upright before it meets the others;
            // with four turns, three taps are enough.
            game.MovePiece(index, new(-8, -2));
            while (game.Piece(index).Turn != 0)
                game.Tap(game.OnScreen(game.Piece(index).Centre));
            game.Lay(index is 4 or 5 ? new(4, -1) : new(2, -3), index);
        }
        // One tap on piece 0 turns its whole group, so 1 and 10 also read 90 while the group of 4
        // and 5 stays at 0.
        game.Tap(game.OnScreen(game.Piece(0).Centre));
        game.MovePiece(30, new(8, -3));
        game.Seconds(0.5f);
        var before = game.Pieces;
        Assert.Equal([(0, 90f), (0, 90f), (4, 0f)],
            new[] { before[1], before[10], before[5] }.Select(piece => (piece.Group, piece.Turn)));

        if (leaving == Leaving.Exit)
            game.ExitPuzzle();
        else if (leaving == Leaving.Quit)
            game.Quit();
        if (leaving != Leaving.Exit)
            game.Restart();
        game.OpenPuzzle(difficulty: 1);

        Assert.All(before.Zip(game.Pieces), pair =>
        {
            // Everything but the centre must be equal; the centre may differ by up to 0.001.
            Assert.Equal(pair.First with { Centre = default }, pair.Second with { Centre = default });
            Assert.InRange(Vector2.Distance(pair.First.Centre, pair.Second.Centre), 0, 0.001);
        });
        game.AssertEveryPieceIsInOnePlace();
        // Solving it to the end shows that the resumed game can still be played.
        game.SolvePuzzle();
    }
}
