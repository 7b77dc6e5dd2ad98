namespace Mosswyn.Game;

/// <summary>A picker sits by the header bar of the same location.</summary>
public enum ThemeLocationTypes
{
    Top = HeaderLocationTypes.Top,
    Left = HeaderLocationTypes.Left,
    Right = HeaderLocationTypes.Right,
}
