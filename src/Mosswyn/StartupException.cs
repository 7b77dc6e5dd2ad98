namespace Mosswyn;

/// <summary>A reason why the game cannot start, worded for whoever started it.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>What is said on standard error, in a message box and in the log.</summary>
    public string Line => $"{nameof(Mosswyn)} cannot start. {Message}";
}
