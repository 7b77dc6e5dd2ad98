namespace Mosswyn.Platform;

/// <summary>A clip's name, and its volume, which is 0 on a muted source.</summary>
public readonly record struct PlayedSound(string Name, float Volume);
