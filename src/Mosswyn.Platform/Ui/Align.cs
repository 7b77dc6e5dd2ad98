namespace Mosswyn.Platform;

/// <summary>Start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}
