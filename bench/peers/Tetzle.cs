namespace Mosswyn.Peers;

/// <summary>A desktop jigsaw drawn with OpenGL.</summary>
sealed class Tetzle(Screen screen, string setup, string picture) : Peer(screen, setup, "Tetzle", "/usr/games/tetzle")
{
    // Steps of its slider of piece counts, from the fewest: the 12th is 560 for a picture of 2000 x 1440.
    const int StepsTo560 = 12;

    public override bool PicksUpOnClick => true;

    public override Area Table => new(20, 40, 980, 690);

    protected override void Make()
    {
        Click(277, 527);
        Click(490, 456);
        Xdo.Type(picture);
        Xdo.Key("Return");
        Settle();
        Click(214, 572);
        Xdo.Key("Home");
        Xdo.Key(Enumerable.Repeat("Right", StepsTo560));
        Click(753, 609);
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
