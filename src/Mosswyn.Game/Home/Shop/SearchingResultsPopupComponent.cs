/*
 * Lists the packs whose names contain a keyword, as tiles in a scrolling grid, or a notice when
 * there are none. The shop controller makes the tiles, so they behave as its own do. The panel
 * starts hidden, and InitSearchingResults fills it without showing it, so the caller must switch
 * the node on. Closing destroys the tiles and hides the panel.
 */
namespace Mosswyn.Game;

/// <summary>The packs that a search found, over the shop's list.</summary>
public sealed class SearchingResultsPopupComponent : Component
{
    readonly ShopController _shopController;
    readonly Text _titleText;
    readonly ScrollView _results;
    readonly Node _noResultsText;

    SearchingResultsPopupComponent(ShopController shop, bool portrait)
    {
        _shopController = shop;
        var margin = portrait ? Space.Small : Space.Large;
        var tiles = new Grid(portrait ? new(203, 206) : new(288, 268), portrait ? Space.Small : Space.Medium,
            Edges.Of(margin, Space.Small), align: portrait ? Align.Centre : Align.Start);
        new Column(Space.Small, new Edges(Top: Space.Medium, Bottom: Space.Radius), Align.Stretch)
        {
            this,
            new Panel { Colour = Palette.Forest, Radius = Space.Radius, Elevation = 4, TakesPointer = true },
            new Row(Space.Medium, Edges.Of(Math.Max(margin, Space.Medium), 0))
            {
                Kit.Words("", TextStyle.Heading, Palette.Cream, Align.Start).Growing().Tall(Space.Control).Take(out _titleText),
                Kit.IconButton("CloseResults", Icon.Close, CloseSearchingResultsPopup, size: 44),
            },
            Kit.ScrollDown(tiles).Growing().Take(out _results),
            new Column(Space.Medium)
            {
                Kit.Glyph(Icon.Search, 64, Palette.Fern),
                Kit.Label("Shop/no_results", TextStyle.Strong, Palette.CreamSoft).AtMost(360),
            }.Floating().As<Node>(out _noResultsText),
        }.Named("SearchResults").Inactive();
    }

    public static Node Build(ShopController shop, bool portrait) => new SearchingResultsPopupComponent(shop, portrait).Node;

    /// <summary>The letters and digits of a text, so that a name matches however its words are separated.</summary>
    public static string KeywordOf(string text) => string.Concat(text.Where(char.IsLetterOrDigit));

    /// <summary>
    /// The keyword must already have gone through KeywordOf, because names are stripped the same
    /// way before they are compared: one that kept a space could match nothing. The searching text
    /// is only for the title.
    /// </summary>
    public void InitSearchingResults(string keyword, string searchingText)
    {
        _titleText.Value = $"{Texts.Get("Home/store:search_title")} '{searchingText}'";
        // A pack is found by its stored name or its translated one. A pack list that is still null
        // counts as no results.
        var found = ShopData.instance.packList?.FindAll(pack =>
            Matches(pack.name) || Matches(ItemShopPack.ShownName(pack.name))) ?? [];
        // Tiles of the last search go first, or the new ones would be added after them.
        _results.Content.DestroyChildren();
        foreach (var pack in found)
        {
            // A banner already loaded in this run appears at once; just the others are fetched.
            _results.Content.Add(_shopController.ShopPackPrefab(pack).Take(out ItemShopPack tile));
            if (!tile.ShowKnownBanner())
                tile.PrepareBannerImage();
        }
        // The scroll view is reused, so it would otherwise keep the place where the last search
        // was left.
        _results.Position = Anchor.TopLeft;
        _noResultsText.Active = found.Count == 0;

        // Case and separators don't matter: "Wild_Cats" becomes "WildCats", which contains the
        // keyword "dca".
        bool Matches(string name) => KeywordOf(name).Contains(keyword, StringComparison.OrdinalIgnoreCase);
    }

    public void CloseSearchingResultsPopup()
    {
        _results.Content.DestroyChildren();
        Node.Active = false;
    }
}
