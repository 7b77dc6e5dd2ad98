namespace Mosswyn.Game;

// The tutorial's part in a game.
public sealed partial class MainController
{
    // What the hints point at. The first two hold the layout buttons, which a phone does not have.
    public required Node parentObjForTutorialAboutRowsTrayOne { get; init; }
    public required Node parentObjForTutorialAboutRowsTrayTwo { get; init; }
    public required Node ParentObjForTutorialZoomAndMove { get; init; }

    /// <summary>The roll button, which serves both tray layouts.</summary>
    public Node parentObjForTutorialAboutRollBottom => board.RollPuzzleBtn.Node;

    /// <summary>The row of the one-row tray, which the tutorial lifts.</summary>
    public Node scrollViewBottomSinglePanel => scrollRectBottom.Node;

    /// <summary>This is the tutorial's game, which is neither saved nor rewarded.</summary>
    public bool IsMainTutorialShowed { get; private set; }

    /// <summary>A hint is up, and the pieces cannot be moved.</summary>
    public bool LockPiecesDrag { get; private set; }

    public void PlayerBeginDrag()
    {
        // WIRE: the first drag of the tutorial's game passes the tutorial.
    }

    public void PlayerEndDrag()
    {
        // WIRE: count the move and show the hint that is due.
    }

    public void OnClickRollPuzzles()
    {
        // WIRE: complete the roll hint.
    }

    void OnLayoutButtonUsed()
    {
        // WIRE: complete the rows-tray hint.
    }
}
