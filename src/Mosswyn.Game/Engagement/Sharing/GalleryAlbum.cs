namespace Mosswyn.Game;

/// <summary>The game's album in the player's gallery.</summary>
public static class GalleryAlbum
{
    const string Name = "Mosswyn";

    /// <summary>Says in a toast whether it has worked. No other picture is replaced.</summary>
    /// <param name="picture">The whole picture, as large as it was played.</param>
    /// <param name="title">What the player knows the picture by; the day of the save follows it in the file's name.</param>
    public static Permission Save(Texture picture, string title) =>
        Services.Gallery.Save(picture, App.Settings.ProductName, FileNameFor(title), saved =>
        {
            // A press that seemed to do nothing would leave the player thinking that the picture is there.
            Toast.instance.ShowMessage(Texts.Get(saved ? "Rewards/share:saved" : "Rewards/share:not_saved"), 3);
            if (!saved)
                return;
            Scenes.Find<Board>()?.SetApplicationIconActivity(false);
        });

    /// <summary>The name of its category, or for a daily puzzle of the pack it came from, and its place there.</summary>
    public static string TitleOf(CataloguePicture picture) => picture.DailyIndex >= 0
        ? ItemShopPack.ShownName(picture.Category.packNames.ElementAtOrDefault(picture.Index) ?? "")
        : $"{ItemShopPack.ShownName(picture.Category.name)} {picture.Index + 1}";

    static string FileNameFor(string title)
    {
        var stem = string.Join(' ', title.Split(['/', '\\', ' '], StringSplitOptions.RemoveEmptyEntries)).Trim('.', ' ');
        return FormattableString.Invariant($"{(stem == "" ? Name : stem)} {Clock.Now:yyyy-MM-dd}.png");
    }
}
