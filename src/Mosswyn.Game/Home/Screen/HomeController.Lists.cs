namespace Mosswyn.Game;

// The In Progress and Completed views, which gather their cards from all categories.
public sealed partial class HomeController
{
    const int InProgressLimit = 10;

    /// <summary>One card of either view.</summary>
    readonly record struct InProgressImage(CataloguePicture Picture, int Difficulty, DateTime Time);

    public static bool IsInProgress(string category, int picture) =>
        Prefs.HasStatusAtAnyDifficulty(category, picture, Const.STATUS_INPROGRESS);

    public void OnCompletedClick()
    {
        BeginView(null, Texts.Get("Home/home:diff_popup_completed"));
        ShowList([..
            from picture in Categories.SelectMany(CataloguePicture.AllIn)
            from difficulty in Difficulties.All
            where picture.StatusAt(difficulty) == Const.STATUS_COMPLETE
            select new InProgressImage(picture, difficulty, LastPlayed(picture) ?? Clock.Now)]);
        if (_menu.menuItems.Length == 0)
            _notice.Show(Icon.Star, "Home/home:none_completed", "Home/home:none_completed_hint");
    }

    public void OnRemoveButtonClick(int index, Category category, bool myPhotosCategory)
    {
        var picture = new CataloguePicture(category, index);
        Prefs.ResetCurrentStatus(category.name, picture.Number);
        if (myPhotosCategory)
            RemoveOwnPhoto(picture);
        else if (_completedPuzzles)
            OnCompletedClick();
        else
            OnCategoryClick(InProgress, true, -1);
        Store.Flush();
    }

    static DateTime? LastPlayed(CataloguePicture picture)
    {
        var text = Prefs.GetDateForInProgress(picture.Category.name, $"{picture.Number}");
        if (StoredDate.Read(text) is { } time)
            return time;
        Log.Warning($"FormatException: \"{text}\" is no date, for picture {picture.Number} of {picture.Category.name}");
        return null;
    }

    // The last level played, unless that one was finished and an earlier one was left open.
    static int OpenLevel(CataloguePicture picture) => Difficulties.All
        .Prepend(Prefs.GetDiffForInProgress(picture.Category.name, picture.Number))
        .First(difficulty => picture.StatusAt(difficulty) == Const.STATUS_INPROGRESS);

    static void OfferRemoval(MenuItem card, CataloguePicture picture, bool isOwnPhotoView)
    {
        card.Remove.Active = true;
        card.Remove.Add(new RemoveFromInProgressButton()).AssignParameters(picture, isOwnPhotoView);
    }

    void ShowInProgress()
    {
        List<InProgressImage> inProgress = [];
        var counted = 0;
        foreach (var category in Categories.TakeWhile(_ => counted <= InProgressLimit))
        {
            var started = CataloguePicture.AllIn(category).Where(picture => IsInProgress(category.name, picture.Number));
            foreach (var picture in started)
            {
                counted++;
                if (LastPlayed(picture) is { } time)
                    inProgress.Add(new(picture, OpenLevel(picture), time));
            }
        }
        ShowList(inProgress);
        if (inProgress.Count == 0)
            _notice.Show(Icon.Clock, "Home/home:none_in_progress", "Home/home:none_in_progress_hint");
    }

    void ShowList(List<InProgressImage> entries)
    {
        List<MenuItem> cards = [];
        foreach (var entry in entries.OrderBy(entry => entry.Time).Reverse())
            UpdateFrames(entry, cards);
        ShowCards(cards, centred: 0);
    }

    /// <summary>Appends the card of one entry.</summary>
    void UpdateFrames(InProgressImage entry, List<MenuItem> cards)
    {
        var (picture, position) = (entry.Picture, cards.Count);
        var card = PictureCard(picture);
        card.ShowLevel(entry.Difficulty, picture.ProgressAt(entry.Difficulty));
        OfferRemoval(card, picture, isOwnPhotoView: false);
        card.OnClick += () => OnFrameClick(picture.Index, picture.CategoryIndex, picture.DailyIndex, position);
        cards.Add(card);
    }
}
