namespace Mosswyn.Platform;

/// <summary>A finger, or the mouse while its button is down. Positions are screen pixels, y up.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>It stands in for the wheel or the touchpad.</summary>
    public bool IsEmulated => Finger < 0;
}
