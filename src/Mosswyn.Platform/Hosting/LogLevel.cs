namespace Mosswyn.Platform;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
