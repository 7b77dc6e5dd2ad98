namespace Mosswyn.Peers;

/// <summary>
/// The game's published build, on a copy of a returning player's data folder: no first-run tutorial, no hint left to
/// show. Points are those of its 1024 x 768 landscape layout.
/// </summary>
sealed class Ours(Screen screen, string player, string game) : Contender(screen, player)
{
    // The countdown before a game's pieces move, which a reopen shows too.
    public const double CountdownSeconds = 3.6;

    public override string Name => "Mosswyn";

    public override Area Table => _table;

    Area _table;
    string? _run;

    public override void Prepare()
    {
        if (!File.Exists(Path.Join(Prepared, "settings.db")))
            throw new InvalidOperationException($"There is no returning player's data folder at {Prepared}.");
    }

    protected override ProcessStartInfo Start(string run, string? from)
    {
        _run = run;
        File.Delete(Path.Join(run, "lock"));
        return Quietly(run, Path.Join(game, "Mosswyn"), "--data-dir", run, "--size", "1024x768");
    }

    /// <summary>A new game of 560 pieces from the home screen: its pieces in the trays, then all out after two rolls.</summary>
    public override IEnumerable<string> Boards()
    {
        Click(708, 532);
        Click(512, 254);
        Click(905, 364);
        Click(802, 538);
        PassAdvert();
        _table = new(60, 560, 910, 140);
        yield return "pieces in the trays";
        Click(32, 192);
        Click(32, 192);
        _table = new(60, 10, 960, 680);
        yield return AllOnTable;
    }

    /// <summary>After a quit, which saves: a later start, and the saved game opened from the in-progress list.</summary>
    public double LaterLaunch()
    {
        var launch = Launch(_run!, from: null);
        Click(261, 532);
        Click(512, 254);
        Reopen = Click(802, 538) + PassAdvert() - CountdownSeconds;
        return launch;
    }

    /// <summary>
    /// A house advert may come before a game; its button is where the trays will be. Gives the seconds from its button
    /// to a settled screen, or none if none came.
    /// </summary>
    double PassAdvert() => ShowsAdvert() ? Click(512, 594) : 0;

    /// <summary>As closing the window does, which saves the game.</summary>
    public override void End()
    {
        Process.Start("kill", ["-TERM", $"{Process!.Id}"])!.WaitForExit();
        Quit();
    }

    bool ShowsAdvert()
    {
        var picture = Screen.Take(new Area(Window.X + 230, Window.Y + 149, 1, 1));
        return Picture.Channels(picture[0, 0]).All(channel => channel > 200);
    }
}
