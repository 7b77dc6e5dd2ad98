namespace Mosswyn.Platform;

/// <summary>A finger, or the mouse while its button is down. Positions are screen pixels, y up.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);
