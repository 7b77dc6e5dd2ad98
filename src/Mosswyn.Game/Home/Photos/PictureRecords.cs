namespace Mosswyn.Game;

/// <summary>Everything that the stored settings hold about a picture, for when its place in its category changes.</summary>
public static class PictureRecords
{
    /// <param name="formerPlaces">For each picture, where it used to be; -1 for a new one.</param>
    public static void Rearrange(string category, int formerCount, IReadOnlyList<int> formerPlaces)
    {
        var places = Enumerable.Range(0, Math.Max(formerCount, formerPlaces.Count));
        var records = places.Select(place => KeysOf(category, place).Select(Take).ToList()).ToList();
        foreach (var (place, former) in formerPlaces.Index().Where(picture => picture.Item >= 0))
        {
            foreach (var (key, put) in KeysOf(category, place).Zip(records[former]))
                put?.Invoke(key);
        }
    }

    /// <summary>Files the picture's own records and those of one of its levels under another number.</summary>
    public static void Renumber(string category, int from, int to, int difficulty)
    {
        var records = KeysOf(category, from, [difficulty]).Select(Take).ToList();
        foreach (var (key, put) in KeysOf(category, to, [difficulty]).Zip(records))
            put?.Invoke(key);
    }

    static IEnumerable<string> KeysOf(string category, int picture) => KeysOf(category, picture, Difficulties.All);

    static IEnumerable<string> KeysOf(string category, int picture, IEnumerable<int> difficulties) =>
    [
        $"dateInProgress_{category}_{picture}",
        $"diffInProgress_{category}_{picture}",
        .. difficulties.SelectMany(IEnumerable<string> (difficulty) =>
        {
            var level = Prefs.GetPrefKey(category, picture, difficulty);
            var game = Prefs.GetSaveKey(category, picture, difficulty);
            return
            [
                level, $"status_{level}", $"progress_{level}",
                game, $"{game}_Positions", $"{game}_Tile3Positions", $"{game}completed",
            ];
        }),
    ];

    /// <summary>Deletes a setting, and gives the means to store its value under another key.</summary>
    static Action<string>? Take(string key)
    {
        if (!Store.Has(key))
            return null;
        var (text, number) = (Store.GetString(key), Store.GetInt(key));
        var isText = Store.GetString(key, "\0") != "\0";
        Store.Delete(key);
        return isText ? to => Store.SetString(to, text) : to => Store.SetInt(to, number);
    }
}
