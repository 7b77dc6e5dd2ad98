namespace Mosswyn.Game;

/// <summary>One picture of the catalogue: a category and a position in it.</summary>
public readonly record struct CataloguePicture(Category Category, int Index)
{
    /// <summary>The stored choice; null when it names no picture.</summary>
    public static CataloguePicture? Current =>
        GameData.instance.categories.Find(category => category.name == Prefs.CurrentCategory) is { } found
        && Prefs.CurrentPhoto < found.icons.Count
            ? new(found, Prefs.CurrentPhoto)
            : null;

    public int CategoryIndex => GameData.instance.categories.IndexOf(Category);

    /// <summary>Its category is still listed, and still holds a picture at its position.</summary>
    public bool IsInCatalogue => CategoryIndex >= 0 && Index < Category.images.Count;

    /// <summary>-1 for anything but a daily puzzle.</summary>
    public int DailyIndex => CategoryIndex == GameData.DailyCategory ? Number : -1;

    /// <summary>What its stored settings are filed under.</summary>
    public int Number => Category.PictureNumber(Index);

    public Sprite? Icon => Category.icons[Index];

    /// <summary>The full-size picture, while it is loaded.</summary>
    public Sprite? Image => Category.images.ElementAtOrDefault(Index);

    public bool IsLocked => Category.IsLockable(Index) && Prefs.IsLocked(Category.name, Number);

    public static IEnumerable<CataloguePicture> AllIn(Category category) =>
        Enumerable.Range(0, category.icons.Count).Select(index => new CataloguePicture(category, index));

    public string StatusAt(int difficulty) => Prefs.GetStatus(Category.name, Number, difficulty);

    /// <summary>From 0 to 1, or -1 for a level that was not started.</summary>
    public float ProgressAt(int difficulty) => StatusAt(difficulty) switch
    {
        Const.STATUS_NOTSTARTED => -1,
        Const.STATUS_COMPLETE => 1,
        _ => LevelData.Parse(Prefs.GetProgress(Category.name, Number, difficulty))?.progressDone ?? 0,
    };

    /// <summary>The game that the puzzle scene would resume at this difficulty, by the same test; null when it starts afresh.</summary>
    public LevelData? SavedGameAt(int difficulty) =>
        StatusAt(difficulty) == Const.STATUS_INPROGRESS
        && Store.GetInt(Prefs.GetSaveKey(Category.name, Number, difficulty) + "completed") == 0
            ? LevelData.Parse(Prefs.GetProgress(Category.name, Number, difficulty))
            : null;

    /// <summary>Stores this as the choice that the puzzle scene plays.</summary>
    public void MakeCurrent()
    {
        Prefs.CurrentCategory = Category.name;
        Prefs.CurrentPhoto = Prefs.LastPhoto = Index;
        Prefs.CurrentDailyIndex = DailyIndex;
    }

    /// <summary>Frees the full-size picture.</summary>
    public void Unload()
    {
        if (Image is { } image)
            GameData.instance.Release(image);
    }
}
