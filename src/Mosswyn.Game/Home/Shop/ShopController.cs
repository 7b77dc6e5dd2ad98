/*
 * Runs the shop scene: on the first frame Init fills the list with a section per category,
 * trending first, and later clicks search, scroll or open a pack's page. Sections must exist
 * before packs are added, since UpdateMainShopPacksList looks up a pack's grid by its category.
 * Banners load lazily, as OnLateFrame starts a routine for a grid that comes into view. _packData,
 * _iconChain and _retry carry the state of the pack page between its methods, and an active
 * blocker keeps Escape from acting during a download or while leaving.
 */
namespace Mosswyn.Game;

/// <summary>
/// The shop screen. This file holds its list of packs and the search; the pack page and the view have their own.
/// </summary>
public sealed partial class ShopController : BaseController
{
    /// <summary>
    /// A key and not a caption: PrepareCategories passes it on in lower case, and the title that
    /// the player reads comes from Texts.
    /// </summary>
    public const string TRENDING_CATEGORY_NAME = "HOT & TRENDING";
    public const int TRENDING_PACKS_AMOUNT_LANDSCAPE = 6;
    public const int TRENDING_PACKS_AMOUNT_PORTRAIT = 6;

    /// <summary>
    /// Spaces out the banner requests of one grid: ten tiles without a known banner take about two
    /// seconds.
    /// </summary>
    const float BannerStepSeconds = 0.2f;
    const float ToastSeconds = 2;
    const float TopMenuOffset = 60;
    const int ShortestKeyword = 3;

    /// <summary>
    /// In the order of the sections on the screen. The trending grid must stay at index 0, where
    /// UpdateMainShopPacksList expects it.
    /// </summary>
    readonly List<ItemShopGrid> _shopGrids = [];
    (Vector2 Offset, Vector2 Size) _checkedView;
    readonly bool _portrait;
    Layout _headerGroup = null!;
    Node _mainPacksGroup = null!;
    Node _emptyNote = null!;
    ScrollView _mainPacksScrollRect = null!;
    ScrollView? _categoriesScrollRect;
    SearchPanelComponent _searchPanelComponent = null!;
    SearchingResultsPopupComponent _searchingResultsPopupComponent = null!;
    Node _shortSearchingKeywordPopup = null!;
    Node _packPage = null!;
    ScrollView _packDetailsScrollRect = null!;
    Text packDetailName = null!;
    Text packDetailNumPicture = null!;
    Text packDetailPrice = null!;
    Text _packNote = null!;
    Node buyBtn = null!;
    Node groupBtn = null!;
    Node downloadBtn = null!;
    Node playBtn = null!;
    Node downloading = null!;
    Text _downloadCount = null!;
    Text _downloadNote = null!;
    Slider _downloadBar = null!;
    Node blocker = null!;
    /// <summary>
    /// Null until a pack is first opened, and not cleared on the way back to the list, so a test
    /// for the open page needs _packPage.Active as well.
    /// </summary>
    PackData? _packData;
    Routine? _iconChain;
    /// <summary>
    /// Replaced when a later download also ends incomplete, so that two waits for the network do
    /// not both start a download.
    /// </summary>
    Routine? _retry;

    public Node ShopPackPrefab(PackData pack, bool trending = false) => ItemShopPack.Build(pack, trending, OnShopPackClicked);

    /// <summary>
    /// Steps back by one level, from a pack to the list or from the list to the home screen. The
    /// first step stops only the icon chain; a waiting _retry goes on, and checks for itself
    /// whether its pack is still open.
    /// </summary>
    public void OnBackButtonClick()
    {
        if (_packPage.Active)
        {
            ShowPackPage(false);
            return;
        }
        StopRoutines();
        GoHome();
    }

    public void OnSearchButtonClick()
    {
        var typed = _searchPanelComponent.SearchingText;
        // The length is judged on what KeywordOf makes of the text, not on the text as typed: a
        // keyword of two characters brings the hint, one of three starts the search.
        var keyword = SearchingResultsPopupComponent.KeywordOf(typed);
        _searchPanelComponent.HideActiveStateButtons();
        // A fade left from an earlier short keyword ends by hiding the hint, so it has to stop
        // before the hint is shown again.
        _shortSearchingKeywordPopup.StopTweens();
        _shortSearchingKeywordPopup.Active = keyword.Length < ShortestKeyword;
        if (_shortSearchingKeywordPopup.Active)
        {
            // The hint lasts about 3.1 seconds: 1.5 to fade in, 0.8 at rest and 0.8 to fade out,
            // after which it is made inactive.
            var hint = _shortSearchingKeywordPopup;
            hint.GetOrAdd<FadeGroup>().Alpha = 0;
            hint.FadeTo(1, 1.5f).Eased(Ease.OutQuart)
                .Then(() => hint.FadeTo(0, 0.8f).After(0.8f).Then(() => hint.Active = false));
            return;
        }
        GameData.UserSearchQweriesList.Add(typed);
        _searchingResultsPopupComponent.Node.Active = true;
        _searchingResultsPopupComponent.InitSearchingResults(keyword, typed);
    }

    public void OnCloseShortSearchingKeywordPopupClick()
    {
        _searchPanelComponent.HideActiveStateButtons();
        _shortSearchingKeywordPopup.Active = false;
    }

    /// <summary>
    /// Init needs the nodes that Build stores after the constructor has returned, so it cannot move
    /// into the constructor.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Init();
    }

    protected override void OnFrame()
    {
        if (!Input.KeyWentDown(Key.Escape) || blocker.Active || DialogController.instance.IsDialogShowing())
            return;
        // The innermost open thing closes first, one at a time.
        if (_searchPanelComponent.ShowsRecent)
            _searchPanelComponent.HideActiveStateButtons();
        else if (_shortSearchingKeywordPopup.Active)
            OnCloseShortSearchingKeywordPopupClick();
        else if (_searchingResultsPopupComponent.Node.Active)
            _searchingResultsPopupComponent.CloseSearchingResultsPopup();
        else
            OnBackButtonClick();
    }

    // Grids come into view when the list first shows and when the window grows, as well as by scrolling.
    protected override void OnLateFrame()
    {
        var list = _mainPacksScrollRect;
        // Nothing is done while neither the offset nor the size has changed. ShowPackPage resets
        // _checkedView, so coming back to the list brings a full check even at the old offset.
        if (!list.IsRunning || _checkedView == (list.Content.Offset, list.Node.Size))
            return;
        // The bounds below are read from the layout, so it is brought up to date first.
        // _checkedView is taken afterwards, as the update may itself move or resize the list.
        Node.UpdateLayout();
        _checkedView = (list.Content.Offset, list.Node.Size);
        foreach (var grid in _shopGrids)
        {
            var visible = grid.Node.Bounds.Overlaps(list.Node.Bounds);
            // Only a change counts, so the banners are started once as a grid comes into view and
            // not on every scrolled frame.
            if (visible == grid.IsItemsVisible)
                continue;
            grid.IsItemsVisible = visible;
            if (visible)
                Run(LoadBanners(grid));
        }
    }

    protected override void OnPaused(bool paused)
    {
        base.OnPaused(paused);
        if (!paused)
            CountLaunch();
    }

    static IEnumerable<Wait> LoadBanners(ItemShopGrid grid)
    {
        // The filter runs lazily, so a tile that got its banner while this routine waited is
        // passed over when its turn comes. A banner that is already known costs no wait.
        foreach (var tile in grid.Items.Where(tile => !tile.HasBanner))
        {
            if (!tile.ShowKnownBanner())
            {
                tile.PrepareBannerImage();
                yield return Wait.Seconds(BannerStepSeconds);
            }
        }
    }

    void Init()
    {
        GalleryShopDataHolder.GalleryOpen();
        // A missing list and an empty one are treated alike: no sections are built, and the note
        // takes their place.
        if (ShopData.instance.packList is { Count: > 0 } packs)
        {
            PrepareCategories();
            UpdateMainShopPacksList(packs);
        }
        else
        {
            _emptyNote.Active = true;
            if (GeneralContext.GameManagers.InternetManager.NetworkAvailable != eNetworkState.Connected)
                Toast.instance.ShowMessage(Texts.Get("Shop/offline"), ToastSeconds);
        }
        HomeController.OtherSceneWasOpen = true;
        if (GameMaster.NeedOffsetForTopMenuInPortrait)
            _headerGroup.Padding = _headerGroup.Padding with { Top = _headerGroup.Padding.Top + TopMenuOffset };
    }

    void GoHome()
    {
        // The fader stops only the pointer, and Escape during the fade would load the home screen twice.
        blocker.Active = true;
        GeneralContext.GameManagers.ScenesManager.LoadWithFade(SceneName.Home);
    }

    void PrepareCategories()
    {
        // Trending goes in first and outside the sort, because later code reaches it by position.
        AddSection(TRENDING_CATEGORY_NAME.ToLowerInvariant(), Texts.Get("Puzzle Categories/category:trending_title"));
        foreach (var category in (UserProfileConstants.CategoriesNames ?? []).Order(StringComparer.InvariantCulture))
            AddSection(category, ItemShopPack.ShownName(category));
        // A last entry exists even when there are no category names, as trending has just been
        // added. In portrait the whole statement is skipped.
        _categoriesScrollRect?.Content.Children[^1].Get<CategoryInShop>()!.LineVisibility = false;
    }

    /// <summary>
    /// Adds exactly two nodes to the list, the title and then the grid; HideTrending counts on that
    /// pair. The category entry keeps the title node and not a position, so ScrollTo reads where
    /// the title is at the time of the click.
    /// </summary>
    void AddSection(string category, string name)
    {
        var title = CategoryTitle.Build(name);
        _mainPacksScrollRect.Content.Holding(title, ItemShopGrid.Build(category, _portrait).Take(out ItemShopGrid grid));
        _shopGrids.Add(grid);
        _categoriesScrollRect?.Content.Add(CategoryInShop.Build(name, () => ScrollTo(title)));
    }

    void ScrollTo(Node title)
    {
        var content = _mainPacksScrollRect.Content;
        // The farthest that the list can scroll, or zero if it all fits. With 3000 of content in a
        // window of 800 this is 2200, so a title 2470 down is reached only as far as 2200, while
        // one 970 down comes to the top.
        var end = Math.Max(0, content.Height - _mainPacksScrollRect.Node.Height);
        _searchingResultsPopupComponent.CloseSearchingResultsPopup();
        // Movement still under way is ended first, or it would change the offset along with the
        // new slide.
        _mainPacksScrollRect.Stop();
        content.StopTweens();
        content.SlideTo(content.Offset with { Y = Math.Min(end, -title.LocalPosition.Y - title.Height / 2) }, 1)
            .Eased(Ease.OutQuart);
    }

    void UpdateMainShopPacksList(List<PackData> packs)
    {
        var promos = ShopData.instance.promoPackList ?? [];
        // Bought packs are dropped before the cut, so the places go to the packs not yet bought
        // with the lowest priority numbers.
        var trending = promos.Where(pack => !Prefs.IsPackBought(pack.name)).OrderBy(pack => pack.priority)
            .Take(_portrait ? TRENDING_PACKS_AMOUNT_PORTRAIT : TRENDING_PACKS_AMOUNT_LANDSCAPE);
        foreach (var pack in trending)
            _shopGrids[0].Add(ShopPackPrefab(pack, trending: true));
        if (_shopGrids[0].Items.Count == 0)
            HideTrending();

        foreach (var pack in packs)
        {
            // A pack whose category matches no grid is logged and left out, and the rest are still
            // added.
            if (_shopGrids.Find(grid => grid.Category == pack.category) is { } grid)
                grid.Add(ShopPackPrefab(pack));
            else
                Log.Error($"Can't find grid content for shop pack: {pack.name}");
        }

        // The whole promo list is searched, so a pack that is already bought or fell outside the
        // trending cut can still be opened. A name that matches none leaves the list showing.
        var wanted = Prefs.GetOpenPromoPack();
        if (wanted != "" && promos.Find(pack => pack.name == wanted) is { } promo)
            OpenPack(promo);
    }

    void HideTrending()
    {
        foreach (var node in _mainPacksScrollRect.Content.Take(2))
            node.Active = false;
        _categoriesScrollRect?.Content.Children[0].Active = false;
    }
}
