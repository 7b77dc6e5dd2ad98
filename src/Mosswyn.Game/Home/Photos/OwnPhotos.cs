namespace Mosswyn.Game;

/// <summary>The folder of the player's photos: each is a picture and an icon, numbered in the order they were added.</summary>
public static class OwnPhotos
{
    const string LastNumberKey = "MyPhotoKey";

    static Category Category => GameData.instance.categories[GameData.MyPhotosCategory];

    /// <summary>Takes a full-size picture over and writes it with its icon. The result is the icon's path.</summary>
    public static Job<string> Add(Texture picture)
    {
        var number = Store.GetInt(LastNumberKey) + 1;
        // The files outlive a reset of the stored settings, a removed photo's too, which a later removal would overwrite.
        while (Files.List(GameData.MyPhotoFolder, $"*_Photo_{number}.jpg").Length > 0)
            number++;
        Store.SetInt(LastNumberKey, number);
        Store.Flush();
        var iconPath = IconPath(number);
        return Job.Save(() =>
        {
            using (picture)
            using (var icon = GameData.FitOnBlack(picture, Const.iconSize))
            {
                // The icon is what lists a photo, so it comes last.
                Files.Replace(Renamed(iconPath, "my_image"), picture.EncodePng());
                Files.Replace(iconPath, icon.EncodePng());
            }
            return iconPath;
        });
    }

    /// <summary>Brings a photo that was added into the catalogue, and gives its position.</summary>
    public static int Admit(string iconPath)
    {
        Reload();
        return Category.icons.FindIndex(icon => icon!.Name == iconPath);
    }

    /// <summary>The files stay, under names that the catalogue passes over.</summary>
    public static bool Remove(CataloguePicture photo)
    {
        var iconPath = photo.Icon!.Name;
        if (!Files.Move(iconPath, Renamed(iconPath, "deleted_icon")))
            return false;
        // Without its icon the photo is gone, whether or not the picture follows.
        Files.Move(Renamed(iconPath, "my_image"), Renamed(iconPath, "deleted_image"));
        Reload();
        return true;
    }

    static string IconPath(int number) => Path.Combine(GameData.MyPhotoFolder, $"my_icon_Photo_{number}.jpg");

    static string Renamed(string iconPath, string kind) =>
        Path.Combine(Path.GetDirectoryName(iconPath)!, Path.GetFileName(iconPath).Replace("my_icon", kind));

    // Progress is filed by position, and a photo that goes shifts those that are listed after it.
    static void Reload()
    {
        var before = Category.icons.ConvertAll(icon => icon!.Name);
        GameData.instance.ReloadMyPhotos();
        PictureRecords.Rearrange(Category.name, before.Count, Category.icons.ConvertAll(icon => before.IndexOf(icon!.Name)));
        Store.Flush();
    }
}
