namespace Mosswyn.Game;

// The player's own photos, and fitting any picture into the game's sizes. The static operations may run on the pool.
public sealed partial class GameData
{
    public const string MyPhotoFolderName = "MyPhoto";

    const string IconMark = "my_icon";
    const string ImageMark = "my_image";

    public static string MyPhotoFolder => Files.PathOf(MyPhotoFolderName);

    /// <summary>The largest size of the picture's shape inside the box, cut to whole pixels.</summary>
    public static void CalculateAspectSizeOfImage(Texture texture, int boxWidth, int boxHeight, out int width, out int height)
    {
        var fillsWidth = (long)texture.Width * boxHeight >= (long)texture.Height * boxWidth;
        width = fillsWidth ? boxWidth : Math.Max(1, (int)((long)texture.Width * boxHeight / texture.Height));
        height = fillsWidth ? Math.Max(1, (int)((long)texture.Height * boxWidth / texture.Width)) : boxHeight;
    }

    public static Texture DuplicateTexture(Texture texture, int width, int height) => texture.Scaled(width, height);

    public static Texture ResizeTexture2D(Texture texture, int width, int height) => texture.Scaled(width, height);

    /// <summary>A copy in the middle of a black box.</summary>
    public static Texture MergeTexture(Texture texture, int width, int height) => Texture.Paint(width, height, canvas =>
    {
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(texture.Image, width / 2 - texture.Width / 2, height / 2 - texture.Height / 2,
            SKSamplingOptions.Default);
    });

    /// <summary>A copy as large as fits the box, on black.</summary>
    public static Texture FitOnBlack(Texture texture, SKSizeI box)
    {
        CalculateAspectSizeOfImage(texture, box.Width, box.Height, out var width, out var height);
        using var fitted = DuplicateTexture(texture, width, height);
        var merged = MergeTexture(fitted, box.Width, box.Height);
        merged.Name = texture.Name;
        return merged;
    }

    /// <summary>Takes the texture over, and gives back it or a copy at the icon size.</summary>
    public static Texture AtIconSize(Texture icon)
    {
        if (new SKSizeI(icon.Width, icon.Height) == Const.iconSize)
            return icon;
        using (icon)
            return ResizeTexture2D(icon, Const.iconSize.Width, Const.iconSize.Height);
    }

    /// <summary>The number in the name of a photo's file.</summary>
    public static int PhotoNumber(string path) =>
        int.TryParse(Path.GetFileNameWithoutExtension(path).Split('_')[^1], CultureInfo.InvariantCulture, out var number)
            ? number
            : int.MaxValue;

    /// <summary>Appends the photos by number, since their progress is stored by position. An icon's name is its path.</summary>
    public void LoadMyPhoto()
    {
        var photos = categories[MyPhotosCategory];
        var files = Files.List(MyPhotoFolder, $"*{IconMark}*");
        foreach (var iconPath in files.OrderBy(PhotoNumber).ThenBy(path => path, StringComparer.Ordinal))
        {
            var path = ImagePathOf(iconPath);
            // A broken photo keeps its place, or the later ones would inherit their neighbours' progress.
            var icon = Texture.LoadLazily(iconPath)
                ?? Texture.Paint(Const.iconSize.Width, Const.iconSize.Height, canvas => canvas.Clear(Palette.Pine));
            icon.Name = iconPath;
            photos.AddPicture(new Sprite(icon), removed: Prefs.IsRemovedFromInProgress(MyPhotosCategoryName, path));
            photos.url.Add(path);
            Log.Info(FormattableString.Invariant($"THIS IS PATH OF {photos.images.Count} PHOTO: {path}"));
        }
    }

    /// <summary>The old icons are released, so cards that show them have to be built again.</summary>
    public void ReloadMyPhotos()
    {
        Empty(categories[MyPhotosCategory]);
        LoadMyPhoto();
    }

    /// <summary>Null when the photo's file is gone or broken.</summary>
    public Sprite? LoadSingleMyPhoto(string iconName, int index)
    {
        var path = ImagePathOf(iconName);
        using var photo = Texture.Load(path);
        if (photo is null)
            return null;
        Log.Info(FormattableString.Invariant($"THIS IS PATH OF {index} PHOTO: {path}"));
        return SetImage(MyPhotosCategory, index, FitOnBlack(photo, Const.imageSize));
    }

    static string ImagePathOf(string icon) => Path.Combine(MyPhotoFolder, Path.GetFileName(icon).Replace(IconMark, ImageMark));
}
