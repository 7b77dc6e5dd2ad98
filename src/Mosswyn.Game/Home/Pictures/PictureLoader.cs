namespace Mosswyn.Game;

/// <summary>Brings a full-size picture into the catalogue, from wherever its category keeps it.</summary>
public static class PictureLoader
{
    const float ToastSeconds = 2;

    /// <summary>
    /// Calls back once the picture is there, and not at all when it cannot be had. Only a picture from the server takes
    /// time; the overlay shows while one downloads.
    /// </summary>
    public static void Load(CataloguePicture picture, Component owner, Node overlay, Action onLoaded)
    {
        if (picture.Category.isDownloaded && picture.Image is null)
            LoadFromServer(picture, owner, overlay, onLoaded);
        else if (GameData.instance.LoadLocalImage(picture.CategoryIndex, picture.Index) is not null)
            onLoaded();
        else if (picture.CategoryIndex == GameData.DailyCategory)
            LoadFromServer(picture, owner, overlay, onLoaded);
        else if (picture.CategoryIndex == GameData.MyPhotosCategory)
            Toast.instance.ShowMessage(Texts.Get("Photos/unreadable"), ToastSeconds);
    }

    /// <summary>
    /// Fetches a pack's or a daily picture, which the callback then owns. A failure or a picture of another size is told
    /// in a toast, and gives null.
    /// </summary>
    public static void Download(CataloguePicture picture, Component owner, Action<Texture?> arrived)
    {
        var url = picture.CategoryIndex == GameData.DailyCategory
            ? picture.Category.imageUrls[picture.Index]
            : Prefs.GetBoughtPack(picture.Category.name)!.photoDatas[picture.Index].imageUrl;
        SKSizeI? refused = null;
        owner.Run(CUtils.LoadPicture(url, picture.Category.name, PictureKind.Picture, Check, onRefused: size => refused = size));

        void Check(Texture? texture)
        {
            if (texture is null)
            {
                Toast.instance.ShowMessage(refused is { } size
                    ? Texts.Format("Home/home:wrong_size", size.Width, size.Height)
                    : Texts.Get("Home/home:download_failed"), ToastSeconds);
            }
            arrived(texture);
        }
    }

    static void LoadFromServer(CataloguePicture picture, Component owner, Node overlay, Action onLoaded)
    {
        // A cached picture answers at once, before the overlay is ever drawn.
        overlay.Active = true;
        Download(picture, owner, texture =>
        {
            overlay.Active = false;
            if (texture is null)
                return;
            // A new day refills the daily puzzles, and may do so while one of them is on its way.
            if (!picture.IsInCatalogue)
            {
                texture.Dispose();
                return;
            }
            GameData.instance.SetImage(picture.CategoryIndex, picture.Index, texture);
            onLoaded();
        });
    }
}
