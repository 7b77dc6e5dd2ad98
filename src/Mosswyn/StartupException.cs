namespace Mosswyn;

/// <summary>A reason why the game cannot start, worded for whoever started it.</summary>
public sealed class StartupException(string message) : Exception(message);
