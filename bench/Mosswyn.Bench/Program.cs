using System.CommandLine;
using Mosswyn;
using Mosswyn.Bench;

var json = new Option<string>("--json") { HelpName = "FILE", Description = "Also write the figures there, as one JSON object" };
var command = new RootCommand("Plays the game in a real window and measures it. It takes a few minutes.") { json };
command.SetAction(parsed =>
{
    var data = Directory.CreateTempSubdirectory("mosswyn-bench-");
    try
    {
        var report = Measure(data.FullName);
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

static Report Measure(string data)
{
    var report = new Report();
    var laterLaunch = Path.Join(data, "..", Path.GetFileName(data) + "-later");
    Vector2[] wayToBoard;
    using (var rig = new Rig(data))
    {
        Console.WriteLine($"{Rig.Renderer}, {Environment.ProcessorCount} cores");
        var player = new Player(rig);
        Veteran.MoveIn();
        player.Launch();
        wayToBoard = new BoardBench(rig, player, report).Run();
        new HintBench(rig, player, report).Run();
        HintBench.KeepLaunchWithHint(data, laterLaunch);
        new ScreenBench(rig, player, report).Run();
        new EveningBench(player, report).Run();
        PictureBench.Filter(rig, report);
        rig.Loop.Stage.Shutdown();
    }
    try
    {
        new ProcessBench(data, report).Run(wayToBoard, laterLaunch);
    }
    finally
    {
        Directory.Delete(laterLaunch, recursive: true);
    }
    return report;
}
