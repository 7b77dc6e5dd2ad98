namespace Mosswyn.Game;

public static class Utils
{
    /// <summary>-1 when the catalogue has no category of that name.</summary>
    public static int GetCatIndex(string categoryName) =>
        GameData.instance.categories.FindIndex(category => category.name == categoryName);

    /// <summary>Minutes and seconds, with the hours in front when there are any. Whole days are dropped.</summary>
    public static string GetTimeString(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.ToString(time.Hours == 0 ? @"mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>A shuffle that leaves the last two draws out, so a list of two stays as it is.</summary>
    public static void RandomShuffle<T>(IList<T> list) => PluginExtension.ShuffleDownTo(list, 3);
}
