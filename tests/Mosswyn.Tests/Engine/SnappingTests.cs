/*
 * Checks when pieces snap to a neighbour or to their place, how presses and taps choose and turn
 * them, and which sounds follow. Some tests call TryClampPieces and IsPieceInPlace directly on an
 * open puzzle; the others act through drops, drags and taps and read the state of the pieces
 * afterwards. Unless a test asks for another difficulty, the grid has 5 rows of 7, so index 8 is
 * the second piece of the second row.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

public class SnappingTests
{
    static PuzzleController Puzzle => GameController.Instance.puzzle!;

    [Theory, MemberData(nameof(PieceCutTests.Difficulties), MemberType = typeof(PieceCutTests))]
    public void OnlyTrueNeighboursSnapAndTheyDoAQuarterOfAPieceOff(int difficulty)
    {
        using var game = new TestGame().Returning().Start().OpenPuzzle(difficulty, wait: false);
        game.Do(() =>
        {
            var (cell, columns) = (CutMetrics.CellSize(difficulty), DifficultyGrid.Of(difficulty).Columns);
            foreach (var piece in Puzzle.pieces)
            {
                var neighbours = Puzzle.pieces.Where(other => other != piece && Snaps(piece, other, Vector2.Zero)).ToList();
                // Listed in order of index: above, left, right, below. Sides without a neighbour
                // fall outside the range and are filtered out: with 7 columns, piece 7 gives 0,
                // -1, 8 and 14, which leaves 0, 8 and 14.
                int[] expected = [piece.Index - columns, piece.Index % columns > 0 ? piece.Index - 1 : -1,
                    piece.Index % columns < columns - 1 ? piece.Index + 1 : -1, piece.Index + columns];
                Assert.Equal(expected.Where(i => i >= 0 && i < Puzzle.pieces.Length), neighbours.Select(other => other.Index));
                // Tries eight directions, 45 degrees apart. The snap distance is about 0.4 of a
                // cell, such as 0.7611 of 1.9 at difficulty 0, so a quarter must snap and 0.6 must
                // not.
                foreach (var way in Enumerable.Range(0, 8).Select(step => Vector2.UnitX.Turned(step * 45) * cell))
                    Assert.True(neighbours.All(other => Snaps(piece, other, way / 4) && !Snaps(piece, other, way * 0.6f)));
            }
        });

        // Puts the piece off its place by the given miss and tries to snap it. A snap must remove
        // the miss entirely, and a refusal must leave it untouched. The piece is put back
        // afterwards, so that the calls don't affect each other.
        static bool Snaps(PuzzlePiece piece, PuzzlePiece other, Vector2 miss)
        {
            piece.transform.Position = piece.groupPosition + miss.WithZ();
            var snapped = PuzzlePieceGroup.TryClampPieces(piece, other, Puzzle);
            var left = piece.transform.Position - piece.groupPosition;
            Assert.True(Vector2.Distance(left.XY(), snapped ? Vector2.Zero : miss) < 0.001f);
            piece.transform.Position = piece.groupPosition;
            return snapped;
        }
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(-5, true)]
    [InlineData(15, false)]
    [InlineData(90, false)]
    public void APieceSnapsOnlyWhenTurnedLikeItsNeighbourAndIsInPlaceOnlyUnturned(float turn, bool snaps)
    {
        using var game = new TestGame().Returning().Start().OpenPuzzle(wait: false);
        game.Do(() =>
        {
            var piece = Puzzle.pieces[8];
            // Turned about its own centre, the piece stays where it was and only its angle is off.
            piece.transform.TurnAround(piece.Centre, turn);
            // Even with a tolerance of 100 for the distance, a turned piece isn't in place.
            Assert.False(Puzzle.IsPieceInPlace(piece, 100, 10));
            Assert.Equal(snaps, PuzzlePieceGroup.TryClampPieces(piece, Puzzle.pieces[9], Puzzle));
            // A snap also takes away the small turn, so the piece is now exactly in place; one
            // that was refused keeps its turn and still isn't.
            Assert.Equal(snaps, Puzzle.IsPieceInPlace(piece, 0.001f, 10));
        });
    }

    [Fact]
    public void APieceThatJoinsAGroupAtItsPlaceTakesTheWholeGroupIn()
    {
        using var game = TestGame.Playing();
        // Pieces laid together keep their fit and form a group, here 3 to the right of their
        // places and 2 below.
        game.Lay(new(3, -2), 0, 1);
        // Set by hand: any drop this near its place would take the group in.
        game.Do(() => Puzzle.pieces[0].Group!.Node.Position += new Vector3(-2.8f, 1.8f, 0));

        // The group is now off by (0.2, -0.2) and this piece by (0.3, -0.3), so it is near enough
        // both to the group and to its own place.
        game.Lay(new(0.3f, -0.3f), 2);
        game.Seconds(0.5f);

        Assert.All(game.Pieces[..3], piece => Assert.True(piece.IsPlaced && Vector2.Distance(piece.Centre, piece.Home) < 0.001f));
    }

    [Fact]
    public void APressPicksThePieceThatIsSeenThere()
    {
        using var game = TestGame.Playing();
        // Both are dropped at the same point, so 3, the later one, covers 30 and must be the one
        // that the drag takes away.
        game.MovePiece(30, new(8, 0));
        game.MovePiece(3, new(8, 0));

        game.Drag(game.OnScreen(new(8, 0)), game.OnScreen(new(-8, 0)));
        Assert.Equal((8, -8), (MathF.Round(game.Piece(30).Centre.X), MathF.Round(game.Piece(3).Centre.X)));

        // An inner piece goes on top, with the empty upper corner of its rectangle over the other's middle.
        var corner = game.Get(() => GameController.Instance.puzzle!.pieces[17].size) / 2 - new Vector2(0.03f);
        game.MovePiece(17, game.Piece(30).Centre - corner);
        game.PickUp(30);
        Assert.Equal(30, game.Get(() => GameController.Instance.puzzle!.currentPiece));
    }

    [Fact]
    public void OnlyAShortStillTapTurnsAPieceAndOnlyInARotatedGame()
    {
        using var game = TestGame.Playing(rotated: true);
        game.MovePiece(8, new(8, 0));
        var (before, at) = (game.Piece(8), game.OnScreen(new(8, 0)));

        // Neither a flick that moves by a single unit nor a drag that ends where it began may
        // count as a tap.
        game.Flick(at, at + Vector2.UnitX, frames: 1);
        game.Drag(at + Vector2.UnitX, at + Vector2.UnitX);
        Assert.Equal(before.Turn, game.Piece(8).Turn);

        // Two taps in a row turn the piece by two quarters and must not be taken for a zoom, so
        // the camera's size is compared as well.
        var size = Camera.Main!.Size;
        game.Tap(at);
        game.Tap(at);
        Assert.Equal((before.Turn + 180) % 360, game.Piece(8).Turn);
        Assert.InRange(Vector2.Distance(before.Centre, game.Piece(8).Centre), 0, 0.05);
        Assert.Equal(size, Camera.Main.Size);

        game.Do(() => UserProfileConstants.RotatePieces = false);
        game.Tap(at);
        Assert.Equal((before.Turn + 180) % 360, game.Piece(8).Turn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapThatTurnsAPieceToFitJoinsItOrPutsItInPlaceAndIsSaved(bool besideNeighbour)
    {
        using var game = TestGame.Playing(rotated: true);
        // A piece outside the last column, so that index + 1 is its neighbour on the right and not
        // the start of the next row.
        var piece = game.Pieces.First(piece => piece is { IsInTray: true, Turn: not 0 } && piece.Index % 7 < 6).Index;
        var (neighbour, aside) = (piece + 1, besideNeighbour ? new Vector2(3, -2) : Vector2.Zero);
        if (besideNeighbour)
        {
            // The neighbour is turned upright out on the free table before it is laid, because a
            // turned one would offer nothing to fit to.
            game.MovePiece(neighbour, new(8, 0));
            TurnUpright(neighbour);
            game.Lay(aside, neighbour);
        }
        // Turned, it neither fits nor counts as in place where it lies, a little off.
        game.Lay(aside + new Vector2(0.1f, -0.08f), piece);
        Assert.Equal((false, -1), (game.Piece(piece).IsPlaced, game.Piece(piece).Group));

        TurnUpright(piece);
        game.Seconds(0.5f);
        // Killed instead of left properly, so only what was saved at the tap itself can come back.
        game.Kill();
        game.Restart();
        game.OpenPuzzle();

        var (turned, other) = (game.Piece(piece), game.Piece(neighbour));
        // Beside its neighbour the piece joins a group, known here by the lower index of the two;
        // alone it is placed and belongs to none.
        Assert.Equal(besideNeighbour ? (false, piece) : (true, -1), (turned.IsPlaced, turned.Group));
        Assert.InRange(Vector2.Distance(turned.Centre - turned.Home, besideNeighbour ? other.Centre - other.Home : default), 0, 0.001);
        game.AssertEveryPieceIsInOnePlace();

        // Taps until the piece is upright. Each tap adds a quarter turn, so three are enough, and
        // the limit ends the loop if taps stop working. The wait lets each turn finish before the
        // angle is read again.
        void TurnUpright(int index)
        {
            for (var taps = 0; game.Piece(index).Turn != 0; taps++)
            {
                Assert.True(taps < 4);
                game.Tap(game.OnScreen(game.Piece(index).Centre));
                game.Seconds(0.4f);
            }
        }
    }

    [Fact]
    public void PlacingSoundsAtMostOnceASecondAndMarksTheLastTwoPieces()
    {
        using var game = TestGame.Playing();
        game.PlacePieces(2);
        // Two pieces placed within a second make a single sound.
        Assert.Equal(["PieceConnect"], Heard());

        // 2 + 31 = 33 of 35 pieces, which leaves just the last two. The pause before each keeps
        // the limit of one sound a second from swallowing theirs.
        game.PlacePieces(31);
        game.Host.Sounds.Clear();
        for (var i = 0; i < 2; i++)
        {
            game.Seconds(1);
            game.PlacePieces(1);
        }
        Assert.Equal(["PieceConnectPreLast", "PieceConnectLast"], Heard());

        IEnumerable<string> Heard() =>
            game.Host.Sounds.Select(sound => sound.Name).Where(name => name.StartsWith("Piece", StringComparison.Ordinal));
    }

    [Fact]
    public void ARollBeforeTheLastHasLeftDoesNothing()
    {
        using var game = TestGame.Playing(difficulty: 3);
        // Set by hand to the state in which a roll is still under way, so the tap must change
        // nothing.
        game.Do(() => Board.instance.EStateRollForHardDiff = Board.StateRollForHardDiff.ShowAll);

        game.Tap("Roll");
        game.Seconds(1);

        Assert.All(game.Pieces, piece => Assert.True(piece.IsInTray));
        Assert.True(game.CanTap("Layout"));
    }
}
