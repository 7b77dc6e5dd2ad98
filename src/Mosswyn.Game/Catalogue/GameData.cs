namespace Mosswyn.Game;

/// <summary>The catalogue of everything that the player can pick, kept for the whole run.</summary>
public sealed partial class GameData : Component
{
    public const int DailyCategory = 0;
    public const int MyPhotosCategory = 1;
    public const int InProgressCategory = 2;
    public const int FirstBuiltInCategory = 3;
    public const int FirstPackCategory = 8;

    public const string DailyCategoryName = "DailyPuzzle";
    public const string MyPhotosCategoryName = "MyPhotos";
    public const string InProgressCategoryName = "InProgress";

    const int BuiltInPictures = 6;

    // The picture in play, and the one chosen from its closing dialog.
    const int ImagesKept = 2;

    static readonly string[] BuiltInNames = ["Animal Kingdom", "Around the World", "Landscapes", "Cottage Life", "Furry Friends"];

    /// <summary>The collections that the game has of its own, whatever the content server offers.</summary>
    public static IReadOnlyList<string> OwnCategoryNames { get; } =
        [DailyCategoryName, MyPhotosCategoryName, InProgressCategoryName, .. BuiltInNames];

    readonly List<Sprite> _loadedImages = [];

    /// <summary>Where the loose pieces wait.</summary>
    public enum PiecesState
    {
        Table,
        Scroll,
    }

    public static GameData instance { get; private set; } = null!;

    public static bool DailyMenuIsReady { get; private set; }

    public static PiecesState PicesState { get; set; } = PiecesState.Scroll;

    /// <summary>The shop searches of this run, in the order typed.</summary>
    public static List<string> UserSearchQweriesList { get; } = [];

    public List<Category> categories { get; } =
        [new() { name = DailyCategoryName }, new() { name = MyPhotosCategoryName }, new() { name = InProgressCategoryName }];

    public bool HasInProgressPuzzle => categories.Where((_, index) => index != InProgressCategory).Any(category =>
        Enumerable.Range(0, category.icons.Count)
            .Any(position =>
                Prefs.HasStatusAtAnyDifficulty(category.name, category.PictureNumber(position), Const.STATUS_INPROGRESS)));

    /// <summary>The number that a daily puzzle is stored under, as yyyymmdd: one to a date, in the order of the dates.</summary>
    public static int DailyIndex(DateTime date) => (date.Year * 100 + date.Month) * 100 + date.Day;

    /// <summary>
    /// Makes a texture the full picture of a catalogue entry, and takes it over. A full picture is large, so all but the
    /// latest two are released again and their entries go back to null.
    /// </summary>
    public Sprite SetImage(int catIndex, int photo, Texture picture)
    {
        var images = categories[catIndex].images;
        if (images[photo] is { } old && old.Texture != picture)
            Release(old);
        _loadedImages.RemoveAll(sprite => sprite.Texture == picture);
        _loadedImages.Add(images[photo] = new Sprite(picture));
        if (_loadedImages.Count > ImagesKept)
            Release(_loadedImages[0]);
        return images[photo]!;
    }

    /// <summary>
    /// Loads the full picture of a built-in or daily entry or of an own photo; null when its file is gone or broken.
    /// </summary>
    public Sprite? LoadLocalImage(int catIndex, int photo)
    {
        var category = categories[catIndex];
        if (category.images[photo] is { Texture: { } loaded })
            return SetImage(catIndex, photo, loaded);
        if (catIndex == MyPhotosCategory)
            return LoadSingleMyPhoto(category.icons[photo]!.Name, photo);
        // A daily file of another size would be cut into squashed pieces; it has to be fetched again.
        var picture = catIndex == DailyCategory
            ? (Texture.ReadSize(category.url[photo]) == Const.imageSize ? Texture.Load(category.url[photo]) : null)
            : Bundle.LoadTexture(FormattableString.Invariant($"SpriteScriptable/{category.name}/IMAGE_{photo}.jpg"));
        return picture is null ? null : SetImage(catIndex, photo, picture);
    }

    /// <summary>
    /// A day that lacks its icon is left out whole, so the others keep their own dates. A missing picture is fetched when
    /// the day is chosen, as a pack's is.
    /// </summary>
    public void LoadDailyPuzzle(IReadOnlyList<PhotoData> data, IReadOnlyList<DateTime> dates)
    {
        var daily = categories[DailyCategory];
        foreach (var (slot, date) in data.Zip(dates))
        {
            var path = DailyPath(slot.imageUrl, PictureKind.Picture);
            if (!CUtils.IsCached(DailyCategoryName, PictureKind.Icon, slot.iconUrl)
                || Texture.LoadLazily(DailyPath(slot.iconUrl, PictureKind.Icon)) is not { } icon)
                continue;
            FormerDailyIndex.Adopt(daily.name, date);
            daily.AddPicture(new Sprite(Node.Own(AtIconSize(icon))), date > Clock.Today,
                Prefs.IsRemovedFromInProgress(daily.name, path));
            daily.url.Add(path);
            daily.imageUrls.Add(slot.imageUrl);
            daily.dateAdded.Add(date);
            daily.packNames.Add(slot.name);
        }
        DailyMenuIsReady = true;
    }

    /// <summary>Empties the daily category for another day's window; the cards that show it have to be built again.</summary>
    public void ForgetDailyPuzzles()
    {
        Empty(categories[DailyCategory]);
        DailyMenuIsReady = false;
    }

    /// <summary>Frees a full picture; its entry goes back to null.</summary>
    public void Release(Sprite image)
    {
        _loadedImages.Remove(image);
        foreach (var category in categories)
        {
            for (var i = 0; i < category.images.Count; i++)
            {
                if (category.images[i] == image)
                    category.images[i] = null;
            }
        }
        image.Texture!.Dispose();
    }

    /// <summary>Frees the pictures and icons that a category holds, and empties its lists.</summary>
    void Empty(Category category)
    {
        foreach (var image in category.images.OfType<Sprite>().ToList())
            Release(image);
        foreach (var icon in category.icons)
            icon?.Texture?.Dispose();
        (category.icons, category.images, category.isRemovedFromProgress, category.isLocked) = ([], [], [], []);
        (category.url, category.imageUrls, category.dateAdded, category.packNames) = ([], [], [], []);
    }

    protected override void OnCreated()
    {
        if (!this.KeepFirst(instance))
            return;
        instance = this;
        categories.AddRange(BuiltInNames.Select(BuiltIn));
        LoadMyPhoto();
    }

    static Category BuiltIn(string name, int index)
    {
        var category = new Category
        {
            name = name,
            banner = Bundle.SharedSprite(FormattableString.Invariant($"SpriteScriptable/banner_{index}.jpg")),
        };
        for (var i = 0; i < BuiltInPictures; i++)
        {
            var icon = Bundle.SharedSprite(FormattableString.Invariant($"SpriteScriptable/{name}/icon_{i}.jpg"));
            category.AddPicture(icon, lockable: i == BuiltInPictures - 1, Prefs.IsRemovedFromInProgress(name, i));
        }
        return category;
    }

    public static string DailyPath(string url, PictureKind kind) => CUtils.GetLocalPath(DailyCategoryName, kind.CacheName(url));
}
