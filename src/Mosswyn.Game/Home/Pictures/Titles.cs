namespace Mosswyn.Game;

/// <summary>Names and dates as the player reads them.</summary>
public static class Titles
{
    /// <summary>Of a category or a pack. A name that has no translation is shown tidied up.</summary>
    public static string Of(string name) => name switch
    {
        GameData.DailyCategoryName => Texts.Get("Home/home:icon_daily"),
        GameData.MyPhotosCategoryName => Texts.Get("Home/home:icon_my_photos"),
        GameData.InProgressCategoryName => Texts.Get("Home/home:icon_in_progress"),
        _ => CUtils.FindTranslate("Puzzle Categories", CUtils.ToTitleCase(name.Replace('_', ' '))),
    };

    public static string Of(DateTime date) =>
        $"{date.Day} {Texts.Get("Home/home:months").Split(' ')[date.Month - 1]} {date.Year}";
}
