namespace Mosswyn.Peers;

/// <summary>A desktop jigsaw drawn by its widget toolkit, with bevelled pieces by default.</summary>
sealed class Palapeli(Screen screen, string setup, string picture) : Peer(screen, setup, "Palapeli", "/usr/games/palapeli")
{
    const string Title = "Landscape";
    const string SavingNote = "Automatic saving";

    public override Area Table => new(20, 60, 980, 670);

    protected override void Make()
    {
        // Create a new puzzle: the picture and its name, the classic cut, and the number of pieces.
        Click(72, 38);
        Click(698, 250);
        Xdo.Type(picture);
        Click(714, 304);
        Xdo.Type(Title);
        Click(714, 366);
        Xdo.Type("Mosswyn");
        Click(715, 506);
        Click(522, 238);
        Click(715, 506);
        Click(700, 251, times: 3);
        Xdo.Key("ctrl+a");
        Xdo.Type("560");
        Xdo.Key("Tab");
        Click(567, 506);
        // Two notes for a new player once the pieces are cut, each asked not to show again.
        WaitForWindow(SavingNote);
        Click(315, 350);
        Click(655, 380);
        WaitForWindow("Solving Large Puzzles");
        Click(178, 538);
        Click(792, 568);
    }

    // It opens at 500 x 500, and where it was last.
    protected override void Arrange()
    {
        Xdo.Run("windowmove", WindowId!, "0", "0", "windowsize", WindowId!, "1024", "768");
        Settle();
    }

    public override IEnumerable<string> Boards()
    {
        // A later start shows the collection; the puzzle made is found by its name and opened.
        Click(557, 75);
        Xdo.Type(Title);
        Settle();
        Reopen = Click(170, 135, times: 2, ready: () => Shows($"{Title} — "));
        // Its note on saving may show again, over the board.
        if (Shows(SavingNote))
        {
            Click(315, 350);
            Click(655, 380);
        }
        yield return AllOnTable;
    }
}
