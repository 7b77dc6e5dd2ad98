using Mosswyn;
using Mosswyn.Desktop;
using Mosswyn.Game;
using Mosswyn.Window;

return CommandLine.Run(args, options =>
{
    try
    {
        using var host = new DesktopHost(options);
        using var loop = new GameLoop(host);
        loop.Run(MosswynGame.Start);
        return 0;
    }
    catch (StartupException error)
    {
        Console.Error.WriteLine($"Mosswyn cannot start. {error.Message}");
        return 1;
    }
});
