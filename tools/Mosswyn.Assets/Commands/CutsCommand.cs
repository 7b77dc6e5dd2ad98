/*
 * Adds the "cuts" command, which writes the piece tables for each difficulty in turn. For one
 * difficulty, Cut gets the shapes from a Die, lays a node for each piece on a grid, and passes
 * both to a MakingController, whose steps prepare the table that is saved at the end.
 */
using System.CommandLine;
using System.Numerics;
using Mosswyn.Assets.Cuts;
using Mosswyn.Game;
using Mosswyn.Platform;

namespace Mosswyn.Assets.Commands;

static class CutsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where to write.", DefaultValueFactory = _ => "Resources" };
        var command = new Command("cuts", "Draw the piece shapes of every difficulty and write their tables.") { folder };
        command.SetAction(result =>
        {
            for (var difficulty = 0; difficulty < DifficultyGrid.Count; difficulty++)
                Cut(difficulty, result.GetRequiredValue(folder));
        });
        return command;
    }

    static void Cut(int difficulty, string folder)
    {
        // Tiles and sprites are both made from this list, so an index means the same piece in
        // each.
        var pieces = new Die(difficulty).Pieces().ToList();
        var (cell, columns) = (CutMetrics.CellPixels(difficulty), DifficultyGrid.Of(difficulty).Columns);
        var unit = 1 / CutMetrics.PixelsPerUnit(difficulty);

        // The grid is the bottom-left cell of a picture centred on the origin. Each tile starts on it, out by its own tabs.
        var corner = -CutMetrics.PictureSize / 2 * unit;
        var grid = new Node("Grid").Sized(cell.X, cell.Y).Scaled(unit)
            .At(Anchor.BottomLeft, corner.X, corner.Y + MakingController.Drop);
        foreach (var (index, (bounds, _)) in pieces.Index())
        {
            // The cell's left and bottom edges, as tiles are anchored bottom-left. With 5 columns,
            // index 7 is column 2 of row 1, giving 2 cells across and 2 down.
            var ownCell = cell * new Vector2(index % columns, index / columns + 1);
            grid.Add(new Node("Tile").At(Anchor.BottomLeft, bounds.Left - ownCell.X, ownCell.Y - bounds.Bottom));
        }

        var making = new MakingController
        {
            gridImages = [grid],
            puzzleMackGrid = new(),
            spriteGroup = pieces.ConvertAll(piece => piece.Shape),
            updatePieceSizes = true,
            Folder = folder,
        };
        // Keep this order: the tiles are refined and rounded before the JSON is generated, and the
        // grid is saved last.
        making.OnValidate();
        making.RefineTiles();
        making.RoundPosition();
        making.GenerateJson();
        making.puzzleMackGrid.Save(folder, difficulty);
        Console.WriteLine($"Difficulty {difficulty}: {pieces.Count} pieces");
    }
}
