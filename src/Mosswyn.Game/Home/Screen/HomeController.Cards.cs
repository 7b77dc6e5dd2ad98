namespace Mosswyn.Game;

// Filling the carousel with the pictures of one category.
public sealed partial class HomeController
{
    /// <param name="isUpdate">Builds the view again even when it is the one shown.</param>
    /// <param name="updateIndex">The own photo to centre; -1 for the remembered one.</param>
    public void OnCategoryClick(int category, bool isUpdate, int updateIndex)
    {
        Log.Info("ONCATEGORY CLICK");
        var isCollection = category > InProgress;
        if (category != _shownCategory || (isUpdate && !isCollection))
        {
            ShowCategory(category, isCollection ? (Categories[category].icons.Count + 1) / 2 : updateIndex);
            Sound.instance.PlayButton();
        }
        else if (category < InProgress)
        {
            Log.Info($"{Prefs.CurrentCategory} {category}");
        }
        TellTutorialOfChoice(category);
    }

    /// <param name="indexLastPhoto">The card to centre; -1 for the remembered one.</param>
    public void UpdateFrames(int category, int indexLastPhoto)
    {
        var pictures = CataloguePicture.AllIn(Categories[category]).ToList();
        if (indexLastPhoto != -1)
            Prefs.LastPhoto = indexLastPhoto;
        else if (Prefs.LastPhoto >= pictures.Count)
            Prefs.LastPhoto = 0;

        var cards = pictures.ConvertAll(CategoryCard);
        if (category == MyPhotos)
            cards.Add(ChoosePhotoCard());
        else if (category > InProgress)
            cards.Add(GetMoreCard(Categories[category]));
        ShowCards(cards, category == Daily ? Categories[Daily].dateAdded.FindLastIndex(IsToday) : Prefs.LastPhoto);
    }

    static bool IsToday(DateTime date) => (date.Day, date.Month) == (Clock.Today.Day, Clock.Today.Month);

    void ShowCategory(int category, int centred = -1)
    {
        BeginView(category, Titles.Of(Categories[category].name));
        if (category == InProgress)
            ShowInProgress();
        else
            UpdateFrames(category, centred);
        if (category == Daily && !ShopData.instance.DailyIsSettled)
            _dailyScrollShow = Run(LoadDaily());
        else if (category == Daily && _menu.menuItems.Length == 0)
            _notice.Show(Icon.Offline, "Home/home:daily_missing", "Home/home:daily_missing_hint");
    }

    /// <param name="category">Null for the Completed view.</param>
    void BeginView(int? category, string heading)
    {
        _dailyScrollShow?.Stop();
        _shownCategory = category;
        _completedPuzzles = category is null;
        Prefs.CurrentCategory = category is { } index ? Categories[index].name : "";
        _packNameInHeader.Value = heading;
        _notice.Hide();
        SelectCollection(category ?? -1);
        RemovePictureDialog.RemoveFrame = OnRemoveButtonClick;
    }

    void RefreshView()
    {
        var centred = _menu._currentIndex;
        if (_completedPuzzles)
            OnCompletedClick();
        else if (_shownCategory is { } category)
            ShowCategory(category);
        _menu.UpdateMenuItems(centred + 1);
    }

    void AnnounceDaily() => _notice.ShowBusy("Home/home:daily_loading", "Home/home:daily_missing_hint");

    IEnumerable<Wait> LoadDaily()
    {
        AnnounceDaily();
        while (!ShopData.instance.DailyIsSettled)
            yield return Wait.Seconds(0.1f);
        ShowCategory(Daily);
    }

    void ShowCards(List<MenuItem> cards, int centred)
    {
        _menu.Node.DestroyChildren();
        _menu.menuItems = [.. cards];
        _menu.UpdateMenuItems(centred + 1);
    }

    MenuItem PictureCard(CataloguePicture picture)
    {
        var (category, index) = picture;
        var card = MenuItem.ForPicture(picture);
        card.PackName = Titles.Of(category.name);
        card.Completed.Active = Prefs.IsPhotoCompleted(category.name, picture.Number);
        if (picture.Icon is null && _boughtPacks.Find(pack => pack.name == category.name) is { } owned)
        {
            card.Sprite.Node.Add(new FrameShopPhoto(card.ShowIcon)
            {
                catIndex = picture.CategoryIndex,
                photoIndex = index,
                packName = owned.name,
                iconUrl = owned.photoDatas[index].iconUrl,
            });
        }
        return card;
    }

    MenuItem CategoryCard(CataloguePicture picture)
    {
        var (category, index) = picture;
        var card = PictureCard(picture);
        card.Locked.Active = picture.IsLocked;
        if (category.packNames.Count > 0)
            card.PackName = Titles.Of(category.packNames[index]);
        if (picture.CategoryIndex == Daily)
        {
            card.DateAdded.Active = true;
            card.DateAddedText.Value = Titles.Of(category.dateAdded[index]);
        }
        if (picture.CategoryIndex == MyPhotos)
            OfferRemoval(card, picture, isOwnPhotoView: true);
        card.OnClick += () => OnFrameClick(index, -1, picture.DailyIndex, -1);
        return card;
    }

    MenuItem GetMoreCard(Category category)
    {
        var card = MenuItem.ForInvitation(Icon.Shop, "Home/home:get_more", "Home/home:get_more_hint");
        card.PackName = Titles.Of(category.name);
        card.OnClick += OnCategoryShopClick;
        return card;
    }
}
