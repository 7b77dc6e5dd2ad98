namespace Mosswyn.Game.Spare;

/// <summary>Gives the game controller one of a list of prepared puzzles, in place of a <see cref="RuntimeGeneration"/>.</summary>
public sealed class ChoosePuzzleFromList(IReadOnlyList<ChoosePuzzleFromList.Entry> puzzles) : Component
{
    /// <summary>Makes a fresh copy of a puzzle in the scene and, for that copy, its ghost picture.</summary>
    public sealed record Entry(Func<PuzzleController> puzzle, Func<PuzzleController, SpriteView?>? background = null);

    public GameController? gameController { get; set; }
    public int activePuzzle { get; set; }
    public Vector3 puzzlePosition { get; init; }

    public void SwitchPuzzle(int index)
    {
        var game = gameController!;
        if (puzzles.ElementAtOrDefault(index) is { } entry)
        {
            activePuzzle = index;
            Replace(game, entry);
        }
        else
        {
            Log.Warning("Saved puzzle number is out of <i>Puzzles list</i> in <b>ChoosePuzzle</b> component");
        }
        game.SwitchPuzzle(game.puzzle, game.background);
        game.Enabled = true;
    }

    protected override void OnEnabled()
    {
        if (gameController is null)
            Log.Warning("There's no <i>GameController</i> assigned to <b>ChoosePuzzle</b> component");
        gameController ??= Node.Get<GameController>();
        if (gameController is not null)
            SwitchPuzzle(activePuzzle);
        Enabled = false;
    }

    void Replace(GameController game, Entry entry)
    {
        game.Enabled = false;
        game.background?.Node.Active = false;
        // Cleared and not just hidden: its views live elsewhere in the tree, and a return to it makes a new copy.
        game.puzzle?.ClearPuzzle();
        var puzzle = game.puzzle = entry.puzzle();
        puzzle.Node.Position = puzzlePosition;
        puzzle.Prepare();
        game.background = entry.background?.Invoke(puzzle);
    }
}
