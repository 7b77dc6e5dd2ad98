/*
 * Parses the command line, prepares three contenders and measures them in turn, round after round,
 * then prints the medians and, if asked, saves them as JSON. Play does one contender's turn: it
 * launches a run, measures at each board that the contender sets up, ends the process and records
 * how long reopening took. The local functions and lambdas share one screen and one set of
 * figures, and each turn has a run folder named for contender and round, such as Mosswyn-2.
 */
using System.CommandLine;
using Mosswyn.Peers;

var game = new Option<string>("--game") { Required = true, HelpName = "DIR", Description = "The game's published folder" };
var player = new Option<string>("--player")
{
    Required = true,
    HelpName = "DIR",
    Description = "A returning player's data folder, as the benchmark makes it with --returning-player",
};
var setup = new Option<string>("--setup")
{
    Required = true,
    HelpName = "DIR",
    Description = "Where the other jigsaws' puzzles are made once and kept, and where each round runs",
};
var rounds = new Option<int>("--rounds")
{
    DefaultValueFactory = _ => 3,
    Description = "How many times each is measured, in turns",
};
var json = new Option<string>("--json") { HelpName = "FILE", Description = "Also write the figures there" };
var command = new RootCommand("Measures the game beside two desktop jigsaws, in turns, in one run.")
{
    game, player, setup, rounds, json,
};
command.SetAction(parsed =>
{
    var folder = Path.GetFullPath(parsed.GetValue(setup)!);
    var published = Path.GetFullPath(parsed.GetValue(game)!);
    var picture = Path.Join(folder, "landscape.jpg");
    // The folder must exist before the copy below, which does not create it.
    Directory.CreateDirectory(folder);
    // The picture that the game's own benchmark plays: the centred one of its landscapes.
    File.Copy(Path.Join(published, "Resources", "SpriteScriptable", "Landscapes", "IMAGE_3.jpg"), picture, overwrite: true);

    using var screen = new Screen();
    // The game must stay first: the table takes its name from index 0 and puts it in the last
    // column.
    Contender[] contenders =
    [
        new Ours(screen, Path.GetFullPath(parsed.GetValue(player)!), published),
        new Tetzle(screen, folder, picture),
        new Palapeli(screen, folder, picture),
    ];
    // All are prepared before any round, so a missing data folder or a failed setup stops the run
    // before anything is measured.
    foreach (var contender in contenders)
        contender.Prepare();

    var figures = new Figures();
    for (var round = 1; round <= parsed.GetValue(rounds); round++)
    {
        Console.WriteLine($"Round {round}");
        foreach (var contender in contenders)
            Play(contender, Path.Join(folder, "runs", $"{contender.Name}-{round}"));
    }
    figures.Print([.. contenders.Skip(1).Select(contender => contender.Name), contenders[0].Name]);
    if (parsed.GetValue(json) is { } path)
        figures.Save(path);
    return 0;

    void Play(Contender contender, string run)
    {
        var ours = contender as Ours;
        var launch = contender.Launch(run, contender.Prepared);
        // A peer's prepared home already holds its puzzle, so this launch is its later one. The
        // game's later launch is timed after it has saved and quit.
        if (ours is null)
            figures.Add("later launch to a settled screen, s", contender.Name, launch);
        var resident = 0.0;
        var board = new Board(screen, contender);
        // Boards runs lazily: it pauses at each yield with that board on screen and clicks on to
        // the next only when the loop asks. Listing the names beforehand would leave only the last
        // board to measure.
        foreach (var name in contender.Boards())
        {
            var suffix = $", {name}";
            figures.Add($"idle CPU over {Board.Seconds} s, %{suffix}", contender.Name, board.IdleCpuPercent());
            var drag = board.Drag();
            figures.Add($"CPU while dragging, %{suffix}", contender.Name, drag.CpuPercent);
            figures.Add($"screen updates a second while dragging{suffix}", contender.Name, drag.UpdatesPerSecond);
            figures.Add($"share of the window sent to the screen an update, %{suffix}", contender.Name, 100 * drag.WindowShare);
            figures.Add($"pointer moves a second{suffix}", contender.Name, drag.MovesPerSecond);
            resident = Math.Max(resident, drag.ResidentMb);
            contender.Settle();
        }
        figures.Add("resident memory in play, MB", contender.Name, resident);
        // Read before the process ends, since its entry under /proc goes with it.
        figures.Add("peak resident memory, MB", contender.Name, Usage.Resident(contender.Process!.Id).Peak);
        contender.End();
        if (ours is not null)
        {
            figures.Add("later launch to a settled screen, s", contender.Name, ours.LaterLaunch());
            contender.End();
        }
        // Read last because a peer sets Reopen in Boards, but the game only in LaterLaunch.
        figures.Add("reopen a saved game to a settled board, s", contender.Name, contender.Reopen!.Value);
    }
});
return command.Parse(args).Invoke();
