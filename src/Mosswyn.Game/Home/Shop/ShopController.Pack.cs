namespace Mosswyn.Game;

// The page of one pack: its pictures, and buying and downloading it.
public sealed partial class ShopController
{
    const float IconStepSeconds = 0.12f;
    const float PictureStepSeconds = 0.5f;

    public void OnShopPackClicked(ItemShopPack tile)
    {
        Sound.instance.PlayButton();
        _searchingResultsPopupComponent.CloseSearchingResultsPopup();
        OpenPack(tile.Data);
    }

    public void OnPackBuyClick()
    {
        if (_packData is not { } pack)
            return;
        Sound.instance.PlayButton();
        // Coins and pack reach the disk together, so that a crash cannot take the one without giving the other.
        using (Store.OneFlush())
        {
            if (!CurrencyController.DebitBalance(pack.price))
            {
                DialogController.instance.ShowDialog(DialogType.NoCoins, DialogShow.REPLACE_CURRENT);
                return;
            }
            Obtain(pack);
        }
        ReportSpending(pack);
        Run(DownloadPack(pack));
    }

    public void OnDownloadButtonClick()
    {
        if (_packData is not { } pack)
            return;
        Sound.instance.PlayButton();
        Obtain(pack);
        Store.Flush();
        Run(DownloadPack(pack));
    }

    public void PlayDownloadedPack()
    {
        if (_packData is null)
            return;
        Prefs.CurrentCategory = _packData.name;
        GoHome();
    }

    public void OnClickGoBackInAddedPuzzlePopup()
    {
        if (_packData is { } pack)
            UpdateButtons(pack);
    }

    static void ReportSpending(PackData pack)
    {
        var price = pack.price.ToString(CultureInfo.InvariantCulture);
        Log.Info("credit type: coins");
        Log.Info($"content type: {pack.name}");
        Log.Info($"value: {price}");
        (string, string)[] parameters = [("CreditType", "coins"), ("ContentType", pack.name), ("Value", price)];
        Services.Analytics.Send("SpentCredit", parameters);
        Services.Social.LogEvent("SpentCredit", parameters);
    }

    static bool IsStored(PackData pack, PhotoData photo) => CUtils.IsCached(pack.name, PictureKind.Picture, photo.imageUrl);

    static IEnumerable<Wait> LoadIcons(List<ItemShopPhoto> photos)
    {
        foreach (var photo in photos)
        {
            yield return Wait.Seconds(IconStepSeconds);
            yield return Wait.For(photo.Run(photo.Load()));
            if (!photo.HasIcon)
                break;
        }
        // After a failure the rest will not come, so they stop promising to.
        photos.ForEach(photo => photo.StopWaiting());
    }

    static IEnumerable<Wait> Fetch(PackData pack, string url, PictureKind kind, Action<bool>? stored = null) =>
        CUtils.LoadPicture(url, pack.name, kind, texture =>
        {
            using (texture)
                stored?.Invoke(texture is not null);
        });

    void OpenPack(PackData pack)
    {
        _packData = pack;
        _iconChain?.Stop();
        OnCloseShortSearchingKeywordPopupClick();
        ShowPackPage(true);

        var icons = _packDetailsScrollRect.Content;
        icons.DestroyChildren();
        icons.Add(pack.photoDatas.Select(photo => ItemShopPhoto.Build(pack.name, photo.iconUrl)));
        _packDetailsScrollRect.Position = Anchor.TopLeft;
        _iconChain = Run(LoadIcons(icons.FindAll<ItemShopPhoto>()));

        packDetailName.Value = ItemShopPack.ShownName(pack.name);
        packDetailNumPicture.Value = Texts.Format("Shop/pictures", pack.photoDatas.Count);
        packDetailPrice.Value = pack.price.ToString(CultureInfo.InvariantCulture);
        if (!Prefs.IsPackBought(pack.name) && pack.photoDatas.Exists(photo => IsStored(pack, photo)))
            Obtain(pack);
        UpdateButtons(pack);
    }

    void ShowPackPage(bool shown)
    {
        _packPage.Active = shown;
        _mainPacksGroup.Active = _searchPanelComponent.Node.Active = !shown;
        if (!shown)
            _iconChain?.Stop();
        // Banners that were still on their way stopped with the list.
        _shopGrids.ForEach(grid => grid.IsItemsVisible = false);
        _checkedView = default;
    }

    void UpdateButtons(PackData pack)
    {
        var owned = Prefs.IsPackBought(pack.name);
        buyBtn.Active = !owned && pack.price > 0;
        groupBtn.Active = !buyBtn.Active;
        playBtn.Active = owned;
        downloadBtn.Active = !owned || !pack.photoDatas.TrueForAll(photo => IsStored(pack, photo));
        _packNote.Term = owned ? "Shop/owned_note" : buyBtn.Active ? "Shop/buy_note" : "Shop/free_note";
    }

    // Only a pack that becomes the player's here is news to the home screen; looking at one owned before is not.
    static void Obtain(PackData pack)
    {
        Prefs.BuyPack(pack);
        UserProfileConstants.SomeCategoryWasBouth = true;
    }

    IEnumerable<Wait> DownloadPack(PackData pack)
    {
        var (total, complete) = (pack.photoDatas.Count, 0);
        UpdateButtons(pack);
        groupBtn.Active = false;
        blocker.Active = downloading.Active = true;
        ShowProgress(0, total, came: true);
        // The page is still fetching its icons, and a second request for each would cost the host twice.
        yield return Wait.Until(() => _iconChain is not { IsRunning: true });
        var missed = false;
        foreach (var (index, photo) in pack.photoDatas.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(PictureStepSeconds);
            var came = false;
            Run(Fetch(pack, photo.iconUrl, PictureKind.Icon));
            yield return Wait.For(Fetch(pack, photo.imageUrl, PictureKind.Picture, stored => came = stored));
            complete += came ? 1 : 0;
            // Only what came is counted. The rest are still tried, as a picture that the game keeps elsewhere, such as a
            // daily puzzle's, comes without the host; once one has failed, the note says so for good.
            missed |= !came;
            ShowProgress(complete, total, !missed);
        }
        blocker.Active = downloading.Active = false;
        UpdateButtons(pack);
        if (complete == total)
        {
            DialogController.instance.ShowDialog(DialogType.PuzzlesAdded, DialogShow.REPLACE_CURRENT);
            yield break;
        }
        Toast.instance.ShowMessage(Texts.Format("Shop/download_later", complete, total), ToastSeconds);
        _retry?.Stop();
        _retry = Run(DownloadOnReconnect(pack));
    }

    // The pack is paid for, so the pictures that did not come are fetched as soon as the host answers again.
    IEnumerable<Wait> DownloadOnReconnect(PackData pack)
    {
        var internet = GeneralContext.GameManagers.InternetManager;
        yield return Wait.Until(() => internet.NetworkAvailable == eNetworkState.Disconnected);
        yield return Wait.Until(() => internet.NetworkAvailable == eNetworkState.Connected);
        if (_packData == pack && _packPage.Active && !blocker.Active)
            Run(DownloadPack(pack));
    }

    void ShowProgress(int done, int total, bool came)
    {
        _downloadNote.Term = came ? "Shop/downloading" : "Shop/no_download";
        _downloadCount.Value = $"{done}/{total}";
        _downloadBar.Value = (float)done / Math.Max(1, total);
    }
}
