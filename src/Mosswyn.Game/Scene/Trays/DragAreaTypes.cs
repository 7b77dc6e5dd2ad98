namespace Mosswyn.Game;

public enum DragAreaTypes
{
    /// <summary>A tray.</summary>
    ScrollView,

    /// <summary>The board and the table.</summary>
    GameView,
}
