using Mosswyn;
using Mosswyn.Desktop;
using Mosswyn.Game;
using Mosswyn.Window;

return CommandLine.Run(args, options =>
{
    StartupProfile.Begin(options.DataFolder);
    DesktopHost? host = null;
    try
    {
        host = new DesktopHost(options);
        using var loop = new GameLoop(host);
        loop.Run(MosswynGame.Start);
        return 0;
    }
    catch (StartupException error)
    {
        // A host that could not be made has logged its own refusal, where it had a log to write to.
        host?.Write(LogLevel.Error, error.Line);
        Console.Error.WriteLine(error.Line);
        StartupNotice.Show(error.Line);
        return 1;
    }
    finally
    {
        host?.Dispose();
    }
});
