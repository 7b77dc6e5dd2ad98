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

    /// <summary>
    /// Zoomed out as far as the game allows, about the home view (or as the game shows it), every loose piece shows whole on the screen, and none is
    /// under a bar: the header, the tray in use while it shows its pieces, or the layout button.
    /// </summary>
    /// <param name="after">The road that placed them, for the message.</param>
    /// <param name="asShown">At the view the game shows, rather than zoomed out as far as it goes.</param>
    /// <returns>Where each loose piece was seen, in screen pixels.</returns>
    public List<Rect> AssertEveryLoosePieceIsInReach(string after, bool asShown = false)
    {
        const float slack = 0.5f;
        Release();
        WaitForPlay();
        if (!asShown)
        {
            Do(() => Board.instance.BoardCamera.ReturnCamera(resetZoom: true));
            Frames(1);
            Wheel(FreeArea.Centre, -60);
            Seconds(0.6f);
        }
        var bars = Stage.Root.Descendants().Where(node => node.Name is "Bar" or "PiecesGroup" or "LayoutAnchor" && IsVisible(node))
            .Select(node => node.ScreenBounds).ToList();
        var screen = new Rect(new Vector2(-slack), new Vector2(Host.Screen.Width, Host.Screen.Height) + new Vector2(2 * slack));
        var loose = Get(() => Engine.pieces.Where(piece => piece is { IsAssembled: false, IsInTray: false })
            .Select(piece => (piece.Index, piece.Bounds)).ToList());
        var seen = loose.Select(piece => (piece.Index, Seen: Rect.Around(OnScreen(piece.Bounds.Min), OnScreen(piece.Bounds.Max))))
            .Select(piece => (piece.Index, Seen: new Rect(piece.Seen.Min + new Vector2(slack), piece.Seen.Size - new Vector2(2 * slack))))
            .ToList();
        var lost = seen.Where(piece => !screen.Contains(piece.Seen.Min) || !screen.Contains(piece.Seen.Max) || bars.Exists(piece.Seen.Overlaps))
            .ToList();
        Assert.True(lost.Count == 0, $"After {after}, {lost.Count} of {loose.Count} loose pieces are out of reach, such as "
            + string.Join(", ", lost.Take(5).Select(piece => $"{piece.Index} at {piece.Seen}")));
        Do(() => Board.instance.BoardCamera.ReturnCamera(resetZoom: true));
        Frames(1);
        return seen.ConvertAll(piece => piece.Seen);
    }
}
