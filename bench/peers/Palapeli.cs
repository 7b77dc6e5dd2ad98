namespace Mosswyn.Peers;

/// <summary>A desktop jigsaw from Debian, drawn by its widget toolkit, with bevelled pieces by default.</summary>
sealed class Palapeli(Screen screen, string setup, string picture) : Contender(screen, Path.Join(setup, "palapeli"))
{
    const string Program = "/usr/games/palapeli";
    const string Title = "Landscape";
    const string SavingNote = "Automatic saving";

    public override string Name => "Palapeli";

    public override Area Table => new(20, 60, 980, 670);

    public override void Prepare()
    {
        if (Directory.Exists(Prepared))
            return;
        var making = Prepared + ".making";
        if (Directory.Exists(making))
            Directory.Delete(making, recursive: true);
        Launch(making, from: null);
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
        Xdo.Run("mousemove", $"{Window.X + 700}", $"{Window.Y + 251}", "click", "--repeat", "3", "1");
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
        Focus();
        Xdo.Key("ctrl+q");
        Quit();
        File.Delete(Path.Join(making, "output.log"));
        Directory.Move(making, Prepared);
    }

    protected override ProcessStartInfo Start(string run, string? from)
    {
        var start = Quietly(run, Program);
        start.Environment["HOME"] = run;
        return start;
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
