/*
 * Pairs one key with one target type per class and leaves the work to the base view. Once the
 * general context is ready, a view links its node, or the node's component of that type, and it
 * unlinks the key when destroyed. The type here must suit what callers ask LinkerManager for, or
 * the request is reported as a mismatch.
 */
namespace Mosswyn.Game;

public sealed class DailyBonusButtonHudMenuLinkView() : BaseLinkItemView<Button>(LinkItem.DailyBonusButtonHudMenu);

public sealed class FortuneWheelButtonHudMenuLinkView() : BaseLinkItemView<Button>(LinkItem.FortuneWheelButtonHudMenu);

public sealed class YouCollectionLinkView() : BaseLinkItemView<ScrollView>(LinkItem.YouCollection);

/// <summary>
/// The key, unlike the class name, ends in Menu, and LinkerManager tells the screen from the key's
/// ending.
/// </summary>
public sealed class PuzzleCollectionMenuScrollLinkView() : BaseLinkItemView<ScrollView>(LinkItem.PuzzleCollectionScrollMenu);

public sealed class UserCollectionPanelMenuLinkView() : BaseLinkItemView<Node>(LinkItem.UserCollectionPanelMenu);

public sealed class LoadPhotosButtonMenuLinkView() : BaseLinkItemView<Button>(LinkItem.LoadPhotosButtonMenu);

public sealed class InProgressButtonMenuLinkView() : BaseLinkItemView<Button>(LinkItem.InProgressButtonMenu);

public sealed class ShopCollectionsButtonMenuLinkView() : BaseLinkItemView<Button>(LinkItem.ShopCollectionsButtonMenu);

public sealed class GameOptionsButtonFieldLinkView() : BaseLinkItemView<Button>(LinkItem.GameOptionsButtonField);

public sealed class ShowEdgePiecesButtonFieldLinkView() : BaseLinkItemView<Button>(LinkItem.ShowEdgePiecesButtonField);

/// <summary>
/// This key ends in neither Menu, Main nor Field, so a request for it waits without a report.
/// </summary>
public sealed class UICanvasLinkView() : BaseLinkItemView<Node>(LinkItem.UICanvas);

public sealed class TilesScrollMainLinkView() : BaseLinkItemView<ScrollView>(LinkItem.TilesScrollMain);

public sealed class DragRegionMainLinkView() : BaseLinkItemView<Node>(LinkItem.DragRegionMain);

public sealed class ScrollCollectionPanelMenuLinkView() : BaseLinkItemView<ScrollCollection>(LinkItem.ScrollCollectionPanelMenu);

public sealed class MenuCanvasMenuLinkView() : BaseLinkItemView<Menu>(LinkItem.MenuCanvasMenu);
