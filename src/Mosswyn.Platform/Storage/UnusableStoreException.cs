namespace Mosswyn.Platform;

/// <summary>The stored settings are there but cannot be read or written, worded for the player.</summary>
public sealed class UnusableStoreException(string message) : IOException(message);
