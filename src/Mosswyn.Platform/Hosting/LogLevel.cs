namespace Mosswyn.Platform;

public enum LogLevel
{
    /// <summary>What only someone tracing a fault needs, such as who took a press.</summary>
    Debug,
    Information,
    Warning,
    Error,
}
