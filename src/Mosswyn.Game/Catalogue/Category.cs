namespace Mosswyn.Game;

/// <summary>One category of the catalogue. Its lists run by picture.</summary>
public sealed class Category
{
    /// <summary>Also the start of its stored keys.</summary>
    public string name { get; set; } = "";

    public Sprite? banner { get; set; }

    /// <summary>An entry is null until <see cref="GameData.SetImage"/> loads it for play.</summary>
    public List<Sprite?> images { get; set; } = [];

    /// <summary>There are as many pictures as icons. Those of a pack are null until they have loaded.</summary>
    public List<Sprite?> icons { get; set; } = [];

    /// <summary>Whether a picture can be locked at all; <see cref="Prefs.IsLocked"/> says whether it still is.</summary>
    public List<bool> isLocked { get; set; } = [];

    /// <summary>Made from a pack that the player owns.</summary>
    public bool isDownloaded { get; set; }

    public List<bool> isRemovedFromProgress { get; set; } = [];

    /// <summary>Daily puzzles only.</summary>
    public List<DateTime> dateAdded { get; set; } = [];

    /// <summary>The path of the picture's file, for daily puzzles and the player's photos.</summary>
    public List<string> url { get; set; } = [];

    /// <summary>Daily puzzles only: where each picture is fetched from when its file is missing.</summary>
    public List<string> imageUrls { get; set; } = [];

    /// <summary>Daily puzzles only: the title of the pack that each came from.</summary>
    public List<string> packNames { get; set; } = [];

    /// <summary>The number that a picture's state is stored under: its position, or for a daily puzzle its daily index.</summary>
    public int PictureNumber(int position) =>
        name == GameData.DailyCategoryName ? GameData.DailyIndex(dateAdded[position]) : position;

    /// <summary>A daily puzzle is lockable only until its day comes, however long the run.</summary>
    public bool IsLockable(int position) => isLocked.ElementAtOrDefault(position)
        && (name != GameData.DailyCategoryName || dateAdded[position] > Clock.Today);

    public void AddPicture(Sprite? icon, bool lockable = false, bool removed = false)
    {
        icons.Add(icon);
        images.Add(null);
        isLocked.Add(lockable);
        isRemovedFromProgress.Add(removed);
    }
}
