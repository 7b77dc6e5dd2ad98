using Mosswyn;
using Mosswyn.Desktop;
using Mosswyn.Game;
using Mosswyn.Window;

return CommandLine.Run(args, options =>
{
    StartupProfile.Begin(options.DataFolder);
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
