namespace Mosswyn.Peers;

/// <summary>
/// A desktop jigsaw from Debian that keeps its puzzles under the home folder: each run gets a home of its own, copied
/// from the one in which its puzzle was made through its own dialogs.
/// </summary>
abstract class Peer(Screen screen, string setup, string name, string program)
    : Contender(screen, Path.Join(setup, name.ToLowerInvariant()))
{
    public override string Name => name;

    public override void Prepare()
    {
        if (Directory.Exists(Prepared))
            return;
        var making = Prepared + ".making";
        if (Directory.Exists(making))
            Directory.Delete(making, recursive: true);
        Launch(making, from: null);
        Make();
        // Quitting as a player does keeps what was made.
        Focus();
        Xdo.Key("ctrl+q");
        Quit();
        File.Delete(Path.Join(making, "output.log"));
        Directory.Move(making, Prepared);
    }

    /// <summary>Makes a new puzzle of 560 pieces, or as near as it offers, from the picture.</summary>
    protected abstract void Make();

    protected override ProcessStartInfo Start(string run, string? from)
    {
        var start = Quietly(run, program);
        start.Environment["HOME"] = run;
        return start;
    }
}
