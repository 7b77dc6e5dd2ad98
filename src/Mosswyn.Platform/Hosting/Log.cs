/*
 * Each message goes to the current stage's host first and then to the listeners. The listeners
 * belong to the stage that was current when they subscribed, so a message written under another
 * stage does not reach them.
 */
namespace Mosswyn.Platform;

public static class Log
{
    public static event Action<LogLevel, string>? Written
    {
        add => Stage.Current.LogListeners += value;
        remove => Stage.Current.LogListeners -= value;
    }

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message)
    {
        var stage = Stage.Current;
        stage.Host.Write(level, message);
        stage.LogListeners?.Invoke(level, message);
    }
}
