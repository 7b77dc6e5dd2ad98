/*
 * Checks how a jigsaw puzzle is made, replaced and anchored outside the usual route. Each test
 * starts its own game and touches scene objects inside Do or Get. The first swaps in ChooserScene
 * as the main scene before it opens a puzzle, while the others use the ordinary scene and wait
 * only until its board exists.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;
using Mosswyn.Tests.Harness;

namespace Mosswyn.Tests.Scene.Spare;

public class PreparedPuzzleTests
{
    const string OutOfList = "Saved puzzle number is out of";

    [Fact]
    public void AChosenPuzzleTakesThePlaceOfTheLastAndCanBePlayed()
    {
        using var game = new TestGame().Returning().StartBare();
        // Must come before OpenPuzzle, so that the main scene is built by ChooserScene.
        game.Do(() => ScenesManager.Define(SceneName.Main, ChooserScene));
        game.OpenPuzzle();
        var first = game.Get(() => GameController.Instance.puzzle!.Node);

        // The list has two entries, so 7 is out of range: it is logged and the present puzzle
        // lives on. Index 1 then replaces it.
        game.Do(() => Scenes.Find<ChoosePuzzleFromList>()!.SwitchPuzzle(7));
        Assert.True(game.Host.HasLogged(OutOfList) && first.IsAlive);
        game.Do(() => Scenes.Find<ChoosePuzzleFromList>()!.SwitchPuzzle(1));
        game.Seconds(7);
        game.PlacePieces(2);
        // 5 rows of 7 make 35 pieces; with 2 placed, 33 are left in the tray.
        Assert.Equal((false, 2, 33), (first.IsAlive, game.PlacedPieces, game.TrayRows[0].Length));
    }

    [Fact]
    public void TheAuthoringRouteWritesThePlacesThatItMeasuresThroughTheCamera()
    {
        using var game = new TestGame().Returning().StartBare().OpenPuzzle(wait: false);
        game.WaitFor("Board");
        var folder = game.Host.DataFolder;
        var corner = game.Get(() =>
        {
            // The saving flag and the folder are set before the puzzle is created, since creating
            // it is what writes the file read below.
            var generator = Scenes.Find<PuzzleGenerator_Runtime>()!;
            (generator._savePosPiceses, generator.Folder) = (true, folder);
            return generator.CreatePuzzleFromImage(generator.image!)!.pieces[28].startPosition;
        });

        var written = Json.TryParse<PosPicesList>(Files.ReadText("tile_rects_cord0.json"))!.tileRects;
        Assert.Equal(corner, written[28].Place());
        // Screen zero turned into world space has the same height as the piece's start, which ties
        // the written places to the camera.
        Assert.Equal(Camera.Main!.ScreenToWorld(Vector2.Zero).Y, corner.Y, 1e-3f);
    }

    [Fact]
    public void AnotherAnchorMovesTheRootAndLeavesThePicture()
    {
        using var game = new TestGame().Returning().StartBare().OpenPuzzle(wait: false);
        game.WaitFor("Board");
        game.Do(() =>
        {
            var puzzle = GameController.Instance.puzzle!;
            // Taken before the anchor changes: the root must move to the top left of these bounds
            // while the bounds themselves stay put.
            var solved = puzzle.puzzleBounds;
            puzzle.SetAnchor(PuzzleAnchor.TopLeft);
            Assert.Equal(0, Vector2.Distance(new(solved.Left, solved.Top), puzzle.Node.Position.XY()), 1e-3f);
            Assert.Equal(0, Vector2.Distance(solved.Min, puzzle.puzzleBounds.Min), 1e-3f);
        });
    }

    static Node ChooserScene(bool portrait)
    {
        var scene = PuzzleScene.Build(portrait).Take(out RuntimeGeneration generation);
        // Turns off the scene's own generation, leaving the chooser to supply the replacement.
        generation.Enabled = false;
        var generator = generation.puzzleGenerator;
        (generator.rows, generator.cols) = (5, 7);
        var entry = new ChoosePuzzleFromList.Entry(
            () => generator.CreatePuzzleFromImage(RuntimeGeneration.CurrentPicture()!.Texture!)!,
            puzzle => puzzle.GenerateBackground(generator.image, adjustToPuzzle: true));
        // The same entry stands twice, which makes 0 and 1 the valid choices.
        generation.Node.Add(new ChoosePuzzleFromList([entry, entry]) { gameController = generation.gameController });
        return scene;
    }
}
