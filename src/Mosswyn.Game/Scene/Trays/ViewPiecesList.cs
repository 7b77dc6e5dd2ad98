namespace Mosswyn.Game;

/// <summary>The rows of a tray panel as laid out for one side of the screen.</summary>
public sealed record ViewPiecesList(Node MainGroup, PiecesContainerLocationTypes Location, IReadOnlyList<TrayRow> ScrollLists);
