/*
 * Either fills a returning player's data folder and stops, or runs the whole benchmark on a
 * temporary one. A full run first plays the game inside this process, through one shared Rig and
 * Player, and then starts the game's executable on the same data. Both halves write into one
 * Report. A figure over its limit does not change the exit code, which is 0 once the report is
 * out.
 */
using System.CommandLine;
using Mosswyn;
using Mosswyn.Bench;

var json = new Option<string>("--json") { HelpName = "FILE", Description = "Also write the figures there, as one JSON object" };
var game = new Option<string>("--game")
{
    HelpName = "FOLDER",
    Description = "Start the game from there, as `dotnet publish` leaves it, to time its start and weigh it in play "
        + "[default: the build beside the benchmark]",
};
var returning = new Option<string>("--returning-player")
{
    HelpName = "FOLDER",
    Description = "Only make there the data folder of a returning player, for measuring the game from outside",
};
var command = new RootCommand("Plays the game in a real window and measures it. It takes a few minutes.")
{
    json, game, returning,
};
command.SetAction(parsed =>
{
    if (parsed.GetValue(returning) is { } folder)
    {
        using var rig = new Rig(folder);
        Veteran.MoveIn();
        rig.Loop.Stage.Shutdown();
        return 0;
    }
    var gameFolder = Path.GetFullPath(parsed.GetValue(game) ?? AppContext.BaseDirectory);
    if (!File.Exists(GameProcess.ProgramIn(gameFolder)))
    {
        Console.Error.WriteLine($"There is no game to start in {gameFolder}.");
        return 1;
    }
    var data = Directory.CreateTempSubdirectory("mosswyn-bench-");
    try
    {
        var report = Measure(data.FullName, gameFolder);
        report.Print();
        if (parsed.GetValue(json) is { } path)
            report.Save(path);
        return 0;
    }
    catch (StartupException error)
    {
        Console.Error.WriteLine($"The benchmark cannot start. {error.Message}");
        return 1;
    }
    finally
    {
        data.Delete(recursive: true);
    }
});
return command.Parse(args).Invoke();

static Report Measure(string data, string gameFolder)
{
    var report = new Report();
    // A sibling of the data folder, as x-later is of x, so deleting the data does not take it
    // along and it has a finally of its own.
    var laterLaunch = Path.Join(data, "..", Path.GetFileName(data) + "-later");
    Ways ways;
    // The rig has to be gone before ProcessBench starts the executable on this folder, since a
    // running game holds the lock there.
    using (var rig = new Rig(data))
    {
        Console.WriteLine($"{Rig.Renderer}, {Environment.ProcessorCount} cores");
        var player = new Player(rig);
        Veteran.MoveIn();
        player.Launch();
        // This comes before HintBench because it leaves the half-done game that the hint needs;
        // the taps it gives are repeated by ProcessBench.
        ways = new BoardBench(rig, player, report).Run();
        new HintBench(rig, player, report).Run();
        HintBench.KeepLaunchWithHint(data, laterLaunch);
        new ScreenBench(rig, player, report).Run();
        new EveningBench(player, report).Run();
        PictureBench.Filter(rig, report);
        rig.Loop.Stage.Shutdown();
    }
    try
    {
        new ProcessBench(gameFolder, data, report).Run(ways, laterLaunch);
    }
    finally
    {
        Directory.Delete(laterLaunch, recursive: true);
    }
    return report;
}
