using System.Runtime;
using Mosswyn;
using Mosswyn.Desktop;
using Mosswyn.Game;
using Mosswyn.Window;

return CommandLine.Run(args, options =>
{
    // Each start notes what it had to compile, and the next compiles that ahead of need on a spare core.
    ProfileOptimization.SetProfileRoot(options.DataFolder);
    ProfileOptimization.StartProfile("startup.cache");
    try
    {
        using var host = new DesktopHost(options);
        using var loop = new GameLoop(host);
        loop.Run(MosswynGame.Start);
        return 0;
    }
    catch (StartupException error)
    {
        var line = $"Mosswyn cannot start. {error.Message}";
        Console.Error.WriteLine(line);
        StartupNotice.Show(line);
        return 1;
    }
});
