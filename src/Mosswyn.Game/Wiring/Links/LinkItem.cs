namespace Mosswyn.Game;

/// <summary>Keys that end in Menu belong to the home screen; those in Main or Field to the puzzle scene.</summary>
public enum LinkItem
{
    None,
    DailyBonusButtonHudMenu,
    FortuneWheelButtonHudMenu,
    YouCollection,
    PuzzleCollectionScrollMenu,
    UserCollectionPanelMenu,
    LoadPhotosButtonMenu,
    InProgressButtonMenu,
    ShopCollectionsButtonMenu,
    GameOptionsButtonField,
    ShowEdgePiecesButtonField,
    UICanvas,
    ScrollCollectionPanelMenu,
    MenuCanvasMenu,
    TilesScrollMain,
    GameBoardMain,
    DragRegionMain,
}
