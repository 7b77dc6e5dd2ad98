namespace Mosswyn.Game;

/// <summary>The place to show the log in the game. It shows nothing: the host writes the log to a file.</summary>
public sealed class LoggerManager : BaseManager
{
    public override void Initialize()
    {
        base.Initialize();
        Log.Written += ShowLog;
    }

    public override void Dispose() => Log.Written -= ShowLog;

    static void ShowLog(LogLevel level, string message) { }
}
