namespace Mosswyn.Peers;

/// <summary>A desktop jigsaw from Debian, drawn with OpenGL. It keeps its games under the home folder.</summary>
sealed class Tetzle(Screen screen, string setup, string picture) : Contender(screen, Path.Join(setup, "tetzle"))
{
    const string Program = "/usr/games/tetzle";

    // Steps of its slider of piece counts, from the fewest: the 12th is 560 for a picture of 2000 x 1440.
    const int StepsTo560 = 12;

    public override string Name => "Tetzle";

    public override bool PicksUpOnClick => true;

    public override Area Table => new(20, 40, 980, 690);

    public override void Prepare()
    {
        if (Directory.Exists(Prepared))
            return;
        var making = Prepared + ".making";
        if (Directory.Exists(making))
            Directory.Delete(making, recursive: true);
        Launch(making, from: null);
        Click(277, 527);
        Click(490, 456);
        Xdo.Type(picture);
        Xdo.Key("Return");
        Settle();
        Click(214, 572);
        Xdo.Key("Home");
        Xdo.Key(Enumerable.Repeat("Right", StepsTo560));
        Click(753, 609);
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

    // It opens where it was last, and its dialogs where they were made.
    protected override void Arrange()
    {
        Xdo.Run("windowmove", WindowId!, "0", "0");
        Settle();
    }

    public override IEnumerable<string> Boards()
    {
        // A later start offers the games in progress; the one made is chosen.
        Reopen = Click(666, 628);
        yield return AllOnTable;
    }
}
