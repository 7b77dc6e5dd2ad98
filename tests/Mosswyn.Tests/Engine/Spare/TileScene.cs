using Mosswyn.Game;
using Mosswyn.Game.Spare;
using Mosswyn.Tests.Harness;

namespace Mosswyn.Tests.Engine.Spare;

/// <summary>The puzzle scene with square tiles in the place of the jigsaw. Tiles and cells go by their indices.</summary>
static class TileScene
{
    public static TestGame OpenTiles(this TestGame game, int rows, int columns, bool rotated = false)
    {
        game.Returning().StartBare().Do(() => ScenesManager.Define(SceneName.Main, portrait =>
        {
            var scene = PuzzleScene.Build(portrait).Take(out RuntimeGeneration jigsaw).Take(out Board board);
            jigsaw.Enabled = false;
            board.Node.Add(TileTable.Build(RuntimeGeneration.CurrentPicture()!.Texture!, rows, columns));
            return scene;
        }));
        game.OpenPuzzle(rotated: rotated, wait: false).Until(() => Scenes.Find("Tile 0") is not null);
        game.Frames(2);
        return game;
    }

    public static Vector2 TileAt(this TestGame game, int tile) => game.Find($"Tile {tile}").ScreenPosition;

    public static Vector2 CellAt(this TestGame game, int cell) =>
        game.Get(() => SquareTileBoard.instance.tileTable.TileRegion.ToScreen(SquareTileBoard.instance.tileRects[cell].Centre));

    public static void Carry(this TestGame game, int tile, Vector2 to)
    {
        var from = game.TileAt(tile);
        game.Press(from);
        game.Seconds(0.1f);
        game.MoveTo(from + new Vector2(0, 10));
        game.MoveTo(to, 2);
        game.Release();
        game.Seconds(0.2f);
    }

    /// <summary>Drops each a little off the middle of its own cell.</summary>
    public static void Place(this TestGame game, params int[] tiles)
    {
        foreach (var tile in tiles)
            game.Carry(tile, game.CellAt(tile) + new Vector2(20, -15));
    }

    /// <summary>The tiles of each group, such as "0 1|4 5".</summary>
    public static string Groups(this TestGame game) => game.Get(() => string.Join('|',
        SquareTileBoard.instance.pieces.Select(piece => string.Join(' ', piece.tiles.Select(tile => tile.tileIndex).Order())).Order()));
}
