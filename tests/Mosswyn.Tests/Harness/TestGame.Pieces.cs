using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

// Setting a table up, and checking it.
public sealed partial class TestGame
{
    /// <summary>A returning player's game, ready for the first move.</summary>
    public static TestGame Playing(int difficulty = 0, bool rotated = false, TestOptions? options = null) =>
        new TestGame(options).Returning().Start().OpenPuzzle(difficulty, rotated);

    /// <summary>Drags each piece in turn to so far from its place.</summary>
    public void Lay(Vector2 offset, params int[] indices)
    {
        foreach (var index in indices)
            MovePiece(index, Piece(index).Home + offset);
    }

    /// <summary>With nothing held or flying, each piece is seen once: in a tray or on the table.</summary>
    public void AssertEveryPieceIsInOnePlace()
    {
        Assert.Equal(Pieces.Where(piece => piece.IsInTray).Select(piece => piece.Index), TrayRows.SelectMany(row => row).Order());
        Assert.Null(Scenes.Find(Draggable.PLACEHOLDER_NAME));
        Assert.Empty(Scenes.Find("Air")!.Children);
        Do(() => Assert.All(Engine.pieces, piece =>
        {
            var thumbnail = piece.Tile3.ScrollTile;
            Assert.Equal(piece.IsAssembled ? 0 : 1, Engine.movedPieces.Count(index => index == piece.Index));
            Assert.Equal(piece.IsInTray, thumbnail is { Node.Active: true, CanvasGroup: { Alpha: 1, TakesPointer: true } });
            Assert.True(piece.IsSingle || !piece.IsInTray);
            Assert.InRange(Vector2.Distance(piece.transform.Scale, Vector2.One), 0, 0.001);
            if (piece.IsInTray)
                Assert.Equal(piece.transform.Angle, thumbnail!.Turn);
            else
                Assert.InRange(Vector2.Distance(piece.Tile3.Node.Get<SpriteView>()!.Bounds.Centre, piece.Centre), 0, 0.001);
        }));
    }
}
