namespace Mosswyn.Game;

/// <summary>Brings a full-size picture into the catalogue, from wherever its category keeps it.</summary>
public static class PictureLoader
{
    const float ToastSeconds = 2;

    /// <summary>
    /// Calls back once the picture is there, and not at all when it cannot be had. Only a pack's picture takes time; the
    /// overlay shows while one downloads.
    /// </summary>
    public static void Load(CataloguePicture picture, Component owner, Node overlay, Action onLoaded)
    {
        if (picture.Category.isDownloaded && picture.Image is null)
            LoadFromPack(picture, owner, overlay, onLoaded);
        else if (GameData.instance.LoadLocalImage(picture.CategoryIndex, picture.Index) is not null)
            onLoaded();
        else if (picture.CategoryIndex == GameData.MyPhotosCategory)
            Toast.instance.ShowMessage(Texts.Get("Photos/unreadable"), ToastSeconds);
    }

    /// <summary>Fetches a pack's picture, which the callback then owns. A failure is told in a toast, and gives null.</summary>
    public static void Download(CataloguePicture picture, Component owner, Action<Texture?> arrived)
    {
        var url = Prefs.GetBoughtPack(picture.Category.name)!.photoDatas[picture.Index].imageUrl;
        owner.Run(CUtils.LoadPicture(url, picture.Category.name, CUtils.GetFileName(url), Check, expectedSize: Const.imageSize));

        void Check(Texture? texture)
        {
            if (texture is not null && new SKSizeI(texture.Width, texture.Height) == Const.imageSize)
            {
                arrived(texture);
                return;
            }
            var problem = texture is null
                ? Texts.Get("Home/home:download_failed")
                : Texts.Format("Home/home:wrong_size", texture.Width, texture.Height);
            Toast.instance.ShowMessage(problem, ToastSeconds);
            texture?.Dispose();
            arrived(null);
        }
    }

    static void LoadFromPack(CataloguePicture picture, Component owner, Node overlay, Action onLoaded)
    {
        // A cached picture answers at once, before the overlay is ever drawn.
        overlay.Active = true;
        Download(picture, owner, texture =>
        {
            overlay.Active = false;
            if (texture is null)
                return;
            GameData.instance.SetImage(picture.CategoryIndex, picture.Index, texture);
            onLoaded();
        });
    }
}
