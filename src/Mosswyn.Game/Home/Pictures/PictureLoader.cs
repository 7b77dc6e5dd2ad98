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
    }

    static void LoadFromPack(CataloguePicture picture, Component owner, Node overlay, Action onLoaded)
    {
        var pack = Prefs.GetBoughtPack(picture.Category.name)!;
        var url = pack.photoDatas[picture.Index].imageUrl;
        var fileName = CUtils.GetFileName(url);
        overlay.Active = !File.Exists(CUtils.GetLocalPath(pack.name, fileName));
        owner.Run(CUtils.LoadPicture(url, pack.name, fileName, Arrived, expectedSize: Const.imageSize));

        void Arrived(Texture? texture)
        {
            overlay.Active = false;
            if (texture is null)
            {
                Toast.instance.ShowMessage(Texts.Get("Home/home:download_failed"), ToastSeconds);
            }
            else if (new SKSizeI(texture.Width, texture.Height) != Const.imageSize)
            {
                Toast.instance.ShowMessage(Texts.Format("Home/home:wrong_size", texture.Width, texture.Height), ToastSeconds);
                texture.Dispose();
            }
            else
            {
                GameData.instance.SetImage(picture.CategoryIndex, picture.Index, texture);
                onLoaded();
            }
        }
    }
}
