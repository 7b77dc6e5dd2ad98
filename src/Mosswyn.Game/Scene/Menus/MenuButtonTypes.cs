/*
 * Tells OnMenuButtonClicked which button was pressed; only Menu has an effect there.
 */
namespace Mosswyn.Game;

public enum MenuButtonTypes
{
    Preview,
    Edges,
    RollPuzzles,
    Menu,
}
