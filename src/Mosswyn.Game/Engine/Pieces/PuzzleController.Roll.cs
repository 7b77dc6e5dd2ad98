using RollStage = Mosswyn.Game.Board.StateRollForHardDiff;

namespace Mosswyn.Game;

// The roll: from the trays out over the table, and back.
public sealed partial class PuzzleController
{
    const int FirstTwoStepDifficulty = 3;
    const float SecondsBeforeFlight = 0.4f;

    /// <summary>From this difficulty on, the first roll takes out half of the pieces, and the second the rest.</summary>
    public static bool RollsInTwoSteps => Prefs.CurrentDiff >= FirstTwoStepDifficulty;

    /// <summary>
    /// Starts the next roll, or with <paramref name="hide"/> one that takes no half step. False when there is none to
    /// start, because the last one has not left the trays yet.
    /// </summary>
    public bool ShufflePuzzle(bool hide)
    {
        var board = Game.Board;
        if (MainController.Hide)
        {
            board.EStateRollForHardDiff = RollStage.None;
            RollBack();
        }
        else if (hide || !RollsInTwoSteps || pieces.Length < 2)
        {
            RollOut(half: false);
        }
        else if (board.EStateRollForHardDiff is not RollStage.ShowAll and var stage)
        {
            RollOut(half: stage == RollStage.None);
            board.EStateRollForHardDiff = stage == RollStage.None ? RollStage.ShowHalf : RollStage.ShowAll;
        }
        else
        {
            return false;
        }
        return true;
    }

    /// <summary>
    /// After a resume, works out from where the single pieces lie how far the roll had got, so that the next press goes on
    /// from there: all out, the first half out, or none.
    /// </summary>
    public void RestoreRollStage()
    {
        var loose = movedPieces.ConvertAll(index => pieces[index]).FindAll(piece => piece.IsSingle);
        var twoSteps = RollsInTwoSteps && pieces.Length >= 2;
        var firstHalf = loose.FindAll(piece => piece.Index < pieces.Length / 2);
        if (loose.Count > 0 && !loose.Exists(piece => piece.IsInTray))
        {
            MainController.Hide = true;
            Game.Board.RestoreRollStage(twoSteps ? RollStage.ShowAll : RollStage.None, twoSteps ? 2 : 1);
        }
        else if (twoSteps && firstHalf.Count > 0 && !firstHalf.Exists(piece => piece.IsInTray))
        {
            Game.Board.RestoreRollStage(RollStage.ShowHalf, 1);
        }
        else
        {
            return;
        }
        Game.MainController._edgesBottomBtn.Interactable = false;
        // The roll had spread them over the whole table, which the game showed then and shows again.
        Game.ShowWholeTable();
    }

    /// <summary>Chooses a spot on the table for every piece that waits in a tray, or for those of the first half.</summary>
    public void DecomposePuzzle(bool itDiffMore280)
    {
        Rng.Seed(Clock.Now.Millisecond);
        if (!decomposeToLeft && !decomposeToRight && !decomposeToTop && !decomposeToBottom)
            return;
        var count = itDiffMore280 ? pieces.Length / 2 : pieces.Length;
        var radius = count switch { <= 50 => 2, <= 100 => 1.3f, < 170 => 1, _ => 0.6f };
        var loose = movedPieces.ConvertAll(index => pieces[index]);
        // A spot is a corner. Going by one size for all keeps the pieces' middles as far apart as their spots.
        var largest = pieces.Select(piece => piece.size).Aggregate(Vector2.Max);
        // A turned piece may stand on its side.
        var toMiddle = (randomizeRotation ? new Vector2(Math.Max(largest.X, largest.Y)) : largest) / 2;
        var board = Game.Board.Node.Bounds;
        // The table as it will be once the pieces are out: without the trays' band when they make way.
        var edge = Game.TableEdgeWith(traysShown: itDiffMore280 || !Board.TraysMakeWay);
        var spots = new TableSpots(TableAreas.Around(board, edge, toMiddle * 2), radius, board,
            [.. loose.Where(piece => !piece.IsInTray).Select(piece => piece.Centre - toMiddle)]);
        var waiting = loose.Where(piece => piece.Index < count && piece.IsInTray).Index().ToList();
        // Dealt in piece order, they would lie sorted by row, with the top of the picture nearest to the board.
        waiting.Shuffle();
        foreach (var (turn, piece) in waiting)
            piece.MyNewPositionOnTable = spots.Take(turn) + toMiddle;
    }

    void RollOut(bool half)
    {
        DecomposePuzzle(half);
        Game.MainController._edgesBottomBtn.Interactable = false;
        Timer.Schedule(this, SecondsBeforeFlight, () =>
        {
            Game.Run(Game.AnimFlyPiecesToTable());
            MainController.Hide = !half;
            // The pieces spread over the whole table, and at any nearer view some would lie half under a bar.
            Game.ShowWholeTable();
        });
    }

    void RollBack()
    {
        Game.MainController.GatherThumbnails();
        Game.Run(Game.AnimFlyPiecesToScroll(null));
        Game.Run(BringGroupsIntoView());
        Game.MainController._edgesBottomBtn.Interactable = true;
        MainController.Hide = false;
    }

    /// <summary>Groups have no place in a tray, so those that the trays' return leaves beyond the edge come back in.</summary>
    IEnumerable<Wait> BringGroupsIntoView()
    {
        const float glideSeconds = 0.5f;
        // The trays come back first, and the table is what they leave free.
        yield return Wait.NextFrame;
        if (!KeepAllOnTable(Game.TableEdge, glideSeconds))
            yield break;
        yield return Wait.Seconds(glideSeconds);
        Game.SaveProgress();
    }
}
