/*
 * Plays the puzzle with square tiles in place of the jigsaw, through the helpers of TileScene.
 * Tiles are carried from the tray to cells, join their true neighbours into groups and can be
 * moved together. Tiles and cells are numbered row by row, and Groups gives the joined tiles as
 * text for comparison.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests.Engine.Spare;

public class SquareTileTests
{
    [Fact]
    public void TurnedTilesGoFromTheTrayToACompletePicture()
    {
        using var game = new TestGame().OpenTiles(2, 3, rotated: true);
        game.Place(0, 1, 2, 3, 4, 5);
        Assert.False(game.Sees("CompleteView"));
        for (var tile = 0; tile < 6; tile++)
        {
            // The quarter turns still missing from a full circle: 270 degrees needs (360 - 270) /
            // 90 = 1 tap, and the remainder makes 0 degrees need none.
            var turns = (360 - (int)game.Find($"Tile {tile}").LocalAngle) % 360 / 90;
            for (var i = 0; i < turns; i++)
                game.Tap(game.TileAt(tile));
        }

        game.WaitFor("CompleteView", 1);
        Assert.Equal("0 1 2 3 4 5", game.Groups());
    }

    [Fact]
    public void OnlyTrueNeighboursJoinAndTheLargerGroupTakesTheSmaller()
    {
        using var game = new TestGame().OpenTiles(3, 4);
        game.Place(0);
        // Cell 1 is beside tile 0, but tile 4 belongs below it in a grid of 4 columns, so touching
        // isn't enough to join.
        game.Carry(4, game.CellAt(1));
        Assert.Equal("", game.Groups());
        game.Place(4, 2, 3, 7);
        Assert.Equal("0 4|2 3 7", game.Groups());
        var larger = game.Find("Tile 7").Parent;

        // Tile 1 links 0 with 2 and so merges both groups. The three tiles 2, 3 and 7 outnumber 0
        // and 4, so their node is the one that stays.
        game.Place(1);
        Assert.Equal("0 1 2 3 4 7", game.Groups());
        Assert.Same(larger, game.Find("Tile 0").Parent);
        Assert.True(game.Find("Tile 1").Find("Mask") is not null && game.Find("Tile 7").Find("Mask") is null);
    }

    [Fact]
    public void AGroupThatJoinedInTheWrongPlaceCanBeMovedHome()
    {
        using var game = new TestGame().OpenTiles(3, 4);
        game.Place(2);
        game.Carry(0, game.CellAt(9));
        game.Carry(1, game.CellAt(10));
        // Tile 1 over cell 0 would push tile 0 off the left edge. The group comes to rest with
        // tile 1 in cell 1 instead, next to tile 2.
        game.Carry(1, game.CellAt(0));

        Assert.Equal("0 1 2", game.Groups());
        Assert.Equal(0, Vector2.Distance(game.CellAt(1), game.TileAt(1)), 0.1f);
        Assert.Equal("PieceConnect2", game.Host.Sounds[^1].Name);
    }

    [Fact]
    public void ATileReturnsToTheGapItIsDroppedInAndASidewaysMoveScrolls()
    {
        using var game = new TestGame().OpenTiles(5, 7);
        var tray = game.Find("Tile 0").Parent!;
        var node = tray.Children[0];
        var tile = game.Get(() => node.Get<Tile>()!.tileIndex);
        game.Place(tile);
        Assert.Equal(0, Vector2.Distance(game.CellAt(tile), node.ScreenPosition), 0.1f);
        // The middle between the third and fourth tile left in the tray, so the returning one must
        // become number 3, counted from 0.
        var between = (tray.Children[2].ScreenPosition + tray.Children[3].ScreenPosition) / 2;
        game.Carry(tile, between with { Y = 600 });
        game.Carry(tile, between);
        Assert.Equal((3, 0), (node.SiblingIndex, game.Get(() => SquareTileBoard.instance.boardTiles.Count)));
        Assert.Equal("PieceIn", game.Host.Sounds[^1].Name);

        game.Press(node.ScreenPosition);
        game.Seconds(0.2f);
        // Mostly sideways, so the press scrolls the tray and doesn't lift the tile out.
        game.MoveTo(game.Pointer + new Vector2(-90, 20), 6);
        Assert.Same(tray, node.Parent);
        Assert.True(tray.Offset.X < -50);
    }

    [Theory]
    [InlineData("0 1 2", false)]
    [InlineData("0 1 2 5", true)]
    [InlineData("0 3 6", true)]
    [InlineData("0 1 4 7 6", false)]
    [InlineData("0 1 4 5 8", true)]
    public void AGroupIsFixedOnceItSpansTheBoard(string tiles, bool isFixed)
    {
        using var game = new TestGame().OpenTiles(3, 3);
        game.Place(Array.ConvertAll(tiles.Split(' '), int.Parse));

        Assert.Equal(isFixed, game.Get(() => SquareTileBoard.instance.pieces.Single().isFixed));
    }

    [Fact]
    public void AZoomedBoardIsDraggedByAFixedGroupWithinItsBoundsAndZoomsOutAtTheEnd()
    {
        using var game = new TestGame().OpenTiles(3, 4);
        // The whole left column, which makes a fixed group.
        game.Place(0, 4, 8);
        // The button steps through 1.5 and 2 and then back down to 1.5, the scale at which the
        // drag below starts.
        Assert.Equal([1.5f, 2, 1.5f], Enumerable.Range(0, 3).Select(_ =>
        {
            game.Do(() => ZoomManager.instance!.OnZoomButtonClick());
            game.Frames();
            return game.Find("TileRegion").WorldScale.X;
        }));
        // The fixed group takes the whole board with it, which stops once its right edge meets
        // that of the table.
        game.Carry(8, new(-600, 400));
        Assert.Equal(game.Find("TileTable").Bounds.Right, game.Find("TileRegion").Bounds.Right, 1e-3f);

        game.Do(() => SquareTileBoard.instance.DebugGameComplete());
        game.WaitFor("CompleteView", 1);
        Assert.Equal(1, game.Find("TileRegion").WorldScale.X, 0.01f);
    }
}
