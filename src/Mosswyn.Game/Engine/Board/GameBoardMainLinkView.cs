/*
 * Ties the Board type to LinkItem.GameBoardMain, leaving the rest to its base.
 */
namespace Mosswyn.Game;

public sealed class GameBoardMainLinkView() : BaseLinkItemView<Board>(LinkItem.GameBoardMain);
